/*
 * Covers the ember flower's cycle of aiming, flaming and resting, the zombies it spares, and its
 * chance of turning into a queen. PlantFlower and Standing set up a flower and a held zombie whose
 * lost health counts the flames. Some tests let the cycle run; others call Attack or FinishAttack
 * directly to reach one step alone. The queen roll belongs to FinishAttack, or to planting when
 * the first skill is absent. Skills are set before planting because that roll depends on them.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The ember flower: its flame and rest, whom it burns, its reach and its queen form.</summary>
public sealed class EmberFlowersTests : IDisposable
{
    private const CellLine Line = CellLine.Second;
    private const CellColumn Column = CellColumn.One;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float PlantX => BattleLawn.ColumnX(Column);

    private EmberFlowers PlantFlower()
    {
        var flower = lawn.Plant(EmberFlowersContent.Template, Line, Column).GetComponent<EmberFlowers>()!;
        lawn.Host.RunFrame();
        return flower;
    }

    /// <summary>A zombie held in place (buttered) with health to count flames by.</summary>
    private Zombie Standing(float ahead, CellLine line = Line, float hp = 5000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, PlantX + ahead);
        lawn.Host.RunFrame();
        zombie.nowHP = zombie.maxHP = hp;
        // The pause flag is set directly, with no butter thrown, and CarryZombieSpeed follows so
        // that it finds the flag in place.
        zombie.IsButterPause = true;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    [Fact]
    public void An_ember_flower_burns_the_zombie_of_its_line_and_rests_ten_seconds_between_flames()
    {
        var flower = PlantFlower();
        var plant = flower.GetComponent<Plant>()!;
        Assert.False(flower.IsQueen);
        var zombie = Standing(5);
        var burns = new List<float>();
        float last = zombie.nowHP;
        // The predicate doubles as a recorder: it checks that each drop equals exactly one attack,
        // so 5000 goes to 4750 and then 4500, and stores the time of each.
        lawn.Host.RunUntil(() =>
        {
            if (zombie.nowHP < last)
            {
                Assert.Equal(plant.attack, last - zombie.nowHP, 0.01f);
                burns.Add(lawn.Seconds);
            }
            last = zombie.nowHP;
            return burns.Count == 2;
        }, 60 * 20, "two flames");
        Assert.Equal(250, plant.attack);
        float speed = flower.GetComponent<Animator>()!.Speed;
        // The rest is a fixed 10 s, while the attack and wake animations shorten as the animator
        // speeds up, so only their lengths are divided by its speed.
        float expected = 10 + (EmberFlowersContent.AttackLength + EmberFlowersContent.WakeLength) / speed;
        Assert.InRange(burns[1] - burns[0], expected - 0.05f, expected + 0.1f);
        Assert.Contains(lawn.All<Annex>(), a => a.Name.StartsWith(EmberFlowersContent.Flame, StringComparison.Ordinal));
        Assert.Empty(Log.Errors);
    }

    public static TheoryData<string> Unburned => ["other line", "hypnotised", "phantom", "ignores hurt"];

    [Theory]
    [MemberData(nameof(Unburned))]
    public void An_ember_flower_leaves_alone_the_zombies_it_may_not_burn(string which)
    {
        var flower = PlantFlower();
        // The other line is handled by placement, so the switch needs no case for it; the other
        // conditions are put on a zombie well within reach.
        var zombie = Standing(3, which == "other line" ? CellLine.Third : Line);
        switch (which)
        {
            case "hypnotised":
                zombie.IsBeConfused = true;
                break;
            case "phantom":
                zombie.IsPhantomAllTheTime = true;
                zombie.GetPhantom();
                break;
            case "ignores hurt":
                zombie.IsIgnoreBeHurt = true;
                break;
        }
        lawn.Host.RunSeconds(3);
        Assert.Equal(5000, zombie.nowHP);
        // Unharmed health alone could mean a flame still to come, so the test also requires that
        // nothing was seen and nothing is being readied.
        Assert.False(flower.Test!.HasZombieAhead);
        Assert.False(flower.IsReadying);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void With_its_second_skill_the_flower_sees_twice_as_far(bool secondSkill, bool burned)
    {
        TechTreeStaticManager.EmberFlowersSkill_2 = secondSkill;
        PlantFlower();
        // A distance of 12 lies beyond the ordinary reach but within the doubled one.
        var zombie = Standing(12);
        lawn.Host.RunSeconds(3);
        Assert.Equal(burned, zombie.nowHP < 5000);
    }

    [Fact]
    public void A_chosen_zombie_that_dies_of_something_else_is_let_go_and_the_flame_goes_to_a_live_one()
    {
        var flower = PlantFlower();
        var plant = flower.GetComponent<Plant>()!;
        // The timer is set back before the zombies arrive, leaving time to kill the first between
        // the aim and the flame.
        plant.PlantVertigoTimer = -1;
        var first = Standing(2);
        var second = Standing(4);
        lawn.Host.RunUntil(() => flower.Test!.TargetZombie == first, 30, "the flower aims");
        first.ZombieBeHurt(100000, AttackKind.Bomb, false, false, null);
        lawn.Host.RunSeconds(3);
        // The second zombie loses exactly one attack, so the flame was neither lost with the first
        // nor struck twice.
        Assert.Equal(5000 - plant.attack, second.nowHP, 0.01f);
    }

    [Fact]
    public void A_flame_with_no_zombie_chosen_strikes_nothing()
    {
        var flower = PlantFlower();
        // Three units behind the flower, the zombie is not chosen, so the direct call below has no
        // target.
        var zombie = Standing(-3);
        flower.Attack();
        lawn.Host.RunFrame();
        Assert.Equal(5000, zombie.nowHP);
        Assert.DoesNotContain(lawn.All<Annex>(), a => a.Name.StartsWith(EmberFlowersContent.Flame, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 6)]
    [InlineData(true, true, 3)]
    public void After_each_flame_a_flower_becomes_a_queen_three_times_in_a_hundred_or_six_with_its_first_skill(bool firstSkill, bool iZombie, int percent)
    {
        TechTreeStaticManager.EmberFlowersSkill_1 = firstSkill;
        var flower = PlantFlower();
        var plant = flower.GetComponent<Plant>()!;
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        const int rolls = 4000;
        int queens = 0;
        for (int i = 0; i < rolls; i++)
        {
            // A queen does not roll again and carries 25 more attack, so both are put back to give
            // each round a fresh, equal roll.
            flower.IsQueen = false;
            plant.attack = 250;
            flower.FinishAttack();
            if (flower.IsQueen)
                queens++;
        }
        // At 3 percent 120 queens are expected and 84 to 156 pass; at 6 percent 240 are expected
        // and 168 to 312 pass. The ranges do not overlap, so one rate cannot pass for the other.
        float expected = rolls * percent / 100f;
        Assert.InRange(queens, expected * 0.7f, expected * 1.3f);
    }

    [Fact]
    public void A_queen_burns_twenty_five_hotter_for_good_and_never_rolls_again()
    {
        var flower = PlantFlower();
        var plant = flower.GetComponent<Plant>()!;
        // At 3 percent a round this takes about 33 rounds on average.
        while (!flower.IsQueen)
            flower.FinishAttack();
        Assert.Equal(275, plant.attack);
        // Were the flower still rolling, 200 more rounds would almost surely add another 25 and
        // make 300.
        for (int i = 0; i < 200; i++)
            flower.FinishAttack();
        Assert.Equal(275, plant.attack);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal("QueenIdle", flower.GetComponent<Animator>()!.CurrentStateName);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_flower_rolls_for_its_queen_form_once_at_planting_unless_it_has_its_first_skill(bool firstSkill, bool someQueens)
    {
        TechTreeStaticManager.EmberFlowersSkill_1 = firstSkill;
        var cell = lawn.Cell(Line, Column);
        int queens = 0;
        for (int i = 0; i < 400; i++)
        {
            var plant = cell.PlantPlant(EmberFlowersContent.Template, false)!;
            // The roll at planting has to be over before IsQueen is read, hence the frames.
            lawn.Host.RunFrames(2);
            if (plant.GetComponent<EmberFlowers>()!.IsQueen)
                queens++;
            // The plant is destroyed at once and the cell's two fields are cleared by hand, so the
            // next round finds the cell empty.
            Component.DestroyImmediate(plant.GameObject);
            cell.currectPlant = null;
            cell.hasPlantOnTheCell = false;
        }
        if (someQueens)
            Assert.InRange(queens, 4, 24);
        else
            Assert.Equal(0, queens);
    }
}
