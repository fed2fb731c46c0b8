using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// The second nether challenge starts with ten tombstones, which the cursers and brides make raise crowds, and
/// sends ghosts that only plants on phantom cells reach: the nether player buries the tombstones from its first
/// looks and puts its free puff-shrooms where they shoot into the phantom world.
/// </summary>
public sealed class NetherPlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    private static LawnLevel NetherLawn(Puzzle puzzle = Puzzle.NetherChallenge_2) =>
        new(scene: "NightLevel", puzzle: puzzle, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);

    /// <summary>The cards chosen, the level started, and the level's play.</summary>
    private static (LevelHand Hand, ILevelPlay Play) Start(LawnLevel lawn, params PlantType[] cards) => Start(lawn, "幽冥挑战-2", cards);

    private static (LevelHand Hand, ILevelPlay Play) Start(LawnLevel lawn, string level, params PlantType[] cards)
    {
        var hand = new LevelHand(lawn.Host);
        hand.Choose(cards);
        hand.Start();
        return (hand, Plays.For(level, hand));
    }

    /// <summary>Runs until the intro's zombies are gone and the card of the kind has cooled.</summary>
    private static void AwaitCard(LawnLevel lawn, LevelHand hand, PlantType kind) =>
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0 && hand.BankCard(kind)!.cardState != CardState.Cooling, 60 * 90, $"the intro's zombies gone and the {kind} card");

    /// <summary>Four pea shooters on the line, columns Three to Six, each once its card has cooled.</summary>
    private static void PlantShooters(LawnLevel lawn, LevelHand hand, CellLine line)
    {
        foreach (var column in new[] { CellColumn.Three, CellColumn.Four, CellColumn.Five, CellColumn.Six })
        {
            lawn.Host.RunUntil(() => hand.BankCard(PlantType.PeaShooter)!.cardState != CardState.Cooling, 60 * 30, "the pea shooter's card");
            SunManagers.Instance!.SunPoint = 100;
            hand.Plant(PlantType.PeaShooter, line, column);
        }
    }

    [Fact]
    public void The_nether_player_buries_the_middle_tombstones_nearest_the_house_first_and_sets_its_puff_shrooms_on_phantom_cells()
    {
        TechTreeStaticManager.IsGravebusterCanUse = true;
        TechTreeStaticManager.GravebusterSkill_1 = true;
        TechTreeStaticManager.IsPuffShroomCanUse = true;
        TechTreeStaticManager.PuffShroomSkill_2 = true;
        using var lawn = NetherLawn();
        var (hand, play) = Start(lawn, PlantType.Gravebuster, PlantType.PuffShroom);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0, 60 * 30, "the intro's zombies gone");
        var phantom = lawn.Cell(CellLine.Fifth, CellColumn.Three);
        phantom.ShiftState(CellState.PhantomCell);
        // An ordinary zombie just ahead walks through a plant of the phantom world: it does not keep the puff-shroom off.
        lawn.Still(CellLine.Fifth, LawnLayout.ColumnX(3) + 0.6f);
        SunManagers.Instance!.SunPoint = 400;

        var buster = lawn.Cell(CellLine.Third, CellColumn.Eight);
        Assert.True(buster.HasTombstone);
        for (int look = 0; look < 400 && (buster.currectPlant == null || phantom.currectPlant == null); look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }

        Assert.Equal(PlantType.Gravebuster, buster.currectPlant?.plantType);
        Assert.Equal(PlantType.PuffShroom, phantom.currectPlant?.plantType);
        Assert.True(phantom.currectPlant!.GetPlantPhantom());
        var busted = lawn.Level.Cells.Where(static c => c?.currectPlant?.plantType == PlantType.Gravebuster).ToList();
        Assert.All(busted, c => Assert.True(c!.cellColumn == CellColumn.Eight, $"{c.cellLine} {c.cellColumn}"));
    }

    /// <summary>
    /// Where raisers come, the first sun-shrooms go down ahead of the grave busters, each on a back cell of a line
    /// whose zombies are still beyond the shooters (a zombie already in the middle line's back keeps them off it);
    /// with sun for one or the other, the bank goes on the sun-shroom.
    /// </summary>
    [Fact]
    public void The_nether_player_grows_its_sun_shrooms_before_it_buries_the_tombstones()
    {
        TechTreeStaticManager.IsSunShroomCanUse = true;
        TechTreeStaticManager.IsGravebusterCanUse = true;
        using var lawn = NetherLawn();
        var (hand, play) = Start(lawn, PlantType.SunShroom, PlantType.Gravebuster);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0 && hand.BankCard(PlantType.SunShroom)!.cardState != CardState.Cooling
            && hand.BankCard(PlantType.Gravebuster)!.cardState != CardState.Cooling, 60 * 60, "the intro's zombies gone and both cards");
        lawn.Still(CellLine.Third, LawnLayout.ColumnX(2));
        SunManagers.Instance!.SunPoint = 50;

        for (int look = 0; look < 20; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }

        var cells = lawn.Level.Cells.Where(static c => c?.currectPlant != null).ToList();
        var shroom = Assert.Single(cells, static c => c!.currectPlant!.plantType == PlantType.SunShroom)!;
        Assert.True(shroom.cellColumn <= CellColumn.Two && shroom.cellLine != CellLine.Third, $"{shroom.cellLine} {shroom.cellColumn}");
        Assert.DoesNotContain(cells, static c => c!.currectPlant!.plantType == PlantType.Gravebuster);
    }

    /// <summary>
    /// A curser walking in on a line that has four shooters, so that the line does not look lost: the hammer, which the
    /// nether player keeps for the raisers, comes down on it once a tombstone is within its reach, not before.
    /// </summary>
    [Fact]
    public void The_nether_player_strikes_a_curser_with_the_hammer_once_a_tombstone_is_within_its_reach()
    {
        TechTreeStaticManager.PropKind = ChangePropKind.Hammer;
        using var lawn = NetherLawn();
        var (hand, play) = Start(lawn, PlantType.PeaShooter);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0 && ToolHand.Ready(ChangePropKind.Hammer), 60 * 90, "the intro's zombies gone and the hammer");
        PlantShooters(lawn, hand, CellLine.Third);
        SunManagers.Instance!.SunPoint = 0;
        var at = new Vector3(LawnLayout.ColumnX(8) + CurserContent.ReachSize.X / 2 + 1.5f, Calculation.CellTransformLineY(CellLine.Third).Y, 0);
        var curser = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.Curser), at, lawn.Level.Transform)!.GetComponent<Zombie>()!;
        curser.ZombieOnLine = CellLine.Third;
        lawn.Host.RunFrames(2);

        play.Step();
        Assert.True(ToolHand.Ready(ChangePropKind.Hammer), "struck out of reach");
        for (int look = 0; look < 300 && ToolHand.Ready(ChangePropKind.Hammer); look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        lawn.Host.RunFrames(5);

        Assert.True(curser.IsDying || curser.GameObject == null || !curser.GameObject.ActiveInHierarchy);
        Assert.True(curser.Transform.Position.X < LawnLayout.ColumnX(8) + CurserContent.ReachSize.X / 2 + 0.5f, $"struck at {curser.Transform.Position.X}");
    }

    /// <summary>
    /// Two crowds and a full bank: three zombies of the plants' world on one edge line, and five ghosts on the other,
    /// beside a phantom cell. The cherry bomb bursts in the world of its cell, so it goes on the phantom cell, where
    /// its blast takes the larger crowd.
    /// </summary>
    [Fact]
    public void With_a_full_bank_the_nether_player_bombs_the_largest_crowd_from_a_cell_of_its_world()
    {
        TechTreeStaticManager.IsCherryBombCanUse = true;
        using var lawn = NetherLawn();
        var (hand, play) = Start(lawn, PlantType.CherryBomb);
        AwaitCard(lawn, hand, PlantType.CherryBomb);
        lawn.Cell(CellLine.Fourth, CellColumn.Six).ShiftState(CellState.PhantomCell);
        List<Zombie> Crowd(CellLine line, int count, bool ghosts) => [.. Enumerable.Range(0, count).Select(i =>
        {
            var z = lawn.Still(line, LawnLayout.ColumnX(5) + 0.1f * i);
            z.maxHP = z.nowHP = 400;
            z.IsPhantomAllTheTime = z.IsPhantom = ghosts;
            return z;
        })];
        var ordinary = Crowd(CellLine.First, 3, ghosts: false);
        var ghosts = Crowd(CellLine.Fifth, 5, ghosts: true);
        SunManagers.Instance!.SunPoint = 1000;

        for (int look = 0; look < 50 && SunManagers.Instance!.SunPoint == 1000; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        lawn.Host.RunSeconds(3);

        Assert.All(ghosts, z => Assert.True(z.GameObject == null || z.IsDying || z.nowHP <= 0, $"a ghost left with {z.nowHP}"));
        Assert.All(ordinary, static z => Assert.False(z.IsDying || z.nowHP <= 0));
    }

    /// <summary>
    /// Two zombies walking close together behind the tombstones, each too weak for a mine of its own, on a line whose
    /// four shooters hold it: with a full bank the nether player mines them together, in their world.
    /// </summary>
    [Fact]
    public void With_a_full_bank_the_nether_player_mines_a_front_crowd_too_weak_for_a_mine_each()
    {
        TechTreeStaticManager.IsPotatoMineCanUse = true;
        using var lawn = NetherLawn();
        var (hand, play) = Start(lawn, PlantType.PeaShooter, PlantType.PotatoMine);
        AwaitCard(lawn, hand, PlantType.PotatoMine);
        PlantShooters(lawn, hand, CellLine.Third);
        foreach (float x in new[] { 0f, 0.2f })
            lawn.Still(CellLine.Third, LawnLayout.ColumnX(10) + x).maxHP = 450;
        foreach (var z in lawn.Zombies())
            z.nowHP = 450;
        SunManagers.Instance!.SunPoint = 1000;

        for (int look = 0; look < 20 && SunManagers.Instance!.SunPoint == 1000; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }

        var mine = lawn.Level.Cells.SingleOrDefault(static c => c?.currectPlant?.plantType == PlantType.PotatoMine);
        Assert.NotNull(mine);
        Assert.Equal(CellLine.Third, mine.cellLine);
        Assert.False(mine.currectPlant!.GetPlantPhantom());
    }
    /// <summary>A plant set straight on a cell, as a lawn laid out before the look needs it.</summary>
    private static Plant Put(LawnLevel lawn, PlantType kind, CellLine line, int column)
    {
        var cell = lawn.Cell(line, (CellColumn)column);
        var plant = EngineObject.Instantiate(CardBankContent.PlantTemplate(kind), cell.Transform.Position)!.GetComponent<Plant>()!;
        cell.PlantPlant(plant, false, false);
        return plant;
    }

    /// <summary>
    /// A full bank and a formation without a free cell, with puff-shrooms on two phantom cells among the shooters: the
    /// nether player gives one's cell to a pea shooter, which shoots into the phantom world the whole line long, but
    /// not the back one's, where a zombie that came through is about to eat. The invisible brain-eaters' player, who
    /// cannot see where a zombie is about to eat, gives neither.
    /// </summary>
    [Theory]
    [InlineData(Puzzle.NetherChallenge_2, "幽冥挑战-2", true)]
    [InlineData(Puzzle.InvisibleBrainEater, "隐形食脑者", false)]
    public void With_a_full_bank_and_no_free_cell_the_nether_player_turns_a_phantom_puff_shroom_into_a_pea_shooter(Puzzle puzzle, string level, bool turns)
    {
        TechTreeStaticManager.IsPeaShooterCanUse = true;
        using var lawn = NetherLawn(puzzle);
        var (hand, play) = Start(lawn, level, PlantType.PeaShooter);
        AwaitCard(lawn, hand, PlantType.PeaShooter);
        var free = (Line: CellLine.Fifth, Column: 5);
        var eaten = (Line: CellLine.Fourth, Column: 2);
        foreach (var (line, column) in new[] { free, eaten })
            lawn.Cell(line, (CellColumn)column).ShiftState(CellState.PhantomCell);
        foreach (var line in LawnSight.Lines)
        {
            for (int c = 0; c <= 7; c++)
            {
                if (LawnSight.Plantable(line, c))
                    Put(lawn, c <= 1 ? PlantType.SunShroom : (line, c) == free || (line, c) == eaten ? PlantType.PuffShroom : PlantType.PeaShooter, line, c);
            }
        }
        var eater = lawn.Still(eaten.Line, LawnLayout.ColumnX(eaten.Column) + 1);
        eater.maxHP = eater.nowHP = 5000;
        lawn.Host.RunFrames(2);
        SunManagers.Instance!.SunPoint = 1000;

        for (int look = 0; look < 20; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }

        var shooter = lawn.Cell(free.Line, (CellColumn)free.Column).currectPlant;
        Assert.Equal(turns ? PlantType.PeaShooter : PlantType.PuffShroom, shooter?.plantType);
        Assert.True(shooter!.GetPlantPhantom());
        Assert.Equal(PlantType.PuffShroom, lawn.Cell(eaten.Line, (CellColumn)eaten.Column).currectPlant?.plantType);
    }

    /// <summary>
    /// On the invisible brain-eaters' lawn, a phantom pea shooter whose every neighbour is taken, so that no cell ahead
    /// of it serves a bomb: once it has been eaten away in the back columns, its eater stands on its bare cell between
    /// the shooters and the house, and the cherry bomb goes there, in the eater's world. Up the line, where plants are
    /// eaten all the time and the shooters behind have the eater, the bomb is kept; a plant dug up shows no eater.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    [InlineData(7, true, false)]
    public void The_invisible_player_bombs_the_back_cell_whose_plant_an_unseen_zombie_has_eaten_away(int column, bool bitten, bool bombed)
    {
        TechTreeStaticManager.IsCherryBombCanUse = true;
        using var lawn = NetherLawn(Puzzle.InvisibleBrainEater);
        var (hand, play) = Start(lawn, "隐形食脑者", PlantType.CherryBomb);
        AwaitCard(lawn, hand, PlantType.CherryBomb);
        var eaten = lawn.Cell(CellLine.Fifth, (CellColumn)column);
        eaten.ShiftState(CellState.PhantomCell);
        foreach (var line in new[] { CellLine.Fourth, CellLine.Fifth })
        {
            for (int c = column - 1; c <= column + 1; c++)
            {
                if (LawnSight.Plantable(line, c))
                    Put(lawn, PlantType.PeaShooter, line, c);
            }
        }
        lawn.Host.RunFrames(2);
        var shooter = eaten.currectPlant!;
        Assert.True(shooter.GetPlantPhantom());
        SunManagers.Instance!.SunPoint = 1000;
        play.Step();
        if (bitten)
        {
            shooter.PlantBeHurt(50, null, false);
            play.Step();
            shooter.PlantBeHurt(10_000, null, false);
        }
        else
            hand.Dig(eaten.cellLine, eaten.cellColumn);
        lawn.Host.RunFrames(30);
        Assert.Null(eaten.currectPlant);

        for (int look = 0; look < 5; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }

        Assert.Equal(bombed ? PlantType.CherryBomb : PlantType.None, eaten.currectPlant?.plantType ?? PlantType.None);
    }
}
