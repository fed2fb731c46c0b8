/*
 * Checks small components that sit beside Plant by attaching them by hand, to a bare object for
 * sleep and to a plant on the lawn for the rest. Each test builds its own lawn, sets the static
 * mode or skill switches it needs, adds the component with its fields, and only then runs frames
 * so the component can act. Results are read from the component, its animator or the objects left
 * on the lawn.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The small companions of plants: sleep by lawn, the lily pad's height, the impostor roll and the gatling pea's cannons.</summary>
public sealed class PlantCompanionTests
{
    private static Plant Sleeper(BattleLawn lawn, SleepType type)
    {
        // The GameObject constructor is given no engine, so this lawn's engine is made current
        // first.
        lawn.Host.Engine.MakeCurrent();
        var go = new GameObject("Sleeper");
        go.AddComponent<Animator>();
        var plant = go.AddComponent<Plant>();
        plant.plantType = PlantType.SunShroom;
        go.AddComponent<PlantSleep>().sleepType = type;
        // The type and sleep type are filled in before this frame, because callers read the sleep
        // result as soon as the method returns.
        lawn.Host.RunFrame();
        return plant;
    }

    /// <summary>
    /// A sleep type names the lawn on which the plant is asleep, not the one on which it is active:
    /// Day sleeps on a day lawn and is awake at night.
    /// </summary>
    [Theory]
    [InlineData(BackgroundState.Day, SleepType.Day, true)]
    [InlineData(BackgroundState.Night, SleepType.Day, false)]
    [InlineData(BackgroundState.Day, SleepType.Night, false)]
    [InlineData(BackgroundState.Night, SleepType.Night, true)]
    [InlineData(BackgroundState.Day, SleepType.All, true)]
    [InlineData(BackgroundState.Night, SleepType.Never, false)]
    public void A_sleeper_sleeps_on_the_lawns_of_its_sleep_type(BackgroundState background, SleepType type, bool asleep)
    {
        using var lawn = new BattleLawn(lawn: background);
        var sleep = Sleeper(lawn, type).GetComponent<PlantSleep>()!;
        Assert.Equal(!asleep, sleep.IsWakeUp);
        Assert.Equal(asleep, sleep.animator!.GetBool("Sleep"));
    }

    [Fact]
    public void A_day_sleeper_on_a_ballroom_lawn_sleeps()
    {
        using var lawn = new BattleLawn();
        // The background is changed before Sleeper runs its frame, so the plant never sees the
        // lawn's earlier state.
        lawn.Level.backgroundState = BackgroundState.Ballroom;
        Assert.False(Sleeper(lawn, SleepType.Day).GetComponent<PlantSleep>()!.IsWakeUp);
    }

    [Theory]
    [InlineData(CellState.Pool, PlantHeight.Short)]
    [InlineData(CellState.Grass, PlantHeight.VeryShort)]
    public void A_lily_pad_floats_low_on_water_and_lies_flat_on_dry_ground(CellState ground, PlantHeight height)
    {
        using var lawn = new BattleLawn();
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Five);
        // The component sits on a sunflower, whose own height is Normal, so either expected height
        // must come from LilyPad.
        plant.GameObject.AddComponent<LilyPad>();
        lawn.Cell(CellLine.Second, CellColumn.Five).cellState = ground;
        lawn.Host.RunFrames(3);
        Assert.Equal(height, plant.height);
    }

    [Fact]
    public void In_the_impostor_game_each_planted_plant_rolls_once_and_about_one_in_seven_turns_into_a_zombie()
    {
        using var lawn = new BattleLawn();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.AmongUs;
        var plants = new List<Plant>();
        for (int line = 0; line < 5; line++)
        {
            // Five lines of eight columns give 40 plants.
            for (var column = CellColumn.One; column <= CellColumn.Eight; column++)
            {
                var plant = lawn.Plant(SunFlowerContent.Template, (CellLine)line, column);
                var impostor = plant.GameObject.AddComponent<AmongUsPlant>();
                impostor.ZombieProfeb = NormalZombieContent.Template;
                plants.Add(plant);
            }
        }
        lawn.Host.RunFrames(3);
        // The flag is also true for plants that stayed plants, so it records that the roll took
        // place and not that it succeeded.
        Assert.All(plants, p => Assert.True(p.GetComponent<AmongUsPlant>()!.IsBecomePlantZombie));
        int turned = lawn.All<Zombie>().Count;
        // One in seven of 40 is about 5.7, and the wide range leaves room for chance.
        Assert.InRange(turned, 1, 14);
        // The wait gives turned plants time to be removed. If 6 turned, 34 plants must remain.
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(40 - turned, lawn.All<Plant>().Count);
        lawn.Host.RunSeconds(2);
        // Two more seconds bring no further zombies, which shows that the remaining plants do not
        // roll again.
        Assert.Equal(turned, lawn.All<Zombie>().Count);
    }

    [Fact]
    public void In_the_impostor_game_a_lone_plant_never_turns()
    {
        using var lawn = new BattleLawn();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.AmongUs;
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.First, CellColumn.One);
        var impostor = plant.GameObject.AddComponent<AmongUsPlant>();
        impostor.ZombieProfeb = NormalZombieContent.Template;
        // With the chance raised to 100, survival is down to the plant being alone and not to a
        // lucky roll.
        impostor.BecomeZombieChance = 100;
        lawn.Host.RunFrames(3);
        Assert.Empty(lawn.All<Zombie>());
        Assert.True(plant != null);
    }

    [Fact]
    public void A_gatling_peas_cannons_fire_only_the_mini_peas_its_kills_have_loaded()
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.GatlingPeaSkill_1 = true;
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.Two);
        // A pea shooter template stands in the cell; its kind is changed and the cannons are added
        // before its first frame.
        plant.plantType = PlantType.GatlingPea;
        var gatling = plant.GameObject.AddComponent<GatlingPea>();
        gatling.MiniPea = PeaContent.MiniPea;
        gatling.PhantomMiniPea = PeaContent.PhantomMiniPea;
        lawn.Host.RunFrame();
        // Nothing has been killed yet, so neither call may start the animation or release a pea.
        gatling.FloatingCannonsAttack();
        gatling.FirstFloatingCannonsAttack();
        Assert.False(gatling.animator!.GetBool("FloatingCannonsAttack"));
        Assert.Empty(lawn.All<AttackArticleLogic>());
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, 0);
        lawn.Host.RunFrame();
        // The hit of 1000 far exceeds the zombie's 270 health, and passing the plant as the source
        // credits it with the kill.
        zombie.ZombieBeHurt(1000, AttackKind.StraightLine, false, false, plant);
        gatling.FloatingCannonsAttack();
        Assert.True(gatling.animator!.GetBool("FloatingCannonsAttack"));
        // Ten calls ask for more than is loaded: eight mini peas leave in all, and the ammunition
        // stops at zero instead of going negative.
        for (int i = 0; i < 10; i++)
            gatling.SecondFloatingCannonsAttack();
        Assert.Equal(0, gatling.AmmunitionNumber);
        Assert.Equal(8, lawn.All<AttackArticleLogic>().Count(a => a.attackType == AttackType.MiniPea));
    }
}
