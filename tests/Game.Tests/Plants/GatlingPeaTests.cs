/*
 * Checks the gatling pea's timed four-pea bursts and the floating cannons of its skill. A kill
 * credited to the plant loads AmmunitionNumber with eight, and each mini pea a cannon fires takes
 * one off. Some tests play the whole path with walking zombies and watch the shots on every frame;
 * others hurt a zombie, set the ammunition or call a cannon method directly to isolate one step.
 * The skill is switched on before planting, because the cannons' shown or hidden state is read two
 * frames later.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The gatling pea: four peas an attack, and the floating cannons that fire what its kills load.</summary>
public sealed class GatlingPeaTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Gatling(CellLine line = CellLine.Third) => lawn.Plant(GatlingPeaContent.Template, line, CellColumn.One);

    /// <summary>
    /// The cannons' own animator, held by GatlingPea. The Animator on the plant object is a
    /// different one and sets the pace of the burst.
    /// </summary>
    private static Animator Cannons(Plant plant) => plant.GetComponent<GatlingPea>()!.animator!;

    [Fact]
    public void Each_attack_fires_four_peas_in_a_burst_and_the_next_burst_waits_out_the_interval()
    {
        var gatling = Gatling();
        lawn.Host.RunFrame();
        float speed = gatling.GetComponent<Animator>()!.Speed;
        lawn.Zombie(NormalZombieContent.Template, CellLine.Third);
        var shots = new List<float>();
        var seen = new HashSet<Pea>();
        lawn.Host.RunUntil(() =>
        {
            foreach (var pea in lawn.All<Pea>())
            {
                if (seen.Add(pea))
                    shots.Add(lawn.Seconds);
            }
            return shots.Count >= 8;
        }, 60 * 12, "two bursts");
        // Shot times are animation times, so dividing by the animator's speed turns them into
        // seconds. The gap between the first two shots is expected for every pea within a burst.
        float step = (GatlingPeaContent.ShotTimes[1] - GatlingPeaContent.ShotTimes[0]) / speed;
        for (int i = 1; i < 4; i++)
        {
            Assert.InRange(shots[i] - shots[i - 1], step - 0.04f, step + 0.04f);
            Assert.InRange(shots[i + 4] - shots[i + 3], step - 0.04f, step + 0.04f);
        }
        // From the fourth pea to the fifth: the interval of 2.2 seconds plus the lead-in before
        // the next burst's first shot. The interval therefore counts from the last pea, not from
        // the start of the burst.
        float pause = 2.2f + GatlingPeaContent.ShotTimes[0] / speed;
        Assert.InRange(shots[4] - shots[3], pause - 0.04f, pause + 0.04f);
    }

    [Fact]
    public void With_its_skill_the_cannons_show_fire_nothing_before_a_kill_and_then_eight_mini_peas_from_four_muzzles()
    {
        TechTreeStaticManager.GatlingPeaSkill_1 = true;
        var gatling = Gatling();
        lawn.Host.RunFrames(2);
        Assert.Equal("Shown", Cannons(gatling).CurrentStateName);
        var first = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Six));
        var minis = new Dictionary<AttackArticleLogic, float>();
        // Called on every check so that no mini pea is missed. It keeps the height at which each
        // was first seen, which tells the muzzles apart later.
        void Watch()
        {
            foreach (var shot in lawn.All<AttackArticleLogic>())
            {
                if (shot.attackType == AttackType.MiniPea && !minis.ContainsKey(shot))
                    minis[shot] = shot.Transform.Position.Y;
            }
        }
        lawn.Host.RunUntil(() =>
        {
            Watch();
            return first.IsDying;
        }, 60 * 30, "the gatling pea kills the first zombie");
        Assert.Empty(minis);
        Assert.Equal(8, gatling.GetComponent<GatlingPea>()!.AmmunitionNumber);
        var second = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Six));
        lawn.Host.RunUntil(() =>
        {
            Watch();
            return second.IsDying;
        }, 60 * 30, "the gatling pea kills the second zombie");
        // Watching stops as the second zombie dies, so these eight are the load from the first
        // kill. Heights are rounded to two decimals so that tiny float differences do not count as
        // extra muzzles.
        Assert.Equal(8, minis.Count);
        Assert.Equal(4, minis.Values.Select(y => MathF.Round(y, 2)).Distinct().Count());
        Assert.All(minis.Keys, m => Assert.Same(gatling, m.AttackPlant));
    }

    [Theory]
    [InlineData(true, false, 8)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_kill_by_its_shots_loads_eight_mini_peas_only_with_the_skill_and_outside_i_zombie_games(bool skill, bool iZombie, int ammunition)
    {
        TechTreeStaticManager.GatlingPeaSkill_1 = skill;
        var gatling = Gatling();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, 0);
        lawn.Host.RunFrame();
        // The mode changes only after planting, so the last row passes only if the mode is looked
        // at when the kill happens. The hit of 1000 names the plant as its source, which is how
        // the kill is credited without any pea in flight.
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_2;
        }
        zombie.ZombieBeHurt(1000, AttackKind.StraightLine, false, false, gatling);
        Assert.Equal(ammunition, gatling.GetComponent<GatlingPea>()!.AmmunitionNumber);
    }

    [Fact]
    public void A_stunned_gatling_peas_cannons_hold_their_fire_until_the_stun_ends()
    {
        TechTreeStaticManager.GatlingPeaSkill_1 = true;
        var plant = Gatling();
        lawn.Host.RunFrames(2);
        var gatling = plant.GetComponent<GatlingPea>()!;
        gatling.AmmunitionNumber = 8;
        // The stun timer starts three seconds below zero and runs up. After 2.5 seconds the plant
        // is still stunned and all eight rounds remain; after 4 seconds the held attack has fired
        // one volley of four, leaving 8 - 4 = 4.
        plant.PlantVertigoTimer = -3;
        lawn.Host.RunFrame();
        gatling.FloatingCannonsAttack();
        lawn.Host.RunSeconds(2.5f);
        Assert.Equal(8, gatling.AmmunitionNumber);
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(4, gatling.AmmunitionNumber);
        Assert.Equal(4, lawn.All<AttackArticleLogic>().Count(a => a.attackType == AttackType.MiniPea));
    }

    [Fact]
    public void Without_the_skill_the_cannons_stay_hidden()
    {
        var gatling = Gatling();
        lawn.Host.RunFrames(2);
        Assert.Equal("Hidden", Cannons(gatling).CurrentStateName);
    }

    [Fact]
    public void A_phantom_gatling_peas_cannons_fire_phantom_mini_peas()
    {
        TechTreeStaticManager.GatlingPeaSkill_1 = true;
        var plant = Gatling();
        lawn.Host.RunFrame();
        plant.ForceImPhantomTimer = 100;
        var gatling = plant.GetComponent<GatlingPea>()!;
        // Two rounds for three cannons: the first and fourth use them up, and the third then fires
        // nothing and leaves the count at zero.
        gatling.AmmunitionNumber = 2;
        gatling.FirstFloatingCannonsAttack();
        gatling.FourthFloatingCannonsAttack();
        gatling.ThirdFloatingCannonsAttack();
        var shots = lawn.All<AttackArticleLogic>();
        Assert.Equal(2, shots.Count);
        Assert.All(shots, s => Assert.Equal((AttackType.PhantomMiniPea, true), (s.attackType, s.IsPhantom)));
        Assert.Equal(0, gatling.AmmunitionNumber);
    }
}
