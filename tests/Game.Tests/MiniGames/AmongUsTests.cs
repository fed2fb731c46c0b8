/*
 * Plants a lawn with the impostor game switched on and again without it, lets one second pass, and
 * counts zombies against plants. The lawn is built anew for each test and disposed after it.
 */
using Game.Tests.Zombies;

namespace Game.Tests.MiniGames;

/// <summary>The impostor game: some of the dealt plants turn out to be zombies.</summary>
public sealed class AmongUsTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void Some_dealt_plants_turn_into_their_zombies_once_each_and_the_rest_stay_plants()
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.AmongUs;
        var planted = new List<Plant>();
        for (int line = 0; line < 5; line++)
        {
            for (int column = 0; column < 6; column++)
                planted.Add(lawn.Plant(column % 2 == 0 ? PeaShooterContent.Template : WallnutContent.Template, (CellLine)line, (CellColumn)column));
        }
        lawn.Host.RunSeconds(1);
        var impostors = lawn.All<Zombie>();
        Assert.InRange(impostors.Count, 1, 15);
        Assert.All(impostors, z => Assert.Contains(z.zombieType, new[] { ZombieType.PeaShooterZombie, ZombieType.NutZombie }));
        // Each turned plant leaves the lawn as its zombie enters, so the 30 planted must equal
        // plants left plus impostors.
        Assert.Equal(planted.Count, lawn.All<Plant>().Count + impostors.Count);
        // An impostor enters its plant's line at the line's spawn height.
        Assert.All(impostors, z => Assert.Equal(BattleLawn.LineY(z.ZombieOnLine), z.Transform.Position.Y, 2));
        // The flag is true on plants that stayed plants too, so it does not tell that a plant has
        // turned.
        Assert.All(lawn.All<AmongUsPlant>(), a => Assert.True(a.IsBecomePlantZombie));
    }

    [Fact]
    public void Outside_the_impostor_game_no_plant_ever_turns()
    {
        for (int column = 0; column < 8; column++)
            lawn.Plant(PeaShooterContent.Template, CellLine.Second, (CellColumn)column);
        lawn.Host.RunSeconds(1);
        Assert.Empty(lawn.All<Zombie>());
        Assert.Equal(8, lawn.All<Plant>().Count);
    }
}
