/*
 * Makes the Button on the same object load the TechTree scene when clicked.
 */
namespace Game;

/// <summary>Opens the tech tree.</summary>
public sealed class GoToTechTree : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene("TechTree");
}
