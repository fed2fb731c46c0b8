/*
 * Draws the effects and markers that the tools put on the lawn. Register ties each id to its
 * drawing method; ToolTemplates and the tool bar place these ids in LookId, and the method then
 * draws from the LookState it is given. Effects grow and fade with NormalizedTime, while markers
 * that stay, and the turning roller and blade, run on GameTime. Looks that cover an area take
 * their radius from half of Size.X, so the size set on the renderer has to be the diameter.
 */
namespace Game;

/// <summary>The looks of the tools' effects and markers on the lawn, in world units around the origin.</summary>
public static class ToolLooks
{
    public const string HammerBlow = "ToolHammerBlow";
    public const string KnifeSlash = "ToolKnifeSlash";
    public const string Roller = "ToolRoller";
    public const string Blade = "ToolBlade";
    public const string ClockWind = "ToolClockWind";
    public const string Water = "ToolWater";
    public const string Heal = "ToolHeal";
    public const string ChosenPlant = "ToolChosenPlant";
    public const string Clone = "ToolClone";
    public const string AreaRing = "ToolAreaRing";
    public const string DescribedZombie = "DescribedZombie";

    public static void Register(LookRegistry looks)
    {
        looks.Register(HammerBlow, DrawHammerBlow);
        looks.Register(KnifeSlash, DrawKnifeSlash);
        looks.Register(Roller, DrawRoller);
        looks.Register(Blade, DrawBlade);
        looks.Register(ClockWind, DrawClockWind);
        looks.Register(Water, DrawWater);
        looks.Register(Heal, DrawHeal);
        looks.Register(ChosenPlant, DrawChosenPlant);
        looks.Register(Clone, DrawClone);
        looks.Register(AreaRing, DrawAreaRing);
        looks.Register(DescribedZombie, DrawDescribedZombie);
    }

    /// <summary>
    /// Opacity falls evenly from 1 at the start to 0 at the end. The clamp holds it at 0 if
    /// NormalizedTime runs past 1, where it would turn negative.
    /// </summary>
    private static float Fade(in LookState s) => Math.Clamp(1 - s.NormalizedTime, 0, 1);

    private static void DrawHammerBlow(Painter p, in LookState s)
    {
        // Grows from 60% to 100% of the area's radius: with a Size of 1.1 from 0.33 to 0.55, so
        // the blow reaches its true extent only at the end.
        float r = s.Size.X / 2 * (0.6f + 0.4f * s.NormalizedTime);
        p.Circle(0, 0, r, new Color(1f, 0.85f, 0.4f, 0.55f * Fade(s)));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            p.Line(new Vector2(MathF.Cos(a) * r * 0.5f, MathF.Sin(a) * r * 0.5f), new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0.06f,
                new Color(1f, 1f, 0.8f, Fade(s)));
        }
    }

    private static void DrawKnifeSlash(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        p.Circle(0, 0, r, new Color(0.55f, 0.6f, 1f, 0.25f * Fade(s)));
        for (int i = 0; i < 5; i++)
        {
            // Each line is a full diameter, so half a turn covers all directions; five steps of
            // 0.55 nearly fill it. Adding NormalizedTime turns the whole fan by one radian over
            // the effect's life.
            float a = 0.4f + i * 0.55f + s.NormalizedTime;
            p.Line(new Vector2(-MathF.Cos(a) * r, -MathF.Sin(a) * r), new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0.05f,
                new Color(0.9f, 0.95f, 1f, Fade(s)));
        }
    }

    private static void DrawRoller(Painter p, in LookState s)
    {
        float h = s.Size.Y;
        var wood = new Color(0.6f, 0.4f, 0.2f);
        var dark = new Color(0.42f, 0.27f, 0.12f);
        p.RectCentered(0, 0, 0.5f, h, wood);
        float turn = s.GameTime * 8;
        for (int i = 0; i < 4; i++)
        {
            // Grooves a quarter of the height apart slide up and wrap around. The remainder lies
            // in 0 to 1 and becomes -h/2 to h/2: for h = 2.3, i = 3 and turn = 0, y is 0.25 * 2.3
            // = 0.575.
            float y = ((i / 4f + turn / MathF.Tau) % 1f - 0.5f) * h;
            p.Line(new Vector2(-0.24f, y), new Vector2(0.24f, y), 0.04f, dark);
        }
        p.Ellipse(0, h / 2, 0.25f, 0.08f, new Color(0.82f, 0.65f, 0.42f));
    }

    private static void DrawBlade(Painter p, in LookState s)
    {
        // Turns with GameTime and not with the blade's own age, so blades on the lawn together
        // spin in step.
        p.Push(0, 0, s.GameTime * 900f);
        var steel = new Color(0.88f, 0.9f, 0.94f);
        p.Polygon([new Vector2(-0.04f, 0), new Vector2(0.04f, 0), new Vector2(0.01f, 0.3f), new Vector2(-0.01f, 0.3f)], steel);
        p.Polygon([new Vector2(-0.04f, 0), new Vector2(0.04f, 0), new Vector2(0.01f, -0.3f), new Vector2(-0.01f, -0.3f)], steel);
        p.Circle(0, 0, 0.06f, new Color(0.85f, 0.2f, 0.2f));
        p.Pop();
    }

    private static void DrawClockWind(Painter p, in LookState s)
    {
        // Grows from 0.6 to 2 whatever Size says, unlike the area effects.
        float r = 0.6f + 1.4f * s.NormalizedTime;
        p.Circle(0, 0, r, new Color(0.95f, 0.78f, 0.2f, 0.3f * Fade(s)));
        // StateTime makes the hand start at the top for each new effect; at 12 radians per unit it
        // makes nearly two turns in one unit.
        p.Line(Vector2.Zero, new Vector2(MathF.Sin(s.StateTime * 12) * r * 0.7f, MathF.Cos(s.StateTime * 12) * r * 0.7f), 0.08f,
            new Color(0.2f, 0.15f, 0.05f, Fade(s)));
    }

    private static void DrawWater(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        p.Circle(0, 0, r, new Color(0.4f, 0.7f, 1f, 0.3f * Fade(s)));
        for (int i = 0; i < 7; i++)
        {
            float x = (i - 3) * r * 0.28f;
            // Each drop falls from 0.6r to -0.6r twice during the effect, and i * 0.13 staggers
            // them. For i = 2 at half time, (1 + 0.26) % 1 = 0.26 gives y = 0.288r.
            float y = r * (0.6f - 1.2f * ((s.NormalizedTime * 2 + i * 0.13f) % 1f));
            p.Ellipse(x, y, 0.04f, 0.08f, new Color(0.5f, 0.8f, 1f, Fade(s)));
        }
    }

    private static void DrawHeal(Painter p, in LookState s)
    {
        float rise = s.NormalizedTime * 0.5f;
        var green = new Color(0.3f, 0.95f, 0.35f, Fade(s));
        p.RectCentered(0, 0.4f + rise, 0.24f, 0.08f, green);
        p.RectCentered(0, 0.4f + rise, 0.08f, 0.24f, green);
    }

    private static void DrawChosenPlant(Painter p, in LookState s)
    {
        // Opacity swings between 0.35 and 0.65 and never fades out, as a marker has no end of its
        // own to fade towards.
        float pulse = 0.5f + 0.15f * MathF.Sin(s.GameTime * 6f);
        p.Ellipse(0, -0.35f, 0.45f, 0.14f, new Color(0.3f, 0.9f, 1f, pulse));
        p.Triangle(new Vector2(-0.14f, 0.85f), new Vector2(0.14f, 0.85f), new Vector2(0, 0.62f), new Color(0.3f, 0.9f, 1f));
    }

    private static void DrawClone(Painter p, in LookState s)
    {
        float r = 0.2f + 0.4f * s.NormalizedTime;
        p.Circle(0, 0, r, new Color(0.7f, 0.9f, 1f, 0.6f * Fade(s)));
        p.Circle(0, 0, r * 0.6f, new Color(1f, 1f, 1f, 0.5f * Fade(s)));
    }

    private static void DrawAreaRing(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        var edge = new Color(1f, 1f, 1f, 0.55f);
        for (int i = 0; i < 24; i++)
        {
            // A dash covers 0.6 of its step and leaves 0.4 as the gap: 9 degrees drawn out of
            // every 15.
            float a = i * MathF.Tau / 24, b = (i + 0.6f) * MathF.Tau / 24;
            p.Line(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), new Vector2(MathF.Cos(b) * r, MathF.Sin(b) * r), 0.03f, edge);
        }
    }

    private static void DrawDescribedZombie(Painter p, in LookState s)
    {
        // Only the arrow bobs, by 0.1 either way; the ellipse on the ground stays put.
        float bob = 0.1f * MathF.Sin(s.GameTime * 5f);
        p.Triangle(new Vector2(-0.22f, 1.65f + bob), new Vector2(0.22f, 1.65f + bob), new Vector2(0, 1.3f + bob), new Color(1f, 0.3f, 0.25f));
        p.Ellipse(0, -0.75f, 0.5f, 0.13f, new Color(1f, 0.3f, 0.25f, 0.45f));
    }
}
