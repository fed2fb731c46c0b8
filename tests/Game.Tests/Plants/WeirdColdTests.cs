/*
 * Drives the weird-cold plant through its attacks and checks damage, rage (Loong), the dragon,
 * slashes and digestion. PlantWeirdCold() gives a fresh plant, WithDragon() skips the build-up of
 * rage, and ZombieWith() supplies targets of known health. Most tests then run frames until a
 * state is reached and measure what happened, while a few call one step directly to test it alone.
 * The skills are static switches, set before the plant is created. A destroyed zombie compares
 * equal to null, which is how the tests see that one was slashed or swallowed.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The weird-cold plant: its frost hits, its rage and dragon, the slash and its kill line, the dragon's bite and digestion, and its skills.</summary>
public sealed class WeirdColdTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private WeirdCold PlantWeirdCold(CellColumn column = CellColumn.One) =>
        lawn.Plant(WeirdColdContent.Template, CellLine.Third, column).GetComponent<WeirdCold>()!;

    /// <summary>A zombie on the plant's line, given its health once its kind's statistics are in.</summary>
    private Zombie ZombieWith(float hp, float? x = null, CellLine line = CellLine.Third)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        lawn.Host.RunFrame();
        // Maximum and current health are set together, so the zombie counts as unhurt at any value
        // given.
        zombie.maxHP = zombie.nowHP = hp;
        return zombie;
    }

    /// <summary>Lets the dragon out at once, at the rage given, as if the plant had attacked that often.</summary>
    private WeirdCold WithDragon(int rage)
    {
        var weird = PlantWeirdCold();
        lawn.Host.RunFrame();
        weird.Loong = rage;
        weird.ProduceLoong();
        lawn.Host.RunFrame();
        return weird;
    }

    [Fact]
    public void Each_attack_freezes_and_hits_once_until_the_eighth_raises_the_dragon_and_then_it_hits_twice()
    {
        var weird = PlantWeirdCold();
        var zombie = ZombieWith(5000);
        var drops = new List<float>();
        var hitsPerAttack = new Dictionary<int, int>();
        float last = zombie.nowHP;
        float? end = null;
        lawn.Host.RunUntil(() =>
        {
            // Looks at the health after each step and books every drop under the rage of that
            // moment. Two hits landing between looks would merge into one drop of 80 and fail the
            // check for 40 below.
            if (zombie.nowHP < last)
            {
                drops.Add(last - zombie.nowHP);
                last = zombie.nowHP;
                hitsPerAttack[weird.Loong] = hitsPerAttack.GetValueOrDefault(weird.Loong) + 1;
            }
            // Waits half a second after the eleventh attack so that its second hit is counted too.
            // Until end is set, the comparison with null is false and the run goes on.
            if (weird.Loong == 11 && end == null)
                end = lawn.Seconds + 0.5f;
            return lawn.Seconds >= end;
        }, 60 * 30, "eleven attacks");
        Assert.True(weird.HasLoong);
        Assert.True(zombie.IsSnow);
        Assert.All(drops, d => Assert.Equal(40, d, 3));
        // Seven single hits and the eighth, which raises the dragon; then two hits per attack.
        Assert.Equal(Enumerable.Range(1, 11).Select(n => n <= 8 ? 1 : 2), Enumerable.Range(1, 11).Select(n => hitsPerAttack.GetValueOrDefault(n)));
    }

    [Fact]
    public void The_plant_aims_at_the_nearest_zombie_of_its_line_and_leaves_hypnotised_ones_and_other_lines_alone()
    {
        var weird = PlantWeirdCold();
        var far = ZombieWith(5000, 5);
        var near = ZombieWith(5000, 1);
        var hypnotised = ZombieWith(5000, -2);
        hypnotised.BeConfused();
        var beside = ZombieWith(5000, -3, CellLine.Second);
        lawn.Host.RunUntil(() => weird.Loong == 3, 60 * 6, "three attacks");
        // Gives the third hit time to land, for 5000 - 3 * 40 = 4880.
        lawn.Host.RunSeconds(0.3f);
        Assert.Equal(5000 - 3 * 40, near.nowHP, 3);
        Assert.Equal(5000, far.nowHP);
        Assert.Equal(5000, hypnotised.nowHP);
        Assert.Equal(5000, beside.nowHP);
    }

    [Fact]
    public void Rage_given_from_outside_raises_the_dragon_only_at_the_next_attack()
    {
        var weird = PlantWeirdCold();
        lawn.Host.RunFrame();
        // Already past the eight that raise the dragon, yet with no target there is no attack to
        // raise it. The first attack then adds one, making 13.
        weird.Loong += 12;
        lawn.Host.RunSeconds(2);
        Assert.False(weird.HasLoong);
        ZombieWith(5000);
        lawn.Host.RunUntil(() => weird.HasLoong, 60 * 6, "the dragon");
        Assert.Equal(13, weird.Loong);
    }

    [Theory]
    [InlineData(90f, true)]
    [InlineData(100f, false)]
    public void At_rage_eight_a_zombie_at_or_below_the_kill_line_is_slashed_away_and_one_above_it_is_frozen_and_hit(float hp, bool slashed)
    {
        // At rage 8 the line is 94.737, between the two healths tested. The attack itself lifts
        // the rage to 9, where the same curve gives about 103.8, so the case of 100 also shows
        // that the choice is made with the rage from before the attack.
        var weird = WithDragon(8);
        var zombie = ZombieWith(hp);
        lawn.Host.RunUntil(() => weird.Loong == 9, 60 * 4, "the attack");
        lawn.Host.RunSeconds(0.7f);
        Assert.Equal(slashed, zombie == null);
        if (slashed)
        {
            Assert.Equal(1, weird.CumulativeKillZombiesNumber);
            // The rest starts at -4 and climbs towards zero; 0.7 seconds after the attack it is
            // still below -3.
            Assert.InRange(weird.KillZombieCd, -4, -3);
            Assert.False(weird.IsKillZombie);
        }
        else
        {
            // Two frost hits of 40; a zombie this weak has lost its head and bleeds a little besides.
            Assert.InRange(hp - zombie!.nowHP, 80, 90);
            Assert.True(zombie.IsSnow);
            Assert.Equal(0, weird.CumulativeKillZombiesNumber);
        }
    }

    [Fact]
    public void After_a_slash_the_next_weak_zombie_waits_out_the_four_second_rest()
    {
        var weird = WithDragon(40);
        var first = ZombieWith(60);
        lawn.Host.RunUntil(() => first == null, 60 * 4, "the first slash");
        float slashedAt = lawn.Seconds;
        // Far above the kill line, so this zombie can't be slashed while the first two seconds of
        // the rest pass. Dropping it to 60 then makes it eligible, and only the remaining rest
        // holds the slash back.
        var second = ZombieWith(1000);
        lawn.Host.RunSeconds(2);
        second.nowHP = 60;
        lawn.Host.RunUntil(() => second == null, 60 * 8, "the second slash");
        Assert.InRange(lawn.Seconds - slashedAt, 4, 6);
    }

    /// <summary>
    /// The rows without a bonus fit 450 * rage / (rage + 30): at rage 50, 22500 / 80 = 281.25. The
    /// first skill adds 50. The third adds 10 per slash, so ten slashes give 346.154 + 100 =
    /// 446.154, and sixty would give 946.154 but stop at 800. The last row shows that slashes add
    /// nothing under the second skill.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 0, 94.737f)]
    [InlineData(0, 50, 0, 281.25f)]
    [InlineData(0, 100, 0, 346.154f)]
    [InlineData(1, 8, 0, 144.737f)]
    [InlineData(3, 100, 10, 446.154f)]
    [InlineData(3, 100, 60, 800f)]
    [InlineData(2, 100, 60, 346.154f)]
    public void The_kill_line_grows_with_the_rage_and_by_the_first_and_third_skills(int skill, int rage, int slashes, float line)
    {
        // All three flags are written in every case, so at most one skill is on and 0 means none.
        TechTreeStaticManager.WeirdColdSkill_1 = skill == 1;
        TechTreeStaticManager.WeirdColdSkill_2 = skill == 2;
        TechTreeStaticManager.WeirdColdSkill_3 = skill == 3;
        var weird = PlantWeirdCold();
        lawn.Host.RunFrame();
        weird.Loong = rage;
        weird.CumulativeKillZombiesNumber = slashes;
        Assert.Equal(line, weird.GetKillZombieHp(), 2);
    }

    [Fact]
    public void With_the_first_skill_the_dragon_never_bites_and_slashes_need_no_rest()
    {
        TechTreeStaticManager.WeirdColdSkill_1 = true;
        var weird = WithDragon(8);
        // Stands within the dragon's reach, so its survival shows that the skill stops the bite
        // and not that the target was too far off.
        var near = ZombieWith(5000, BattleLawn.ColumnX(CellColumn.Two));
        lawn.Host.RunSeconds(3);
        Assert.True(near != null);
        Assert.True(weird.IsLoongCanAttack);
        // Removes the strong zombie, which would otherwise remain the nearest target in front of
        // the weak ones.
        Component.DestroyImmediate(near.GameObject);
        // Above the plain line of 94.737 at rage 8, but below the 144.737 that the first skill
        // gives.
        var first = ZombieWith(100);
        lawn.Host.RunUntil(() => first == null, 60 * 4, "the first slash");
        Assert.Equal(0, weird.KillZombieCd);
        var second = ZombieWith(100);
        // The limit of two seconds' worth of frames is shorter than the usual rest of four, so a
        // rest would fail the wait.
        lawn.Host.RunUntil(() => second == null, 60 * 2, "the next slash with no rest");
    }

    /// <summary>
    /// The second skill cuts the digestion to three fifths: 45 * 0.6 = 27 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 45f)]
    [InlineData(true, 27f)]
    public void The_dragon_swallows_a_normal_zombie_in_reach_and_digests_before_it_bites_again(bool skill2, float digestion)
    {
        TechTreeStaticManager.WeirdColdSkill_2 = skill2;
        var weird = WithDragon(8);
        var zombie = ZombieWith(5000, BattleLawn.ColumnX(CellColumn.Two) + 0.5f);
        lawn.Host.RunUntil(() => zombie == null, 60 * 3, "the swallow");
        float swallowed = lawn.Seconds;
        // The flag drops with the swallow and comes back only when digestion ends, so the time
        // between the two is the digestion measured below.
        Assert.False(weird.IsLoongCanAttack);
        var animator = weird.GetComponent<Animator>()!;
        lawn.Host.RunSeconds(1);
        Assert.True(animator.IsInState("Digest"));
        lawn.Host.RunUntil(() => weird.IsLoongCanAttack, 60 * 60, "the end of the digestion");
        Assert.InRange(lawn.Seconds - swallowed, digestion, digestion + 1.5f);
        lawn.Host.RunSeconds(1);
        Assert.True(animator.IsInState("LoongIdle"));
    }

    [Theory]
    [InlineData(ZombieSomatotype.Large)]
    [InlineData(ZombieSomatotype.Huge)]
    public void The_dragon_bites_a_large_zombie_for_a_hundred_and_stays_ready(ZombieSomatotype size)
    {
        var weird = WithDragon(8);
        // The frost hits do nothing, so that only the bites show.
        weird.GetComponent<Plant>()!.attack = 0;
        var zombie = ZombieWith(5000, BattleLawn.ColumnX(CellColumn.Two) + 0.5f);
        zombie.zombieSomatotype = size;
        lawn.Host.RunUntil(() => zombie.nowHP < 5000, 60 * 3, "the first bite");
        // A swallow would have removed the zombie; a larger one loses 100 per bite, and because
        // the dragon doesn't digest, the second bite follows within seconds.
        Assert.Equal(4900, zombie.nowHP, 3);
        Assert.True(weird.IsLoongCanAttack);
        lawn.Host.RunUntil(() => zombie.nowHP < 4900, 60 * 3, "the second bite");
        Assert.Equal(4800, zombie.nowHP, 3);
    }

    [Fact]
    public void A_boss_is_never_slashed_and_a_dragon_strike_that_reaches_one_only_hits_it()
    {
        var weird = WithDragon(100);
        // 100 is well below the line of 346.154 at rage 100, so only IsBoss can keep this zombie
        // from being slashed.
        var boss = ZombieWith(100);
        boss.IsBoss = true;
        // Target and call are given by hand, so the result doesn't depend on the plant's own
        // aiming or timing.
        weird.attackTest!.TargetZombie = boss;
        weird.IsSlash();
        Assert.False(weird.IsKillZombie);

        var strike = Component.Instantiate(WeirdColdContent.StrikeTemplate, boss.Transform.Position)!.GetComponent<WeirdColdLoongAttack>()!;
        strike.TargetZombie = boss;
        strike.FromWeirdCold = weird.GetComponent<Plant>();
        // The strike lands as a single hit of 40, leaving 100 - 40 = 60.
        lawn.Host.RunSeconds(0.5f);
        Assert.True(boss != null);
        Assert.Equal(60, boss.nowHP, 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_frost_hit_chills_a_zombie_unless_it_shrugs_off_snow_or_is_phantom(bool ignoresSnow, bool phantom)
    {
        var weird = PlantWeirdCold();
        var zombie = ZombieWith(5000);
        zombie.IsIgnoreSnow = ignoresSnow;
        var hit = Component.Instantiate(WeirdColdContent.FrostTemplate, zombie.Transform.Position)!.GetComponent<WeirdColdAttack>()!;
        hit.TargetZombie = zombie;
        hit.FromWeirdCold = weird.GetComponent<Plant>();
        zombie.IsPhantom = phantom;
        // Called directly with no frame in between, so the snow can only come from this one hit.
        hit.FrozeAttack();
        Assert.Equal(!ignoresSnow && !phantom, zombie.IsSnow);
    }

    [Fact]
    public void With_the_fourth_skill_the_plant_starts_enraged_with_its_dragon_grows_its_rage_and_strikes_only_to_slash()
    {
        TechTreeStaticManager.WeirdColdSkill_4 = true;
        var weird = PlantWeirdCold();
        lawn.Host.RunFrame();
        Assert.Equal(50, weird.Loong);
        lawn.Host.RunUntil(() => weird.HasLoong, 60 * 3, "the dragon");
        var strong = ZombieWith(5000);
        lawn.Host.RunSeconds(6);
        // Six seconds with a strong target leave it unhurt, while the rage still climbs from 50 to
        // between 52 and 54; under this skill it grows with time and not with hits.
        Assert.Equal(5000, strong.nowHP);
        Assert.InRange(weird.Loong, 52, 54);
        Component.DestroyImmediate(strong.GameObject);

        var weak = ZombieWith(200);
        lawn.Host.RunUntil(() => weak == null, 60 * 4, "the slash");
        // The rest after a slash starts at -8 here, twice as long as without the skill.
        Assert.InRange(weird.KillZombieCd, -8, -7);
        // One short of the ceiling: five seconds of growth must end at exactly 100.
        weird.Loong = 99;
        lawn.Host.RunSeconds(5);
        Assert.Equal(100, weird.Loong);
    }

    [Fact]
    public void The_fourth_skill_carries_a_slash_on_to_several_weak_zombies_of_the_lawn_each_once()
    {
        TechTreeStaticManager.WeirdColdSkill_4 = true;
        var weird = PlantWeirdCold(CellColumn.One);
        lawn.Host.RunSeconds(2);
        // One weak zombie on each of five lines, so marks beyond the plant's own line show that
        // the slash reaches across the lawn.
        var weak = Enumerable.Range(0, 5).Select(i => ZombieWith(50, 4, (CellLine)i)).ToList();
        var strong = Enumerable.Range(0, 2).Select(i => ZombieWith(5000, 5, (CellLine)i)).ToList();
        lawn.Host.RunSeconds(0.6f);
        weird.Loong = 100;
        LevelStaticManager.AllZombies = 600;
        weird.Skill_4_Kill();
        // Counted before another frame runs, because marked zombies are destroyed soon after. The
        // number may differ from run to run, so the later checks are worked out from it: with 4
        // marked, 5 - 4 = 1 weak zombie must remain.
        int marked = weak.Count(z => z.IsWeirdColdSlash);
        Assert.InRange(marked, 3, 5);
        // Each marked zombie adds exactly one to the tally, so none was slashed twice.
        Assert.Equal(marked, weird.CumulativeKillZombiesNumber);
        Assert.All(strong, z => Assert.False(z.IsWeirdColdSlash));
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(5 - marked, weak.Count(z => z != null));
        Assert.All(strong, z => Assert.True(z != null));

        // With no zombie counted on the lawn nothing more is slashed.
        LevelStaticManager.AllZombies = 0;
        weird.Skill_4_Kill();
        Assert.Equal(marked, weird.CumulativeKillZombiesNumber);
    }
}
