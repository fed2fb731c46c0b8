/*
 * Clicks through the shop scene on a headless host and compares three views of the prop choice:
 * the open panel, the statics and the prop file. The helpers look everything up again on each
 * call, so they show the state after the latest click but need the shop scene to be loaded.
 */
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Shop;

/// <summary>The shop's prop panel: it slides in and out, lists only the owned props, and its choice is saved at once.</summary>
public sealed class PropPanelTests : IDisposable
{
    public PropPanelTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    private static GameObject Panel() => GameObject.Find("ChangePropPanel")!.GetComponent<ChangePropPanel>()!.Panel!;

    /// <summary>
    /// Leaves out the flag that SceneObjects.All passes to include hidden objects, so this sees
    /// just the props on show, in panel order.
    /// </summary>
    private static List<ChangePropKind> Listed() =>
        Panel().GetComponentsInChildren<ChangeProp>().Select(p => p.PropKind).ToList();

    private static PropData PropFile(HeadlessHost host) => Json.Deserialize<PropData>(host.Data.ReadText(SaveData.PROP_DATA_FILE_NAME)!)!;

    [Fact]
    public void The_panel_lists_the_owned_props_and_a_second_click_clears_the_choice_each_click_saved()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        TechTreeStaticManager.IsMirrorBuy = true;
        TechTreeStaticManager.IsScissorsBuy = true;
        host.LoadScene(ShopScene.Name);
        Assert.False(Panel().ActiveSelf);

        host.ClickUI("ChangePropButton");
        host.RunFrames(2);
        Assert.True(Panel().ActiveSelf);
        Assert.Equal([ChangePropKind.Mirror, ChangePropKind.Scissors], Listed());

        host.ClickUI(nameof(ChangePropKind.Scissors));
        host.RunFrame();
        Assert.Equal(ChangePropKind.Scissors, TechTreeStaticManager.PropKind);
        Assert.Equal(ChangePropKind.Scissors, PropFile(host).PropKind);
        var scissors = Panel().GetComponentsInChildren<ChangeProp>().Single(p => p.PropKind == ChangePropKind.Scissors);
        Assert.True(scissors.IsUsing!.ActiveSelf);
        Assert.False(scissors.NotUsing!.ActiveSelf);

        // The same button again: choosing the prop already in use puts the choice back to None,
        // and that is saved too.
        host.ClickUI(nameof(ChangePropKind.Scissors));
        host.RunFrame();
        Assert.Equal(ChangePropKind.None, TechTreeStaticManager.PropKind);
        Assert.Equal(ChangePropKind.None, PropFile(host).PropKind);

        host.ClickUI("ExitChangePropButton");
        host.RunFrames(2);
        Assert.False(Panel().ActiveSelf);
    }

    [Fact]
    public void A_prop_bought_in_the_shop_is_offered_the_next_time_the_panel_opens()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        MoneySystem.Money = 500;
        host.LoadScene(ShopScene.Name);
        host.ClickUI("ChangePropButton");
        host.RunFrames(2);
        // Nothing is owned yet, so the entry found at the end must come from the purchase.
        Assert.Empty(Listed());
        host.ClickUI("ExitChangePropButton");
        host.RunFrames(2);

        // The first click selects the good and the second buys whatever is selected, so their
        // order matters.
        host.ClickUI("GoodWateringCan");
        host.ClickUI("BuyGoods");
        host.ClickUI("ChangePropButton");
        host.RunFrames(2);
        Assert.Equal([ChangePropKind.WateringCan], Listed());
    }
}
