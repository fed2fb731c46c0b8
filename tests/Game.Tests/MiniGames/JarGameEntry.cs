using Game.Tests.Campaign;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>A jar game entered from the mini-game menu of a new game as the campaign player enters it: its cards chosen, the level started.</summary>
public static class JarGameEntry
{
    public static LevelHand Enter(HeadlessHost host, string caption, bool glove = false)
    {
        NewGame.Reset();
        TechTreeStaticManager.IsGlovelBuy = glove;
        new CampaignPlayer(host).Open();
        FinishLevelStaticManager.KnockOnTheJar_Win = true;
        host.ClickUI("MiniGame");
        host.WaitForScene(MiniGameMenuScene.Name);
        host.RunFrames(2);
        host.ClickUI(caption);
        host.RunUntil(() => LevelStaticManager.NowLevel != null, 600, "the jar lawn");
        host.RunFrames(5);
        var hand = new LevelHand(host);
        CampaignPlayer.Choose(hand, caption);
        hand.Start();
        host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the cards may cool");
        return hand;
    }
}
