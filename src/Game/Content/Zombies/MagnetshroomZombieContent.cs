/*
 * Supplies the animator, drawing and templates for a zombie with a magnet-topped mushroom head,
 * along with a short green burst used as its recovery effect. Register gives the looks and both
 * templates to the engine, and the zombie's template refers to the burst by name. The bool
 * "MagnetshroomZombieSkill" holds the animator in the "Skill" state, and Draw adds the pulsing
 * ring when it sees that state name.
 */
namespace Game;

/// <summary>A zombie whose head is a violet magnet-shroom with a horseshoe on top; in its skill it stands and hums in pulsing rings.</summary>
public static class MagnetshroomZombieContent
{
    public const string Template = "MagnetshroomZombie";
    public const string Look = "MagnetshroomZombie";
    public const string ArmLook = "MagnetshroomZombieArm";
    public const string Recover = "MagnetshroomZombieRecoverAnnex";
    public const string RecoverLook = "MagnetshroomZombieRecoverAnnex";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    /// <summary>
    /// A share of full health, lower than the plain zombie's 0.67, so this arm stays on longer.
    /// </summary>
    public const float LostHandThreshold = 0.5f;

    /// <summary>
    /// The skill has no exit time: it lasts as long as its bool is set, and clearing the bool leads
    /// to walking, whichever state it began from.
    /// </summary>
    public static readonly AnimatorController Controller = PlantHeadZombieContent.Walker(
        Template, WalkSpeed, WalkLength, NormalZombieContent.EatLength, NormalZombieContent.BiteTime, [],
        [new AnimatorState("Skill", new AnimationClip("Skill", 1.2f))],
        new AnimatorTransition("Idle", "Skill", new AnimatorCondition("MagnetshroomZombieSkill")),
        new AnimatorTransition("Walk", "Skill", new AnimatorCondition("MagnetshroomZombieSkill")),
        new AnimatorTransition("Eat", "Skill", new AnimatorCondition("MagnetshroomZombieSkill")),
        new AnimatorTransition("Skill", "Walk", new AnimatorCondition("MagnetshroomZombieSkill", AnimatorConditionMode.IfNot)));

    private static readonly Color Cap = new(0.55f, 0.3f, 0.7f);
    private static readonly Color Iron = new(0.6f, 0.62f, 0.68f);
    private static readonly Color Red = new(0.85f, 0.2f, 0.2f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Looks.Register(RecoverLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(0.5f, 1f, 0.5f)));
        // With no sound given, Effect adds no audio source. The burst removes itself after
        // EffectLife, its outer radii growing from 0.24 by 0.32 to 0.6 by 0.8.
        engine.Templates.Register(Recover, go => HazardZombieContent.Effect(go, RecoverLook, new Vector2(1.2f, 1.6f), null));
        engine.Templates.Register(Template, go =>
        {
            PlantHeadZombieContent.Body(engine, go, ZombieType.MagnetshroomZombie, Look, ArmLook, Controller, LostHandThreshold);
            // Needs the Zombie component to be on the object already, so it has to follow the Body
            // call.
            go.GetComponent<Zombie>()!.RecoverAnnex = Recover;
            go.AddComponent<MagnetshroomZombie>();
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // These values are copied out first because a lambda cannot capture the in parameter s.
        bool skill = s.State == "Skill";
        float t = s.GameTime;
        // The fraction of the current pass through the clip. At a normalized time of 2.25 the
        // pulse is 0.25, giving a ring of 0.4 by 0.3375 at an alpha of 0.375.
        float pulse = s.NormalizedTime % 1;
        PlantHeadZombieContent.DrawWithHead(p, s, (q, alpha) =>
        {
            q.Push(-0.06f, 0.78f);
            q.Ellipse(0, 0, 0.26f, 0.2f, Cap.WithAlpha(alpha));
            q.Circle(-0.1f, -0.02f, 0.05f, Color.White.WithAlpha(alpha));
            q.Circle(-0.11f, -0.02f, 0.025f, Color.Black.WithAlpha(alpha));
            // The magnet rocks up to 8 degrees either way about its foot, on game time, so it
            // moves in every state.
            q.Push(0, 0.2f, 8 * MathF.Sin(t * 2));
            q.Line(new Vector2(-0.12f, 0), new Vector2(-0.12f, 0.16f), 0.07f, Iron.WithAlpha(alpha));
            q.Line(new Vector2(0.12f, 0), new Vector2(0.12f, 0.16f), 0.07f, Iron.WithAlpha(alpha));
            q.Line(new Vector2(-0.12f, 0.16f), new Vector2(0.12f, 0.16f), 0.07f, Iron.WithAlpha(alpha));
            q.RectCentered(-0.12f, -0.02f, 0.08f, 0.05f, Red.WithAlpha(alpha));
            q.RectCentered(0.12f, -0.02f, 0.08f, 0.05f, Red.WithAlpha(alpha));
            // Drops the magnet's tilt so that the ring stays level in the head's frame.
            q.Pop();
            if (skill)
                q.Ellipse(0, 0.1f, 0.3f + 0.4f * pulse, 0.25f + 0.35f * pulse, Cap.WithAlpha(0.5f * (1 - pulse)));
            q.Pop();
        });
    }
}
