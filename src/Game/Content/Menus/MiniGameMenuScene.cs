/*
 * Builds the mini-game selection screen as a grid of cards, five to a row. Each card is made by
 * the local function Next, given its target by Adventure or Game, and then stored in a field of
 * one MiniGame_UnlockLevel component on the panel. That component is the shared state: the
 * mutation switch and the win-all button receive the same instance, and so reach every card
 * through it.
 */
namespace Game;

/// <summary>The mini-game screen: the test lawns, the customisable level and the games, each opened by the one before it.</summary>
public static class MiniGameMenuScene
{
    public const string Name = "MiniGameMenu";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var (canvas, panelObject, point) = LevelSelectKit.Screen("小游戏");
        var panel = panelObject.AddComponent<MiniGame_UnlockLevel>();
        // Counts the cards placed so far. Next captures and advances it, so the order of the calls
        // below is the order on screen.
        int slot = 0;
        GameObject Next(string caption, out GameObject? mark)
        {
            // Slot 7, for example, gives row 1 and column 2, so its card sits at x = 0.2 + 2 ×
            // 0.15 = 0.5 and y = 0.25 + 0.19 = 0.44. The fifteen cards fill three rows; a
            // sixteenth would open a fourth at y = 0.82.
            int row = slot / 5, col = slot % 5;
            slot++;
            var (card, m) = LevelSelectKit.Card(panelObject, caption, caption, new Vector2(0.2f + col * 0.15f, 0.25f + row * 0.19f), 22);
            mark = m;
            return card;
        }

        // The first three cards discard the win mark, so the panel holds none for them.
        panel.Test_Day_Level_UnlockLevel = Adventure(Next("测试关卡-白天", out _), LevelNowPlay.Test_Day, point);
        panel.Test_Night_Level_UnlockLevel = Adventure(Next("测试关卡-坟地", out _), LevelNowPlay.Test_Night, point);
        panel.CustomizeLevel_UnlockLevel = Game(Next("自定义关卡", out _), MiniGame.CustomizeLevel, point);
        // The out argument writes the win mark straight into the panel's field while Next runs,
        // before Game adds the button component to the card.
        panel.RandomGame_UnlockLevel = Game(Next("全员随机", out panel.RandomGame_Win), MiniGame.RandomGame, point);
        panel.NutBowling_1_UnlockLevel = Game(Next("坚果保龄球-1", out panel.NutBowling_1_Win), MiniGame.NutBowling_1, point);
        panel.NutBowling_2_UnlockLevel = Game(Next("坚果保龄球-2", out panel.NutBowling_2_Win), MiniGame.NutBowling_2, point);
        panel.EatEatEat_UnlockLevel = Game(Next("吃吃吃", out panel.EatEatEat_Win), MiniGame.EatEatEat, point);
        panel.AmongUs_UnlockLevel = Game(Next("谁是内鬼", out panel.AmongUs_Win), MiniGame.AmongUs, point);
        panel.KnockOnTheJar_UnlockLevel = Game(Next("敲罐子", out panel.KnockOnTheJar_Win), MiniGame.KnockOnTheJar, point);
        panel.KnockOnTheJar_Random_UnlockLevel = Game(Next("敲罐子-随机", out panel.KnockOnTheJar_Random_Win), MiniGame.KnockOnTheJar_Random, point);
        panel.KnockOnTheJar_Endless_UnlockLevel = Game(Next("敲罐子-无尽", out panel.KnockOnTheJar_Endless_Win), MiniGame.KnockOnTheJar_Endless, point);
        panel.TheJarMaze_UnlockLevel = Game(Next("罐子迷阵", out panel.TheJarMaze_Win), MiniGame.TheJarMaze, point);
        panel.IAmZombie_1_UnlockLevel = Game(Next("我是僵尸", out panel.IAmZombie_1_Win), MiniGame.IAmZombie_1, point);
        panel.IAmZombie_CustomizeLevel_UnlockLevel = Game(Next("我是僵尸-自定义", out panel.IAmZombie_CustomizeLevel_Win), MiniGame.IAmZombie_CustomizeLevel, point);
        panel.ChessesSieges_UnlockLevel = Game(Next("棋子攻城", out panel.ChessesSieges_Win), MiniGame.ChessesSieges, point);

        LevelSelectKit.MutationSwitch(canvas).MiniGame_UnlockLevel = panel;
        LevelSelectKit.WinAllButton(canvas).MiniGame_UnlockLevel = panel;
    }

    /// <summary>
    /// Makes the card a way into an adventure level. The transition is given by its template name,
    /// which must be registered by MenuTemplates, and point is the same transform for all cards.
    /// Returns the card so that the caller can store it in one expression.
    /// </summary>
    private static GameObject Adventure(GameObject card, LevelNowPlay level, Transform point)
    {
        var button = card.AddComponent<TransformToAdventure>();
        button.level = level;
        button.goToLevel = MenuTemplates.GoToLevel;
        button.goToLevelAnnexPoint = point;
        return card;
    }

    private static GameObject Game(GameObject card, MiniGame game, Transform point)
    {
        var button = card.AddComponent<TransformToMiniGame>();
        button.miniGame = game;
        button.goToLevel = MenuTemplates.GoToLevel;
        button.goToLevelAnnexPoint = point;
        return card;
    }
}
