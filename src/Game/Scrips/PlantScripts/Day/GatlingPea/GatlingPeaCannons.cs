namespace Game;

/// <summary>
/// The floating cannons' own object: their animation plays beside the gatling pea's and its
/// events are handed to the gatling pea, which owns the ammunition and the muzzles.
/// </summary>
public sealed class GatlingPeaCannons : Component
{
    public GatlingPea? gatlingPea;

    private Animator? animator;
    private Animator? plantAnimator;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        plantAnimator = gatlingPea?.GetComponent<Animator>();
    }

    // The cannons freeze with the plant's own animation: a stunned gatling pea, or one in the
    // hand, fires no cannon either.
    protected override void Update()
    {
        if (animator is not null && plantAnimator is not null)
            animator.Enabled = plantAnimator.Enabled;
    }

    public void FirstFloatingCannonsAttack() => gatlingPea?.FirstFloatingCannonsAttack();

    public void SecondFloatingCannonsAttack() => gatlingPea?.SecondFloatingCannonsAttack();

    public void ThirdFloatingCannonsAttack() => gatlingPea?.ThirdFloatingCannonsAttack();

    public void FourthFloatingCannonsAttack() => gatlingPea?.FourthFloatingCannonsAttack();

    public void ExitFloatingCannonsAttack() => gatlingPea?.ExitFloatingCannonsAttack();
}
