/*
 * Builds the mirabilis jalapa's game object, animation graph, burst sound and drawings. Register
 * stores the sound, the looks and four templates under string keys, and the plant's own template
 * then ties them together through those keys. Timing comes from the animator: clip events call
 * MirabilisJalapa methods by name, while Draw reads the same state names and length constants to
 * paint the matching motion. Area gives the watching, bursting and cleaning children equal boxes,
 * and FlowerAt places both the flower objects and the stalks that Draw paints under them.
 */
namespace Game;

/// <summary>
/// The mirabilis jalapa: a leafy bush carrying three trumpet flowers that close one by one as the
/// toxin gathers; its burst is a purple cloud rolling over three lines, its cleaning a sweep of
/// its leaves that lifts the venom off the lawn.
/// </summary>
public static class MirabilisJalapaContent
{
    public const string Template = "MirabilisJalapa";
    public const string Look = "MirabilisJalapa";
    public const string FlowerLook = "MirabilisJalapaFlower";
    public const string SpentFlowerLook = "MirabilisJalapaFlowerSpent";
    /// <summary>
    /// Shares its text with UpLook without a clash, because templates and looks are kept in
    /// separate registries; the Max and Cleaned pairs do the same.
    /// </summary>
    public const string Up = "MirabilisJalapaUp";
    public const string Max = "MirabilisJalapaMax";
    public const string Cleaned = "MirabilisJalapaCleaned";
    public const string UpLook = "MirabilisJalapaUp";
    public const string MaxLook = "MirabilisJalapaMax";
    public const string CleanedLook = "MirabilisJalapaCleaned";
    public const string BurstSound = "MirabilisJalapaBurst";

    public const float IdleLength = 1.6f;
    /// <summary>
    /// Must stay above BurstTime, since Draw divides by the difference to time the cloud: 0.8 - 0.3
    /// leaves it 0.5 seconds.
    /// </summary>
    public const float AttackLength = 0.8f;

    /// <summary>Seconds into the burst at which the cloud goes off.</summary>
    public const float BurstTime = 0.3f;

    public const float CleanLength = 0.9f;

    /// <summary>Seconds into the cleaning at which the sweep reaches the pools.</summary>
    public const float SweepTime = 0.4f;

    public const float EffectLife = 0.8f;

    /// <summary>What the mirabilis watches, bursts over and cleans: its own column and three ahead, over its line and the two beside it.</summary>
    public static readonly Vector2 AreaSize = new(3.6f, 3.6f);
    /// <summary>
    /// Shifts the box forward so that it starts just behind the plant: 1.35 - 1.8 = -0.45 on the
    /// left and 1.35 + 1.8 = 3.15 on the right.
    /// </summary>
    public static readonly Vector2 AreaOffset = new(1.35f, 0);

    /// <summary>
    /// Left, middle and right flower, in the order Register hands them to Hb1, Hb2 and Hb3.
    /// </summary>
    private static readonly Vector2[] FlowerAt = [new(-0.26f, 0.22f), new(0.02f, 0.38f), new(0.28f, 0.2f)];

    /// <summary>
    /// Attack and Clean can be entered only from Idle and leave only when their clip has run out,
    /// so neither cuts the other short. Draw compares against these state names, so renaming one
    /// here without changing it there drops its special motion.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BurstTime, nameof(MirabilisJalapa.ReleaseBurst)),
                    new AnimationEvent(AttackLength, nameof(MirabilisJalapa.FinishAttack)),
                ],
            }),
            new AnimatorState("Clean", new AnimationClip("Clean", CleanLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(SweepTime, nameof(MirabilisJalapa.ReleaseClean)),
                    new AnimationEvent(CleanLength, nameof(MirabilisJalapa.FinishClean)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Idle", "Clean", new AnimatorCondition("Clean")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Clean", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        // Registered ahead of the plant's template, whose builder fetches the clip by this name.
        engine.Sounds.Register(new SoundRecipe(BurstSound, Waveform.Noise, 300, 60, 0.6f, 0.4f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FlowerLook, (p, in s) => DrawFlower(p, s, spent: false));
        engine.Looks.Register(SpentFlowerLook, (p, in s) => DrawFlower(p, s, spent: true));
        engine.Looks.Register(UpLook, (p, in s) => DrawRise(p, s, full: false));
        engine.Looks.Register(MaxLook, (p, in s) => DrawRise(p, s, full: true));
        engine.Looks.Register(CleanedLook, DrawCleaned);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.MirabilisJalapa, Look, Controller);
            var toxin = go.AddComponent<MirabilisJalapa>();
            // The open and the spent flower of a pair sit on the same spot, so switching from one
            // to the other reads as the flower closing in place.
            toxin.Hb1 = Flower(go, "Hb1", FlowerLook, FlowerAt[0]);
            toxin.UsedHb1 = Flower(go, "UsedHb1", SpentFlowerLook, FlowerAt[0]);
            toxin.Hb2 = Flower(go, "Hb2", FlowerLook, FlowerAt[1]);
            toxin.UsedHb2 = Flower(go, "UsedHb2", SpentFlowerLook, FlowerAt[1]);
            toxin.Hb3 = Flower(go, "Hb3", FlowerLook, FlowerAt[2]);
            toxin.UsedHb3 = Flower(go, "UsedHb3", SpentFlowerLook, FlowerAt[2]);
            // Relies on Body having run first: the null-forgiving mark asserts that a Plant
            // component is on the object by now.
            var plant = go.GetComponent<Plant>()!;
            var test = Area(go, "MirabilisJalapaTest").AddComponent<MirabilisJalapaTest>();
            test.mirabilisJalapa = plant;
            toxin.test = test;
            // The attack gets the same test instance as the toxin component, so both work from one
            // watcher rather than from two separate ones.
            var burst = Area(go, "Burst");
            var attack = burst.AddComponent<MirabilisJalapaAttack>();
            attack.mirabilisJalapa = plant;
            attack.test = test;
            var sound = burst.AddComponent<AudioSource>();
            sound.GameObject.AddComponent<ResizeAudio>();
            sound.Clip = engine.Sounds.Get(BurstSound);
            sound.PlayOnAwake = true;
            // Unlike the test and the attack, this one is handed the MirabilisJalapa component,
            // not the Plant. Its three effects are passed as template names, so those strings must
            // match the keys registered below.
            var clean = Area(go, "Clean").AddComponent<MirabilisJalapaClean>();
            clean.mirabilisJalapa = toxin;
            clean.Upannex = Up;
            clean.Maxannex = Max;
            clean.cleanAnnex = Cleaned;
        });
        engine.Templates.Register(Up, go => PlantEffects.Effect(go, UpLook, EffectLife, new Vector2(0.6f, 0.6f)));
        engine.Templates.Register(Max, go => PlantEffects.Effect(go, MaxLook, EffectLife, new Vector2(0.6f, 0.6f)));
        engine.Templates.Register(Cleaned, go => PlantEffects.Effect(go, CleanedLook, EffectLife, new Vector2(1, 0.6f)));
    }

    private static GameObject Flower(GameObject plant, string name, string look, Vector2 at)
    {
        var flower = new GameObject(name);
        flower.Transform.SetParent(plant.Transform, false);
        flower.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = flower.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = new Vector2(0.25f, 0.25f);
        renderer.SortingLayerName = "Plant";
        renderer.SortingOrder = 1;
        return flower;
    }

    /// <summary>
    /// Makes a new child with its own collider on each call; the three boxes coincide because they
    /// read the same two constants, so changing AreaSize moves watching, burst and cleaning
    /// together.
    /// </summary>
    private static GameObject Area(GameObject plant, string name)
    {
        var area = new GameObject(name);
        area.Transform.SetParent(plant.Transform, false);
        var box = area.AddComponent<BoxCollider2D>();
        box.Size = AreaSize;
        box.Offset = AreaOffset;
        return area;
    }

    private static readonly Color Leaf = new(0.22f, 0.52f, 0.2f);
    private static readonly Color LeafLight = new(0.32f, 0.65f, 0.26f);
    private static readonly Color Bloom = new(0.9f, 0.25f, 0.6f);
    private static readonly Color Toxin = new(0.62f, 0.12f, 0.85f);

    private static void Draw(Painter p, in LookState s)
    {
        float t = s.StateTime;
        // Cleaning makes one full swing over the clip: +35 degrees at 0.225 s, -35 at 0.675 s and
        // back to 0 at the end, so the return to Idle has no large jump. Otherwise the leaves sway
        // by 4 degrees once per IdleLength, on game time.
        float sweep = s.State == "Clean" ? 35 * MathF.Sin(MathF.Tau * Math.Clamp(t / CleanLength, 0, 1)) : 4 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // Painted before the stem and leaves, so the plant stays visible in front of its own
        // cloud.
        if (s.State == "Attack" && t >= BurstTime)
        {
            // The toxic cloud rolls out over the three lines and thins away.
            float k = Math.Clamp((t - BurstTime) / (AttackLength - BurstTime), 0, 1);
            for (int i = 0; i < 7; i++)
            {
                // The puffs spread forward as k grows: the last one (i = 6) goes from -0.2 + 3.3 *
                // 0.4 = 1.12 to 3.1, close to the front edge of the area box.
                float x = -0.2f + 0.55f * i * (0.4f + 0.6f * k);
                // The sine of i * 2.1 scatters the puffs by a fixed pattern, the same in each
                // frame, so they don't jitter; multiplying by k starts them all on the plant's own
                // line.
                float y = 1.3f * MathF.Sin(i * 2.1f) * k;
                p.Circle(x, y, 0.3f + 0.35f * k, Toxin.WithAlpha(0.9f * (1 - k * k)));
                p.Circle(x, y, 0.15f + 0.2f * k, new Color(0.88f, 0.45f, 1f, 0.9f * (1 - k * k)));
            }
        }
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.1f), 0.06f, Leaf);
        // A stalk up to each of the three flowers.
        foreach (var at in FlowerAt)
            p.Line(new Vector2(0, 0.0f), new Vector2(at.X, at.Y - 0.1f), 0.035f, Leaf);
        // Six leaves in three tiers of two: the remainder picks the side and the whole-number i /
        // 2 picks the tier. For i = 5 that is the right-hand sign, height -0.15 and a base angle
        // of 70.
        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            // Multiplying the sweep by side mirrors it, so the two leaves of a tier open and close
            // together instead of leaning the same way.
            p.Push(0, -0.35f + 0.1f * (i / 2), side * (50 + 10 * (i / 2)) + sweep * side);
            p.Ellipse(0, 0.16f, 0.08f, 0.2f, i % 3 == 0 ? LeafLight : Leaf);
            p.Pop();
        }
    }

    /// <summary>
    /// Serves both flower looks; Register binds the flag in a lambda for each. The spent bud
    /// doesn't move, while the open flower widens and narrows by 5 percent.
    /// </summary>
    private static void DrawFlower(Painter p, in LookState s, bool spent)
    {
        if (spent)
        {
            // A closed, twisted bud.
            p.Ellipse(0, 0, 0.06f, 0.12f, new Color(0.6f, 0.18f, 0.42f));
            p.Line(new Vector2(-0.04f, -0.08f), new Vector2(0.04f, 0.08f), 0.02f, new Color(0.45f, 0.1f, 0.32f));
            return;
        }
        float open = 1 + 0.05f * MathF.Sin(s.GameTime * 2.5f);
        p.Triangle(new Vector2(0, -0.12f), new Vector2(-0.15f * open, 0.1f), new Vector2(0.15f * open, 0.1f), Bloom);
        p.Ellipse(0, 0.1f, 0.15f * open, 0.05f, new Color(1f, 0.55f, 0.8f));
        p.Circle(0, 0.1f, 0.03f, new Color(1f, 0.95f, 0.5f));
    }

    /// <summary>A point of toxin gathered: a purple spark rising; the one that fills the plant up rings gold.</summary>
    private static void DrawRise(Painter p, in LookState s, bool full)
    {
        float k = PlantEffects.Progress(s);
        // The gold disc is painted first and stays at its height, growing from 0.3 to 0.5, while
        // the arrow climbs away in front of it.
        if (full)
            p.Circle(0, 0.2f, 0.3f + 0.2f * k, new Color(1f, 0.85f, 0.2f, 0.6f * (1 - k)));
        p.Push(0, 0.2f + 0.5f * k);
        p.Triangle(new Vector2(-0.08f, 0), new Vector2(0.08f, 0), new Vector2(0, 0.14f), Toxin.WithAlpha(1 - k));
        p.RectCentered(0, -0.05f, 0.05f, 0.1f, Toxin.WithAlpha(1 - k));
        p.Pop();
    }

    /// <summary>The venom lifts off the lawn in green wisps.</summary>
    private static void DrawCleaned(Painter p, in LookState s)
    {
        float k = PlantEffects.Progress(s);
        // Wisps start 0.05 higher from one to the next, which slants the row, and shrink from 0.1
        // to 0.02 while they rise and fade.
        for (int i = 0; i < 4; i++)
            p.Circle(-0.3f + 0.2f * i, 0.4f * k + 0.05f * i, 0.08f * (1 - k) + 0.02f, new Color(0.5f, 0.85f, 0.3f, 0.8f * (1 - k)));
    }
}
