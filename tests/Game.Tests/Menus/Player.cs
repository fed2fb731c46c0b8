namespace Game.Tests.Menus;

/// <summary>Clicks what a player sees: a UI object by its name, in the running scene.</summary>
public static class Player
{
    public static void ClickUI(this HeadlessHost host, string name)
    {
        // The UI is laid out at the start of a frame; what was built or shown since has no place yet.
        UIElement? element = null;
        for (int i = 0; i < 5 && (element == null || element.ScreenRect.Width == 0); i++)
        {
            host.RunFrame();
            var go = GameObject.Find(name);
            element = go?.GetComponent<UIElement>();
        }
        if (element == null || element.ScreenRect.Width == 0)
            throw new InvalidOperationException($"No '{name}' on screen in '{SceneManager.ActiveSceneName}'.");
        host.Click(element.ScreenRect.Center);
    }

    public static void WaitForScene(this HeadlessHost host, string scene, int maxFrames = 120)
    {
        host.Engine.MakeCurrent();
        host.RunUntil(() => SceneManager.ActiveSceneName == scene, maxFrames, $"scene '{scene}'");
    }

    /// <summary>Starts the game at its title and clicks through to the main menu.</summary>
    public static void ToMainMenu(this HeadlessHost host)
    {
        host.LoadScene(TitleScene.Name);
        host.Click(new Vector2(640, 490));
        host.WaitForScene(MainMenuScene.Name);
    }
}
