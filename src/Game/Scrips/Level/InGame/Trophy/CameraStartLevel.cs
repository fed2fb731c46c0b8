namespace Game;

/// <summary>The level camera's start switch: turns the camera from the zombie preview to the lawn.</summary>
public sealed class CameraStartLevel : Component
{
    public Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    public void StartLevel()
    {
        if (animator == null)
            return;
        animator.SetBool("IsOk", true);
        animator.SetBool("IsReLook", false);
    }
}
