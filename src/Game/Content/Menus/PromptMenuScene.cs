/*
 * Builds the tips screen as two stacked pages on one canvas and hands both to a PromptMenu, which
 * holds the topic page as FirstMenu and the entry page as SecondMenu. Register only stores Build
 * under the scene name; Build then reads the Topics table to make one topic button and one column
 * of entries per row. The entries of all topics lie on the same page, and the three Show lists on
 * PromptMenu record which topic each belongs to. Entry makes the button common to both pages, and
 * Build then fills in what differs between them.
 */
namespace Game;

/// <summary>The tips menu: three topics, each opening its list of prompts, whose details show on the right.</summary>
public static class PromptMenuScene
{
    public const string Name = "PromptMenu";

    /// <summary>
    /// Rows become topic buttons in this order, and prompts become entries from index 0. The
    /// longest list has eight, so its last entry sits at 0.2 + 7 * 0.085 = 0.795. A ninth would
    /// land at 0.88 and overlap the back button at 0.92. Each prompt is looked up in
    /// PromptContent.Texts while the scene is built, so it needs a text there.
    /// </summary>
    private static readonly (PromptMenu_First_Scence Topic, string Caption, PromptType[] Prompts)[] Topics =
    [
        (PromptMenu_First_Scence.General, "通用", [PromptType.PromptDetailPrompt, PromptType.ShortcutKeyDetailPrompt, PromptType.HpShowDetailPrompt, PromptType.GloveDetailPrompt, PromptType.ShopDetailPrompt, PromptType.TechDetailPrompt, PromptType.TestModeDetailPrompt, PromptType.StroyDetailPrompt]),
        (PromptMenu_First_Scence.Day, "白天", [PromptType.VenomDetailPrompt, PromptType.CorrodeRainDetailPrompt, PromptType.WiltDetailPrompt, PromptType.ZombieArmorDetailPrompt]),
        (PromptMenu_First_Scence.Night, "黑夜", [PromptType.TombstoneDetailPrompt, PromptType.PhantomDetailPrompt]),
    ];

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "游戏提示", 0.08f);
        MenuKit.ReturnButton(canvas);

        var menuObject = new GameObject("PromptMenu");
        var menu = menuObject.AddComponent<PromptMenu>();
        var shift = menuObject.AddComponent<PromptMenuShiftPage>();
        shift.promptMenu = menu;

        // One Prompt serves all the entries, which receive the same reference below. Its object
        // starts inactive, and nothing in Build turns it on.
        var holder = new GameObject("PromptDetails");
        holder.Transform.SetParent(menuObject.Transform, false);
        var prompt = holder.AddComponent<Prompt>();
        prompt.PromptDetailProfebList = PromptContent.Details;
        holder.SetActive(false);

        var first = MenuKit.Node(canvas, "FirstMenu", new Vector2(0.5f, 0.5f), new Vector2(1280, 720));
        var second = MenuKit.Node(canvas, "SecondMenu", new Vector2(0.5f, 0.5f), new Vector2(1280, 720));
        // The detail shows beside the entries and goes away with them when the player steps back.
        var detailPosition = new GameObject("PromptDetailPosition");
        detailPosition.Transform.SetParent(second.Transform, false);
        detailPosition.Transform.Position = new Vector3(2.6f, -0.4f, 0);
        menu.FirstMenu = first;
        menu.SecondMenu = second;
        // Dark on the pale sky under the title, where a light text would fade.
        MenuKit.Text(first, "Hint", "选择想要了解的内容", new Vector2(0.5f, 0.22f), new Vector2(600, 50), 30, MenuKit.Ink);

        for (int t = 0; t < Topics.Length; t++)
        {
            var (topic, caption, prompts) = Topics[t];
            var topicButton = Entry(first, "Topic" + topic, caption, new Vector2(0.5f, 0.36f + t * 0.16f), new Vector2(360, 80), 36, menu, shift);
            topicButton.This_PromptMenu_Index = PromptMenu_Index.First;
            topicButton.IsFirstIndexButton = true;
            topicButton.This_PromptMenu_First_Scence = topic;

            // The last arm catches everything but General and Day, so a new topic without its own
            // arm would have its entries filed under NightShow.
            var shown = topic switch
            {
                PromptMenu_First_Scence.General => menu.GeneralShow,
                PromptMenu_First_Scence.Day => menu.DayShow,
                _ => menu.NightShow,
            };
            for (int i = 0; i < prompts.Length; i++)
            {
                // The row position restarts with i for each topic, so entries of different topics
                // overlap by design and must not be shown together; the list they are added to
                // keeps them apart.
                var entry = Entry(second, "Entry" + prompts[i], PromptContent.Texts[prompts[i]].Title, new Vector2(0.17f, 0.2f + i * 0.085f), new Vector2(300, 54), 26, menu, shift);
                entry.This_PromptMenu_Index = PromptMenu_Index.Second;
                entry.IsSecondIndexButton = true;
                entry.promptType = prompts[i];
                entry.Prompt = prompt;
                entry.PromptDetailPosition = detailPosition.Transform;
                shown.Add(entry.GameObject);
            }
        }

        var back = MenuKit.Button(second, "Back", "返回上一级", new Vector2(0.17f, 0.92f), new Vector2(240, 56), "Stone", 24);
        var last = back.AddComponent<PromptMenuLastIndex>();
        last.promptMenu = menu;
        last.AudioSource = back.GetComponent<AudioSource>();
        last.This_PromptMenu_Index = PromptMenu_Index.Second;
        // The scene opens on the topic page, so the entry page is hidden once its contents are in
        // place.
        second.SetActive(false);
    }

    /// <summary>
    /// The caller must still set the page index, the first or second flag, and the topic or prompt
    /// on the returned unit.
    /// </summary>
    private static PromptMenuUnit Entry(GameObject parent, string name, string caption, Vector2 anchor, Vector2 size, float fontSize, PromptMenu menu, PromptMenuShiftPage shift)
    {
        var go = MenuKit.Node(parent, name, anchor, size, raycast: true);
        var leave = MenuKit.Node(go, "Plain", new Vector2(0.5f, 0.5f), size);
        var plain = leave.AddComponent<Image>();
        plain.LookId = MenuLooks.Plank;
        // The plate's scale follows the button's height: 80 gives 0.8 for a topic and 54 gives
        // 0.54 for an entry.
        plain.LookScale = size.Y / 100f;
        var enter = MenuKit.Node(go, "Lit", new Vector2(0.5f, 0.5f), size);
        var lit = enter.AddComponent<Image>();
        lit.LookId = MenuLooks.PlankGlow;
        lit.LookScale = size.Y / 100f;
        enter.SetActive(false);
        // The caption comes after both plates so that it draws over whichever one is showing.
        MenuKit.Text(go, "Caption", caption, new Vector2(0.5f, 0.5f), size, fontSize, MenuKit.Cream);
        var unit = go.AddComponent<PromptMenuUnit>();
        unit.MouseEnterShow = enter;
        unit.MouseLeaveShow = leave;
        unit.AudioSource = MenuKit.Sound(go, MenuSounds.Click);
        unit.promptMenu = menu;
        unit.ResetPage_Shift = shift;
        return unit;
    }
}
