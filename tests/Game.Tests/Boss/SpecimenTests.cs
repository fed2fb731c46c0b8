using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Boss;

/// <summary>The new kinds stand quietly in the almanac's pane: no entrance, no blasts, no fog, no shots.</summary>
public sealed class SpecimenTests : IDisposable
{
    private readonly HeadlessHost host = new(GameSetup.Install, seed: 5);

    public SpecimenTests() => NewGame.Reset();

    public void Dispose()
    {
        host.Dispose();
        NewGame.Reset();
    }

    /// <summary>What these kinds make on a lawn: none of it may turn up in the almanac.</summary>
    private static readonly string[] Leftovers =
    [
        LevelTemplates.LargeVenom, DesertPlagueContent.Collector, DesertPlagueContent.Raiser, RandomPresentZombieContent.Fog,
        CreeperContent.Boom, CreeperContent.Tnt, MagnetshroomZombieContent.Recover, SunshroomZombieContent.SmallSun,
    ];

    [Theory]
    [InlineData(ZombieType.DesertPlague)]
    [InlineData(ZombieType.Creeper)]
    [InlineData(ZombieType.RandomPresentZombie)]
    [InlineData(ZombieType.MagnetshroomZombie)]
    [InlineData(ZombieType.SunshroomZombie)]
    [InlineData(ZombieType.DeadwoodZombie)]
    public void A_specimen_shown_for_a_while_does_nothing_but_stand(ZombieType kind)
    {
        host.ToMainMenu();
        host.ClickUI("Almanac");
        host.WaitForScene("AlmanacMenu");
        host.ClickUI("Zombies");
        host.WaitForScene(AlmanacScenes.ZombieScene);
        host.RunFrames(2);
        var entry = GameObject.Find("Canvas")!.GetComponentsInChildren<ZombieAlmanac>(includeInactive: true).Single(e => e.ZombieAlmanacType == kind);
        entry.Show();
        host.RunFrames(2);
        var specimen = entry.almanacZombieBack!.ShowingZombie!;
        var at = specimen.Transform.Position;
        // Long enough for the deadwood's song, which a lone tree starts after 55 s.
        host.RunSeconds(Deadwood.BaseSingTime + Deadwood.SingTimePerDeadwood + 5);
        Assert.Equal(kind, specimen.zombieType);
        Assert.Single(GameObject.FindGameObjectsWithTag("Zombie"));
        Assert.False(specimen.GameObject.IsDestroyed);
        Assert.Equal(at, specimen.Transform.Position);
        foreach (var made in Leftovers)
            Assert.Null(GameObject.Find(made));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }
}
