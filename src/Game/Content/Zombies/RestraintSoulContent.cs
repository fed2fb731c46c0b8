/*
 * Sets up the chained soul and the fog it throws, with their sounds, pictures, animation graphs
 * and templates. The soul's skill probe is given the fog's template name, which links the two. The
 * fog object carries two child pictures, one for plants and one for zombies, which share a single
 * drawing method. It has no set lifetime here: it stays in its Wrap state until the Exit condition
 * is raised, fades, and is then destroyed by an event at the end of that clip.
 */
namespace Game;

/// <summary>
/// A hulking chained soul inside a churning dark fog; it throws wisps of the same fog over what
/// stands near it, and shows its bare, shackled form once its own fog is blown away.
/// </summary>
public static class RestraintSoulContent
{
    public const string Template = "RestraintSoul";
    public const string Look = "RestraintSoul";
    public const string Fog = "RestraintSoulAnnex";
    public const string PlantFogLook = "RestraintSoulPlantFog";
    public const string ZombieFogLook = "RestraintSoulZombieFog";
    public const string PlantDieSound = "RestraintSoulPlantDie";
    public const string FogSound = "RestraintSoulFog";

    public const float SkillLength = 1.5f;
    public const float FogExitLength = 0.5f;

    public static readonly Vector2 ReachSize = new(4.5f, NightZombieContent.ThreeLines);
    /// <summary>
    /// With the box 4.5 wide and its centre at -1.5, the reach runs from x = -3.75 ahead to 0.75
    /// behind. Both probes use it, so they cover the same area.
    /// </summary>
    public static readonly Vector2 ReachOffset = new(-1.5f, 0.1f);

    public static readonly Color FogColour = new(0.25f, 0.2f, 0.35f);
    private static readonly Color Soul = new(0.7f, 0.75f, 0.85f);
    private static readonly Color Chain = new(0.4f, 0.4f, 0.45f);

    /// <summary>
    /// The exit event lies at the very end of the skill clip, so ExitUseSkill comes only when the
    /// throw has played through. The UseSkill string joins the state, its condition and the test in
    /// Draw; all must agree.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
        [NightZombieContent.Skill("UseSkill", SkillLength,
            new AnimationEvent(0.1f, nameof(RestraintSoul.PlaySkillAudio)),
            new AnimationEvent(SkillLength, nameof(RestraintSoul.ExitUseSkill)))],
        [.. NightZombieContent.From("UseSkill", new AnimatorCondition("UseSkill")), NightZombieContent.After("UseSkill")]);

    /// <summary>
    /// DestroyTheAnnex is called as the Exit clip ends, and DrawWisp fades over the same
    /// FogExitLength, so the fog is gone from sight when the object goes. Destroying it straight
    /// from Wrap would make it vanish at once.
    /// </summary>
    private static readonly AnimatorController FogController = new(Fog, "Wrap",
        [
            new AnimatorState("Wrap", new AnimationClip("Wrap", 2)),
            new AnimatorState("Exit", new AnimationClip("Exit", FogExitLength, Loop: false)
            {
                Events = [new AnimationEvent(FogExitLength, nameof(Annex.DestroyTheAnnex))],
            }),
        ],
        [new AnimatorTransition("Wrap", "Exit", new AnimatorCondition("Exit"))]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(FogSound, Waveform.Noise, 160, 60, 0.6f, 0.2f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(PlantDieSound, Waveform.Saw, 110, 55, 0.5f, 0.25f).Synthesize());
        engine.Looks.Register(Look, Draw);
        // Both fogs use one method with different numbers: the plant's is smaller and sits
        // slightly low, the zombie's is larger and centred 0.35 higher than the object.
        engine.Looks.Register(PlantFogLook, (p, in s) => DrawWisp(p, s, 0.42f, -0.05f));
        engine.Looks.Register(ZombieFogLook, (p, in s) => DrawWisp(p, s, 0.5f, 0.35f));
        // The first argument is the template name and the second the sound, here the same string
        // in two registries. The fog gets it as PlantDieAudio below.
        ArmouredZombieContent.RegisterSoundAnnex(engine, PlantDieSound, PlantDieSound);
        engine.Templates.Register(Fog, go =>
        {
            // Must be on the same object as the animator, since the event at the end of Exit names
            // a method of this component.
            go.AddComponent<Annex>();
            go.AddComponent<Animator>().Controller = FogController;
            var fog = go.AddComponent<RestraintSoulAnnex>();
            fog.PlantFog = FogLook(go, "PlantFog", PlantFogLook);
            fog.ZombieFog = FogLook(go, "ZombieFog", ZombieFogLook);
            fog.ZombieDieSkill = WraithsZombieContent.Drop;
            fog.tombstone1 = LevelTemplates.Tombstone1;
            fog.tombstone2 = LevelTemplates.Tombstone2;
            fog.tombstone5 = LevelTemplates.Tombstone5;
            fog.PlantDieAudio = PlantDieSound;
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = NightZombieContent.Body(engine, go, ZombieType.RestraintSoul, Look, Controller);
            var soul = go.AddComponent<RestraintSoul>();
            soul.audioSources = NightZombieContent.BiteSounds(engine, go);
            soul.SkillAudio = ZombieContent.Sound(engine, go, "Skill", FogSound, false);
            soul.restraintSoulTest = NightZombieContent.Probe<RestraintSoulTest>(go, "RestraintSoulTest", ReachSize, ReachOffset);
            // Both probes point back to the zombie returned by Body, not to the RestraintSoul
            // component. The skill probe also gets the name of the fog template.
            soul.restraintSoulTest.RestraintSoul_ = zombie;
            soul.restraintSoulSkill = NightZombieContent.Probe<RestraintSoulSkill>(go, "RestraintSoulSkill", ReachSize, ReachOffset);
            soul.restraintSoulSkill.restraintSoul = zombie;
            soul.restraintSoulSkill.restraintSoulAnnex = Fog;
        });
    }

    private static GameObject FogLook(GameObject go, string name, string look)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(go.Transform, false);
        var r = part.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = new Vector2(1.1f, 1.5f);
        r.SortingLayerName = "Effect";
        // The high order draws the fog over what it wraps, and above others in the Effect layer
        // with a lower order.
        r.SortingOrder = 30;
        return part;
    }

    private static void Draw(Painter p, in LookState s)
    {
        float alpha = NightZombieContent.PushFigure(p, s);
        // The variant alone decides whether the fog is drawn. The soul beneath is painted in
        // either case, so losing the fog uncovers it without a change of sprite.
        bool fogged = s.Variant == RestraintSoul.FogVariant;
        // A big figure: everything is drawn a third larger than a plain zombie.
        p.Push(0, -0.1f, 0, 1.3f, 1.3f);
        p.Polygon([new Vector2(-0.28f, -0.5f), new Vector2(0.26f, -0.5f), new Vector2(0.2f, 0.55f), new Vector2(-0.24f, 0.55f)], Soul.WithAlpha(alpha * 0.9f));
        p.Line(new Vector2(-0.28f, 0.2f), new Vector2(0.26f, -0.1f), 0.05f, Chain.WithAlpha(alpha));
        p.Line(new Vector2(-0.28f, -0.15f), new Vector2(0.26f, 0.25f), 0.05f, Chain.WithAlpha(alpha));
        p.Rect(-0.36f, 0.05f, 0.12f, 0.1f, Chain.WithAlpha(alpha));
        p.Circle(-0.04f, 0.7f, 0.2f, Soul.WithAlpha(alpha));
        p.Circle(-0.11f, 0.72f, 0.045f, new Color(0.2f, 0.1f, 0.35f, alpha));
        p.Circle(0.02f, 0.72f, 0.045f, new Color(0.2f, 0.1f, 0.35f, alpha));
        // Closes the enlarged frame before the fog, so the puffs below are measured in the plain
        // figure's units and are not a third larger.
        p.Pop();
        if (fogged)
        {
            bool throwing = s.State == "UseSkill";
            for (int i = 0; i < 7; i++)
            {
                float a = s.GameTime * 0.8f + MathF.Tau * i / 7;
                // Only the first of the seven puffs leaves the ring, sliding up to 0.6 units ahead
                // during the skill. Halfway, at 0.75 s, it is 0.3 out; the clamp stops it at 0.6.
                float reach = throwing && i == 0 ? 0.6f * Math.Clamp(s.StateTime / SkillLength, 0, 1) : 0;
                p.Circle(-0.04f + 0.38f * MathF.Cos(a) - reach, 0.25f + 0.6f * MathF.Sin(a), 0.26f, FogColour with { A = 0.45f * alpha });
            }
        }
        NightZombieContent.PopFigure(p);
    }

    private static void DrawWisp(Painter p, in LookState s, float size, float y)
    {
        // Full strength except in Exit, where it falls evenly to 0: 0.25 s in, fade is 0.5 and
        // each puff has opacity 0.2. The clamp keeps it from going negative if the state outlasts
        // its length.
        float fade = s.State == "Exit" ? 1 - Math.Clamp(s.StateTime / FogExitLength, 0, 1) : 1;
        for (int i = 0; i < 5; i++)
        {
            // Five puffs 72 degrees apart circle on game time, a turn in about 5.2 s, so the
            // motion runs on smoothly when the state changes to Exit.
            float a = s.GameTime * 1.2f + MathF.Tau * i / 5;
            p.Circle(size * 0.5f * MathF.Cos(a), y + size * 0.6f * MathF.Sin(a), size * 0.45f, FogColour with { A = 0.4f * fade });
        }
    }
}
