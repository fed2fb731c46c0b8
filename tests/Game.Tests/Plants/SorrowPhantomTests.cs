/*
 * Checks the sorrow phantom, which bursts by itself soon after being planted, is removed from its
 * cell and changes the ground. The tests set the skills, the ground and usually a still zombie,
 * plant it on the third line in the fourth column, and run long enough for the blast to finish.
 * They then read the zombie's loss of health or shield and the state of the cells. Separate cases
 * cover a plant that is only held, which must not burst, and one over water, which must leave the
 * water alone.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The sorrow phantom: its blast over three lines, what it leaves in the ground, and its phantom rule.</summary>
public sealed class SorrowPhantomTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The four cells that share an edge with the plant's cell. The diagonal ones are left out
    /// because the ground does not spread to them, which the spreading test checks on the second
    /// line, fifth column.
    /// </summary>
    private static readonly (CellLine Line, CellColumn Column)[] Neighbours =
        [(CellLine.Second, CellColumn.Four), (CellLine.Fourth, CellColumn.Four), (CellLine.Third, CellColumn.Three), (CellLine.Third, CellColumn.Five)];

    private Plant Plant() => lawn.Plant(SorrowPhantomContent.Template, CellLine.Third, CellColumn.Four);

    /// <summary>
    /// The rows mark the edge of the blast: the diagonal neighbours take the full 800, or 1400 with
    /// the second skill, while two lines away or three columns along the same line takes nothing.
    /// </summary>
    [Theory]
    [InlineData(CellLine.Third, CellColumn.Four, false, 800)]
    [InlineData(CellLine.Second, CellColumn.Five, false, 800)]
    [InlineData(CellLine.Fourth, CellColumn.Three, false, 800)]
    [InlineData(CellLine.Fourth, CellColumn.Three, true, 1400)]
    [InlineData(CellLine.First, CellColumn.Four, false, 0)]
    [InlineData(CellLine.Fifth, CellColumn.Four, false, 0)]
    [InlineData(CellLine.Third, CellColumn.Seven, false, 0)]
    public void The_blast_hits_the_zombies_around_it_on_its_three_lines_once_and_the_plant_is_gone(CellLine line, CellColumn column, bool skill2, float taken)
    {
        TechTreeStaticManager.SorrowPhantomSkill_2 = skill2;
        var zombie = lawn.StillZombieAt(line, column);
        var plant = Plant();
        // The local variable is never reassigned; the comparison turns true because the engine
        // treats a destroyed object as equal to null.
        lawn.Host.RunUntil(() => plant == null, 60 * 3, "the sorrow phantom is gone");
        Assert.NotNull(GameObject.Find(GhostPlantEffects.SorrowBlast)?.GetComponent<SorrowPhantomAnnex>());
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Four).currectPlant);
        lawn.Host.RunSeconds(1);
        // The further second leaves time for a repeated hit to show: a zombie struck twice would
        // have lost 1600, not 800.
        Assert.Equal(taken, zombie.maxHP - zombie.nowHP);
    }

    /// <summary>
    /// Phantom ground stays and spreads to grass; the first skill lets it also take Wilt and
    /// ShiftCell neighbours, but not Pool. A ShiftCell becomes phantom without spreading, unless
    /// the third skill is on: then it stays and spreads itself to grass, yet not to Wilt even with
    /// the first skill. Plain grass and Wilt only turn phantom themselves.
    /// </summary>
    [Theory]
    [InlineData(CellState.Grass, false, false, CellState.Grass, CellState.PhantomCell, CellState.Grass)]
    [InlineData(CellState.PhantomCell, false, false, CellState.Grass, CellState.PhantomCell, CellState.PhantomCell)]
    [InlineData(CellState.PhantomCell, false, false, CellState.Wilt, CellState.PhantomCell, CellState.Wilt)]
    [InlineData(CellState.PhantomCell, true, false, CellState.Wilt, CellState.PhantomCell, CellState.PhantomCell)]
    [InlineData(CellState.PhantomCell, true, false, CellState.ShiftCell, CellState.PhantomCell, CellState.PhantomCell)]
    [InlineData(CellState.PhantomCell, true, false, CellState.Pool, CellState.PhantomCell, CellState.Pool)]
    [InlineData(CellState.ShiftCell, false, false, CellState.Grass, CellState.PhantomCell, CellState.Grass)]
    [InlineData(CellState.ShiftCell, false, true, CellState.Grass, CellState.ShiftCell, CellState.ShiftCell)]
    [InlineData(CellState.ShiftCell, true, true, CellState.Wilt, CellState.ShiftCell, CellState.Wilt)]
    [InlineData(CellState.Wilt, false, false, CellState.Grass, CellState.PhantomCell, CellState.Grass)]
    public void After_the_blast_its_cell_turns_phantom_or_its_ghostly_ground_spreads_to_the_four_neighbours(
        CellState own, bool skill1, bool skill3, CellState around, CellState ownAfter, CellState aroundAfter)
    {
        TechTreeStaticManager.SorrowPhantomSkill_1 = skill1;
        TechTreeStaticManager.SorrowPhantomSkill_3 = skill3;
        // The plant's own ground and its neighbours' are laid before planting, so the blast finds
        // them in place.
        lawn.SetState(CellLine.Third, CellColumn.Four, own);
        foreach (var (line, column) in Neighbours)
            lawn.SetState(line, column, around);
        Plant();
        lawn.Host.RunSeconds(2.5f);
        Assert.Equal(ownAfter, lawn.StateOf(CellLine.Third, CellColumn.Four));
        Assert.All(Neighbours, n => Assert.Equal(aroundAfter, lawn.StateOf(n.Line, n.Column)));
        Assert.Equal(CellState.Grass, lawn.StateOf(CellLine.Second, CellColumn.Five));
    }

    /// <summary>
    /// A shield of 1000 drops by the blast's 800 to 200, while one of 0 stays at 0. Health is
    /// untouched in both rows, so the shield absorbs the hit and passes nothing on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, true)]
    public void A_blast_from_the_phantom_world_reaches_a_zombie_of_the_other_world_only_through_its_phantom_shield(float shield, bool reached)
    {
        lawn.SetState(CellLine.Third, CellColumn.Four, CellState.PhantomCell);
        var zombie = lawn.StillZombieAt(CellLine.Second, CellColumn.Four);
        zombie.PhantomDefence = shield;
        // The final check expects exactly 200 of the shield, so nothing but the blast may wear it
        // down during the run.
        zombie.IsLosingPhasntomDefence = false;
        Plant();
        lawn.Host.RunSeconds(2.5f);
        Assert.Equal(zombie.maxHP, zombie.nowHP);
        Assert.Equal(reached ? shield - 800 : shield, zombie.PhantomDefence);
    }

    [Fact]
    public void A_sorrow_phantom_held_in_the_hand_never_bursts()
    {
        lawn.Host.Engine.MakeCurrent();
        // Instantiated at the cell's position without going through lawn.Plant, so it stands over
        // the cell but is not planted there.
        var held = Component.Instantiate(SorrowPhantomContent.Template, new Vector3(BattleLawn.ColumnX(CellColumn.Four), BattleLawn.LineY(CellLine.Third), 0))!;
        var zombie = lawn.StillZombieAt(CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(3);
        Assert.True(held != null);
        Assert.Equal(zombie.maxHP, zombie.nowHP);
        Assert.Equal(CellState.Grass, lawn.StateOf(CellLine.Third, CellColumn.Four));
    }

    [Fact]
    public void A_sorrow_phantom_bursting_over_water_leaves_the_water_as_it_was()
    {
        var plant = Plant();
        // The plant goes down on grass and is marked before its cell becomes Pool, so it never
        // stands on water unmarked.
        plant.IsWaterSurvive = true;
        lawn.SetState(CellLine.Third, CellColumn.Four, CellState.Pool);
        var zombie = lawn.StillZombieAt(CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(2.5f);
        Assert.Equal(800, zombie.maxHP - zombie.nowHP);
        Assert.Equal(CellState.Pool, lawn.StateOf(CellLine.Third, CellColumn.Four));
    }
}
