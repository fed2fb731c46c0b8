/*
 * Draws the carried props from flat shapes and ties the pictures to look ids. Register hands the
 * LookRegistry a drawing method per prop under the id that For builds; the prop page and the tool
 * bar put the result of the same call in LookId, so that string is the only link between them. The
 * drawing methods keep no state: shapes painted later cover earlier ones, and the clock and the
 * scissors move by reading GameTime from the LookState.
 */
namespace Game;

/// <summary>Pictures of the props the player can take into levels, drawn about a unit across around the origin.</summary>
public static class PropLooks
{
    private static readonly Color Wood = new(0.6f, 0.4f, 0.2f);
    private static readonly Color DarkWood = new(0.42f, 0.27f, 0.12f);
    private static readonly Color Steel = new(0.74f, 0.76f, 0.8f);
    private static readonly Color BrightSteel = new(0.88f, 0.9f, 0.94f);
    private static readonly Color Gold = new(0.95f, 0.78f, 0.2f);

    /// <summary>
    /// The kind's name becomes part of the id, so Hammer gives "PropHammer". Registration and
    /// lookup both go through here, which keeps them in step when a kind is renamed.
    /// </summary>
    public static string For(ChangePropKind kind) => "Prop" + kind;

    public static void Register(LookRegistry looks)
    {
        looks.Register(For(ChangePropKind.Glovel), DrawGlove);
        looks.Register(For(ChangePropKind.Mirror), DrawMirror);
        looks.Register(For(ChangePropKind.Clock), DrawClock);
        looks.Register(For(ChangePropKind.Hammer), DrawHammer);
        looks.Register(For(ChangePropKind.WateringCan), DrawWateringCan);
        looks.Register(For(ChangePropKind.MagicKnife), DrawKnife);
        looks.Register(For(ChangePropKind.Scissors), DrawScissors);
        looks.Register(For(ChangePropKind.RollingWood), DrawRollingWood);
    }

    private static void DrawGlove(Painter p, in LookState s)
    {
        var cloth = new Color(0.95f, 0.95f, 0.9f);
        var seam = new Color(0.75f, 0.72f, 0.65f);
        p.RectCentered(0, -0.32f, 0.42f, 0.14f, seam);
        p.Ellipse(0, -0.05f, 0.24f, 0.26f, cloth);
        // Four fingers 0.1 apart, the middle two higher: i = 0 is centred on (-0.15, 0.2) and i =
        // 1 on (-0.05, 0.24), with i = 3 and i = 2 as their mirror images.
        for (int i = 0; i < 4; i++)
            p.Ellipse(-0.15f + i * 0.1f, 0.26f - Math.Abs(i - 1.5f) * 0.04f, 0.05f, 0.14f, cloth);
        // The thumb is drawn around its own origin, and Push moves and tilts it. Pop has to come
        // before the seam line, or the seam would be tilted too.
        p.Push(-0.26f, -0.02f, 40f);
        p.Ellipse(0, 0, 0.06f, 0.14f, cloth);
        p.Pop();
        p.Line(new Vector2(-0.12f, -0.18f), new Vector2(0.12f, -0.18f), 0.02f, seam);
    }

    private static void DrawMirror(Painter p, in LookState s)
    {
        p.RectCentered(0, -0.35f, 0.08f, 0.22f, DarkWood);
        p.Ellipse(0, 0.08f, 0.3f, 0.36f, Gold);
        p.Ellipse(0, 0.08f, 0.24f, 0.3f, new Color(0.6f, 0.8f, 0.95f));
        p.Line(new Vector2(-0.1f, 0.22f), new Vector2(0.06f, 0.32f), 0.04f, new Color(1f, 1f, 1f, 0.8f));
    }

    private static void DrawClock(Painter p, in LookState s)
    {
        p.Circle(0, 0, 0.4f, Gold);
        p.Circle(0, 0, 0.33f, new Color(0.98f, 0.96f, 0.88f));
        for (int i = 0; i < 12; i++)
        {
            // Sine goes to x and cosine to y, so i = 0 lands on (0, 0.27) and i = 3, a quarter
            // turn on, lands on (0.27, 0).
            float a = i * MathF.Tau / 12;
            p.Circle(0.27f * MathF.Sin(a), 0.27f * MathF.Cos(a), 0.02f, Color.Black);
        }
        // The long hand goes round once in 2π / 0.8, about 7.85, of GameTime; the short hand
        // stands still.
        float turn = s.GameTime * 0.8f;
        p.Line(Vector2.Zero, new Vector2(0.22f * MathF.Sin(turn), 0.22f * MathF.Cos(turn)), 0.03f, Color.Black);
        p.Line(Vector2.Zero, new Vector2(0, 0.15f), 0.04f, Color.Black);
        p.RectCentered(0, 0.45f, 0.12f, 0.08f, Gold);
    }

    private static void DrawHammer(Painter p, in LookState s)
    {
        p.Push(0, 0, -30f);
        p.RectCentered(0, -0.12f, 0.09f, 0.6f, Wood);
        p.RectCentered(0, 0.25f, 0.5f, 0.22f, Steel);
        p.RectCentered(0.2f, 0.25f, 0.08f, 0.24f, BrightSteel);
        p.Pop();
    }

    private static void DrawWateringCan(Painter p, in LookState s)
    {
        var can = new Color(0.35f, 0.6f, 0.85f);
        p.RectCentered(-0.05f, -0.08f, 0.42f, 0.36f, can);
        p.Polygon([new Vector2(0.14f, -0.12f), new Vector2(0.44f, 0.22f), new Vector2(0.44f, 0.3f), new Vector2(0.14f, 0.02f)], can);
        p.Ellipse(0.46f, 0.26f, 0.05f, 0.08f, new Color(0.25f, 0.45f, 0.7f));
        p.Line(new Vector2(-0.24f, 0.06f), new Vector2(-0.36f, -0.05f), 0.05f, can);
        p.Line(new Vector2(-0.2f, 0.1f), new Vector2(0.05f, 0.2f), 0.05f, new Color(0.25f, 0.45f, 0.7f));
    }

    private static void DrawKnife(Painter p, in LookState s)
    {
        p.Push(0, 0, -40f);
        p.Polygon([new Vector2(-0.06f, -0.05f), new Vector2(0.06f, -0.05f), new Vector2(0.05f, 0.42f), new Vector2(0, 0.52f), new Vector2(-0.05f, 0.42f)], BrightSteel);
        p.Line(new Vector2(0, -0.02f), new Vector2(0, 0.45f), 0.015f, new Color(0.6f, 0.65f, 0.9f));
        p.RectCentered(0, -0.08f, 0.24f, 0.05f, Gold);
        p.RectCentered(0, -0.25f, 0.07f, 0.3f, new Color(0.5f, 0.15f, 0.15f));
        p.Pop();
    }

    private static void DrawScissors(Painter p, in LookState s)
    {
        // Swings between 8 and 20. The loop's side flips the sign, so the halves turn equally far
        // in opposite directions about the pivot at (0, 0.05).
        float open = 14f + 6f * MathF.Sin(s.GameTime * 4f);
        var handle = new Color(0.85f, 0.2f, 0.2f);
        foreach (float side in new[] { -1f, 1f })
        {
            p.Push(0, 0.05f, side * open);
            p.Polygon([new Vector2(-0.05f, 0), new Vector2(0.05f, 0), new Vector2(0.015f, 0.45f), new Vector2(-0.015f, 0.45f)], side < 0 ? Steel : BrightSteel);
            p.Line(Vector2.Zero, new Vector2(0, -0.16f), 0.06f, handle);
            p.Circle(0, -0.26f, 0.12f, handle);
            // A brown disc painted over the red one makes the handle read as a ring. Nothing is
            // cut out, so the brown shows whatever lies behind.
            p.Circle(0, -0.26f, 0.065f, new Color(0.36f, 0.24f, 0.13f));
            p.Pop();
        }
        p.Circle(0, 0.05f, 0.035f, Color.Black);
    }

    private static void DrawRollingWood(Painter p, in LookState s)
    {
        p.RectCentered(0, 0, 0.7f, 0.34f, Wood);
        p.Line(new Vector2(-0.3f, 0.06f), new Vector2(0.25f, 0.06f), 0.02f, DarkWood);
        p.Line(new Vector2(-0.25f, -0.07f), new Vector2(0.3f, -0.07f), 0.02f, DarkWood);
        // The ends sit at x = ±0.35, half the body's 0.7 width, and their 0.17 half-height matches
        // its 0.34; change them together.
        p.Ellipse(0.35f, 0, 0.1f, 0.17f, new Color(0.82f, 0.65f, 0.42f));
        p.Ellipse(0.35f, 0, 0.05f, 0.09f, DarkWood);
        p.Ellipse(-0.35f, 0, 0.1f, 0.17f, DarkWood);
    }
}
