namespace Game;

/// <summary>Shows a level button's red shine while its animator's mutation flag is on.</summary>
public sealed class LevelButtonShine : Component
{
    public const string RedVariant = "Red";

    private Animator? animator;
    private Image? image;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        image = GetComponent<Image>();
    }

    protected override void Update()
    {
        if (animator != null && image != null)
            image.Variant = animator.GetBool("MutationsMode_RedShine") ? RedVariant : "";
    }
}
