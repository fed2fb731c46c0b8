/*
 * Checks that the adventure menu offers a level only when it is unlocked and also has a registered
 * wave table, by removing one table and putting it back while the menu is open; Dispose resets the
 * save state and re-registers the tables for later tests.
 */
using Game.Tests.Save;

namespace Game.Tests.Waves;

public sealed class LevelOfferTests : IDisposable
{
    public void Dispose()
    {
        NewGame.Reset();
        Adventure2Waves.Register();
    }

    [Fact]
    public void AnOpenedLevelIsOfferedOnlyWhileItHasAWaveTable()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        FinishLevelStaticManager.AD1_12_Win = true;
        FinishLevelStaticManager.AD2_1_Win = true;
        WaveTables.Unregister(AD2_2.Script);
        host.LoadScene(AdventureMenuScene.Name);
        host.RunFrame();
        var shown = GameObject.Find("Levels")!.GetComponentsInChildren<TransformToAdventure>().Select(b => b.level).ToList();
        Assert.Contains(LevelNowPlay.Adventure2_1, shown);
        Assert.DoesNotContain(LevelNowPlay.Adventure2_2, shown);

        WaveTables.Register(AD2_2.Script);
        // No scene is reloaded here, so the open menu itself has to pick up the new table.
        host.RunFrame();
        Assert.Contains(GameObject.Find("Levels")!.GetComponentsInChildren<TransformToAdventure>(), b => b.level == LevelNowPlay.Adventure2_2);
    }
}
