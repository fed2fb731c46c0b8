/*
 * Follows help prompts from their request to an icon in the level's column, to the detail a click
 * opens, and through the separate tips menu. DayLevel loads the level, Producer reaches the
 * component that makes the icons, and WaveAsksFor adds the once-per-save rule on top. Opening a
 * detail sets both the pause flag and the reading flag, and closing it must clear the two
 * together. Icons need a few seconds to settle in their places, so tests that depend on positions
 * or on several icons run time first.
 */
using System.Text.RegularExpressions;
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>Help prompts in a level: shown once per save, a column of four, details that pause; and the tips menu.</summary>
public sealed class PromptTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Looked up again on every use, so it belongs to the level now loaded, even after a second
    /// host has taken over. Call DayLevel first, or there is no level to ask.
    /// </summary>
    private static LevelProducePrompt Producer => LevelStaticManager.NowLevel!.GetComponent<LevelProducePrompt>()!;

    /// <summary>
    /// Sets the mode and level before the scene loads, as the level is built from them, then runs
    /// two frames. Call it after NewGame.Reset, which would otherwise undo these settings.
    /// </summary>
    private static void DayLevel(HeadlessHost host)
    {
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
        host.LoadScene("DayLevel");
        host.RunFrames(2);
    }

    /// <summary>What a wave does to show a prompt once.</summary>
    private static void WaveAsksFor(PromptType type)
    {
        // The shown mark decides, and it is set before the prompt is made, so a second request for
        // the same type returns here. Calling ProducePrompt directly, as other tests do, goes past
        // this rule.
        if (WavePrompts.IsShown(type))
            return;
        WavePrompts.MarkShown(type);
        Producer.ProducePrompt(type);
    }

    [Fact]
    public void Five_prompts_leave_the_last_four_in_the_column_oldest_first()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        DayLevel(host);
        PromptType[] asked = [PromptType.PromptDetailPrompt, PromptType.ShortcutKeyDetailPrompt, PromptType.HpShowDetailPrompt, PromptType.VenomDetailPrompt, PromptType.TechDetailPrompt];
        foreach (var type in asked)
        {
            Producer.ProducePrompt(type);
            host.RunFrame();
        }
        // Time for the icons to reach their slots, since the positions below are compared exactly.
        host.RunSeconds(3);
        var container = Producer.promptContainer!;
        // Of the five asked for, the first has been pushed out: asked[1..] is the second to the
        // fifth, in the order they were requested.
        Assert.Equal(asked[1..], container.CurrentPromptList.Select(p => p.promptType));
        for (int i = 0; i < 4; i++)
            Assert.Equal(container.PromptPositions[i].Transform.Position, container.CurrentPromptList[i].Transform.Position);
    }

    [Fact]
    public void An_icon_opens_its_detail_only_in_play_and_the_detail_pauses_until_it_is_closed()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        DayLevel(host);
        Producer.ProducePrompt(PromptType.TechDetailPrompt);
        host.RunFrame();
        var icon = Producer.promptContainer!.CurrentPromptList.Single();
        // The level is not yet marked as playing, so this click must do nothing; the same click is
        // repeated once the flag is set.
        host.ClickWorld(icon.Transform.Position);
        Assert.True(icon != null);
        Assert.Null(GameObject.Find("PromptDetail_" + PromptType.TechDetailPrompt));

        LevelStaticManager.IsLevelPlaying = true;
        host.ClickWorld(icon.Transform.Position);
        // The variable still holds its reference; the comparison is true because a destroyed
        // object compares equal to null. Assert.Null would look at the reference itself and fail.
        Assert.True(icon == null);
        Assert.True(LevelStaticManager.IsLevelPaused && LevelStaticManager.IsLevelInReadingPromptDetail);
        Assert.Equal(0, Time.TimeScale);
        var detail = GameObject.Find("PromptDetail_" + PromptType.TechDetailPrompt)!.GetComponent<PromptDetail>()!;
        // This detail has two pages: the first offers only the right arrow, and after one step, on
        // page 1, only the left.
        Assert.False(detail.LeftArrow!.ActiveSelf);
        Assert.True(detail.RightArrow!.ActiveSelf);
        host.ClickUI("RightArrow");
        Assert.Equal(1, detail.CurrentPage);
        Assert.True(detail.LeftArrow.ActiveSelf);
        Assert.False(detail.RightArrow.ActiveSelf);

        // Escape must not put the pause menu on top of an open detail, although the level is
        // paused.
        host.PressKey(Key.Escape);
        Assert.Null(LevelStaticManager.NowLevel!.GetComponent<PauseGame>()!.NowMenu);
        host.ClickUI("Close");
        host.RunFrame();
        Assert.False(LevelStaticManager.IsLevelPaused || LevelStaticManager.IsLevelInReadingPromptDetail);
        Assert.True(detail == null);
        Assert.Equal(1, Time.TimeScale);
    }

    /// <summary>
    /// The icons stay clickable beside an open detail; a second detail stacked on the first would let
    /// its close button run the level behind the first one, still open.
    /// </summary>
    [Fact]
    public void An_icon_clicked_while_a_detail_is_open_stays_and_the_level_stays_paused_until_that_detail_closes()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        DayLevel(host);
        LevelStaticManager.IsLevelPlaying = true;
        Producer.ProducePrompt(PromptType.PromptDetailPrompt);
        Producer.ProducePrompt(PromptType.ShortcutKeyDetailPrompt);
        host.RunSeconds(3);
        // A copy of the list, because a clicked icon leaves the column and the second icon must
        // stay reachable as icons[1].
        var icons = Producer.promptContainer!.CurrentPromptList.ToList();
        host.ClickWorld(icons[0].Transform.Position);
        host.ClickWorld(icons[1].Transform.Position);

        Assert.True(icons[1] != null, "The second icon was taken while the first detail was open.");
        Assert.Null(GameObject.Find("PromptDetail_" + PromptType.ShortcutKeyDetailPrompt));
        host.ClickUI("Close");
        host.RunFrame();
        Assert.Null(GameObject.Find("PromptDetail_" + PromptType.PromptDetailPrompt));
        Assert.False(LevelStaticManager.IsLevelPaused);

        // The icon refused before now opens its detail, so the refusal lasted only as long as the
        // first detail was open.
        host.ClickWorld(icons[1].Transform.Position);
        Assert.True(LevelStaticManager.IsLevelPaused);
        Assert.NotNull(GameObject.Find("PromptDetail_" + PromptType.ShortcutKeyDetailPrompt));
    }

    [Fact]
    public void A_one_page_detail_shows_no_arrows()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        DayLevel(host);
        // Built straight from its template, with no icon and no click. No frame runs before the
        // check, so the arrows must be hidden as soon as the detail exists.
        var detail = Component.Instantiate("PromptDetail_" + PromptType.HpShowDetailPrompt, Vector3.Zero)!.GetComponent<PromptDetail>()!;
        Assert.False(detail.LeftArrow!.ActiveSelf || detail.RightArrow!.ActiveSelf);
    }

    [Fact]
    public void A_prompt_seen_once_never_shows_again_after_the_game_is_started_again()
    {
        // A fresh name for each run keeps saves of other runs out. Both hosts use this folder,
        // which is what makes the second a restart of the same game.
        var folder = Path.Combine(Path.GetTempPath(), "lawn-prompt-" + Guid.NewGuid().ToString("N"));
        try
        {
            // This host is disposed at the end of the block, so the two runs never overlap.
            using (var first = new HeadlessHost(GameSetup.Install, seed: 7, dataFolder: folder))
            {
                NewGame.Reset();
                first.LoadScene(TitleScene.Name);
                DayLevel(first);
                WaveAsksFor(PromptType.PromptDetailPrompt);
                Assert.Single(Producer.promptContainer!.CurrentPromptList);
                first.RunSeconds(3.1f);
            }
            using var second = new HeadlessHost(GameSetup.Install, seed: 7, dataFolder: folder);
            // Clears what the first run left in the statics, so the shown mark can come back only
            // from the shared folder.
            NewGame.Reset();
            second.LoadScene(TitleScene.Name);
            DayLevel(second);
            WaveAsksFor(PromptType.PromptDetailPrompt);
            second.RunFrame();
            Assert.Empty(Producer.promptContainer!.CurrentPromptList);
        }
        finally
        {
            // The second host is declared inside the try block and is therefore disposed before
            // this delete.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The first prompt tells where the tips can be read again, quoting the captions on the way; a player
    /// who follows them from the main menu, clicking each shown button of that caption in turn, ends there.
    /// </summary>
    [Fact]
    public void The_first_prompt_names_the_buttons_that_lead_from_the_main_menu_to_the_tips()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        var text = string.Concat(PromptContent.Texts[PromptType.PromptDetailPrompt].Pages);
        // The lazy match stops at the nearest closing quote: text with “A” and then “B” gives the
        // two captions A and B, where a greedy match would give one long piece running from A to
        // B.
        var captions = Regex.Matches(text, "“(.+?)”").Select(m => m.Groups[1].Value).ToList();
        // Without any quoted caption the loop would click nothing, and the test would fail later
        // at the wait for the scene, with a less useful message.
        Assert.NotEmpty(captions);
        foreach (var caption in captions)
            ClickShownCaption(host, caption);
        host.WaitForScene(PromptMenuScene.Name);
    }

    /// <summary>
    /// Finds a button by the text it shows, not by its object name. It takes the first label under
    /// Canvas, then under OptionPanel, that has exactly this text and whose parent is a button with
    /// its centre on the screen. Call it once per step, since every click may change what is shown.
    /// </summary>
    private static void ClickShownCaption(HeadlessHost host, string caption)
    {
        // Lays out what the previous click brought up; without it a new button would have no place
        // yet.
        host.RunFrame();
        var button = ((string[])["Canvas", "OptionPanel"])
            .Select(GameObject.Find)
            .Where(canvas => canvas != null && canvas.ActiveInHierarchy)
            .SelectMany(canvas => canvas!.GetComponentsInChildren<Label>())
            .Where(label => label.Text == caption && label.GameObject.ActiveInHierarchy)
            .Select(label => label.GameObject.Transform.Parent?.GameObject.GetComponent<UIElement>())
            .FirstOrDefault(e => e != null && e.GameObject.GetComponent<Button>() != null && OnScreen(e.ScreenRect.Center));
        Assert.True(button != null, $"No button reads '{caption}' on the screen of '{SceneManager.ActiveSceneName}'.");
        host.Click(button.ScreenRect.Center);
    }

    /// <summary>
    /// The lower edges count as on the screen and the upper ones do not: x = 0 passes, x =
    /// ReferenceWidth fails.
    /// </summary>
    private static bool OnScreen(Vector2 point) => point.X is >= 0 and < Camera.ReferenceWidth && point.Y is >= 0 and < Camera.ReferenceHeight;

    [Fact]
    public void The_tips_menu_shows_a_detail_without_a_close_button_and_a_new_choice_replaces_it()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(PromptMenuScene.Name);
        host.ClickUI("TopicGeneral");
        host.ClickUI("Entry" + PromptType.ShortcutKeyDetailPrompt);
        host.RunFrame();
        // The holder of the detail is kept across both choices; exactly one detail under it shows
        // that the new one replaced the old.
        var position = GameObject.Find("PromptDetailPosition")!;
        Assert.Equal([PromptType.ShortcutKeyDetailPrompt], position.GetComponentsInChildren<PromptDetail>().Select(d => d.promptType));
        Assert.Null(GameObject.Find("Close"));

        host.ClickUI("Entry" + PromptType.ShopDetailPrompt);
        host.RunFrame();
        Assert.Equal([PromptType.ShopDetailPrompt], position.GetComponentsInChildren<PromptDetail>().Select(d => d.promptType));
        // The tombstone entry belongs to the night topic, so it must be absent here, and present
        // below once that topic is chosen, when the shop entry is gone in turn.
        Assert.Null(GameObject.Find("Entry" + PromptType.TombstoneDetailPrompt));

        host.ClickUI("Back");
        var menu = GameObject.Find("PromptMenu")!.GetComponent<PromptMenu>()!;
        Assert.Equal(PromptMenu_Index.First, menu.Now_PromptMenu_Index);
        host.ClickUI("TopicNight");
        Assert.Equal(PromptMenu_First_Scence.Night, menu.Now_PromptMenu_First_Scence);
        Assert.NotNull(GameObject.Find("Entry" + PromptType.TombstoneDetailPrompt));
        Assert.Null(GameObject.Find("Entry" + PromptType.ShopDetailPrompt));
    }

    /// <summary>
    /// A topic clicked puts its own list away under the pointer, and the back button its list: back on the
    /// first list with the pointer elsewhere, the topic the player left by must not still glow as if pointed at.
    /// </summary>
    [Fact]
    public void Back_on_the_topics_the_topic_left_by_no_longer_glows()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        host.LoadScene(PromptMenuScene.Name);
        host.ClickUI("TopicGeneral");
        host.ClickUI("Back");
        // The back button is clicked where it stands, so the pointer rests there while these
        // frames bring the topics up to date.
        host.RunFrames(2);

        var topic = GameObject.Find("TopicGeneral")!.GetComponent<PromptMenuUnit>()!;
        // Makes sure the pointer is really off the topic; if it were on it, the glow would be
        // right and the next check would mean nothing.
        Assert.False(topic.GetComponent<UIElement>()!.ScreenRect.Contains(Input.MousePosition));
        Assert.Equal((false, true), (topic.MouseEnterShow!.ActiveSelf, topic.MouseLeaveShow!.ActiveSelf));
    }
}
