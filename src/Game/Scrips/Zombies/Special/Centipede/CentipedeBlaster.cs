namespace Game;

/// <summary>The blaster centipede: its turret fires bolts that pierce every plant they cross.</summary>
public sealed class CentipedeBlaster : Component
{
    public CentipedeBlasterTest? Test;
    public GameObject? Minigun;
    public GameObject? AttackPoint;

    /// <summary>Template of its shot.</summary>
    public string centipedeBlaster = "";

    public Animator? animator;

    private Zombie zombie = null!;

    public Zombie Owner => zombie;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start() => animator?.SetBool("CentipedeBlaster", true);

    protected override void Update() => CentipedeAim.Update(animator, Minigun, Test != null && Test.HasPlant ? Test.TargetPlant : null);

    /// <summary>An event of the attack animation.</summary>
    public void Fire()
    {
        var from = AttackPoint != null ? AttackPoint.Transform.Position : Transform.Position;
        var made = Instantiate(centipedeBlaster, from, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<CentipedeBlasterAttack>() is { } shot)
            shot.Launch(this, Test?.TargetPlant);
    }
}
