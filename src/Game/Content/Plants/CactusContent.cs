/*
 * Sets up a plant with two attacks, shots along its line and thorns that prick at close range,
 * each with its own test area and its own animator state. Register adds two looks, the plant's
 * template and two spike templates that share the builder Spike. The Attack clip calls
 * CactusAttack on the PlantAttackLogic, and the Thorns clip calls ThornsAttack on the Cactus. Draw
 * works from the same clip times, so the bristling and the kick keep step with those events.
 */
namespace Game;

/// <summary>
/// The cactus: a ribbed green column with two arms, shooting spikes down its line; the thorns on
/// its body bristle and prick whatever zombie comes close.
/// </summary>
public static class CactusContent
{
    public const string Template = "Cactus";
    public const string Look = "Cactus";
    public const string Thorn = "CactusThorn";
    public const string PhantomThorn = "PhantomCactusThorn";
    public const string ThornLook = "CactusThorn";

    public const float ShotTime = 0.3f;
    public const float AttackLength = 0.6f;
    public const float IdleLength = 1.6f;

    /// <summary>The thorns prick once a pass of their clip, halfway through it.</summary>
    public const float ThornsLength = 1f;
    /// <summary>
    /// Draw centres the strongest bristle on this time, so the spines are longest just as
    /// ThornsAttack is called.
    /// </summary>
    public const float ThornsTime = 0.5f;

    public const float Reach = PeaShooterContent.Reach;

    /// <summary>The thorns reach a zombie standing against the cactus or at the edge of its cell.</summary>
    public const float ThornsRadius = 0.6f;

    /// <summary>A spike goes through the first zombie it meets and ends in the second.</summary>
    public const int ThornHits = 2;

    public static readonly Vector2 Muzzle = new(0.3f, 0.3f);

    /// <summary>
    /// Both the collider and the sprite of a spike take this size, so the drawn spike is the area
    /// that hits.
    /// </summary>
    public static readonly Vector2 ThornSize = new(0.34f, 0.08f);

    /// <summary>
    /// A shot can start from Idle or from Thorns, but it ends in Idle either way; if IsThornsAttack
    /// still holds, the cactus goes from there back to its thorns. The Thorns clip is not marked
    /// Loop: false as Attack is, so it repeats and pricks at 0.5 s, 1.5 s and so on until the flag
    /// drops.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false)
            {
                Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.CactusAttack))],
            }),
            new AnimatorState("Thorns", new AnimationClip("Thorns", ThornsLength)
            {
                Events = [new AnimationEvent(ThornsTime, nameof(Cactus.ThornsAttack))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Thorns", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Idle", "Thorns", new AnimatorCondition("IsThornsAttack")),
            new AnimatorTransition("Thorns", "Idle", new AnimatorCondition("IsThornsAttack", AnimatorConditionMode.IfNot)),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(ThornLook, DrawThorn);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Cactus, Look, Controller);
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            // The plain spike comes first and the phantom second; keep this order, as the entries
            // are bare names with nothing else to tell them apart.
            logic.AttackArticle = [Thorn, PhantomThorn];
            var cactus = go.AddComponent<Cactus>();
            // The thorns' circle sits on a child at the plant's centre, apart from the probe that
            // looks down the line, so the two attacks have separate test areas.
            var ring = PlantContent.Point(go, "Thorns", Vector2.Zero);
            var circle = ring.AddComponent<CircleCollider2D>();
            circle.Radius = ThornsRadius;
            var thorns = ring.AddComponent<CactusThornsAttackTest>();
            thorns.Cactus = cactus;
            thorns.circleCollider = circle;
            // Cactus and ring refer to each other, so both components must exist before the links
            // are made; this closes the loop opened by thorns.Cactus.
            cactus.cactusThornsAttackTest = thorns;
        });
        engine.Templates.Register(Thorn, go => Spike(go, AttackType.CactusThorns, Color.White));
        engine.Templates.Register(PhantomThorn, go => Spike(go, AttackType.PhantomCactusThorns, LobContent.PhantomTint));
    }

    /// <summary>
    /// Builds either spike; the two differ just in attack type and tint, and a change here reaches
    /// both.
    /// </summary>
    private static void Spike(GameObject go, AttackType type, Color tint)
    {
        go.Tag = "Attack";
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        logic.Annex = PeaContent.Splash;
        // Turned off so that a first hit does not end the spike; the count on the next line,
        // ThornHits, sets its end instead.
        logic.IsDestroyAfterAttack = false;
        logic.DestroySelfAfterAttackTimes = ThornHits;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = ThornSize;
        go.AddComponent<Rigidbody2D>();
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = ThornLook;
        r.Color = tint;
        r.Size = ThornSize;
        r.SortingLayerName = "Attack";
    }

    private static readonly Color Body = new(0.3f, 0.62f, 0.3f);
    private static readonly Color Rib = new(0.2f, 0.48f, 0.22f);
    private static readonly Color Spine = new(0.96f, 0.93f, 0.75f);
    private static readonly Color Flower = new(1f, 0.45f, 0.6f);

    private static void Draw(Painter p, in LookState s)
    {
        float sway = 0.015f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The spines stand out while the thorns prick, and jab at each prick.
        float bristle = s.State == "Thorns" ? 1 + 0.6f * MathF.Max(0, MathF.Cos(MathF.Tau * (s.StateTime - ThornsTime) / ThornsLength)) : 0.6f;
        // Peaks at 1 halfway to the shot, 0.15 s, and is back at 0 when the spike leaves at 0.3 s;
        // the clamp holds it there for the rest of the clip. Max removes the tiny negative value
        // that the sine gives at a rounded pi.
        float kick = s.State == "Attack" ? MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ShotTime, 0, 1))) : 0;
        p.Push(sway, 0);
        // The arms, raised at each side.
        p.RectCentered(-0.28f, -0.05f, 0.14f, 0.1f, Body);
        p.RectCentered(-0.33f, 0.08f, 0.11f, 0.3f, Body);
        p.RectCentered(0.27f, -0.12f, 0.14f, 0.1f, Body);
        p.RectCentered(0.31f, 0.0f, 0.11f, 0.26f, Body);
        // A second Push inside the sway, so the kick squeezes and stretches the trunk and its face
        // but not the arms, which are drawn before it. It needs its own Pop at the end.
        p.Push(0, 0, 0, 1 - 0.05f * kick, 1 + 0.08f * kick);
        p.RectCentered(0, -0.08f, 0.36f, 0.74f, Body);
        p.Ellipse(0, 0.29f, 0.18f, 0.12f, Body);
        for (int i = -1; i <= 1; i++)
            p.Line(new Vector2(i * 0.1f, -0.42f), new Vector2(i * 0.1f, 0.3f), 0.02f, Rib);
        for (int row = 0; row < 5; row++)
        {
            // Five rows of spines from y = -0.35 to 0.29. Each spine is 0.1 times bristle wide:
            // 0.06 at rest, at least 0.1 in the Thorns state and 0.16 at the prick.
            float y = -0.35f + row * 0.16f;
            p.Line(new Vector2(-0.18f, y), new Vector2(-0.18f - 0.1f * bristle, y + 0.03f), 0.02f, Spine);
            p.Line(new Vector2(0.18f, y), new Vector2(0.18f + 0.1f * bristle, y + 0.03f), 0.02f, Spine);
        }
        p.Circle(-0.06f, 0.12f, 0.045f, Color.White);
        p.Circle(0.08f, 0.12f, 0.045f, Color.White);
        p.Circle(-0.05f, 0.12f, 0.022f, Color.Black);
        p.Circle(0.09f, 0.12f, 0.022f, Color.Black);
        p.Ellipse(0.02f, -0.02f, 0.05f, 0.03f + 0.02f * kick, Rib);
        p.Circle(0, 0.42f, 0.06f, Flower);
        p.Pop();
        p.Pop();
    }

    /// <summary>A pale spike with a dark point.</summary>
    private static void DrawThorn(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        p.Triangle(new Vector2(-w / 2, h / 2), new Vector2(-w / 2, -h / 2), new Vector2(w / 2, 0), Spine);
        // The dark point covers the last quarter of the length. At its base it is h / 5 to each
        // side where the pale spike has narrowed to h / 8, so it stands out slightly as a barb.
        p.Triangle(new Vector2(w / 4, h / 5), new Vector2(w / 4, -h / 5), new Vector2(w / 2, 0), new Color(0.45f, 0.35f, 0.2f));
    }
}
