namespace Game;

/// <summary>The curse reaching out: each tombstone of the curser's three lines it touches is healed and cursed, or its curse renewed.</summary>
public sealed class CurserSkill : Component
{
    public const float Heal = 300;

    public Curser? Curser_;

    /// <summary>Template of the curse laid on a tombstone.</summary>
    public string SkillAnnex = "";

    private Zombie? curser;

    protected override void Awake()
    {
        Curser_ ??= GetComponentInParent<Curser>();
        curser = GetComponentInParent<Zombie>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (curser == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } z
            || NightZombieRules.LiveTombstone(z) is not { } stone || !Calculation.IsZombieOnLine(curser.ZombieOnLine, z, true))
            return;
        stone.NowTombstoneHp = Math.Min(stone.NowTombstoneHp + Heal, stone.MaxTombstoneHp);
        stone.DestroyLevelShow();
        if (stone.curserAnnex is CurserAnnex curse && curse != null)
        {
            curse.ResetExistTimer();
            return;
        }
        if (Instantiate(SkillAnnex, stone.Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<CurserAnnex>() is not { } made)
            return;
        made.tombstone = stone;
        made.IsConfused = curser.IsBeConfused;
        stone.curserAnnex = made;
    }
}
