/*
 * Changes the camera's orthographic size in an Adventure1_8 level, runs a frame and compares
 * screen rectangles: the card seats against SeedBankPanel, the cards not yet chosen against
 * SeedCardBank. NewGame.Reset runs before and after each case, since the level's state is static
 * and would reach other tests.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.Layout;

/// <summary>The F1 zoom zooms the player's hand with the lawn it stands on, so its parts stay together.</summary>
public sealed class CameraZoomTests : IDisposable
{
    public CameraZoomTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    private static ScreenRect RectOf(GameObject go) => go.GetComponent<UIElement>()!.ScreenRect;

    /// <summary>
    /// The 0.01 px margin on each side lets a part touch the edge despite float rounding.
    /// </summary>
    private static void AssertInside(string what, ScreenRect inner, ScreenRect outer) =>
        Assert.True(inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f
            && inner.X + inner.Width <= outer.X + outer.Width + 0.01f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.01f,
            $"{what} at {inner} leaves {outer}.");

    [Theory]
    [InlineData(4f)]
    [InlineData(6.5f)]
    public void Zoomed_in_or_out_the_seats_stay_in_the_seed_bank_and_the_offered_cards_in_the_selection_area(float cameraSize)
    {
        using var lawn = new LawnLevel(level: LevelNowPlay.Adventure1_8, mode: GameMode.Adventure);
        Camera.Main!.OrthographicSize = cameraSize;
        // The rectangles are read only after a frame has run at the new size.
        lawn.Host.RunFrame();

        var bank = RectOf(GameObject.Find("SeedBankPanel")!);
        foreach (var seat in LevelStaticManager.CardPointBankList!)
            AssertInside(seat.GameObject.Name, RectOf(seat.GameObject), bank);
        var area = RectOf(GameObject.Find("SeedCardBank")!);
        var offered = lawn.Level.GetComponentsInChildren<CardClick>().Where(c => !c.IsCardBeChoosen).ToList();
        // An empty list would let the loop below pass without checking a card.
        Assert.NotEmpty(offered);
        foreach (var card in offered)
            AssertInside(card.plantType + " card", RectOf(card.GameObject), area);
    }
}
