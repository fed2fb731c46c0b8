/*
 * Sets up a nut that explodes on death and can answer a bite with flame, leaning on two
 * neighbours: WallnutContent supplies the animator, the nut parts and the crumbs, and
 * CherryBombContent the blast templates. Register adds the two looks and the templates for the
 * flame and the plant. The plant refers to flame and blasts by template name. One Draw method
 * serves both the body and the bite overlay, telling them apart by the variant.
 */
namespace Game;

/// <summary>
/// The bomb nut: a round dark-red nut with a black band and a sparking fuse on its head, cracking as
/// it is hurt; it bursts like the cherry bomb when it dies, and with its first skill spits a flame
/// at the zombie biting it.
/// </summary>
public static class BombWallnutContent
{
    public const string Template = "BombWallnut";
    public const string Look = "BombWallnut";
    public const string Flame = "BombWallnutFlame";
    public const string FlameLook = "BombWallnutFlame";

    /// <summary>Variants of the look, as on the wall-nut: three damage stages and the bite crumbs.</summary>

    public const float IdleLength = 2f;
    public const float FlameLife = 0.4f;
    /// <summary>
    /// Radius of the striking circle; the picture is built from it as 0.8 wide and 1.0 high, so the
    /// flame is drawn a little taller than the area it hits.
    /// </summary>
    public const float FlameRadius = 0.4f;

    public static readonly AnimatorController Controller = WallnutContent.NutController(Template, IdleLength);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FlameLook, DrawFlame);
        engine.Templates.Register(Flame, go =>
        {
            PlantEffects.Effect(go, FlameLook, FlameLife, new Vector2(FlameRadius * 2, FlameRadius * 2.5f));
            go.AddComponent<CircleCollider2D>().Radius = FlameRadius;
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<BombWallnutSkill_1_Attack>();
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.BombWallnut, Look, Controller);
            WallnutContent.Nut(go, PlantType.BombWallnut, Look);
            var bomb = go.AddComponent<BombWallnut>();
            // Both blasts are built by CherryBombContent, so its Register has to have run before
            // either name can be turned into an object.
            bomb.Boom = CherryBombContent.Blast;
            bomb.LargeBoom = CherryBombContent.LargeBlast;
            bomb.BombWallnutSkill_1_Attack = Flame;
        });
    }

    private static readonly Color Shell = new(0.62f, 0.16f, 0.12f);
    private static readonly Color ShellShade = new(0.42f, 0.08f, 0.06f);
    private static readonly Color Band = new(0.12f, 0.1f, 0.1f);
    private static readonly Color Crack = new(0.2f, 0.05f, 0.03f);
    private static readonly Color Spark = new(1f, 0.85f, 0.3f);

    private static void Draw(Painter p, in LookState s)
    {
        // The overlay is painted only in the BeEat state, but the return comes in either case;
        // without it the overlay would paint a second whole nut over the first.
        if (s.Variant == WallnutContent.Bite)
        {
            if (s.State == "BeEat")
                WallnutContent.DrawCrumbs(p, s.StateTime, Shell, Crack);
            return;
        }
        // Tilts the nut by up to 2 degrees each way, once per IdleLength. Everything down to the
        // Pop shares this tilt, so cracks, fuse and eyes stay fixed to the shell.
        float wobble = 2 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Push(0, -0.05f, wobble);
        p.Ellipse(0, -0.42f, 0.34f, 0.06f, new Color(0, 0, 0, 0.2f));
        p.Ellipse(0, 0, 0.38f, 0.42f, ShellShade);
        p.Ellipse(-0.02f, 0.02f, 0.35f, 0.39f, Shell);
        p.RectCentered(0, -0.16f, 0.66f, 0.08f, Band);
        // The fuse on its head, its spark flickering.
        p.Line(new Vector2(0, 0.38f), new Vector2(0.08f, 0.52f), 0.035f, Band);
        // The spark's radius swings between 0.03 and 0.07, about four times a second.
        float flicker = 0.05f + 0.02f * MathF.Sin(s.GameTime * 25);
        p.Circle(0.09f, 0.54f, flicker, Spark);
        // Damage shows as more cracks and narrower eyes: fully open by default, then 0.75, then
        // 0.45. A variant with no case of its own is drawn as the unhurt nut.
        switch (s.Variant)
        {
            case WallnutContent.Second:
                p.Line(new Vector2(-0.22f, 0.3f), new Vector2(-0.08f, 0.14f), 0.025f, Crack);
                p.Line(new Vector2(0.2f, -0.05f), new Vector2(0.1f, 0.08f), 0.02f, Crack);
                Eyes(p, 0.75f);
                break;
            case WallnutContent.Third:
                // Three dark spots down the right rim, at heights 0.2, 0.08 and -0.04, which make
                // the edge look bitten.
                for (int i = 0; i < 3; i++)
                    p.Circle(0.34f, 0.2f - 0.12f * i, 0.055f, Crack);
                p.Line(new Vector2(-0.24f, 0.32f), new Vector2(-0.04f, 0.1f), 0.03f, Crack);
                p.Line(new Vector2(-0.04f, 0.1f), new Vector2(-0.16f, -0.1f), 0.03f, Crack);
                p.Line(new Vector2(0.22f, -0.04f), new Vector2(0.08f, -0.3f), 0.025f, Crack);
                Eyes(p, 0.45f);
                break;
            default:
                Eyes(p, 1);
                break;
        }
        p.Pop();
    }

    /// <summary>Two fierce eyes under slanted brows; a hurt nut squints.</summary>
    private static void Eyes(Painter p, float open)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.14f])
        {
            p.Ellipse(x, 0.12f, 0.065f, 0.075f * open, Color.White);
            // The pupil shrinks less than the eye: at 0.45 open the floor of 0.6 keeps it at about
            // 0.019 instead of 0.014, so the squint still has a visible stare.
            p.Circle(x + 0.02f, 0.12f, 0.032f * MathF.Max(open, 0.6f), Color.Black);
            // The test on x mirrors the brow. The left one drops from 0.24 to 0.2 and the right
            // one climbs from 0.2 to 0.24, so both slant down towards the middle.
            p.Line(new Vector2(x - 0.07f, 0.24f - 0.04f * (x < 0 ? 0 : 1)), new Vector2(x + 0.07f, 0.2f + 0.04f * (x < 0 ? 0 : 1)), 0.025f, Band);
        }
    }

    /// <summary>A tongue of flame licking up from the bitten zombie's feet.</summary>
    private static void DrawFlame(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        // Half the height times a factor that goes from 0.5 up to 1 midway and back: for a size of
        // 1.0 the tongue is 0.25, then 0.5, then 0.25, while its width narrows steadily to 0.6.
        float h = s.Size.Y / 2 * (0.5f + 0.5f * MathF.Sin(MathF.PI * t));
        float w = s.Size.X / 2 * (1 - 0.4f * t);
        p.Ellipse(0, -h * 0.3f, w, h * 0.7f, new Color(0.95f, 0.3f, 0.05f, 0.8f * (1 - t)));
        p.Triangle(new Vector2(-w * 0.7f, -h * 0.3f), new Vector2(w * 0.7f, -h * 0.3f), new Vector2(0, h), new Color(1f, 0.55f, 0.1f, 0.9f * (1 - t)));
        p.Ellipse(0, -h * 0.2f, w * 0.4f, h * 0.4f, Spark.WithAlpha(1 - t));
    }
}
