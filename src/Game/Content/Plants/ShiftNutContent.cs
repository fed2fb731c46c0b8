/*
 * Builds the shift-nut: Register stores three looks and a template that puts a Wallnut and a
 * ShiftNut component on the shared plant body. The ShiftNut is handed its effects, its sound and
 * four marks, one crown and three pips, whose looks come from DrawCrown and DrawPip. Controller
 * and Draw are tied by the state name "Absorb", which Draw tests to make the nut swell. The
 * phantom colours come from the look's variant instead, so they need no animator state and can
 * show in any of them.
 */
namespace Game;

/// <summary>
/// The shift-nut: a round nut split down the middle, one half sunlit and one half ghostly violet;
/// it fades to violet while it stands in the phantom world, wears a crown as the boss and one
/// small nut pip over its head for each merge.
/// </summary>
public static class ShiftNutContent
{
    public const string Template = "ShiftNut";
    public const string Look = "ShiftNut";
    public const string CrownLook = "ShiftNut.Crown";
    public const string PipLook = "ShiftNut.Pip";

    public const float IdleLength = 2f;

    /// <summary>The boss's drain: it draws in and swells.</summary>
    public const float AbsorbLength = 0.8f;

    public static readonly Vector2 PipSize = new(0.16f, 0.16f);

    /// <summary>
    /// BossIdle is entered once "Boss" holds, and Absorb can be reached only from there, so
    /// "Absorb" alone does not start the drain on a nut still in Idle. The way out of Absorb has no
    /// condition: the clip plays through its 0.8 s and returns to BossIdle. No transition leads
    /// back to Idle.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("BossIdle", new AnimationClip("BossIdle", IdleLength)),
            new AnimatorState("Absorb", new AnimationClip("Absorb", AbsorbLength, Loop: false)),
        ],
        [
            new AnimatorTransition("Idle", "BossIdle", new AnimatorCondition("Boss")),
            new AnimatorTransition("BossIdle", "Absorb", new AnimatorCondition("Absorb")),
            new AnimatorTransition("Absorb", "BossIdle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(CrownLook, DrawCrown);
        engine.Looks.Register(PipLook, DrawPip);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.ShiftNut, Look, Controller);
            // Of the wall-nut's kin: in the bowling games it is bowled as a shift nut.
            var kin = go.AddComponent<Wallnut>();
            kin.PlantType = PlantType.ShiftNut;
            kin.nutBowling = NutBowlingContent.ShiftTemplate;
            var nut = go.AddComponent<ShiftNut>();
            nut.AbsorbAnnex = GhostPlantEffects.Absorb;
            nut.RecoverAnnex = GhostPlantEffects.Recover;
            nut.MaxHpUpAnnex = GhostPlantEffects.MaxHpUp;
            nut.AbsorbAudio = GhostPlantEffects.Sound(go, GhostPlantEffects.AbsorbSound);
            nut.BossShow = GhostPlantEffects.Mark(go, "BossShow", CrownLook, new Vector2(0, 0.42f), new Vector2(0.4f, 0.24f));
            nut.BossNutShow_1 = GhostPlantEffects.Mark(go, "BossNutShow_1", PipLook, new Vector2(-0.22f, 0.58f), PipSize);
            // The middle pip sits higher to clear the crown: its lower edge is at 0.62 - 0.46 *
            // 0.16 = 0.546, while the crown's middle point ends at 0.42 + 0.45 * 0.24 = 0.528.
            nut.BossNutShow_2 = GhostPlantEffects.Mark(go, "BossNutShow_2", PipLook, new Vector2(0, 0.62f), PipSize);
            nut.BossNutShow_3 = GhostPlantEffects.Mark(go, "BossNutShow_3", PipLook, new Vector2(0.22f, 0.58f), PipSize);
        });
    }

    private static readonly Color Shell = new(0.72f, 0.5f, 0.28f);
    private static readonly Color ShellDark = new(0.5f, 0.33f, 0.18f);
    private static readonly Color GhostHalf = new(0.55f, 0.42f, 0.8f);
    private static readonly Color Gold = new(1f, 0.82f, 0.2f);

    private static void Draw(Painter p, in LookState s)
    {
        bool phantom = s.Variant == ShiftNut.PhantomVariant;
        // Climbs from 0 to 1 at 0.4 s and is back to 0 at 0.8 s. The clamp keeps a later StateTime
        // from driving the sine negative, which would shrink the nut.
        float pulse = s.State == "Absorb" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / AbsorbLength, 0, 1)) : 0;
        float breathe = 1 + 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength) + 0.12f * pulse;
        var left = phantom ? GhostHalf with { A = 0.75f } : Shell;
        var right = phantom ? GhostHalf with { A = 0.6f } : GhostHalf;
        p.Push(0, -0.05f, 0, breathe, breathe);
        // The dark ellipse goes down first and is 0.03 larger all round, so its rim remains as the
        // outline.
        p.Ellipse(0, 0, 0.36f, 0.42f, phantom ? ShellDark with { A = 0.6f } : ShellDark);
        // The polygon of the right half follows this ellipse, for example at (0.2, 0.31), so new
        // radii here need new points there.
        p.Ellipse(0, 0, 0.33f, 0.39f, left);
        // The right half of the shell: the world it can switch to.
        p.Polygon([new(0, 0.39f), new(0.2f, 0.31f), new(0.31f, 0.13f), new(0.33f, 0), new(0.31f, -0.13f), new(0.2f, -0.31f), new(0, -0.39f)], right);
        p.Line(new Vector2(0, 0.39f), new Vector2(0, -0.39f), 0.02f, ShellDark);
        if (pulse > 0)
            p.Circle(0, 0, 0.45f * pulse, GhostPlantEffects.Ghost with { A = 0.3f * pulse });
        p.Circle(-0.12f, 0.1f, 0.07f, Color.White);
        p.Circle(0.12f, 0.1f, 0.07f, Color.White);
        p.Circle(-0.1f, 0.1f, 0.035f, Color.Black);
        p.Circle(0.14f, 0.1f, 0.035f, Color.Black);
        p.Line(new Vector2(-0.08f, -0.12f), new Vector2(0.08f, -0.12f), 0.025f, ShellDark);
        p.Pop();
    }

    private static void DrawCrown(Painter p, in LookState s)
    {
        // The shape is laid out about the origin in a unit square and scaled by the mark's size:
        // at a width of 0.4 the crown's 0.9 span comes out 0.36 wide.
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        p.Polygon([new(-0.45f, -0.4f), new(0.45f, -0.4f), new(0.45f, 0.4f), new(0.22f, 0), new(0, 0.45f), new(-0.22f, 0), new(-0.45f, 0.4f)], Gold);
        p.Circle(0, -0.1f, 0.1f, new Color(0.7f, 0.2f, 0.8f));
        p.Pop();
    }

    private static void DrawPip(Painter p, in LookState s)
    {
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        p.Ellipse(0, 0, 0.4f, 0.46f, ShellDark);
        p.Ellipse(0, 0, 0.32f, 0.38f, Shell);
        p.Pop();
    }
}
