/*
 * Fires single shots at zombies that stand still and reads the outcome from their health, chill,
 * butter or phantom defence. Shot builds a projectile by hand, ThrowButter copies the butter
 * template, and the torch tests call a plant's own fire routine. Damage is worked out as the
 * owner's attack times the factor of the shot times 1.2, and a standing zombie starts with 270
 * health. Shooters and torches are pea shooters whose plantType is changed after planting, so one
 * template serves for every kind of owner.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>Shots in flight: the factor of each kind of shot, its burning or chilling splash, its world, and the torch's conversions.</summary>
public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// The expected damages rest on this figure, so it has to match the attack of the pea shooter
    /// template.
    /// </summary>
    private const float OwnerAttack = 20;
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Shooter(PlantType type = PlantType.PeaShooter, CellLine line = CellLine.Third)
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, line, CellColumn.One);
        lawn.Host.RunFrame();
        // The type is changed after the first frame, so the plant has started as a pea shooter and
        // keeps that attack. Only the checks that look at the owner's kind see the new type.
        shooter.plantType = type;
        return shooter;
    }

    /// <summary>A shot of a type, made by hand as a fire routine makes one, placed just left of a zombie and sent at it.</summary>
    private AttackArticleLogic Shot(Plant owner, AttackType type, Zombie target, string annex = "", bool phantom = false)
    {
        // The object is created without naming an engine, so this lawn's engine has to be the
        // current one first.
        lawn.Host.Engine.MakeCurrent();
        var go = new GameObject("Shot") { Tag = "Attack" };
        go.Transform.SetParent(lawn.Level.Transform);
        go.Transform.Position = target.Transform.Position - new Vector3(1, 0, 0);
        go.AddComponent<CircleCollider2D>().Radius = 0.1f;
        go.AddComponent<Rigidbody2D>();
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        // Owner, target, world and splash are filled in before any frame runs, so the shot never
        // meets a zombie half set up.
        logic.AttackPlant = owner;
        logic.IsPhantom = phantom;
        logic.TargetZombie = target;
        logic.Annex = annex;
        // The goal lies far beyond the zombie, so the flight ends by contact and not by the tween
        // running out.
        go.Transform.MoveX(50, 30);
        return logic;
    }

    private Zombie Standing(CellLine line = CellLine.Third, float x = 0) => lawn.StandingZombie(line, x);

    [Theory]
    [InlineData(AttackType.Pea, 1)]
    [InlineData(AttackType.FirePea, 1.8f)]
    [InlineData(AttackType.BoomFirePea, 2.5f)]
    [InlineData(AttackType.Cabbage, 1)]
    [InlineData(AttackType.Corn, 1)]
    [InlineData(AttackType.Butter, 3)]
    [InlineData(AttackType.SnowPea, 1)]
    [InlineData(AttackType.SunshineBullets, 1)]
    [InlineData(AttackType.LargePea, 5)]
    [InlineData(AttackType.LargeFirePea, 5)]
    [InlineData(AttackType.LargeBoomFirePea, 5)]
    [InlineData(AttackType.LargeSnowPea, 5)]
    [InlineData(AttackType.PuffShroom_puff, 1)]
    [InlineData(AttackType.SoulDevouringMushroomSpecialAttack, 1)]
    [InlineData(AttackType.SoulDevouringMushroomNormalAttack, 1)]
    [InlineData(AttackType.Tumbleweed, 1)]
    [InlineData(AttackType.CactusThorns, 1)]
    [InlineData(AttackType.AloeCannonball, 1)]
    [InlineData(AttackType.Lotus, 1)]
    [InlineData(AttackType.MiniPea, 0.5f)]
    [InlineData(AttackType.MiniFirePea, 0.9f)]
    [InlineData(AttackType.MiniBoomFirePea, 1.25f)]
    [InlineData(AttackType.FumeShroomPuffAttack, 1)]
    [InlineData(AttackType.PhantomFirePea, 1.8f)]
    [InlineData(AttackType.PhantomPea, 1)]
    [InlineData(AttackType.PhantomLargeFirePea, 9)]
    [InlineData(AttackType.PhantomMiniPea, 0.5f)]
    [InlineData(AttackType.PhantomMiniFirePea, 0.9f)]
    [InlineData(AttackType.PhantomLargePea, 5)]
    [InlineData(AttackType.PhantomTumbleweedAttack, 1)]
    [InlineData(AttackType.PhantomSunshineBullets, 1)]
    [InlineData(AttackType.PhantomPuffShroom_puff, 1)]
    [InlineData(AttackType.PhantomSoulDevouringMushroomNormalAttack, 1)]
    [InlineData(AttackType.PhantomCactusThorns, 1)]
    [InlineData(AttackType.PhantomFumeShroomPuffAttack, 1)]
    [InlineData(AttackType.PhantomBoomFirePea, 1)]
    [InlineData(AttackType.PhantomMiniBoomFirePea, 1.25f)]
    [InlineData(AttackType.PhantomLargeBoomFirePea, 5)]
    [InlineData(AttackType.PhantomSnowPea, 1)]
    [InlineData(AttackType.PhantomLargeSnowPea, 5)]
    public void Each_kind_of_shot_multiplies_its_owners_attack_by_its_factor(AttackType type, float factor)
    {
        // FirePea as an example: 20 × 1.8 × 1.2 = 43.2, which leaves 956.8. Factors do not follow
        // from the names: PhantomBoomFirePea has 1 where BoomFirePea has 2.5, so a kind must be
        // looked up and not derived.
        var zombie = Standing();
        zombie.maxHP = zombie.nowHP = 1000;
        // No splash is given, so only the direct hit counts. The phantom kinds fly in the ordinary
        // world here as well, because IsPhantom and not the attack type decides the world.
        Shot(Shooter(), type, zombie);
        lawn.Host.RunUntil(() => zombie.nowHP < 1000, 60 * 2, "the shot lands");
        Assert.Equal(1000 - OwnerAttack * factor * 1.2f, zombie.nowHP, 2);
    }

    [Fact]
    public void Every_kind_of_shot_has_a_factor_row()
    {
        // The count matches the forty rows of the theory above. A new kind of shot breaks this
        // line, as a reminder to give it a factor and a row there.
        Assert.Equal(40, Enum.GetValues<AttackType>().Length);
        foreach (var type in Enum.GetValues<AttackType>())
            Assert.InRange(AttackArticleLogic.Factor(type), 0.5f, 9);
    }

    [Theory]
    [InlineData(PlantType.PeaShooter, true)]
    [InlineData(PlantType.SunFlower, true)]
    [InlineData(PlantType.Chomper, false)]
    [InlineData(PlantType.Wallnut, false)]
    public void Only_the_shooting_kinds_shots_hit_through_this_routine(PlantType owner, bool hits)
    {
        var zombie = Standing();
        Shot(Shooter(owner), AttackType.Pea, zombie);
        // A fixed time is run, because for the owners whose shots do not hit there is no event to
        // wait for.
        lawn.Host.RunSeconds(1);
        Assert.Equal(hits, zombie.nowHP < 270);
    }

    [Fact]
    public void A_lobbed_shot_passes_over_a_zombie_in_front_of_its_target()
    {
        var front = Standing(x: -1);
        var target = Standing(x: 1);
        // Shot places the cabbage one to the left of its target, which is already past the front
        // zombie. It is moved to 0.6 before that zombie so that its path crosses both.
        Shot(Shooter(PlantType.Cabbagepult), AttackType.Cabbage, target).Transform.Position = front.Transform.Position - new Vector3(0.6f, 0, 0);
        lawn.Host.RunUntil(() => target.nowHP < 270, 60 * 3, "the cabbage lands on its target");
        Assert.Equal(270, front.nowHP);
    }

    [Fact]
    public void A_shot_in_the_phantom_world_strikes_a_zombie_only_through_its_phantom_shield()
    {
        var zombie = Standing();
        Shot(Shooter(), AttackType.PhantomPea, zombie, phantom: true);
        lawn.Host.RunSeconds(1);
        // The phantom shot finds no phantom defence on this zombie and leaves its health alone.
        Assert.Equal(270, zombie.nowHP);
        // The second half uses another line, so neither the first zombie nor its shooter can
        // interfere.
        var shielded = Standing(CellLine.Fourth);
        shielded.PhantomDefence = 100;
        Shot(Shooter(line: CellLine.Fourth), AttackType.PhantomPea, shielded, phantom: true);
        lawn.Host.RunSeconds(1);
        Assert.True(shielded.PhantomDefence < 100);
    }

    [Fact]
    public void A_fire_pea_ends_the_chill_and_its_splash_burns_for_seven_more()
    {
        var hit = Standing();
        hit.IsSnow = true;
        Shot(Shooter(), AttackType.FirePea, hit, PeaContent.FireSplash);
        lawn.Host.RunUntil(() => hit.nowHP < 270, 60 * 2, "the fire pea lands");
        // Only the direct hit has landed at this moment: 20 × 1.8 = 36, times 1.2 is 43.2, which
        // leaves 226.8.
        Assert.Equal(270 - 36 * 1.2f, hit.nowHP, 2);
        lawn.Host.RunFrames(3);
        // The splash follows within three frames and takes 7 × 1.2 = 8.4 more, which leaves 218.4.
        Assert.Equal(270 - 36 * 1.2f - 7 * 1.2f, hit.nowHP, 2);
        Assert.False(hit.IsSnow);
    }

    [Fact]
    public void A_snow_pea_chills_its_target_for_five_seconds()
    {
        var zombie = Standing();
        zombie.animatorSpeed = 1;
        // This hands the base speed of 1 to the animator, so that the chilled speed of 0.5 can be
        // read as half of it.
        zombie.CarryZombieSpeed();
        Shot(Shooter(PlantType.SnowPea), AttackType.SnowPea, zombie, PeaContent.SnowSplash);
        lawn.Host.RunUntil(() => zombie.IsSnow, 60 * 2, "the snow pea lands");
        Assert.Equal(0.5f, zombie.GetComponent<Animator>()!.Speed, 3);
        // Slightly more than five seconds, so the chill has run out whatever frame it ends on.
        lawn.Host.RunSeconds(5.1f);
        Assert.False(zombie.IsSnow);
    }

    [Fact]
    public void A_pea_through_two_torches_becomes_a_fire_pea_then_a_boom_fire_pea()
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.One);
        var torches = new[] { CellColumn.Three, CellColumn.Five }.Select(c => lawn.Plant(PeaShooterContent.Template, CellLine.Second, c)).ToList();
        lawn.Host.RunFrame();
        foreach (var torch in torches)
        {
            torch.plantType = PlantType.Torchwood;
            // With its attack off, a torch made from a pea shooter adds no peas of its own to the
            // types seen or to the damage.
            torch.GetComponent<PlantAttackLogic>()!.Enabled = false;
        }
        var zombie = Standing(CellLine.Second, 2);
        shooter.GetComponent<PlantAttackLogic>()!.PeaShooterAttack();
        var seen = new HashSet<AttackType>();
        // The types are collected on every frame, because a shot changes in flight and its earlier
        // kinds could not be read after the hit.
        lawn.Host.RunUntil(() =>
        {
            foreach (var shot in lawn.All<AttackArticleLogic>())
                seen.Add(shot.attackType);
            return zombie.nowHP < 270;
        }, 60 * 10, "the pea lands");
        // A set keeps no order, so both sides are in the order of the enum. That happens to be the
        // order of the conversions too.
        Assert.Equal([AttackType.Pea, AttackType.FirePea, AttackType.BoomFirePea], seen.Order());
        // BoomFirePea: 20 × 2.5 × 1.2 = 60, which leaves 210.
        Assert.Equal(270 - 50 * 1.2f, zombie.nowHP, 1);
    }

    [Theory]
    [InlineData(false, 1, 20 * 1.8f)]
    [InlineData(true, 1, 20f)]
    [InlineData(true, 2, 20 * 1.8f)]
    public void A_torch_lights_a_pea_once_and_thaws_a_snow_pea_into_a_plain_one_that_only_the_next_torch_lights(bool snow, int torches, float hit)
    {
        var shooter = lawn.Plant(snow ? SnowPeaContent.Template : PeaShooterContent.Template, CellLine.Second, CellColumn.One);
        // Take(1) leaves just the torch in column Three, and Take(2) adds the one in Five.
        var lit = new[] { CellColumn.Three, CellColumn.Five }.Take(torches).Select(c => lawn.Plant(PeaShooterContent.Template, CellLine.Second, c)).ToList();
        lawn.Host.RunFrame();
        foreach (var torch in lit)
        {
            torch.plantType = PlantType.Torchwood;
            torch.GetComponent<PlantAttackLogic>()!.Enabled = false;
        }
        var zombie = Standing(CellLine.Second, 2);
        var fire = shooter.GetComponent<PlantAttackLogic>()!;
        if (snow)
            fire.SnowPeaAttack();
        else
            fire.PeaShooterAttack();
        lawn.Host.RunUntil(() => zombie.nowHP < 270, 60 * 10, "the shot lands");
        // A snow pea past one torch hits as a plain pea for 24 and leaves 246. Past two it hits as
        // a fire pea for 43.2 and leaves 226.8, the same as a plain pea past one.
        Assert.Equal(270 - hit * 1.2f, zombie.nowHP, 1);
        // Thawing takes away the chill along with the type, so the zombie must not be slowed even
        // after a single torch.
        Assert.False(zombie.IsSnow);
    }

    [Fact]
    public void A_shot_from_a_shooter_removed_while_it_flies_still_lands()
    {
        var owner = Shooter();
        var zombie = Standing();
        zombie.nowHP = 10;
        Shot(owner, AttackType.Pea, zombie);
        // The owner goes before the shot has flown a single frame, so the hit has to work with a
        // destroyed AttackPlant. A pea's 24 is more than the 10 health left.
        Component.Destroy(owner.GameObject);
        lawn.Host.RunUntil(() => zombie.IsDying, 60 * 2, "the shot kills");
    }

    /// <summary>The corn-pult's butter, thrown at a zombie as its fire routine throws it.</summary>
    private void ThrowButter(Zombie target, Plant owner)
    {
        lawn.Host.Engine.MakeCurrent();
        var go = Component.Instantiate(ButterContent.Butter, target.Transform.Position - new Vector3(1, 0, 0), lawn.Level.Transform)!;
        var logic = go.GetComponent<AttackArticleLogic>()!;
        logic.AttackPlant = owner;
        logic.TargetZombie = target;
        // The butter travels to 0.3 beyond its target in half a second, so it is sure to pass
        // through the zombie. Its attack type is not set here but comes with the template.
        go.Transform.MoveX(target.Transform.Position.X + 0.3f, 0.5f);
    }

    [Fact]
    public void Butter_holds_its_zombie_still_until_it_melts()
    {
        var zombie = Standing();
        zombie.animatorSpeed = 1;
        zombie.CarryZombieSpeed();
        ThrowButter(zombie, Shooter(PlantType.Cornpult));
        lawn.Host.RunUntil(() => zombie.IsButterPause, 60 * 2, "the butter lands");
        // Butter hits for 20 × 3 × 1.2 = 72, which leaves 198.
        Assert.Equal(270 - OwnerAttack * 3 * 1.2f, zombie.nowHP, 2);
        var animator = zombie.GetComponent<Animator>()!;
        Assert.Equal(0, animator.Speed);
        // The two waits bracket the end of the hold: at 0.3 seconds before HoldTime the zombie is
        // still stuck, and at 0.3 after it walks again, its speed back at 1 and the butter object
        // gone.
        lawn.Host.RunSeconds(ButterContent.HoldTime - 0.3f);
        Assert.True(zombie.IsButterPause);
        lawn.Host.RunSeconds(0.6f);
        Assert.False(zombie.IsButterPause);
        Assert.Equal(1, animator.Speed, 3);
        Assert.Null(zombie.GetComponentInChildren<ButterPause>());
    }

    [Fact]
    public void With_the_corn_pults_second_skill_a_butter_splashes_the_zombies_around_its_target()
    {
        TechTreeStaticManager.CornpultSkill_2 = true;
        var target = Standing();
        var beside = Standing(x: 0.5f);
        ThrowButter(target, Shooter(PlantType.Cornpult));
        lawn.Host.RunUntil(() => beside.IsButterPause, 60 * 2, "the splash reaches the neighbour");
        Assert.True(target.IsButterPause);
        // The neighbour, half a unit away, is held by the splash but loses no health.
        Assert.Equal(270, beside.nowHP);
    }

    [Fact]
    public void The_butter_falls_off_a_zombie_that_dies()
    {
        var zombie = Standing();
        ThrowButter(zombie, Shooter(PlantType.Cornpult));
        lawn.Host.RunUntil(() => zombie.IsButterPause, 60 * 2, "the butter lands");
        // A blow of 1000 kills the zombie long before the butter would melt, so the butter's
        // removal two frames later is due to the death.
        zombie.ZombieBeHurt(1000, AttackKind.Bomb, false, false, null);
        lawn.Host.RunFrames(2);
        Assert.False(zombie.IsButterPause);
        Assert.Null(zombie.GetComponentInChildren<ButterPause>());
    }

    [Fact]
    public void A_pea_reaching_two_zombies_that_stand_together_hits_only_one()
    {
        var owner = Shooter();
        // Both zombies stand at the same spot, so the pea touches them together, and which of them
        // takes the hit is left open.
        var first = Standing(x: 0);
        var second = Standing(x: 0);
        Shot(owner, AttackType.Pea, first);
        lawn.Host.RunUntil(() => first.nowHP < 270 || second.nowHP < 270, 60 * 3, "the pea arrives");
        lawn.Host.RunFrames(2);
        // The losses are added up: 540 less both healths must be 24, one pea's 20 × 1.2. Two hits
        // would give 48.
        Assert.Equal(24, 270 * 2 - first.nowHP - second.nowHP, 3);
    }
}
