/*
 * Builds the options screen from rows and buttons and connects each to the component that does its
 * work. OptionKit returns a button with its label and sound; the code here adds the control
 * component, gives it those two, and registers its click method as the button's listener. Controls
 * that work on the player file also get a SaveData on their own object. Register must run before
 * the screen is used, because Build refers to the hand cursor and the success notice only by name.
 */
namespace Game;

/// <summary>
/// The options screen: the sound volumes, the display and difficulty switches and the random
/// limit on the left; the author mode and the progress buttons on the right. Every control shows
/// the pointing cursor under the pointer.
/// </summary>
public static class OptionScene
{
    public const string Name = "Option";
    public const string HandCursor = "CursorHand";
    public const string SucceedAnnex = "OptionSucceed";
    public const float SucceedTime = 1.5f;

    public static void Register(Engine engine)
    {
        engine.Looks.Register(HandCursor, DrawHand);
        engine.Templates.Register(SucceedAnnex, BuildSucceed);
        engine.Scenes.Register(Name, Build);
    }

    private static void Build()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "游戏设置", 0.08f, 56);
        Hover(MenuKit.ReturnButton(canvas));

        var left = MenuKit.Panel(canvas, "Settings", new Vector2(0.3f, 0.56f), new Vector2(600, 540)).GameObject;
        MenuKit.Text(left, "Heading", "声音与显示", new Vector2(0.5f, 0.08f), new Vector2(500, 50), 34, MenuKit.Ink);
        // The type argument is the component that Volume adds beside the slider, so it alone
        // decides which volume the row changes.
        Hover(OptionKit.Volume<ResizeAnnexAudioVolumeLevelSlider>(left, "AnnexVolume", "音效音量", new Vector2(0.5f, 0.2f)));
        Hover(OptionKit.Volume<ResizeMusicAudioVolumeLevelSlider>(left, "MusicVolume", "音乐音量", new Vector2(0.5f, 0.32f)));

        // The pattern for every switch below: the value label and the click sound go to the
        // control, because the plank button does not play its sound itself. A control left without
        // its sound would have none to play.
        var (hp, hpValue, hpSound) = Row(left, "TurnIsShowHp", "血量显示", 0.45f);
        var hpSwitch = hp.AddComponent<TurnIsShowHp>();
        (hpSwitch.GameDifficulty, hpSwitch.AudioSource) = (hpValue, hpSound);
        hp.GetComponent<Button>()!.AddListener(hpSwitch.Turn);

        var (difficulty, difficultyValue, difficultySound) = Row(left, "ResizeGameDifficulty", "游戏难度", 0.57f);
        var difficultySwitch = difficulty.AddComponent<ResizeGameDifficulty>();
        (difficultySwitch.GameDifficulty, difficultySwitch.AudioSource) = (difficultyValue, difficultySound);
        difficulty.GetComponent<Button>()!.AddListener(difficultySwitch.Click);
        // Right of the switch: the same difficulty as the level names it.
        var note = MenuKit.Text(difficulty, "LevelName", "", new Vector2(1, 0.5f), new Vector2(126, 50), 18, MenuKit.Ink);
        // Anchored to the right edge of the button and pivoted on its own left edge, the note
        // starts 8 to the right of it. On the 600 wide panel the button spans 310 to 460 and the
        // note 468 to 594, so there is hardly room to widen either.
        note.Alignment = TextAlign.Left;
        (note.GetComponent<UIElement>()!.Pivot, note.GetComponent<UIElement>()!.Position) = (new Vector2(0, 0.5f), new Vector2(8, 0));
        // Sits on the same object as the switch and writes to the separate note label. The prefix
        // ends in a line break, so what follows it stands on a second line.
        var levelNote = difficulty.AddComponent<DifficultyLevelNote>();
        (levelNote.Note, levelNote.Prefix) = (note, "关卡中显示为\n");

        var (cd, cdValue, cdSound) = Row(left, "LevelShowCardCdTime", "冷却数字", 0.69f);
        var cdSwitch = cd.AddComponent<LevelShowCardCdTime>();
        (cdSwitch.Text, cdSwitch.AudioSource) = (cdValue, cdSound);
        cd.GetComponent<Button>()!.AddListener(cdSwitch.Click);

        // A single centred plank with no caption column, so it bypasses Row and has to add
        // SaveData and the hover cursor by hand. Its label starts empty and is filled through
        // limit.text.
        var (random, randomText, randomSound) = OptionKit.Plank(left, "RandomModeLimited", new Vector2(0.5f, 0.84f), new Vector2(300, 58));
        random.AddComponent<SaveData>();
        var limit = random.AddComponent<RandomModeLimited>();
        (limit.ClickAudio, limit.text) = (randomSound, randomText);
        random.GetComponent<Button>()!.AddListener(limit.Click);
        MenuKit.Text(left, "RandomHint", "开启后,随机盒子只出现本场景的植物与僵尸", new Vector2(0.5f, 0.94f), new Vector2(560, 30), 18, MenuKit.Ink);
        Hover(random);

        var right = MenuKit.Panel(canvas, "Progress", new Vector2(0.76f, 0.56f), new Vector2(480, 540)).GameObject;
        MenuKit.Text(right, "Heading", "进度", new Vector2(0.5f, 0.08f), new Vector2(400, 50), 34, MenuKit.Ink);
        // The narrower panel moves this row's point left to 0.45 × 480 = 216. The caption, 200
        // wide and ending 10 before the point, then spans 6 to 206, and the button 226 to 376. A
        // point further left would push the caption over the panel's edge.
        var (writer, writerValue, writerSound) = Row(right, "TurnWriterMode", "作者模式", 0.22f, 0.45f);
        var writerSwitch = writer.AddComponent<TurnWriterMode>();
        (writerSwitch.IsWriterMode, writerSwitch.AudioSource) = (writerValue, writerSound);
        writer.GetComponent<Button>()!.AddListener(writerSwitch.Turn);
        MenuKit.Text(right, "WriterHint", "切换时获得大量金币、全部道具与关卡", new Vector2(0.5f, 0.31f), new Vector2(440, 30), 18, MenuKit.Ink);

        // The label is discarded because the caption is fixed; only the sound is passed on.
        var (winDay, _, winDaySound) = OptionKit.Plank(right, "WinDay", new Vector2(0.5f, 0.46f), new Vector2(320, 60), "通关白天章节", "Green");
        // The last argument becomes backgroundState, 0 for the day button and 1 for the night one,
        // and is what makes the two buttons act on different chapters.
        WinChapter(winDay, winDaySound, 0);
        var (winNight, _, winNightSound) = OptionKit.Plank(right, "WinNight", new Vector2(0.5f, 0.6f), new Vector2(320, 60), "通关黑夜章节", "Night");
        WinChapter(winNight, winNightSound, 1);

        var (reset, _, resetSound) = OptionKit.Plank(right, "InitAll", new Vector2(0.5f, 0.8f), new Vector2(320, 60), "重置全部进度", "Red");
        reset.AddComponent<SaveData>();
        var initAll = reset.AddComponent<LevelOptionInitAll>();
        (initAll.ClickAudio, initAll.SucceedSetAnnex) = (resetSound, SucceedAnnex);
        reset.GetComponent<Button>()!.AddListener(initAll.Click);
        MenuKit.Text(right, "InitAllHint", "冒险进度、植物、金币与道具都会清空", new Vector2(0.5f, 0.9f), new Vector2(440, 30), 18, MenuKit.Ink);
        Hover(reset);
    }

    /// <summary>
    /// Adds to the plain OptionKit row what every switch here shares, the save and the hover
    /// cursor, so callers must not add them again. y and x are fractions of the panel.
    /// </summary>
    private static (GameObject, Label, AudioSource) Row(GameObject panel, string name, string caption, float y, float x = 0.5f)
    {
        var row = OptionKit.Row(panel, name, caption, new Vector2(x, y), 200);
        // The switches that read or write the player file carry the save on their own object.
        row.Button.AddComponent<SaveData>();
        Hover(row.Button);
        return row;
    }

    private static void WinChapter(GameObject button, AudioSource sound, int background)
    {
        button.AddComponent<SaveData>();
        var win = button.AddComponent<LevelOptionWinAllLevel>();
        (win.ClickAudio, win.SucceedSetAnnex, win.backgroundState) = (sound, SucceedAnnex, background);
        button.GetComponent<Button>()!.AddListener(win.Click);
        Hover(button);
    }

    /// <summary>
    /// The cursor is given as the name of a look, the one Register binds to DrawHand.
    /// </summary>
    private static void Hover(GameObject control) => control.AddComponent<UIMouseEnter>().MouseCursor = HandCursor;

    private static void BuildSucceed(GameObject go)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        // The notice removes itself after this time, so the buttons that name it need not clean it
        // up.
        annex.DestroyAutomaticTime = SucceedTime;
        var e = go.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.Size = new Vector2(300, 70);
        // Keeps the notice from blocking the controls it appears over.
        e.RaycastTarget = false;
        e.SortOrder = 40;
        go.AddComponent<Image>().Color = new Color(0.12f, 0.32f, 0.12f);
        var label = go.AddComponent<Label>();
        label.Text = "设置成功";
        label.FontSize = 36;
        label.Color = MenuKit.Cream;
    }

    // A pointing hand whose fingertip is the cursor's tip, the look's origin; y runs up.
    private static void DrawHand(Painter p, in LookState s)
    {
        var skin = new Color(1f, 0.93f, 0.8f);
        var outline = new Color(0.25f, 0.18f, 0.1f);
        // Scales the whole drawing by 1.5. The matching Pop at the end must stay, or the scale
        // would leak into whatever is painted next.
        p.Push(0, 0, 0, 1.5f, 1.5f);
        // Each part is painted twice, outline first and a smaller skin shape on top, so the rim is
        // what remains visible. For the palm that is (0.56 - 0.5) / 2 = 0.03 on each side.
        p.RectCentered(0.12f, -0.28f, 0.2f, 0.56f, outline);
        p.RectCentered(0.12f, -0.28f, 0.14f, 0.52f, skin);
        p.RectCentered(0.3f, -0.68f, 0.56f, 0.44f, outline);
        p.RectCentered(0.3f, -0.68f, 0.5f, 0.38f, skin);
        // The radius of 0.1 is half the finger's width of 0.2, so the circle rounds off its square
        // end. It comes last to cover the outline there.
        p.Circle(0.12f, -0.02f, 0.1f, outline);
        p.Circle(0.12f, -0.02f, 0.07f, skin);
        p.Pop();
    }
}
