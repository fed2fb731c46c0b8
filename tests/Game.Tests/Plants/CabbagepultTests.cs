/*
 * Checks the cabbage-pult's throw from aim to landing, then its two skills. Some tests let the
 * pult fire by itself and watch the zombie's health; others wait until it has a target and call
 * CabbagepultAttack directly, so that a known number of throws is made. Cabbages collects the
 * flying shots. The first skill depends on Cabbagepult.PlantNumber, a static count of pults
 * planted in the level, which LevelStaticManager.InitAll sets back to zero. The skill flags are
 * statics as well and are set before planting.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The cabbage-pult: cabbages lobbed onto its target, the second cabbage of its second skill and the planting suns of its first.</summary>
public sealed class CabbagepultTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Pult(CellLine line = CellLine.Third, CellColumn column = CellColumn.One) =>
        lawn.Plant(CabbagepultContent.Template, line, column);

    /// <summary>
    /// AttackArticleLogic also serves other kinds of shot, so the type is filtered. The result is a
    /// snapshot and does not follow later throws.
    /// </summary>
    private List<AttackArticleLogic> Cabbages() => lawn.All<AttackArticleLogic>().Where(a => a.attackType == AttackType.Cabbage).ToList();

    [Fact]
    public void Cabbages_land_on_a_standing_zombie_one_attack_interval_apart_each_dealing_a_lobbed_hit_of_forty()
    {
        var pult = Pult();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Seven));
        lawn.Host.RunFrame();
        float speed = pult.GetComponent<Animator>()!.Speed;
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        var hits = new List<(float At, float Drop)>();
        float last = zombie.nowHP;
        lawn.Host.RunUntil(() =>
        {
            // The condition doubles as a recorder: it compares health with the last check and
            // notes a drop of more than 10 as a landing. Updating the last value each time keeps
            // one hit from being counted twice.
            if (last - zombie.nowHP > 10)
                hits.Add((lawn.Seconds, last - zombie.nowHP));
            last = zombie.nowHP;
            return hits.Count >= 3;
        }, 60 * 40, "three cabbages land");
        // A lob of 40 counts half again on an unarmoured zombie.
        Assert.All(hits, h => Assert.Equal(60, h.Drop, 2));
        // The clock starts again as the cabbage leaves, so the throw's lead adds to the interval.
        float interval = 4 + CabbagepultContent.ShotTime / speed;
        // Landings are seen at the frame of their contact step, so allow a frame and a step either way.
        Assert.InRange(hits[1].At - hits[0].At, interval - 0.07f, interval + 0.07f);
        Assert.InRange(hits[2].At - hits[1].At, interval - 0.07f, interval + 0.07f);
    }

    [Fact]
    public void A_cabbage_pult_at_the_house_end_kills_a_zombie_walking_down_its_line_before_it_arrives()
    {
        Pult();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third);
        lawn.Host.RunUntil(() => zombie.IsDying, 60 * 60, "the zombie dies");
        // The pult is in column one, so the zombie must die before it reaches column two, one
        // column away from it.
        Assert.True(zombie.Transform.Position.X > BattleLawn.ColumnX(CellColumn.Two));
    }

    [Fact]
    public void A_cabbage_aimed_at_a_higher_ranked_zombie_passes_over_the_one_in_front_of_it()
    {
        Pult();
        var front = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        var behind = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eight));
        lawn.Host.RunFrame();
        // Without this rank the nearer zombie would be the natural target. Its untouched 270 then
        // shows that the cabbage did not strike it on the way over.
        behind.ZombieAttackPriority = 5;
        lawn.Host.RunUntil(() => behind.nowHP < 270, 60 * 10, "the cabbage lands on the zombie behind");
        Assert.Equal(270, front.nowHP);
    }

    /// <summary>
    /// A thousand throws with a second cabbage in three out of ten make about 1300. In an I, Zombie
    /// level the skill gives nothing, so the count stays near 1000. The margin of 60 allows for
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1000)]
    [InlineData(true, false, 1300)]
    [InlineData(true, true, 1000)]
    public void With_its_second_skill_three_throws_in_ten_lob_a_second_cabbage_beside_the_first(bool skill, bool iZombie, int expected)
    {
        TechTreeStaticManager.CabbagepultSkill_2 = skill;
        var pult = Pult();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Nine));
        // The direct calls below need a target, so the pult has to aim first. The game mode is
        // changed only after that.
        lawn.Host.RunUntil(() => pult.GetComponent<PlantAttackLogic>()!.attackTest!.TargetZombie == zombie, 30, "the pult aims");
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        var logic = pult.GetComponent<PlantAttackLogic>()!;
        // No frame runs between the throws, so none of the cabbages has moved or landed. They can
        // all be counted and compared with the muzzle's position.
        for (int i = 0; i < 1000; i++)
            logic.CabbagepultAttack();
        var cabbages = Cabbages();
        Assert.InRange(cabbages.Count, expected - 60, expected + 60);
        var muzzle = logic.AttackPoint!.Transform.Position;
        Assert.All(cabbages, c =>
        {
            Assert.InRange(c.Transform.Position.X - muzzle.X, -0.03f, 0.03f);
            Assert.InRange(c.Transform.Position.Y - muzzle.Y, -0.03f, 0.03f);
        });
    }

    [Fact]
    public void A_cabbage_lands_a_little_beyond_where_its_target_stood_when_it_was_thrown_and_is_gone_soon_after()
    {
        var pult = Pult();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Nine));
        lawn.Host.RunUntil(() => pult.GetComponent<PlantAttackLogic>()!.attackTest!.TargetZombie == zombie, 30, "the pult aims");
        // A target out of reach of its own cabbage: moved off the line, so the cabbage flies its whole throw.
        zombie.ZombieOnLine = CellLine.First;
        float aimedAt = zombie.Transform.Position.X;
        pult.GetComponent<PlantAttackLogic>()!.CabbagepultAttack();
        var cabbage = Cabbages().Single();
        // Just short of two seconds, when the cabbage is at the end of its flight but still
        // exists. It should be 0.2 to 0.35 beyond the zombie's position at the throw, and gone 0.2
        // seconds later.
        lawn.Host.RunSeconds(1.99f);
        Assert.InRange(cabbage.Transform.Position.X - aimedAt, 0.2f - 0.02f, 0.35f + 0.02f);
        lawn.Host.RunSeconds(0.2f);
        Assert.True(cabbage == null);
    }

    [Fact]
    public void With_its_first_skill_the_first_two_cabbage_pults_of_a_level_bring_three_suns_each_and_a_new_level_counts_afresh()
    {
        TechTreeStaticManager.CabbagepultSkill_1 = true;
        Pult(CellLine.First);
        Pult(CellLine.Second);
        Pult(CellLine.Third);
        lawn.Host.RunSeconds(2);
        // Two pults with three suns each; the third brings none. It still raises PlantNumber to 3,
        // because planting is counted whether or not suns are given.
        Assert.Equal(2 * 3 * LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
        Assert.Equal(3, Cabbagepult.PlantNumber);
        LevelStaticManager.InitAll();
        Assert.Equal(0, Cabbagepult.PlantNumber);
    }

    [Fact]
    public void Cabbage_pults_planted_in_an_i_zombie_level_bring_no_sun_but_still_count_towards_the_two()
    {
        TechTreeStaticManager.CabbagepultSkill_1 = true;
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        Pult(CellLine.First);
        Pult(CellLine.Second);
        lawn.Host.RunSeconds(2);
        Assert.Equal(0, BattleLawn.Sun);
        // Back in an ordinary level the third pult could earn suns, but the two planted before
        // have used up both places, so the total stays at zero.
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.MiniGame = MiniGame.None;
        Pult(CellLine.Third);
        lawn.Host.RunSeconds(2);
        Assert.Equal(0, BattleLawn.Sun);
        Assert.Equal(3, Cabbagepult.PlantNumber);
    }
}
