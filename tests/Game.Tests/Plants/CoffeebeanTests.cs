/*
 * Puts a coffee bean on a cell, waits until it has worked and removed itself, and reads the plants
 * on that cell and beside it. Sleeper sets up a plant and proves it asleep, Bean adds the bean
 * through the cell, and AfterTheBean waits past CoffeebeanContent.RemovalTime; the tests call them
 * in that order, save the one that tries an empty cell. The static skill switches are set before
 * the wait. xUnit makes a new instance, and so a new lawn, for each test.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The coffee bean: it wakes the sleeper it is planted on, and with its skills heals, wakes neighbours or strengthens.</summary>
public sealed class CoffeebeanTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Bean(CellLine line, CellColumn column)
    {
        lawn.Host.Engine.MakeCurrent();
        var bean = Component.Instantiate(CoffeebeanContent.Template, Vector3.Zero)!.GetComponent<Plant>()!;
        // Goes through the cell's own PlantPlant, since the cell may already hold the plant the
        // bean is meant for.
        lawn.Cell(line, column).PlantPlant(bean, false, false);
        return bean;
    }

    private Plant Sleeper(CellLine line, CellColumn column, string template = PuffShroomContent.Template)
    {
        var plant = lawn.Plant(template, line, column);
        lawn.Host.RunFrames(2);
        // Checked here because a plant that was never asleep would let the waking tests pass for
        // nothing.
        Assert.False(plant.GetComponent<PlantSleep>()!.IsWakeUp);
        return plant;
    }

    private void AfterTheBean() => lawn.Host.RunSeconds(CoffeebeanContent.RemovalTime + 0.2f);

    [Fact]
    public void A_bean_on_a_sleeping_puff_shroom_wakes_it_and_is_gone_and_the_puff_shroom_shoots()
    {
        var puff = Sleeper(CellLine.Third, CellColumn.Two);
        var bean = Bean(CellLine.Third, CellColumn.Two);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        AfterTheBean();
        Assert.True(puff.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.False(puff.GetComponent<Animator>()!.IsInState(ShroomContent.SleepState));
        Assert.True(bean == null);
        // The bean must neither take the sleeper's place as the cell's plant nor empty that place
        // on leaving.
        Assert.Equal(puff, lawn.Cell(CellLine.Third, CellColumn.Two).currectPlant);
        lawn.Host.RunSeconds(3);
        Assert.True(zombie.nowHP < 270);
    }

    [Fact]
    public void A_bean_wakes_a_fume_shroom_for_the_gloom_shroom_that_may_replace_it()
    {
        var fume = Sleeper(CellLine.Second, CellColumn.Two, FumeShroomContent.Template);
        Bean(CellLine.Second, CellColumn.Two);
        AfterTheBean();
        // FumeShroom has its own IsWakeUp, apart from the one on PlantSleep that Sleeper checks,
        // and the waking must reach it too.
        Assert.True(fume.GetComponent<FumeShroom>()!.IsWakeUp);
    }

    [Fact]
    public void A_bean_on_an_empty_cell_does_nothing_but_go()
    {
        var bean = Bean(CellLine.Fourth, CellColumn.Four);
        var beside = Sleeper(CellLine.Fourth, CellColumn.Five);
        // This skill wakes neighbours, so the sleeper beside would show it if a bean without a
        // plant still used it.
        TechTreeStaticManager.CoffeebeanSkill_2 = true;
        AfterTheBean();
        Assert.True(bean == null);
        Assert.False(beside.GetComponent<PlantSleep>()!.IsWakeUp);
    }

    [Fact]
    public void With_its_first_skill_it_heals_its_plant_and_every_plant_on_the_four_cells_beside()
    {
        TechTreeStaticManager.CoffeebeanSkill_1 = true;
        var target = Sleeper(CellLine.Third, CellColumn.Three, DoomShroomContent.Template);
        var left = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Two);
        var up = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Three);
        var diagonal = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrame();
        target.nowHP = 100;
        left.nowHP = 40;
        up.nowHP = 300;
        diagonal.nowHP = 40;
        Bean(CellLine.Third, CellColumn.Three);
        AfterTheBean();
        Assert.Equal(1000, target.nowHP);
        // Left gains 400 in full. Up would reach 700 with the same gain but stops at 450, so the
        // heal is capped.
        Assert.Equal(440, left.nowHP);
        Assert.Equal(450, up.nowHP);
        Assert.Equal(40, diagonal.nowHP);
    }

    [Fact]
    public void With_its_second_skill_it_also_wakes_the_sleepers_on_the_four_cells_beside()
    {
        TechTreeStaticManager.CoffeebeanSkill_2 = true;
        Sleeper(CellLine.Third, CellColumn.Three);
        var right = Sleeper(CellLine.Third, CellColumn.Four);
        var down = Sleeper(CellLine.Fourth, CellColumn.Three);
        var diagonal = Sleeper(CellLine.Fourth, CellColumn.Four);
        Bean(CellLine.Third, CellColumn.Three);
        AfterTheBean();
        Assert.True(right.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.True(down.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.False(diagonal.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.False(right.GetComponent<Animator>()!.IsInState(ShroomContent.SleepState));
    }

    [Fact]
    public void With_its_third_skill_its_plant_comes_back_a_fifth_stronger_and_whole()
    {
        TechTreeStaticManager.CoffeebeanSkill_3 = true;
        var puff = Sleeper(CellLine.First, CellColumn.One);
        puff.nowHP = 10;
        Bean(CellLine.First, CellColumn.One);
        AfterTheBean();
        // 450 * 1.2 = 540, and the attack of 24 is likewise 20 * 1.2. The health of 10 comes back
        // as the whole new maximum, not as 12.
        Assert.Equal(540, puff.maxHP, 2);
        Assert.Equal(540, puff.nowHP, 2);
        Assert.Equal(24, puff.attack, 2);
    }

    [Fact]
    public void In_a_zombie_game_its_skills_do_nothing_but_it_still_wakes()
    {
        TechTreeStaticManager.CoffeebeanSkill_1 = true;
        TechTreeStaticManager.CoffeebeanSkill_3 = true;
        var puff = Sleeper(CellLine.First, CellColumn.One);
        puff.nowHP = 10;
        // Switched once the sleeper is there but before the bean lands, so the bean does all its
        // work in the zombie game.
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        Bean(CellLine.First, CellColumn.One);
        AfterTheBean();
        Assert.True(puff.GetComponent<PlantSleep>()!.IsWakeUp);
        // The first skill would have raised the 10 and the third the 450, so the two values
        // together show both skills idle.
        Assert.Equal(10, puff.nowHP);
        Assert.Equal(450, puff.maxHP);
    }
}
