namespace Game;

/// <summary>A ghost that lives in the phantom world: only phantom plants reach it, and it bites only them.</summary>
public sealed class GhostZombie : Component
{
    public Animator? animator;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        zombie.IsPhantomAllTheTime = true;
        zombie.GetPhantom();
        animator = GetComponent<Animator>();
    }

    protected override void Update() => zombie.IsPhantom = zombie.IsCanShiftIntoPhantom;

    public void BeVertigo() => animator?.SetBool("Vertigo", true);

    /// <summary>An event at the end of the stun animation.</summary>
    public void NotBeVertigo() => animator?.SetBool("Vertigo", false);

    /// <summary>An event of the stun animation; the ghost's nature brings it back on the next frame.</summary>
    public void ShiftIntoIsPhantom() => zombie.IsPhantom = true;

    /// <summary>An event of the stun animation: for a moment the dazed ghost flickers into the plants' world.</summary>
    public void EndIsPhantom() => zombie.IsPhantom = false;

    /// <summary>An event of the eat animation: a silent bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, [], AttackKind.Eat);
}
