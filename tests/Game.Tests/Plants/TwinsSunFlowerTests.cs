/*
 * Measures the twin sunflower by the sun it banks and by how far it moves the clocks of nearby sun
 * makers. The neighbours are mostly planted through `Still`, which keeps them from producing, so
 * their `bornTimer` rises only with time and with boosts. Some tests let a real production trigger
 * the skill; others call `TwinsSunFlowerSkill_1` directly, with no frame passing between the two
 * readings. xUnit gives each case a new instance with its own lawn.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The twin sunflower: two suns a production, and its skill that hurries the sun makers beside it.</summary>
public sealed class TwinsSunFlowerTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Twin(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four) =>
        lawn.Plant(TwinsSunFlowerContent.Template, line, column);

    /// <summary>A sun maker that never produces on its own, so its clock shows only what others add.</summary>
    private SunFlowerLogic Still(string template, CellLine line, CellColumn column)
    {
        var logic = lawn.Plant(template, line, column).GetComponent<SunFlowerLogic>()!;
        // Production waits for `bornTimer` to reach this, which no test comes near, even with a
        // boost. The same component sits on the sunflower and the twin, so either template works.
        logic.bornTime = 100000;
        return logic;
    }

    private List<Annex> Boosts() => lawn.All<Annex>().Where(a => a.GameObject.Name == TwinsSunFlowerContent.BoostAnnex).ToList();

    [Fact]
    public void A_twin_sunflower_makes_two_suns_at_each_production()
    {
        Twin();
        lawn.Host.RunSeconds(15);
        Assert.Equal(0, BattleLawn.Sun);
        lawn.Host.RunUntil(() => BattleLawn.Sun > 0, 60 * 4, "the first sun is paid in");
        // The two suns need not land in the same frame, so the second gets half a second to arrive
        // before the total is read.
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(2 * LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
    }

    [Fact]
    public void With_its_skill_each_production_hurries_the_sun_makers_on_the_four_cells_around_it_and_no_others()
    {
        TechTreeStaticManager.TwinsSunFlowerSkill_1 = true;
        var twin = Twin();
        var left = Still(SunFlowerContent.Template, CellLine.Third, CellColumn.Three);
        var right = Still(TwinsSunFlowerContent.Template, CellLine.Third, CellColumn.Five);
        var below = Still(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Four);
        // The diagonal neighbour gets no boost and serves as the control clock. The peashooter
        // above fills the fourth cell with a plant that makes no sun.
        var corner = Still(SunFlowerContent.Template, CellLine.Second, CellColumn.Five);
        lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrames(2);
        float before = left.bornTimer;
        var own = twin.GetComponent<SunFlowerLogic>()!;
        // Makes the twin's own production due at once, and with it the skill.
        own.bornTimer += 999;
        int boosts = 0;
        lawn.Host.RunUntil(() =>
        {
            // The highest count is kept because a boost effect may already be gone when the sun is
            // paid in.
            boosts = Math.Max(boosts, Boosts().Count);
            return BattleLawn.Sun > 0;
        }, 60 * 4, "the twin's sun is paid in");
        float lag = left.bornTimer - before;
        // Elapsed time cancels out: if 2 s pass, the left clock rises 3.2 and the corner clock
        // 2.0, leaving the 1.2 boost. Both are measured from the left one's start, as they were
        // planted together.
        Assert.InRange(lag - (corner.bornTimer - before), 1.2f - 1e-3f, 1.2f + 1e-3f);
        Assert.Equal(left.bornTimer, right.bornTimer, 3);
        Assert.Equal(left.bornTimer, below.bornTimer, 3);
        Assert.Equal(1, boosts);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Without_its_skill_or_in_an_i_zombie_game_the_neighbours_are_not_hurried(bool skill, bool iZombie)
    {
        TechTreeStaticManager.TwinsSunFlowerSkill_1 = skill;
        var twin = Twin().GetComponent<TwinsSunFlower>()!;
        var left = Still(SunFlowerContent.Template, CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrames(2);
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_CustomizeLevel;
        }
        float before = left.bornTimer;
        // No frame runs between the readings, so an exact comparison holds and any change could
        // come only from this call.
        twin.TwinsSunFlowerSkill_1();
        Assert.Equal(before, left.bornTimer);
        Assert.Empty(Boosts());
    }

    [Fact]
    public void A_twin_in_a_corner_of_the_lawn_boosts_the_neighbours_it_has()
    {
        TechTreeStaticManager.TwinsSunFlowerSkill_1 = true;
        // Two of the four cells around this corner do not exist, and the skill must pass over them
        // and still reach the neighbour on the right.
        var twin = Twin(CellLine.First, CellColumn.One).GetComponent<TwinsSunFlower>()!;
        var right = Still(SunFlowerContent.Template, CellLine.First, CellColumn.Two);
        lawn.Host.RunFrames(2);
        float before = right.bornTimer;
        twin.TwinsSunFlowerSkill_1();
        Assert.Equal(before + 1.2f, right.bornTimer, 3);
    }

    [Fact]
    public void With_its_skill_a_sleeping_sun_shroom_beside_the_twin_is_hurried_too()
    {
        TechTreeStaticManager.TwinsSunFlowerSkill_1 = true;
        var twin = Twin().GetComponent<TwinsSunFlower>()!;
        var shroom = lawn.Plant(SunShroomContent.Template, CellLine.Third, CellColumn.Five).GetComponent<SunShroom>()!;
        lawn.Host.RunFrames(2);
        // A sun-shroom keeps its production time in its own `ProduceSunTimer`, not in `bornTimer`,
        // so the boost has to reach that clock as well.
        float before = shroom.ProduceSunTimer;
        twin.TwinsSunFlowerSkill_1();
        Assert.Equal(before + 1.2f, shroom.ProduceSunTimer, 3);
    }

    [Fact]
    public void With_the_sunflowers_second_skill_a_click_on_a_twin_takes_no_sun()
    {
        TechTreeStaticManager.SunflowerSkill_2 = true;
        var twin = Twin();
        lawn.Host.RunFrames(2);
        // The bank starts at a known 50. Less than a second passes in all, far short of the twin's
        // first production, so any change would come from the click.
        SunManagers.Instance!.SunPoint = 50;
        lawn.ClickWorld(twin.Transform.Position);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(50, BattleLawn.Sun);
        Assert.Empty(lawn.All<AttackArticleLogic>());
    }
}
