namespace Game;

/// <summary>A fragile spore on a zombie: it bursts when the gloom hits that zombie again, or when the zombie dies.</summary>
public sealed class GloomShroomSkill_2_Annex : Component
{
    /// <summary>Template of the burst.</summary>
    public string attack = "";

    public bool IsPhantom;
    public CellLine TargetLine;
    public Zombie? TargetZombie;

    private Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (TargetZombie == null || TargetZombie.IsDying)
            Boom();
    }

    public void Boom() => animator?.SetBool("Boom", true);

    /// <summary>An event of the burst animation.</summary>
    public void ProduceAttack() => GloomSporeBurst.Produce(attack, Transform.Position, TargetLine, IsPhantom);
}
