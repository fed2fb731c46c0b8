namespace Game;

/// <summary>A blight raiser the desert plague sends out: every wilted or wasted cell it passes lets a zombie climb out.</summary>
public sealed class DesertPlagueSkill_3 : Component
{
    public DesertPlague? FromDesertPlague;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (FromDesertPlague == null || FromDesertPlague.ProduceZombieList.Count == 0 || !other.CompareTag("Cell")
            || other.GetComponent<CellScript>() is not { } cell || cell.cellState is not (CellState.Wilt or CellState.Wasteland))
            return;
        var template = FromDesertPlague.ProduceZombieList[Random.Range(0, FromDesertPlague.ProduceZombieList.Count)];
        float y = cell.cellLine is >= CellLine.First and <= CellLine.Sixth ? Calculation.CellTransformLineY(cell.cellLine).Y : 0;
        var made = Instantiate(template, new Vector3(cell.Transform.Position.X, y, 0));
        if (made?.GetComponent<Zombie>() is { } zombie)
            zombie.ZombieOnLine = cell.cellLine;
    }
}
