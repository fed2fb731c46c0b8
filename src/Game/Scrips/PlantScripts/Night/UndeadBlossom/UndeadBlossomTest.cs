namespace Game;

/// <summary>
/// The blossom's wide probe: zombies dying around it on its three lines feed it, and once a
/// second it counts the tombstones on the eight cells around its own.
/// </summary>
public sealed class UndeadBlossomTest : Component
{
    private const float CorpseRecover = 100;
    private const float CorpseRecoverWithSkill = 300;

    public Plant? undeadBlossom;
    public BoxCollider2D? boxCollider2D;
    public int TombstoneNumbers;

    /// <summary>The count runs only from a value below 0, so a probe made with 0 never counts.</summary>
    public float TombstoneTimer;

    protected override void Awake()
    {
        undeadBlossom ??= GetComponentInParent<Plant>();
        boxCollider2D = GetComponent<BoxCollider2D>();
        if (boxCollider2D != null)
            boxCollider2D.Enabled = false;
    }

    protected override void Update()
    {
        if (boxCollider2D != null)
            boxCollider2D.Enabled = undeadBlossom != null && undeadBlossom.plantState != PlantState.Disable;
        if (TombstoneTimer >= 0)
            return;
        TombstoneTimer += Time.DeltaTime;
        if (TombstoneTimer >= 0)
        {
            TombstoneTimer -= 1;
            TombstoneNumbers = CountTombstones();
        }
    }

    private int CountTombstones()
    {
        var cell = undeadBlossom?.OnCell;
        if (cell == null)
            return 0;
        CellScript?[] around =
        [
            cell.LeftCell, cell.RightCell, cell.UpCell, cell.DownCell,
            cell.UpCell?.LeftCell, cell.UpCell?.RightCell, cell.DownCell?.LeftCell, cell.DownCell?.RightCell,
        ];
        return around.Count(c => c != null && c.HasTombstone);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (undeadBlossom == null || !other.CompareTag("Zombie") || other.GetComponentInParent<Zombie>() is not { } zombie)
            return;
        if (!zombie.IsDying || !Calculation.IsZombieOnLine(undeadBlossom.PlantOnLine, zombie, true))
            return;
        bool skill2 = TechTreeStaticManager.UndeadBlossomSkill_2 && !Calculation.IsIZ();
        undeadBlossom.PlantRecover(Time.DeltaTime * (skill2 ? CorpseRecoverWithSkill : CorpseRecover), false);
    }
}
