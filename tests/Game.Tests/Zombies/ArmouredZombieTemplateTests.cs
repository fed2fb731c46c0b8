/*
 * Spawns one zombie of each listed kind on an empty lawn, compares its type and its three health
 * pools exactly, then measures its walk. BattleLawn sets the speed strengths to 1 and clears the
 * log first, so the pace is the unscaled one and a logged error belongs to this run.
 */
namespace Game.Tests.Zombies;

/// <summary>Every door, shield and nut zombie enters as its kind with its stats, and walks towards the house.</summary>
public sealed class ArmouredZombieTemplateTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Theory]
    [InlineData(ZombieType.ScreenDoorZombie, 270, 1100, 0)]
    [InlineData(ZombieType.NutZombie, 270, 1100, 0)]
    [InlineData(ZombieType.ShieldBearer, 500, 1500, 1500)]
    [InlineData(ZombieType.QianJun, 800, 0, 0)]
    [InlineData(ZombieType.StoneZombie, 450, 0, 0)]
    public void The_kind_enters_with_its_stats_and_walks_left(ZombieType type, float hp, float defence, float second)
    {
        // The enum name doubles as the template name, so a kind added here needs a template spelt
        // the same.
        var zombie = lawn.Zombie(type.ToString(), CellLine.Fourth, 5);
        lawn.Host.RunFrame();
        Assert.Equal(type, zombie.zombieType);
        Assert.Equal((hp, defence, second), (zombie.nowHP, zombie.nowDefence, zombie.nowSecondDefence));
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(3);
        // Left is towards smaller x, so the start minus the end is positive for a zombie nearing
        // the house; one that stands or walks right falls below the lower bound.
        float pace = (x - zombie.Transform.Position.X) / 3;
        Assert.InRange(pace, 0.5f * NormalZombieContent.WalkSpeed, 1.3f * NormalZombieContent.WalkSpeed);
        Assert.Empty(Log.Errors);
    }
}
