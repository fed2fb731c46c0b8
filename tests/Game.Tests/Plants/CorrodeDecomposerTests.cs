/*
 * Follows a corrode decomposer through choosing a zombie, devouring or biting it, digesting,
 * paying out sun and finally withering. PlantDecomposer and Walker each run a frame, so a test
 * starts from objects that have already updated once. Meals are seen from outside: the zombie
 * vanishes or loses health, AttackTimes rises, and the plant's g1, g2 and g3 objects switch.
 * Skills are set before planting, whereas game modes are set after it and still take effect. The
 * sun total is static and is read through Suns as a number of whole suns.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The corrode decomposer: its meals by body size, the sun of each meal, and its withering.</summary>
public sealed class CorrodeDecomposerTests : IDisposable
{
    private const CellLine Line = CellLine.Third;
    private const CellColumn Column = CellColumn.Five;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float PlantX => BattleLawn.ColumnX(Column);

    private CorrodeDecomposer PlantDecomposer()
    {
        var decomposer = lawn.Plant(CorrodeDecomposerContent.Template, Line, Column).GetComponent<CorrodeDecomposer>()!;
        lawn.Host.RunFrame();
        return decomposer;
    }

    /// <summary>
    /// Health is set after the frame, and 1000 by default leaves room to tell a bite of 500 from a
    /// zombie devoured whole.
    /// </summary>
    private Zombie Walker(ZombieSomatotype size = ZombieSomatotype.Normal, CellLine line = Line, float ahead = 1.2f, float hp = 1000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, PlantX + ahead);
        zombie.zombieSomatotype = size;
        lawn.Host.RunFrame();
        zombie.nowHP = zombie.maxHP = hp;
        return zombie;
    }

    /// <summary>
    /// Integer division counts full suns only; a remainder smaller than one sun's worth is dropped.
    /// </summary>
    private static int Suns => BattleLawn.Sun / LevelStaticManager.plantProduceSunStrength;

    [Fact]
    public void A_decomposer_devours_a_zombie_of_its_line_whole_and_returns_a_sun_once_it_has_digested()
    {
        var decomposer = PlantDecomposer();
        var zombie = Walker();
        // The wait also ends on a mere loss of health, so the next check is what tells a whole
        // meal from a bite. The local is never reassigned: comparing it with null becomes true
        // when the engine has destroyed the object.
        lawn.Host.RunUntil(() => zombie == null || zombie.nowHP < 1000, 60 * 3, "the meal");
        Assert.True(zombie == null);
        Assert.Empty(lawn.All<Coin>());
        Assert.False(decomposer.g1!.ActiveSelf);
        Assert.True(decomposer.g2!.ActiveSelf && decomposer.g3!.ActiveSelf);
        // One second before the sun is due nothing may have been added. The next run goes one
        // second past that moment and adds the flight, since the total is only expected to rise
        // once the sun has arrived.
        lawn.Host.RunSeconds(CorrodeDecomposerContent.SunTime - 1);
        Assert.Equal(0, Suns);
        lawn.Host.RunSeconds(2 + PlantSun.FlightTime);
        Assert.Equal(1, Suns);
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 4)]
    [InlineData(false, true, 4)]
    public void A_decomposer_withers_after_its_third_meal_or_its_fourth_with_its_first_skill_or_in_an_I_Zombie_level(bool firstSkill, bool iZombie, int meals)
    {
        TechTreeStaticManager.CorrodeDecomposerSkill_1 = firstSkill;
        var decomposer = PlantDecomposer();
        var plant = decomposer.GetComponent<Plant>()!;
        // The mode changes after planting, so the longer life in I, Zombie levels cannot depend on
        // a mode read at planting.
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        for (int meal = 1; meal <= meals; meal++)
        {
            // Checking at the start of each round also rules out early withering: with the first
            // skill the plant must still stand when the fourth meal begins.
            Assert.True(plant != null, $"the decomposer is still there for meal {meal}");
            var zombie = Walker();
            lawn.Host.RunUntil(() => zombie == null, 60 * 15, $"meal {meal}");
            // After the last meal the plant withers instead of returning to Idle, so either
            // outcome ends the wait. The null test comes first, which keeps GetComponent from
            // being called on a destroyed plant.
            lawn.Host.RunUntil(() => plant == null || decomposer.GetComponent<Animator>()!.CurrentStateName == "Idle", 60 * 15, "the digestion");
        }
        Assert.True(plant == null);
        Assert.False(lawn.Cell(Line, Column).hasPlantOnTheCell);
        // Each digested meal pays one sun, the last included; I, Zombie levels pay none for any of
        // the four.
        Assert.Equal(iZombie ? 0 : meals, Suns);
    }

    /// <summary>
    /// Small and normal zombies are devoured even without the skill, large ones only with the
    /// second skill, and huge ones not even then.
    /// </summary>
    [Theory]
    [InlineData(ZombieSomatotype.Small, false, true)]
    [InlineData(ZombieSomatotype.Normal, false, true)]
    [InlineData(ZombieSomatotype.Large, false, false)]
    [InlineData(ZombieSomatotype.Large, true, true)]
    [InlineData(ZombieSomatotype.Huge, true, false)]
    public void Zombies_too_big_to_devour_whole_lose_five_hundred_instead(ZombieSomatotype size, bool secondSkill, bool devoured)
    {
        TechTreeStaticManager.CorrodeDecomposerSkill_2 = secondSkill;
        var decomposer = PlantDecomposer();
        var zombie = Walker(size);
        lawn.Host.RunUntil(() => zombie == null || zombie.nowHP < 1000, 60 * 3, "the meal");
        if (devoured)
        {
            Assert.True(zombie == null);
            return;
        }
        // 1000 - 500 leaves 500, and the bite still counts as one of the plant's meals.
        Assert.Equal(500, zombie!.nowHP, 0.01f);
        Assert.Equal(1, decomposer.AttackTimes);
    }

    public static TheoryData<string> Uneaten => ["other line", "hypnotised", "phantom", "ignores hurt"];

    [Theory]
    [MemberData(nameof(Uneaten))]
    public void A_decomposer_leaves_alone_the_zombies_it_may_not_devour(string which)
    {
        var decomposer = PlantDecomposer();
        var zombie = Walker(line: which == "other line" ? CellLine.Second : Line);
        // The other line has no case here because Walker has already placed that zombie there; the
        // remaining conditions are states put on a zombie within reach.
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
        Assert.NotNull(zombie);
        Assert.Equal(0, decomposer.AttackTimes);
        Assert.False(decomposer.test!.HasZombie);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chosen_zombie_that_dies_of_something_else_or_is_hypnotised_costs_no_meal(bool hypnotised)
    {
        var decomposer = PlantDecomposer();
        var zombie = Walker(ahead: 1.1f);
        // The timer is set back before the wait, so that the zombie can be chosen and then changed
        // before it is eaten. Without that gap the meal could come first and the case would prove
        // nothing.
        decomposer.GetComponent<Plant>()!.PlantVertigoTimer = -5;
        lawn.Host.RunUntil(() => decomposer.test!.TargetZombie == zombie, 30, "the decomposer chooses");
        if (hypnotised)
            zombie.IsBeConfused = true;
        else
            zombie.ZombieBeHurt(10000, AttackKind.Bomb, false, false, null);
        lawn.Host.RunSeconds(6);
        Assert.Equal(0, decomposer.AttackTimes);
        // A meal switches g1 off, so finding it active confirms that none took place.
        Assert.True(decomposer.g1!.ActiveSelf);
    }

    [Fact]
    public void A_zombie_of_its_line_walking_out_of_reach_clears_the_choice_even_if_another_was_chosen()
    {
        var decomposer = PlantDecomposer();
        decomposer.GetComponent<Plant>()!.PlantVertigoTimer = -5;
        var chosen = Walker(ahead: 0.2f);
        chosen.ZombieAttackPriority = 1;
        var passer = Walker(ahead: -0.5f);
        var neighbour = Walker(line: CellLine.Second, ahead: 0);
        lawn.Host.RunUntil(() => decomposer.test!.TargetZombie == chosen, 30, "the decomposer chooses");
        // From now on the chosen zombie cannot be chosen again, so only a clearing changes the choice.
        chosen.IsIgnoreBeHurt = true;
        // A zombie of another line leaving must not touch the choice, so it goes first, while the
        // passer is still in place. The two moves are kept apart to show which one clears the
        // target.
        neighbour.Transform.Position = new Vector3(PlantX - 4, neighbour.Transform.Position.Y, 0);
        lawn.Host.RunFrames(3);
        Assert.True(decomposer.test!.TargetZombie == chosen);
        // The chosen zombie has not been moved: the departure of another zombie of the same line
        // is enough to clear it.
        passer.Transform.Position = new Vector3(PlantX - 4, passer.Transform.Position.Y, 0);
        lawn.Host.RunFrames(3);
        Assert.True(decomposer.test.TargetZombie == null);
        Assert.False(decomposer.test.HasZombie);
    }

    [Theory]
    [InlineData(MiniGame.IAmZombie_2)]
    [InlineData(MiniGame.KnockOnTheJar)]
    public void No_sun_comes_back_in_I_Zombie_and_jar_levels(MiniGame miniGame)
    {
        var decomposer = PlantDecomposer();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = miniGame;
        // Calling the payout directly skips the meal. Both the total and the sun objects are
        // checked after the flight time, so a sun still on its way would be noticed too.
        decomposer.ProduceSun();
        lawn.Host.RunSeconds(PlantSun.FlightTime + 0.5f);
        Assert.Equal(0, BattleLawn.Sun);
        Assert.Empty(lawn.All<SunGameObject>());
    }
}
