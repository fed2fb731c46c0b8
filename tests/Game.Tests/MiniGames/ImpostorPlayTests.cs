using Game.Tests.Campaign;
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// Where the impostor game's player still plants: a plant that turns walks from its cell to the house, and only the
/// line's mower, or shooters of the line far enough behind it to bring it down on the way, stop it there.
/// </summary>
public sealed class ImpostorPlayTests
{
    [Fact]
    public void A_line_that_has_spent_its_mower_takes_a_plant_only_well_ahead_of_its_shooters()
    {
        // A lawn whose plants do not turn: what is covered depends on the lawn alone.
        using var lawn = new LawnLevel();
        var play = new ImpostorPlay(new LevelHand(lawn.Host));
        lawn.Level.GetComponentsInChildren<LawnMower>().Single(static m => m.LawnMowerOnLine == CellLine.Second).IsMove = true;
        lawn.Cell(CellLine.Second, CellColumn.Three).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        lawn.Cell(CellLine.Third, CellColumn.One).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        lawn.Cell(CellLine.Third, CellColumn.Two).PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false);
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>().Where(static m => m.LawnMowerOnLine == CellLine.Third))
            mower.IsMove = true;
        lawn.Host.RunFrame();
        Assert.False(ToolHand.Ready(ChangePropKind.Hammer));
        (CellLine Line, int Column, bool Covered)[] cases =
        [
            (CellLine.First, 0, true), // the mower stands
            (CellLine.Second, 0, false), // spent, nothing behind
            (CellLine.Second, 2, false), // the shooter's own cell
            (CellLine.Second, 3, false), // too near ahead of it: the turncoat is among the plants before it falls
            (CellLine.Second, 6, true), // four columns of walk under its peas
            (CellLine.Third, 2, false), // two shooters, two and one columns back
            (CellLine.Third, 3, true), // three and two columns back
        ];
        Assert.All(cases, c => Assert.True(play.Covered(c.Line, c.Column) == c.Covered, $"{c.Line} {c.Column}"));
    }

    /// <summary>
    /// A line bare of its mower and its shooters is not starved while the hammer cools: a turncoat rising far enough
    /// ahead walks long enough for the hammer to cool and strike it before it reaches the house.
    /// </summary>
    [Fact]
    public void A_bare_line_takes_a_plant_where_a_turncoat_walks_longer_than_the_hammer_still_cools()
    {
        NewGame.Reset();
        TechTreeStaticManager.PropKind = ChangePropKind.Hammer;
        using var lawn = new LawnLevel();
        var play = new ImpostorPlay(new LevelHand(lawn.Host));
        lawn.StartPlaying();
        lawn.Host.RunUntil(() => ToolHand.Ready(ChangePropKind.Hammer), 60 * 90, "the hammer");
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>().Where(static m => m.LawnMowerOnLine == CellLine.Second))
            mower.IsMove = true;
        var held = lawn.Level.GetComponentsInChildren<HeldProp>().Single(static p => p.GameObject.ActiveInHierarchy);
        // A turncoat walks to the first column in about 4.6 s a column: 23 s from the sixth, 28 s from the seventh.
        (float CoolsFor, int Column, bool Covered)[] cases =
        [
            (0, 0, true),
            (20, 5, false),
            (20, 6, true),
            (40, 9, false),
            (40, 10, true),
        ];
        foreach (var c in cases)
        {
            held.IsCooling = c.CoolsFor > 0;
            held.CoolingTimer = held.CoolingTime - c.CoolsFor;
            Assert.True(play.Covered(CellLine.Second, c.Column) == c.Covered, $"{c.CoolsFor} s, column {c.Column}");
        }
    }

    /// <summary>
    /// The hammer a bare line was given its plants on is spent on a zombie near the house there before it goes to an
    /// aloe gunner that drinks the cells dry elsewhere.
    /// </summary>
    [Fact]
    public void The_cooled_hammer_strikes_near_the_house_on_a_line_without_its_mower_first()
    {
        NewGame.Reset();
        TechTreeStaticManager.PropKind = ChangePropKind.Hammer;
        using var lawn = new LawnLevel(table: LawnLevel.NoWaves);
        var play = new ImpostorPlay(new LevelHand(lawn.Host));
        lawn.StartPlaying();
        lawn.Host.RunUntil(() => ToolHand.Ready(ChangePropKind.Hammer), 60 * 90, "the hammer");
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>().Where(static m => m.LawnMowerOnLine == CellLine.Second))
            mower.IsMove = true;
        var near = lawn.Still(CellLine.Second, LawnLayout.ColumnX(1));
        var at = new Vector3(LawnLayout.ColumnX(8), Calculation.CellTransformLineY(CellLine.Fourth).Y, 0);
        var aloe = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.AloeGunnerZombie), at, lawn.Level.Transform)!.GetComponent<Zombie>()!;
        aloe.ZombieOnLine = CellLine.Fourth;
        lawn.Host.RunFrames(2);

        play.Step();
        lawn.Host.RunFrames(3);

        Assert.False(ToolHand.Ready(ChangePropKind.Hammer));
        Assert.True(Crushed(near));
        Assert.False(Crushed(aloe));
    }

    private static bool Crushed(Zombie zombie) => zombie.IsDying || zombie.GameObject == null || !zombie.GameObject.ActiveInHierarchy;

    /// <summary>
    /// A belt full of wall-nuts, with a wall on every line already, brings no shooter again until one of them goes
    /// down: its oldest card is planted where nothing else would take it.
    /// </summary>
    [Fact]
    public void A_full_belt_puts_its_oldest_card_down_where_no_aim_takes_it()
    {
        using var lawn = BeltLawn(PlantType.Wallnut);
        var hand = new LevelHand(lawn.Host);
        foreach (var line in LawnSight.Lines)
            Rolled(lawn, PlantType.Wallnut, line, 7);
        lawn.Host.RunUntil(() => LawnSight.Belt(hand).Count(static c => c.cardState != CardState.Cooling) == ConveyorBeltContent.SlotCount, 60 * 60, "a full belt");

        new ImpostorPlay(hand).Step();
        lawn.Host.RunFrames(2);

        Assert.Equal(ConveyorBeltContent.SlotCount - 1, LawnSight.Belt(hand).Count);
        Assert.Equal(LawnSight.Lines.Length + 1, lawn.Level.GetComponentsInChildren<Plant>().Count(static p => p.plantType == PlantType.Wallnut));
    }

    /// <summary>
    /// A line that has spent its mower, with a zombie on it and no shooter behind it, gets by the glove a shooter that
    /// has already stood its turn, from a line that has more than it needs; a line whose mower still stands, or a
    /// line that could spare none, is left as it is.
    /// </summary>
    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(false, 4, false)]
    [InlineData(true, 2, false)]
    public void The_glove_carries_a_shooter_to_a_line_that_has_spent_its_mower(bool mowerSpent, int spareLineShooters, bool carried)
    {
        NewGame.Reset();
        TechTreeStaticManager.IsGlovelBuy = true;
        using var lawn = BeltLawn();
        var hand = new LevelHand(lawn.Host);
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>().Where(static m => m.LawnMowerOnLine == CellLine.Second))
            mower.IsMove = mowerSpent;
        for (int c = 0; c < spareLineShooters; c++)
            Rolled(lawn, PlantType.PeaShooter, CellLine.Fourth, c);
        lawn.Still(CellLine.Second, LawnLayout.ColumnX(6)).nowHP = 270;
        lawn.Host.RunUntil(() => LevelHand.GloveReady, 60 * 30, "the glove");

        new ImpostorPlay(hand).Step();
        lawn.Host.RunFrames(2);

        Assert.Equal(carried, lawn.Cell(CellLine.Second, CellColumn.One).currectPlant?.plantType == PlantType.PeaShooter);
        Assert.Equal(carried ? spareLineShooters - 1 : spareLineShooters,
            Enumerable.Range(0, LawnLayout.Columns).Count(c => lawn.Cell(CellLine.Fourth, (CellColumn)c).currectPlant != null));
    }

    /// <summary>
    /// A wall-nut that turns is a zombie some five times as tough as the others: on lines that have spent their
    /// mowers it goes only ahead of shooters that bring such a one down on its way, not ahead of one shooter alone.
    /// </summary>
    [Fact]
    public void A_wall_nut_goes_only_where_the_shooters_behind_it_bring_down_a_nut_turncoat()
    {
        NewGame.Reset();
        using var lawn = BeltLawn(PlantType.Wallnut);
        var hand = new LevelHand(lawn.Host);
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>())
            mower.IsMove = true;
        for (int c = 0; c < 4; c++)
            Rolled(lawn, PlantType.PeaShooter, CellLine.Second, c);
        Rolled(lawn, PlantType.PeaShooter, CellLine.Fourth, 0);
        // The zombie makes the lone shooter's line the one most pressed.
        lawn.Still(CellLine.Fourth, LawnLayout.ColumnX(10)).nowHP = 270;
        lawn.Host.RunUntil(() => LawnSight.Belt(hand).Any(static c => c.cardState != CardState.Cooling), 60 * 30, "a wall-nut card");
        lawn.Level.GetComponentInChildren<ConveyorBelt>()!.TargetPlantTypes = [];

        new ImpostorPlay(hand).Step();
        lawn.Host.RunFrames(2);

        var wall = Assert.Single(lawn.Level.GetComponentsInChildren<Plant>(), static p => p.plantType == PlantType.Wallnut);
        Assert.Equal(CellLine.Second, wall.PlantOnLine);
    }

    /// <summary>An impostor lawn in play whose belt has been emptied and deals only the kinds given.</summary>
    private static LawnLevel BeltLawn(params PlantType[] deals)
    {
        var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.AmongUs, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        lawn.StartPlaying();
        lawn.Level.GetComponentInChildren<ConveyorBelt>()!.TargetPlantTypes = [.. deals];
        foreach (var card in LawnSight.Belt(new LevelHand(lawn.Host)))
            Component.DestroyImmediate(card.Card ?? card.GameObject);
        return lawn;
    }

    /// <summary>Plants a plant of the kind that has had its one chance to turn.</summary>
    private static void Rolled(LawnLevel lawn, PlantType kind, CellLine line, int column) =>
        lawn.Cell(line, (CellColumn)column).PlantPlant(CardBankContent.PlantTemplate(kind), false)!.GetComponent<AmongUsPlant>()!.IsBecomePlantZombie = true;
}
