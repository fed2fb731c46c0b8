using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// On a lawn whose later waves bring chargers, the formation player keeps the cherry bomb's sun back while the hammer
/// is away, so that a horn can be cut short; but only while the bomb's card is ready: while it cools, the kept sun buys
/// nothing, and the formation must grow with it.
/// </summary>
public sealed class ChargerReserveTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bombs_sun_is_kept_only_while_its_card_is_ready(bool bombCooling)
    {
        // The last day level's street shows chargers; its waves here are empty, two seconds apart.
        TechTreeStaticManager.IsCherryBombCanUse = true;
        using var lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_12, difficulty: NowDifficulty.Normal, table: BossChomperTests.ToTheTaunt);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.PeaShooter, PlantType.CherryBomb);
        hand.Start();
        // The level's start blights cells and pours venom at random: the lawn is made sound.
        foreach (var cell in lawn.Level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        foreach (var venom in GameObject.FindGameObjectsWithTag("Venom"))
            Component.Destroy(venom);
        SunManagers.Instance!.SunPoint = 1000;
        lawn.Host.RunUntil(() => lawn.Waves.CurrentWaves >= 4 && lawn.Zombies().Count == 0 && hand.BankCard(PlantType.CherryBomb)!.cardState == CardState.Ready
            && hand.BankCard(PlantType.PeaShooter)!.cardState == CardState.Ready, 60 * 60, "the chargers' waves with both cards ready");
        if (bombCooling)
        {
            hand.Plant(PlantType.CherryBomb, CellLine.Fifth, CellColumn.Eleven);
            lawn.Host.RunFrames(2);
            Assert.Equal(CardState.Cooling, hand.BankCard(PlantType.CherryBomb)!.cardState);
        }
        // Enough for a pea shooter, not for a pea shooter and the bomb.
        SunManagers.Instance!.SunPoint = 175;
        var play = new Strategy(hand);

        play.Step();
        lawn.Host.RunFrames(6);

        Assert.Equal(bombCooling, play.Count(PlantType.PeaShooter) == 1);
    }
}
