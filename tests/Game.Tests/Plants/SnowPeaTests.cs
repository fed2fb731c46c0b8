/*
 * Covers the snow pea's ordinary shot, its chill and the sound that goes with it, the large shots
 * of its second skill and the death frost of its third. xUnit builds the class anew for each case,
 * so each has its own lawn, disposed of at the end. The skills are static flags set in the test
 * bodies, after that lawn exists. Some tests let the plant find and shoot a zombie by itself,
 * while others call its attack or kill it directly and then run a few frames for the effects to
 * land.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The snow pea: chilling peas, its large ones, and the frost it leaves where it dies.</summary>
public sealed class SnowPeaTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant SnowPea(CellLine line = CellLine.Third, CellColumn column = CellColumn.Five) =>
        lawn.Plant(SnowPeaContent.Template, line, column);

    private Zombie Standing(CellLine line, float x) => lawn.StandingZombie(line, x);

    [Fact]
    public void A_snow_pea_hits_like_a_pea_and_chills_the_zombie_it_hits()
    {
        SnowPea(CellLine.Third, CellColumn.One);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        lawn.Host.RunFrame();
        // The wait stops at the first loss of health, so just one pea has landed and the exact
        // figure, 270 - 24 = 246, can be checked.
        lawn.Host.RunUntil(() => zombie.nowHP < 270, 60 * 10, "the first snow pea hits");
        Assert.Equal(270 - 24, zombie.nowHP, 3);
        lawn.Host.RunFrames(3);
        Assert.True(zombie.IsSnow);
    }

    [Fact]
    public void The_freeze_sounds_when_a_zombie_is_first_chilled_and_not_when_a_chilled_one_is_hit_again()
    {
        SnowPea(CellLine.Third, CellColumn.One);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        lawn.Host.RunFrame();
        bool heard = false;
        lawn.Host.RunUntil(() =>
        {
            // The sound's object is looked for at every poll and the result kept with |=, because
            // it may be gone again by the time the second pea lands.
            heard |= GameObject.Find(SnowPeaContent.FrozeSound) != null;
            // One hit leaves exactly 246, which is not below 270 - 24, so the wait ends only with
            // the second hit.
            return zombie.nowHP < 270 - 24;
        }, 60 * 20, "the second snow pea hits");
        Assert.True(heard);
        Assert.True(zombie.IsSnow);
        // Watching twenty frames after the second hit catches a sound that starts late, and also
        // requires the one from the first hit to be gone.
        for (int i = 0; i < 20; i++)
        {
            lawn.Host.RunFrame();
            Assert.Null(GameObject.Find(SnowPeaContent.FrozeSound));
        }
    }

    [Theory]
    [InlineData(false, AttackType.SnowPea, AttackType.LargeSnowPea)]
    [InlineData(true, AttackType.PhantomSnowPea, AttackType.PhantomLargeSnowPea)]
    public void With_its_second_skill_about_one_shot_in_nine_is_a_large_snow_pea(bool phantom, AttackType plain, AttackType large)
    {
        TechTreeStaticManager.SnowPeaSkill_2 = true;
        var plant = SnowPea();
        lawn.Host.RunFrame();
        if (phantom)
            plant.ForceImPhantomTimer = 1000;
        var logic = plant.GetComponent<PlantAttackLogic>()!;
        // The attack is called directly with no frame run in between, so no shot can fly off or
        // hit before all 1000 are counted. One in nine gives about 111 large ones with a spread of
        // about 10, so the range of 80 to 140 leaves roughly three spreads on either side for
        // chance.
        for (int i = 0; i < 1000; i++)
            logic.SnowPeaAttack();
        var shots = lawn.All<AttackArticleLogic>();
        Assert.Equal(1000, shots.Count(s => s.attackType == plain || s.attackType == large));
        Assert.InRange(shots.Count(s => s.attackType == large), 80, 140);
        Assert.All(lawn.All<SnowPea>(), s => Assert.Same(plant, s.FromPlant));
    }

    [Fact]
    public void With_its_third_skill_a_dying_snow_pea_hurts_and_chills_the_zombies_near_it_on_its_line_and_the_two_beside_it()
    {
        TechTreeStaticManager.SnowPeaSkill_3 = true;
        var plant = SnowPea();
        float x = plant.Transform.Position.X + 0.5f;
        var same = Standing(CellLine.Third, x);
        var above = Standing(CellLine.Second, x);
        var below = Standing(CellLine.Fourth, x);
        var twoBelow = Standing(CellLine.Fifth, x);
        var far = Standing(CellLine.Third, x + 4);
        // This one stands only 0.2 from the plant, closer than the zombies that are hurt, so being
        // hypnotised and not distance is what spares it.
        var hypnotised = Standing(CellLine.Third, x - 0.3f);
        hypnotised.IsBeConfused = true;
        // Damage of 1000 is there to kill the plant outright, since the frost comes from its
        // death; the frames after it let the frost reach the zombies.
        plant.PlantBeHurt(1000, null, false);
        lawn.Host.RunFrames(5);
        // A piercing hit of 50 takes three quarters of that from an unarmoured zombie.
        foreach (var hit in new[] { same, above, below })
        {
            Assert.Equal(270 - 37.5f, hit.nowHP, 3);
            Assert.True(hit.IsSnow);
        }
        foreach (var spared in new[] { twoBelow, far, hypnotised })
        {
            Assert.Equal(270, spared.nowHP);
            Assert.False(spared.IsSnow);
        }
    }

    [Fact]
    public void A_phantom_snow_peas_death_frost_hurts_only_phantom_zombies_and_chills_none()
    {
        TechTreeStaticManager.SnowPeaSkill_3 = true;
        var plant = SnowPea();
        lawn.Host.RunFrame();
        plant.ForceImPhantomTimer = 1000;
        float x = plant.Transform.Position.X + 0.5f;
        var plain = Standing(CellLine.Third, x);
        var phantom = Standing(CellLine.Second, x);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        lawn.Host.RunFrame();
        // A phantom zombie's hurt may come off its health, its phantom health or its shield, so
        // the three are summed and the test does not depend on which one pays.
        float Health() => phantom.nowHP + phantom.PhantomHp + phantom.PhantomDefence;
        // Taken only after the zombie has turned phantom and a frame has run, so that the change
        // of world itself is not counted as damage.
        float before = Health();
        plant.PlantBeHurt(1000, null, false);
        lawn.Host.RunFrames(5);
        Assert.Equal(270, plain.nowHP);
        Assert.True(before - Health() >= 30);
        Assert.False(phantom.IsSnow);
    }

    [Fact]
    public void Without_its_third_skill_a_dying_snow_pea_leaves_no_frost()
    {
        var plant = SnowPea();
        var zombie = Standing(CellLine.Third, plant.Transform.Position.X + 0.5f);
        plant.PlantBeHurt(1000, null, false);
        lawn.Host.RunFrames(5);
        Assert.Equal(270, zombie.nowHP);
        // The zombie's full health alone could mean a frost that missed; this shows that none was
        // made.
        Assert.Empty(lawn.All<SnowPeaDieSkill>());
    }
}
