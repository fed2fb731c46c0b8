namespace Game;

/// <summary>Slides the prop panel out.</summary>
public sealed class ExitChangePropButton : Component
{
    public Animator? animator;

    public void ExitChangeProp() => animator?.SetBool("IsChangeProp", false);
}
