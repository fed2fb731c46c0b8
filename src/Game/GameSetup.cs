/*
 * Prepares an engine for play: it names the sorting layers, then passes the engine, or just its
 * look or sound registry, to one content class after another. Install is the entry point and keeps
 * no state of its own. The two constants beside it name the first scene and the data folder.
 */
namespace Game;

/// <summary>Installs the game's content in an engine: sorting layers, looks, sounds, templates and scenes.</summary>
public static class GameSetup
{
    /// <summary>
    /// Being a constant, this needs TitleScene.Name to be a compile-time constant too.
    /// </summary>
    public const string FirstScene = TitleScene.Name;

    /// <summary>The application's folder name under the player's data home.</summary>
    public const string AppFolder = "sunlawn";

    public static void Install(Engine engine)
    {
        engine.SortingLayers.Define(
            "Background", "Default", "Cell", "Plant", "Zombie",
            "firstPlant", "zombieFirst", "secondPlant", "zombieSecond", "thirdPlant", "zombieThird",
            "fourthPlant", "zombieFourth", "fifthPlant", "zombieFifth", "sixthPlant", "zombieSixth",
            "zombieBoss", "Attack", "prop", "Effect", "DisablePlant", "UI");
        CommonLooks.Register(engine.Looks);
        CommonSounds.Register(engine.Sounds);
        MusicContent.Register(engine.Sounds);
        MenuContent.Register(engine);
        CardBankContent.Register(engine);
        PeaContent.Register(engine);
        PlantContent.Register(engine);
        ZombieContent.Register(engine);
        LevelScenes.Register(engine);
        HpShowContent.Register(engine);
        JarContent.Register(engine);
        IZDesignContent.Register(engine);
        ChessContent.Register(engine);
        CustomizeLevelSettingsScene.Register(engine);
        AlmanacScenes.Register(engine);
        // These four receive no engine, so installing into a second engine simply runs the same
        // wave registrations again.
        Adventure1Waves.Register();
        Adventure2Waves.Register();
        PuzzleWaves.Register();
        MiniGameWaves.Register();
    }
}
