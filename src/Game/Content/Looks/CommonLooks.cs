namespace Game;

/// <summary>Looks shared by the menus: the sun emblem, plain panels and a zombie's face for icons.</summary>
public static class CommonLooks
{
    /// <summary>A plain zombie's head, for places that show a zombie as a small icon.</summary>
    public const string ZombieFace = "ZombieFace";

    public static void Register(LookRegistry looks)
    {
        looks.Register("Sun", DrawSun);
        looks.Register(ZombieFace, (Painter p, in LookState s) => ZombieContent.DrawHead(p, s.GameTime, false));
        looks.Register("TitleSky", DrawTitleSky);
    }

    private static void DrawSun(Painter p, in LookState s)
    {
        // The rays turn with the clip; the body swells a little at each pulse.
        float turn = s.NormalizedTime * 45f;
        float swell = 1f + 0.08f * MathF.Sin(s.StateTime * MathF.Tau);
        p.Push(0, 0, turn);
        var ray = new Color(1f, 0.78f, 0.1f);
        for (int i = 0; i < 8; i++)
        {
            p.Push(0, 0, i * 45f);
            p.Triangle(new Vector2(-0.12f, 0.45f), new Vector2(0.12f, 0.45f), new Vector2(0, 0.75f), ray);
            p.Pop();
        }
        p.Pop();
        p.Circle(0, 0, 0.48f * swell, new Color(1f, 0.85f, 0.2f));
        p.Circle(0, 0, 0.36f * swell, new Color(1f, 0.95f, 0.45f));
    }

    private static void DrawTitleSky(Painter p, in LookState s)
    {
        p.GradientRect(-s.Size.X / 2, -s.Size.Y / 2, s.Size.X, s.Size.Y * 0.6f, new Color(0.45f, 0.75f, 0.3f), new Color(0.25f, 0.55f, 0.15f));
        p.GradientRect(-s.Size.X / 2, -s.Size.Y / 2 + s.Size.Y * 0.6f, s.Size.X, s.Size.Y * 0.4f, new Color(0.35f, 0.6f, 0.95f), new Color(0.7f, 0.85f, 1f));
    }
}
