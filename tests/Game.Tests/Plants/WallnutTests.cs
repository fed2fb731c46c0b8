/*
 * Drives a wall-nut on a simulated lawn and checks the look it shows, its animator state and its
 * health. Tests plant through Nut(), change health or bring in a zombie, then let the host run
 * frames, because the nut reacts during frames and not at the assignment. Shown() turns the three
 * look objects into one string to compare. Skill and game mode are static switches, so the
 * self-repair test sets them before it plants.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The wall-nut: the look that shows its damage, its flinch while eaten, and its self-repair.</summary>
public sealed class WallnutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a lawn.
    /// </summary>
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private (Plant Plant, Wallnut Nut) Nut(CellLine line = CellLine.Third, CellColumn column = CellColumn.Three)
    {
        var plant = lawn.Plant(WallnutContent.Template, line, column);
        lawn.Host.RunFrame();
        return (plant, plant.GetComponent<Wallnut>()!);
    }

    /// <summary>
    /// Joins the variants of all active looks, so two looks showing at once give "a,b" and none
    /// gives an empty string; comparing with a single name therefore also proves that exactly one
    /// is active.
    /// </summary>
    private static string Shown(Wallnut nut) =>
        string.Join(",", new[] { nut.FirstWallnut, nut.SecondWallnut, nut.ThirdWallnut }
            .Where(g => g!.ActiveSelf).Select(g => g!.GetComponent<SpriteRenderer>()!.Variant));

    /// <summary>
    /// The limits are 4500 * 0.6 = 2700 and 4500 * 0.3 = 1350. Each limit belongs to the more
    /// damaged look, so 2701 is still whole and 2700 is cracked.
    /// </summary>
    [Theory]
    [InlineData(4500, WallnutContent.First)]
    [InlineData(2701, WallnutContent.First)]
    [InlineData(2700, WallnutContent.Second)]
    [InlineData(1351, WallnutContent.Second)]
    [InlineData(1350, WallnutContent.Third)]
    [InlineData(1, WallnutContent.Third)]
    public void Exactly_one_look_shows_and_it_cracks_at_three_fifths_and_again_at_three_tenths_of_its_health(float hp, string look)
    {
        var (plant, nut) = Nut();
        Assert.Equal(4500, plant.maxHP);
        plant.nowHP = hp;
        lawn.Host.RunFrame();
        Assert.Equal(look, Shown(nut));
    }

    [Fact]
    public void Healing_brings_the_whole_look_back_and_a_nut_at_nothing_keeps_the_look_it_had()
    {
        var (plant, nut) = Nut();
        plant.nowHP = 1000;
        lawn.Host.RunFrame();
        // 1000 + 3000 = 4000, back above the 2700 limit.
        plant.PlantRecover(3000, false);
        lawn.Host.RunFrame();
        Assert.Equal(WallnutContent.First, Shown(nut));
        LevelStaticManager.IsLevelPlaying = false;
        plant.nowHP = 0;
        lawn.Host.RunFrame();
        Assert.Equal(WallnutContent.First, Shown(nut));
    }

    [Fact]
    public void A_nut_flinches_while_a_zombie_eats_it_and_settles_once_its_eater_is_killed_and_cleared_away()
    {
        var (plant, nut) = Nut();
        var animator = plant.GetComponent<Animator>()!;
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        lawn.Host.RunUntil(() => plant.nowHP < plant.maxHP, 60 * 20, "the zombie bites the nut");
        Assert.Equal("BeEat", animator.CurrentStateName);
        zombie.ZombieBeHurt(1000, AttackKind.StraightLine, false, false, null);
        // The local is never reassigned: a destroyed object compares equal to null, and that ends
        // the wait.
        lawn.Host.RunUntil(() => zombie == null, 60 * 20, "the dead zombie is cleared away");
        lawn.Host.RunFrames(3);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(WallnutContent.First, Shown(nut));
    }

    [Fact]
    public void A_nut_settles_when_its_eater_walks_away()
    {
        var (plant, _) = Nut();
        var animator = plant.GetComponent<Animator>()!;
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        lawn.Host.RunUntil(() => plant.nowHP < plant.maxHP, 60 * 20, "the zombie bites the nut");
        // Takes the zombie out of reach alive, so the flinch has to end without a death.
        zombie.Transform.Position += new Vector3(3, 0, 0);
        lawn.Host.RunFrames(3);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_hypnotised_zombie_touching_the_nut_does_not_make_it_flinch()
    {
        var (plant, _) = Nut();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Three));
        lawn.Host.RunFrame();
        zombie.IsBeConfused = true;
        // Speed zero holds the zombie on the nut for all ten frames.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        lawn.Host.RunFrames(10);
        Assert.False(plant.GetComponent<Animator>()!.GetBool("IsBeEat"));
    }

    [Theory]
    [InlineData(true, false, 4000, 4100)]
    [InlineData(true, false, 4480, 4500)]
    [InlineData(false, false, 4000, 4000)]
    [InlineData(true, true, 4000, 4000)]
    public void With_its_third_skill_a_wall_nut_mends_fifty_every_second_up_to_its_full_health(
        bool skill, bool iZombie, float from, float expected)
    {
        TechTreeStaticManager.WallnutSkill_3 = skill;
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_3;
        }
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Two);
        lawn.Host.RunFrame();
        plant.nowHP = from;
        // Two repairs fit into 2.5 seconds, with half a second to spare before a third: 4000 + 2 *
        // 50 = 4100, while 4480 stops at 4500.
        lawn.Host.RunSeconds(2.5f);
        Assert.Equal(expected, plant.nowHP);
    }
}
