/*
 * Sets up the flower's sounds, looks, clips and template, including the probes and hit boxes of
 * its two attacks. Register builds the parts and links them to the RedDemonEquinoxFlower
 * component, with both hit boxes switched off. From then on the animator sets the pace: events in
 * the Attack and Boom clips name the PartSwitch methods that show and hide a hit box, and the
 * flower methods that play the swipe sound, reset and end the attack. Draw follows the same states
 * and clip lengths, while DrawWound and DrawFires paint separate overlay parts that start hidden.
 */
namespace Game;

/// <summary>The crimson flower: a tall blood-red bloom with clawed petals that rakes the zombies before it.</summary>
public static class RedDemonEquinoxFlowerContent
{
    public const string Template = "RedDemonEquinoxFlower";
    public const string Look = "RedDemonEquinoxFlower";
    public const string WoundLook = "RedDemonEquinoxFlowerWound";
    public const string FiresLook = "RedDemonEquinoxFlowerFires";
    public const string HealEffect = "RedDemonEquinoxFlowerHeal";
    public const string HealLook = "RedDemonEquinoxFlowerHeal";
    public const string SwipeSound = "RedDemonEquinoxFlowerSwipe";
    public const string BlastHitSound = "RedDemonEquinoxFlowerBlastHit";

    /// <summary>The names of the hit objects the swipe and the blast bring out.</summary>
    public const string SwipePart = "NormalAttack";
    /// <summary>
    /// These constants both name the boxes built in Register and travel as arguments of the
    /// ShowPart and HidePart events, so the two uses must stay the same for a hit box to be found.
    /// </summary>
    public const string BlastPart = "BoomAttack";

    public const float IdleLength = 1.4f;

    /// <summary>
    /// The times below must rise in this order and stay within the clip. The hit box is out from
    /// 0.25 s to 0.45 s, centred on the clip's middle at 0.35 s, when the drawn head sweeps through
    /// its upright position.
    /// </summary>
    public const float SwipeLength = 0.7f;
    public const float SwipeSoundTime = 0.15f;
    public const float SwipeResetTime = 0.2f;
    public const float SwipeOutTime = 0.25f;
    public const float SwipeInTime = 0.45f;

    public const float BlastLength = 1.2f;
    public const float BlastOutTime = 0.4f;
    /// <summary>
    /// The blast box is out for 0.2 s and goes in at 0.6 s, the middle of the clip, where the drawn
    /// glow is at its widest. ClearNutrient is timed to the same moment.
    /// </summary>
    public const float BlastInTime = 0.6f;

    public const float HealLife = 0.5f;

    /// <summary>The swipe reaches from a little behind the flower to one and a half cells ahead, on its line.</summary>
    public static readonly Vector2 SwipeProbeSize = new(1.6f, GhostPlantKit.OneLineHeight);
    public static readonly Vector2 SwipeHitSize = new(1.6f, 0.8f);
    /// <summary>
    /// Shared by the probe and the hit box, which are equally wide: both span x = 0.6 - 0.8 = -0.2
    /// to 1.4. Change one width alone and the flower could swipe at zombies it cannot reach, or
    /// miss the chance to swipe.
    /// </summary>
    public static readonly Vector2 SwipeOffset = new(0.6f, 0);

    /// <summary>The nutrient probe and the blast cover a cell behind, the flower's cell and two ahead, over three lines.</summary>
    public static readonly Vector2 AreaSize = new(3.6f, GhostPlantKit.ThreeLinesHeight);
    /// <summary>
    /// The box spans x = 0.45 - 1.8 = -1.35 to 2.25 from the flower.
    /// </summary>
    public static readonly Vector2 AreaOffset = new(0.45f, 0);

    /// <summary>
    /// Both attacks start from Idle and return to it at the end of their clip, so neither cuts the
    /// other short. A transition out of the middle of a clip could skip the HidePart event and
    /// leave a hit box out.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", SwipeLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(SwipeSoundTime, nameof(RedDemonEquinoxFlower.PlayNormalAttackAudio)),
                    new AnimationEvent(SwipeResetTime, nameof(RedDemonEquinoxFlower.ResetAttack)),
                    new AnimationEvent(SwipeOutTime, nameof(PartSwitch.ShowPart), SwipePart),
                    new AnimationEvent(SwipeInTime, nameof(PartSwitch.HidePart), SwipePart),
                    new AnimationEvent(SwipeLength, nameof(RedDemonEquinoxFlower.ExitAttack)),
                ],
            }),
            new AnimatorState("Boom", new AnimationClip("Boom", BlastLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BlastOutTime, nameof(PartSwitch.ShowPart), BlastPart),
                    new AnimationEvent(BlastInTime, nameof(PartSwitch.HidePart), BlastPart),
                    new AnimationEvent(BlastInTime, nameof(RedDemonEquinoxFlower.ClearNutrient)),
                    new AnimationEvent(BlastLength, nameof(RedDemonEquinoxFlower.ExitBoom)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Boom", new AnimatorCondition("IsBoom")),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("Attack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Boom", "Idle") { ExitTime = 1 },
        ]);

    /// <summary>
    /// Sounds and looks are registered before the template, whose parts refer to them by name.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(SwipeSound, Waveform.Noise, 900, 300, 0.15f, 0.3f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(BlastHitSound, Waveform.Noise, 400, 80, 0.3f, 0.35f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(WoundLook, DrawWound);
        engine.Looks.Register(FiresLook, DrawFires);
        engine.Looks.Register(HealLook, (p, in s) => GhostPlantKit.DrawBurst(p, s, new Color(0.5f, 1f, 0.5f, 0.5f), new Color(0.3f, 0.9f, 0.3f), 5));
        engine.Templates.Register(HealEffect, go => GhostPlantKit.Effect(engine, go, HealLook, new Vector2(0.6f, 0.6f), HealLife));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.RedDemonEquinoxFlower, Look, Controller);
            // Receives the ShowPart and HidePart events of the clips, so it sits on the same
            // object as the animated body.
            go.AddComponent<PartSwitch>();
            var flower = go.AddComponent<RedDemonEquinoxFlower>();
            flower.HpHalfShow = GhostPlantKit.Part(go, "HpHalfShow", WoundLook, new Vector2(0, 0.1f), PlantContent.LookSize, 1, active: false);
            flower.Fires = GhostPlantKit.Part(go, "Fires", FiresLook, Vector2.Zero, PlantContent.LookSize, -1, active: false);
            // The swipe probe and the absorb box are built without active: false, unlike the hit
            // boxes below, which wait for their clip event.
            flower.Test = GhostPlantKit.Box(go, "RedDemonEquinoxFlowerTest", SwipeProbeSize, SwipeOffset).AddComponent<RedDemonEquinoxFlowerTest>();
            flower.Absorb = GhostPlantKit.Box(go, "RedDemonEquinoxFlowerAbsorb", AreaSize, AreaOffset).AddComponent<RedDemonEquinoxFlowerAbsorb>();
            flower.NormalAttack = GhostPlantKit.Box(go, SwipePart, SwipeHitSize, SwipeOffset, active: false).AddComponent<RedDemonEquinoxFlowerAttack>();
            flower.NormalAttack.redDemonEquinoxFlower = flower;
            // The flower gets no reference to the blast here; the clip reaches it by its part
            // name, and the blast reaches the flower through equinoxFlower.
            var blast = GhostPlantKit.Box(go, BlastPart, AreaSize, AreaOffset, active: false).AddComponent<RedDemonEquinoxFlowerBoomAttack>();
            blast.equinoxFlower = flower;
            blast.SuccessAttackAudio = GhostPlantKit.Sound(engine, go, "BlastHitSound", BlastHitSound);
            // The template name of the healing effect, registered above.
            blast.RecoverAnnex = HealEffect;
            flower.NormalAttackAudio = GhostPlantKit.Sound(engine, go, "SwipeSound", SwipeSound);
        });
    }

    private static readonly Color Petal = new(0.75f, 0.02f, 0.08f);
    private static readonly Color PetalShade = new(0.45f, 0f, 0.05f);
    private static readonly Color Claw = new(1f, 0.85f, 0.8f);
    private static readonly Color Stem = new(0.2f, 0.35f, 0.12f);

    private static void Draw(Painter p, in LookState s)
    {
        float sway = 3 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The swipe draws the head back, then rakes it forward through the hit.
        float swing = s.State == "Attack" ? MathF.Sin(MathF.Tau * Math.Clamp(s.StateTime / SwipeLength, 0, 1)) : 0;
        // Half a sine wave, rising from 0 to 1 at 0.6 s and back; the bloom grows to 1.2 times its
        // size at the peak.
        float blast = s.State == "Boom" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / BlastLength, 0, 1)) : 0;
        p.Line(new Vector2(0, -0.45f), new Vector2(0.02f, 0.05f), 0.06f, Stem);
        p.Push(-0.15f, -0.38f, 30);
        p.Ellipse(0, 0, 0.16f, 0.05f, Stem);
        p.Pop();
        if (blast > 0)
            p.Circle(0, 0.15f, 0.35f + 0.35f * blast, new Color(1f, 0.2f, 0.1f, 0.35f * blast));
        p.Push(0.02f - 0.08f * swing, 0.18f, sway - 35 * swing, 1 + 0.2f * blast, 1 + 0.2f * blast);
        // Seven petals stand about 51 degrees apart, each drawn upright in its own turned frame.
        // The count is odd, so petals 6 and 0, side by side, share the bright colour.
        for (int i = 0; i < 7; i++)
        {
            p.Push(0, 0, i * 360f / 7);
            p.Ellipse(0, 0.17f, 0.06f, 0.19f, i % 2 == 0 ? Petal : PetalShade);
            p.Triangle(new Vector2(-0.04f, 0.33f), new Vector2(0.04f, 0.33f), new Vector2(0.07f, 0.44f), Claw);
            p.Pop();
        }
        // Drawn after the petals to cover their inner ends.
        p.Circle(0, 0, 0.09f, PetalShade);
        p.Circle(-0.035f, 0.02f, 0.022f, new Color(1f, 0.9f, 0.2f));
        p.Circle(0.035f, 0.02f, 0.022f, new Color(1f, 0.9f, 0.2f));
        p.Pop();
    }

    /// <summary>Shown at low health: the petals are torn and drip.</summary>
    private static void DrawWound(Painter p, in LookState s)
    {
        var tear = new Color(0.12f, 0f, 0.02f);
        p.Line(new Vector2(-0.16f, 0.24f), new Vector2(0.02f, 0.04f), 0.05f, tear);
        p.Line(new Vector2(0.16f, 0.26f), new Vector2(0.03f, 0.12f), 0.05f, tear);
        for (int i = 0; i < 2; i++)
        {
            // Each drip runs from 0 to 1 in 1.2 s, the second half a cycle behind: at game time
            // 0.3 they are 0.25 and 0.75. The drop has faded out by the time it starts again at
            // the top, which hides the jump.
            float drip = (s.GameTime + 0.6f * i) % 1.2f / 1.2f;
            p.Circle(-0.06f + 0.14f * i, 0.02f - 0.4f * drip, 0.035f, new Color(0.55f, 0f, 0.05f, 1 - drip));
        }
    }

    /// <summary>Shown while a blast is ready: flames licking up around the flower.</summary>
    private static void DrawFires(Painter p, in LookState s)
    {
        for (int i = 0; i < 5; i++)
        {
            // Each flame's cycle lasts 1 / 1.5, about 0.67 s, and starts a fifth of a cycle from
            // its neighbour's, so they do not rise together.
            float phase = (s.GameTime * 1.5f + i * 0.2f) % 1;
            float x = -0.36f + 0.18f * i;
            // The sine is 0 at both ends of the phase, so the height, between 0.25 and 0.4, does
            // not jump when the phase wraps.
            float h = 0.25f + 0.15f * MathF.Sin(MathF.PI * phase);
            p.Triangle(new Vector2(x - 0.08f, -0.4f), new Vector2(x + 0.08f, -0.4f), new Vector2(x, -0.4f + h), new Color(1f, 0.35f, 0.05f, 0.8f));
            p.Triangle(new Vector2(x - 0.04f, -0.4f), new Vector2(x + 0.04f, -0.4f), new Vector2(x, -0.4f + h * 0.6f), new Color(1f, 0.85f, 0.2f, 0.9f));
        }
    }
}
