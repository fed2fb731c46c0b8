/*
 * Checks props that act as soon as E is pressed, with no cell to click: blades that look for
 * zombies, and a clock that pushes card timers on. Cooldowns pass in simulated time, so the waits
 * within a test add up to just under or just over 80 s. The last test builds no level; it sets the
 * static game mode and multiplier and calls PropSlotShow.Multiplied directly.
 */
namespace Game.Tests.Tools;

/// <summary>The scissors and the clock: used at once with E, each cooling 80 s.</summary>
public class InstantPropTests
{
    private static readonly PlantType[] Basic = [PlantType.SunFlower, PlantType.PeaShooter];

    /// <summary>
    /// Searches the level anew on each call, so blades that have ended drop out of the next result.
    /// </summary>
    private static List<ScissorsAttack> Blades(ToolLevel level) =>
        level.Level.GetComponentsInChildren<ScissorsAttack>();

    [Fact]
    public void EReleasesTwoBladesThatChaseAndCutTheOnlyZombie()
    {
        using var level = new ToolLevel(ChangePropKind.Scissors, Basic);
        var scissors = level.Tool<Scissors>();
        level.RemoveZombies();
        var zombie = level.Zombie(CellLine.Second, 3f);
        // Enough health to outlast the cuts, so the damage can be read from a zombie that is still
        // there.
        zombie.nowHP = zombie.maxHP = 10_000;

        level.Host.PressKey(Key.E);
        level.Host.RunFrames(2);
        var blades = Blades(level);
        Assert.Equal(2, blades.Count);
        Assert.All(blades, b => Assert.Same(zombie, b.TargetZombie));
        Assert.True(scissors.IsCooling);

        level.Host.RunSeconds(4);
        Assert.True(zombie.nowHP < 10_000);
        level.Host.RunSeconds(5);
        Assert.Empty(Blades(level));

        level.Host.PressKey(Key.E);
        Assert.Equal(1, scissors.source!.PlayCount);
        // 4 + 5 + 70 = 79 s since use, so it still cools; the next 1.5 s carry it past 80.
        level.Host.RunSeconds(70);
        Assert.True(scissors.IsCooling);
        level.Host.RunSeconds(1.5f);
        Assert.False(scissors.IsCooling);
    }

    [Fact]
    public void ABladeWithOnlyPhantomsToTurnOnEndsInsteadOfDrawingFromNothing()
    {
        using var level = new ToolLevel(ChangePropKind.Scissors, Basic);
        level.RemoveZombies();
        var phantom = level.Zombie(CellLine.Second, 1f);
        phantom.IsPhantomAllTheTime = true;
        phantom.nowHP = phantom.maxHP = 10_000;
        phantom.GetPhantom();
        // Guards the setup: if the zombie were an ordinary target, the test would prove nothing.
        Assert.True(phantom.IsPhantom);

        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(4);

        Assert.Empty(Blades(level));
        Assert.DoesNotContain(level.Host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void TheClockCoolsFromTheStartThenWindsEveryCardTwentyTwoSecondsOn()
    {
        using var level = new ToolLevel(ChangePropKind.Clock, PlantType.SunFlower, PlantType.Wallnut);
        var clock = level.Tool<Clock>();
        Assert.True(clock.IsCooling);
        level.Host.PressKey(Key.E);
        Assert.Equal(1, clock.source!.PlayCount);
        level.Host.RunUntil(() => !clock.IsCooling, 60 * 80, "the clock is ready");

        Assert.NotNull(level.Cards.Plant(PlantType.Wallnut, level.Cell(CellLine.Third, CellColumn.Three)));
        var card = level.Cards.Card(PlantType.Wallnut);
        Assert.Equal(CardState.Cooling, card.cardState);
        float before = card.cdTimer;
        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(1);

        // The timer gains the push plus the one second just run, with half a second of leeway
        // either way.
        Assert.InRange(card.cdTimer, before + ClockAnnex.CdPush + 0.5f, before + ClockAnnex.CdPush + 1.5f);
        Assert.True(clock.IsCooling);
        level.Host.RunSeconds(card.cdTime - ClockAnnex.CdPush - 1);
        Assert.NotEqual(CardState.Cooling, card.cardState);
        // The three waits add up to 80 s: 1, then cdTime - CdPush - 1, then 80 - cdTime + CdPush.
        level.Host.RunSeconds(80 - card.cdTime + ClockAnnex.CdPush);
        Assert.False(clock.IsCooling);
    }

    [Fact]
    public void APropUsedInTheCustomisableLevelWithMultiplierZeroCoolsInAHundredthOfASecond()
    {
        PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier = 0;
        try
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.CustomizeLevel;
            // A multiplier of zero gives 0.01 and not 0. In the other mini-game below the same
            // multiplier is ignored and 80 comes back unchanged.
            Assert.Equal(0.01f, PropSlotShow.Multiplied(80));
            LevelStaticManager.MiniGame = MiniGame.RandomGame;
            Assert.Equal(80, PropSlotShow.Multiplied(80));
        }
        finally
        {
            // These values are static, so they are put back even when an assertion fails;
            // otherwise a later test would start with a zero multiplier.
            PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier = 1;
            LevelStaticManager.InitAll();
        }
    }
}
