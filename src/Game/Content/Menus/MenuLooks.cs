/*
 * Holds the ids of the menu drawings and the code that paints them. Register ties each id to a
 * draw function, and a component then selects a drawing by its id and refines it with a variant
 * string. The functions paint around a centre at (0, 0) with y pointing up, and later shapes cover
 * earlier ones, so the order of calls matters throughout. They keep no state: animation comes from
 * GameTime for endless motion and from NormalizedTime for effects that run once.
 */
namespace Game;

/// <summary>The looks of the menus and of the screens around a level, drawn by code.</summary>
public static class MenuLooks
{
    public const string Backdrop = "MenuBackdrop";

    /// <summary>The backdrop's variant without its painted sun, for a screen that shows a sun of its own.</summary>
    public const string SunlessBackdrop = "Sunless";
    public const string Plank = "MenuPlank";
    public const string PlankGlow = "MenuPlankGlow";

    /// <summary>The plank variant of a button that leads nowhere yet: washed out, and no glow under the pointer.</summary>
    public const string Closed = "Closed";
    public const string Panel = "MenuPanel";
    public const string LevelCard = "LevelCard";
    public const string WonMark = "WonMark";
    public const string TrophyBadge = "TrophyBadge";
    public const string TrophyGold = "TrophyGold";
    public const string Trophy = "LevelTrophy";
    public const string PromptIcon = "PromptIcon";
    public const string Rift = "SpaceRift";
    public const string Sparkle = "MutationSparkle";

    /// <summary>
    /// Has to run before anything asks for these ids; MenuContent calls it ahead of registering the
    /// scenes. Plank and glow share one function, and so do the small gold cup and the large
    /// trophy.
    /// </summary>
    public static void Register(LookRegistry looks)
    {
        looks.Register(Backdrop, DrawBackdrop);
        looks.Register(Plank, (p, in s) => DrawPlank(p, s, false));
        looks.Register(PlankGlow, (p, in s) => DrawPlank(p, s, true));
        looks.Register(Panel, DrawPanel);
        looks.Register(LevelCard, DrawLevelCard);
        looks.Register(WonMark, DrawWonMark);
        // Until a level's award is full, its marker is the cup's outline only: a place for the prize, not a prize.
        looks.Register(TrophyBadge, (p, in s) => DrawCupOutline(p, 0.42f, new Color(1f, 0.97f, 0.8f, 0.75f)));
        looks.Register(TrophyGold, (p, in s) => DrawCup(p, 0, 0, 0.42f, new Color(1f, 0.84f, 0.2f), new Color(0.85f, 0.6f, 0.1f)));
        looks.Register(Trophy, DrawTrophy);
        looks.Register(PromptIcon, DrawPromptIcon);
        looks.Register(Rift, DrawRift);
        looks.Register(Sparkle, DrawSparkle);
    }

    /// <summary>
    /// A plank's caption colour: dark ink on the light gold plank, cream on the others, so a caption keeps its
    /// contrast when the plank brightens under the pointer.
    /// </summary>
    public static Color CaptionOn(string variant) => variant == "Gold" ? MenuKit.Ink : MenuKit.Cream;

    /// <summary>
    /// The empty variant and any unknown name fall to the last line, the default brown, so a
    /// misspelt style shows as a brown plank and not as an error.
    /// </summary>
    private static Color Style(string variant) => variant switch
    {
        "Green" => new Color(0.24f, 0.52f, 0.18f),
        "Red" => new Color(0.72f, 0.2f, 0.16f),
        "Stone" => new Color(0.45f, 0.47f, 0.52f),
        "Night" => new Color(0.26f, 0.28f, 0.5f),
        "Midnight" => new Color(0.1f, 0.1f, 0.22f),
        "Gold" => new Color(0.85f, 0.62f, 0.12f),
        Closed => new Color(0.52f, 0.5f, 0.47f),
        _ => new Color(0.62f, 0.42f, 0.22f),
    };

    private static void DrawBackdrop(Painter p, in LookState s)
    {
        // (x, y) is the lower left corner. At the size MenuKit uses, 17.8 by 10, that is (-8.9,
        // -5), and the sky starts at -5 + 3.5 = -1.5 and reaches up to 5.
        float w = s.Size.X, h = s.Size.Y, x = -w / 2, y = -h / 2;
        bool night = s.Variant == "Night";
        var skyTop = night ? new Color(0.05f, 0.06f, 0.18f) : new Color(0.32f, 0.6f, 0.95f);
        var skyLow = night ? new Color(0.2f, 0.18f, 0.38f) : new Color(0.75f, 0.88f, 1f);
        p.GradientRect(x, y + h * 0.35f, w, h * 0.65f, skyTop, skyLow);
        // Sun and moon sit low on the far right, over the hill, where the screens put no controls.
        float lightX = w * 0.45f, lightY = -0.3f;
        if (night)
        {
            p.Circle(lightX, lightY, 0.8f, new Color(0.95f, 0.95f, 0.85f));
            // The crescent's shade takes the sky's colour at its own height.
            float shade = (lightY + 0.15f - (y + h * 0.35f)) / (h * 0.65f);
            // A smaller disc in the sky's colour covers part of the moon and leaves the crescent.
            // The blend runs from 0 at the sky's lower edge to 1 at the top: for a height of 10 it
            // is (-0.15 + 1.5) / 6.5, about 0.21. Changing the sky's rectangle means changing this
            // formula too.
            p.Circle(lightX + 0.3f, lightY + 0.15f, 0.7f, Color.Lerp(skyLow, skyTop, shade));
        }
        else if (s.Variant != SunlessBackdrop)
        {
            // The translucent halo goes under the slightly smaller solid disc, leaving a soft ring
            // of 0.15.
            p.Circle(lightX, lightY, 1f, new Color(1f, 0.95f, 0.6f, 0.35f));
            p.Circle(lightX, lightY, 0.85f, new Color(1f, 0.9f, 0.35f));
        }
        var hillFar = night ? new Color(0.12f, 0.22f, 0.16f) : new Color(0.42f, 0.72f, 0.32f);
        var hillNear = night ? new Color(0.08f, 0.16f, 0.1f) : new Color(0.3f, 0.58f, 0.2f);
        // The far hills are centred below the top of the near ground, which is painted next, so
        // just their upper parts remain visible.
        p.Ellipse(-w * 0.25f, y + h * 0.32f, w * 0.45f, h * 0.18f, hillFar);
        p.Ellipse(w * 0.3f, y + h * 0.3f, w * 0.5f, h * 0.16f, hillFar);
        // Rises to 0.36 of the height while the sky begins at 0.35; the small overlap keeps a seam
        // from opening between them.
        p.GradientRect(x, y, w, h * 0.36f, hillNear, night ? new Color(0.04f, 0.1f, 0.06f) : new Color(0.2f, 0.44f, 0.14f));
        // A picket fence along the horizon.
        var fence = night ? new Color(0.35f, 0.33f, 0.4f) : new Color(0.95f, 0.93f, 0.86f);
        p.Rect(x, y + h * 0.3f, w, 0.08f, fence);
        for (float fx = x + 0.2f; fx < x + w; fx += 0.55f)
            p.Rect(fx, y + h * 0.24f, 0.16f, 0.5f, fence);
    }

    /// <summary>
    /// Paints a plank from the outside in: for the glow a yellow base, then the dark edge, the
    /// body, a light strip and two nails.
    /// </summary>
    private static void DrawPlank(Painter p, in LookState s, bool glow)
    {
        float w = s.Size.X, h = s.Size.Y;
        var body = Style(s.Variant);
        if (glow)
        {
            p.RectCentered(0, 0, w, h, new Color(1f, 0.92f, 0.4f));
            // Brightened before the edge colour is derived, so the glowing edge lightens as well,
            // to 1.25 * 0.6 = 0.75 of the plain body.
            body = body * new Color(1.25f, 1.25f, 1.25f);
        }
        var edge = body * new Color(0.6f, 0.6f, 0.6f);
        // The inset of the body. With the glow, the yellow rim takes the outer 0.04 and the edge
        // the next 0.06, so the dark edge is as thick as on the plain plank.
        float b = glow ? 0.1f : 0.06f;
        p.RectCentered(0, 0, w - (glow ? 0.08f : 0), h - (glow ? 0.08f : 0), edge);
        p.RectCentered(0, 0, w - 2 * b, h - 2 * b, body);
        // The strip fills the top 22 percent of the height. Its lower side is computed down from
        // the inner top edge, because Rect takes the lower left corner.
        p.Rect(-w / 2 + b, h / 2 - b - h * 0.22f, w - 2 * b, h * 0.22f, body * new Color(1.2f, 1.2f, 1.2f));
        p.Circle(-w / 2 + 0.12f, 0, 0.04f, edge);
        p.Circle(w / 2 - 0.12f, 0, 0.04f, edge);
    }

    private static void DrawPanel(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        // The shadow, shifted right and down, must come first. The paper is then inset by 0.03 on
        // each side, which leaves the brown base showing as a border.
        p.RectCentered(0.04f, -0.04f, w, h, new Color(0, 0, 0, 0.3f));
        p.RectCentered(0, 0, w, h, new Color(0.36f, 0.24f, 0.12f));
        p.RectCentered(0, 0, w - 0.06f, h - 0.06f, new Color(0.93f, 0.86f, 0.68f));
        p.Rect(-w / 2 + 0.03f, h / 2 - 0.03f - 0.09f, w - 0.06f, 0.09f, new Color(0.8f, 0.7f, 0.48f));
    }

    private static void DrawLevelCard(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        // The variant name is owned by LevelButtonShine, so the component and this drawing cannot
        // drift apart on the string.
        bool red = s.Variant == LevelButtonShine.RedVariant;
        var rim = red ? new Color(0.9f, 0.1f, 0.1f) : new Color(0.3f, 0.22f, 0.12f);
        p.RectCentered(0, 0, w, h, rim);
        p.GradientRect(-w / 2 + 0.05f, -h / 2 + 0.05f, w - 0.1f, h - 0.1f,
            red ? new Color(0.85f, 0.45f, 0.4f) : new Color(0.4f, 0.62f, 0.26f),
            red ? new Color(0.55f, 0.15f, 0.12f) : new Color(0.22f, 0.42f, 0.14f));
        if (red)
        {
            // Maps the sine from -1..1 to 0..1, so the red overlay's opacity swings between 0 and
            // 0.25, once every 2π / 5, about 1.26 units of game time. It covers the rim too.
            float pulse = 0.5f + 0.5f * MathF.Sin(s.GameTime * 5);
            p.RectCentered(0, 0, w, h, new Color(1f, 0.2f, 0.1f, 0.25f * pulse));
        }
    }

    private static void DrawWonMark(Painter p, in LookState s)
    {
        p.Circle(0, 0, 0.45f, new Color(0.1f, 0.45f, 0.12f));
        p.Circle(0, 0, 0.38f, new Color(0.3f, 0.8f, 0.3f));
        // The two strokes share the point (-0.05, -0.17), which joins them into a tick.
        p.Line(new Vector2(-0.2f, 0), new Vector2(-0.05f, -0.17f), 0.1f, Color.White);
        p.Line(new Vector2(-0.05f, -0.17f), new Vector2(0.22f, 0.2f), 0.1f, Color.White);
    }

    /// <summary>
    /// Draws a filled cup around (x, y) with every measure a multiple of r. The stem starts at
    /// -0.8r, just inside the foot that ends at -0.78r, and stops at -0.35r where the bowl begins,
    /// so no gap shows at any size. The bowl comes after stem and handles and lies over them where
    /// they meet.
    /// </summary>
    private static void DrawCup(Painter p, float x, float y, float r, Color body, Color dark)
    {
        p.Rect(x - r * 0.6f, y - r, r * 1.2f, r * 0.22f, dark);
        p.Rect(x - r * 0.15f, y - r * 0.8f, r * 0.3f, r * 0.45f, dark);
        p.Ellipse(x - r * 0.75f, y + r * 0.3f, r * 0.3f, r * 0.3f, dark);
        p.Ellipse(x + r * 0.75f, y + r * 0.3f, r * 0.3f, r * 0.3f, dark);
        p.Polygon([new Vector2(x - r * 0.7f, y + r * 0.75f), new Vector2(x + r * 0.7f, y + r * 0.75f), new Vector2(x + r * 0.35f, y - r * 0.35f), new Vector2(x - r * 0.35f, y - r * 0.35f)], body);
        p.Rect(x - r * 0.5f, y + r * 0.5f, r * 0.25f, r * 0.2f, new Color(1f, 1f, 1f, 0.45f));
    }

    /// <summary>
    /// Uses the same bowl corners as DrawCup. Both small trophies are registered with r = 0.42 and
    /// shown in the same place, so the proportions and the radius should be changed together.
    /// </summary>
    private static void DrawCupOutline(Painter p, float r, Color line)
    {
        float t = r * 0.13f;
        Vector2 topLeft = new(-r * 0.7f, r * 0.75f), topRight = new(r * 0.7f, r * 0.75f);
        Vector2 lowLeft = new(-r * 0.35f, -r * 0.35f), lowRight = new(r * 0.35f, -r * 0.35f);
        p.Line(topLeft, topRight, t, line);
        p.Line(topRight, lowRight, t, line);
        p.Line(lowRight, lowLeft, t, line);
        p.Line(lowLeft, topLeft, t, line);
        // The handles, open half rings on either side of the bowl.
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 4; i++)
            {
                // Splits the half circle from 90 to -90 degrees into four straight pieces: i = 0
                // goes from 90 to 45, i = 3 from -45 to -90. The cosine stays at or above zero
                // there, so the ring bulges outwards and side mirrors it. The divisor must remain
                // a float, as integer division would make i / 4 zero for every i.
                float a0 = MathF.PI * (0.5f - i / 4f), a1 = MathF.PI * (0.5f - (i + 1) / 4f);
                p.Line(new Vector2(side * (r * 0.6f + r * 0.28f * MathF.Cos(a0)), r * 0.3f + r * 0.3f * MathF.Sin(a0)),
                    new Vector2(side * (r * 0.6f + r * 0.28f * MathF.Cos(a1)), r * 0.3f + r * 0.3f * MathF.Sin(a1)), t, line);
            }
        }
        p.Line(new Vector2(0, -r * 0.35f), new Vector2(0, -r * 0.8f), t, line);
        p.Line(new Vector2(-r * 0.5f, -r * 0.85f), new Vector2(r * 0.5f, -r * 0.85f), t, line);
    }

    private static void DrawTrophy(Painter p, in LookState s)
    {
        // Idle: a slow bob and a turning halo. Clicked: it swells and shines before the menu returns.
        bool clicked = s.State == "Clicked";
        // Clicked, the size runs from 1 to 1.6 as NormalizedTime goes from 0 to 1; idle, it
        // breathes between 0.96 and 1.04.
        float grow = clicked ? 1f + 0.6f * s.NormalizedTime : 1f + 0.04f * MathF.Sin(s.GameTime * 3);
        // This transform holds for the rays, the cup and the flash until the last Pop, so an early
        // return in between would leave it on the painter.
        p.Push(0, clicked ? 0 : 0.08f * MathF.Sin(s.GameTime * 2), 0, grow, grow);
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays at 30 degree steps close the circle. Each has its own Push and Pop, so
            // the angles do not add up from ray to ray.
            p.Push(0, 0, i * 30 + s.GameTime * 20);
            p.Triangle(new Vector2(-0.12f, 0.6f), new Vector2(0.12f, 0.6f), new Vector2(0, 1.4f), new Color(1f, 0.95f, 0.5f, 0.35f));
            p.Pop();
        }
        DrawCup(p, 0, 0, 0.9f, new Color(1f, 0.84f, 0.2f), new Color(0.8f, 0.55f, 0.08f));
        // The flash goes over the cup and grows more opaque as it spreads. It lies inside the
        // scaled transform, so at the end its radius is 1.6 * 1.6 = 2.56.
        if (clicked)
            p.Circle(0, 0, 1.6f * s.NormalizedTime, new Color(1f, 1f, 0.9f, 0.6f * s.NormalizedTime));
        p.Pop();
    }

    private static void DrawPromptIcon(Painter p, in LookState s)
    {
        // One offset shared by both discs and the question mark, so the icon moves as a whole.
        float bob = 0.05f * MathF.Sin(s.GameTime * 4);
        p.Circle(0, bob, 0.42f, new Color(0.2f, 0.35f, 0.7f));
        p.Circle(0, bob, 0.35f, new Color(0.45f, 0.7f, 1f));
        p.Text("?", 0, bob, 0.5f, Color.White);
    }

    private static void DrawRift(Painter p, in LookState s)
    {
        float t = s.NormalizedTime;
        for (int i = 0; i < 6; i++)
        {
            // Every radius is multiplied by t, so the rift opens from nothing. At t = 1 the discs
            // reach from 0.9 for i = 0 to 6.15 for i = 5, the wider ones fainter, down to an
            // opacity of 0.2.
            float r = (0.3f + i * 0.35f) * t * 3;
            p.Circle(0, 0, r, new Color(0.4f + i * 0.08f, 0.1f, 0.6f + i * 0.05f, 0.6f - i * 0.08f));
        }
        // The dark core is painted last because the wider discs would otherwise tint it; it ends
        // at a radius of 1.5.
        p.Circle(0, 0, 0.5f * t * 3, new Color(0.02f, 0, 0.08f));
    }

    private static void DrawSparkle(Painter p, in LookState s)
    {
        float t = s.NormalizedTime;
        for (int i = 0; i < 8; i++)
        {
            p.Push(0, 0, i * 45);
            // Eight sparks, 45 degrees apart, fly outwards while they shrink and fade. At t = 0.5
            // each is 3 from the centre with a radius of 0.125 and half its opacity; at t = 1
            // radius and opacity are both zero, so the effect ends without a jump.
            p.Circle(0, 1 + 4 * t, 0.25f * (1 - t), new Color(1f, 0.15f, 0.1f, 1 - t));
            p.Pop();
        }
    }
}
