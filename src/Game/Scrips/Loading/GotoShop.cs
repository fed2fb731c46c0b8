/*
 * Makes the Button on the same object load the Shop scene when clicked.
 */
namespace Game;

/// <summary>Opens the shop.</summary>
public sealed class GotoShop : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene("Shop");
}
