namespace Game;

/// <summary>
/// The potato mine and the mini mine: a mound with a light on a stalk while buried, a brown
/// potato sitting up with a blinking light once armed, and the blasts they leave behind.
/// </summary>
public static class PotatoMineContent
{
    public const string Template = "PotatoMine";
    public const string Look = "PotatoMine";
    public const string MiniTemplate = "MiniPotatoMine";
    public const string MiniLook = "MiniPotatoMine";
    public const string Blast = "PotatoMineBoom";
    public const string BlastLook = "PotatoMineBoom";
    public const string MiniBlast = "MiniPotatoMineBoom";
    public const string LightLook = "PotatoMine.Light";

    public const float BuriedLength = 1.2f;
    public const float ReadyLength = 0.8f;

    /// <summary>How long the mine takes to rise once its timer has run out; it is armed at the end.</summary>
    public const float ArmingLength = 0.5f;
    public const float MiniArmingLength = 0.3f;

    /// <summary>How long a blast stands, hitting every zombie that walks into it meanwhile.</summary>
    public const float BlastLength = 0.6f;
    public const float BlastRadius = 0.8f;
    public const float MiniBlastRadius = 0.5f;

    /// <summary>The near-zombie probe: a cell and a half to either side, and far enough up and down to reach the lines beside.</summary>
    public static readonly Vector2 ProbeSize = new(2.7f, 3.0f);

    /// <summary>The mini mine is the potato mine drawn this much smaller.</summary>
    public const float MiniScale = 0.7f;

    /// <summary>Where the light sits on its stalk, the same buried and armed.</summary>
    public static readonly Vector2 LightAt = new(0, 0.2f);

    public static AnimatorController Controller(string name, float armingLength) => new(
        name,
        "Hand",
        [
            new AnimatorState("Hand", new AnimationClip("Hand", ReadyLength)),
            new AnimatorState("Buried", new AnimationClip("Buried", BuriedLength)),
            new AnimatorState("Arming", new AnimationClip("Arming", armingLength, Loop: false)
            {
                Events = [new AnimationEvent(armingLength, nameof(PotatoMine.ShiftToReady))],
            }),
            new AnimatorState("Ready", new AnimationClip("Ready", ReadyLength)),
        ],
        [
            new AnimatorTransition("Hand", "Buried", new AnimatorCondition("IsPlant")),
            new AnimatorTransition("Buried", "Arming", new AnimatorCondition("IsReady")),
            new AnimatorTransition("Arming", "Ready") { ExitTime = 1 },
        ]);

    public static readonly AnimatorController MineController = Controller(Template, ArmingLength);
    public static readonly AnimatorController MiniController = Controller(MiniTemplate, MiniArmingLength);

    public static readonly AnimatorController BlastController = new(
        Blast, "Blast", [new AnimatorState("Blast", new AnimationClip("Blast", BlastLength, Loop: false))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, (Painter p, in LookState s) => DrawMine(p, s, 1));
        engine.Looks.Register(MiniLook, (Painter p, in LookState s) => DrawMine(p, s, MiniScale));
        engine.Looks.Register(LightLook, DrawLight);
        engine.Looks.Register(BlastLook, DrawBlast);
        engine.Templates.Register(Template, go => Mine(go, PlantType.PotatoMine, Look, MineController, Blast, 1));
        engine.Templates.Register(MiniTemplate, go =>
        {
            Mine(go, PlantType.MiniPotatoMine, MiniLook, MiniController, MiniBlast, MiniScale).IsMiniPotatoMine = true;
            go.AddComponent<MiniPotatoMine>();
        });
        engine.Templates.Register(Blast, go => BlastObject(go, BlastRadius).AddComponent<PotatoMineBoomJudgment>());
        engine.Templates.Register(MiniBlast, go => BlastObject(go, MiniBlastRadius).AddComponent<MiniPotatoMineBoomAnnex>());
    }

    private static PotatoMine Mine(GameObject go, PlantType type, string look, AnimatorController controller, string blast, float scale)
    {
        PlantContent.Body(go, type, look, controller);
        var mine = go.AddComponent<PotatoMine>();
        mine.Annex = blast;
        mine.MiniPotatoMine = MiniTemplate;
        mine.ThisPotatoMine = Template;
        mine.NormalShow = Light(go, "NormalShow", "Calm", scale);
        mine.HasZombieNearlyShow = Light(go, "HasZombieNearlyShow", "Alarmed", scale);
        mine.HasZombieNearlyShow.SetActive(false);
        var probe = new GameObject("PotatoMineTest");
        probe.Transform.SetParent(go.Transform, false);
        probe.AddComponent<BoxCollider2D>().Size = ProbeSize;
        mine.Test = probe.AddComponent<PotatoMineTest>();
        return mine;
    }

    private static GameObject Light(GameObject mine, string name, string variant, float scale)
    {
        var light = new GameObject(name);
        light.Transform.SetParent(mine.Transform, false);
        light.Transform.LocalPosition = new Vector3(LightAt * scale, 0);
        var r = light.AddComponent<SpriteRenderer>();
        r.LookId = LightLook;
        r.Variant = variant;
        r.Size = new Vector2(0.2f, 0.2f) * scale;
        r.SortingLayerName = "Plant";
        r.SortingOrder = 1;
        return light;
    }

    private static GameObject BlastObject(GameObject go, float radius)
    {
        go.AddComponent<CircleCollider2D>().Radius = radius;
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = BlastLength;
        go.AddComponent<Animator>().Controller = BlastController;
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = BlastLook;
        r.Size = new Vector2(2 * radius, 2 * radius) * 1.4f;
        r.SortingLayerName = "Effect";
        return go;
    }

    private static readonly Color Skin = new(0.72f, 0.5f, 0.28f);
    private static readonly Color SkinShade = new(0.55f, 0.36f, 0.18f);
    private static readonly Color Dirt = new(0.42f, 0.28f, 0.14f);
    private static readonly Color Stalk = new(0.5f, 0.5f, 0.5f);

    private static void DrawMine(Painter p, in LookState s, float scale)
    {
        p.Push(0, 0, 0, scale, scale);
        switch (s.State)
        {
            case "Buried":
                DrawBuried(p, s.GameTime);
                break;
            case "Arming":
                DrawRisen(p, Math.Clamp(s.NormalizedTime, 0, 1), false, s.GameTime);
                break;
            default:
                DrawRisen(p, 1, s.State == "Ready", s.GameTime);
                break;
        }
        p.Pop();
    }

    /// <summary>Only a mound of earth and the stalk show while the mine waits underground.</summary>
    private static void DrawBuried(Painter p, float time)
    {
        float wobble = 0.01f * MathF.Sin(time * MathF.Tau / BuriedLength);
        p.Line(new Vector2(0, -0.3f), new Vector2(wobble, LightAt.Y), 0.03f, Stalk);
        p.Ellipse(0, -0.33f, 0.3f, 0.09f, Dirt);
        p.Ellipse(-0.05f, -0.28f, 0.14f, 0.05f, SkinShade);
    }

    /// <summary>The potato climbing out of the mound (<paramref name="rise"/> 0..1) and sitting up, armed.</summary>
    private static void DrawRisen(Painter p, float rise, bool armed, float time)
    {
        float y = -0.45f + 0.25f * rise;
        if (armed && MathF.Sin(time * MathF.Tau / ReadyLength) > 0)
            p.Circle(LightAt.X, LightAt.Y, 0.13f, new Color(1f, 0.2f, 0.1f, 0.45f));
        p.Line(new Vector2(0, y + 0.15f), LightAt, 0.03f, Stalk);
        p.Ellipse(0, y, 0.3f, 0.2f, Skin);
        p.Ellipse(0.08f, y - 0.05f, 0.12f, 0.07f, SkinShade);
        p.Circle(-0.09f, y + 0.05f, 0.04f, Color.White);
        p.Circle(0.09f, y + 0.05f, 0.04f, Color.White);
        p.Circle(-0.085f, y + 0.05f, 0.02f, Color.Black);
        p.Circle(0.095f, y + 0.05f, 0.02f, Color.Black);
        if (armed)
            p.Line(new Vector2(-0.08f, y - 0.07f), new Vector2(0.08f, y - 0.07f), 0.02f, Color.Black);
        p.Ellipse(0, -0.35f, 0.32f, 0.07f, Dirt);
    }

    /// <summary>The light on the stalk: a dim bulb, or, with a zombie near, a bright one with its rays flickering.</summary>
    private static void DrawLight(Painter p, in LookState s)
    {
        if (s.Variant != "Alarmed")
        {
            p.Circle(0, 0, 0.05f, new Color(0.7f, 0.15f, 0.1f));
            return;
        }
        bool on = MathF.Sin(s.GameTime * MathF.Tau * 4) > 0;
        p.Circle(0, 0, 0.06f, on ? new Color(1f, 0.25f, 0.15f) : new Color(0.8f, 0.1f, 0.05f));
        if (!on)
            return;
        for (int i = 0; i < 6; i++)
        {
            p.Push(0, 0, i * 60);
            p.Line(new Vector2(0, 0.08f), new Vector2(0, 0.13f), 0.015f, new Color(1f, 0.85f, 0.2f));
            p.Pop();
        }
    }

    /// <summary>A cloud of fire and flying earth that swells and fades.</summary>
    private static void DrawBlast(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        float r = 0.5f * s.Size.X * (0.4f + 0.6f * t);
        float fade = 1 - t;
        p.Circle(0, 0, r, new Color(0.95f, 0.55f, 0.1f, 0.8f * fade));
        p.Circle(0, 0.05f, r * 0.65f, new Color(1f, 0.9f, 0.35f, 0.9f * fade));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            p.Circle(MathF.Cos(a) * r * 1.1f, MathF.Sin(a) * r * 0.8f, 0.05f + 0.04f * (i % 2), new Color(0.42f, 0.28f, 0.14f, fade));
        }
    }
}
