/*
 * Builds the ghost lantern, whose animator leaves Idle for one of two endings, each closing with
 * an event that deletes the plant. In the Boom clip the events call BoomFunction, then show and
 * later hide the child that carries the blast's box, look and GhostLanternSkill. In the
 * ProduceShiftCell clip one event makes the cell before the deletion. Draw reads the same time
 * constants from the current state, so the picture follows the events. The boom's sound is a
 * template of its own, whose name is handed to the lantern.
 */
namespace Game;

/// <summary>The ghost lantern: a paper lantern with a blue soul-flame that bursts or sinks into its cell once planted.</summary>
public static class GhostLanternContent
{
    public const string Template = "GhostLantern";
    public const string Look = "GhostLantern";
    public const string BoomSound = "GhostLanternBoom";
    public const string BoomAudio = "GhostLanternBoomAudio";
    public const string BlastLook = "GhostLanternBlast";

    /// <summary>The name of the explosion's hit object.</summary>
    public const string SkillPart = "Skill";

    public const float IdleLength = 1.2f;

    /// <summary>
    /// The deletion event fires at this time, so the blast's window from 0.35 to 0.55 has to lie
    /// inside it.
    /// </summary>
    public const float BoomLength = 1;
    public const float BoomTime = 0.3f;

    /// <summary>The blast comes out a moment after the cell has turned, so the lantern strikes from the world the cell is left in.</summary>
    public const float BlastOutTime = 0.35f;

    /// <summary>
    /// Hides the blast again, which leaves it active for 0.55 - 0.35 = 0.2 seconds. The blast's own
    /// animation takes its length from the same difference.
    /// </summary>
    public const float BlastInTime = 0.55f;

    public const float ShiftLength = 1;
    public const float ShiftTime = 0.6f;

    public const float BoomAudioLife = 1;

    /// <summary>The explosion covers the lantern's cell and its neighbours over three lines.</summary>
    public static readonly Vector2 BlastSize = new(2.7f, GhostPlantKit.ThreeLinesHeight);

    /// <summary>
    /// Neither ending has a transition out, so once one has begun the lantern cannot return to Idle
    /// or switch to the other.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Boom", new AnimationClip("Boom", BoomLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BoomTime, nameof(GhostLantern.BoomFunction)),
                    new AnimationEvent(BlastOutTime, nameof(PartSwitch.ShowPart), SkillPart),
                    new AnimationEvent(BlastInTime, nameof(PartSwitch.HidePart), SkillPart),
                    new AnimationEvent(BoomLength, nameof(Plant.DeleteThePlant)),
                ],
            }),
            new AnimatorState("ProduceShiftCell", new AnimationClip("ProduceShiftCell", ShiftLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(ShiftTime, nameof(GhostLantern.ProduceShiftCellFunction)),
                    new AnimationEvent(ShiftLength, nameof(Plant.DeleteThePlant)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Boom", new AnimatorCondition("Boom")),
            new AnimatorTransition("Idle", "ProduceShiftCell", new AnimatorCondition("ProduceShiftCell")),
        ]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BoomSound, Waveform.Noise, 250, 40, 0.5f, 0.45f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(BlastLook, (p, in s) => GhostPlantKit.DrawBurst(p, s, new Color(0.4f, 0.7f, 1f, 0.6f), SoulFlame, 12));
        // With no look given, Effect adds neither renderer nor animator, so the size has no effect
        // here. The object only plays the sound and is set to remove itself after BoomAudioLife.
        engine.Templates.Register(BoomAudio, go => GhostPlantKit.Effect(engine, go, null, Vector2.One, BoomAudioLife, BoomSound));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.GhostLantern, Look, Controller);
            // Supplies the ShowPart and HidePart methods that the Boom clip's events name.
            go.AddComponent<PartSwitch>();
            var lantern = go.AddComponent<GhostLantern>();
            // The child must be named SkillPart, because the events pass that name to find it. It
            // starts inactive so that the blast is neither seen nor able to hit before its event.
            var blast = GhostPlantKit.Box(go, SkillPart, BlastSize, Vector2.Zero, active: false);
            var look = blast.AddComponent<SpriteRenderer>();
            look.LookId = BlastLook;
            look.Size = BlastSize;
            look.SortingLayerName = "Plant";
            look.SortingOrder = 2;
            blast.AddComponent<Animator>().Controller = LevelAnimators.OneShot(BlastLook, BlastInTime - BlastOutTime);
            lantern.skill = blast.AddComponent<GhostLanternSkill>();
            lantern.skill.SmallSun = PlantContent.SmallSunTemplate;
            lantern.BoomAudio = BoomAudio;
            lantern.Sun = PlantContent.SunTemplate;
        });
    }

    private static readonly Color Paper = new(0.85f, 0.88f, 0.95f, 0.9f);
    private static readonly Color Rib = new(0.35f, 0.3f, 0.45f);
    private static readonly Color SoulFlame = new(0.35f, 0.65f, 1f);

    private static void Draw(Painter p, in LookState s)
    {
        float bob = 0.03f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // Grows to 1 by the time BoomFunction is called, then holds for the rest of the clip. At
        // 0.15 seconds it is 0.5, which scales the lantern by 1.2.
        float swell = s.State == "Boom" ? Math.Clamp(s.StateTime / BoomTime, 0, 1) : 0;
        // Making a shift cell, the lantern sinks and its flame pours down into the ground.
        float sink = s.State == "ProduceShiftCell" ? Math.Clamp(s.StateTime / ShiftLength, 0, 1) : 0;
        p.Push(0, bob - 0.3f * sink, 0, 1 + 0.4f * swell, 1 + 0.4f * swell);
        p.Line(new Vector2(0, 0.28f), new Vector2(0, 0.42f), 0.03f, Rib);
        p.Rect(-0.12f, 0.22f, 0.24f, 0.06f, Rib);
        p.Rect(-0.12f, -0.32f, 0.24f, 0.06f, Rib);
        p.Ellipse(0, -0.05f, 0.24f, 0.27f, Paper);
        float flicker = 0.06f + 0.02f * MathF.Sin(s.GameTime * 11);
        // The swell enlarges the flame while the sink fades it: halfway through sinking its alpha
        // is 0.45, and at the end 0.
        p.Circle(0, -0.05f, flicker + 0.12f * swell, SoulFlame with { A = 0.9f * (1 - sink) });
        p.Line(new Vector2(-0.24f, -0.05f), new Vector2(0.24f, -0.05f), 0.015f, Rib);
        p.Pop();
        // Drawn after the Pop, so the pool of flame stays at ground height and widens there while
        // the lantern sinks towards it.
        if (sink > 0)
            p.Ellipse(0, -0.42f, 0.3f * sink, 0.08f * sink, SoulFlame with { A = 0.6f });
    }
}
