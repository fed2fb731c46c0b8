/*
 * Supplies the animator, sound, drawing and object templates for a zombie that lifts and carries
 * tombstones. Register hands these to the engine under the string constants below, and the
 * zombie's template wires its Guardians component to the drop template by name. While the game
 * runs, the animator drives the rest: clip events call methods on Guardians, and Draw reads the
 * state name and time to pose the figure. The name "GetTombstone" therefore has to match between
 * Controller and Draw.
 */
namespace Game;

/// <summary>A gravedigger in a flat cap and leather apron with a spade, who hauls tombstones about on its back.</summary>
public static class GuardiansContent
{
    public const string Template = "Guardians";
    public const string Look = "Guardians";
    public const string Drop = "GuardiansDieSkill";
    public const string LiftSound = "GuardiansLift";

    public const float LiftLength = 1.2f;
    /// <summary>
    /// Seconds into the lift clip at which GetTombstone is called. It has to stay below LiftLength,
    /// since the state goes back to walking when the clip has played through.
    /// </summary>
    public const float LiftTime = 0.9f;

    /// <summary>The stone it drops finds its cell within a second, then the drop is gone.</summary>
    public const float DropLife = 1;

    private static readonly Color Apron = new(0.42f, 0.28f, 0.16f);
    private static readonly Color Cap = new(0.3f, 0.28f, 0.25f);
    private static readonly Color Spade = new(0.55f, 0.57f, 0.6f);

    /// <summary>
    /// The "GetTombstone" condition starts the lift from standing, walking or eating, and the
    /// clip's end leads back to walking. The fall carries the DieSkill event at 0.6 seconds. The
    /// nameof arguments keep the event names in step with the methods on Guardians.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed,
        [new AnimationEvent(NightZombieContent.DieSkillTime, nameof(Guardians.DieSkill))],
        [NightZombieContent.Skill("GetTombstone", LiftLength,
            new AnimationEvent(0.1f, nameof(Guardians.PlayGetingTombstoneAudio)),
            new AnimationEvent(LiftTime, nameof(Guardians.GetTombstone)))],
        [.. NightZombieContent.From("GetTombstone", new AnimatorCondition("GetTombstone")), NightZombieContent.After("GetTombstone")]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(LiftSound, Waveform.Noise, 200, 80, 0.3f, 0.25f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Drop, go =>
        {
            // DropLife replaces the default area life of half a second, so the drop lasts the full
            // second.
            NightZombieContent.Area(go, new Vector2(0.3f, 0.3f), DropLife);
            var drop = go.AddComponent<GuardiansDieSkill>();
            drop.tombstone1 = LevelTemplates.Tombstone1;
            drop.tombstone2 = LevelTemplates.Tombstone2;
            drop.tombstone3 = LevelTemplates.Tombstone3;
            drop.tombstone4 = LevelTemplates.Tombstone4;
            drop.tombstone5 = LevelTemplates.Tombstone5;
        });
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.Guardians, Look, Controller);
            var kind = go.AddComponent<Guardians>();
            kind.audioSources = NightZombieContent.BiteSounds(engine, go);
            // This is a template name, not an object, so it must equal the name the drop is
            // registered under.
            kind.guardiansDieSkill = Drop;
            kind.GetTombstoneAudio = ZombieContent.Sound(engine, go, "GetTombstone", LiftSound, false);
            kind.GetingTombstoneAudio = ZombieContent.Sound(engine, go, "GetingTombstone", LiftSound, false);
            var holder = CarrierContent.Carried(go, "Tombstones");
            var stones = new GameObject[5];
            // Forms count from 1 and array slots from 0, so form 3 sits in stones[2]. Each stone
            // starts with its stage 0 look.
            for (int form = 1; form <= 5; form++)
                stones[form - 1] = CarrierContent.CarriedLook(holder, "Tombstone" + form, LevelLooks.TombstoneLook(form, 0));
            (kind.Tombstone1, kind.Tombstone2, kind.Tombstone3, kind.Tombstone4, kind.Tombstone5) = (stones[0], stones[1], stones[2], stones[3], stones[4]);
            (kind.Tombstone1_Destroy_0, kind.Tombstone1_Destroy_1, kind.Tombstone1_Destroy_2) = Stages(1);
            (kind.Tombstone2_Destroy_0, kind.Tombstone2_Destroy_1, kind.Tombstone2_Destroy_2) = Stages(2);
            (kind.Tombstone3_Destroy_0, kind.Tombstone3_Destroy_1, kind.Tombstone3_Destroy_2) = Stages(3);
            (kind.Tombstone4_Destroy_0, kind.Tombstone4_Destroy_1, kind.Tombstone4_Destroy_2) = Stages(4);
            (kind.Tombstone5_Destroy_0, kind.Tombstone5_Destroy_1, kind.Tombstone5_Destroy_2) = Stages(5);
        });
    }

    /// <summary>
    /// The three look names of one form, for stages 0, 1 and 2; stage 0 is the look the carried
    /// stone is built with.
    /// </summary>
    private static (string, string, string) Stages(int form) =>
        (LevelLooks.TombstoneLook(form, 0), LevelLooks.TombstoneLook(form, 1), LevelLooks.TombstoneLook(form, 2));

    private static void Draw(Painter p, in LookState s)
    {
        float alpha = NightZombieContent.PushFigure(p, s);
        bool lifting = s.State == "GetTombstone";
        // Half a sine wave over the lift: 0 degrees at the start, 35 at 0.6 seconds, about 25 at
        // LiftTime and 0 again at 1.2. The clamp stops the angle from going negative past the
        // clip's end. In other states the figure keeps a stoop of 6 degrees.
        float bend = lifting ? 35 * MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / LiftLength, 0, 1)) : 6;
        p.Push(0, 0, bend);
        ZombieContent.DrawBody(p, s, alpha);
        p.Rect(-0.2f, -0.2f, 0.34f, 0.7f, Apron.WithAlpha(alpha));
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        p.Ellipse(-0.08f, 0.92f, 0.25f, 0.07f, Cap.WithAlpha(alpha));
        p.Rect(-0.22f, 0.92f, 0.3f, 0.1f, Cap.WithAlpha(alpha));
        // Ends the bend before the spade is drawn, so the spade stays upright during a lift yet
        // still topples with the dying figure.
        p.Pop();
        // The spade, held upright in front.
        p.Line(new Vector2(-0.34f, -0.45f), new Vector2(-0.34f, 0.6f), 0.04f, new Color(0.45f, 0.3f, 0.15f, alpha));
        p.Polygon([new Vector2(-0.44f, -0.45f), new Vector2(-0.24f, -0.45f), new Vector2(-0.26f, -0.72f), new Vector2(-0.42f, -0.72f)], Spade.WithAlpha(alpha));
        NightZombieContent.PopFigure(p);
    }
}
