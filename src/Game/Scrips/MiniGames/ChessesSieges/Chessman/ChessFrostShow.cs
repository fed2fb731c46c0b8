namespace Game;

/// <summary>Shows the frost over a zombie piece while its animator says it is frozen.</summary>
public sealed class ChessFrostShow : Component
{
    private Animator? animator;
    private SpriteRenderer? look;

    protected override void Awake()
    {
        animator = GetComponentInParent<Animator>();
        look = GetComponent<SpriteRenderer>();
    }

    protected override void LateUpdate()
    {
        if (look != null)
            look.Enabled = animator != null && animator.GetBool("IcePause");
    }
}
