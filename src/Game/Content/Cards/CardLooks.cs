/*
 * Binds string ids to drawing methods, so that a renderer needs only the id, as the hint marker's
 * SpriteRenderer in CardTemplates does. The methods keep no state: shape comes from constants or
 * LookState.Size, and movement from LookState.GameTime. Within each one, later shapes cover
 * earlier ones, so the order of calls matters.
 */
namespace Game;

/// <summary>The looks of the player's hand: seed packets, a sprout for kinds with no look of their own, the shovel, the marked cell and the hint marker.</summary>
public static class CardLooks
{
    public const string SeedPacket = "SeedPacket";
    public const string Sprout = "CardSprout";
    public const string Shovel = "Shovel";
    public const string TargetCell = "CardTargetCell";
    public const string DemandTips = "CardDemandTips";

    public static void Register(LookRegistry looks)
    {
        looks.Register(SeedPacket, DrawSeedPacket);
        looks.Register(Sprout, DrawSprout);
        looks.Register(Shovel, DrawShovel);
        looks.Register(TargetCell, DrawTargetCell);
        looks.Register(DemandTips, DrawDemandTips);
    }

    private static void DrawSeedPacket(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        p.RectCentered(0, 0, w, h, new Color(0.42f, 0.3f, 0.16f));
        // Covers 90% of the width and 93% of the height, leaving the darker rectangle visible as a
        // rim of 5% at each side and 3.5% at top and bottom.
        p.RectCentered(0, 0, w * 0.9f, h * 0.93f, new Color(0.93f, 0.86f, 0.62f));
        p.GradientRect(-w * 0.4f, -h * 0.06f, w * 0.8f, h * 0.46f, new Color(0.62f, 0.82f, 0.5f), new Color(0.8f, 0.9f, 0.65f));
        p.RectCentered(0, -h * 0.33f, w * 0.8f, h * 0.2f, new Color(0.98f, 0.95f, 0.8f));
    }

    private static void DrawSprout(Painter p, in LookState s)
    {
        var stem = new Color(0.25f, 0.6f, 0.2f);
        p.Line(new Vector2(0, -0.4f), new Vector2(0, 0.1f), 0.07f, stem);
        p.Ellipse(-0.15f, 0.15f, 0.17f, 0.09f, new Color(0.35f, 0.75f, 0.25f));
        p.Ellipse(0.15f, 0.2f, 0.17f, 0.09f, new Color(0.35f, 0.75f, 0.25f));
        p.Ellipse(0, -0.42f, 0.22f, 0.07f, new Color(0.45f, 0.3f, 0.15f));
    }

    // The blade's tip sits at the origin, so the tip is where the pointer digs.
    private static void DrawShovel(Painter p, in LookState s)
    {
        // The turn is about the origin, so the tip stays put while the rest leans; the Pop below
        // must match it, or the turn would carry over into later drawing.
        p.Push(0, 0, 35f);
        p.Polygon([new Vector2(0, 0), new Vector2(0.2f, 0.18f), new Vector2(0.2f, 0.45f), new Vector2(-0.2f, 0.45f), new Vector2(-0.2f, 0.18f)],
            new Color(0.72f, 0.74f, 0.78f));
        p.Polygon([new Vector2(0, 0.05f), new Vector2(0.12f, 0.18f), new Vector2(0.12f, 0.4f), new Vector2(-0.12f, 0.4f), new Vector2(-0.12f, 0.18f)],
            new Color(0.85f, 0.87f, 0.9f));
        // Spans y from 0.445 to 0.995, just overlapping the blade's top at 0.45 and the grip's
        // underside at 0.98, so no gap shows.
        p.RectCentered(0, 0.72f, 0.08f, 0.55f, new Color(0.55f, 0.36f, 0.18f));
        p.RectCentered(0, 1.02f, 0.26f, 0.08f, new Color(0.45f, 0.28f, 0.12f));
        p.Pop();
    }

    private static void DrawTargetCell(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        // Alpha swings between 0.10 and 0.26, about once every 1.05 s (2π/6).
        float pulse = 0.18f + 0.08f * MathF.Sin(s.GameTime * 6f);
        p.RectCentered(0, 0, w, h, new Color(1f, 1f, 0.75f, pulse));
        var edge = new Color(1f, 0.95f, 0.5f, 0.9f);
        float t = 0.05f;
        // Each strip is moved inwards by half its thickness, so its outer side lies on the cell's
        // border and not beyond it.
        p.RectCentered(0, h / 2 - t / 2, w, t, edge);
        p.RectCentered(0, -h / 2 + t / 2, w, t, edge);
        p.RectCentered(-w / 2 + t / 2, 0, t, h, edge);
        p.RectCentered(w / 2 - t / 2, 0, t, h, edge);
    }

    private static void DrawDemandTips(Painter p, in LookState s)
    {
        // Added to all three corners, so the marker slides without changing shape; its tip moves
        // between 0.42 and 0.58.
        float bob = 0.08f * MathF.Sin(s.GameTime * 5f);
        p.Triangle(new Vector2(-0.16f, 0.75f + bob), new Vector2(0.16f, 0.75f + bob), new Vector2(0, 0.5f + bob), new Color(1f, 0.9f, 0.2f));
    }
}
