using Game.Tests.Campaign;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// Where the night player lets its ordinary plants stand on a night lawn: a plant on a phantom cell lives in the
/// ghosts' world, which is the world the zombies walk in where the way to the street lies mostly in phantom cells.
/// </summary>
public sealed class NightWatchTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void A_phantom_cell_takes_the_formation_only_on_a_mostly_phantom_way_and_a_shift_cell_never()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        LawnKindsWonTests.WonBefore(2, 2);
        OpenNightLawn(host);
        var level = LevelStaticManager.NowLevel!;
        foreach (var cell in level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        for (int c = 3; c < Strategy.Columns; c++)
            level.CellAt(CellLine.Third, (CellColumn)c)!.ShiftState(CellState.PhantomCell);
        level.CellAt(CellLine.First, CellColumn.Six)!.ShiftState(CellState.PhantomCell);
        level.CellAt(CellLine.Fifth, CellColumn.Nine)!.ShiftState(CellState.ShiftCell);
        host.RunFrame();
        var night = new NightWatch(new Strategy(new LevelHand(host)));
        (CellLine Line, int Column, bool Haunted)[] cases =
        [
            (CellLine.Third, 3, false), // phantom all the way to the street
            (CellLine.Third, 9, false),
            (CellLine.First, 5, true), // a lone phantom cell on a grass way
            (CellLine.First, 4, false),
            (CellLine.Fifth, 8, true), // a shift cell turns the zombies that eat there
            (CellLine.Fifth, 7, true), // and those that eat at the plant just left of it
        ];
        Assert.All(cases, c => Assert.True(night.Haunted(c.Line, c.Column) == c.Haunted, $"{c.Line} {c.Column}"));
    }

    /// <summary>
    /// A ghost on the third line with no guard to wear it down, at a column: past the shooters, among the sun plants,
    /// the hammer crushes it before it takes the mower; among the shooters it is left to the guards to come.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void The_hammer_crushes_a_ghost_that_no_guard_stops_once_it_is_past_the_shooters(int column, bool blown)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var (night, ghost) = GhostBeforeTheHammer(host, column);
        Assert.Equal(blown, night.TryLastStand());
        host.RunFrames(5);
        Assert.Equal(blown, Crushed(ghost));
    }

    /// <summary>
    /// A ghost among the shooters with no guard of its line behind it, once the last wave has come: held dazed (as a
    /// plantern's flashes hold it) it would stand there for good, and once it has stood so a while the hammer takes
    /// it; walking, it is left to the guards to come. Before the last wave it is left to them either way.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_hammer_crushes_a_ghost_held_dazed_where_no_guard_reaches_it_after_the_last_wave(bool dazed, bool last)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var (night, ghost) = GhostBeforeTheHammer(host, 5);
        LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!.IsFinalWave = last;
        bool blown = dazed && last;
        // It stands where it was set, the mower left out of it.
        ghost.GetComponent<Animator>()!.ApplyRootMotion = false;
        if (dazed)
            NightZombieRules.Stun(ghost);
        host.RunFrames(2);
        // A plantern's flash, about once a second, would daze it again as each daze ran out; the player looks ten
        // times a second.
        float start = Time.GameTime, struck = float.NaN;
        for (int look = 0; look < (NightWatch.HeldFor + 5) * 10 && float.IsNaN(struck); look++)
        {
            if (night.TryHeldWalker())
                struck = Time.GameTime - start;
            if (dazed && look % 10 == 0)
                NightZombieRules.Stun(ghost);
            host.RunSeconds(0.1f);
        }
        if (blown)
            Assert.InRange(struck, NightWatch.HeldFor, NightWatch.HeldFor + 5);
        else
            Assert.True(float.IsNaN(struck));
        Assert.Equal(blown, Crushed(ghost));
    }

    /// <summary>Opens 2-2 with the hammer bought, waits for it to cool, and sets a ghost on the third line at a column.</summary>
    private static (NightWatch Night, Zombie Ghost) GhostBeforeTheHammer(HeadlessHost host, int column)
    {
        NewGame.Reset();
        LawnKindsWonTests.WonBefore(2, 2);
        TechTreeStaticManager.PropKind = ChangePropKind.Hammer;
        OpenNightLawn(host);
        var hand = new LevelHand(host);
        hand.Start();
        host.RunUntil(() => ToolHand.Ready(ChangePropKind.Hammer), 60 * 90, "the hammer");
        // The ghost is set once the street's show of what comes has been cleared away.
        host.RunSeconds(5);
        var level = LevelStaticManager.NowLevel!;
        var at = new Vector3(LawnLayout.ColumnX(column), Calculation.CellTransformLineY(CellLine.Third).Y, 0);
        var ghost = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.GhostZombie), at, level.Transform)!.GetComponent<Zombie>()!;
        ghost.ZombieOnLine = CellLine.Third;
        host.RunFrames(2);
        return (new NightWatch(new Strategy(hand)), ghost);
    }

    private static bool Crushed(Zombie zombie) => zombie.IsDying || zombie.GameObject == null || !zombie.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Sun columns left to a phantom cell and a grass cell beside a shift cell, every other one a shift cell: the sun
    /// plants take both, since a sun plant fights nothing and stands as well among the ghosts, and keep off the
    /// shift cells, which would turn them.
    /// </summary>
    [Fact]
    public void Sun_plants_take_the_phantom_cells_of_the_sun_columns_and_keep_off_the_shift_cells()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var level = OpenBoughtNightLawn(host);
        foreach (var cell in level.Cells.Where(static c => c != null))
            cell.ShiftState((int)cell.cellColumn <= 1 ? CellState.ShiftCell : CellState.Grass);
        level.CellAt(CellLine.Third, CellColumn.One)!.ShiftState(CellState.PhantomCell);
        level.CellAt(CellLine.Third, CellColumn.Two)!.ShiftState(CellState.Grass);
        level.CellAt(CellLine.Third, CellColumn.Three)!.ShiftState(CellState.ShiftCell);
        var play = StartWith(host, PlantType.SunShroom);
        for (int look = 0; look < 400 && play.Count(PlantType.SunShroom) < 2; look++)
        {
            play.Step();
            host.RunFrames(6);
        }
        Assert.NotNull(play.PlantAt(CellLine.Third, 0));
        Assert.NotNull(play.PlantAt(CellLine.Third, 1));
        Assert.All(level.Cells.Where(static c => c is { cellState: CellState.ShiftCell }), c => Assert.Null(c!.currectPlant));
    }

    /// <summary>
    /// A zombie of the plants' world standing off at the street on a line of phantom cells, with one shift cell among
    /// them: no plant of a phantom cell can touch it, so a pea shooter goes on the shift cell, where it stays in the
    /// plants' world.
    /// </summary>
    [Fact]
    public void A_zombie_of_the_plants_world_on_a_phantom_line_gets_a_shooter_on_its_shift_cell()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var level = OpenBoughtNightLawn(host);
        foreach (var cell in level.Cells.Where(static c => c != null))
            cell.ShiftState(cell.cellLine == CellLine.Third ? CellState.PhantomCell : CellState.Grass);
        level.CellAt(CellLine.Third, CellColumn.Five)!.ShiftState(CellState.ShiftCell);
        var play = StartWith(host, PlantType.PeaShooter);
        host.RunUntil(() => play.Ready(PlantType.PeaShooter), 60 * 30, "the pea shooter's card");
        var at = new Vector3(LawnLayout.ColumnX(Strategy.Columns - 1) + 1.5f, Calculation.CellTransformLineY(CellLine.Third).Y, 0);
        var zombie = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.NormalZombie), at, level.Transform)!.GetComponent<Zombie>()!;
        zombie.ZombieOnLine = CellLine.Third;
        host.RunFrames(2);
        Assert.False(zombie.IsPhantom);
        Assert.True(new NightWatch(play).TryOrdinaryShooter());
        host.RunFrames(2);
        Assert.Equal(PlantType.PeaShooter, play.PlantAt(CellLine.Third, 4)?.plantType);
        Assert.False(play.PlantAt(CellLine.Third, 4)!.GetPlantPhantom());
    }

    /// <summary>
    /// A tombstone in a crater nearest the house and one further out: a crater takes no plant, the grave buster none
    /// either, and a refused plant stays on the pointer, where it stops every other card; so the grave buster goes to
    /// the other tombstone.
    /// </summary>
    [Fact]
    public void The_grave_buster_passes_over_a_tombstone_in_a_crater()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var level = OpenBoughtNightLawn(host);
        var night = level.GetComponent<NightLevelMechanism>()!;
        foreach (var cell in level.Cells.Where(static c => c is { HasTombstone: true }))
            cell!.tombstone!.TombstoneBeHurt(float.MaxValue);
        var crater = level.CellAt(CellLine.Third, CellColumn.One)!;
        var grave = level.CellAt(CellLine.Third, CellColumn.Six)!;
        night.ProduceTombstone(crater, false);
        night.ProduceTombstone(grave, false);
        crater.CreateCrater();
        var play = StartWith(host, PlantType.Gravebuster);
        host.RunUntil(() => play.Ready(PlantType.Gravebuster), 60 * 30, "the grave buster's card");

        play.Step();

        Assert.Null(crater.currectPlant);
        Assert.Equal(PlantType.Gravebuster, grave.currectPlant?.plantType);
        Assert.False(LevelStaticManager.IsPlantOnHand);
    }

    /// <summary>
    /// On 2-9, a curser walking in on the middle line, held by three pea shooters, with tombstones on its own line, on the line
    /// beside it, or only two lines away, where its curse does not reach: with three stones in its reach and sun for
    /// the cherry bomb it is blown up, with sun for a mine only it meets a mine ahead of it; with two stones, or none in
    /// its reach, it is left to the shooters.
    /// </summary>
    [Theory]
    [InlineData(CellLine.Third, 3, 400, PlantType.CherryBomb)]
    [InlineData(CellLine.Second, 3, 50, PlantType.PotatoMine)]
    [InlineData(CellLine.Third, 2, 400, PlantType.None)]
    [InlineData(CellLine.Fifth, 3, 400, PlantType.None)]
    public void A_curser_that_would_wake_tombstones_is_taken_out_before_it_casts(CellLine stoneLine, int stones, int sun, PlantType answer)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var level = OpenBoughtNightLawn(host, 9);
        foreach (var cell in level.Cells.Where(static c => c is { HasTombstone: true }))
            cell!.tombstone!.TombstoneBeHurt(float.MaxValue);
        foreach (var cell in level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        var hand = new LevelHand(host);
        hand.Choose(PlantType.PeaShooter, PlantType.PotatoMine, PlantType.CherryBomb);
        hand.Start();
        var play = new Strategy(hand);
        for (int c = 0; c < 3; c++)
        {
            SunManagers.Instance!.SunPoint = 400;
            host.RunUntil(() => play.Ready(PlantType.PeaShooter), 60 * 30, "the pea shooter's card");
            hand.Plant(PlantType.PeaShooter, CellLine.Third, (CellColumn)c);
        }
        host.RunUntil(() => play.Ready(PlantType.PotatoMine) && play.Ready(PlantType.CherryBomb), 60 * 60, "the mine's and the cherry bomb's cards");
        // The level's own first zombies are cleared away, so that the curser walks a quiet lawn.
        foreach (var zombie in level.GetComponentsInChildren<Zombie>())
            zombie.DeleteZombie();
        for (int c = 0; c < stones; c++)
            level.GetComponent<NightLevelMechanism>()!.ProduceTombstone(level.CellAt(stoneLine, (CellColumn)(7 - c))!, false);
        var at = new Vector3(LawnLayout.ColumnX(Strategy.Columns - 1), Calculation.CellTransformLineY(CellLine.Third).Y, 0);
        var curser = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.Curser), at, level.Transform)!.GetComponent<Zombie>()!;
        curser.ZombieOnLine = CellLine.Third;
        host.RunFrames(2);
        SunManagers.Instance!.SunPoint = sun;

        play.Step();
        host.RunFrames(2);

        var planted = level.Cells.Where(static c => c?.currectPlant is { plantType: PlantType.PotatoMine or PlantType.CherryBomb })
            .Select(static c => (c!.cellLine, Column: (int)c.cellColumn, c.currectPlant!.plantType)).ToList();
        if (answer == PlantType.None)
        {
            Assert.True(planted.Count == 0, string.Join("; ", planted));
            return;
        }
        var (line, column, kind) = Assert.Single(planted);
        Assert.Equal(answer, kind);
        Assert.True(Math.Abs((int)line - (int)CellLine.Third) <= (answer == PlantType.CherryBomb ? 1 : 0) && LawnLayout.ColumnX(column) < curser.Transform.Position.X + 1, $"{kind} at {line} {column}");
    }

    /// <summary>
    /// On the two last nights, with the sun plants all up: the sun of the sorrow phantom (on 2-10 of the cherry bomb
    /// too) is not spent on a shooter while no crowd has come, and goes on the sorrow phantom once three ghosts walk
    /// in together.
    /// </summary>
    [Theory]
    [InlineData(9, false, 150)]
    [InlineData(10, false, 150)]
    [InlineData(10, true, 300)]
    public void Sun_is_kept_for_the_blasts_until_a_crowd_of_ghosts_walks_in(int night, bool cherry, int sun)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var level = OpenBoughtNightLawn(host, night);
        foreach (var cell in level.Cells.Where(static c => c is { HasTombstone: true }))
            cell!.tombstone!.TombstoneBeHurt(float.MaxValue);
        foreach (var cell in level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        var hand = new LevelHand(host);
        hand.Choose([PlantType.SunShroom, PlantType.PeaShooter, PlantType.SorrowPhantom, .. cherry ? new[] { PlantType.CherryBomb } : []]);
        hand.Start();
        var play = new Strategy(hand);
        foreach (var line in play.Lines)
        {
            for (int c = 0; c < 2; c++)
            {
                SunManagers.Instance!.SunPoint = 400;
                host.RunUntil(() => play.Ready(PlantType.SunShroom), 60 * 30, "the sun-shroom's card");
                hand.Plant(PlantType.SunShroom, line, (CellColumn)c);
            }
        }
        host.RunUntil(() => play.Ready(PlantType.PeaShooter) && play.Ready(PlantType.SorrowPhantom) && (!cherry || play.Ready(PlantType.CherryBomb)), 60 * 60, "the cards");
        foreach (var zombie in level.GetComponentsInChildren<Zombie>())
            zombie.DeleteZombie();
        host.RunFrames(2);
        SunManagers.Instance!.SunPoint = sun;

        play.Step();
        host.RunFrames(2);

        Assert.All(level.Cells.Where(static c => c != null && (int)c.cellColumn >= 2), c => Assert.Null(c!.currectPlant));
        Assert.Equal(sun, SunManagers.Instance!.SunPoint);

        level.CellAt(CellLine.Third, CellColumn.Seven)!.ShiftState(CellState.PhantomCell);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(LawnLayout.ColumnX(6) + 0.2f * i, Calculation.CellTransformLineY(CellLine.Third).Y, 0);
            var ghost = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.GhostZombie), at, level.Transform)!.GetComponent<Zombie>()!;
            ghost.ZombieOnLine = CellLine.Third;
        }
        host.RunFrames(2);

        play.Step();
        host.RunFrames(2);

        Assert.Contains(level.Cells, static c => c?.currectPlant is { plantType: PlantType.SorrowPhantom });
    }

    /// <summary>
    /// The night bank's last seat, for a player who bought between levels as the adventure went and owns both the
    /// double shooter and the chomper but not yet the sorrow phantom: the chomper where the street shows only bare
    /// heads (2-3), the double shooter where it shows armour (2-4).
    /// </summary>
    [Theory]
    [InlineData(3, PlantType.Chomper, PlantType.DoubleShooter)]
    [InlineData(4, PlantType.DoubleShooter, PlantType.Chomper)]
    public void The_night_bank_takes_the_double_shooter_only_where_armour_comes(int level, PlantType taken, PlantType left)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        LawnKindsWonTests.WonBefore(1, 12);
        var player = new CampaignPlayer(host);
        player.Open();
        player.Spend();
        FinishLevelStaticManager.AD1_12_Win = FinishLevelStaticManager.AD2_1_Win = FinishLevelStaticManager.AD2_2_Win = FinishLevelStaticManager.AD2_3_Win = true;
        (SciencePoint.AD1_12_Obtain_Sciences, SciencePoint.AD2_1_Obtain_Sciences, SciencePoint.AD2_2_Obtain_Sciences) = (3, 5, 3);
        player.Spend();
        Assert.False(TechFlags.Unlock(PlantType.SorrowPhantom)?.Value);
        OpenNightLawn(host, level);
        var hand = new LevelHand(host);
        CampaignPlayer.Choose(hand, $"2-{level}");
        var bank = hand.Bank().Select(static c => c.plantType).ToList();
        Assert.Contains(taken, bank);
        Assert.DoesNotContain(left, bank);
    }

    /// <summary>Opens a night level (2-2 unless told) as far as its card choice for a player who has bought on the tree what the adventure's wins before it pay for.</summary>
    private static InitLevel OpenBoughtNightLawn(HeadlessHost host, int level = 2)
    {
        NewGame.Reset();
        LawnKindsWonTests.WonBefore(2, level);
        var player = new CampaignPlayer(host);
        player.Open();
        player.Spend();
        OpenNightLawn(host, level);
        host.RunFrames(5);
        return LevelStaticManager.NowLevel!;
    }

    /// <summary>Starts the level with one card in the bank and sun to spend, and gives the night player that plays it.</summary>
    private static Strategy StartWith(HeadlessHost host, PlantType card)
    {
        var hand = new LevelHand(host);
        hand.Choose(card);
        hand.Start();
        SunManagers.Instance!.SunPoint = 400;
        return new Strategy(hand);
    }

    /// <summary>Opens a night level (2-2, a night lawn with phantom and shift cells, unless told) from the menus, as far as its card choice.</summary>
    private static void OpenNightLawn(HeadlessHost host, int level = 2)
    {
        host.ToMainMenu();
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        host.ClickUI($"Level2_{level}");
        host.RunUntil(() => LevelStaticManager.NowLevel != null, 600, "the night lawn");
    }
}
