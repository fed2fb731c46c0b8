namespace Game;

/// <summary>The burner centipede: its turret lobs fire bombs that burst over the plants round their target and leave them burning.</summary>
public sealed class CentipedeBurner : Component
{
    public CentipedeBurnerTest? Test;
    public GameObject? Minigun;
    public GameObject? AttackPoint;

    /// <summary>Template of its shot.</summary>
    public string centipedeBurnerAttack = "";

    public Animator? animator;

    private Zombie zombie = null!;

    public Zombie Owner => zombie;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start() => animator?.SetBool("CentipedeBurner", true);

    protected override void Update() => CentipedeAim.Update(animator, Minigun, Test != null && Test.HasPlant ? Test.TargetPlant : null);

    /// <summary>An event of the attack animation.</summary>
    public void Fire()
    {
        var from = AttackPoint != null ? AttackPoint.Transform.Position : Transform.Position;
        var made = Instantiate(centipedeBurnerAttack, from, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<CentipedeBurnerAttack>() is { } shot)
            shot.Launch(this, Test?.TargetPlant);
    }
}
