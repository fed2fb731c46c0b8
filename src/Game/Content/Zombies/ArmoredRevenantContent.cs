/*
 * Sets up an armoured zombie whose plates are separate parts over a bare body, so a plate can
 * change or go without touching the body's drawing. Register adds the looks for each damage stage,
 * the falling pieces, the death skill's area and the zombie template, whose objects Build
 * assembles. Build gives the ArmoredRevenant component the ids, renderers and sounds it works
 * with, and events in Controller call that component's methods. Register and Build must form the
 * staged look ids the same way, which is why both go through Staged.
 */
namespace Game;

/// <summary>A gaunt revenant in dark plate: great helm, breastplate and two shoulder plates that dent, fall, and come back by a tombstone.</summary>
public static class ArmoredRevenantContent
{
    public const string Template = "ArmoredRevenant";
    public const string Look = "ArmoredRevenant";
    public const string ArmorLook = "ArmoredRevenantArmor";
    public const string HelmetLook = "ArmoredRevenantHelmet";
    public const string ShoulderLook = "ArmoredRevenantShoulder";
    public const string HelmetFall = "ArmoredRevenantHelmetFall";
    public const string ArmorFall = "ArmoredRevenantArmorFall";
    public const string ShoulderFall1 = "ArmoredRevenantShoulderFall1";
    public const string ShoulderFall2 = "ArmoredRevenantShoulderFall2";
    public const string DieArea = "ArmoredRevenantDieSkill";
    public const string GainSound = "ArmoredRevenantGain";

    public const float GainLength = 2;
    /// <summary>
    /// Three quarters of the way through the clip; the raised arm in Draw is already coming down by
    /// then, at about -85 degrees from its peak of -120.
    /// </summary>
    public const float GainArmorTime = 1.5f;

    /// <summary>It senses tombstones a cell or so around it on its three lines.</summary>
    public static readonly Vector2 SenseSize = new(2.8f, NightZombieContent.ThreeLines);

    public static readonly Color Plate = new(0.45f, 0.48f, 0.55f);
    public static readonly Color PlateDark = new(0.28f, 0.3f, 0.36f);
    private static readonly Color Gaunt = new(0.55f, 0.6f, 0.68f);
    private static readonly Color Mail = new(0.22f, 0.24f, 0.3f);

    /// <summary>
    /// The GainArmor clip plays its two sounds at 0.1 s and 0.6 s, and calls GainArmor itself only
    /// at 1.5 s, so a clip cut short before then never reaches that call. The state is GainArmor
    /// but its condition is GainAromr: two separate strings, each of which must match its other
    /// uses letter for letter.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed,
        [new AnimationEvent(NightZombieContent.DieSkillTime, nameof(ArmoredRevenant.DieSkill))],
        [NightZombieContent.Skill("GainArmor", GainLength,
            new AnimationEvent(0.1f, nameof(ArmoredRevenant.PlayGainArmorAudio)),
            new AnimationEvent(0.6f, nameof(ArmoredRevenant.PlayGainArmorScreen)),
            new AnimationEvent(GainArmorTime, nameof(ArmoredRevenant.GainArmor)))],
        [.. NightZombieContent.From("GainArmor", new AnimatorCondition("GainAromr")), NightZombieContent.After("GainArmor")]);

    /// <summary>
    /// Staged(ArmorLook, 2) gives "ArmoredRevenantArmor.2". The stage is not checked here, and
    /// Register adds looks for 1 to 3 only.
    /// </summary>
    public static string Staged(string look, int stage) => $"{look}.{stage}";

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(GainSound, Waveform.Saw, 180, 420, 0.6f, 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        for (int stage = 1; stage <= 3; stage++)
        {
            // A fresh local on each turn of the loop, because the lambdas run later: had they
            // captured stage itself, they would all see its final value, 4. Stage 1 has no dents
            // and stage 3 has two.
            int dents = stage - 1;
            engine.Looks.Register(Staged(ArmorLook, stage), (p, in s) => DrawArmor(p, dents));
            engine.Looks.Register(Staged(HelmetLook, stage), (p, in s) => DrawHelmet(p, dents));
        }
        // One look serves both shoulders and picks the side from the renderer's Variant: "2" draws
        // at x = 0.14, any other value at -0.22. The two shoulder fall looks pass the same offsets
        // directly.
        engine.Looks.Register(ShoulderLook, (p, in s) => DrawShoulder(p, s.Variant == "2" ? 0.14f : -0.22f));
        // Two dents is the stage 3 drawing, so a falling helmet or breastplate matches the most
        // battered one worn.
        engine.Looks.Register(HelmetFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawHelmet(q, 2)));
        engine.Looks.Register(ArmorFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawArmor(q, 2)));
        engine.Looks.Register(ShoulderFall1, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawShoulder(q, -0.22f)));
        engine.Looks.Register(ShoulderFall2, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawShoulder(q, 0.14f)));
        // Each name is passed twice, so a lost part and the look registered for it above share one
        // id.
        foreach (var fall in new[] { HelmetFall, ArmorFall, ShoulderFall1, ShoulderFall2 })
            ZombieContent.RegisterLostPart(engine, fall, fall);
        engine.Templates.Register(DieArea, go =>
        {
            NightZombieContent.Area(go, new Vector2(0.3f, 0.3f));
            go.AddComponent<ArmoredRevenantDieSkill>();
        });
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        NightZombieContent.Body(engine, go, ZombieType.ArmoredRevenant, Look, Controller);
        var kind = go.AddComponent<ArmoredRevenant>();
        kind.audioSources = NightZombieContent.BiteSounds(engine, go);
        // The stage ids are set before the parts are made, since the two renderers start from
        // Armor_1 and Helmet_1, the undented looks.
        kind.Armor_1 = Staged(ArmorLook, 1);
        kind.Armor_2 = Staged(ArmorLook, 2);
        kind.Armor_3 = Staged(ArmorLook, 3);
        kind.Helmet_1 = Staged(HelmetLook, 1);
        kind.Helmet_2 = Staged(HelmetLook, 2);
        kind.Helmet_3 = Staged(HelmetLook, 3);
        kind.SpriteRenderer_Armor = NightZombieContent.Part(go, "Armor", kind.Armor_1, 3);
        kind.SpriteRenderer_Helmet = NightZombieContent.Part(go, "Helmet", kind.Helmet_1, 4);
        kind.ShoulderArmor_1 = Shoulder(go, "ShoulderArmor_1", "1");
        kind.ShoulderArmor_2 = Shoulder(go, "ShoulderArmor_2", "2");
        kind.lose_Helmet = HelmetFall;
        kind.lose_Armor = ArmorFall;
        kind.lose_ShoulderArmor_1 = ShoulderFall1;
        kind.lose_ShoulderArmor_2 = ShoulderFall2;
        kind.dieSkill = DieArea;
        kind.GainArmorAudio = ZombieContent.Sound(engine, go, "GainArmor", GainSound, false);
        kind.GainArmorScreen = ZombieContent.Sound(engine, go, "GainArmorScreen", ScreenDoorZombieContent.ClangSound, false);
        kind.shieldHitAudio1 = ZombieContent.Sound(engine, go, "ShieldHit1", ScreenDoorZombieContent.ClangSound, false);
        kind.shieldHitAudio2 = ZombieContent.Sound(engine, go, "ShieldHit2", ScreenDoorZombieContent.ClangSound, false);
        kind.armoredRevenantTest = NightZombieContent.Probe<ArmoredRevenantTest>(go, "ArmoredRevenantTest", SenseSize, new Vector2(0, 0.1f));
        // The probe's component needs a reference back to its owner, which can be set only once
        // both exist.
        kind.armoredRevenantTest.armoredRevenant = kind;
    }

    private static GameObject Shoulder(GameObject go, string name, string variant)
    {
        // Shoulder 1 gets 5, above the breastplate's 3 and the helmet's 4, while shoulder 2 gets
        // 1, below both.
        var r = NightZombieContent.Part(go, name, ShoulderLook, variant == "1" ? 5 : 1);
        r.Variant = variant;
        return r.GameObject;
    }

    private static void Draw(Painter p, in LookState s)
    {
        // PushFigure also returns the opacity that the body parts below must apply to their
        // colours. Its transform stays open until PopFigure, so each Push in between needs its own
        // Pop.
        float alpha = NightZombieContent.PushFigure(p, s);
        float phase = s.NormalizedTime * MathF.Tau;
        // The legs swing only in Walk, up to 16 degrees and in opposite directions. One full sine
        // wave per pass of the clip lets the loop join without a jump.
        float stride = s.State == "Walk" ? 16 * MathF.Sin(phase) : 0;
        for (int leg = 0; leg < 2; leg++)
        {
            p.Push(leg == 0 ? 0.02f : -0.06f, -0.15f, leg == 0 ? stride : -stride);
            p.Line(Vector2.Zero, new Vector2(0, -0.52f), 0.12f, Mail.WithAlpha(alpha));
            p.Ellipse(-0.08f, -0.55f, 0.11f, 0.05f, PlateDark.WithAlpha(alpha));
            p.Pop();
        }
        p.Rect(-0.19f, -0.15f, 0.38f, 0.75f, Mail.WithAlpha(alpha));
        // Regaining its armour, the revenant raises both arms as the plates fly back on.
        float lift = s.State == "GainArmor" ? -120 * MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / GainLength, 0, 1)) : -40 + 10 * MathF.Sin(phase);
        // In GainArmor the lift goes from 0 to -120 degrees at 1 s and back to 0 at 2 s; in other
        // states the arm sways between -50 and -30.
        p.Push(-0.08f, 0.5f, lift);
        p.Line(Vector2.Zero, new Vector2(0, -0.42f), 0.09f, Mail.WithAlpha(alpha));
        p.Circle(0, -0.45f, 0.06f, Gaunt.WithAlpha(alpha));
        p.Pop();
        p.Push(-0.06f, 0.74f);
        p.Ellipse(0, 0, 0.17f, 0.2f, Gaunt.WithAlpha(alpha));
        p.Circle(-0.08f, 0.04f, 0.045f, new Color(0.9f, 0.2f, 0.2f, alpha));
        p.Circle(0.03f, 0.04f, 0.04f, new Color(0.9f, 0.2f, 0.2f, alpha));
        p.Line(new Vector2(-0.12f, -0.1f), new Vector2(0.04f, -0.1f), 0.02f, Mail.WithAlpha(alpha));
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    /// <summary>A breastplate with as many dents as its stage.</summary>
    public static void DrawArmor(Painter p, int dents)
    {
        p.Polygon([new Vector2(-0.24f, -0.12f), new Vector2(0.22f, -0.12f), new Vector2(0.24f, 0.55f), new Vector2(-0.26f, 0.55f)], Plate);
        p.Line(new Vector2(-0.02f, -0.1f), new Vector2(-0.02f, 0.53f), 0.03f, PlateDark);
        // Each dent is a slanted stroke, stepped 0.2 right and 0.2 down from the last: the first
        // starts at (-0.18, 0.35), the second at (0.02, 0.15). Zero draws none, and a third would
        // run off the plate's edge.
        for (int i = 0; i < dents; i++)
            p.Line(new Vector2(-0.18f + 0.2f * i, 0.35f - 0.2f * i), new Vector2(-0.08f + 0.2f * i, 0.22f - 0.2f * i), 0.035f, PlateDark);
    }

    /// <summary>A great helm with a visor slit, dented by its stage.</summary>
    public static void DrawHelmet(Painter p, int dents)
    {
        // The helmet shares the head's x of -0.06 in Draw and sits 0.02 higher, so moving the head
        // means moving this too.
        p.Push(-0.06f, 0.76f);
        p.Rect(-0.22f, -0.2f, 0.42f, 0.42f, Plate);
        p.Ellipse(-0.01f, 0.22f, 0.21f, 0.09f, Plate);
        p.Rect(-0.22f, 0, 0.3f, 0.05f, new Color(0.08f, 0.08f, 0.1f));
        // The first dent lies at (0.08, 0.14) and the second at (-0.04, 0), where it overlaps the
        // visor slit and so must be drawn after it.
        for (int i = 0; i < dents; i++)
            p.Circle(0.08f - 0.12f * i, 0.14f - 0.14f * i, 0.04f, PlateDark);
        p.Pop();
    }

    /// <summary>A rounded shoulder plate over one shoulder.</summary>
    public static void DrawShoulder(Painter p, float x)
    {
        // Only x tells the two shoulders apart, so a worn and a falling plate given the same x
        // have the same shape and place.
        p.Ellipse(x, 0.5f, 0.13f, 0.09f, Plate);
        p.Ellipse(x, 0.46f, 0.13f, 0.03f, PlateDark);
    }
}
