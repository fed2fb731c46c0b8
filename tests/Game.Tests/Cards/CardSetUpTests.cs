/*
 * Checks the cooldown, sun cost and state a card ends up with once its scene has loaded. MakeCard
 * writes the static game mode, cooldown factor and skill flag, loads a scene holding one card and
 * returns that card after two frames. These statics must be set before the scene loads. They also
 * outlive a test, so a finally block puts the mode and the skill flag back even when loading
 * throws.
 */
using System.Reflection;

namespace Game.Tests.Cards;

/// <summary>A new card's cooldown and cost: the difficulty's factor first, then the tech-tree skills, outside I-Zombie play.</summary>
public class CardSetUpTests
{
    /// <summary>
    /// The columns are kind, unscaled cooldown, difficulty, skill to switch on, expected cooldown
    /// and expected cost. The Tallnut rows pin the order of steps: 10 × 1.25 = 12.5, and the skill
    /// then takes off 6 to leave 6.5, whereas taking 6 off first would give 5. PuffShroom's -25
    /// shows that a cost may fall below zero.
    /// </summary>
    public static TheoryData<PlantType, float, NowDifficulty, string?, float, int> Cases => new()
    {
        { PlantType.Tallnut, 10f, NowDifficulty.Difficult, null, 12.5f, 125 },
        { PlantType.Tallnut, 10f, NowDifficulty.Difficult, nameof(TechTreeStaticManager.TallnutSkill_1), 6.5f, 125 },
        { PlantType.HypnoShroom, 30f, NowDifficulty.Normal, nameof(TechTreeStaticManager.HypnoShroomSkill_1), 20.16f, 50 },
        { PlantType.PuffShroom, 5f, NowDifficulty.Easy, nameof(TechTreeStaticManager.PuffShroomSkill_2), 8f, -25 },
        { PlantType.GloomShroom, 40f, NowDifficulty.VeryEasy, nameof(TechTreeStaticManager.GhostLanternSkill_1), 30f, 175 },
        { PlantType.GloomShroom, 40f, NowDifficulty.VeryEasy, nameof(TechTreeStaticManager.GloomShroomSkill_1), 30f, 250 },
        { PlantType.DoomShroom, 50f, NowDifficulty.Easy, nameof(TechTreeStaticManager.DoomShroomSkill_1), 70f, 125 },
        { PlantType.Coffeebean, 7.5f, NowDifficulty.VeryDiffcult, nameof(TechTreeStaticManager.CoffeebeanSkill_1), 10.875f, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANewCardTakesItsScaledCooldownSkillsAndCost(PlantType kind, float template, NowDifficulty difficulty, string? skill, float cdTime, int cost)
    {
        var card = MakeCard(kind, template, difficulty, skill);
        Assert.Equal(cdTime, card.cdTime, 3);
        Assert.Equal(cost, card.NeedSunPoint);
        Assert.Equal(CardState.Cooling, card.cardState);
    }

    /// <summary>
    /// Uses the same skill as the PuffShroom row above, where it gives 8 s and a cost of -25.
    /// </summary>
    [Fact]
    public void SkillsDoNotCountInIZombiePlay()
    {
        var card = MakeCard(PlantType.PuffShroom, 5f, NowDifficulty.Easy, nameof(TechTreeStaticManager.PuffShroomSkill_2), GameMode.MiniGame, MiniGame.IAmZombie_1);
        Assert.Equal(0, card.NeedSunPoint);
        Assert.Equal(5f, card.cdTime, 3);
    }

    [Fact]
    public void ACustomisedLevelScalesByItsOwnSetting()
    {
        // The setting is static, so the old value is kept and restored for later tests.
        float saved = CardCdSet.CardCdMagnification;
        CardCdSet.CardCdMagnification = 0.5f;
        try
        {
            var card = MakeCard(PlantType.PeaShooter, 6f, NowDifficulty.VeryDiffcult, null, GameMode.MiniGame, MiniGame.CustomizeLevel);
            // The time is divided by the setting: 6 / 0.5 = 12. The difficulty's 1.45 would have
            // given 8.7.
            Assert.Equal(12f, card.cdTime, 3);
        }
        finally
        {
            CardCdSet.CardCdMagnification = saved;
        }
    }

    private static CardClick MakeCard(PlantType kind, float template, NowDifficulty difficulty, string? skill,
        GameMode mode = GameMode.Adventure, MiniGame miniGame = MiniGame.None)
    {
        // GetField finds fields, not properties. For a name it cannot find, flag stays null and
        // the skill is silently left off.
        var flag = skill is null ? null : typeof(TechTreeStaticManager).GetField(skill, BindingFlags.Public | BindingFlags.Static)!;
        LevelStaticManager.NowGameMode = mode;
        LevelStaticManager.MiniGame = miniGame;
        LevelStaticManager.plantCardCdStrength = difficulty switch
        {
            NowDifficulty.VeryEasy => 0.75f,
            NowDifficulty.Easy => 1f,
            NowDifficulty.Normal => 1.12f,
            NowDifficulty.Difficult => 1.25f,
            _ => 1.45f,
        };
        flag?.SetValue(null, true);
        try
        {
            using var host = new HeadlessHost(e =>
            {
                GameSetup.Install(e);
                e.Scenes.Register("OneCard", () =>
                {
                    var card = new GameObject("Card").AddComponent<CardClick>();
                    card.plantType = kind;
                    card.cdTime = template;
                });
            }, seed: 7);
            LevelStaticManager.IsLevelPlaying = false;
            host.LoadScene("OneCard");
            host.RunFrames(2);
            // The host is disposed as this returns, so callers read the card after its engine has
            // ended.
            return GameObject.Find("Card")!.GetComponent<CardClick>()!;
        }
        finally
        {
            flag?.SetValue(null, false);
            LevelStaticManager.NowGameMode = GameMode.None;
            LevelStaticManager.MiniGame = MiniGame.None;
        }
    }
}
