namespace Game;

/// <summary>A page button of the settings page: it opens the zombie pool's page, or, as a closing button, puts it away.</summary>
public sealed class StartToSetZombies : Component
{
    public Animator? MenuAnimator;
    public bool IsRemove;

    public void Click() => MenuAnimator?.SetBool("IsSetZombies", !IsRemove);
}
