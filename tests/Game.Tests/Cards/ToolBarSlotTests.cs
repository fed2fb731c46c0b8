/*
 * Starts one battle per row and compares the bank's tool slots with the row's expected flags. The
 * chosen prop and the glove purchase are static, so they are set before the level is built and put
 * back in a finally block, after the level inside the try has been disposed.
 */
namespace Game.Tests.Cards;

/// <summary>Which tool slots the battle shows: the shovel, the glove when bought, and the chosen second prop, by kind of level.</summary>
public class ToolBarSlotTests
{
    /// <summary>
    /// The level kind can overrule what the player owns: with the hammer chosen, the jar level
    /// still hides it, and IAmZombie_1 hides even a bought glove, while the customised level shows
    /// all three.
    /// </summary>
    public static TheoryData<MiniGame, ChangePropKind, bool, bool, bool, bool> Levels => new()
    {
        // mini-game, chosen prop, glove bought => shovel kept, glove shown, hammer shown
        { MiniGame.None, ChangePropKind.Glovel, true, true, true, false },
        { MiniGame.None, ChangePropKind.Hammer, false, true, false, true },
        { MiniGame.KnockOnTheJar, ChangePropKind.Hammer, true, true, true, false },
        { MiniGame.KnockOnTheJar, ChangePropKind.Hammer, false, true, false, false },
        { MiniGame.IAmZombie_1, ChangePropKind.Hammer, true, false, false, false },
        { MiniGame.IAmZombie_CustomizeLevel, ChangePropKind.Hammer, true, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheBattleShowsTheSlotsItsLevelAllows(MiniGame game, ChangePropKind prop, bool gloveBought, bool shovel, bool glove, bool hammer)
    {
        TechTreeStaticManager.PropKind = prop;
        TechTreeStaticManager.IsGlovelBuy = gloveBought;
        try
        {
            using var level = new CardLevel(NowDifficulty.Easy, null, () =>
            {
                if (game == MiniGame.None)
                    return;
                LevelStaticManager.NowGameMode = GameMode.MiniGame;
                LevelStaticManager.MiniGame = game;
            });
            // A jar level skips the card choice and starts by itself.
            if (game == MiniGame.KnockOnTheJar)
                level.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 30, "the jar level starts");
            else
                level.StartBattle();
            level.Host.RunFrames(2);

            var bank = level.Find<Bank>();
            // The shovel is judged by whether it exists, the other slots by whether they are
            // active; for those, a missing object and an inactive one both count as hidden.
            Assert.Equal(shovel, bank.Shovel != null);
            Assert.Equal(glove, bank.Glovel is { ActiveSelf: true });
            Assert.Equal(hammer, bank.Hammer is { ActiveSelf: true });
            // No row chooses any of these props, so none of them may show in any kind of level.
            GameObject?[] others = [bank.MagicKnife, bank.RollingWood, bank.Scissors, bank.Clock, bank.Mirror, bank.WateringCan];
            Assert.DoesNotContain(others, s => s is { ActiveSelf: true });
        }
        finally
        {
            TechTreeStaticManager.PropKind = ChangePropKind.None;
            TechTreeStaticManager.IsGlovelBuy = false;
            IZManager.IZRedLineIndex = 0;
        }
    }
}
