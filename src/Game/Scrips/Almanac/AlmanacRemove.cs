namespace Game;

/// <summary>Back from the plant or zombie almanac to the almanac's menu.</summary>
public sealed class AlmanacRemove : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene("AlmanacMenu");
}
