/*
 * Registers a scene builder under Name and, when the engine runs it, assembles the adventure
 * level-select screen. Build takes the canvas, panel and transition point from LevelSelectKit,
 * then makes one card per level and hangs a TransformToAdventure on it that holds the level, its
 * two trophy icons and its science-point note. Link stores every card and its won mark in the
 * matching pair of fields on one AD_UnlockLevel component. That component is the shared state of
 * the screen: it sits on the panel, and the mutation switch and the win-all button receive it once
 * all cards are linked.
 */
namespace Game;

/// <summary>The adventure screen: the day chapter's twelve levels and the night chapter's first ten, opened one at a time.</summary>
public static class AdventureMenuScene
{
    public const string Name = "AdventureMenu";

    /// <summary>The science-point note of a hovered level card: a solid plate over the row below, nothing showing through.</summary>
    public static readonly Color NoteColor = new(0.08f, 0.06f, 0.03f);

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var (canvas, panelObject, point) = LevelSelectKit.Screen("冒险模式");
        // Dark on the pale sky and the hill, where a light heading would fade.
        MenuKit.Text(panelObject, "Chapter1", "第一章  白天", new Vector2(0.5f, 0.17f), new Vector2(600, 44), 30, MenuKit.Ink);
        MenuKit.Text(panelObject, "Chapter2", "第二章  黑夜", new Vector2(0.5f, 0.54f), new Vector2(600, 44), 30, MenuKit.Ink);
        var panel = panelObject.AddComponent<AD_UnlockLevel>();
        for (int chapter = 1; chapter <= 2; chapter++)
        {
            // Each chapter fills two rows of six at most. A higher count also needs new cases in
            // Link and consecutive level values, because neither is derived from this number.
            int count = chapter == 1 ? 12 : 10;
            for (int l = 1; l <= count; l++)
            {
                // Turns the 1-based level into a 0-based grid place: level 8 gives 7 / 6 = row 1
                // and 7 % 6 = column 1.
                int row = (l - 1) / 6, col = (l - 1) % 6;
                // Anchors are fractions of the panel, with y growing downwards. Level 1-8 lands at
                // 0.18 + 0.128 = 0.308 and 0.27 + 0.145 = 0.415, and level 2-10 at 0.564 and
                // 0.785.
                var anchor = new Vector2(0.18f + col * 0.128f, (chapter == 1 ? 0.27f : 0.64f) + row * 0.145f);
                // Counts up from the chapter's first value, so the LevelNowPlay values of a
                // chapter must stay consecutive and in level order; inserting one between them
                // would send later cards to the wrong level.
                var level = (chapter == 1 ? LevelNowPlay.Adventure1_1 : LevelNowPlay.Adventure2_1) + (l - 1);
                var (card, mark) = LevelSelectKit.Card(panelObject, "Level" + chapter + "_" + l, chapter + "-" + l, anchor);
                var button = card.AddComponent<TransformToAdventure>();
                button.level = level;
                button.goToLevel = MenuTemplates.GoToLevel;
                button.goToLevelAnnexPoint = point;
                // Both trophies share one anchor and size, so the gold cup takes exactly the place
                // of the outline. Only the outline starts visible.
                button.Trophys[0] = LevelSelectKit.Icon(card, "TrophyBadge", MenuLooks.TrophyBadge, new Vector2(0.17f, 0.27f), 34);
                button.Trophys[1] = LevelSelectKit.Icon(card, "TrophyGold", MenuLooks.TrophyGold, new Vector2(0.17f, 0.27f), 34);
                button.Trophys[1]!.SetActive(false);
                // Its backing goes first, so the text draws over it.
                var note = MenuKit.Node(card, "SciencePoints", new Vector2(0.5f, 1.18f), new Vector2(260, 32));
                note.AddComponent<Image>().Color = NoteColor;
                var points = note.AddComponent<Label>();
                (points.FontSize, points.Color) = (19, new Color(1f, 0.95f, 0.55f));
                // Starts hidden and without text, since the note overlaps the neighbouring row;
                // the button holds the reference through which it can be shown.
                note.SetActive(false);
                button.SciencePointText = note;
                Link(panel, chapter, l, card, mark);
            }
        }
        LevelSelectKit.MutationSwitch(canvas).AD_UnlockLevel = panel;
        LevelSelectKit.WinAllButton(canvas).AD_UnlockLevel = panel;
    }

    /// <summary>
    /// Bridges the loop's numbers to AD_UnlockLevel, which has separately named fields for each
    /// level instead of an array.
    /// </summary>
    private static void Link(AD_UnlockLevel panel, int chapter, int level, GameObject card, GameObject mark)
    {
        // There is no default case, so a level without its own line would still be drawn but would
        // stay unknown to the panel, with no error raised.
        switch (chapter, level)
        {
            case (1, 1): (panel.AD_1_1_UnlockLevel, panel.AD_1_1_Win) = (card, mark); break;
            case (1, 2): (panel.AD_1_2_UnlockLevel, panel.AD_1_2_Win) = (card, mark); break;
            case (1, 3): (panel.AD_1_3_UnlockLevel, panel.AD_1_3_Win) = (card, mark); break;
            case (1, 4): (panel.AD_1_4_UnlockLevel, panel.AD_1_4_Win) = (card, mark); break;
            case (1, 5): (panel.AD_1_5_UnlockLevel, panel.AD_1_5_Win) = (card, mark); break;
            case (1, 6): (panel.AD_1_6_UnlockLevel, panel.AD_1_6_Win) = (card, mark); break;
            case (1, 7): (panel.AD_1_7_UnlockLevel, panel.AD_1_7_Win) = (card, mark); break;
            case (1, 8): (panel.AD_1_8_UnlockLevel, panel.AD_1_8_Win) = (card, mark); break;
            case (1, 9): (panel.AD_1_9_UnlockLevel, panel.AD_1_9_Win) = (card, mark); break;
            case (1, 10): (panel.AD_1_10_UnlockLevel, panel.AD_1_10_Win) = (card, mark); break;
            case (1, 11): (panel.AD_1_11_UnlockLevel, panel.AD_1_11_Win) = (card, mark); break;
            case (1, 12): (panel.AD_1_12_UnlockLevel, panel.AD_1_12_Win) = (card, mark); break;
            case (2, 1): (panel.AD_2_1_UnlockLevel, panel.AD_2_1_Win) = (card, mark); break;
            case (2, 2): (panel.AD_2_2_UnlockLevel, panel.AD_2_2_Win) = (card, mark); break;
            case (2, 3): (panel.AD_2_3_UnlockLevel, panel.AD_2_3_Win) = (card, mark); break;
            case (2, 4): (panel.AD_2_4_UnlockLevel, panel.AD_2_4_Win) = (card, mark); break;
            case (2, 5): (panel.AD_2_5_UnlockLevel, panel.AD_2_5_Win) = (card, mark); break;
            case (2, 6): (panel.AD_2_6_UnlockLevel, panel.AD_2_6_Win) = (card, mark); break;
            case (2, 7): (panel.AD_2_7_UnlockLevel, panel.AD_2_7_Win) = (card, mark); break;
            case (2, 8): (panel.AD_2_8_UnlockLevel, panel.AD_2_8_Win) = (card, mark); break;
            case (2, 9): (panel.AD_2_9_UnlockLevel, panel.AD_2_9_Win) = (card, mark); break;
            case (2, 10): (panel.AD_2_10_UnlockLevel, panel.AD_2_10_Win) = (card, mark); break;
        }
    }
}
