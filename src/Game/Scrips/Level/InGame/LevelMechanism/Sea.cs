/*
 * Moves the sea's edge towards the column that matches Tide.CurrentTide. About once a second
 * TideStep brings the tide nearer to Tide.CurrentWaterMark and sets the direction, the target
 * column and IsMove; Update slides the object on each frame in between. The trigger callbacks do
 * the rest: cells it touches become Pool and turn to Grass when it leaves them, and zombies get a
 * ripple and a drift. Awake records the markers first, because the slide reads its target x from
 * them.
 */
namespace Game;

/// <summary>The tidal sea of a pool lawn: follows the tide along the lawn, floods the cells it covers and drifts the zombies wading in it.</summary>
public sealed class Sea : Component
{
    public const float Speed = 0.13f;

    public string poolWave = "";
    public SeaMoveType seaMoveType = SeaMoveType.None;
    public SeaMarkers Markers = new();
    public float WaterMarkUpdateTimer;
    public CellColumn TargetCellColumn;
    public bool IsMove;

    protected override void Awake()
    {
        Markers.Record();
        UpdateTargetCellColumn();
    }

    public void UpdateTargetCellColumn() => TargetCellColumn = GetMoveTargetCellColumn();

    public CellColumn GetMoveTargetCellColumn() => Tide.ColumnFor(Tide.CurrentTide);

    protected override void Update()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        // The timer climbs from below 0, then loses 1 and triggers a step. Subtracting 1 instead
        // of resetting keeps the surplus, so steps average one a second.
        if (WaterMarkUpdateTimer < 0)
            WaterMarkUpdateTimer += Time.DeltaTime;
        else
        {
            WaterMarkUpdateTimer -= 1;
            TideStep();
        }
        if (IsMove)
        {
            var p = Transform.Position;
            float target = Markers.XOf(TargetCellColumn);
            float step = Speed * Time.DeltaTime;
            // Lands exactly on the target when the rest is within one step, so the sea doesn't
            // swing back and forth around it.
            float x = MathF.Abs(target - p.X) <= step ? target : p.X + MathF.Sign(target - p.X) * step;
            Transform.Position = new Vector3(x, p.Y, p.Z);
        }
    }

    private void TideStep()
    {
        float gap = Tide.CurrentTide - Tide.CurrentWaterMark;
        // Within 1 of the mark the tide counts as arrived, which also stops the zombies' drift.
        if (MathF.Abs(gap) <= 1)
        {
            seaMoveType = SeaMoveType.None;
            IsMove = false;
            return;
        }
        seaMoveType = gap > 0 ? SeaMoveType.Ebb : SeaMoveType.Rise;
        // Closes 8% of the gap, so the tide slows as it nears the mark. A tide of 1000 with a mark
        // of 500 is an ebb and falls by 40 to 960, still column Seven.
        Tide.CurrentTide -= gap * 0.08f;
        UpdateTargetCellColumn();
        IsMove = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie"))
            return;
        var zombie = other.GetComponentInParent<Zombie>();
        var wave = zombie != null ? Instantiate(poolWave, zombie.Transform.Position)?.GetComponent<PoolWave>() : null;
        if (wave == null || zombie == null)
            return;
        // Set at once, because a PoolWave without a target destroys itself in its Update.
        wave.TargetZombie = zombie;
        wave.TargetZombieNumbering = zombie.ZombieNumbering;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.CompareTag("Cell"))
        {
            var cell = other.GetComponent<CellScript>();
            if (cell == null)
                return;
            cell.ShiftState(CellState.Pool);
            cell.PoolRoadFresh();
        }
        else if (other.CompareTag("Zombie"))
        {
            var zombie = other.GetComponentInParent<Zombie>();
            if (zombie == null || seaMoveType == SeaMoveType.None)
                return;
            // Units per second: larger bodies drift more slowly, and a somatotype not listed
            // doesn't drift.
            float speed = zombie.zombieSomatotype switch
            {
                ZombieSomatotype.Small => 0.02f,
                ZombieSomatotype.Normal => 0.01f,
                ZombieSomatotype.Large => 0.005f,
                _ => 0,
            };
            float dir = seaMoveType == SeaMoveType.Rise ? -1 : 1;
            var p = zombie.Transform.Position;
            zombie.Transform.Position = new Vector3(p.X + dir * speed * Time.DeltaTime, p.Y, p.Z);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Cell"))
            return;
        var cell = other.GetComponent<CellScript>();
        if (cell == null)
            return;
        cell.ShiftState(CellState.Grass);
        cell.PoolRoadFresh();
    }
}
