/*
 * Exercises the creeper's fuse, blast, throws and choice of line, and then the gift zombie that
 * turns into another. Some tests let the creeper act by itself as frames run; others call
 * BoomAttack or ShiftLine directly, to check the result without waiting for its clocks. The
 * Creeper helper runs one frame after spawning and returns both the Zombie, which holds side and
 * health, and the Creeper component, which holds the behaviour. Tests that change static level
 * flags do so after BattleLawn is built, because its constructor sets them.
 */
namespace Game.Tests.Zombies;

/// <summary>The creeper's blow-up, its thrown attacks, its line changes, and the gift zombie's fog.</summary>
public sealed class CreeperTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private (Zombie Zombie, Creeper Creeper) Creeper(CellLine line, CellColumn column)
    {
        var zombie = lawn.Zombie(CreeperContent.Template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        return (zombie, zombie.GetComponent<Creeper>()!);
    }

    [Fact]
    public void Among_three_plants_of_its_lines_it_blows_up_at_once_and_scalds_all_three_lines()
    {
        var plants = new[]
        {
            lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Six),
            lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six),
            lawn.Plant(WallnutContent.Template, CellLine.Fourth, CellColumn.Six),
        };
        // Two lines away from the creeper, this nut marks the edge of the blast, which covers its
        // own line and one on each side.
        var spared = lawn.Plant(WallnutContent.Template, CellLine.Fifth, CellColumn.Six);
        var (zombie, creeper) = Creeper(CellLine.Third, CellColumn.Seven);
        lawn.Host.RunFrames(3);
        Assert.True(creeper.IsBoom);
        // IsBoom is raised at the start of the blow-up; the damage and the creeper's removal are
        // checked only once BoomLength has passed.
        lawn.Host.RunSeconds(CreeperContent.BoomLength + 0.2f);
        Assert.All(plants, p => Assert.Equal(p.maxHP - 1800, p.nowHP));
        Assert.Equal(spared.maxHP, spared.nowHP);
        Assert.Empty(lawn.All<Creeper>());
    }

    [Fact]
    public void Its_blow_up_scalds_a_plant_of_the_phantom_world_as_well()
    {
        // The cell is shifted before planting, so that the nut belongs to the phantom world while
        // the creeper stays outside it.
        lawn.Cell(CellLine.Third, CellColumn.Six).ShiftState(CellState.PhantomCell);
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        lawn.Host.RunFrame();
        Assert.True(plant.GetPlantPhantom());
        var (zombie, creeper) = Creeper(CellLine.Third, CellColumn.Seven);
        Assert.False(zombie.IsPhantom);
        creeper.BoomAttack();
        lawn.Host.RunFrames(3);
        Assert.Equal(plant.maxHP - 1800, plant.nowHP);
    }

    [Fact]
    public void Alone_it_blows_up_sixty_seconds_after_it_came_and_its_clocks_wait_while_the_level_is_not_playing()
    {
        // The level is halted before the creeper exists, so no part of its fuse burns early. The
        // 70 s wait is longer than the whole fuse, so a clock that ran on would show.
        LevelStaticManager.IsLevelPlaying = false;
        var (zombie, creeper) = Creeper(CellLine.Second, CellColumn.Eleven);
        // It stands where it is, so that it neither walks into the house nor meets a plant.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        lawn.Host.RunSeconds(70);
        Assert.False(creeper.IsBoom);
        LevelStaticManager.IsLevelPlaying = true;
        // 59.5 s leaves the fuse unfinished and 0.6 s more makes 60.1 s, which pins the blow-up to
        // within about half a second of sixty.
        lawn.Host.RunSeconds(59.5f);
        Assert.False(creeper.IsBoom);
        lawn.Host.RunSeconds(0.6f);
        Assert.True(creeper.IsBoom);
    }

    [Fact]
    public void A_hypnotised_creepers_blow_up_spares_plants_and_hurts_the_other_side()
    {
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Five);
        var (zombie, creeper) = Creeper(CellLine.Third, CellColumn.Four);
        zombie.BeConfused();
        var enemy = lawn.StandingZombie(CellLine.Fourth, CellColumn.Five);
        var friend = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Four));
        lawn.Host.RunFrame();
        // The friend is hypnotised like the creeper, so both are on one side. It stands one line
        // away, as the enemy does, so only its side can spare it.
        friend.BeConfused();
        float plantHp = plant.nowHP, enemyHp = enemy.nowHP, friendHp = friend.nowHP;
        creeper.BoomAttack();
        lawn.Host.RunFrames(3);
        Assert.Equal(plantHp, plant.nowHP);
        Assert.True(enemy.nowHP < enemyHp);
        Assert.Equal(friendHp, friend.nowHP);
    }

    [Fact]
    public void Its_thrown_sword_and_tnt_strike_their_plant_and_are_gone()
    {
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Five);
        var (zombie, creeper) = Creeper(CellLine.Third, CellColumn.Seven);
        // A single plant doesn't set off the instant blow-up, and twelve seconds is far short of
        // the sixty-second fuse, which leaves time for throws.
        lawn.Host.RunFrames(3);
        Assert.True(creeper.test!.HasPlant);
        Assert.Same(plant, creeper.test.TargetPlant);
        lawn.Host.RunSeconds(12);
        Assert.True(plant.nowHP < plant.maxHP);
        // Every hit is a whole sword (800) or a TNT's blast (200).
        float lost = plant.maxHP - plant.nowHP;
        // Both strengths are multiples of 200, so any mix leaves no remainder: a sword and a TNT
        // take 1000, and 1000 % 200 is 0. A partial hit would leave one.
        Assert.Contains(lost % 200, new[] { 0f });
        zombie.KillTheZombie(null);
        // With the creeper dead nothing new is thrown, and three seconds let whatever is still in
        // the air finish and disappear.
        lawn.Host.RunSeconds(3);
        Assert.Empty(lawn.All<CreeperTnt>());
        Assert.Empty(lawn.All<CreeperDiamondSword>());
    }

    /// <summary>
    /// Each array runs from the first line to the fifth, with plants joined by a plus and an empty
    /// string for a bare line. In the first row the second, third and fifth lines are bare and the
    /// fifth, the lowest, is expected. In the second only the second line is bare. In the last the
    /// first and third lines tie at one plant, and the sunflower's line is expected over the pea
    /// shooter's.
    /// </summary>
    public static TheoryData<string[], CellLine> Layouts => new()
    {
        { ["SunFlower", "", "", "SunFlower", ""], CellLine.Fifth },
        { ["SunFlower", "", "SunFlower", "SunFlower", "SunFlower"], CellLine.Second },
        { ["SunFlower", "SunFlower+SunFlower", "PeaShooter", "SunFlower+SunFlower", "SunFlower+SunFlower"], CellLine.First },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void It_changes_to_the_line_with_fewest_plants_preferring_the_lower_and_the_calmer(string[] layout, CellLine expected)
    {
        for (int line = 0; line < layout.Length; line++)
        {
            // Dropping empty entries makes a bare line yield no plants; otherwise the empty string
            // would be passed on as a template name.
            var plants = layout[line].Split('+', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < plants.Length; i++)
                lawn.Plant(plants[i], (CellLine)line, (CellColumn)i);
        }
        var (_, creeper) = Creeper(CellLine.Third, CellColumn.Eleven);
        Assert.Equal(expected, creeper.ShiftLine());
    }

    [Fact]
    public void On_a_bare_day_lawn_its_random_line_is_never_a_sixth()
    {
        var (_, creeper) = Creeper(CellLine.Third, CellColumn.Eleven);
        // The pick is random when all lines tie, so it is repeated: if a sixth line were as likely
        // as the others, 200 draws would miss it with a chance of about 1 in 10^16.
        for (int i = 0; i < 200; i++)
            Assert.InRange(creeper.ShiftLine(), CellLine.First, CellLine.Fifth);
    }

    [Fact]
    public void A_gift_zombie_opens_into_a_fog_and_one_zombie_of_the_day_pool_comes_out_on_its_line()
    {
        var gift = lawn.Zombie(RandomPresentZombieContent.Template, CellLine.Fourth, BattleLawn.ColumnX(CellColumn.Ten));
        // The three stages follow one another, so their sum is the moment when the fog has gone
        // and the new zombie stands alone.
        lawn.Host.RunSeconds(RandomPresentZombieContent.WalkLength + RandomPresentZombieContent.OpenLength + RandomPresentZombieContent.FogLength);
        Assert.Empty(lawn.All<RandomPresentZombie>());
        // Single also proves that the gift zombie itself has left, since it would count as a
        // second Zombie.
        var come = Assert.Single(lawn.All<Zombie>());
        Assert.Equal(CellLine.Fourth, come.ZombieOnLine);
        // Kinds are compared by name with the templates, and the creeper is added because it can
        // come out as well as the DayZombies.
        Assert.Contains(come.zombieType.ToString(), RandomPresentZombieContent.DayZombies.Append(CreeperContent.Template));
        Assert.Empty(lawn.All<RandomPresentZombieFog>());
        Assert.False(gift.IsDropCoin);
    }
}
