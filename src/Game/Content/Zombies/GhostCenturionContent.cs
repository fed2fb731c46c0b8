/*
 * Assembles an armoured zombie from a plain body look and separate pieces laid over it, so that a
 * piece can be worn down or dropped without touching the body's drawing. Register publishes the
 * staged looks, the falling pieces and the templates for the shield area, the spent cell and the
 * lasting shield display. Build then hands their names to the GhostCenturion component as strings,
 * so both methods must use the same constants. Two controllers drive the rest: one runs the zombie
 * and its kneeling skill, the other runs the shield display until it fades and removes itself.
 */
namespace Game;

/// <summary>
/// A phantom centurion in a crested golden helmet, breastplate, shoulder plates and a red skirt; it
/// kneels on a phantom cell to raise a violet shield, and walks blindfolded once its armour is gone.
/// </summary>
public static class GhostCenturionContent
{
    public const string Template = "GhostCenturion";
    public const string Look = "GhostCenturion";
    public const string ArmorLook = "GhostCenturionArmor";
    public const string HelmetLook = "GhostCenturionHelmet";
    public const string ShoulderLook = "GhostCenturionShoulder";
    public const string DressLook = "GhostCenturionDress";
    public const string BlindfoldLook = "GhostCenturionBlindfold";
    public const string HelmetFall = "GhostCenturionHelmetFall";
    public const string ArmorFall = "GhostCenturionArmorFall";
    public const string ShoulderFall1 = "GhostCenturionShoulderFall1";
    public const string ShoulderFall2 = "GhostCenturionShoulderFall2";
    public const string DressFall = "GhostCenturionDressFall";
    public const string ShieldArea = "GhostCenturionAnnex";
    public const string ShieldAreaLook = "GhostCenturionAnnex";
    public const string CellSpent = "GhostCenturionCellSpent";
    public const string CellSpentLook = "GhostCenturionCellSpent";
    public const string ShieldDisplay = "GhostCenturionPhantomDefence";
    public const string ShieldDisplayLook = "GhostCenturionPhantomDefence";
    public const string SkillSound = "GhostCenturionSkill";

    /// <summary>
    /// Sets both the clip's length and the pace of the kneel in Draw, which keeps the two in step.
    /// </summary>
    public const float SkillLength = 1.6f;
    public const float UseSkillTime = 0.8f;
    /// <summary>
    /// Serves as the length of the Destroy clip, the time of its closing event and the divisor of
    /// the fade, so the display is fully transparent just as it is removed.
    /// </summary>
    public const float DisplayFadeLength = 0.4f;

    /// <summary>The shield goes up over five cells' width of its three lines.</summary>
    public static readonly Vector2 ShieldAreaSize = new(4.5f, NightZombieContent.ThreeLines);

    private static readonly Color Gold = new(0.9f, 0.72f, 0.25f);
    private static readonly Color GoldDark = new(0.65f, 0.48f, 0.12f);
    private static readonly Color Crest = new(0.8f, 0.12f, 0.15f);
    private static readonly Color Shield = new(0.6f, 0.45f, 1f);

    /// <summary>
    /// UseSkill fires at 0.8 seconds and ClearTargetCell at 1.55, just inside the 1.6 second clip.
    /// Keep that order, so that the target cell is cleared only after the skill has fired.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
        [NightZombieContent.Skill("UseSkill", SkillLength,
            new AnimationEvent(UseSkillTime, nameof(GhostCenturion.UseSkill)),
            new AnimationEvent(SkillLength - 0.05f, nameof(GhostCenturion.ClearTargetCell)))],
        [.. NightZombieContent.From("UseSkill", new AnimatorCondition("UseSkill")), NightZombieContent.After("UseSkill")]);

    /// <summary>
    /// Shield holds until the "Destroy" condition is met. Destroy plays once and has no way back;
    /// its last event calls DestroyTheAnnex, which the Annex on the same template provides.
    /// </summary>
    private static readonly AnimatorController DisplayController = new(ShieldDisplay, "Shield",
        [
            new AnimatorState("Shield", new AnimationClip("Shield", 1.5f)),
            new AnimatorState("Destroy", new AnimationClip("Destroy", DisplayFadeLength, Loop: false)
            {
                Events = [new AnimationEvent(DisplayFadeLength, nameof(Annex.DestroyTheAnnex))],
            }),
        ],
        [new AnimatorTransition("Shield", "Destroy", new AnimatorCondition("Destroy"))]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(SkillSound, Waveform.Triangle, 330, 990, 0.5f, 0.25f).Synthesize());
        engine.Looks.Register(Look, Draw);
        for (int stage = 1; stage <= 3; stage++)
        {
            // Declared inside the loop so that each lambda captures its own value. Capturing the
            // loop variable instead would leave the looks sharing one counter that ends at 4.
            // Stage 1 has no dents, stage 3 has two.
            int dents = stage - 1;
            engine.Looks.Register(ArmoredRevenantContent.Staged(ArmorLook, stage), (p, in s) => DrawArmor(p, dents));
            engine.Looks.Register(ArmoredRevenantContent.Staged(HelmetLook, stage), (p, in s) => DrawHelmet(p, dents));
        }
        // Both shoulders share this look and differ by variant: "2" is drawn at 0.14, and any
        // other value falls to -0.22. The falling versions below repeat these offsets.
        engine.Looks.Register(ShoulderLook, (p, in s) => DrawShoulder(p, s.Variant == "2" ? 0.14f : -0.22f));
        engine.Looks.Register(DressLook, (p, in s) => DrawDress(p));
        engine.Looks.Register(BlindfoldLook, (p, in s) => DrawBlindfold(p));
        // A falling helmet or breastplate is drawn with two dents, the same as its stage 3 look,
        // so it matches the most worn piece.
        engine.Looks.Register(HelmetFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawHelmet(q, 2)));
        engine.Looks.Register(ArmorFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawArmor(q, 2)));
        engine.Looks.Register(ShoulderFall1, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawShoulder(q, -0.22f)));
        engine.Looks.Register(ShoulderFall2, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawShoulder(q, 0.14f)));
        engine.Looks.Register(DressFall, (p, in s) => ZombieContent.DrawFalling(p, s, DrawDress));
        // The looks just registered under these names are reused for the lost parts, so a new
        // piece needs both a look above and an entry in this list.
        foreach (var fall in new[] { HelmetFall, ArmorFall, ShoulderFall1, ShoulderFall2, DressFall })
            ZombieContent.RegisterLostPart(engine, fall, fall);
        engine.Looks.Register(ShieldAreaLook, DrawShieldWave);
        engine.Looks.Register(CellSpentLook, DrawCellSpent);
        engine.Looks.Register(ShieldDisplayLook, DrawShieldDisplay);
        engine.Templates.Register(ShieldArea, go =>
        {
            NightZombieContent.SeenArea(go, ShieldAreaSize, ShieldAreaLook);
            go.AddComponent<GhostCenturionAnnex>();
        });
        engine.Templates.Register(CellSpent, go => NightZombieContent.Effect(go, CellSpentLook, 0.8f, new Vector2(0.9f, 1.3f)));
        engine.Templates.Register(ShieldDisplay, go =>
        {
            // Annex must be present because the closing event of the Destroy clip calls a method
            // of it.
            go.AddComponent<Annex>();
            // The animator's state name is what DrawShieldDisplay checks to decide whether to
            // fade.
            go.AddComponent<Animator>().Controller = DisplayController;
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = ShieldDisplayLook;
            r.Size = ZombieContent.LookSize;
            r.SortingLayerName = "Zombie";
            r.SortingOrder = 40;
            go.AddComponent<GhostCenturionPhantomDefence>();
        });
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        NightZombieContent.Body(engine, go, ZombieType.GhostCenturion, Look, Controller);
        var kind = go.AddComponent<GhostCenturion>();
        kind.audioSources = NightZombieContent.BiteSounds(engine, go);
        // These names must match the ones registered in the loop over stages 1 to 3.
        kind.Armor_1 = ArmoredRevenantContent.Staged(ArmorLook, 1);
        kind.Armor_2 = ArmoredRevenantContent.Staged(ArmorLook, 2);
        kind.Armor_3 = ArmoredRevenantContent.Staged(ArmorLook, 3);
        kind.Helmet_1 = ArmoredRevenantContent.Staged(HelmetLook, 1);
        kind.Helmet_2 = ArmoredRevenantContent.Staged(HelmetLook, 2);
        kind.Helmet_3 = ArmoredRevenantContent.Staged(HelmetLook, 3);
        kind.Dress = NightZombieContent.Part(go, "Dress", DressLook, 2).GameObject;
        // Reads Armor_1, so the stage names have to be assigned first; the same goes for the
        // helmet. The zombie therefore starts with undented pieces.
        kind.SpriteRenderer_Armor = NightZombieContent.Part(go, "Armor", kind.Armor_1, 3);
        kind.SpriteRenderer_Helmet = NightZombieContent.Part(go, "Helmet", kind.Helmet_1, 4);
        // Created inactive, unlike the other pieces, so it stays hidden until something switches
        // it on.
        kind.Blindfold = NightZombieContent.Part(go, "Blindfold", BlindfoldLook, 4, active: false).GameObject;
        var s1 = NightZombieContent.Part(go, "ShoulderArmor_1", ShoulderLook, 5);
        // The variant selects the side in the shared shoulder look; without "2" on the second,
        // both would be drawn in the same place.
        s1.Variant = "1";
        var s2 = NightZombieContent.Part(go, "ShoulderArmor_2", ShoulderLook, 1);
        s2.Variant = "2";
        kind.ShoulderArmor_1 = s1.GameObject;
        kind.ShoulderArmor_2 = s2.GameObject;
        // Each of these is a name that Register passed to RegisterLostPart.
        kind.lose_Helmet = HelmetFall;
        kind.lose_Armor = ArmorFall;
        kind.lose_ShoulderArmor_1 = ShoulderFall1;
        kind.lose_ShoulderArmor_2 = ShoulderFall2;
        kind.lose_Dress = DressFall;
        kind.annex = ShieldArea;
        kind.DestroyPhantomCellAnnex = CellSpent;
        kind.PhantomDefenceAnnex = ShieldDisplay;
        kind.SkillAudio = ZombieContent.Sound(engine, go, "Skill", SkillSound, false);
        // Two sources play the same clang sound under different names, so one hit can ring while
        // another is still sounding.
        kind.shieldHitAudio1 = ZombieContent.Sound(engine, go, "ShieldHit1", ScreenDoorZombieContent.ClangSound, false);
        kind.shieldHitAudio2 = ZombieContent.Sound(engine, go, "ShieldHit2", ScreenDoorZombieContent.ClangSound, false);
    }

    private static void Draw(Painter p, in LookState s)
    {
        float alpha = NightZombieContent.PushFigure(p, s);
        // Kneeling to spend the phantom cell, the centurion sinks and raises its arm.
        float kneel = s.State == "UseSkill" ? 0.15f * MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / SkillLength, 0, 1)) : 0;
        // The kneel is half a sine over the clip: 0 at the start, the full 0.15 at 0.8 seconds,
        // when UseSkill fires, and back to 0 at 1.6. Clamping stops the figure from rising above
        // its normal height if the state runs on.
        p.Push(0, -kneel);
        ZombieContent.DrawBody(p, s, alpha);
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        // A positive kneel doubles as the sign that the skill is under way, so the raised arm
        // needs no check of its own.
        if (kneel > 0)
            p.Line(new Vector2(-0.05f, 0.5f), new Vector2(-0.3f, 1.05f), 0.09f, ZombieContent.Coat.WithAlpha(alpha));
        // Closes the kneel's push; it has to come before PopFigure, which closes the outer one.
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    private static void DrawArmor(Painter p, int dents)
    {
        p.Polygon([new Vector2(-0.23f, -0.05f), new Vector2(0.21f, -0.05f), new Vector2(0.23f, 0.55f), new Vector2(-0.25f, 0.55f)], Gold);
        p.Line(new Vector2(-0.2f, 0.3f), new Vector2(0.2f, 0.3f), 0.03f, GoldDark);
        p.Line(new Vector2(-0.2f, 0.12f), new Vector2(0.2f, 0.12f), 0.03f, GoldDark);
        // Dents step right and down: the first at (-0.1, 0.42), the second at (0.06, 0.22). Zero
        // dents skips the loop.
        for (int i = 0; i < dents; i++)
            p.Circle(-0.1f + 0.16f * i, 0.42f - 0.2f * i, 0.04f, GoldDark);
    }

    private static void DrawHelmet(Painter p, int dents)
    {
        // Moves the origin to the head, so the coordinates up to the Pop are relative to it.
        p.Push(-0.06f, 0.78f);
        p.Ellipse(0, 0.05f, 0.24f, 0.2f, Gold);
        p.Rect(-0.26f, -0.12f, 0.08f, 0.2f, Gold);
        // The crest runs front to back over the helmet.
        p.Ellipse(0.02f, 0.28f, 0.24f, 0.08f, Crest);
        // Scratches share one slant, each 0.1 further right than the last; with two dents they
        // start at -0.1 and 0.
        for (int i = 0; i < dents; i++)
            p.Line(new Vector2(-0.1f + 0.1f * i, 0.15f), new Vector2(-0.02f + 0.1f * i, 0.02f), 0.03f, GoldDark);
        p.Pop();
    }

    private static void DrawShoulder(Painter p, float x)
    {
        p.Ellipse(x, 0.5f, 0.14f, 0.09f, Gold);
        p.Line(new Vector2(x - 0.12f, 0.47f), new Vector2(x + 0.12f, 0.47f), 0.025f, GoldDark);
    }

    private static void DrawDress(Painter p)
    {
        p.Polygon([new Vector2(-0.24f, 0.0f), new Vector2(0.22f, 0.0f), new Vector2(0.3f, -0.4f), new Vector2(-0.32f, -0.4f)], Crest);
        // Pleats are 0.13 apart at the waist and 0.16 at the hem, so they fan out with the skirt:
        // the last runs from 0.21 to 0.26, inside the edge that goes from 0.22 to 0.3.
        for (int i = 0; i < 4; i++)
            p.Line(new Vector2(-0.18f + 0.13f * i, -0.02f), new Vector2(-0.22f + 0.16f * i, -0.38f), 0.025f, new Color(0.55f, 0.05f, 0.08f));
    }

    private static void DrawBlindfold(Painter p) => p.Rect(-0.3f, 0.74f, 0.46f, 0.08f, new Color(0.15f, 0.12f, 0.12f));

    private static void DrawShieldWave(Painter p, in LookState s)
    {
        // The ring grows to half the area's size while fading: at a width of 4.5, t = 0.5 gives a
        // radius of 1.125 at alpha 0.15.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Ellipse(0, 0, s.Size.X / 2 * t, s.Size.Y / 2 * t, Shield with { A = 0.3f * (1 - t) });
    }

    private static void DrawCellSpent(Painter p, in LookState s)
    {
        // Five motes rise by 0.9 as they shrink and fade to nothing together. Each starts 0.05
        // higher than the one to its left, so the last climbs from -0.1 to 0.8.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 5; i++)
            p.Circle(-0.3f + 0.15f * i, -0.3f + 0.9f * t + 0.05f * i, 0.07f * (1 - t), Shield with { A = 1 - t });
    }

    private static void DrawShieldDisplay(Painter p, in LookState s)
    {
        // Fades only in the Destroy state: 0.2 seconds in, fade is 0.5 and the two ellipses have
        // alphas of 0.09 and 0.06.
        float fade = s.State == "Destroy" ? 1 - Math.Clamp(s.StateTime / DisplayFadeLength, 0, 1) : 1;
        // Runs on game time, not state time, so the pulse carries on smoothly when the state
        // changes to Destroy.
        float pulse = 1 + 0.04f * MathF.Sin(s.GameTime * 4);
        p.Ellipse(-0.05f, 0.15f, 0.5f * pulse, 0.85f * pulse, Shield with { A = 0.18f * fade });
        p.Ellipse(-0.05f, 0.15f, 0.42f * pulse, 0.77f * pulse, Shield with { A = 0.12f * fade });
    }
}
