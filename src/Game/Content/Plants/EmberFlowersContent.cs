/*
 * Defines the ember flower in its plain and queen forms, with the flame effect it throws. Both
 * forms share one set of clips and timings: Form and Cycle build the same states and transitions
 * twice, the second time with QueenPrefix before each name. The clips call back into EmberFlowers
 * for the strike, the roll and the steps of resting and waking. Draw strips the prefix from the
 * state name again, so a single drawing routine serves both forms.
 */
namespace Game;

/// <summary>
/// The ember flower: a smouldering red bloom whose petals flare as it throws its flame and dim
/// while it rests; the queen wears a golden crown and burns with a hotter, yellow heart.
/// </summary>
public static class EmberFlowersContent
{
    public const string Template = "EmberFlowers";
    public const string Look = "EmberFlowers";
    public const string Flame = "EmberFlowersFlame";
    public const string FlameLook = "EmberFlowersFlame";
    public const string FlameSound = "EmberFlowersFlame";

    /// <summary>
    /// Ties the controller to Draw: it is put before the queen's state names and is how Draw tells
    /// a queen, so no plain state name may begin with it.
    /// </summary>
    public const string QueenPrefix = "Queen";

    public const float IdleLength = 1.5f;
    public const float AttackLength = 1;

    /// <summary>Seconds into the attack at which the flame strikes, and at which the queen roll is made.</summary>
    public const float FlameTime = 0.5f;
    public const float RollTime = 0.9f;

    public const float RestLength = 1.2f;
    public const float WakeLength = 0.5f;
    public const float FlameLife = 0.6f;

    /// <summary>
    /// The sight: a unit box scaled out along the line. Its base scale reaches ten columns; the
    /// second skill's scale doubles that.
    /// </summary>
    public static readonly Vector3 SightScale = new(9, 3.2f, 3.2f);
    /// <summary>
    /// Multiplied by SightScale the box is 9 long and about 0.51 high, and the offset of 0.5
    /// becomes 4.5. The box therefore runs from the flower itself to 9 ahead, and a longer x scale
    /// stretches it forwards only.
    /// </summary>
    public static readonly Vector2 SightSize = new(1, 0.16f);
    public static readonly Vector2 SightOffset = new(0.5f, 0);

    /// <summary>
    /// The plain form crosses to the queen's only from Idle and Rest, so a Queen condition that
    /// becomes true during Attack or Wake takes effect in the state that follows. No transition
    /// leads back to the plain form.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [.. Form(""), .. Form(QueenPrefix)],
        [
            new AnimatorTransition("Idle", QueenPrefix + "Idle", new AnimatorCondition("Queen")),
            new AnimatorTransition("Rest", QueenPrefix + "Rest", new AnimatorCondition("Queen")),
            .. Cycle(""),
            .. Cycle(QueenPrefix),
        ]);

    /// <summary>The four states of one form of the flower: the plain one or the queen.</summary>
    private static AnimatorState[] Form(string prefix) =>
    [
        new(prefix + "Idle", new AnimationClip(prefix + "Idle", IdleLength)),
        new(prefix + "Attack", new AnimationClip(prefix + "Attack", AttackLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(FlameTime, nameof(EmberFlowers.Attack)),
                new AnimationEvent(RollTime, nameof(EmberFlowers.FinishAttack)),
                new AnimationEvent(AttackLength, nameof(EmberFlowers.StartReady)),
            ],
        }),
        new(prefix + "Rest", new AnimationClip(prefix + "Rest", RestLength)),
        new(prefix + "Wake", new AnimationClip(prefix + "Wake", WakeLength, Loop: false)
        {
            Events = [new AnimationEvent(WakeLength, nameof(EmberFlowers.FnishReady))],
        }),
    ];

    /// <summary>
    /// One round of a form: Idle, Attack, Rest, Wake and Idle again. Attack and Wake leave when
    /// their clip has played through, while Idle and Rest loop until their condition holds.
    /// StartReady and FnishReady sit at the very end of their clips, at the same moment as these
    /// exits.
    /// </summary>
    private static AnimatorTransition[] Cycle(string prefix) =>
    [
        new(prefix + "Idle", prefix + "Attack", new AnimatorCondition("IsAttack")),
        new(prefix + "Attack", prefix + "Rest") { ExitTime = 1 },
        new(prefix + "Rest", prefix + "Wake", new AnimatorCondition("Ready")),
        new(prefix + "Wake", prefix + "Idle") { ExitTime = 1 },
    ];

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(FlameSound, Waveform.Noise, 500, 150, 0.4f, 0.35f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FlameLook, DrawFlame);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.EmberFlowers, Look, Controller);
            var flower = go.AddComponent<EmberFlowers>();
            flower.AttackAnnex = Flame;
            // The sight is a child object so that its large scale stretches the box alone and
            // leaves the flower's own picture as it is.
            var probe = new GameObject("EmberFlowersTest");
            probe.Transform.SetParent(go.Transform, false);
            probe.Transform.LocalScale = SightScale;
            var box = probe.AddComponent<BoxCollider2D>();
            box.Size = SightSize;
            box.Offset = SightOffset;
            flower.Test = probe.AddComponent<EmberFlowersTest>();
        });
        engine.Templates.Register(Flame, go => PlantEffects.Effect(go, FlameLook, FlameLife, new Vector2(0.9f, 1.4f), FlameSound));
    }

    private static readonly Color Petal = new(0.85f, 0.18f, 0.08f);
    private static readonly Color PetalGlow = new(1f, 0.55f, 0.1f);
    private static readonly Color Heart = new(1f, 0.45f, 0.05f);
    private static readonly Color QueenHeart = new(1f, 0.9f, 0.3f);
    private static readonly Color Crown = new(0.95f, 0.78f, 0.15f);

    private static void Draw(Painter p, in LookState s)
    {
        // "QueenRest" becomes "Rest" here, so the cases below need only the four plain names.
        bool queen = s.State.StartsWith(QueenPrefix, StringComparison.Ordinal);
        string state = queen ? s.State[QueenPrefix.Length..] : s.State;
        float t = s.StateTime;
        // Rises and falls over 0.7 s: full at 0.35 s and still about 0.78 when the flame strikes
        // at 0.5 s. The Max removes the tiny negative value that rounding can give at the end of
        // the half wave.
        float flare = state == "Attack" ? MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(t / (FlameTime * 1.4f), 0, 1))) : 0;
        // Wake starts at the same 0.45 that Rest holds and falls to 0, so the colours do not jump
        // on entering Wake or on returning to Idle.
        float dim = state switch
        {
            "Rest" => 0.45f,
            "Wake" => 0.45f * (1 - Math.Clamp(t / WakeLength, 0, 1)),
            _ => 0,
        };
        float sway = 3 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        PeaShooterContent.DrawStem(p);
        p.Push(0, 0.18f, sway);
        var petal = Color.Lerp(Color.Lerp(Petal, PetalGlow, flare), new Color(0.45f, 0.12f, 0.1f), dim);
        for (int i = 0; i < 6; i++)
        {
            // Petals stand 60 degrees apart, and a full flare turns the whole ring by a further
            // 15.
            p.Push(0, 0, i * 60 + 15 * flare);
            p.Triangle(new Vector2(-0.09f, 0.08f), new Vector2(0.09f, 0.08f), new Vector2(0, 0.3f + 0.08f * flare), petal);
            p.Pop();
        }
        p.Circle(0, 0, 0.13f + 0.03f * flare, Color.Lerp(queen ? QueenHeart : Heart, new Color(0.5f, 0.2f, 0.1f), dim));
        p.Circle(-0.045f, 0.02f, 0.022f, Color.Black);
        p.Circle(0.045f, 0.02f, 0.022f, Color.Black);
        if (queen)
        {
            p.Rect(-0.12f, 0.3f, 0.24f, 0.06f, Crown);
            // The three points are 0.08 wide and stand side by side on the band's top edge at
            // 0.36, from -0.12 to 0.12, which is exactly the band's width.
            for (int i = 0; i < 3; i++)
                p.Triangle(new Vector2(-0.12f + 0.08f * i, 0.36f), new Vector2(-0.04f + 0.08f * i, 0.36f), new Vector2(-0.08f + 0.08f * i, 0.45f), Crown);
        }
        p.Pop();
    }

    /// <summary>A tongue of fire licking up the zombie and dying down.</summary>
    private static void DrawFlame(Painter p, in LookState s)
    {
        float k = PlantEffects.Progress(s);
        // The flame stands on the bottom edge of its area. With a height of 1.4 it grows from 0.56
        // to 1.4 at k = 0.5 and sinks back to 0.56 at k = 1.
        float h = s.Size.Y * (0.4f + 0.6f * MathF.Sin(MathF.PI * k));
        float w = s.Size.X / 2;
        float flicker = 0.05f * MathF.Sin(s.GameTime * 30);
        // The outer and inner tips lean opposite ways by the same flicker, which makes the tongue
        // waver.
        p.Triangle(new Vector2(-w, -s.Size.Y / 2), new Vector2(w, -s.Size.Y / 2), new Vector2(flicker, -s.Size.Y / 2 + h), new Color(1f, 0.35f, 0.05f, 0.85f * (1 - k * 0.6f)));
        p.Triangle(new Vector2(-w * 0.6f, -s.Size.Y / 2), new Vector2(w * 0.6f, -s.Size.Y / 2), new Vector2(-flicker, -s.Size.Y / 2 + h * 0.7f), new Color(1f, 0.8f, 0.2f, 0.9f * (1 - k * 0.6f)));
    }
}
