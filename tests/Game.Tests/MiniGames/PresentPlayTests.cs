using Game.Tests.Campaign;
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// Where the random game's player lets a present open on a night lawn: a zombie that crosses a shift cell walks on
/// in the ghosts' world, so a line's plants meet it ahead of the shift cell, and behind it only on a phantom cell.
/// </summary>
public sealed class PresentPlayTests
{
    [Fact]
    public void A_present_goes_where_its_plant_is_of_the_world_the_lines_zombies_walk_in_when_they_reach_it()
    {
        using var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.RandomGame);
        foreach (var cell in lawn.Level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        lawn.Cell(CellLine.Third, CellColumn.Six).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.Third, CellColumn.Three).ShiftState(CellState.PhantomCell);
        lawn.Cell(CellLine.Fourth, CellColumn.Eight).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.Fourth, CellColumn.Four).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.First, CellColumn.Five).ShiftState(CellState.PhantomCell);
        lawn.Host.RunFrame();
        (CellLine Line, int Column, bool Meets)[] cases =
        [
            (CellLine.Third, 8, true), // ahead of the shift cell
            (CellLine.Third, 3, false), // behind it, on grass
            (CellLine.Third, 2, true), // behind it, on a phantom cell
            (CellLine.Fourth, 5, false), // between two shift cells
            (CellLine.Fourth, 1, true), // behind both: turned back
            (CellLine.First, 4, false), // a lone phantom cell where no zombie is turned
            (CellLine.First, 1, true),
        ];
        Assert.All(cases, c => Assert.True(PresentPlay.Meets(c.Line, c.Column) == c.Meets, $"{c.Line} {c.Column}"));
    }

    private static LawnLevel GrassNight()
    {
        var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.RandomGame);
        foreach (var cell in lawn.Level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        lawn.Host.RunFrame();
        return lawn;
    }

    private static Zombie Standing(LawnLevel lawn, CellLine line, float x, float hp, ZombieType kind = ZombieType.NormalZombie, bool phantom = false)
    {
        var z = lawn.Still(line, x);
        z.zombieType = kind;
        z.nowHP = hp;
        z.IsPhantom = phantom;
        return z;
    }

    [Fact]
    public void The_night_hammer_strikes_where_its_blow_takes_the_most_and_only_where_that_is_worth_a_blow()
    {
        using var lawn = GrassNight();
        float Column(int c) => LawnLayout.ColumnX(c);
        var plain = Standing(lawn, CellLine.First, Column(2), 270);
        Assert.Null(PresentPlay.BlowTarget([plain]));
        var door = Standing(lawn, CellLine.Second, Column(6), 1800);
        Assert.Same(door, PresentPlay.BlowTarget([plain, door]));
        // Two gift zombies side by side: the blow takes what both would let out.
        var gift = Standing(lawn, CellLine.Fourth, Column(7), 300, ZombieType.RandomPresentZombie);
        var gift2 = Standing(lawn, CellLine.Fourth, Column(7) + 0.2f, 300, ZombieType.RandomPresentZombie);
        Assert.Contains(PresentPlay.BlowTarget([plain, gift, gift2]), new[] { gift, gift2 });
        // Three gift zombies just come in together on the spawn point, before they open: one blow takes them all.
        var wave = Enumerable.Range(0, 3).Select(_ => Standing(lawn, CellLine.Third, LawnLayout.SpawnX, 250, ZombieType.RandomPresentZombie)).ToList();
        Assert.Contains(PresentPlay.BlowTarget([door, .. wave]), wave);
    }

    [Fact]
    public void A_night_sun_plant_about_to_be_eaten_by_a_zombie_of_its_world_is_carried_to_another_line()
    {
        using var lawn = GrassNight();
        lawn.Cell(CellLine.Third, CellColumn.Two).PlantPlant(CardBankContent.PlantTemplate(PlantType.SunFlower), false);
        lawn.Cell(CellLine.Second, CellColumn.Two).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        lawn.Host.RunFrame();
        float x = LawnLayout.ColumnX(1);
        (float At, bool Phantom, CellLine Line, bool Carried)[] cases =
        [
            (x + 1.0f, false, CellLine.Third, true), // a step from its cell
            (x + 1.0f, true, CellLine.Third, false), // a ghost walks through it
            (x + 3.0f, false, CellLine.Third, false), // still far off
            (x - 0.6f, false, CellLine.Third, false), // already past it
            (x + 1.0f, false, CellLine.Second, false), // a shooter is not a sun plant
        ];
        foreach (var c in cases)
        {
            var z = Standing(lawn, c.Line, c.At, 270, phantom: c.Phantom);
            var move = PresentPlay.RescueMove([z]);
            Assert.True(move.HasValue == c.Carried, $"{c.At - x} {c.Phantom} {c.Line}");
            if (move is { } m)
            {
                Assert.Equal(CellLine.Third, m.From.cellLine);
                Assert.NotEqual(CellLine.Third, m.Line);
                Assert.True(LawnSight.Plantable(m.Line, m.Column));
            }
            Component.DestroyImmediate(z.GameObject);
        }
    }

    /// <summary>A random-game lawn of the scene with the hammer taken in and cooled, and a hand on it.</summary>
    private static (LawnLevel Lawn, LevelHand Hand) CooledHammer(string scene)
    {
        NewGame.Reset();
        TechTreeStaticManager.PropKind = ChangePropKind.Hammer;
        var lawn = new LawnLevel(scene, mode: GameMode.MiniGame, miniGame: MiniGame.RandomGame, table: LawnLevel.NoWaves);
        var hand = new LevelHand(lawn.Host);
        lawn.StartPlaying();
        lawn.Host.RunUntil(() => ToolHand.Ready(ChangePropKind.Hammer), 60 * 90, "the hammer");
        return (lawn, hand);
    }

    /// <summary>
    /// By day a cooled hammer goes to a tough zombie far from the house: the present cards' cooldown, not the sun, is
    /// what keeps plants short, so a blow that spares a plant's work is worth making before it comes near. At night it
    /// waits for the next charger instead: no sun falls from the sky to pay for the plants a called crowd would eat.
    /// </summary>
    [Theory]
    [InlineData("DayLevel", true)]
    [InlineData("NightLevel", false)]
    public void The_cooled_hammer_strikes_a_tough_zombie_far_from_the_house_by_day_and_is_kept_at_night(string scene, bool struck)
    {
        var (lawn, hand) = CooledHammer(scene);
        using var _ = lawn;
        var door = Standing(lawn, CellLine.Third, LawnLayout.ColumnX(6), 1800);
        lawn.Host.RunFrames(2);
        door.nowHP = 1800;
        new PresentPlay(hand).Step();
        Assert.Equal(struck, !ToolHand.Ready(ChangePropKind.Hammer));
        Assert.True(door.nowHP < 1800 == struck, $"{door.nowHP}");
    }

    /// <summary>
    /// A charger that comes out of a gift blows its horn at once, on the lawn: a cooled hammer taken up while the call
    /// still has the hammer's arming to run silences it, and a call about to end is left to end.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(ChargerZombieContent.FinishBlowTime - 0.4f, false)]
    public void A_cooled_hammer_silences_a_charger_whose_horn_call_it_can_still_cut_short(float intoCall, bool struck)
    {
        var (lawn, hand) = CooledHammer("DayLevel");
        using var _ = lawn;
        lawn.Host.Engine.MakeCurrent();
        var go = Component.Instantiate(ChargerZombieContent.Template, new Vector3(LawnLayout.ColumnX(6), Calculation.CellTransformLineY(CellLine.Third).Y, 0), lawn.Level.Transform)!;
        var charger = go.GetComponent<Zombie>()!;
        charger.ZombieOnLine = CellLine.Third;
        var horn = go.GetComponent<Animator>()!;
        lawn.Host.RunUntil(() => horn.IsInState("Blow") && horn.StateTime >= intoCall, 60 * 5, "the horn");
        new PresentPlay(hand).Step();
        Assert.Equal(struck, !ToolHand.Ready(ChangePropKind.Hammer));
        lawn.Host.RunSeconds(ChargerZombieContent.BlowLength);
        Assert.Equal(struck, lawn.Zombies().Count(static z => !z.IsDying) == 0);
    }

    /// <summary>A night random-game lawn of grass alone, in play with the glove bought and ready, with no waves, and a hand on it.</summary>
    private static (LawnLevel Lawn, LevelHand Hand) PlayingGrassNight()
    {
        NewGame.Reset();
        TechTreeStaticManager.IsGlovelBuy = true;
        var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.RandomGame, table: LawnLevel.NoWaves);
        foreach (var cell in lawn.Level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        foreach (var stone in lawn.Level.GetComponentsInChildren<Zombie>().Where(static z => z.zombieType == ZombieType.Tombstone).ToList())
            Component.DestroyImmediate(stone.GameObject);
        var hand = new LevelHand(lawn.Host);
        lawn.StartPlaying();
        lawn.Host.RunUntil(() => LevelHand.GloveReady, 60 * 10, "the glove");
        return (lawn, hand);
    }

    /// <summary>
    /// A sorrow phantom that a present has just let out bursts over the cells around it as it rises: it is carried onto
    /// the crowd before it bursts, as a cherry bomb is, and the crowd falls to it.
    /// </summary>
    [Fact]
    public void A_rising_sorrow_phantom_is_carried_onto_the_crowd_before_it_bursts()
    {
        var (lawn, hand) = PlayingGrassNight();
        using var _ = lawn;
        var crowd = Enumerable.Range(0, 3).Select(i => lawn.Still(CellLine.Third, LawnLayout.ColumnX(7) + 0.2f * i)).ToList();
        lawn.Cell(CellLine.First, CellColumn.One).PlantPlant(CardBankContent.PlantTemplate(PlantType.SorrowPhantom), false);
        lawn.Host.RunFrame();
        float whole = crowd[0].nowHP;
        new PresentPlay(hand).Step();
        lawn.Host.RunSeconds(SorrowPhantomContent.RiseLength + SorrowPhantomContent.BoomLength);
        Assert.All(crowd, z => Assert.True(z.IsDying || z.nowHP < whole, $"{z.nowHP} of {whole}"));
    }

    /// <summary>
    /// A bomb goes to a charger whose horn still blows rather than to a thicker crowd: the call would bring ten to twenty
    /// zombies more, and a charger that falls before its call ends calls none.
    /// </summary>
    [Fact]
    public void A_bomb_is_aimed_at_a_charger_still_blowing_its_horn_before_a_thicker_crowd()
    {
        var (lawn, _) = PlayingGrassNight();
        using var __ = lawn;
        var crowd = Enumerable.Range(0, 3).Select(i => lawn.Still(CellLine.First, LawnLayout.ColumnX(5) + 0.2f * i)).ToList();
        var charger = Blowing(lawn, CellLine.Fifth);
        var cell = PresentPlay.BombCell([.. crowd, charger]);
        Assert.NotNull(cell);
        Assert.Equal(CellLine.Fifth, cell.Value.Line);
        Assert.InRange(cell.Value.Column, LawnSight.ColumnOf(charger.Transform.Position.X) - 1, LawnSight.ColumnOf(charger.Transform.Position.X) + 1);
        lawn.Host.RunSeconds(ChargerZombieContent.BlowLength);
        Assert.Equal(CellLine.First, PresentPlay.BombCell([.. crowd, charger])!.Value.Line);
    }

    /// <summary>
    /// A shooter is lent from a line whose shooters hold more than its zombies need to the line pressed hardest: the
    /// lines the gifts take are drawn at random, so by the big waves every line has some zombie, and a line holding a
    /// lone walker with three shooters has two to spare. A line whose shooters are all needed lends none.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void A_shooter_is_lent_from_a_line_that_holds_its_zombies_with_shooters_to_spare(int walkers, bool lent)
    {
        var (lawn, hand) = PlayingGrassNight();
        using var _ = lawn;
        foreach (int c in new[] { 0, 1, 2 })
            lawn.Cell(CellLine.First, (CellColumn)c).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        for (int i = 0; i < walkers; i++)
            lawn.Still(CellLine.First, LawnLayout.ColumnX(8) + 0.2f * i);
        for (int i = 0; i < 4; i++)
            lawn.Still(CellLine.Third, LawnLayout.ColumnX(8) + 0.2f * i);
        lawn.Host.RunFrames(2);
        new PresentPlay(hand).Step();
        int Shooters(CellLine line) => Enumerable.Range(0, LawnLayout.Columns).Count(c => lawn.Cell(line, (CellColumn)c).currectPlant?.plantType == PlantType.PeaShooter);
        Assert.Equal(lent ? 1 : 0, Shooters(CellLine.Third));
        Assert.Equal(lent ? 2 : 3, Shooters(CellLine.First));
    }

    /// <summary>A charger set on the line near the lawn's far end, once its horn blows.</summary>
    private static Zombie Blowing(LawnLevel lawn, CellLine line)
    {
        lawn.Host.Engine.MakeCurrent();
        var go = Component.Instantiate(ChargerZombieContent.Template, new Vector3(LawnLayout.ColumnX(9), Calculation.CellTransformLineY(line).Y, 0), lawn.Level.Transform)!;
        var charger = go.GetComponent<Zombie>()!;
        charger.ZombieOnLine = line;
        var horn = go.GetComponent<Animator>()!;
        lawn.Host.RunUntil(() => horn.IsInState("Blow"), 60 * 5, "the horn");
        return charger;
    }

    /// <summary>Of two chargers blowing at once, the blow goes to the tougher: the plants may still fell the other before its call ends.</summary>
    [Fact]
    public void Of_two_chargers_blowing_at_once_the_tougher_is_struck()
    {
        var (lawn, _) = PlayingGrassNight();
        using var __ = lawn;
        var worn = Blowing(lawn, CellLine.First);
        var whole = Blowing(lawn, CellLine.Fifth);
        worn.nowHP = 20;
        Assert.Same(whole, PresentPlay.Calling([worn, whole]));
    }
}
