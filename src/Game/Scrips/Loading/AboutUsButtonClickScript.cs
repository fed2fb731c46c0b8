/*
 * Makes the Button on the same object load the AboutUs scene when clicked.
 */
namespace Game;

/// <summary>Opens the about screen.</summary>
public sealed class AboutUsButtonClickScript : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene("AboutUs");
}
