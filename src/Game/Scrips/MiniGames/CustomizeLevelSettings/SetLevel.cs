namespace Game;

/// <summary>A page button of the settings page: it opens the level's settings, or, as a closing button, puts them away.</summary>
public sealed class SetLevel : Component
{
    public Animator? MenuAnimator;
    public bool IsRemove;

    public void Click() => MenuAnimator?.SetBool("IsSetLevel", !IsRemove);
}
