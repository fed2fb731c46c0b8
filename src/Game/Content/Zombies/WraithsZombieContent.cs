/*
 * Builds a singing zombie and the three objects its attacks and death use, as sounds, looks and
 * templates in the engine's registries. Register stores them all, and templates refer to each
 * other by registered name: the zombie holds the names of the song and the drop, and the song
 * holds that of the resentment. The animator controllers drive the timing, since events in their
 * clips call component methods by name. The draw methods keep no state and work out each frame
 * from the LookState they are given.
 */
namespace Game;

/// <summary>A wailing wraith in a long black cloak with a hollow white face, whose songs set red-eyed resentments on the plants.</summary>
public static class WraithsZombieContent
{
    /// <summary>
    /// Template and look ids go to separate registries, so a template and its look can share the
    /// same text without clashing.
    /// </summary>
    public const string Template = "WraithsZombie";
    public const string Look = "WraithsZombie";
    public const string Song = "WraithsZombieSetResentment";
    public const string SongLook = "WraithsZombieSetResentment";
    public const string Resentment = "WraithsZombieResentmentAnnex";
    public const string ResentmentLook = "WraithsZombieResentmentAnnex";
    public const string Drop = "WraithsZombieDieSkill";
    public const string WailSound = "WraithsZombieWail";
    public const string StrikeSound = "WraithsZombieStrike";
    public const string DropSound = "WraithsZombieDrop";

    public const float SingLength = 1.6f;
    /// <summary>
    /// Seconds into the Sing clip, so it has to stay below SingLength. The song is let go at 1 of
    /// 1.6 seconds, leaving 0.6 for the pose to finish.
    /// </summary>
    public const float ReleaseTime = 1;
    public const float SongLife = 0.6f;
    public const float StrikeLength = 0.8f;
    /// <summary>
    /// Counted from the start of the Attack clip, and must stay below StrikeLength for the hit to
    /// fall within it.
    /// </summary>
    public const float StrikeTime = 0.3f;
    public const float FadeLength = 0.8f;

    /// <summary>
    /// Wide and shifted to the left, the way the zombie faces: a box of 4.5 centred on -1.5 runs
    /// from 3.75 in front to 0.75 behind.
    /// </summary>
    public static readonly Vector2 ReachSize = new(4.5f, NightZombieContent.ThreeLines);
    public static readonly Vector2 ReachOffset = new(-1.5f, 0.1f);

    /// <summary>A song reaches five cells' width of its three lines.</summary>
    public static readonly Vector2 SongSize = new(4.5f, NightZombieContent.ThreeLines);

    /// <summary>
    /// Also paints the eye and mouth holes in the face, so a new cloak colour changes those too.
    /// </summary>
    private static readonly Color Cloak = new(0.08f, 0.07f, 0.1f);
    private static readonly Color CloakEdge = new(0.2f, 0.18f, 0.25f);
    private static readonly Color Face = new(0.92f, 0.92f, 0.95f);
    private static readonly Color Grudge = new(0.85f, 0.15f, 0.2f);

    /// <summary>
    /// The events take their method names from WraithsZombie through nameof, so a rename there
    /// carries over. Singing is entered on the IsSing condition, which the zombie's behaviour has
    /// to drive.
    /// </summary>
    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed,
        [new AnimationEvent(NightZombieContent.DieSkillTime, nameof(WraithsZombie.DieSkill))],
        [NightZombieContent.Skill("Sing", SingLength,
            new AnimationEvent(0.1f, nameof(WraithsZombie.PlaySkillAudio)),
            new AnimationEvent(ReleaseTime, nameof(WraithsZombie.ReleaseResentment)))],
        [.. NightZombieContent.From("Sing", new AnimatorCondition("IsSing")), NightZombieContent.After("Sing")]);

    /// <summary>
    /// Haunt loops until a condition moves it on. Attack plays once and hurts at StrikeTime, but
    /// the clip's end does not leave the state: the Attack condition must be cleared to return to
    /// Haunt. FadeAway can be entered from both and has no way out; its event at the clip's end
    /// destroys the object.
    /// </summary>
    private static readonly AnimatorController ResentmentController = new(Resentment, "Haunt",
        [
            new AnimatorState("Haunt", new AnimationClip("Haunt", 2)),
            new AnimatorState("Attack", new AnimationClip("Attack", StrikeLength, Loop: false)
            {
                Events = [new AnimationEvent(StrikeTime, nameof(WraithsZombieResentmentAnnex.HurtTargetPlant))],
            }),
            new AnimatorState("FadeAway", new AnimationClip("FadeAway", FadeLength, Loop: false)
            {
                Events = [new AnimationEvent(FadeLength, nameof(Annex.DestroyTheAnnex))],
            }),
        ],
        [
            new AnimatorTransition("Haunt", "FadeAway", new AnimatorCondition("FadeAway")),
            new AnimatorTransition("Attack", "FadeAway", new AnimatorCondition("FadeAway")),
            new AnimatorTransition("Haunt", "Attack", new AnimatorCondition("Attack")),
            new AnimatorTransition("Attack", "Haunt", new AnimatorCondition("Attack", AnimatorConditionMode.IfNot)),
        ]);

    /// <summary>
    /// Clips are fetched inside the template builders, so every sound must be registered before an
    /// object is built. TombstoneRise is not registered here and has to be present by then as well.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(WailSound, Waveform.Sine, 300, 180, 1, 0.2f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(StrikeSound, Waveform.Square, 500, 150, 0.2f, 0.2f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(DropSound, Waveform.Noise, 120, 60, 0.4f, 0.3f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(SongLook, DrawSong);
        engine.Looks.Register(ResentmentLook, DrawResentment);
        engine.Templates.Register(Song, go =>
        {
            NightZombieContent.SeenArea(go, SongSize, SongLook, SongLife);
            go.AddComponent<WraithsZombieSetResentment>().wraithsZombieResentmentAnnex = Resentment;
        });
        // The controller's events name methods of two components added here, Annex for the removal
        // and WraithsZombieResentmentAnnex for the hit, so neither can be dropped without breaking
        // a clip.
        engine.Templates.Register(Resentment, go =>
        {
            go.AddComponent<Annex>();
            go.AddComponent<Animator>().Controller = ResentmentController;
            go.AddComponent<CircleCollider2D>().Radius = 0.2f;
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = ResentmentLook;
            r.Size = new Vector2(0.8f, 0.8f);
            r.SortingLayerName = "Effect";
            r.SortingOrder = 25;
            var resentment = go.AddComponent<WraithsZombieResentmentAnnex>();
            resentment.AttackAudio = go.AddComponent<AudioSource>();
            resentment.AttackAudio.Clip = engine.Sounds.Get(StrikeSound);
        });
        // Carries two sounds: the drop's own clip in a field of the component, and the tombstone's
        // rise on the AudioSource.
        engine.Templates.Register(Drop, go =>
        {
            NightZombieContent.Area(go, new Vector2(0.3f, 0.3f), 1);
            var drop = go.AddComponent<WraithsZombieDieSkill>();
            drop.tombstone1 = LevelTemplates.Tombstone1;
            drop.tombstone2 = LevelTemplates.Tombstone2;
            drop.tombstone5 = LevelTemplates.Tombstone5;
            drop.clip = engine.Sounds.Get(DropSound);
            go.AddComponent<AudioSource>().Clip = engine.Sounds.Get(LevelSounds.TombstoneRise);
        });
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.WraithsZombie, Look, Controller);
            var wraith = go.AddComponent<WraithsZombie>();
            wraith.audioSources = NightZombieContent.BiteSounds(engine, go);
            wraith.SkillAudio = ZombieContent.Sound(engine, go, "Skill", WailSound, false);
            wraith.wraithsZombieSetResentment = Song;
            wraith.wraithsZombieDieSkill = Drop;
            // The probe and the zombie point at each other, so both links must be set.
            wraith.wraithsZombieTest = NightZombieContent.Probe<WraithsZombieTest>(go, "WraithsZombieTest", ReachSize, ReachOffset);
            wraith.wraithsZombieTest.wraithsZombie = wraith;
        });
    }

    /// <summary>
    /// ZombieFigure can replay a template's look outside a level, so the picture should depend on
    /// nothing but the LookState. Each Push needs its Pop, and PushFigure its PopFigure, or later
    /// drawing is displaced.
    /// </summary>
    private static void Draw(Painter p, in LookState s)
    {
        float alpha = NightZombieContent.PushFigure(p, s);
        float hover = 0.06f * MathF.Sin(s.GameTime * 1.8f);
        bool wailing = s.State == "Sing";
        p.Push(0, hover);
        Span<Vector2> cloak = stackalloc Vector2[8];
        cloak[0] = new Vector2(-0.12f, 0.95f);
        cloak[1] = new Vector2(0.14f, 0.9f);
        // Six hem points run from right to left, x from 0.3 to -0.35, following the two shoulder
        // points so that the outline does not cross itself. Even points hang at -0.6 and odd ones
        // at -0.45, and adding i to the phase makes the ripple travel along the hem.
        for (int i = 0; i < 6; i++)
            cloak[i + 2] = new Vector2(0.3f - 0.13f * i, -0.6f + (i % 2 == 0 ? 0 : 0.15f) + 0.04f * MathF.Sin(s.GameTime * 3 + i));
        p.Polygon(cloak, Cloak.WithAlpha(alpha));
        p.Line(new Vector2(-0.12f, 0.95f), new Vector2(-0.38f, -0.5f), 0.05f, CloakEdge.WithAlpha(alpha));
        p.Push(-0.06f, 0.68f);
        p.Ellipse(0, 0, 0.15f, 0.19f, Face.WithAlpha(alpha));
        p.Ellipse(-0.06f, 0.05f, 0.04f, 0.05f, Cloak.WithAlpha(alpha));
        p.Ellipse(0.04f, 0.05f, 0.035f, 0.05f, Cloak.WithAlpha(alpha));
        p.Ellipse(-0.02f, -0.09f, 0.05f, wailing ? 0.08f : 0.04f, Cloak.WithAlpha(alpha));
        p.Pop();
        if (wailing)
        {
            for (int i = 0; i < 3; i++)
            {
                // Each ring lives two thirds of a second, and the three are a third of a cycle
                // apart: at 0.2 seconds k is 0.3, 0.63 and 0.97. A ring has faded to nothing as k
                // reaches 1, which hides its jump back to the mouth.
                float k = (s.StateTime * 1.5f + i / 3f) % 1;
                p.Ellipse(-0.3f - 0.4f * k, 0.6f, 0.04f + 0.05f * k, 0.12f + 0.15f * k, Grudge with { A = 0.5f * (1 - k) * alpha });
            }
        }
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    private static void DrawSong(Painter p, in LookState s)
    {
        // The clamp keeps the ellipse from outgrowing the area if time runs past the end. Halfway
        // through, a song 4.5 wide is drawn with a half-width of 1.125 and an alpha of 0.09.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Ellipse(0, 0, s.Size.X / 2 * t, s.Size.Y / 2 * t, Grudge with { A = 0.18f * (1 - t) });
    }

    private static void DrawResentment(Painter p, in LookState s)
    {
        float fade = s.State == "FadeAway" ? 1 - Math.Clamp(s.StateTime / FadeLength, 0, 1) : 1;
        // Half a sine wave: 0 at the start, 1 at 0.4 seconds and back to 0 at 0.8, so the lunge
        // ends where haunting resumes. At StrikeTime it is already about 0.92, so the hurt lands
        // close to the deepest point. Changing either time shifts that match.
        float strike = s.State == "Attack" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / StrikeLength, 0, 1)) : 0;
        float bob = 0.05f * MathF.Sin(s.GameTime * 3);
        p.Push(0.1f - 0.15f * strike, 0.45f + bob - 0.2f * strike);
        p.Polygon([new Vector2(-0.16f, 0.05f), new Vector2(0.16f, 0.05f), new Vector2(0.06f, -0.3f), new Vector2(0, -0.18f), new Vector2(-0.08f, -0.32f)], Cloak with { A = 0.75f * fade });
        p.Circle(0, 0.05f, 0.17f, Cloak with { A = 0.8f * fade });
        p.Circle(-0.06f, 0.07f, 0.035f, Grudge with { A = fade });
        p.Circle(0.06f, 0.07f, 0.035f, Grudge with { A = fade });
        p.Pop();
    }
}
