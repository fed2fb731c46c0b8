/*
 * Builds the puzzle selection screen by laying out cards in a grid and storing each card and its
 * win mark in a Puzzle_UnlockLevel on the panel. The local function Next places a card, wires its
 * click target and advances a shared slot counter, so the order of the calls is the order on
 * screen. The mutation switch and the win-all button are linked to that same panel at the end.
 */
namespace Game;

/// <summary>The puzzle screen: the desert, nether and plant-zombie challenges, the indestructible day and the hidden revenge.</summary>
public static class PuzzleMenuScene
{
    public const string Name = "PuzzleMenu";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var (canvas, panelObject, point) = LevelSelectKit.Screen("解谜模式");
        var panel = panelObject.AddComponent<Puzzle_UnlockLevel>();
        int slot = 0;
        // Four cards fill a row. The sixth call has slot 5, so row 1 and column 1, at (0.42,
        // 0.47). Ten calls give rows of four, four and two; inserting one in the middle shifts all
        // the later cards.
        GameObject Next(string caption, Puzzle puzzle, out GameObject? mark)
        {
            int row = slot / 4, col = slot % 4;
            slot++;
            var (card, m) = LevelSelectKit.Card(panelObject, caption, caption, new Vector2(0.26f + col * 0.16f, 0.27f + row * 0.2f), 22);
            mark = m;
            var button = card.AddComponent<TransformToPuzzle>();
            button.puzzle = puzzle;
            button.goToLevel = MenuTemplates.GoToLevel;
            button.goToLevelAnnexPoint = point;
            return card;
        }

        // The out argument writes the mark straight into the panel's field, so card, puzzle and
        // mark must name the same level on each line.
        panel.DesertChallenge_1_UnlockLevel = Next("荒漠挑战-1", Puzzle.DesertChallenge_1, out panel.DesertChallenge_1_Win);
        panel.DesertChallenge_2_UnlockLevel = Next("荒漠挑战-2", Puzzle.DesertChallenge_2, out panel.DesertChallenge_2_Win);
        panel.DesertChallenge_3_UnlockLevel = Next("荒漠挑战-3", Puzzle.DesertChallenge_3, out panel.DesertChallenge_3_Win);
        panel.DesertPlagueRevenge_UnlockLevel = Next("荒疫的复仇", Puzzle.DesertPlagueRevenge, out panel.DesertPlagueRevenge_Win);
        panel.NetherChallenge_1_UnlockLevel = Next("幽冥挑战-1", Puzzle.NetherChallenge_1, out panel.NetherChallenge_1_Win);
        panel.NetherChallenge_2_UnlockLevel = Next("幽冥挑战-2", Puzzle.NetherChallenge_2, out panel.NetherChallenge_2_Win);
        panel.PlantZombie_1_UnlockLevel = Next("植物僵尸-1", Puzzle.PlantZombie_1, out panel.PlantZombie_1_Win);
        panel.PlantZombie_2_UnlockLevel = Next("植物僵尸-2", Puzzle.PlantZombie_2, out panel.PlantZombie_2_Win);
        panel.Indestructible_DayLevel_UnlockLevel = Next("坚不可摧-白天", Puzzle.Indestructible_DayLevel, out panel.Indestructible_DayLevel_Win);
        panel.InvisibleBrainEater_UnlockLevel = Next("隐形食脑者", Puzzle.InvisibleBrainEater, out panel.InvisibleBrainEater_Win);

        LevelSelectKit.MutationSwitch(canvas).Puzzle_UnlockLevel = panel;
        LevelSelectKit.WinAllButton(canvas).Puzzle_UnlockLevel = panel;
    }
}
