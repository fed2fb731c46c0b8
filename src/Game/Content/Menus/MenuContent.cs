namespace Game;

/// <summary>Installs the title, the menus, the screens around a level and their looks, sounds and templates.</summary>
public static class MenuContent
{
    public static void Register(Engine engine)
    {
        MenuLooks.Register(engine.Looks);
        MenuSounds.Register(engine.Sounds);
        MenuTemplates.Register(engine.Templates);
        PromptContent.Register(engine.Templates);
        TitleScene.Register(engine);
        MainMenuScene.Register(engine);
        AdventureMenuScene.Register(engine);
        MiniGameMenuScene.Register(engine);
        PuzzleMenuScene.Register(engine);
        PromptMenuScene.Register(engine);
        PlainScreens.Register(engine);
        TechTreeScene.Register(engine);
        ShopScene.Register(engine);
        OptionScene.Register(engine);
    }
}
