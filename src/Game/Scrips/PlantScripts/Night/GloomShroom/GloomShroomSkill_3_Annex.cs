namespace Game;

/// <summary>A delayed spore on a zombie: it bursts four to eight seconds after it took hold, or when the zombie dies.</summary>
public sealed class GloomShroomSkill_3_Annex : Component
{
    /// <summary>Template of the burst.</summary>
    public string attack = "";

    public bool IsPhantom;
    public CellLine TargetLine;
    public Zombie? TargetZombie;
    public float BoomTimer;
    public float BoomTime = 5;

    private Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Start() => BoomTime = Random.Range(4, 9);

    protected override void Update()
    {
        BoomTimer += Time.DeltaTime;
        if (BoomTimer >= BoomTime || TargetZombie == null || TargetZombie.IsDying)
            Boom();
    }

    public void Boom() => animator?.SetBool("Boom", true);

    /// <summary>An event of the burst animation.</summary>
    public void ProduceAttack() => GloomSporeBurst.Produce(attack, Transform.Position, TargetLine, IsPhantom);
}
