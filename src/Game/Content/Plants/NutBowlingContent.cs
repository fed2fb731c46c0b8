/*
 * Registers four rolling nut templates, the burst left by a hit, and the two looks that draw them.
 * Nut builds the parts the four share, and the bomb nut then sets two more fields on the component
 * it returns. For maps a planted kind to the name of its rolling template. The kind reaches Draw
 * as the sprite's variant and picks the shell colour, while the animator's state decides whether
 * the nut is drawn as a phantom.
 */
namespace Game;

/// <summary>The rolling nuts of the bowling games: a nut spinning as it rolls, pale and see-through in the phantom world.</summary>
public static class NutBowlingContent
{
    public const string Template = "NutBowling";
    public const string PhantomTemplate = "PhantomNutBowling";
    public const string ShiftTemplate = "ShiftNutBowling";
    public const string BoomTemplate = "BombWallnutBowling";
    public const string Look = "NutBowling";
    public const string Smash = "NutBowlingSmash";
    public const string SmashLook = "NutBowlingSmash";

    /// <summary>
    /// Shared by the collider, the turn length, the sprite size and the drawing, so a change here
    /// keeps the nut's touch, spin and picture in step.
    /// </summary>
    public const float Radius = 0.35f;

    /// <summary>One turn of the nut: its rolling speed over its girth.</summary>
    public const float TurnLength = MathF.Tau * Radius / 3;

    /// <summary>
    /// Both the length of the smash clip and the life of its object, so the burst has just faded
    /// out when it is removed.
    /// </summary>
    public const float SmashLength = 0.3f;

    /// <summary>
    /// Both clips last one turn, 2.2 units of girth at a speed of 3, or about 0.73 seconds. No
    /// transition leads back from PhantomRoll to Roll.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Roll",
        [
            new AnimatorState("Roll", new AnimationClip("Roll", TurnLength)),
            new AnimatorState("PhantomRoll", new AnimationClip("PhantomRoll", TurnLength)),
        ],
        [new AnimatorTransition("Roll", "PhantomRoll", new AnimatorCondition("IsPhantom"))]);

    public static readonly AnimatorController SmashController = new(
        Smash, "Smash", [new AnimatorState("Smash", new AnimationClip("Smash", SmashLength, Loop: false))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(SmashLook, DrawSmash);
        engine.Templates.Register(Template, go => Nut(go, PlantType.Wallnut));
        engine.Templates.Register(PhantomTemplate, go => Nut(go, PlantType.PhantomNut));
        engine.Templates.Register(ShiftTemplate, go => Nut(go, PlantType.ShiftNut));
        engine.Templates.Register(BoomTemplate, go =>
        {
            // The shared builder has already set the small smash, so this nut carries both that
            // and the cherry bomb's blast.
            var nut = Nut(go, PlantType.BombWallnut);
            nut.IsBoomNut = true;
            nut.BoomAnnex = CherryBombContent.Blast;
        });
        engine.Templates.Register(Smash, go =>
        {
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = SmashLength;
            go.AddComponent<Animator>().Controller = SmashController;
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = SmashLook;
            r.Size = new Vector2(0.8f, 0.8f);
            r.SortingLayerName = "Effect";
        });
    }

    /// <summary>The rolling nut each planted nut becomes in the bowling games.</summary>
    public static string For(PlantType kind) => kind switch
    {
        PlantType.BombWallnut => BoomTemplate,
        PlantType.PhantomNut => PhantomTemplate,
        PlantType.ShiftNut => ShiftTemplate,
        _ => Template,
    };

    private static NutBowling Nut(GameObject go, PlantType kind)
    {
        // Tagged as a projectile, so that the kill field at the lawn's edge removes it.
        go.Tag = "Attack";
        var nut = go.AddComponent<NutBowling>();
        nut.PlantType = kind;
        nut.SmallAnnex = Smash;
        go.AddComponent<CircleCollider2D>().Radius = Radius;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Animator>().Controller = Controller;
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = Look;
        // Draw compares this text with the enum names through nameof, so a renamed kind keeps its
        // colour.
        r.Variant = kind.ToString();
        // The nut is 0.7 across and the sprite 0.77, which leaves a small margin around the drawn
        // shell.
        r.Size = new Vector2(2 * Radius, 2 * Radius) * 1.1f;
        r.SortingLayerName = "Attack";
        return nut;
    }

    private static readonly Color Shell = new(0.7f, 0.48f, 0.22f);
    private static readonly Color ShellShade = new(0.55f, 0.35f, 0.15f);
    private static readonly Color ShiftShell = new(0.45f, 0.55f, 0.75f);
    private static readonly Color BombShell = new(0.8f, 0.25f, 0.15f);

    private static void Draw(Painter p, in LookState s)
    {
        bool phantom = s.State == "PhantomRoll";
        // The phantom nut has no case of its own and takes the plain shell; its paleness comes
        // from the state alone.
        var shell = s.Variant switch
        {
            nameof(PlantType.ShiftNut) => ShiftShell,
            nameof(PlantType.BombWallnut) => BombShell,
            _ => Shell,
        };
        // Each colour of the nut takes this alpha, so shell, eyes and mouth turn see-through
        // together.
        float alpha = phantom ? 0.55f : 1;
        // Turning clockwise: the nut rolls to the right.
        p.Push(0, 0, -360 * s.NormalizedTime);
        p.Circle(0, 0, Radius, shell with { A = alpha });
        p.Ellipse(-0.08f, -0.1f, 0.18f, 0.12f, ShellShade with { A = alpha });
        p.Circle(-0.1f, 0.08f, 0.06f, new Color(1f, 1f, 1f, alpha));
        p.Circle(0.1f, 0.08f, 0.06f, new Color(1f, 1f, 1f, alpha));
        p.Circle(-0.09f, 0.08f, 0.03f, new Color(0f, 0f, 0f, alpha));
        p.Circle(0.11f, 0.08f, 0.03f, new Color(0f, 0f, 0f, alpha));
        p.Line(new Vector2(-0.08f, -0.1f), new Vector2(0.08f, -0.1f), 0.025f, new Color(0.25f, 0.15f, 0.05f, alpha));
        p.Pop();
        // The halo is drawn after Pop, over the nut and outside its spin.
        if (phantom)
            p.Circle(0, 0, Radius * 1.15f, new Color(0.7f, 0.5f, 1f, 0.25f));
    }

    /// <summary>A burst of chips where the nut struck.</summary>
    private static void DrawSmash(Painter p, in LookState s)
    {
        // Clamped because the radii and alphas below use 1 - t, which would turn negative past the
        // end of the clip.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 6; i++)
        {
            // Six chips stand 60 degrees apart, turned by 0.3 radians so that none flies straight
            // along the axis.
            float a = i * MathF.Tau / 6 + 0.3f;
            float d = 0.1f + 0.25f * t;
            // Over the clip a chip moves from 0.1 to 0.35 units out, while its radius shrinks from
            // 0.06 to 0.01 and it fades to nothing.
            p.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d, 0.05f * (1 - t) + 0.01f, new Color(0.55f, 0.35f, 0.15f, 1 - t));
        }
        p.Circle(0, 0, 0.12f * (1 - t), new Color(1f, 1f, 0.8f, 0.8f * (1 - t)));
    }
}
