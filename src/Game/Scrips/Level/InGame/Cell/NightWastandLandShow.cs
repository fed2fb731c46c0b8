/*
 * Waits 0.2 seconds after Start, then keeps the wasteland look matching the lawn's background,
 * destroys the other and hands the kept one to the cell on the same object.
 */
namespace Game;

/// <summary>Chooses between the day and night wasteland look of a cell once the lawn is known.</summary>
public sealed class NightWastandLandShow : Component
{
    public const float Delay = 0.2f;

    public GameObject? DayWasteLand;
    public GameObject? NightWasteLand;
    public CellScript? Cell;

    protected override void Start()
    {
        Cell = GetComponent<CellScript>();
        StartCoroutine(Calculation.Delay(Delay, Choose));
    }

    private void Choose()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null || Cell == null)
            return;
        bool night = level.backgroundState is BackgroundState.Night or BackgroundState.FogPool;
        var keep = night ? NightWasteLand : DayWasteLand;
        var drop = night ? DayWasteLand : NightWasteLand;
        if (keep == null)
            return;
        // The kept look takes over the visibility of the dropped one, so this must be read before
        // the destruction below.
        keep.SetActive(drop != null && drop.ActiveSelf || Cell.cellState == CellState.Wasteland);
        if (drop != null)
            Destroy(drop);
        Cell.Wasteland = keep;
    }
}
