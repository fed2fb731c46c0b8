/*
 * Removes the dots separately from Main, because ShowImage and the plot parent their objects to
 * the level, not to each other.
 */
namespace Game;

/// <summary>Closes the damage plot and its dots.</summary>
public sealed class TestDpsRemove : Component
{
    public GameObject? Main;

    protected override void OnPointerClick()
    {
        foreach (var dot in LevelStaticManager.NowLevel?.GetComponentsInChildren<TestDpsPoint>() ?? [])
            DestroyImmediate(dot.GameObject);
        if (Main != null)
            Destroy(Main);
    }
}
