/*
 * Sets up the giant zombie QianJun: his blast sound, body and nut pictures, animation graph and
 * template. The graph drives his behaviour through clip events: the Eat clip calls the blow, and
 * the Die clip calls the bang, the two new zombies and his own removal in that order. The drawing
 * code reads the same time constants, so the picture keeps step with the events when a constant is
 * changed. The nut is three child objects sharing one picture, told apart by their Variant string.
 */
namespace Game;

/// <summary>A hulking zombie with a nut on his back, whose blow flattens any plant and who bursts into two zombies when he falls.</summary>
public static class QianJunContent
{
    public const string Template = "QianJun";
    public const string Look = "QianJun";
    public const string NutLook = "QianJunNut";
    public const string BlastSound = "QianJunBlast";
    public const string Blast = "QianJunBlast";

    /// <summary>He lumbers a little slower than the plain zombie.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed * 0.8f;

    public const float WalkLength = 2.4f;
    public const float SmashLength = 1.6f;
    public const float SmashTime = 1.1f;

    /// <summary>The burst: the bang, the two zombies stepping out, then the giant gone.</summary>
    public const float BurstLength = 1.0f;
    public const float BoomTime = 0.3f;
    public const float SplitTime = 0.4f;
    /// <summary>
    /// The events need BoomTime, SplitTime and GoneTime to rise in this order and stay within
    /// BurstLength. The last one removes him at 0.6 s, so the remaining 0.4 s of the clip is slack.
    /// </summary>
    public const float GoneTime = 0.6f;

    /// <summary>
    /// Used twice, for the size of the body's sprite and for the drawing inside it, so that the two
    /// grow together. The nut has its own size and place, which do not follow this value.
    /// </summary>
    public const float Scale = 1.4f;
    public static readonly Vector2 NutAt = new(0.3f, 0.35f);
    public static readonly Vector2 NutSize = new(0.7f, 0.8f);

    /// <summary>
    /// The blow is an event inside the Eat clip, so he strikes once per 1.6 s pass. The Die clip
    /// does not loop; a second pass would produce the two zombies again. Both zombies come at the
    /// same moment, 0.4 s in.
    /// </summary>
    public static readonly AnimatorController Controller = ArmouredZombieContent.Walker(
        Template, WalkSpeed, WalkLength,
        new AnimationClip("Eat", SmashLength) { Events = [new AnimationEvent(SmashTime, nameof(QianJunZombie.AttackPlant))] },
        new AnimationClip("Die", BurstLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(BoomTime, nameof(QianJunZombie.BoomAudio)),
                new AnimationEvent(SplitTime, nameof(QianJunZombie.ProduceNormalZombie)),
                new AnimationEvent(SplitTime, nameof(QianJunZombie.ProduceNntZombie)),
                new AnimationEvent(GoneTime, nameof(QianJunZombie.DestroyQianJun)),
            ],
        },
        [], []);

    private static readonly Color Shell = new(0.72f, 0.5f, 0.28f);
    private static readonly Color ShellShade = new(0.55f, 0.36f, 0.18f);
    private static readonly Color Crack = new(0.3f, 0.18f, 0.08f);
    private static readonly Color Club = new(0.45f, 0.3f, 0.15f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BlastSound, Waveform.Noise, 160, 40, 0.5f, 0.5f).Synthesize());
        // Sound and template carry the same string but live in separate registries, so they do not
        // clash. The component gets the template name through its Audio member in Build.
        ArmouredZombieContent.RegisterSoundAnnex(engine, Blast, BlastSound);
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(NutLook, (p, in s) => DrawNut(p, s.Variant));
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.QianJun, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Smash;
        go.GetComponent<SpriteRenderer>()!.Size = ZombieContent.LookSize * Scale;
        var kind = go.AddComponent<QianJunZombie>();
        // All three stages exist from the start and only the first is active. QianJunZombie holds
        // them as objects, so changing the stage is a matter of which one is active, with nothing
        // new to build.
        kind.Nut1 = Nut(go, "Nut1", "1", true);
        kind.Nut2 = Nut(go, "Nut2", "2", false);
        kind.Nut3 = Nut(go, "Nut3", "3", false);
        kind.Audio = Blast;
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
    }

    private static GameObject Nut(GameObject go, string name, string stage, bool active)
    {
        // The order of -1 puts the nut behind the body, since he carries it on his back; positive
        // x in NutAt is the side away from his walk.
        var nut = ZombieContent.Part(go, name, NutLook, NutAt, -1, active);
        var r = nut.GetComponent<SpriteRenderer>()!;
        r.Variant = stage;
        r.Size = NutSize;
        return nut;
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        // The burst replaces the whole figure. Returning here, before the first Push, keeps pushes
        // and pops balanced and leaves the burst outside the enlargement by Scale.
        if (s.State == "Die")
        {
            DrawBurst(p, s.StateTime);
            return;
        }
        // The club comes up over the head and down through the smash.
        float swing = s.State == "Eat" ? SwingAngle(s.StateTime) : -20 + 8 * MathF.Sin(s.GameTime * 2.5f);
        p.Push(0, 0, 0, Scale, Scale);
        ArmouredZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            q.Push(-0.12f, 0.4f, swing);
            q.Line(Vector2.Zero, new Vector2(-0.5f, 0), 0.09f, Club.WithAlpha(alpha));
            q.Circle(-0.55f, 0, 0.12f, Club.WithAlpha(alpha));
            q.Pop();
        });
        p.Pop();
    }

    /// <summary>
    /// The club rises evenly from -20 to -100 degrees by SmashTime, then sweeps 200 degrees in 0.12
    /// s and holds at 100. At 0.55 s it is at -60, at 1.16 s at 0. The two branches meet at -100,
    /// and the AttackPlant event falls at that turning point.
    /// </summary>
    private static float SwingAngle(float t) => t < SmashTime ? -20 - 80 * (t / SmashTime) : -100 + 200 * Math.Min(1, (t - SmashTime) / 0.12f);

    private static void DrawBurst(Painter p, float t)
    {
        // The clamp ends the burst at GoneTime, when everything has faded. At 0.3 s k is 0.5: the
        // flash has radius 0.75 at half opacity, and the six shell pieces are half a unit out, 60
        // degrees apart.
        float k = Math.Clamp(t / GoneTime, 0, 1);
        var flash = new Color(1f, 0.85f, 0.4f, 1 - k);
        p.Circle(0, 0, 0.3f + 0.9f * k, flash);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Circle(d.X * k, d.Y * k, 0.08f, ShellShade.WithAlpha(1 - k));
        }
    }

    private static void DrawNut(Painter p, string stage)
    {
        p.Ellipse(0, 0, 0.3f, 0.36f, ShellShade);
        p.Ellipse(-0.02f, 0.01f, 0.27f, 0.33f, Shell);
        if (stage != "1")
            p.Line(new Vector2(0.02f, 0.3f), new Vector2(-0.05f, 0.02f), 0.03f, Crack);
        // The second crack begins at the point where the first one ends, so stage 3 shows one long
        // broken line. It relies on the test above having drawn the first crack for stage 3 as
        // well.
        if (stage == "3")
            p.Line(new Vector2(-0.05f, 0.02f), new Vector2(0.12f, -0.2f), 0.03f, Crack);
    }
}
