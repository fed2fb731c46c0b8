/*
 * Makes the Button on the same object load the Option scene when clicked.
 */
namespace Game;

/// <summary>Opens the options screen.</summary>
public sealed class GoToOption : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene("Option");
}
