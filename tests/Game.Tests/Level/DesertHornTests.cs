using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// The first desert challenge's chargers blow their horns on the waste of its last columns, where no bomb can be
/// set: the campaign player must reach them from the grass ahead of its walls, or every horn calls a crowd.
/// </summary>
public sealed class DesertHornTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(CellLine.First)]
    [InlineData(CellLine.Third)]
    [InlineData(CellLine.Fifth)]
    public void The_desert_player_bombs_a_charger_while_its_horn_sounds_on_the_waste(CellLine line)
    {
        TechTreeStaticManager.IsCherryBombCanUse = true;
        TechTreeStaticManager.CherryBombSkill_1 = true;
        using var lawn = new LawnLevel(puzzle: Puzzle.DesertChallenge_1, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.CherryBomb);
        hand.Start();
        Assert.Equal(CellState.Wasteland, lawn.Cell(line, CellColumn.Eleven).cellState);
        SunManagers.Instance!.SunPoint = 500;
        var play = Plays.For("荒漠挑战-1", hand);
        // The intro's show of the level's zombies goes first, and the bomb's first cooling.
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0 && hand.BankCard(PlantType.CherryBomb)!.cardState == CardState.Ready, 60 * 60, "the bomb ready");
        lawn.Level.LineZombie(ZombieCatalogue.TemplateName(ZombieType.ChargerZombie), line, false);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 1, 60 * 5, "the charger comes");
        var charger = lawn.Zombies().Single();
        var horn = charger.GetComponent<ChargerZombie>()!;

        lawn.Host.RunUntil(() => horn.IsBlowed, 60 * 30, "the charger steps onto the lawn");
        for (int look = 0; look < 60 && !charger.IsDying; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        lawn.Host.RunSeconds(ChargerZombieContent.BlowLength + 1);

        Assert.True(charger.nowHP <= 0);
        Assert.DoesNotContain(lawn.Zombies(), z => z != charger && !z.IsDying);
    }
}
