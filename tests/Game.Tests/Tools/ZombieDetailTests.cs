/*
 * Each test builds a card level, works the panel through keys, clicks or direct calls, and
 * compares its index, list, text and marker with the zombies found in the scene. The two helpers
 * read the scene through the static current level, so they only make sense while a CardLevel is
 * alive. Input is mostly followed by a short run of frames before the marker and the text are
 * read. The cases together cover wrapping at both ends of the list, closing and reopening, the
 * change of view, and the states in which the keys must do nothing.
 */
using Game.Tests.Cards;

namespace Game.Tests.Tools;

/// <summary>The zombie detail panel of the card choice: Tab, D and A, its marker, and its texts.</summary>
public class ZombieDetailTests
{
    /// <summary>
    /// Tombstones carry the Zombie component too, so they are filtered out. The order matters,
    /// because the tests compare this list with the panel's list element by element.
    /// </summary>
    private static List<Zombie> Waiting() =>
        [.. LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>().Where(z => z.zombieType != ZombieType.Tombstone)];

    /// <summary>
    /// SingleOrDefault gives null when there is no marker and throws when there are two, so each
    /// call also checks that stepping leaves no second marker behind.
    /// </summary>
    private static ShowZombiePosition? Marker() => LevelStaticManager.NowLevel!.GetComponentsInChildren<ShowZombiePosition>().SingleOrDefault();

    [Fact]
    public void TabOpensOnTheBrowsedZombieAndDAndAStepRoundTheWaitingZombies()
    {
        using var level = new CardLevel();
        var detail = level.Find<ShowZombieDetail>();
        var waiting = Waiting();
        // Two zombies are the least that make the steps visible: with one, A and D would both stay
        // at index 0 and waiting[1] would not exist.
        Assert.True(waiting.Count >= 2);
        Assert.False(detail.show!.ActiveSelf);

        level.Host.PressKey(Key.Tab);
        level.Host.RunFrames(2);
        Assert.True(detail.show.ActiveSelf);
        Assert.Equal(waiting, detail.zombieList);
        Assert.Same(waiting[0], Marker()!.TargetZombie);
        Assert.Equal(ShowZombieDetail.Describe(waiting[0].zombieType), detail.Text!.Text);

        // A from index 0 wraps to the last zombie, and the two D presses below go over the end
        // again: with three zombies the index runs 0, 2, 0, 1.
        level.Host.PressKey(Key.A);
        level.Host.RunFrames(2);
        Assert.Equal(waiting.Count - 1, detail.index);
        Assert.Same(waiting[^1], Marker()!.TargetZombie);
        level.Host.PressKey(Key.D);
        level.Host.PressKey(Key.D);
        level.Host.RunFrames(2);
        Assert.Equal(1, detail.index);
        Assert.Same(waiting[1], Marker()!.TargetZombie);

        level.Host.PressKey(Key.Tab);
        level.Host.RunFrames(2);
        Assert.False(detail.show.ActiveSelf);
        // Closing hides the panel but leaves the marker in the scene, and a D pressed while closed
        // must leave the index at 1.
        Assert.NotNull(Marker());
        level.Host.PressKey(Key.D);
        Assert.Equal(1, detail.index);

        // Opening a second time must rebuild the list, not add to it; doubled entries would fail
        // this comparison.
        level.Host.PressKey(Key.Tab);
        Assert.Equal(waiting, detail.zombieList);
    }

    [Fact]
    public void TheArrowsAndTheDetailButtonWorkTheSameWay()
    {
        using var level = new CardLevel();
        var detail = level.Find<ShowZombieDetail>();
        level.ClickUI(LevelStaticManager.NowLevel!.RelookButton!.Transform.Find("ShowZombieDetail")!.GameObject);
        Assert.True(detail.show!.ActiveSelf);
        level.ClickUI(detail.show.Transform.Find("NextArrow")!.GameObject);
        Assert.Equal(1, detail.index);
        // The first click goes from 1 back to 0, the second wraps to the end of the list.
        level.ClickUI(detail.show.Transform.Find("LastArrow")!.GameObject);
        level.ClickUI(detail.show.Transform.Find("LastArrow")!.GameObject);
        Assert.Equal(detail.zombieList.Count - 1, detail.index);
    }

    [Fact]
    public void TheDetailsCanBeReadWhileLookingAtTheWaitingZombiesAndBackAtTheCards()
    {
        using var level = new CardLevel();
        var relook = LevelStaticManager.NowLevel!.RelookButton!;
        var choice = level.Find<SeedCardLucked>().GameObject;
        level.ClickUI(relook.Transform.Find("Relook")!.GameObject);
        level.Host.RunSeconds(2);
        Assert.False(choice.ActiveInHierarchy);

        level.Host.PressKey(Key.Tab);
        level.Host.RunFrames(2);
        var detail = level.Find<ShowZombieDetail>();
        Assert.True(detail.show!.ActiveInHierarchy);
        Assert.Equal(ShowZombieDetail.Describe(detail.zombieList[0].zombieType), detail.Text!.Text);
        level.ClickUI(detail.show.Transform.Find("NextArrow")!.GameObject);
        Assert.Equal(1, detail.index);
        level.Host.PressKey(Key.D);
        level.Host.RunFrames(2);
        // The modulo keeps the expectation right for a short list: with two zombies the step from
        // 1 lands on 0, with three on 2.
        Assert.Equal(2 % detail.zombieList.Count, detail.index);

        level.ClickUI(relook.Transform.Find("RelookBack")!.GameObject);
        level.Host.RunSeconds(2);
        Assert.True(choice.ActiveInHierarchy);
        Assert.True(detail.show.ActiveInHierarchy);
        // The button that opens the panel elsewhere closes it here, because the panel is still
        // open after the view has come back to the cards.
        level.ClickUI(relook.Transform.Find("ShowZombieDetail")!.GameObject);
        Assert.False(detail.show.ActiveInHierarchy);
    }

    [Fact]
    public void NoKeyActsWhilePausedOrOnceTheBattleRuns()
    {
        using var level = new CardLevel();
        var detail = level.Find<ShowZombieDetail>();
        // The pause flag is static and not part of this level object, so it is put back by hand
        // before the level goes on.
        LevelStaticManager.IsLevelPaused = true;
        level.Host.PressKey(Key.Tab);
        Assert.False(detail.show!.ActiveSelf);
        LevelStaticManager.IsLevelPaused = false;

        level.Choose(PlantType.SunFlower);
        level.StartBattle();
        level.Host.PressKey(Key.Tab);
        // The panel's component may be gone once the battle runs; that passes as well as a panel
        // that is still closed.
        Assert.True(detail == null || !detail.show!.ActiveSelf);
    }

    [Fact]
    public void AnEmptyListLeavesTheIndexAtZeroAndShowsNoMarker()
    {
        using var level = new CardLevel();
        // Waiting returns a finished list, so destroying zombies does not disturb the loop. They
        // are destroyed at once, before Show, so that the panel finds none to list.
        foreach (var zombie in Waiting())
            Component.DestroyImmediate(zombie.zombie ?? zombie.GameObject);
        var detail = level.Find<ShowZombieDetail>();
        detail.Show();
        // A step back from 0 in an empty list is the risky case: plain subtraction would give -1,
        // and a modulo by the count would divide by zero.
        detail.Last();
        Assert.Equal(0, detail.index);
        Assert.Null(Marker());
        Assert.Equal("", detail.Text!.Text);
    }

    /// <summary>
    /// Describe is static and needs no level. The last four kinds all give the same placeholder
    /// text instead of a description.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie, "僵尸 : 平平无奇的僵尸,常常被大规模用于冲锋")]
    [InlineData(ZombieType.RestraintSoul, "拘魂 : 释放妖雾缠绕僵尸或植物,使其在死亡时原地生成墓碑")]
    [InlineData(ZombieType.DesertPlague, "无")]
    [InlineData(ZombieType.CentipedeBurner, "无")]
    [InlineData(ZombieType.Tombstone, "无")]
    [InlineData(ZombieType.GhostFlagBearer, "无")]
    public void EachKindHasItsText(ZombieType kind, string text) => Assert.Equal(text, ShowZombieDetail.Describe(kind));
}
