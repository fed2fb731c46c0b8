/*
 * Waits 0.2 seconds after Start, then keeps the wilt look for a Night or FogPool lawn or the day
 * one otherwise, and destroys its counterpart.
 */
namespace Game;

/// <summary>Chooses between the day and night wilt look of a cell once the lawn is known.</summary>
public sealed class NightWiltShow : Component
{
    public const float Delay = 0.2f;

    public GameObject? DayWilt;
    public GameObject? NightWilt;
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
        var keep = night ? NightWilt : DayWilt;
        var drop = night ? DayWilt : NightWilt;
        if (keep == null)
            return;
        keep.SetActive(drop != null && drop.ActiveSelf || Cell.cellState == CellState.Wilt);
        if (drop != null)
            Destroy(drop);
        // CellScript shows and hides wilt through this field, so it must point to the surviving
        // look.
        Cell.Wlit = keep;
    }
}
