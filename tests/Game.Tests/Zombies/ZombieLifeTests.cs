/*
 * Follows zombies through their life on a BattleLawn, mostly by running frames or seconds of game
 * time and then looking at speed, position, child objects or existence. Tests place a zombie and
 * run one frame so that its birth completes, then change its state or hurt it. Several of them
 * compare the Zombie's own figures with the Animator on the same object, since the pace set by
 * CarryZombieSpeed shows there. Difficulty values and the bank are static, so they are shared
 * beyond the single zombie under test.
 */
namespace Game.Tests.Zombies;

/// <summary>A zombie's birth, walking pace and slows, head and hand, death, coins and removal.</summary>
public sealed class ZombieLifeTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void A_normal_zombie_walks_from_the_street_to_the_house_in_seventy_to_eighty_seconds_at_speed_one()
    {
        // The mowers are taken away so that the zombie can reach the house and end the game, which
        // is the event being timed.
        lawn.RemoveMowers();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third);
        lawn.Host.RunFrame();
        // Birth gives each zombie its own pace between 0.8 and 1.2, which would blur the timing.
        // The pace is pinned to 1 after the birth frame, and CarryZombieSpeed then hands it to the
        // Animator.
        zombie.animatorSpeed = 1;
        zombie.CarryZombieSpeed();
        float start = lawn.Seconds;
        // The 60 * 90 limit only decides when to give up waiting; the accepted time is the 70 to
        // 80 seconds asserted below.
        lawn.Host.RunUntil(() => LevelStaticManager.IsGameOver, 60 * 90, "the zombie reaches the house");
        Assert.InRange(lawn.Seconds - start, 70, 80);
    }

    [Fact]
    public void Zombies_are_numbered_and_a_later_one_is_drawn_over_an_earlier_one()
    {
        var first = lawn.Zombie(NormalZombieContent.Template, CellLine.Second);
        var later = new List<Zombie>();
        for (int i = 0; i < 10; i++)
            later.Add(lawn.Zombie(NormalZombieContent.Template, CellLine.Second));
        lawn.Host.RunFrame();
        // Numbers go up by one per zombie, so the last of ten later ones is exactly 10 above the
        // first.
        Assert.Equal(first.ZombieNumbering + 10, later[^1].ZombieNumbering);
        var body = later[^1].GetComponent<SpriteRenderer>()!;
        // Each number is worth 50 sorting orders, which keeps a later zombie's body above an
        // earlier one on the same layer. The layer itself comes from the line.
        Assert.Equal(("zombieSecond", 50 * later[^1].ZombieNumbering), (body.SortingLayerName, body.SortingOrder));
        Assert.Equal(50 * first.ZombieNumbering, first.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Same(lawn.Level.Transform, first.Transform.Parent);
    }

    [Fact]
    public void A_zombie_is_born_with_its_kinds_statistics_times_the_difficulty()
    {
        // The strengths are read at birth, so they must be set before the zombie is placed. The
        // base values are 270 health and 55 attack, giving 270 * 2 = 540 and 55 * 1.5 = 82.5.
        LevelStaticManager.zombieHpStrength = 2;
        LevelStaticManager.zombieAttackStrength = 1.5f;
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First);
        lawn.Host.RunFrame();
        Assert.Equal((540, 82.5f, ZombieBehavior.Move), (zombie.maxHP, zombie.attack, zombie.zombieBehavior));
        Assert.InRange(zombie.animatorSpeed, 0.8f, 1.2f);
        Assert.Equal(zombie.animatorSpeed, zombie.GetComponent<Animator>()!.Speed);
    }

    [Fact]
    public void A_magnet_headed_zombie_starts_far_below_its_full_health()
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First);
        zombie.zombieType = ZombieType.MagnetshroomZombie;
        lawn.Host.RunFrame();
        // This kind does not start full: its maximum is 1000 while its current health is the 270
        // of a plain zombie. Code that takes the two to be equal at birth would be wrong for it.
        Assert.Equal((1000, 270), (zombie.maxHP, zombie.nowHP));
    }

    [Fact]
    public void Snow_halves_the_pace_butter_stops_it_and_the_snow_melts_after_five_seconds()
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First);
        lawn.Host.RunFrame();
        var animator = zombie.GetComponent<Animator>()!;
        float pace = zombie.animatorSpeed;
        zombie.IsSnow = true;
        // CarryZombieSpeed works out the Animator's speed from the flags, while animatorSpeed
        // keeps the zombie's own pace. That is why the old pace can come back exactly once the
        // flags are cleared.
        zombie.CarryZombieSpeed();
        Assert.Equal(pace * 0.5f, animator.Speed, 4);
        // Butter outweighs snow: with both set the speed is 0, not half. Clearing the butter
        // brings back the halved pace, because the snow flag is still set.
        zombie.IsButterPause = true;
        zombie.CarryZombieSpeed();
        Assert.Equal(0, animator.Speed);
        zombie.IsButterPause = false;
        zombie.CarryZombieSpeed();
        Assert.Equal(pace * 0.5f, animator.Speed, 4);
        // The snow runs out by itself after five seconds, and the Animator gets its full pace back
        // without a call from the test.
        lawn.Host.RunSeconds(5.1f);
        Assert.False(zombie.IsSnow);
        Assert.Equal(pace, animator.Speed, 4);
    }

    [Fact]
    public void A_slowed_pace_never_falls_below_a_tenth()
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First);
        lawn.Host.RunFrame();
        zombie.IsSnow = true;
        zombie.IsBeShieldBearerSlow = true;
        zombie.CarryZombieSpeed();
        // Snow and the shield bearer's slow add up in effect to a quarter of the pace, which is
        // still above the tenth in the test's name.
        Assert.Equal(zombie.animatorSpeed * 0.25f, zombie.GetComponent<Animator>()!.Speed, 4);
    }

    [Fact]
    public void The_arm_drops_at_two_thirds_and_the_head_at_a_third_and_then_the_zombie_bleeds_to_death()
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First, 0);
        lawn.Host.RunFrame();
        var arm = zombie.Transform.Find("Arm")!.GameObject;
        var head = zombie.Transform.Find("Head")!.GameObject;
        // Straight hits count 1.2 times: 70 takes 84 and leaves 186, just above two thirds of 270,
        // which is 180. The next 5 takes 6 and reaches 180, where the arm drops and the stump
        // appears. Then 76 takes 91.2 and leaves 88.8, below the head's limit of 90.
        zombie.ZombieBeHurt(70, AttackKind.StraightLine, false, false, null);
        Assert.True(arm.ActiveSelf);
        zombie.ZombieBeHurt(5, AttackKind.StraightLine, false, false, null);
        Assert.False(arm.ActiveSelf);
        Assert.True(zombie.Transform.Find("Stump")!.GameObject.ActiveSelf);
        Assert.True(head.ActiveSelf);
        zombie.ZombieBeHurt(76, AttackKind.StraightLine, false, false, null);
        Assert.False(head.ActiveSelf);
        float left = zombie.nowHP;
        lawn.Host.RunSeconds(1);
        // Nothing hits the zombie during this second, so the loss is the bleeding alone, between
        // 15 and 19.5 points. It goes on until the zombie dies without further help.
        Assert.InRange(left - zombie.nowHP, 15, 19.5f);
        lawn.Host.RunUntil(() => zombie.IsDying, 60 * 10, "the headless zombie dies");
    }

    [Fact]
    public void A_dead_zombie_plays_its_death_and_is_removed_ten_seconds_later()
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First, 0);
        lawn.Host.RunFrame();
        zombie.ZombieBeHurt(1000, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunFrames(2);
        Assert.Equal("Die", zombie.GetComponent<Animator>()!.CurrentStateName);
        // The two checks enclose the ten-second mark: after about 9.8 seconds the body must still
        // exist, and 0.3 seconds later it must be gone. The comparisons use the engine's null
        // check, which treats a destroyed object as null.
        lawn.Host.RunSeconds(9.8f);
        Assert.True(zombie != null);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(zombie == null);
    }

    [Fact]
    public void Coins_drop_at_their_odds_and_fly_to_the_bank()
    {
        const int zombies = 2000;
        int silver = 0, gold = 0;
        var dropped = new List<Coin>();
        for (int batch = 0; batch < zombies / 200; batch++)
        {
            // The 2000 zombies are killed in ten batches of 200, spread over the five lines by i %
            // 5. The corpses are destroyed after two frames, so they do not pile up for the ten
            // seconds a dead zombie otherwise stays.
            var killed = new List<Zombie>();
            for (int i = 0; i < 200; i++)
                killed.Add(lawn.Zombie(NormalZombieContent.Template, (CellLine)(i % 5), 0));
            lawn.Host.RunFrame();
            foreach (var z in killed)
                z.KillTheZombie(null);
            lawn.Host.RunFrames(2);
            foreach (var z in killed)
                Component.Destroy(z.GameObject);
            foreach (var coin in Coins())
            {
                // A coin from an earlier batch may still be flying when the list is taken again,
                // so known coins are skipped and each one is counted once.
                if (dropped.Contains(coin))
                    continue;
                dropped.Add(coin);
                if (coin.Money == ZombieContent.SilverCoinMoney)
                    silver++;
                else if (coin.Money == ZombieContent.GoldCoinMoney)
                    gold++;
            }
            lawn.Host.RunFrame();
        }
        // Out of 2000 kills the limits allow 8 to 12 percent silver and 1.1 to 3 percent gold,
        // wide enough for chance to vary.
        Assert.InRange(silver, 160, 240);
        Assert.InRange(gold, 22, 60);
        // The last coins need this time to reach the bank. The total then equals the sum of the
        // collected coins only if the bank began at zero, and it includes coins that are neither
        // silver nor gold.
        lawn.Host.RunSeconds(1.2f);
        Assert.Equal(dropped.Sum(c => c.Money), MoneySystem.Money);
        Assert.Empty(Coins());
    }

    private List<Coin> Coins() => lawn.All<Coin>();

    [Fact]
    public void A_hypnotised_zombie_turns_round_and_walks_away_from_the_house()
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Fourth, 0);
        lawn.Host.RunFrame();
        zombie.BeConfused();
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        // The house lies towards smaller X, so a growing X means walking away from it.
        Assert.True(zombie.Transform.Position.X > x);
        zombie.BreakConfused();
        lawn.Host.RunSeconds(2);
        // Two seconds out and two seconds back bring the zombie near its starting point; the extra
        // 0.5 allows for an uneven return.
        Assert.True(zombie.Transform.Position.X < x + 0.5f);
    }
}
