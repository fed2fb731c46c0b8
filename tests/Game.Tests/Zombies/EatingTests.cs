/*
 * Puts zombies a short walk away from a plant, another zombie or the house and runs the lawn until
 * they meet. The tests wait on a visible state such as Eat, IsInDigestion or IsGameOver, then
 * compare health, targets and position with values taken before. Fights between zombies start with
 * BeConfused, which turns one of two neighbours against the other. The house tests remove the
 * mowers first and set static level state, which decides what reaching the house means.
 */
namespace Game.Tests.Zombies;

/// <summary>Zombies stopping at plants and eating them, the chomper zombie's swallow and digestion, hypnotised fights and the house.</summary>
public sealed class EatingTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>A zombie that enters just right of a plant in the given column, so that it reaches it within a few seconds.</summary>
    private Zombie ZombieBefore(string template, CellLine line, CellColumn column) =>
        lawn.Zombie(template, line, BattleLawn.ColumnX(column) + 1.2f);

    [Fact]
    public void A_normal_zombie_eats_a_plant_bite_by_bite_frees_the_cell_at_its_death_and_walks_on()
    {
        var cell = lawn.Cell(CellLine.Second, CellColumn.Four);
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Four);
        var zombie = ZombieBefore(NormalZombieContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunUntil(() => zombie.zombieBehavior == ZombieBehavior.Eat, 60 * 10, "the zombie reaches the plant");
        // Waiting for Eat alone would not show which plant it stopped for.
        Assert.Same(plant, zombie.targetPlant);
        var seen = new List<float>();
        // The condition is checked as the battle runs, so it also serves to record each new health
        // value; repeated values are skipped.
        lawn.Host.RunUntil(() =>
        {
            if (seen.Count == 0 || seen[^1] != plant.nowHP)
                seen.Add(plant.nowHP);
            return plant.nowHP <= 0;
        }, 60 * 20, "the plant is eaten");
        // Each bite takes 55: eight bites bring 450 down to 10, and the ninth stops at 0 instead
        // of going to -45.
        Assert.Equal([450, 395, 340, 285, 230, 175, 120, 65, 10, 0], seen);
        // The cell is free as soon as health reaches zero, before the plant's object is gone, so
        // code that looks at the cell and code that holds the plant see the death at different
        // times.
        Assert.Null(cell.currectPlant);
        Assert.False(cell.hasPlantOnTheCell);
        // The dead plant's object is still there after 0.08 seconds and gone after 0.13.
        lawn.Host.RunSeconds(0.08f);
        Assert.True(plant != null);
        lawn.Host.RunSeconds(0.05f);
        Assert.True(plant == null);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.Equal(ZombieBehavior.Move, zombie.zombieBehavior);
        // Moving left lowers X, so a smaller value shows that the zombie has resumed its walk to
        // the house.
        Assert.True(zombie.Transform.Position.X < x - 0.3f);
    }

    [Fact]
    public void A_zombie_without_its_head_goes_on_eating_but_bites_no_more()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Four);
        var zombie = ZombieBefore(NormalZombieContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunUntil(() => zombie.zombieBehavior == ZombieBehavior.Eat, 60 * 10, "the zombie reaches the plant");
        // A hit of 160 costs the zombie its head without being meant to end it at once, which
        // leaves a body standing at the plant.
        zombie.ZombieBeHurt(160, AttackKind.StraightLine, false, false, null);
        Assert.True(zombie.AlreadyLostHead);
        float hp = plant.nowHP;
        // Long enough for a bite to show: in the test above nine bites fit into less than twenty
        // seconds, so on average they come less than 2.3 seconds apart.
        lawn.Host.RunSeconds(3);
        Assert.Equal(hp, plant.nowHP);
    }

    [Fact]
    public void A_plant_too_short_to_bite_is_walked_past()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunFrame();
        // Changed after one frame, so that nothing the plant sets up in its first frame can
        // overwrite it.
        plant.height = PlantHeight.VeryShort;
        var zombie = ZombieBefore(NormalZombieContent.Template, CellLine.Third, CellColumn.Four);
        // Eight seconds are enough to cover the 1.2 units to the plant and pass it, as the
        // position check confirms; without that check a zombie that never arrived would pass too.
        lawn.Host.RunSeconds(8);
        Assert.Equal(ZombieBehavior.Move, zombie.zombieBehavior);
        Assert.Equal(450, plant.nowHP);
        Assert.True(zombie.Transform.Position.X < plant.Transform.Position.X);
    }

    [Fact]
    public void A_zombie_of_the_phantom_world_walks_past_a_plant_of_the_living_one()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Four);
        var zombie = ZombieBefore(NormalZombieContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunFrame();
        // Moves the zombie to the other world; the assertion makes sure it went into the phantom
        // one and not out of it.
        zombie.ShiftCell();
        Assert.True(zombie.IsPhantom);
        lawn.Host.RunSeconds(8);
        Assert.Equal(ZombieBehavior.Move, zombie.zombieBehavior);
        Assert.Equal(450, plant.nowHP);
        Assert.True(zombie.Transform.Position.X < plant.Transform.Position.X);
    }

    [Fact]
    public void A_plant_on_another_line_is_not_bitten()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Four);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Four) + 1.2f);
        // Brings the zombie to the plant's height, so the two meet on screen and the line alone
        // keeps them apart.
        zombie.Transform.Position = zombie.Transform.Position with { Y = plant.Transform.Position.Y };
        lawn.Host.RunSeconds(8);
        Assert.Equal(450, plant.nowHP);
    }

    [Fact]
    public void A_chomper_zombie_kills_a_plant_at_its_first_bite_then_stands_digesting_for_thirty_seconds()
    {
        var cell = lawn.Cell(CellLine.Fourth, CellColumn.Six);
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.Fourth, CellColumn.Six);
        var zombie = ZombieBefore(ChomperZombieContent.Template, CellLine.Fourth, CellColumn.Six);
        var chomper = zombie.GetComponent<ChomperZombie>()!;
        // Digestion starts with the bite, so this is the first moment at which the plant's health
        // can be judged: it is already 0, with no series of smaller bites.
        lawn.Host.RunUntil(() => chomper.IsInDigestion, 60 * 10, "the chomper zombie bites");
        Assert.Equal(0, plant.nowHP);
        lawn.Host.RunFrame();
        Assert.Null(cell.currectPlant);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(29.5f);
        Assert.True(chomper.IsInDigestion);
        // Compared to three decimals: the chomper zombie must not creep forward while it digests.
        Assert.Equal(x, zombie.Transform.Position.X, 3);
        // Brings the wait to 30.5 seconds, so the end of digestion is pinned between 29.5 and
        // 30.5.
        lawn.Host.RunSeconds(1);
        Assert.False(chomper.IsInDigestion);
        lawn.Host.RunSeconds(2);
        Assert.True(zombie.Transform.Position.X < x - 0.2f);
    }

    [Fact]
    public void A_chomper_zombie_swallows_a_hypnotised_zombie_whole_but_only_bites_a_large_one()
    {
        var chomperZombie = lawn.Zombie(ChomperZombieContent.Template, CellLine.First, 0);
        // Stands 0.3 to the left, on the side the chomper zombie walks towards, so they are in
        // reach from the start.
        var traitor = lawn.Zombie(NormalZombieContent.Template, CellLine.First, -0.3f);
        lawn.Host.RunFrame();
        traitor.BeConfused();
        traitor.zombieSomatotype = ZombieSomatotype.Large;
        lawn.Host.RunUntil(() => traitor.nowHP < 270, 60 * 5, "the large zombie is bitten");
        // A large victim loses 90 and survives with 180, and the bite starts no digestion, so the
        // chomper zombie can bite again.
        Assert.Equal(270 - 90, traitor.nowHP);
        Assert.False(chomperZombie.GetComponent<ChomperZombie>()!.IsInDigestion);
        // The same wounded zombie is made normal in size, which shows that size and not health
        // decides between a bite and a swallow.
        traitor.zombieSomatotype = ZombieSomatotype.Normal;
        lawn.Host.RunUntil(() => traitor == null, 60 * 5, "the normal zombie is swallowed");
        Assert.True(chomperZombie.GetComponent<ChomperZombie>()!.IsInDigestion);
    }

    [Fact]
    public void A_hypnotised_zombie_and_a_plain_one_on_the_same_line_bite_each_other()
    {
        var plain = lawn.Zombie(NormalZombieContent.Template, CellLine.Fifth, 0);
        var traitor = lawn.Zombie(NormalZombieContent.Template, CellLine.Fifth, -0.3f);
        lawn.Host.RunFrame();
        traitor.BeConfused();
        lawn.Host.RunSeconds(3);
        // Each must target the other; lost health alone could have another cause.
        Assert.Same(traitor, plain.targetZombie);
        Assert.Same(plain, traitor.targetZombie);
        Assert.True(plain.nowHP < 270);
        Assert.True(traitor.nowHP < 270);
    }

    [Fact]
    public void A_hypnotised_zombies_bite_wears_a_door_down_before_the_health_behind_it()
    {
        var door = lawn.Zombie(ScreenDoorZombieContent.Template, CellLine.Fifth, 0);
        var traitor = lawn.Zombie(NormalZombieContent.Template, CellLine.Fifth, -0.3f);
        lawn.Host.RunFrame();
        traitor.BeConfused();
        lawn.Host.RunUntil(() => door.nowDefence < door.maxDefence, 60 * 5, "the first bite");
        // The bite takes the same 55 as from a plant, here from the door: 1100 becomes 1045 while
        // the 270 behind it stay whole.
        Assert.Equal((1100 - 55f, 270f), (door.nowDefence, door.nowHP));
    }

    [Fact]
    public void A_zombie_at_the_house_loses_the_level()
    {
        // With a mower left on the line, the zombie could be run over before it reaches the house.
        lawn.RemoveMowers();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, LawnLayout.HouseLineX + 0.5f);
        lawn.Host.RunUntil(() => LevelStaticManager.IsGameOver, 60 * 10, "the level is lost");
        Assert.Equal(ZombieBehavior.Move, zombie.zombieBehavior);
    }

    /// <summary>
    /// Each row meets one of the two conditions without the other, so either is shown to be enough
    /// by itself.
    /// </summary>
    [Theory]
    [InlineData(true, LevelNowPlay.Adventure1_1)]
    [InlineData(false, LevelNowPlay.Test)]
    public void In_the_author_mode_and_on_the_test_level_a_zombie_at_the_house_just_dies(bool writer, LevelNowPlay level)
    {
        WriterMode.IsWriter = writer;
        LevelStaticManager.levelNowPlay = level;
        lawn.RemoveMowers();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, LawnLayout.HouseLineX + 0.5f);
        lawn.Host.RunUntil(() => zombie.IsDying, 60 * 10, "the zombie dies at the house");
        // Another second gives a late defeat time to show, since death and defeat need not fall in
        // the same frame.
        lawn.Host.RunSeconds(1);
        Assert.False(LevelStaticManager.IsGameOver);
        // IsWriter is static and would otherwise carry over into tests that run later.
        WriterMode.IsWriter = false;
    }

    [Fact]
    public void Losing_the_endless_jar_game_at_the_house_ends_the_streak_and_empties_the_kept_layout()
    {
        lawn.RemoveMowers();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.KnockOnTheJar_Endless;
        // The streak, the sun and both lists start out filled, since a reset of values that are
        // already empty would prove nothing.
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 6;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = 300;
        KnockOnTheJarManager.JarCellLines.Add(CellLine.Third);
        FinishLevelStaticManager.PlantJars.Add(PlantType.PeaShooter);
        lawn.Zombie(NormalZombieContent.Template, CellLine.Third, LawnLayout.HouseLineX + 0.5f);
        lawn.Host.RunUntil(() => LevelStaticManager.IsGameOver, 60 * 10, "the level is lost");
        Assert.Equal((0, 0), (FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints));
        Assert.Empty(KnockOnTheJarManager.JarCellLines);
        Assert.Empty(FinishLevelStaticManager.PlantJars);
    }
}
