namespace Game;

/// <summary>The gunner centipede: a long armoured machine whose turret sprays bullets that scatter behind its target.</summary>
public sealed class CentipedeGunner : Component
{
    public CentipedeGunnerTest? Test;
    public GameObject? Minigun;
    public GameObject? AttackPoint;

    /// <summary>Template of its shot.</summary>
    public string centipedeGunnerAttack = "";

    public Animator? animator;

    private Zombie zombie = null!;

    public Zombie Owner => zombie;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start() => animator?.SetBool("CentipedeGunner", true);

    protected override void Update() => CentipedeAim.Update(animator, Minigun, Test != null && Test.HasPlant ? Test.TargetPlant : null);

    /// <summary>An event of the attack animation.</summary>
    public void Fire()
    {
        var from = AttackPoint != null ? AttackPoint.Transform.Position : Transform.Position;
        var made = Instantiate(centipedeGunnerAttack, from, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<CentipedeGunnerAttack>() is { } shot)
            shot.Launch(this, Test?.TargetPlant);
    }
}
