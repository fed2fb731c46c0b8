namespace Game;

/// <summary>Shows one of two grass shades by the cell's place, so the lawn reads as a checkerboard.</summary>
public sealed class GrassCellRandomShow : Component
{
    public CellScript? Cell;
    public List<GameObject> Grasses = [];

    protected override void Start()
    {
        if (Cell == null || Cell.cellColumn == CellColumn.None || Grasses.Count < 2)
            return;
        bool even = ((int)Cell.cellLine + (int)Cell.cellColumn) % 2 == 0;
        Grasses[0].SetActive(even);
        Grasses[1].SetActive(!even);
    }
}
