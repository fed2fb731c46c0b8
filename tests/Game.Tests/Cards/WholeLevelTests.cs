/*
 * Plays a full level with a simple loop: find the first gap, pick the card that belongs in its
 * column, plant if that card is ready, then let frames pass. It ends on a win, a loss or the frame
 * limit, and the two assertions tell those endings apart.
 */
namespace Game.Tests.Cards;

/// <summary>Level 1-1 played with the pointer only, from the card choice to the win.</summary>
public class WholeLevelTests
{
    [Fact]
    public void LevelOneOneIsWonByPlantingFromTheSeedBank()
    {
        using var level = new CardLevel(NowDifficulty.VeryEasy);
        level.Choose(PlantType.SunFlower, PlantType.PeaShooter);
        level.StartBattle();
        var waves = level.Find<LevelZombieWaves>();
        var sunflower = level.Card(PlantType.SunFlower);
        var pea = level.Card(PlantType.PeaShooter);
        int planted = 0;

        // A sunflower at the back of each line, then pea shooters in front of them; gaps are planted again.
        for (int frame = 0; frame < 60 * 60 * 8 && !waves.IsWin && !LevelStaticManager.IsGameOver; frame += 10)
        {
            var cell = NextEmptyCell(level);
            // With no gap left, cell is null and this picks the pea shooter, but the null check
            // below keeps it from being used.
            var card = cell?.cellColumn == CellColumn.One ? sunflower : pea;
            if (cell != null && card.cardState == CardState.Ready)
            {
                level.ClickUI(card.GameObject);
                level.ClickCell(cell);
                level.Host.RunFrames(2);
                if (cell.currectPlant != null)
                    planted++;
            }
            // The loop counts ten frames per pass, so its limit of 28800 allows 2880 passes; a
            // pass that plants really runs twelve.
            level.Host.RunFrames(10);
        }

        Assert.False(LevelStaticManager.IsGameOver, $"lost at {Time.GameTime:F0} s on wave {waves.CurrentWaves} after {planted} plantings");
        Assert.True(waves.IsWin, $"not won by {Time.GameTime:F0} s: wave {waves.CurrentWaves}, {LevelStaticManager.AllZombies} zombies left");
    }

    /// <summary>
    /// Columns form the outer loop, so column one is filled on all five lines before column two
    /// begins, and a lost sunflower is replaced before any further pea shooter. Returns null once
    /// all 25 cells are planted.
    /// </summary>
    private static CellScript? NextEmptyCell(CardLevel level)
    {
        for (var column = CellColumn.One; column <= CellColumn.Five; column++)
        {
            for (var line = CellLine.First; line <= CellLine.Fifth; line++)
            {
                var cell = level.Cell(line, column);
                if (cell.currectPlant == null)
                    return cell;
            }
        }
        return null;
    }
}
