/*
 * Registers a builder for each object the tools and zombie cards drop on the lawn. A builder gets
 * a GameObject and adds what it needs: Probe gives a collider and body for finding what is at a
 * point, Area a round strike with its effect, and Look a picture on a child object. Objects are
 * chained by name: a judgment component receives the name of the template that comes next, so the
 * names used in a chain must be registered too. Delayed actions hang on animation events whose
 * times must fall within the clip.
 */
namespace Game;

/// <summary>
/// The probes, effects and markers the tools and the zombie cards make on the lawn, with their
/// areas, lifetimes and animations. Every probe lives just long enough for one contact step.
/// </summary>
public static class ToolTemplates
{
    public const string GlovelJudgment = "GlovelClickJudgment";
    public const string GlovelSetPoint = "GlovelPlacePlant";
    public const string GlovelAnnex = "GlovelTips";
    public const string HammerAttack = "HammerAttack";
    public const string MagicKnifeAOE = "MagicKnifeAOE";
    public const string RollingWoodJudgment = "RollingWoodClickJudgment";
    public const string RollingWoodAttack = "RollingWoodAttack";
    public const string ScissorsBlade = "ScissorsAttack";
    public const string ClockAnnex = "ClockAnnex";
    public const string MirrorJudgment = "MirrorJudgment";
    public const string MirrorCloneJudgment = "MirrorCloneJudgment";
    public const string MirrorCloneAnnex = "MirrorCloneAnnex";
    public const string InCloningAnnex = "MirrorInCloningAnnex";
    public const string WateringCanRecover = "WateringCanRecover";
    public const string RecoverAnnex = "WateringCanRecoverAnnex";
    public const string PlaceZombie = "PlaceZombie";
    public const string PlaceZombieAudio = "PlaceZombieAudio";
    public const string ShowZombiePosition = "ShowZombiePosition";

    /// <summary>A probe outlives the 0.02 s contact step that reports what it touches, and no more.</summary>
    public const float ProbeLife = 0.05f;

    public const float HammerRadius = 0.55f;
    public const float KnifeRadius = 1.4f;
    public const float WaterRadius = 1.0f;
    /// <summary>
    /// Lifetime of the picture of an area strike, the same for hammer, knife and water.
    /// </summary>
    public const float AreaLife = 0.35f;
    public const float BladeRadius = 0.3f;
    public const float BladeLife = 8f;
    /// <summary>
    /// The blade hunts from 0.4 to 7.5, for 7.1 of its 8 seconds, and has the last half second to
    /// finish.
    /// </summary>
    public const float BladeTraceFrom = 0.4f;
    public const float BladeTraceUntil = 7.5f;
    public const float ClockLife = 1f;
    /// <summary>
    /// Has to stay below ClockLife, or the object would be gone before its event is due. CloneAt
    /// and CloneLife are bound by the same rule.
    /// </summary>
    public const float ClockWindAt = 0.5f;
    public const float CloneLife = 0.8f;
    public const float CloneAt = 0.6f;

    /// <summary>The roller spans its line and the next one down, and rolls across the lawn in this time.</summary>
    public static readonly Vector2 RollerSize = new(0.5f, 2.3f);
    /// <summary>
    /// Shifts the 2.3 high box down, so that it reaches from 0.55 above the object to 1.75 below
    /// it.
    /// </summary>
    public static readonly Vector2 RollerOffset = new(0, -0.6f);
    public const float RollerLife = 5f;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(GlovelJudgment, go =>
        {
            Probe(go);
            go.AddComponent<Annex>();
            // The left side is the component's field and the right side the template name declared
            // above; the probe uses the name to mark the plant it finds.
            go.AddComponent<GlovelClickJudgment>().GlovelAnnex = GlovelAnnex;
        });
        templates.Register(GlovelSetPoint, go =>
        {
            Probe(go);
            go.AddComponent<GlovelPlacePlant>();
        });
        templates.Register(GlovelAnnex, go =>
        {
            Look(go, ToolLooks.ChosenPlant, Vector2.One, "Effect");
            go.AddComponent<Annex>();
            go.AddComponent<GlovelTips>();
        });
        templates.Register(HammerAttack, go =>
        {
            Area(go, HammerRadius, ToolLooks.HammerBlow);
            go.AddComponent<HammerAttack>();
        });
        templates.Register(MagicKnifeAOE, go =>
        {
            Area(go, KnifeRadius, ToolLooks.KnifeSlash);
            go.AddComponent<MagicKnifeAOE>();
        });
        templates.Register(RollingWoodJudgment, go =>
        {
            Probe(go);
            ShroomContent.Expire(go, ProbeLife);
            go.AddComponent<RollingWoodClickJudgment>().rollingWoodAttack = RollingWoodAttack;
        });
        templates.Register(RollingWoodAttack, go =>
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = RollerSize;
            box.Offset = RollerOffset;
            var look = Look(go, ToolLooks.Roller, RollerSize, "prop");
            // The collider's offset does not move the child that carries the picture, so the same
            // offset is applied again to keep picture and box together.
            look.Transform.LocalPosition = new Vector3(RollerOffset, 0);
            ShroomContent.Expire(go, RollerLife);
            var roller = go.AddComponent<RollingWoodAttack>();
            // The sound is handed to the component and not set to play on awake, unlike the
            // blade's sound below.
            roller.AttackSource = CardBankContent.Sound(go, ToolSounds.Roll);
        });
        templates.Register(ScissorsBlade, go =>
        {
            go.AddComponent<CircleCollider2D>().Radius = BladeRadius;
            Look(go, ToolLooks.Blade, Vector2.One, "prop");
            // The clip has no motion here and serves as a timer: its events call StartTraceZombie
            // and ExitTraceZombie by name. Using nameof lets the compiler catch a renamed method.
            go.AddComponent<Animator>().Controller = new AnimatorController("ScissorsBlade", "Cut",
                [new AnimatorState("Cut", new AnimationClip("Cut", BladeLife, false)
                {
                    Events =
                    [
                        new AnimationEvent(BladeTraceFrom, nameof(ScissorsAttack.StartTraceZombie)),
                        new AnimationEvent(BladeTraceUntil, nameof(ScissorsAttack.ExitTraceZombie)),
                    ],
                })]);
            // Equal to the clip's length, so the blade outlasts both of its events.
            ShroomContent.Expire(go, BladeLife);
            go.AddComponent<ScissorsAttack>();
            CardBankContent.Sound(go, ToolSounds.Snip).PlayOnAwake = true;
        });
        templates.Register(ClockAnnex, go =>
        {
            Look(go, ToolLooks.ClockWind, Vector2.One, "Effect");
            // ClockAnnex alone would mean the string constant of this class here, so the type is
            // written Game.ClockAnnex; in AddComponent<ClockAnnex>() a type is expected and the
            // short name works. The event cuts the cooldowns halfway through the effect.
            go.AddComponent<Animator>().Controller = new AnimatorController("ClockWind", "Wind",
                [new AnimatorState("Wind", new AnimationClip("Wind", ClockLife, false) { Events = [new AnimationEvent(ClockWindAt, nameof(Game.ClockAnnex.ReduceCD))] })]);
            ShroomContent.Expire(go, ClockLife);
            go.AddComponent<ClockAnnex>();
            CardBankContent.Sound(go, ToolSounds.Tick).PlayOnAwake = true;
        });
        templates.Register(MirrorJudgment, go =>
        {
            Probe(go);
            ShroomContent.Expire(go, ProbeLife);
            // First step of the mirror: this probe holds the name of the marker for a plant being
            // copied. MirrorCloneJudgment below holds the name of the effect that makes the copy.
            go.AddComponent<MirrorJudgment>().InCloningAnnex = InCloningAnnex;
        });
        templates.Register(MirrorCloneJudgment, go =>
        {
            Probe(go);
            ShroomContent.Expire(go, ProbeLife);
            go.AddComponent<MirrorCloneJudgment>().mirrorCloneAnnex = MirrorCloneAnnex;
        });
        templates.Register(InCloningAnnex, go =>
        {
            // Shares the glove's marker picture, so a change to ChosenPlant shows for both tools.
            Look(go, ToolLooks.ChosenPlant, Vector2.One, "Effect");
            go.AddComponent<Annex>();
        });
        templates.Register(MirrorCloneAnnex, go =>
        {
            Look(go, ToolLooks.Clone, Vector2.One, "Effect");
            // The copy is made at 0.6 of the 0.8 seconds, while the flash is still showing; Expire
            // then removes the object.
            go.AddComponent<Animator>().Controller = new AnimatorController("MirrorClone", "Clone",
                [new AnimatorState("Clone", new AnimationClip("Clone", CloneLife, false) { Events = [new AnimationEvent(CloneAt, nameof(Game.MirrorCloneAnnex.ClonePlant))] })]);
            ShroomContent.Expire(go, CloneLife);
            go.AddComponent<MirrorCloneAnnex>();
            CardBankContent.Sound(go, ToolSounds.Shine).PlayOnAwake = true;
        });
        templates.Register(WateringCanRecover, go =>
        {
            Area(go, WaterRadius, ToolLooks.Water);
            // The area finds the plants, and RecoverAnnex names the separate heal effect, which
            // lasts 0.6.
            go.AddComponent<WateringCanRecover>().RecoverAnnex = RecoverAnnex;
        });
        templates.Register(RecoverAnnex, go => ShroomContent.Effect(go, ToolLooks.Heal, 0.6f, Vector2.One));
        templates.Register(PlaceZombie, go =>
        {
            Probe(go);
            go.AddComponent<PlaceZombie>();
        });
        templates.Register(PlaceZombieAudio, go =>
        {
            // An object with no picture that exists just to play one sound, so it needs a lifetime
            // of its own.
            ShroomContent.Expire(go, 0.5f);
            CardBankContent.Sound(go, ToolSounds.ZombieDown).PlayOnAwake = true;
        });
        templates.Register(ShowZombiePosition, go =>
        {
            Look(go, ToolLooks.DescribedZombie, Vector2.One, "Effect");
            go.AddComponent<ShowZombiePosition>();
        });
    }

    private static void Probe(GameObject go)
    {
        // Shares its size with the card probes, so changing CardTemplates.ProbeSize changes what
        // the tools pick as well. Lifetime and behaviour are left to the caller.
        go.AddComponent<BoxCollider2D>().Size = CardTemplates.ProbeSize;
        go.AddComponent<Rigidbody2D>();
    }

    // A blow over an area: it touches what stands there on its first contact step and fades away.
    private static void Area(GameObject go, float radius, string look)
    {
        go.AddComponent<CircleCollider2D>().Radius = radius;
        go.AddComponent<Rigidbody2D>();
        // Passes the diameter, which the area looks halve again: the knife's 1.4 becomes 2.8 and
        // is drawn with radius 1.4, matching the collider. The blow sound goes with all three
        // areas, the water included.
        ShroomContent.Effect(go, look, AreaLife, new Vector2(radius * 2, radius * 2), ToolSounds.Blow);
    }

    private static SpriteRenderer Look(GameObject go, string look, Vector2 size, string layer)
    {
        // The picture sits on a child so that it can be shifted without moving the object and its
        // collider; the renderer is returned for that purpose, as the roller does.
        var child = CardBankContent.Child(go, "Look");
        var r = child.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = layer;
        return r;
    }
}
