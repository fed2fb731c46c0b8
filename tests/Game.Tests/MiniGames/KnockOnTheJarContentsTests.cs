using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// The fixed jar game names each jar's kind, and the jar templates' card lists are what a named kind is released
/// from: a kind missing from them would leave its jar empty when broken.
/// </summary>
public sealed class KnockOnTheJarContentsTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void Every_jar_of_the_fixed_game_releases_the_kind_it_was_given()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        lawn.Host.RunSeconds(1);
        var jars = lawn.Level.GetComponentsInChildren<Jar>();
        Assert.NotEmpty(jars);
        var plants = jars.Where(static j => j.jarType == JarType.Plant).Select(static j => j.SpecifiedPlantType).Order().ToList();
        var zombies = jars.Where(static j => j.jarType == JarType.Zombie).Select(static j => j.SpecifiedZombieType).Order().ToList();
        Assert.Contains(PlantType.Wallnut, plants);
        Assert.Contains(PlantType.Plantern, plants);

        foreach (var jar in jars)
            jar.SucceedBreakThisJar();
        lawn.Host.RunFrames(2);

        var cards = lawn.Level.GetComponentsInChildren<WholeCard>().Select(static c => c.GetComponent<CardClick>()!.plantType).Order().ToList();
        Assert.Equal(plants, cards);
        Assert.Equal(zombies, lawn.Zombies().Select(static z => z.zombieType).Order().ToList());
        Assert.DoesNotContain(lawn.Host.Log, static e => e.Message.StartsWith("No Produce", StringComparison.Ordinal));
    }
}
