/*
 * Plays a mine and a sapper through a real card level: pick the card, wait until it is ready, hold
 * it for twenty seconds, then click a cell. Each test then reads the planted component, to show
 * that time spent in the hand counted for nothing. The level must be started before its cards can
 * be used.
 */
using Game.Tests.Cards;

namespace Game.Tests.Plants;

/// <summary>Mines and sappers planted from their cards: nothing runs while they are held, everything once they stand on the lawn.</summary>
public sealed class PotatoMineCardTests
{
    [Fact]
    public void A_mine_held_for_a_while_arms_fifteen_seconds_after_it_is_planted()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.PotatoMine);
        level.Choose(PlantType.PotatoMine);
        level.StartBattle();
        // Wound on as the clock does, so the mine stands before the first zombies reach its cell.
        level.Card(PlantType.PotatoMine).cdTimer = level.Card(PlantType.PotatoMine).cdTime;
        CardLevel.Sun = 100;
        level.Host.RunUntil(() => level.Card(PlantType.PotatoMine).cardState == CardState.Ready, 60 * 5, "the mine card is ready");
        var cell = level.Cell(CellLine.Second, CellColumn.Three);
        level.ClickCard(PlantType.PotatoMine);
        level.Host.RunSeconds(20);
        level.ClickCell(cell);
        level.Host.RunFrames(3);
        var mine = cell.currectPlant!.GetComponent<PotatoMine>()!;
        // After twenty seconds in the hand and three frames on the lawn the timer is still within
        // 0.1, so arming counts from planting.
        Assert.InRange(mine.ReadyTimer, 0, 0.1f);
        // With the three frames before it, this wait stops just short of fifteen seconds; the
        // further second covers the rise as well.
        level.Host.RunSeconds(14.8f);
        Assert.False(mine.IsPotatoReady);
        level.Host.RunSeconds(1);
        Assert.True(mine.IsPotatoReady);
    }

    [Fact]
    public void A_sapper_held_for_a_while_lays_its_first_mine_once_it_stands_on_the_lawn()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.PotatoSapper);
        level.StartReady(300, PlantType.PotatoSapper);
        var cell = level.Cell(CellLine.Second, CellColumn.Three);
        level.ClickCard(PlantType.PotatoSapper);
        level.Host.RunSeconds(20);
        Assert.Empty(LevelStaticManager.NowLevel!.GetComponentsInChildren<MiniPotatoMine>());
        level.ClickCell(cell);
        level.Host.RunSeconds(2);
        var mine = Assert.Single(LevelStaticManager.NowLevel!.GetComponentsInChildren<MiniPotatoMine>());
        // The mine must name this sapper as its owner and stand one column ahead of it, in Four
        // when the sapper is in Three.
        Assert.Same(cell.currectPlant!.GetComponent<PotatoSapper>(), mine.FromSapper);
        Assert.Same(mine.GetComponent<Plant>(), level.Cell(CellLine.Second, CellColumn.Four).currectPlant);
    }
}
