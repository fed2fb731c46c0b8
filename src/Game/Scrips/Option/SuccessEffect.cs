namespace Game;

/// <summary>Shows an option's success effect in the middle of the camera's view.</summary>
public static class SuccessEffect
{
    public static void Show(string template)
    {
        if (template.Length == 0)
            return;
        var camera = Camera.Main;
        var at = camera == null ? Vector3.Zero : new Vector3(camera.Transform.Position.X, camera.Transform.Position.Y, 0);
        Component.Instantiate(template, at);
    }
}
