/*
 * Sets up a zombie with a wearable helmet and a banner skill that has its own area template. The
 * skill clip calls three GhostFlagBearer methods in turn: one for the sound, one for the skill and
 * one to leave it. Register must run first, because the component refers to the helmet stages, the
 * fallen helmet and the banner area by name. The banner on the pole is part of the body look,
 * while the helmet is a separate part whose look can be exchanged as it wears.
 */
namespace Game;

/// <summary>A helmeted zombie carrying a tall violet banner with a ghost on it, which it waves to send its neighbours into the phantom world.</summary>
public static class GhostFlagBearerContent
{
    public const string Template = "GhostFlagBearer";
    public const string Look = "GhostFlagBearer";
    public const string HelmetLook = "GhostFlagBearerHelmet";
    public const string HelmetFall = "GhostFlagBearerHelmetFall";
    public const string Banner = "GhostFlagBearerSkillAnnex";
    public const string BannerLook = "GhostFlagBearerSkillAnnex";
    public const string BannerSound = "GhostFlagBearerBanner";

    public const float SkillLength = 1.2f;
    public const float SkillTime = 0.6f;

    /// <summary>
    /// Sets the area and, through the look's size, the wave's final radius of 3 across.
    /// </summary>
    public static readonly Vector2 BannerSize = new(6, NightZombieContent.ThreeLines);

    private static readonly Color Flag = new(0.5f, 0.3f, 0.75f);
    private static readonly Color Pole = new(0.45f, 0.32f, 0.2f);
    private static readonly Color Helmet = new(0.5f, 0.52f, 0.56f);

    /// <summary>
    /// ExitSkill sits at the very end of the clip, so shortening the clip without SkillLength would
    /// leave that event outside it. Both the length and the event therefore use the constant.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
        [NightZombieContent.Skill("UseSkill", SkillLength,
            new AnimationEvent(0.1f, nameof(GhostFlagBearer.PlayUseSkillAudio)),
            new AnimationEvent(SkillTime, nameof(GhostFlagBearer.Skill)),
            new AnimationEvent(SkillLength, nameof(GhostFlagBearer.ExitSkill)))],
        [.. NightZombieContent.From("UseSkill", new AnimatorCondition("UseSkill")), NightZombieContent.After("UseSkill")]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BannerSound, Waveform.Noise, 400, 200, 0.4f, 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        for (int stage = 1; stage <= 3; stage++)
        {
            // A fresh local per pass, so each registered look keeps its own count of 0, 1 or 2
            // dents.
            int dents = stage - 1;
            engine.Looks.Register(ArmoredRevenantContent.Staged(HelmetLook, stage), (p, in s) => DrawHelmet(p, dents));
        }
        // Two dents match the stage 3 helmet, so the falling one looks like the most worn helmet.
        engine.Looks.Register(HelmetFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawHelmet(q, 2)));
        ZombieContent.RegisterLostPart(engine, HelmetFall, HelmetFall);
        engine.Looks.Register(BannerLook, DrawBannerWave);
        engine.Templates.Register(Banner, go =>
        {
            NightZombieContent.SeenArea(go, BannerSize, BannerLook);
            go.AddComponent<GhostFlagBearerSkillAnnex>();
        });
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.GhostFlagBearer, Look, Controller);
            var kind = go.AddComponent<GhostFlagBearer>();
            kind.audioSources = NightZombieContent.BiteSounds(engine, go);
            kind.HelmetDamage_1 = ArmoredRevenantContent.Staged(HelmetLook, 1);
            kind.HelmetDamage_2 = ArmoredRevenantContent.Staged(HelmetLook, 2);
            kind.HelmetDamage_3 = ArmoredRevenantContent.Staged(HelmetLook, 3);
            // Starts on the undented stage, and so must follow the assignment of HelmetDamage_1.
            kind.Helmet = NightZombieContent.Part(go, "Helmet", kind.HelmetDamage_1, 4);
            kind.Lose_Helmet = HelmetFall;
            // Passes the template's name, not an instance.
            kind.ghostFlagBearerSkillAnnex = Banner;
            kind.SkillAudio = ZombieContent.Sound(engine, go, "Skill", BannerSound, false);
            kind.shieldhit1 = ZombieContent.Sound(engine, go, "ShieldHit1", ScreenDoorZombieContent.ClangSound, false);
            kind.shieldhit2 = ZombieContent.Sound(engine, go, "ShieldHit2", ScreenDoorZombieContent.ClangSound, false);
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        float alpha = NightZombieContent.PushFigure(p, s);
        bool waving = s.State == "UseSkill";
        // In the skill the pole swings up to 35 either way, about every 0.7 seconds, starting
        // upright because state time begins at 0. Otherwise it sways by 4 over about 3.1 seconds.
        float tilt = waving ? 35 * MathF.Sin(s.StateTime * 9) : 4 * MathF.Sin(s.GameTime * 2);
        // The banner behind the body, on a pole held in the far hand.
        p.Push(0.22f, 0.1f, tilt);
        p.Line(new Vector2(0, -0.4f), new Vector2(0, 1.35f), 0.05f, Pole.WithAlpha(alpha));
        // Moves only the two free corners, in opposite directions, so the outer edge varies
        // between 0.25 and 0.49 in height while the side on the pole stays fixed.
        float wave = 0.06f * MathF.Sin(s.GameTime * 5);
        p.Polygon([new Vector2(0, 1.3f), new Vector2(0.5f, 1.22f + wave), new Vector2(0.45f, 0.85f - wave), new Vector2(0, 0.8f)], Flag.WithAlpha(alpha));
        p.Circle(0.22f, 1.06f, 0.1f, new Color(0.92f, 0.95f, 1f, alpha));
        p.Circle(0.19f, 1.08f, 0.02f, new Color(0.1f, 0.1f, 0.2f, alpha));
        p.Circle(0.25f, 1.08f, 0.02f, new Color(0.1f, 0.1f, 0.2f, alpha));
        p.Pop();
        // Drawn after the banner so that the body covers the lower pole.
        ZombieContent.DrawBody(p, s, alpha);
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    private static void DrawHelmet(Painter p, int dents)
    {
        p.Push(-0.06f, 0.8f);
        p.Ellipse(0, 0.04f, 0.25f, 0.17f, Helmet);
        p.Rect(-0.27f, -0.04f, 0.54f, 0.05f, new Color(0.35f, 0.37f, 0.4f));
        p.Circle(0, 0.2f, 0.04f, Flag);
        // The first dent is at -0.1 and the second at 0.03, both on the dome above the rim.
        for (int i = 0; i < dents; i++)
            p.Circle(-0.1f + 0.13f * i, 0.08f, 0.04f, new Color(0.3f, 0.32f, 0.35f));
        p.Pop();
    }

    private static void DrawBannerWave(Painter p, in LookState s)
    {
        // The clamp keeps the fading alpha, 0.25 * (1 - t), from dropping below zero; halfway
        // through, it is 0.125 at half the final radius.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Ellipse(0, 0, s.Size.X / 2 * t, s.Size.Y / 2 * t, Flag with { A = 0.25f * (1 - t) });
    }
}
