namespace Game;

/// <summary>The ghost pumpkin: while its probe sees a zombie, it sets a ghost fire on its target that burns zombies of that line.</summary>
public sealed class GhostPumpkin : Component
{
    public GhostPumpkinTest? ghostPumpkinTest;
    public Animator? animator;

    /// <summary>Template of the ghost fire.</summary>
    public string attack = "";

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
    }

    protected override void Update() => animator?.SetBool("Attack", ghostPumpkinTest != null && ghostPumpkinTest.HasZombieAhead);

    /// <summary>An event of the attack.</summary>
    public void Attack()
    {
        var target = ghostPumpkinTest?.TargetZombie;
        if (target == null)
            return;
        var fire = Instantiate(attack, target.Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<GhostPumpkinAttack>();
        if (fire == null)
            return;
        fire.TargetLine = target.ZombieOnLine;
        fire.attck = plant.attack;
        fire.IsPhantom = plant.GetPlantPhantom();
    }
}
