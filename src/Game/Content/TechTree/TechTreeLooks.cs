/*
 * Registers one drawing callback per look name; each callback reads its variant, and where needed
 * its size, from the LookState it is given. Variants are plain strings, and an unknown one falls
 * back to a default colouring instead of failing. Nodes and arrows are tied together by Radius, so
 * changing it moves both the disc's rim and the arrow's ends.
 */
namespace Game;

/// <summary>The tech tree's own looks: the node discs in their three states, the arrows and the unlock burst.</summary>
public static class TechTreeLooks
{
    public const string Node = "TechNode";
    public const string Arrow = "TechArrow";
    public const string Burst = "TechBurst";
    public const string Sky = "TechSky";

    public const string Locked = "Locked";
    public const string CanBuy = "CanBuy";
    public const string Unlocked = "Unlocked";

    /// <summary>The node disc's radius in world units; arrows stop at its rim.</summary>
    public const float Radius = 0.5f;

    public static void Register(LookRegistry looks)
    {
        looks.Register(Node, DrawNode);
        looks.Register(Arrow, DrawArrow);
        looks.Register(Burst, DrawBurst);
        looks.Register(Sky, DrawSky);
    }

    private static void DrawNode(Painter p, in LookState s)
    {
        // Locked has no arm of its own: it shares the default with unknown variants, so a mistyped
        // state looks locked.
        var (rim, face) = s.Variant switch
        {
            Unlocked => (new Color(0.95f, 0.8f, 0.2f), new Color(0.45f, 0.72f, 0.3f)),
            CanBuy => (new Color(0.9f, 0.9f, 0.85f), new Color(0.35f, 0.5f, 0.6f)),
            _ => (new Color(0.3f, 0.3f, 0.32f), new Color(0.18f, 0.18f, 0.2f)),
        };
        // The smaller face painted over this disc leaves a rim 0.07 wide.
        p.Circle(0, 0, Radius, rim);
        p.Circle(0, 0, Radius - 0.07f, face);
        // The sun-cost badge at the top right, beside which the node writes its cost.
        p.Circle(0.37f, 0.37f, 0.13f, new Color(1f, 0.86f, 0.2f));
    }

    private static void DrawArrow(Painter p, in LookState s)
    {
        float half = s.Size.X / 2, thick = s.Size.Y;
        var color = s.Variant switch
        {
            "Branch" => new Color(0.45f, 0.75f, 0.95f),
            "Contradiction" => new Color(0.9f, 0.25f, 0.2f),
            _ => new Color(0.95f, 0.85f, 0.55f),
        };
        // Size.X spans centre to centre. At 3 the shaft runs from -1 to 0.78 and the head from 0.7
        // to 0.98, overlapping so no gap shows; below 1.22 the shaft would run backwards.
        float tip = half - Radius - 0.02f;
        p.Line(new Vector2(-half + Radius, 0), new Vector2(tip - 0.2f, 0), thick, color);
        p.Triangle(new Vector2(tip, 0), new Vector2(tip - 0.28f, 0.16f), new Vector2(tip - 0.28f, -0.16f), color);
    }

    private static void DrawBurst(Painter p, in LookState s)
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight rays, 45 degrees apart.
            float a = i * MathF.PI / 4;
            p.Line(new Vector2(MathF.Cos(a) * 0.5f, MathF.Sin(a) * 0.5f), new Vector2(MathF.Cos(a) * 1.1f, MathF.Sin(a) * 1.1f), 0.08f, new Color(1f, 0.95f, 0.5f));
        }
        p.Circle(0, 0, 0.3f, new Color(1f, 1f, 0.8f, 0.8f));
    }

    private static void DrawSky(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        // Anything but "Night" is drawn as day.
        bool night = s.Variant == "Night";
        p.GradientRect(-w / 2, -h / 2, w, h,
            night ? new Color(0.06f, 0.06f, 0.2f) : new Color(0.36f, 0.6f, 0.9f),
            night ? new Color(0.18f, 0.16f, 0.34f) : new Color(0.55f, 0.78f, 0.55f));
    }
}
