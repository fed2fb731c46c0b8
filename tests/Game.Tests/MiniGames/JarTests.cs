/*
 * Tests single jars on an adventure night lawn that the constructor builds and sets playing by
 * hand. Make puts one jar on a chosen cell and gives it a frame; a test then clicks it, breaks it
 * directly or plants a lantern near it. A jar's look and its contents are separate values, so most
 * checks compare what was asked for with what the jar holds, shows or releases. The lantern tests
 * switch the static game mode after the lawn exists, so the lawn itself stays an adventure level.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>Jars on the lawn: their contents resolved at creation, the click and the hammer, the break and what comes out.</summary>
public sealed class JarTests : IDisposable
{
    private readonly LawnLevel lawn;

    /// <summary>
    /// xUnit builds a new instance for each test and each InlineData row, so every case gets a lawn
    /// of its own. The two flags are set after the level has started, in place of the card choice.
    /// </summary>
    public JarTests()
    {
        NewGame.Reset();
        lawn = new LawnLevel("NightLevel", GameMode.Adventure, level: LevelNowPlay.Test_Night);
        lawn.Host.RunSeconds(0.2f);
        LevelStaticManager.IsLevelPlaying = true;
        LevelStaticManager.IsPlantCardCanShiftState = true;
    }

    public void Dispose()
    {
        lawn.Dispose();
        NewGame.Reset();
    }

    /// <summary>
    /// The before callback runs once the jar exists but ahead of the frame run here, so a test can
    /// swap the jar's card lists before that frame. The cell should hold no other jar, because the
    /// lookup takes the first one it finds.
    /// </summary>
    private Jar Make(JarType look, JarType contents, bool card, bool specified, PlantType plant = PlantType.None, ZombieType zombie = ZombieType.None,
        CellLine line = CellLine.Third, CellColumn column = CellColumn.Five, Action<Jar>? before = null)
    {
        lawn.Level.GetComponent<LevelJarContainer>()!.ProduceTargetJar(look, contents, card, specified, plant, zombie, line, column);
        var jar = lawn.Cell(line, column).GetComponentInChildren<Jar>()!;
        before?.Invoke(jar);
        lawn.Host.RunFrame();
        return jar;
    }

    private List<WholeCard> LooseCards() => lawn.Level.GetComponentsInChildren<WholeCard>();

    // The card choice covers the lawn in this fixture, so the jar is clicked as its collider's pointer-down calls it.
    private void ClickJar(Jar jar)
    {
        jar.Click();
        lawn.Host.RunFrame();
    }

    [Fact]
    public void Two_clicks_before_the_hammer_lands_make_one_hammer_and_the_jar_is_gone_after_its_break()
    {
        var jar = Make(JarType.Plant, JarType.Plant, card: true, specified: true, plant: PlantType.Wallnut);
        ClickJar(jar);
        var first = GameObject.Find(JarContent.Hammer)!;
        // With the first hammer renamed, a search for the usual name can only find a second one,
        // so finding null proves that the second click made none.
        first.Name = "FirstHammer";
        ClickJar(jar);
        Assert.Null(GameObject.Find(JarContent.Hammer));
        Assert.False(jar.IsCanClick);
        lawn.Host.RunSeconds(JarContent.HammerLife + 0.2f);
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Five).GetComponentInChildren<Jar>());
        // Exactly one card also shows that the jar broke once, as a second break would have
        // released another.
        Assert.Equal([PlantType.Wallnut], LooseCards().Select(c => c.GetComponent<CardClick>()!.plantType));
    }

    [Fact]
    public void A_kind_in_both_the_day_and_the_night_list_releases_two_free_cards()
    {
        var jar = Make(JarType.Plant, JarType.Plant, card: true, specified: true, plant: PlantType.Wallnut, before: j =>
        {
            // The wall-nut stands in both lists and yields one card from each. The pea shooter
            // does not match the jar's kind and adds nothing, so 2 cards come out and not 3.
            j.DayPlantCards = [PlantType.Wallnut, PlantType.PeaShooter];
            j.NightPlantCards = [PlantType.Wallnut];
        });
        // Breaks the jar without the hammer, so there is no swing to wait for.
        jar.SucceedBreakThisJar();
        lawn.Host.RunFrame();
        var cards = LooseCards().Select(c => c.GetComponent<CardClick>()!).ToList();
        Assert.Equal(2, cards.Count);
        Assert.All(cards, c => Assert.True(c.plantType == PlantType.Wallnut && c.IsFreeSunPoint && c.IsNoCooling && c.IsDestroySelfAfterSuccessPlant));
    }

    [Fact]
    public void A_jar_given_no_kinds_draws_them_at_creation_and_holds_a_kind_once_stored()
    {
        for (int seed = 0; seed < 12; seed++)
        {
            // Seeded before Make, because the kinds are drawn while the jar is being created.
            // Twelve fixed seeds try several draws and still repeat exactly.
            Platform.Random.InitState(seed);
            // The remainder keeps the column between 0 and 8. Seeds 9 to 11 come back to columns 0
            // to 2, which is one reason each jar is destroyed before the next is made.
            var jar = Make(JarType.Random, JarType.Random, card: true, specified: false, column: (CellColumn)(seed % 9));
            Assert.NotEqual(JarType.Random, jar.jarType);
            // Both a plant and a zombie kind are drawn, whichever of the two the jar turns out to
            // hold.
            Assert.NotEqual(PlantType.None, jar.SpecifiedPlantType);
            Assert.NotEqual(ZombieType.None, jar.SpecifiedZombieType);
            // The jar was made with specified false; drawing its kinds is what turns this on. The
            // next test shows that it stays false when the kinds are given.
            Assert.True(jar.IsSpecifiedCard);
            Component.DestroyImmediate(jar.GameObject);
        }
    }

    [Fact]
    public void A_jar_given_its_kinds_keeps_them_and_stays_unspecified()
    {
        var jar = Make(JarType.Random, JarType.Plant, card: true, specified: false, plant: PlantType.Wallnut, zombie: ZombieType.ScreenDoorZombie);
        Assert.Equal((JarType.Plant, PlantType.Wallnut, ZombieType.ScreenDoorZombie, false), (jar.jarType, jar.SpecifiedPlantType, jar.SpecifiedZombieType, jar.IsSpecifiedCard));
    }

    [Fact]
    public void A_direct_release_plants_on_the_jars_cell_or_puts_the_zombie_on_its_line()
    {
        // The jars stand on different lines, so that the plant and the zombie cannot meet and each
        // result can be told by its line.
        var plantJar = Make(JarType.Plant, JarType.Plant, card: false, specified: true, plant: PlantType.Wallnut, line: CellLine.Second);
        var zombieJar = Make(JarType.Zombie, JarType.Zombie, card: false, specified: true, zombie: ZombieType.NormalZombie, line: CellLine.Fourth);
        plantJar.SucceedBreakThisJar();
        zombieJar.SucceedBreakThisJar();
        lawn.Host.RunFrames(2);
        Assert.Equal(PlantType.Wallnut, lawn.Cell(CellLine.Second, CellColumn.Five).GetComponentInChildren<Plant>()!.plantType);
        var zombie = Assert.Single(lawn.Zombies());
        Assert.Equal((ZombieType.NormalZombie, CellLine.Fourth, Jar.ZombieZ), (zombie.zombieType, zombie.ZombieOnLine, zombie.Transform.Position.Z));
        Assert.Empty(LooseCards());
    }

    [Fact]
    public void A_jar_ignores_clicks_before_the_level_plays_and_while_a_plant_is_held()
    {
        var jar = Make(JarType.Plant, JarType.Plant, card: true, specified: true, plant: PlantType.Wallnut);
        // Each click is blocked by one condition alone: first a held plant while the level plays,
        // then a level that is not playing with the hand empty. Without putting the first flag
        // back, the second click would not test its own condition.
        LevelStaticManager.IsPlantOnHand = true;
        jar.Click();
        LevelStaticManager.IsPlantOnHand = false;
        LevelStaticManager.IsLevelPlaying = false;
        jar.Click();
        lawn.Host.RunFrame();
        Assert.True(jar.IsCanClick);
        // The frame run after the clicks, with the level not playing, must also have left the
        // jar's box switched off.
        Assert.False(jar.box!.Enabled);
    }

    /// <summary>
    /// The lantern stands on the third line, fifth column. The rows try a jar beside it, one
    /// diagonal to it, one two columns away and one two lines away, so the light reaches one cell
    /// in each direction, corners included.
    /// </summary>
    [Theory]
    [InlineData(CellLine.Third, CellColumn.Six, true)]
    [InlineData(CellLine.Second, CellColumn.Four, true)]
    [InlineData(CellLine.Third, CellColumn.Seven, false)]
    [InlineData(CellLine.First, CellColumn.Five, false)]
    public void A_lantern_shows_what_the_jars_around_it_hold_and_leaves_the_others_opaque(CellLine line, CellColumn column, bool lit)
    {
        var jar = Make(JarType.Plant, JarType.Plant, card: true, specified: true, plant: PlantType.Wallnut, line: line, column: column);
        // Read before the lantern is planted, so that an unlit jar can be shown to keep exactly
        // this look.
        string before = jar.SpriteRenderer!.LookId;
        // Lanterns reach for jars only in the jar games.
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.KnockOnTheJar;
        lawn.Cell(CellLine.Third, CellColumn.Five).PlantPlant(PlanternContent.Template, false);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(lit, jar.animator!.GetBool("Transparent"));
        Assert.Equal(lit ? CardBankContent.PlantLook(PlantType.Wallnut) : before, jar.SpriteRenderer.LookId);
    }

    [Fact]
    public void A_jar_a_lantern_leaves_turns_opaque_again_but_keeps_the_card_it_showed()
    {
        var jar = Make(JarType.Plant, JarType.Plant, card: true, specified: true, plant: PlantType.Wallnut, line: CellLine.Third, column: CellColumn.Six);
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.KnockOnTheJar;
        var lantern = lawn.Cell(CellLine.Third, CellColumn.Five).PlantPlant(PlanternContent.Template, false)!;
        lawn.Host.RunSeconds(0.2f);
        Assert.True(jar.animator!.GetBool("Transparent"));
        lantern.DeleteThePlant();
        lawn.Host.RunSeconds(0.2f);
        Assert.False(jar.animator.GetBool("Transparent"));
        // Only the animator's flag goes back when the lantern is gone. The sprite keeps the card
        // look, so code that reads LookId cannot take it as a sign that the jar is lit.
        Assert.Equal(CardBankContent.PlantLook(PlantType.Wallnut), jar.SpriteRenderer!.LookId);
    }

    [Fact]
    public void A_lit_zombie_jar_shows_its_own_kinds_figure()
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.KnockOnTheJar;
        // Columns four and six lie on either side of the lantern at five, so one lantern lights
        // both jars.
        var door = Make(JarType.Zombie, JarType.Zombie, card: true, specified: true, zombie: ZombieType.ScreenDoorZombie, column: CellColumn.Four);
        var paper = Make(JarType.Zombie, JarType.Zombie, card: true, specified: true, zombie: ZombieType.PaperZombie, column: CellColumn.Six);
        lawn.Cell(CellLine.Third, CellColumn.Five).PlantPlant(PlanternContent.Template, false);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(ZombieFigure.LookOf(ZombieType.ScreenDoorZombie), door.SpriteRenderer!.LookId);
        Assert.Equal(ZombieFigure.LookOf(ZombieType.PaperZombie), paper.SpriteRenderer!.LookId);
        // Guards against both kinds falling back to one shared figure, which the two checks above
        // would not notice if LookOf itself returned the same look for both.
        Assert.NotEqual(door.SpriteRenderer.LookId, paper.SpriteRenderer.LookId);
        // The look must also be registered with the engine, since matching ids alone do not show
        // that there is a figure behind them.
        Assert.True(lawn.Host.Engine.Looks.Contains(door.SpriteRenderer.LookId));
    }
}
