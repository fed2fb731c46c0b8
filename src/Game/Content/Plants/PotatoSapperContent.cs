/*
 * Sets up the potato sapper's looks, animation and template. Register is the entry point: it gives
 * the engine Draw and DrawIcon under their ids, then a callback that fills a game object with the
 * plant body, the PotatoSapper component and four icon children. The Produce clip's event names
 * the PotatoSapper method that lays a mine, and Draw reads the same state and clip length, so
 * picture and action keep step.
 */
namespace Game;

/// <summary>The potato sapper: a potato in a miner's helmet with a spade, and a row of little mines over it for the mines it may still lay.</summary>
public static class PotatoSapperContent
{
    public const string Template = "PotatoSapper";
    public const string Look = "PotatoSapper";
    public const string IconLook = "PotatoSapper.Icon";

    public const float IdleLength = 1.5f;
    public const float ProduceLength = 0.8f;

    /// <summary>Seconds into the digging clip at which the mine is laid.</summary>
    public const float LayTime = 0.5f;

    /// <summary>The icons stand in a row above the helmet, the first on the left.</summary>
    public static readonly Vector2 FirstIconAt = new(-0.27f, 0.42f);
    /// <summary>
    /// Four icons run from x = -0.27 to -0.27 + 3 * 0.18 = 0.27, which centres the row on the
    /// plant; a new spacing needs a new FirstIconAt.X.
    /// </summary>
    public const float IconSpacing = 0.18f;

    /// <summary>
    /// Digging starts from Idle on IsProduce and returns when the clip has run out (ExitTime 1).
    /// LayTime must stay within ProduceLength, or the clip ends before its event is reached.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Produce", new AnimationClip("Produce", ProduceLength, Loop: false)
            {
                Events = [new AnimationEvent(LayTime, nameof(PotatoSapper.ProduceMiniPotatoMine))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Produce", new AnimatorCondition("IsProduce")),
            new AnimatorTransition("Produce", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(IconLook, DrawIcon);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.PotatoSapper, Look, Controller);
            var sapper = go.AddComponent<PotatoSapper>();
            sapper.MiniPotatoMine = PotatoMineContent.MiniTemplate;
            sapper.potatoMineBoomJudgment = PotatoMineContent.Blast;
            sapper.Mine1 = Icon(go, 0);
            sapper.Mine2 = Icon(go, 1);
            sapper.Mine3 = Icon(go, 2);
            sapper.Mine4 = Icon(go, 3);
        });
    }

    /// <summary>
    /// Places the icon in the sapper's local space, so it follows the plant. The index counts from
    /// 0 but the names from 1: index 2 gives Mine3 at x = 0.09.
    /// </summary>
    private static GameObject Icon(GameObject sapper, int index)
    {
        var icon = new GameObject($"Mine{index + 1}");
        icon.Transform.SetParent(sapper.Transform, false);
        icon.Transform.LocalPosition = new Vector3(FirstIconAt.X + IconSpacing * index, FirstIconAt.Y, 0);
        var r = icon.AddComponent<SpriteRenderer>();
        r.LookId = IconLook;
        r.Size = new Vector2(0.16f, 0.16f);
        r.SortingLayerName = "Plant";
        r.SortingOrder = 1;
        return icon;
    }

    private static readonly Color Skin = new(0.72f, 0.5f, 0.28f);
    private static readonly Color SkinShade = new(0.55f, 0.36f, 0.18f);
    private static readonly Color Helmet = new(0.95f, 0.75f, 0.1f);
    private static readonly Color Handle = new(0.45f, 0.3f, 0.15f);
    private static readonly Color Blade = new(0.65f, 0.68f, 0.72f);

    private static void Draw(Painter p, in LookState s)
    {
        // Driven by game time, not state time, so the bob does not jump when the state changes.
        float bob = 0.015f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The spade swings down into the earth as the mine is laid, and comes back up after.
        float dig = s.State == "Produce" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ProduceLength, 0, 1)) : 0;
        // The earth is drawn before the bob is pushed, so it stays still under the moving body.
        p.Ellipse(0, -0.38f, 0.34f, 0.07f, new Color(0.42f, 0.28f, 0.14f));
        p.Push(0, bob);
        p.Ellipse(0, -0.12f, 0.28f, 0.26f, Skin);
        p.Ellipse(-0.08f, -0.2f, 0.1f, 0.07f, SkinShade);
        p.Circle(-0.08f, -0.02f, 0.045f, Color.White);
        p.Circle(0.08f, -0.02f, 0.045f, Color.White);
        p.Circle(-0.07f, -0.02f, 0.022f, Color.Black);
        p.Circle(0.09f, -0.02f, 0.022f, Color.Black);
        p.Line(new Vector2(-0.07f, -0.14f), new Vector2(0.07f, -0.14f), 0.02f, Color.Black);
        p.Ellipse(0, 0.1f, 0.27f, 0.12f, Helmet);
        p.Rect(-0.31f, 0.06f, 0.62f, 0.04f, Helmet);
        p.Circle(0, 0.14f, 0.05f, new Color(1f, 1f, 0.7f));
        // Nested inside the bob, so the spade moves with the body. It turns from -25 at rest to
        // -75 halfway through the clip (0.4 s); at LayTime dig is about 0.92 and the angle about
        // -71.
        p.Push(0.3f, -0.05f, -25 - 50 * dig);
        p.Line(new Vector2(0, 0.25f), new Vector2(0, -0.15f), 0.04f, Handle);
        p.RectCentered(0, -0.22f, 0.12f, 0.14f, Blade);
        p.Pop();
        p.Pop();
    }

    /// <summary>A little mine: one the sapper may still lay.</summary>
    private static void DrawIcon(Painter p, in LookState s)
    {
        // The stalk goes first so that the body, drawn last, covers its foot.
        p.Line(new Vector2(0, 0), new Vector2(0, 0.07f), 0.015f, new Color(0.5f, 0.5f, 0.5f));
        p.Circle(0, 0.075f, 0.02f, new Color(0.9f, 0.2f, 0.1f));
        p.Ellipse(0, -0.02f, 0.07f, 0.05f, Skin);
    }
}
