/*
 * Rolls tangles through standing zombies and reads the health they lose and the distance they are
 * pushed, then plants tumbleweeds on different ground and reads the cell state and the sun bank.
 * The rolling tests build their row with `Standing` and release a single tangle with `RollOne`;
 * the ground tests just plant and wait. Skills and the game mode are static and are set before
 * planting. xUnit gives each case a new instance with its own lawn.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The tumbleweed: tangles that roll through zombies, their knock-back with the third skill, and the sun of the second.</summary>
public sealed class TumbleweedTests : IDisposable
{
    private const CellLine Line = CellLine.Third;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Weed(CellLine line = Line, CellColumn column = CellColumn.One) => lawn.Plant(TumbleweedContent.Template, line, column);

    private Zombie Standing(float x, ZombieSomatotype body = ZombieSomatotype.Normal)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, Line, x);
        // The zombie gets its first frame before anything is overridden, so these values replace
        // whatever its start-up assigned. The zero speed is then handed on by `CarryZombieSpeed`,
        // and 10000 health keeps it alive and makes losses easy to read.
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        zombie.zombieSomatotype = body;
        zombie.maxHP = zombie.nowHP = 10000;
        return zombie;
    }

    /// <summary>Rolls one tangle by hand, with the plant's own clock held back.</summary>
    private void RollOne(Plant weed)
    {
        var logic = weed.GetComponent<PlantAttackLogic>()!;
        // The clock stays off afterwards, so this tangle is the only one the plant sends during
        // the test.
        logic.Enabled = false;
        logic.TumbleweedAttack();
    }

    /// <summary>
    /// The first skill raises the hits from 3 to 5, but the third cuts them to 1 and wins when both
    /// are owned; an I Zombie game ignores both. With the 1.2 factor of a direct hit, 74.4 comes
    /// from 62 and 96 from 80.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 3, 74.4f)]
    [InlineData(true, false, false, 5, 74.4f)]
    [InlineData(true, true, false, 1, 96f)]
    [InlineData(false, true, false, 1, 96f)]
    [InlineData(true, true, true, 3, 74.4f)]
    public void A_tangle_rolls_through_zombies_until_its_hits_are_spent(bool firstSkill, bool thirdSkill, bool iZombie, int hurt, float damage)
    {
        TechTreeStaticManager.TumbleweedSkill_1 = firstSkill;
        TechTreeStaticManager.TumbleweedSkill_3 = thirdSkill;
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        var weed = Weed();
        // Seven zombies stand 0.8 apart, two more than the largest number of hits, so there is
        // always someone left to prove that the tangle stopped. `ToList` matters: a lazy query
        // would create new zombies each time it was read.
        var zombies = Enumerable.Range(0, 7).Select(i => Standing(BattleLawn.ColumnX(CellColumn.Four) + 0.8f * i)).ToList();
        RollOne(weed);
        lawn.Host.RunSeconds(6);
        for (int i = 0; i < zombies.Count; i++)
        {
            // A straight hit counts a fifth again on an unarmoured zombie.
            float expected = i < hurt ? 10000 - damage : 10000;
            // The list runs from left to right, the way the tangle rolls, so the first `hurt`
            // entries are the ones it meets.
            Assert.Equal(expected, zombies[i].nowHP, 2);
        }
    }

    [Theory]
    [InlineData(ZombieSomatotype.Small, 0.4f, 0.55f)]
    [InlineData(ZombieSomatotype.Normal, 0.25f, 0.35f)]
    [InlineData(ZombieSomatotype.Large, 0f, 0f)]
    [InlineData(ZombieSomatotype.Huge, 0f, 0f)]
    public void With_its_third_skill_a_tangle_knocks_small_and_normal_zombies_back(ZombieSomatotype body, float least, float most)
    {
        TechTreeStaticManager.TumbleweedSkill_3 = true;
        var weed = Weed();
        var zombie = Standing(BattleLawn.ColumnX(CellColumn.Five), body);
        float x = zombie.Transform.Position.X;
        RollOne(weed);
        lawn.Host.RunUntil(() => zombie.nowHP < 10000, 60 * 5, "the tangle hits");
        // A positive difference is a push to the right, away from the plant. It is measured as
        // soon as health drops, so the whole push must have happened by then; large and huge
        // bodies may move only by the rounding margin.
        Assert.InRange(zombie.Transform.Position.X - x, least - 1e-3f, most + 1e-3f);
    }

    [Fact]
    public void Without_its_third_skill_a_tangle_pushes_no_zombie()
    {
        var weed = Weed();
        // A small body is used because it is the one pushed furthest when the skill is owned.
        var zombie = Standing(BattleLawn.ColumnX(CellColumn.Five), ZombieSomatotype.Small);
        float x = zombie.Transform.Position.X;
        RollOne(weed);
        lawn.Host.RunUntil(() => zombie.nowHP < 10000, 60 * 5, "the tangle hits");
        Assert.Equal(x, zombie.Transform.Position.X);
    }

    [Fact]
    public void Planted_on_grass_a_tumbleweed_dries_its_cell_into_wasteland_gives_back_three_suns_and_stands_there()
    {
        var cell = lawn.Cell(Line, CellColumn.Three);
        var weed = Weed(Line, CellColumn.Three);
        lawn.Host.RunSeconds(2);
        Assert.Equal(CellState.Wasteland, cell.cellState);
        Assert.Equal(TumbleweedContent.WasteSuns * LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
        Assert.True(weed != null && weed.nowHP > 0, "the tumbleweed lives on the wasteland it made");
    }

    [Theory]
    [InlineData(CellState.Wilt, true, 3)]
    [InlineData(CellState.Wasteland, true, 3)]
    [InlineData(CellState.Wilt, false, 0)]
    // On grass only the waste ground's own three suns come: the skill adds none there.
    [InlineData(CellState.Grass, true, 3)]
    public void With_its_second_skill_a_tumbleweed_planted_on_wilted_ground_or_wasteland_brings_three_suns(CellState ground, bool skill, int suns)
    {
        TechTreeStaticManager.TumbleweedSkill_2 = skill;
        var cell = lawn.Cell(Line, CellColumn.Three);
        // Grass is left as it is; the other grounds must be set before planting, because the suns
        // depend on what the weed is planted on.
        if (ground != CellState.Grass)
            cell.ShiftState(ground);
        Weed(Line, CellColumn.Three);
        lawn.Host.RunSeconds(2);
        Assert.Equal(suns * LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
    }
}
