/*
 * Makes the overlay objects and the camera that a benchmark scene sets up before it fills its
 * field; MixedScene calls both methods from its Build.
 */
namespace Bench;

/// <summary>A small screen overlay (a panel, a label, a button) so every frame lays out UI and tests the pointer against it first.</summary>
internal static class Hud
{
    public static void Build()
    {
        var panel = new GameObject("Hud");
        var e = panel.AddComponent<UIElement>();
        e.Anchor = Vector2.Zero;
        e.Pivot = Vector2.Zero;
        e.Position = new Vector2(10, 10);
        e.Size = new Vector2(420, 80);
        panel.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);

        var label = new GameObject("Score");
        label.Transform.SetParent(panel.Transform, false);
        var le = label.AddComponent<UIElement>();
        le.Anchor = new Vector2(0, 0.5f);
        le.Pivot = new Vector2(0, 0.5f);
        le.Size = new Vector2(200, 40);
        // Takes the label out of the pointer tests, so a pointer over it is tested against what
        // lies behind.
        le.RaycastTarget = false;
        label.AddComponent<Label>().Text = "分数 0";

        var button = new GameObject("Menu");
        button.Transform.SetParent(panel.Transform, false);
        var be = button.AddComponent<UIElement>();
        be.Anchor = new Vector2(1, 0.5f);
        be.Pivot = new Vector2(1, 0.5f);
        // Measured from the panel's right edge, where anchor and pivot both sit: -10 leaves the
        // button spanning x 290 to 410 of the panel's 420.
        be.Position = new Vector2(-10, 0);
        be.Size = new Vector2(120, 50);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
    }

    public static void Camera(Vector2 centre, float halfHeight)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(centre, -10);
        go.AddComponent<Platform.Camera>().OrthographicSize = halfHeight;
    }
}
