/*
 * Checks the ghost lantern's single choice and its results. On planting it reads its cell and
 * either turns it into a shift cell or explodes and leaves grass; the explosion strikes zombies on
 * three lines, and skills add suns, a timed phantom state or card cooldown. Tests set the skills,
 * plant with Lantern, place zombies with InReach before the burst, and let RunOut carry the
 * animation to its end. The skill tests count on InReach giving exactly three struck zombies.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The ghost lantern: its one choice when planted, its explosion and what the explosion does by the cell it burst on.</summary>
public sealed class GhostLanternTests : IDisposable
{
    private const CellLine Line = CellLine.Third;
    private const CellColumn Column = CellColumn.Four;

    private readonly GhostPlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private CellScript LanternCell => lawn.Cell(Line, Column);

    private Plant Lantern(CellState state)
    {
        // The state has to be set before planting, since the lantern chooses only once from the
        // cell under it.
        if (state != CellState.Grass)
            LanternCell.ShiftState(state);
        return lawn.Plant(GhostLanternContent.Template, Line, Column);
    }

    /// <summary>Zombies the explosion reaches: on the lantern's line a cell ahead, and on the lines above and below.</summary>
    private List<Zombie> InReach() => lawn.Tougher(
        lawn.Still(Line, Column, 1),
        lawn.Still(CellLine.Second, Column),
        lawn.Still(CellLine.Fourth, Column, -0.8f));

    private void RunOut() => lawn.Host.RunSeconds(1.5f);

    /// <summary>The level's only ghost-lantern card, switched off so that only the strikes move its clock.</summary>
    private CardClick HiddenLanternCard()
    {
        lawn.Host.Engine.MakeCurrent();
        // Other lantern cards, inactive ones included, are removed so that the skill's search can
        // only find the card made below. That card goes on an object already switched off, so its
        // cooldown does not advance by itself.
        foreach (var other in lawn.Lawn.Level.GetComponentsInChildren<CardClick>(true).Where(c => c.plantType == PlantType.GhostLantern))
            Component.DestroyImmediate(other.GameObject);
        var holder = new GameObject("GhostLanternCard");
        holder.Transform.SetParent(lawn.Lawn.Level.Transform, false);
        holder.SetActive(false);
        var card = holder.AddComponent<CardClick>();
        card.plantType = PlantType.GhostLantern;
        return card;
    }

    /// <summary>
    /// The first skill changes only the phantom row, from making a shift cell to exploding. Grass
    /// and wilt make a shift cell, and a shift cell explodes with or without the skill.
    /// </summary>
    [Theory]
    [InlineData(CellState.Grass, false, CellState.ShiftCell, "ProduceShiftCell")]
    [InlineData(CellState.Wilt, false, CellState.ShiftCell, "ProduceShiftCell")]
    [InlineData(CellState.PhantomCell, false, CellState.ShiftCell, "ProduceShiftCell")]
    [InlineData(CellState.PhantomCell, true, CellState.Grass, "Boom")]
    [InlineData(CellState.ShiftCell, false, CellState.Grass, "Boom")]
    [InlineData(CellState.ShiftCell, true, CellState.Grass, "Boom")]
    public void It_chooses_once_by_its_cell_then_leaves_the_cell_changed_and_itself_gone(CellState start, bool skill1, CellState after, string choice)
    {
        TechTreeStaticManager.GhostLanternSkill_1 = skill1;
        var lantern = Lantern(start);
        lawn.Host.RunFrames(3);
        var animator = lantern.GetComponent<Animator>()!;
        Assert.True(lantern.GetComponent<GhostLantern>()!.IsChoose);
        Assert.Equal(choice, animator.CurrentStateName);
        RunOut();
        Assert.Equal(after, LanternCell.cellState);
        // The variable still holds a reference, so this relies on the engine's own equality, which
        // treats a destroyed object as null. Assert.Null would look only at the reference and
        // fail.
        Assert.True(lantern == null);
        Assert.Null(LanternCell.currectPlant);
    }

    [Fact]
    public void In_the_hand_it_chooses_nothing()
    {
        lawn.Host.Engine.MakeCurrent();
        var held = Component.Instantiate(GhostLanternContent.Template, Vector3.Zero)!;
        // Longer than the 1.5 seconds in which a planted lantern chooses and is gone.
        lawn.Host.RunSeconds(2);
        Assert.False(held.GetComponent<GhostLantern>()!.IsChoose);
        Assert.Equal("Idle", held.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Bursting_on_a_shift_cell_it_strikes_the_three_lines_and_switches_the_world_of_each_zombie_it_strikes()
    {
        Lantern(CellState.ShiftCell);
        var struck = InReach();
        var twoLinesAway = lawn.Still(CellLine.First, Column);
        var boss = lawn.Still(Line, Column, 1.3f);
        lawn.Tougher(twoLinesAway, boss);
        boss.IsBoss = true;
        RunOut();
        Assert.All(struck, z =>
        {
            Assert.Equal(50, GhostPlantLawn.Lost(z), 0.01f);
            Assert.True(z.ShiftPhantom);
        });
        Assert.Equal(0, GhostPlantLawn.Lost(twoLinesAway));
        Assert.Equal(0, GhostPlantLawn.Lost(boss));
        Assert.False(boss.ShiftPhantom);
    }

    [Fact]
    public void With_the_first_skill_bursting_on_a_phantom_cell_forces_the_zombies_it_strikes_phantom_for_ten_seconds()
    {
        TechTreeStaticManager.GhostLanternSkill_1 = true;
        Lantern(CellState.PhantomCell);
        var struck = InReach();
        RunOut();
        Assert.All(struck, z =>
        {
            Assert.Equal(50, GhostPlantLawn.Lost(z), 0.01f);
            Assert.True(z.GetPhantom());
            Assert.False(z.ShiftPhantom);
        });
        // With the 1.5 seconds of RunOut these checks fall at about 9.5 and 10.7 seconds after
        // planting. They bracket the end of a ten-second effect that began at the burst, early in
        // RunOut.
        lawn.Host.RunSeconds(8);
        Assert.All(struck, z => Assert.True(z.GetPhantom()));
        lawn.Host.RunSeconds(1.2f);
        Assert.All(struck, z => Assert.False(z.GetPhantom()));
    }

    [Theory]
    [InlineData(CellState.PhantomCell, 3)]
    [InlineData(CellState.Grass, 0)]
    public void With_the_fourth_skill_turning_a_phantom_cell_into_a_shift_cell_brings_three_suns(CellState start, int suns)
    {
        TechTreeStaticManager.GhostLanternSkill_4 = true;
        Lantern(start);
        lawn.Host.RunSeconds(2);
        Assert.Equal(CellState.ShiftCell, LanternCell.cellState);
        Assert.Equal(suns * (int)LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
    }

    [Fact]
    public void With_the_second_skill_each_zombie_struck_brings_a_small_sun()
    {
        TechTreeStaticManager.GhostLanternSkill_2 = true;
        Lantern(CellState.ShiftCell);
        InReach();
        lawn.Host.RunSeconds(2.5f);
        // The fraction is cut off for each sun before the three are added. A strength of 24, for
        // example, would give 14 a sun and 42 in all, not 43.
        Assert.Equal(3 * (int)(LevelStaticManager.plantProduceSunStrength * 0.6f), BattleLawn.Sun);
    }

    [Fact]
    public void In_a_jar_level_the_second_skill_brings_no_sun_and_cuts_short_the_third_skill_as_well()
    {
        TechTreeStaticManager.GhostLanternSkill_2 = true;
        TechTreeStaticManager.GhostLanternSkill_3 = true;
        var card = HiddenLanternCard();
        card.cdTime = 20;
        card.cdTimer = 10;
        Lantern(CellState.ShiftCell);
        var struck = InReach();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.KnockOnTheJar;
        lawn.Host.RunSeconds(2.5f);
        Assert.All(struck, z => Assert.Equal(50, GhostPlantLawn.Lost(z), 0.01f));
        Assert.Equal(0, BattleLawn.Sun);
        // Three struck zombies would normally move the timer from 10 to 13. It stays at 10
        // although the third skill is on, while the damage above is still dealt.
        Assert.Equal(10, card.cdTimer);
    }

    /// <summary>
    /// The cooldown is 20, so the timer may be pushed no further than 15. From 10 three strikes
    /// give 13; from 14.5 they would give 17.5 and stop at 15; a timer already at 16 is left alone,
    /// not pulled back.
    /// </summary>
    [Theory]
    [InlineData(10f, 13f)]
    [InlineData(14.5f, 15f)]
    [InlineData(16f, 16f)]
    public void With_the_third_skill_each_zombie_struck_takes_a_second_off_the_lantern_card_but_never_below_five_left(float before, float after)
    {
        TechTreeStaticManager.GhostLanternSkill_3 = true;
        var card = HiddenLanternCard();
        Lantern(CellState.ShiftCell);
        InReach();
        Assert.Same(card, GhostLanternSkill.FindGhostLanternCard());
        card.cdTime = 20;
        card.cdTimer = before;
        RunOut();
        Assert.Equal(after, card.cdTimer, 0.001f);
    }
}
