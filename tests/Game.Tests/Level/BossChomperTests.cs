using Game.Tests.Campaign;
using static Game.WaveForm;

namespace Game.Tests.Level;

/// <summary>
/// The last day level's boss lands on a fixed cell once its taunting wave has come, and a chomper swallows it whole:
/// the day player has one waiting with an empty mouth just behind that cell before it lands.
/// </summary>
public sealed class BossChomperTests
{
    /// <summary>Seventeen empty waves, each two seconds after the last, on the boss's level.</summary>
    internal static readonly LevelWaveScript ToTheTaunt = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_12,
        TimeTriggeredRows = [.. Enumerable.Range(2, 16)],
        Rows = [.. Enumerable.Range(0, 17).Select(static _ => Wave().WaitTime(0.1))],
    };

    /// <summary>The cell behind the landing empty, or taken by a pea shooter that must make room.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chomper_waits_behind_the_bosss_landing_once_the_taunt_has_come(bool taken)
    {
        TechTreeStaticManager.IsChomperCanUse = true;
        using var lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_12, difficulty: NowDifficulty.Normal, table: ToTheTaunt);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.PeaShooter, PlantType.Chomper);
        hand.Start();
        SunManagers.Instance!.SunPoint = 1000;
        // The level's start blights cells and pours venom at random: the cell behind the landing is made sound.
        lawn.Cell(CellLine.Third, CellColumn.Seven).ShiftState(CellState.Grass);
        foreach (var venom in GameObject.FindGameObjectsWithTag("Venom"))
            Component.Destroy(venom);
        var play = new Strategy(hand);
        if (taken)
        {
            lawn.Host.RunUntil(() => play.Ready(PlantType.PeaShooter), 60 * 30, "the pea shooter's card");
            hand.Plant(PlantType.PeaShooter, CellLine.Third, CellColumn.Seven);
        }
        lawn.Host.RunUntil(() => lawn.Waves.CurrentWaves >= 16, 60 * 60, "the final wave");
        for (int look = 0; look < 5; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        Assert.NotEqual(PlantType.Chomper, play.PlantAt(CellLine.Third, 6)?.plantType);
        lawn.Host.RunUntil(() => lawn.Waves.CurrentWaves >= 17, 60 * 10, "the taunt");
        lawn.Host.RunUntil(() => play.Ready(PlantType.Chomper), 60 * 40, "the chomper's card");
        for (int look = 0; look < 10; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        Assert.Equal(PlantType.Chomper, play.PlantAt(CellLine.Third, 6)?.plantType);
    }
}
