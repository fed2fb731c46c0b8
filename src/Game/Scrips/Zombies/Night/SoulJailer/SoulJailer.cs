namespace Game;

/// <summary>A phantom jailer that sings at the tombstones of its line, each song raising a ghost; it has ten songs in it.</summary>
public sealed class SoulJailer : Component
{
    public const int Songs = 10;

    /// <summary>Template of the zombie a tombstone raises at the song's end.</summary>
    public string ProduceZombie = "";

    public Animator? animator;

    /// <summary>Template of the song's glow shown at the tombstone.</summary>
    public string ProduceAnnex = "";

    public int ProduceTimes = Songs;
    public Tombstone? TargetTombstone;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        ProduceTimes = Songs;
        zombie.IsPhantomAllTheTime = true;
        zombie.GetPhantom();
        animator = GetComponent<Animator>();
    }

    protected override void Update() => zombie.IsPhantom = zombie.IsCanShiftIntoPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (zombie.IsDying || ProduceTimes <= 0 || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } z
            || NightZombieRules.LiveTombstone(z) is not { } stone || stone.OnCell == null || stone.OnCell.cellLine != zombie.ZombieOnLine)
            return;
        TargetTombstone = stone;
        animator?.SetTrigger("IsSing");
        ProduceTimes--;
    }

    /// <summary>An event at the end of the song: the tombstone, if it still stands, raises the jailer's zombie.</summary>
    public void FinishSing()
    {
        if (TargetTombstone == null)
            return;
        TargetTombstone.ProduceAZombie(ProduceZombie, false, zombie.IsBeConfused);
        Instantiate(ProduceAnnex, TargetTombstone.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        TargetTombstone = null;
    }

    public void BeVertigo() => animator?.SetBool("Vertigo", true);

    /// <summary>An event at the end of the stun animation.</summary>
    public void NotBeVertigo() => animator?.SetBool("Vertigo", false);

    /// <summary>An event of the eat animation: a silent bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, [], AttackKind.Eat);
}
