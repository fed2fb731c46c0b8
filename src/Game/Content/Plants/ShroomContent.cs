namespace Game;

/// <summary>
/// What the night mushrooms share: their sleep by day, the sleeping state of their animators,
/// their sounds, and the strokes their looks are drawn with.
/// </summary>
public static class ShroomContent
{
    public const string SleepState = "Sleep";

    /// <summary>Seconds of one slow breath of a sleeping mushroom.</summary>
    public const float SleepBreath = 2.4f;

    public const string FumeSound = "ShroomFume";
    public const string GloomSound = "ShroomGloom";
    public const string GloomHitSound = "ShroomGloomHit";
    public const string DoomSound = "ShroomDoom";
    public const string WakeSound = "ShroomWake";

    public static readonly Color Stalk = new(0.93f, 0.88f, 0.72f);
    public static readonly Color StalkShade = new(0.78f, 0.72f, 0.56f);
    public static readonly Color Eye = new(0.08f, 0.05f, 0.12f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(FumeSound, Waveform.Noise, 500, 200, 0.35f, 0.35f, 0.02f, 1f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(GloomSound, Waveform.Noise, 300, 150, 0.25f, 0.3f, 0.02f, 1f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(GloomHitSound, Waveform.Triangle, 220, 160, 0.08f, 0.25f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(DoomSound, Waveform.Noise, 120, 30, 1.2f, 0.8f, 0.01f, 1f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(WakeSound, Waveform.Sine, 440, 880, 0.3f, 0.4f).Synthesize());
        SporeContent.Register(engine);
    }

    /// <summary>
    /// The pose of a display copy (the bool "IsPlantAlmanac"), for plants whose own animation
    /// acts once: a copy on show must not burst or wake anything.
    /// </summary>
    public const string AlmanacState = "Almanac";

    public static AnimatorTransition ToAlmanac() => new(null, AlmanacState, new AnimatorCondition("IsPlantAlmanac"));

    /// <summary>Gives a plant the day sleep of the mushrooms.</summary>
    public static void Sleeper(GameObject go) => go.AddComponent<PlantSleep>().sleepType = SleepType.Day;

    public static AudioSource Sound(GameObject go, string clip)
    {
        var source = go.AddComponent<AudioSource>();
        source.Clip = Engine.Current.Sounds.Get(clip);
        return source;
    }

    /// <summary>
    /// A controller whose plant falls asleep from any state while the bool "Sleep" holds and no
    /// coffee bean has set "WakeUp", and wakes into <paramref name="awake"/>.
    /// </summary>
    public static AnimatorController WithSleep(string name, string defaultState, string awake, AnimatorState[] states, AnimatorTransition[] transitions) => new(
        name,
        defaultState,
        [.. states, new AnimatorState(SleepState, new AnimationClip(SleepState, SleepBreath))],
        [
            new AnimatorTransition(null, SleepState, new AnimatorCondition("Sleep"), new AnimatorCondition("WakeUp", AnimatorConditionMode.IfNot)),
            new AnimatorTransition(SleepState, awake, new AnimatorCondition("Sleep", AnimatorConditionMode.IfNot)),
            new AnimatorTransition(SleepState, awake, new AnimatorCondition("WakeUp")),
            .. transitions,
        ]);

    /// <summary>How much a sleeping mushroom sinks with its breath, 0 when awake.</summary>
    public static float Breath(in LookState s) => s.State == SleepState ? 0.5f + 0.5f * MathF.Sin(s.StateTime * MathF.Tau / SleepBreath) : 0;

    /// <summary>
    /// A mushroom standing on the ground: a stalk up under its domed cap, with the face on the
    /// part of the stalk the cap leaves free. Returns the height of the face.
    /// </summary>
    public static float Mushroom(Painter p, float stalkWidth, float capY, float capRadiusX, float capRadiusY, Color cap, Color spots, bool asleep)
    {
        const float ground = -0.4f;
        float capBottom = capY - capRadiusY;
        float stalkTop = capBottom + 0.05f;
        p.RectCentered(0, (ground + stalkTop) / 2, stalkWidth, stalkTop - ground, Stalk);
        p.RectCentered(stalkWidth * 0.3f, (ground + stalkTop) / 2, stalkWidth * 0.3f, stalkTop - ground, StalkShade);
        Cap(p, capY, capRadiusX, capRadiusY, cap, spots);
        float faceY = (ground + capBottom) / 2 + 0.02f;
        Eyes(p, 0, faceY, stalkWidth * 0.22f, asleep);
        return faceY;
    }

    /// <summary>Two eyes, shut in a line while asleep.</summary>
    private static void Eyes(Painter p, float x, float y, float apart, bool asleep)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            if (asleep)
                p.Line(new Vector2(x + side * apart - 0.035f, y), new Vector2(x + side * apart + 0.035f, y), 0.02f, Eye);
            else
                p.Ellipse(x + side * apart, y, 0.028f, 0.045f, Eye);
        }
    }

    /// <summary>A domed cap with pale spots.</summary>
    private static void Cap(Painter p, float y, float radiusX, float radiusY, Color color, Color spots)
    {
        p.Ellipse(0, y, radiusX, radiusY, color);
        p.RectCentered(0, y - radiusY * 0.5f, radiusX * 2, radiusY, color);
        p.Circle(-radiusX * 0.45f, y + radiusY * 0.35f, radiusY * 0.22f, spots);
        p.Circle(radiusX * 0.35f, y + radiusY * 0.55f, radiusY * 0.16f, spots);
        p.Circle(radiusX * 0.6f, y + radiusY * 0.05f, radiusY * 0.12f, spots);
    }

    /// <summary>The letters that float up from a sleeping mushroom.</summary>
    public static void Snore(Painter p, in LookState s, float x, float y)
    {
        if (s.State != SleepState)
            return;
        for (int i = 0; i < 3; i++)
        {
            float t = (s.StateTime / SleepBreath + i / 3f) % 1;
            p.Text("Z", x + 0.1f * t + 0.05f * i, y + 0.35f * t, 0.12f + 0.06f * t, new Color(0.85f, 0.9f, 1f, 1 - t));
        }
    }
}
