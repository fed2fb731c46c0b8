/*
 * Checks the list a fog carries and the zombie it finally lets out, over twelve rounds on one
 * night lawn. A round spawns a gift zombie, calls ProduceZombieFog by hand, waits out the fog and
 * destroys the newcomer, so that the Assert.Single calls of the next round again find one object.
 * The limit flag is static, which is why Dispose puts it back to false for later tests.
 */
namespace Game.Tests.Zombies;

/// <summary>The gift zombie on the night lawn, where the random-mode limit decides which pool its fog draws from.</summary>
public sealed class GiftZombieNightTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose()
    {
        RandomModeLimited.randomModeLimited = false;
        lawn.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_fog_draws_from_the_night_pool_after_the_day_pool_unless_the_random_limit_keeps_it_to_the_night_pool(bool limited)
    {
        RandomModeLimited.randomModeLimited = limited;
        var pool = (limited ? RandomPresentZombieContent.NightZombies : [.. RandomPresentZombieContent.DayZombies, .. RandomPresentZombieContent.NightZombies]).ToList();
        var seen = new HashSet<string>();
        for (int i = 0; i < 12; i++)
        {
            var gift = lawn.Zombie(RandomPresentZombieContent.Template, CellLine.Fourth, BattleLawn.ColumnX(CellColumn.Ten));
            lawn.Host.RunFrame();
            gift.GetComponent<RandomPresentZombie>()!.ProduceZombieFog();
            var fog = Assert.Single(lawn.All<RandomPresentZombieFog>());
            // The creeper may stand in the list beside the pool, so it is left out here and
            // allowed again below.
            Assert.Equal(pool, fog.zombieList.Where(z => z != CreeperContent.Template));
            lawn.Host.RunSeconds(RandomPresentZombieContent.FogLength + 0.1f);
            var come = Assert.Single(lawn.All<Zombie>());
            seen.Add(come.zombieType.ToString());
            Component.DestroyImmediate(come.GameObject);
        }
        Assert.All(seen, kind => Assert.Contains(kind, pool.Append(CreeperContent.Template)));
        Assert.True(seen.Count > 1, string.Join(", ", seen));
    }
}
