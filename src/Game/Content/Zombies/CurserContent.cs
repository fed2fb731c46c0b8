/*
 * Registers a caster that curses tombstones, together with the curse effect it leaves. The zombie
 * carries two child probes over the same area: CurserTest is active from the start, while
 * CurserSkill is built switched off. The UseSkill trigger starts a clip whose events first play
 * the sound and later call Curser.UseSkill. The shared walking, eating and dying parts come from
 * NightZombieContent, and Draw follows the same state names and clip length.
 */
namespace Game;

/// <summary>A necromancer in a moss-green robe with a skull-topped staff whose green flame curses the tombstones near it.</summary>
public static class CurserContent
{
    public const string Template = "Curser";
    public const string Look = "Curser";
    public const string Curse = "CurserAnnex";
    public const string CurseLook = "CurserAnnex";
    public const string CurseSound = "CurserCurse";

    public const float SkillLength = 1.5f;
    /// <summary>
    /// Falls just after the staff's highest point. Draw lifts it most at 0.75 s, by 0.25, and at
    /// 0.9 s it is still up by about 0.24.
    /// </summary>
    public const float UseSkillTime = 0.9f;

    /// <summary>It senses and curses tombstones up to about three cells around it on its three lines.</summary>
    public static readonly Vector2 ReachSize = new(5.5f, NightZombieContent.ThreeLines);

    private static readonly Color Robe = new(0.2f, 0.32f, 0.2f);
    private static readonly Color RobeShade = new(0.13f, 0.22f, 0.13f);
    private static readonly Color Bone = new(0.9f, 0.88f, 0.8f);
    private static readonly Color Flame = new(0.45f, 1f, 0.45f);

    /// <summary>
    /// Adds one skill state to the shared night zombie graph. From supplies the ways into it on the
    /// UseSkill condition and After the way out; the empty list means there is nothing to add in
    /// that place. The sound event at 0.1 s leads the curse by 0.8 s.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
        [NightZombieContent.Skill("UseSkill", SkillLength,
            new AnimationEvent(0.1f, nameof(Curser.PlayUseSkillAudio)),
            new AnimationEvent(UseSkillTime, nameof(Curser.UseSkill)))],
        [.. NightZombieContent.From("UseSkill", new AnimatorCondition("UseSkill")), NightZombieContent.After("UseSkill")]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(CurseSound, Waveform.Saw, 140, 90, 0.7f, 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(CurseLook, DrawCurse);
        engine.Templates.Register(Curse, go =>
        {
            go.AddComponent<CurserAnnex>();
            // A one-second clip without events. No lifetime is set on this template, so how long a
            // curse burns is not decided here.
            go.AddComponent<Animator>().Controller = new AnimatorController(Curse, "Burn", [new AnimatorState("Burn", new AnimationClip("Burn", 1))]);
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = CurseLook;
            r.Size = new Vector2(0.9f, 1.3f);
            r.SortingLayerName = "Effect";
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = NightZombieContent.Body(engine, go, ZombieType.Curser, Look, Controller);
            var kind = go.AddComponent<Curser>();
            kind.audioSources = NightZombieContent.BiteSounds(engine, go);
            kind.UseSkillAudio = ZombieContent.Sound(engine, go, "Skill", CurseSound, false);
            // Both probes take the same size and offset, so the tombstones that are sensed are
            // also the ones within the curse's reach. Change the two together.
            kind.test = NightZombieContent.Probe<CurserTest>(go, "CurserTest", ReachSize, new Vector2(0, 0.1f));
            // The links run both ways: the curser holds its probes, and each probe holds the
            // curser.
            kind.test.Curser_ = kind;
            kind.skill = NightZombieContent.Probe<CurserSkill>(go, "CurserSkill", ReachSize, new Vector2(0, 0.1f));
            kind.skill.Curser_ = kind;
            kind.skill.SkillAnnex = Curse;
            // The curse reaches out only when it is cast.
            kind.skill.GameObject.SetActive(false);
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // Opens the figure's frame and returns its opacity, which the colours below are multiplied
        // by so the parts fade together. PopFigure at the end must close it.
        float alpha = NightZombieContent.PushFigure(p, s);
        bool casting = s.State == "UseSkill";
        p.Polygon([new Vector2(-0.3f, -0.7f), new Vector2(0.28f, -0.7f), new Vector2(0.17f, 0.6f), new Vector2(-0.2f, 0.6f)], Robe.WithAlpha(alpha));
        p.Line(new Vector2(-0.26f, -0.4f), new Vector2(0.24f, -0.4f), 0.04f, RobeShade.WithAlpha(alpha));
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        p.Polygon([new Vector2(-0.3f, 0.7f), new Vector2(0.18f, 0.7f), new Vector2(0.1f, 1.02f), new Vector2(-0.12f, 1.05f)], RobeShade.WithAlpha(alpha));
        // The staff is thrust up while it curses, its flame flaring.
        float raise = casting ? 0.25f * MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / SkillLength, 0, 1)) : 0;
        // The lift follows half a sine wave over the clip, so it is zero at both ends and the
        // staff does not jump when the state changes.
        p.Push(-0.36f, raise);
        p.Line(new Vector2(0, -0.65f), new Vector2(0, 0.85f), 0.045f, new Color(0.35f, 0.25f, 0.15f, alpha));
        p.Circle(0, 0.92f, 0.09f, Bone.WithAlpha(alpha));
        p.Circle(-0.03f, 0.93f, 0.02f, Color.Black.WithAlpha(alpha));
        p.Circle(0.03f, 0.93f, 0.02f, Color.Black.WithAlpha(alpha));
        // The flame's base size moves between 0.08 and 0.10 at rest, and between 0.08 and 0.16
        // while casting.
        float flare = 0.08f + (casting ? 0.08f : 0.02f) * MathF.Abs(MathF.Sin(s.GameTime * 6));
        p.Ellipse(0, 1.08f, flare * 0.7f, flare * 1.3f, Flame with { A = 0.8f * alpha });
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    private static void DrawCurse(Painter p, in LookState s)
    {
        for (int i = 0; i < 4; i++)
        {
            // Sets the four flames a quarter turn apart, going round in about three seconds. The
            // 1.3 below puts the height out of step with the sideways motion, so they weave
            // instead of tracing a plain ring.
            float a = s.GameTime * 2 + MathF.Tau * i / 4;
            p.Circle(0.32f * MathF.Cos(a), 0.1f + 0.15f * MathF.Sin(a * 1.3f), 0.06f, Flame with { A = 0.7f });
        }
        // The opacity swings between 0.15 and 0.55, so the middle flame never goes out fully.
        p.Ellipse(0, 0.55f, 0.12f, 0.2f, Flame with { A = 0.35f + 0.2f * MathF.Sin(s.GameTime * 5) });
    }
}
