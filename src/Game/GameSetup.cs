namespace Game;

/// <summary>Installs the game's content in an engine: sorting layers, looks, sounds, templates and scenes.</summary>
public static class GameSetup
{
    public const string FirstScene = TitleScene.Name;

    /// <summary>The application's folder name under the player's data home.</summary>
    public const string AppFolder = "sunlawn";

    public static void Install(Engine engine)
    {
        engine.SortingLayers.Define("Background", "Default", "Cell", "Plant", "Zombie", "Attack", "Effect", "UI");
        CommonLooks.Register(engine.Looks);
        CommonSounds.Register(engine.Sounds);
        TitleScene.Register(engine);
    }
}
