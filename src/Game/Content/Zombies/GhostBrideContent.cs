/*
 * Defines a zombie whose skill clip calls UseSkill on its GhostBride component, which is given the
 * wave template by name. Register supplies the sound, the looks and both templates, and the
 * Controller ties the clip's timed events to methods of GhostBride. A probe of the same size as
 * the wave is attached to the zombie and told which zombie it belongs to. The state name
 * "UseSkill" links the clip, its transitions and the raised arm in Draw, so it must change in all
 * of them together.
 */
namespace Game;

/// <summary>A ghost bride in a white gown and veil, clutching a wilted bouquet; her wave stirs the tombstones around her.</summary>
public static class GhostBrideContent
{
    public const string Template = "GhostBride";
    public const string Look = "GhostBride";
    public const string Wave = "GhostBrideAnnex";
    public const string WaveLook = "GhostBrideAnnex";
    public const string WaveSound = "GhostBrideWave";

    public const float SkillLength = 1.4f;
    /// <summary>
    /// Must stay below SkillLength, or the event would lie outside the clip that fires it.
    /// </summary>
    public const float UseSkillTime = 0.8f;

    /// <summary>The wave lives long enough to deal its blow half a second after it reached a stone.</summary>
    public const float WaveLife = 1;

    /// <summary>
    /// Used for both the wave's area and the probe, so that what is sensed and what is covered keep
    /// the same extent.
    /// </summary>
    public static readonly Vector2 ReachSize = new(5.5f, NightZombieContent.ThreeLines);

    private static readonly Color Gown = new(0.95f, 0.95f, 0.98f);
    private static readonly Color GownShade = new(0.8f, 0.8f, 0.88f);
    private static readonly Color Veil = new(0.95f, 0.95f, 1f, 0.6f);
    private static readonly Color Bouquet = new(0.55f, 0.25f, 0.4f);

    /// <summary>
    /// Events call GhostBride methods by name; nameof makes a rename break the build here instead
    /// of failing while the game runs. The sound starts at 0.1 seconds and the skill itself follows
    /// at 0.8.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
        [NightZombieContent.Skill("UseSkill", SkillLength,
            new AnimationEvent(0.1f, nameof(GhostBride.PlaySkillAudio)),
            new AnimationEvent(UseSkillTime, nameof(GhostBride.UseSkill)))],
        [.. NightZombieContent.From("UseSkill", new AnimatorCondition("UseSkill")), NightZombieContent.After("UseSkill")]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(WaveSound, Waveform.Sine, 880, 440, 0.6f, 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(WaveLook, DrawWave);
        engine.Templates.Register(Wave, go =>
        {
            NightZombieContent.SeenArea(go, ReachSize, WaveLook, WaveLife);
            go.AddComponent<GhostBrideAnnex>();
        });
        engine.Templates.Register(Template, go =>
        {
            // The zombie that Body returns is kept because the probe needs it as its owner further
            // down.
            var zombie = NightZombieContent.Body(engine, go, ZombieType.GhostBride, Look, Controller);
            var kind = go.AddComponent<GhostBride>();
            kind.audioSources = NightZombieContent.BiteSounds(engine, go);
            kind.SkillAudio = ZombieContent.Sound(engine, go, "Skill", WaveSound, false);
            kind.UseSkillAnnex = Wave;
            kind.Test = NightZombieContent.Probe<GhostBrideTest>(go, "GhostBrideTest", ReachSize, new Vector2(0, 0.1f));
            kind.Test.FromZombie = zombie;
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // The returned alpha has to be applied to each colour by hand, and PopFigure must close
        // what this opens.
        float alpha = NightZombieContent.PushFigure(p, s);
        // One full sine per walk cycle, so the sway is zero at both ends and the loop shows no
        // jump. Only the hem points use it; the waist stays still.
        float swish = s.State == "Walk" ? 0.04f * MathF.Sin(s.NormalizedTime * MathF.Tau) : 0;
        p.Polygon([new Vector2(-0.38f + swish, -0.7f), new Vector2(0.36f + swish, -0.7f), new Vector2(0.14f, 0.45f), new Vector2(-0.2f, 0.45f)], Gown.WithAlpha(alpha));
        p.Line(new Vector2(-0.3f + swish, -0.55f), new Vector2(0.3f + swish, -0.55f), 0.04f, GownShade.WithAlpha(alpha));
        p.Rect(-0.17f, 0.3f, 0.3f, 0.3f, Gown.WithAlpha(alpha));
        // Waving, she lifts the bouquet high over the graves.
        bool waving = s.State == "UseSkill";
        // While waving, the hand moves between 0.87 and 1.03 in height, about once every 0.63
        // seconds; the bouquet is drawn at the same point and follows it.
        var hand = waving ? new Vector2(-0.35f, 0.95f + 0.08f * MathF.Sin(s.StateTime * 10)) : new Vector2(-0.32f, 0.3f);
        p.Line(new Vector2(-0.08f, 0.5f), hand, 0.07f, ZombieContent.Skin.WithAlpha(alpha));
        p.Circle(hand.X, hand.Y, 0.1f, Bouquet.WithAlpha(alpha));
        p.Circle(hand.X - 0.06f, hand.Y + 0.05f, 0.05f, new Color(0.7f, 0.4f, 0.55f, alpha));
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        // Multiplying keeps the veil's own transparency: a figure at alpha 0.5 gives 0.6 * 0.5 =
        // 0.3. It comes after the head so that the face shows through.
        p.Polygon([new Vector2(-0.22f, 0.95f), new Vector2(0.12f, 0.95f), new Vector2(0.3f, 0.1f), new Vector2(0.05f, 0.3f)], Veil with { A = Veil.A * alpha });
        p.Ellipse(-0.05f, 0.94f, 0.18f, 0.05f, new Color(0.9f, 0.85f, 0.6f, alpha));
        NightZombieContent.PopFigure(p);
    }

    private static void DrawWave(Painter p, in LookState s)
    {
        // Half the area is the final radius: for a width of 5.5, t = 0.5 gives 1.375 at alpha
        // 0.11, and t = 1 gives 2.75 at alpha 0. The clamp keeps the alpha from going negative.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Ellipse(0, 0, s.Size.X / 2 * t, s.Size.Y / 2 * t, Gown with { A = 0.22f * (1 - t) });
    }
}
