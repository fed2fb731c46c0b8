/*
 * Drives the prop page through a real level with simulated clicks, then checks the page, the
 * static choice in TechTreeStaticManager and the saved prop file. Ownership flags and the choice
 * are static and would leak from one test into the next, so the constructor and Dispose clear them
 * around each test. A test that needs props sets their flags before it creates its CardLevel, then
 * clicks the switch to open the page.
 */
namespace Game.Tests.Cards;

/// <summary>The card choice's prop page: switching to it and back, what it lists, and choosing the prop taken along.</summary>
public sealed class PropPageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one of them.
    /// </summary>
    public PropPageTests() => OwnNoProps();

    public void Dispose()
    {
        OwnNoProps();
        TechTreeStaticManager.PropKind = ChangePropKind.None;
    }

    /// <summary>
    /// A newly added prop needs its flag cleared here too, or the test for a player without props
    /// would depend on what ran before.
    /// </summary>
    private static void OwnNoProps()
    {
        TechTreeStaticManager.IsGlovelBuy = false;
        TechTreeStaticManager.IsMirrorBuy = false;
        TechTreeStaticManager.IsHammerBuy = false;
        TechTreeStaticManager.IsWateringCanBuy = false;
        TechTreeStaticManager.IsClockBuy = false;
        TechTreeStaticManager.IsMagicKnifeBuy = false;
        TechTreeStaticManager.IsScissorsBuy = false;
        TechTreeStaticManager.IsRollingWoodBuy = false;
    }

    private static SeedChooseBankChangeProp Switch(CardLevel level) => level.Find<SeedChooseBankChangeProp>();

    private static GameObject Button(CardLevel level, ChangePropKind kind) => level.Find<ChangeProp>(p => p.PropKind == kind).GameObject;

    [Fact]
    public void TheSwitchShowsOnePageAtATimeAndRestsASecondAfterEachSwitch()
    {
        using var level = new CardLevel();
        var pageSwitch = Switch(level);
        var sunflower = level.Card(PlantType.SunFlower).GameObject;
        Assert.True(sunflower.ActiveInHierarchy);

        // The first click opens the page, and the label then names the way back to the plants.
        level.ClickUI(pageSwitch.GameObject);
        level.Host.RunFrame();
        Assert.True(pageSwitch.IsChangingProp);
        Assert.Equal("选择植物", pageSwitch.Text!.Text);
        Assert.True(pageSwitch.ChangePropPage!.ActiveInHierarchy);
        Assert.False(sunflower.ActiveInHierarchy);

        // This click falls within the rest that follows a switch, so the page must stay open.
        level.ClickUI(pageSwitch.GameObject);
        level.Host.RunFrame();
        Assert.True(pageSwitch.IsChangingProp);

        // Just over a second passes, so the next click counts again.
        level.Host.RunSeconds(1.05f);
        level.ClickUI(pageSwitch.GameObject);
        level.Host.RunFrame();
        Assert.False(pageSwitch.IsChangingProp);
        Assert.Equal("切换道具", pageSwitch.Text!.Text);
        Assert.False(pageSwitch.ChangePropPage.ActiveInHierarchy);
        Assert.True(sunflower.ActiveInHierarchy);
    }

    [Fact]
    public void APlayerWithoutPropsSeesTheNoticeAndNoButton()
    {
        using var level = new CardLevel();
        level.ClickUI(Switch(level).GameObject);
        level.Host.RunFrame();
        var bank = level.Find<ChangePropBank>();
        Assert.True(bank.NoProp!.ActiveInHierarchy);
        Assert.All(bank.changeProps, b => Assert.False(b.ActiveSelf));
        Assert.All(bank.changeProps, b => Assert.False(b.GetComponent<ChangeProp>()!.Detail!.ActiveSelf));
    }

    [Fact]
    public void OnlyOwnedPropsAreListedAndAClickChoosesOrClearsTheChoiceAndSavesIt()
    {
        TechTreeStaticManager.IsHammerBuy = true;
        TechTreeStaticManager.IsClockBuy = true;
        using var level = new CardLevel();
        level.ClickUI(Switch(level).GameObject);
        level.Host.RunFrame();
        var bank = level.Find<ChangePropBank>();
        Assert.False(bank.NoProp!.ActiveInHierarchy);
        // Order sorts the names alphabetically, so the check does not depend on the order in which
        // the bank holds its buttons.
        Assert.Equal(
            [nameof(ChangePropKind.Clock), nameof(ChangePropKind.Hammer)],
            bank.changeProps.Where(b => b.ActiveSelf).Select(b => b.Name).Order());

        var hammer = Button(level, ChangePropKind.Hammer);
        level.ClickUI(hammer);
        level.Host.RunFrame();
        Assert.Equal(ChangePropKind.Hammer, TechTreeStaticManager.PropKind);
        Assert.True(hammer.GetComponent<ChangeProp>()!.IsUsing!.ActiveSelf);
        Assert.False(Button(level, ChangePropKind.Clock).GetComponent<ChangeProp>()!.IsUsing!.ActiveSelf);
        // Reads the save back from the engine's data store, which shows that the click itself
        // wrote it and not just the static field.
        Assert.Equal(ChangePropKind.Hammer, Json.Deserialize<PropData>(level.Host.Engine.Data.ReadText(SaveData.PROP_DATA_FILE_NAME)!)!.PropKind);

        // A second click on the chosen prop clears the choice, and the cleared state is saved as
        // well.
        level.ClickUI(hammer);
        level.Host.RunFrame();
        Assert.Equal(ChangePropKind.None, TechTreeStaticManager.PropKind);
        Assert.Equal(ChangePropKind.None, Json.Deserialize<PropData>(level.Host.Engine.Data.ReadText(SaveData.PROP_DATA_FILE_NAME)!)!.PropKind);
    }

    [Fact]
    public void TheChoiceIsFrozenOnceTheLevelPlays()
    {
        TechTreeStaticManager.IsHammerBuy = true;
        // The choice starts on a prop other than the clicked one, so a click that wrongly took
        // effect would show.
        TechTreeStaticManager.PropKind = ChangePropKind.Clock;
        using var level = new CardLevel();
        level.ClickUI(Switch(level).GameObject);
        level.Host.RunFrame();
        var hammer = Button(level, ChangePropKind.Hammer).GetComponent<ChangeProp>()!;
        LevelStaticManager.IsLevelPlaying = true;
        // Calls the handler directly, so the refusal is shown to lie in OnClick and not in whether
        // the button can be reached.
        hammer.OnClick();
        Assert.Equal(ChangePropKind.Clock, TechTreeStaticManager.PropKind);
        // The sound plays even though the choice is refused.
        Assert.Equal(1, hammer.source!.PlayCount);
    }
}
