namespace Game;

/// <summary>
/// The shovel's probe: for 0.05 s it looks for a cell under the click and digs up one plant there,
/// the standing plant first, then a flying plant, then the lily pad. Only the first probe of a
/// pick-up digs: probes from quick repeated clicks find the shovel already spent and do nothing.
/// </summary>
public sealed class ShavelJudgment : Component
{
    public const float LifeTime = 0.05f;

    public float timer;
    public Shavel? FromShavel;

    /// <summary>The pick-up of the shovel this probe was made in.</summary>
    public int PickUp;

    private bool isDone;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= LifeTime)
            Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isDone || !other.CompareTag("Cell") || FromShavel == null || !FromShavel.IsStillHeld(this))
            return;
        var cell = other.GetComponent<CellScript>();
        if (cell == null)
            return;
        var plant = Removable(cell.currectPlant) ?? Removable(FindCellFlyPlant(cell)) ?? Removable(FindCellBasePlant(cell));
        if (plant == null)
            return;
        isDone = true;
        FromShavel.PlayAudio();
        plant.DeleteThePlant();
        var box = GetComponent<BoxCollider2D>();
        if (box != null)
            box.Enabled = false;
        FromShavel.UsedBy(this);
        Destroy(GameObject);
    }

    private static Plant? Removable(Plant? plant) => plant != null && plant.plantState != PlantState.Disable ? plant : null;

    public static Plant? FindCellFlyPlant(CellScript cell) => cell.GetComponentsInChildren<Plant>().Find(p => p.IsFly);

    public static Plant? FindCellBasePlant(CellScript cell) => cell.GetComponentsInChildren<Plant>().Find(p => p.plantType == PlantType.LilyPad);
}
