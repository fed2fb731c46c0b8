/*
 * Builds the mushroom's two-form animation graph, its templates and its drawings. Register stores
 * the looks, the sprout and fire effects and the plant itself; the plant's component receives the
 * two effects as template names. The current form lives in the animator state alone, and Form
 * turns that state into a blend from 0 to 1 that Draw uses for its colours. The area's collider
 * and its visible shade take their size from AreaSize, and the fire's collider and sprite from the
 * FireReach and FireHeight pair.
 */
namespace Game;

/// <summary>
/// The fluorescent mushroom: a slender stem under a glowing bell cap, violet in its phantom form
/// and green in its normal form, with a faint field over the cells it holds; a flame shows over
/// it once a click would set off its fire burst.
/// </summary>
public static class MycenaChlorophosContent
{
    public const string Template = "MycenaChlorophos";
    public const string Look = "MycenaChlorophos";
    public const string AreaLook = "MycenaChlorophosArea";
    public const string FireReadyLook = "MycenaChlorophosFireReady";
    public const string Fire = "MycenaChlorophosFire";
    public const string FireLook = "MycenaChlorophosFire";
    public const string Sprout = "MycenaChlorophosSprout";
    public const string SproutLook = "MycenaChlorophosSprout";

    /// <summary>The puff-shroom its first skill plants.</summary>
    public const string PuffShroom = nameof(PlantType.PuffShroom);

    public const float IdleLength = 1.8f;
    /// <summary>
    /// Length of both turning clips, and so of the colour blend: 0.25 s into ToImPhantom the cap is
    /// halfway between violet and green.
    /// </summary>
    public const float ShiftLength = 0.5f;

    /// <summary>The area the mushroom holds in its world: its own column and one to each side, over its three lines.</summary>
    public static readonly Vector2 AreaSize = new(3 * LawnLayout.CellWidth, 3.6f);

    /// <summary>The fire burst: a band over the three lines from the mushroom to past the lawn's right edge, for a moment.</summary>
    public const float FireReach = 15;
    public const float FireHeight = 3.6f;
    public const float FireLife = 0.6f;

    public const float SproutLife = 0.5f;

    /// <summary>
    /// A single condition, Shift, drives the cycle in both directions. It is read only in the two
    /// settled forms, so a turn that has begun plays to its end before another can start. The sleep
    /// transitions are given Phantom as the waking state.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Phantom",
        [
            new AnimatorState("Phantom", new AnimationClip("Phantom", IdleLength)),
            new AnimatorState("ImPhantom", new AnimationClip("ImPhantom", IdleLength)),
            new AnimatorState("ToImPhantom", new AnimationClip("ToImPhantom", ShiftLength, Loop: false)),
            new AnimatorState("ToPhantom", new AnimationClip("ToPhantom", ShiftLength, Loop: false)),
            ShroomContent.SleepingState(),
        ],
        [
            .. ShroomContent.SleepTransitions("Phantom"),
            new AnimatorTransition("Phantom", "ToImPhantom", new AnimatorCondition("Shift")),
            new AnimatorTransition("ToImPhantom", "ImPhantom") { ExitTime = 1 },
            new AnimatorTransition("ImPhantom", "ToPhantom", new AnimatorCondition("Shift")),
            new AnimatorTransition("ToPhantom", "Phantom") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(AreaLook, DrawArea);
        engine.Looks.Register(FireReadyLook, DrawFireReady);
        engine.Looks.Register(FireLook, DrawFire);
        engine.Looks.Register(SproutLook, DrawSprout);
        engine.Templates.Register(Sprout, go => ShroomContent.Effect(go, SproutLook, SproutLife, new Vector2(0.9f, 0.9f)));
        engine.Templates.Register(Fire, go =>
        {
            ShroomContent.Effect(go, FireLook, FireLife, new Vector2(FireReach, FireHeight));
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(FireReach, FireHeight);
            // The box is centred on its offset, so half the reach puts its left edge on the fire's
            // origin and its right edge 15 units ahead.
            box.Offset = new Vector2(FireReach / 2, 0);
            go.AddComponent<MycenaChlorophosSkill_3_Fire>();
        });
        engine.Templates.Register(Template, go =>
        {
            var plant = PlantContent.Body(go, PlantType.MycenaChlorophos, Look, Controller);
            ShroomContent.Sleeper(go);
            var mycena = go.AddComponent<MycenaChlorophos>();
            mycena.puffShroom = PuffShroom;
            mycena.Skill_1_ProduceAnnex = Sprout;
            mycena.AttackFire = Fire;
            mycena.FireReadyShow = ShroomContent.Mark(go, "FireReady", FireReadyLook, new Vector2(0, 0.62f), 0.3f);
            // Centred on the plant, so the area reaches one and a half cells to either side and
            // 1.8 up and down.
            var area = PlantContent.Point(go, "MycenaChlorophosTest", Vector2.Zero);
            area.AddComponent<BoxCollider2D>().Size = AreaSize;
            area.AddComponent<Rigidbody2D>();
            var test = area.AddComponent<MycenaChlorophosTest>();
            test.plant = plant;
            // The shade hangs on its own child, so test.Rang can be shown or hidden without
            // touching the collider on the parent.
            var rang = PlantContent.Point(area, "Rang", Vector2.Zero);
            var shade = rang.AddComponent<SpriteRenderer>();
            shade.LookId = AreaLook;
            shade.Size = AreaSize;
            shade.SortingLayerName = "Cell";
            shade.SortingOrder = 20;
            test.Rang = rang;
        });
    }

    private static readonly Color Violet = new(0.7f, 0.45f, 1f);
    private static readonly Color VioletShade = new(0.5f, 0.3f, 0.8f);
    private static readonly Color Green = new(0.55f, 1f, 0.45f);
    private static readonly Color GreenShade = new(0.35f, 0.75f, 0.3f);

    /// <summary>0 in the phantom form, 1 in the normal form, in between while it turns.</summary>
    private static float Form(in LookState s) => s.State switch
    {
        "ImPhantom" => 1,
        "ToImPhantom" => Math.Clamp(s.NormalizedTime, 0, 1),
        "ToPhantom" => 1 - Math.Clamp(s.NormalizedTime, 0, 1),
        _ => 0,
    };

    private static void Draw(Painter p, in LookState s)
    {
        // Cap and shade are blended with the same factor, which keeps light and dark in step while
        // the form turns.
        float f = Form(s);
        var cap = Color.Lerp(Violet, Green, f);
        var shade = Color.Lerp(VioletShade, GreenShade, f);
        bool asleep = ShroomContent.IsAsleep(s);
        // Runs between 0 and 1 once per IdleLength; held at 0 in sleep, which leaves the halo at
        // its smallest (0.45) and faintest (0.15).
        float pulse = asleep ? 0 : 0.5f + 0.5f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Circle(0, 0.25f, 0.45f + 0.05f * pulse, cap.WithAlpha(0.15f + 0.1f * pulse));
        // The returned height is that of the cap as drawn in this frame, so the gills hung from it
        // follow the cap's movement.
        float capY = ShroomContent.Mushroom(p, s, cap, shade, 0.62f, 0.62f, 0.5f);
        // Glowing gills hang under the bell.
        for (int i = -2; i <= 2; i++)
            p.Line(new Vector2(i * 0.08f, capY - 0.12f), new Vector2(i * 0.07f, capY - 0.24f), 0.02f, Color.Lerp(cap, Color.White, 0.5f));
    }

    /// <summary>
    /// Fills whatever size the renderer carries, so the shade follows AreaSize without a number of
    /// its own.
    /// </summary>
    private static void DrawArea(Painter p, in LookState s)
    {
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.7f, 0.6f, 1f, 0.07f));
    }

    private static void DrawFireReady(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        // Added to the outer flame's tip and taken from the inner one's, so one stretches as the
        // other shrinks. With size 0.3, r is 0.15 and the outer tip moves between about 0.16 and
        // 0.20.
        float flicker = 0.15f * MathF.Sin(s.GameTime * 20);
        p.Triangle(new Vector2(-r * 0.7f, -r * 0.5f), new Vector2(r * 0.7f, -r * 0.5f), new Vector2(0, r * (1.2f + flicker)), new Color(1f, 0.5f, 0.1f));
        p.Triangle(new Vector2(-r * 0.4f, -r * 0.5f), new Vector2(r * 0.4f, -r * 0.5f), new Vector2(0, r * (0.7f - flicker)), new Color(1f, 0.9f, 0.3f));
    }

    /// <summary>A sheet of cold flame that sweeps out from the mushroom and fades.</summary>
    private static void DrawFire(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The sheet reaches full width at half its life: at 0.15 s it is 7.5 wide, at 0.3 s the
        // whole 15. Only the drawing grows; the collider set up in Register has the full size from
        // the start.
        float w = s.Size.X * Math.Min(1, t * 2);
        float h = s.Size.Y;
        var c = new Color(0.55f, 1f, 0.6f, 0.55f * (1 - t));
        // Drawn from its left edge at 0, not centred, to line up with the offset collider.
        p.Rect(0, -h / 2, w, h, c);
        for (int i = 0; i < 12; i++)
        {
            // Spaces twelve tongues evenly along the current width, so they spread with the sheet:
            // at 15 wide they stand 1.25 apart, from 0.625 to 14.375. Adding i to the sine below
            // keeps them from flickering in unison.
            float x = w * (i + 0.5f) / 12;
            float tip = 0.3f + 0.2f * MathF.Sin(s.GameTime * 15 + i);
            p.Triangle(new Vector2(x - 0.3f, h / 2), new Vector2(x + 0.3f, h / 2), new Vector2(x, h / 2 + tip), c);
        }
    }

    private static void DrawSprout(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            // The vertical spread is half the horizontal one, which flattens the ring of eight
            // dots so it looks as if it lies on the ground.
            p.Circle(MathF.Cos(a) * 0.4f * t, -0.2f + MathF.Sin(a) * 0.2f * t, 0.05f, new Color(0.8f, 0.7f, 1f, 1 - t));
        }
    }
}
