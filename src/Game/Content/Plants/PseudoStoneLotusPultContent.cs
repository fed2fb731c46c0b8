namespace Game;

/// <summary>
/// The pseudo-stone lotus-pult: a rosette of thick grey-blue leaves that flicks a small lotus at a
/// zombie close by, or lofts a big one far down its line that bursts over three lines.
/// </summary>
public static class PseudoStoneLotusPultContent
{
    public const string Template = "PseudoStoneLotusPult";
    public const string Look = "PseudoStoneLotusPult";
    public const string Lotus = "Lotus";
    public const string PhantomLotus = "PhantomLotus";
    public const string LotusLook = "Lotus";
    public const string Burst = "LotusBurst";
    public const string BurstLook = "LotusBurst";
    public static readonly string[] ThrowSounds = ["LotusPult.Throw1", "LotusPult.Throw2"];

    /// <summary>
    /// The attack clip. The aim restarts at its very start, so the next attack is aimed while this one
    /// is thrown (and a re-armed long throw of the second skill is not undone); the lotus leaves later.
    /// </summary>
    public const float FinishTime = 0.02f;
    public const float ShotTime = 0.4f;
    public const float AttackLength = 0.7f;
    public const float IdleLength = 2f;

    /// <summary>The close probe: from just behind the plant to about three cells ahead, over its line and the two beside it.</summary>
    public static readonly Vector2 CloseProbeSize = new(3f, 3.6f);
    public static readonly Vector2 CloseProbeOffset = new(1.2f, 0);

    /// <summary>The long probe: its own line, over the whole lawn.</summary>
    public const float Reach = PeaShooterContent.Reach;

    public static readonly Vector2 Muzzle = new(0, 0.45f);

    public const float LotusRadius = 0.15f;
    public const float SmallLotusSize = 0.34f;
    public const float BigLotusSize = 0.6f;

    /// <summary>A big lotus's burst reaches a cell to each side and the lines beside, centred on its line.</summary>
    public const float BurstRadius = 1f;
    public const float BurstTime = 0.35f;

    private static AnimationClip AttackClip(string name) => new(name, AttackLength, Loop: false)
    {
        Events =
        [
            new AnimationEvent(FinishTime, nameof(PseudoStoneLotusPult.FinishAttack)),
            new AnimationEvent(ShotTime, nameof(PseudoStoneLotusPult.Attack)),
            new AnimationEvent(ShotTime, nameof(PseudoStoneLotusPult.PlayAttackAudio)),
        ],
    };

    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("ShortAttack", AttackClip("ShortAttack")),
            new AnimatorState("LongAttack", AttackClip("LongAttack")),
        ],
        [
            new AnimatorTransition("Idle", "ShortAttack", new AnimatorCondition("ShortAttack")),
            new AnimatorTransition("Idle", "LongAttack", new AnimatorCondition("LongAttack")),
            new AnimatorTransition("ShortAttack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("LongAttack", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(ThrowSounds[0], Waveform.Triangle, 520, 260, 0.18f, 0.35f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(ThrowSounds[1], Waveform.Triangle, 440, 200, 0.22f, 0.35f, Noise: 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(LotusLook, DrawLotus);
        engine.Looks.Register(BurstLook, DrawBurst);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.PseudoStoneLotusPult, Look, Controller);
            var pult = go.AddComponent<PseudoStoneLotusPult>();
            pult.lotus = Lotus;
            pult.Phantomlotus = PhantomLotus;
            pult.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            pult.test = Probe(go, "LongTest", false, new Vector2(Reach, 0.5f), new Vector2(Reach / 2, 0));
            pult.CloseTest = Probe(go, "CloseTest", true, CloseProbeSize, CloseProbeOffset);
            foreach (var sound in ThrowSounds)
            {
                var source = PlantContent.Point(go, sound, Vector2.Zero).AddComponent<AudioSource>();
                source.GameObject.AddComponent<ResizeAudio>();
                source.Clip = engine.Sounds.Get(sound);
                pult.audioSources.Add(source);
            }
        });
        engine.Templates.Register(Lotus, go => Thrown(go, Color.White));
        engine.Templates.Register(PhantomLotus, go => Thrown(go, LobContent.PhantomTint));
        engine.Templates.Register(Burst, go =>
        {
            PlantEffects.Effect(go, BurstLook, BurstTime, new Vector2(BurstRadius * 2, BurstRadius * 2));
            var circle = go.AddComponent<CircleCollider2D>();
            circle.Radius = BurstRadius;
            circle.Offset = new Vector2(0, -Muzzle.Y);
            // A small lotus strikes only its target; its burst is for the eye.
            go.AddComponent<PseudoStoneLotusPultAOE>().IsCloseAttack = true;
        });
    }

    private static PseudoStoneLotusPultTest Probe(GameObject plant, string name, bool close, Vector2 size, Vector2 offset)
    {
        var probe = PlantContent.Point(plant, name, Vector2.Zero);
        var test = probe.AddComponent<PseudoStoneLotusPultTest>();
        test.IsCloseTest = close;
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        return test;
    }

    private static void Thrown(GameObject go, Color tint)
    {
        go.Tag = "Attack";
        go.AddComponent<CircleCollider2D>().Radius = LotusRadius;
        go.AddComponent<Rigidbody2D>();
        var lotus = go.AddComponent<Lotus>();
        lotus.annex = Burst;
        lotus.Normal = LotusLookObject(go, "Normal", SmallLotusSize, tint);
        lotus.Big = LotusLookObject(go, "Big", BigLotusSize, tint);
    }

    private static GameObject LotusLookObject(GameObject lotus, string name, float size, Color tint)
    {
        var look = PlantContent.Point(lotus, name, Vector2.Zero);
        var r = look.AddComponent<SpriteRenderer>();
        r.LookId = LotusLook;
        r.Color = tint;
        r.Size = new Vector2(size, size);
        r.SortingLayerName = "Attack";
        look.AddComponent<Animator>().Controller = LobContent.FlightController;
        return look;
    }

    private static readonly Color Leaf = new(0.62f, 0.74f, 0.78f);
    private static readonly Color LeafShade = new(0.45f, 0.58f, 0.65f);
    private static readonly Color Tip = new(0.85f, 0.55f, 0.6f);

    /// <summary>A rosette of pointed leaves in rings, the inner ring lighter, each leaf with a rosy tip.</summary>
    private static void Rosette(Painter p, float radius, float open, int leaves)
    {
        for (int ring = 0; ring < 2; ring++)
        {
            float r = radius * (ring == 0 ? 1 : 0.62f);
            var color = ring == 0 ? LeafShade : Leaf;
            for (int i = 0; i < leaves; i++)
            {
                float a = (i + 0.5f * ring) * 360f / leaves;
                p.Push(0, 0, a);
                p.Ellipse(r * 0.55f * (1 + 0.25f * open), 0, r * 0.5f, r * 0.2f, color);
                p.Circle(r * (1.02f + 0.25f * open), 0, r * 0.06f, Tip);
                p.Pop();
            }
        }
        p.Circle(0, 0, radius * 0.22f, Leaf);
    }

    private static void Draw(Painter p, in LookState s)
    {
        float breathe = 0.03f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        bool attacking = s.State is "ShortAttack" or "LongAttack";
        // The top rosette gathers before the throw and springs open as the lotus leaves.
        float open = attacking ? (s.StateTime < ShotTime ? -0.3f * s.StateTime / ShotTime : 0.6f * (1 - (s.StateTime - ShotTime) / (AttackLength - ShotTime))) : 0;
        bool big = s.State == "LongAttack";
        p.Push(0, -0.2f, 0, 1.15f, 0.55f);
        Rosette(p, 0.42f, breathe, 8);
        p.Pop();
        p.Push(0, 0.12f + breathe, 0, 1, 0.8f);
        Rosette(p, 0.26f + (big ? 0.04f : 0), open, 7);
        p.Pop();
        p.Circle(-0.07f, -0.12f, 0.045f, Color.White);
        p.Circle(0.07f, -0.12f, 0.045f, Color.White);
        p.Circle(-0.06f, -0.12f, 0.022f, Color.Black);
        p.Circle(0.08f, -0.12f, 0.022f, Color.Black);
    }

    /// <summary>A thrown lotus, turning along its arc.</summary>
    private static void DrawLotus(Painter p, in LookState s)
    {
        p.Push(0, LobContent.Height(s), LobContent.Spin(s, 0.6f));
        Rosette(p, s.Size.X / 2, 0, 6);
        p.Pop();
    }

    /// <summary>Petals scattering from where a lotus struck, over the lines it reaches.</summary>
    private static void DrawBurst(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        float r = s.Size.X / 2;
        p.Push(0, -Muzzle.Y);
        p.Ellipse(0, 0, r * (0.3f + 0.7f * t), r * 0.8f * (0.3f + 0.7f * t), Leaf.WithAlpha(0.35f * (1 - t)));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            float d = r * (0.2f + 0.7f * t);
            p.Push(MathF.Cos(a) * d, MathF.Sin(a) * d * 0.8f, i * 45 + 200 * t);
            p.Ellipse(0, 0, 0.1f, 0.04f, Tip.WithAlpha(1 - t));
            p.Pop();
        }
        p.Pop();
    }
}
