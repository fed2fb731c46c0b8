namespace Game;

/// <summary>Slides the prop panel in.</summary>
public sealed class ChangePropButton : Component
{
    public Animator? animator;

    public void ChangeProp() => animator?.SetBool("IsChangeProp", true);
}
