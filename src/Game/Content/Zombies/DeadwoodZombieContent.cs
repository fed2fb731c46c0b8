/*
 * Registers one zombie template that carries both NormalZombie and Deadwood: the first has the
 * bite sounds, the second the song and the end of the debut. No separate template exists for a
 * raised copy; what sets it apart is the Debut state, entered from Idle when IsDebut is set. Clip
 * events report the bite, the end of the song and the end of the debut back to the components.
 * DrawBody picks its pose from the same state names and shares FinishDebutTime with the animator.
 */
namespace Game;

/// <summary>A walking dead tree with hollow eyes, who stops to sing and raises a copy of itself from the ground.</summary>
public static class DeadwoodZombieContent
{
    public const string Template = "DeadwoodZombie";
    public const string Look = "DeadwoodZombie";
    public const string SongSound = "DeadwoodSong";

    /// <summary>The tree creaks along a little slower than the plain zombie.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed * 0.8f;

    public const float WalkLength = 2.4f;
    public const float EatLength = 1.2f;
    /// <summary>
    /// The eating clip repeats, so bites land 1.2 s apart, the first after 0.7 s.
    /// </summary>
    public const float BiteTime = 0.7f;

    public const float SingLength = 2.5f;
    /// <summary>
    /// Must stay below SingLength: the graph leaves Sing at the clip's end without any condition,
    /// and an event placed later would not be reached.
    /// </summary>
    public const float FinishSingTime = 2.4f;
    public const float DebutLength = 2;
    /// <summary>
    /// Used twice: as the time of the FinishDebut event and as the time the drawn tree needs to
    /// reach full height. It lies 0.05 s before the clip's end so that the event comes ahead of the
    /// way out.
    /// </summary>
    public const float FinishDebutTime = 1.95f;

    /// <summary>
    /// Debut leaves for Walk only when its clip has run through and IsDebut is down, and no song or
    /// bite can break into it. Singing interrupts idling, walking and eating alike, then leads to
    /// Walk, from where IsEat can bring the bite back. The bite event names "Attack" as a plain
    /// string, so the compiler will not catch a renamed method.
    /// </summary>
    public static readonly AnimatorController Controller = new(Template, "Idle",
    [
        new AnimatorState("Idle", new AnimationClip("Idle", WalkLength)),
        new AnimatorState("Walk", new AnimationClip("Walk", WalkLength) { RootMotion = new Vector2(-WalkSpeed, 0) }),
        new AnimatorState("Eat", new AnimationClip("Eat", EatLength) { Events = [new AnimationEvent(BiteTime, "Attack")] }),
        new AnimatorState("Sing", new AnimationClip("Sing", SingLength, Loop: false)
        {
            Events = [new AnimationEvent(FinishSingTime, nameof(Deadwood.FinishSing))],
        }),
        new AnimatorState("Debut", new AnimationClip("Debut", DebutLength, Loop: false)
        {
            Events = [new AnimationEvent(FinishDebutTime, nameof(Deadwood.FinishDebut))],
        }),
        new AnimatorState("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false)),
    ],
    [
        new AnimatorTransition(null, "Die", new AnimatorCondition("IsLostHead")),
        new AnimatorTransition("Idle", "Debut", new AnimatorCondition("IsDebut")),
        new AnimatorTransition("Debut", "Walk", new AnimatorCondition("IsDebut", AnimatorConditionMode.IfNot)) { ExitTime = 1 },
        new AnimatorTransition("Idle", "Sing", new AnimatorCondition("Sing")),
        new AnimatorTransition("Walk", "Sing", new AnimatorCondition("Sing")),
        new AnimatorTransition("Eat", "Sing", new AnimatorCondition("Sing")),
        new AnimatorTransition("Sing", "Walk") { ExitTime = 1 },
        new AnimatorTransition("Idle", "Walk", new AnimatorCondition("IsMove")),
        new AnimatorTransition("Idle", "Eat", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Walk", "Eat", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Eat", "Walk", new AnimatorCondition("IsEat", AnimatorConditionMode.IfNot)),
    ]);

    private static readonly Color Bark = new(0.36f, 0.27f, 0.2f);
    private static readonly Color BarkShade = new(0.25f, 0.18f, 0.13f);
    private static readonly Color Hollow = new(0.08f, 0.05f, 0.04f);
    private static readonly Color Glow = new(0.7f, 0.95f, 0.5f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(SongSound, Waveform.Sine, 330, 220, 2.2f, 0.25f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.DeadwoodZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            // NormalZombie and Deadwood each have their own audioSources, so the bite and the song
            // are set separately.
            go.AddComponent<NormalZombie>().audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
            // This field takes the object that holds the sound, not the sound source itself.
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
            go.AddComponent<Deadwood>().audioSources = [ZombieContent.Sound(engine, go, "Song", SongSound, false)];
        });
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // A copy grows up out of the ground over its debut.
        float rise = s.State == "Debut" ? Math.Clamp(s.StateTime / FinishDebutTime, 0, 1) : 1;
        // A rising copy starts at 0.3 of its opacity and deepens as it grows. Halfway, at 0.975 s,
        // the factor is 0.65 and the tree is still sunk by 0.6.
        alpha *= 0.3f + 0.7f * rise;
        // One full swing for each walk cycle. It is zero where the clip starts over, so the loop
        // shows no jerk.
        float sway = s.State == "Walk" ? 4 * MathF.Sin(s.NormalizedTime * MathF.Tau) : 0;
        // The origin is put at the foot of the trunk, so swaying and toppling turn about the
        // roots. A copy begins 1.2 lower and comes up as rise goes to 1.
        p.Push(0.05f, -0.7f - 1.2f * (1 - rise), -85 * topple + sway);
        var bark = Bark.WithAlpha(alpha);
        var shade = BarkShade.WithAlpha(alpha);
        p.Polygon([new Vector2(-0.28f, 0), new Vector2(0.22f, 0), new Vector2(0.14f, 1.15f), new Vector2(-0.2f, 1.15f)], bark);
        p.Line(new Vector2(-0.05f, 0.1f), new Vector2(-0.08f, 0.6f), 0.03f, shade);
        p.Line(new Vector2(0.08f, 0.3f), new Vector2(0.05f, 0.8f), 0.03f, shade);
        DrawBranches(p, s, bark);
        bool singing = s.State == "Sing";
        p.Circle(-0.12f, 0.92f, 0.06f, Hollow.WithAlpha(alpha));
        p.Circle(0.04f, 0.94f, 0.05f, Hollow.WithAlpha(alpha));
        // The glowing pupils have to follow the hollows, or the larger dark circles would cover
        // them.
        p.Circle(-0.12f, 0.92f, 0.02f, Glow.WithAlpha(alpha));
        p.Circle(0.04f, 0.94f, 0.02f, Glow.WithAlpha(alpha));
        // While singing the mouth opens between 0.06 and 0.09; otherwise it is fixed, wider for
        // eating than for walking.
        float mouth = singing ? 0.06f + 0.03f * MathF.Abs(MathF.Sin(s.StateTime * 6)) : s.State == "Eat" ? 0.05f : 0.02f;
        p.Ellipse(-0.06f, 0.72f, 0.08f, mouth, Hollow.WithAlpha(alpha));
        if (singing)
            DrawNotes(p, s.StateTime, alpha);
        p.Pop();
    }

    /// <summary>Bare branches for arms and a crown of twigs; the front branch reaches out to bite.</summary>
    private static void DrawBranches(Painter p, in LookState s, Color bark)
    {
        // Biting swings the branch between -95 and -55 degrees, twice in each eating clip.
        // Otherwise it drifts between -38 and -22 on game time, independent of the clip.
        float reach = s.State == "Eat" ? -75 + 20 * MathF.Sin(s.NormalizedTime * MathF.Tau * 2) : -30 + 8 * MathF.Sin(s.GameTime * 2);
        // Moves the origin to the shoulder so the branch turns about its joint. The branches after
        // the Pop are fixed to the trunk.
        p.Push(-0.15f, 0.65f, reach);
        p.Line(Vector2.Zero, new Vector2(0, -0.45f), 0.07f, bark);
        p.Line(new Vector2(0, -0.3f), new Vector2(-0.12f, -0.42f), 0.03f, bark);
        p.Pop();
        p.Line(new Vector2(0.12f, 0.7f), new Vector2(0.35f, 0.95f), 0.06f, bark);
        p.Line(new Vector2(-0.1f, 1.12f), new Vector2(-0.25f, 1.4f), 0.04f, bark);
        p.Line(new Vector2(0.05f, 1.12f), new Vector2(0.12f, 1.45f), 0.04f, bark);
        p.Line(new Vector2(0.1f, 1.3f), new Vector2(0.25f, 1.38f), 0.03f, bark);
    }

    private static void DrawNotes(Painter p, float t, float alpha)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each note's progress from 0 to 1, a third apart: at the start of the song they stand
            // at 0, 0.33 and 0.67. A round takes 1.25 s, so the song fits two.
            float k = (t * 0.8f + i / 3f) % 1;
            // Fades out as k nears 1, which hides the jump back to the mouth when the note starts
            // over.
            var ink = Glow.WithAlpha(alpha * (1 - k));
            float x = -0.35f - 0.25f * k + 0.06f * MathF.Sin(k * 9);
            float y = 0.85f + 0.7f * k;
            p.Ellipse(x, y, 0.05f, 0.035f, ink);
            p.Line(new Vector2(x + 0.045f, y), new Vector2(x + 0.045f, y + 0.16f), 0.015f, ink);
        }
    }
}
