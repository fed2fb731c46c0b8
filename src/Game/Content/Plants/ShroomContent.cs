namespace Game;

/// <summary>
/// What the mushrooms share: they sleep on day lawns (a breathing, drooping cap and a rising
/// "Z"), the display pose of those whose own animation acts, their sounds and short effects, and
/// the drawing of a capped mushroom with a face.
/// </summary>
public static class ShroomContent
{
    public const string SleepState = "Sleep";
    public const string SleepAnnex = "ShroomSleep";
    public const string SleepLook = "ShroomSleep";

    /// <summary>One slow breath of a sleeping mushroom; a "Z" rises at the start of each.</summary>
    public const float SleepLength = 2f;
    public const float SleepZTime = 0.1f;
    public const float SleepZLife = 1.6f;

    public const string AlmanacState = "Almanac";

    public const string FumeSound = "ShroomFume";
    public const string GloomSound = "ShroomGloom";
    public const string GloomHitSound = "ShroomGloomHit";
    public const string DoomSound = "ShroomDoom";
    public const string WakeSound = "ShroomWake";

    public static readonly Color Stem = new(0.93f, 0.9f, 0.8f);
    public static readonly Color StemShade = new(0.78f, 0.74f, 0.64f);
    public static readonly Color Eye = new(0.08f, 0.05f, 0.12f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(FumeSound, Waveform.Noise, 500, 200, 0.35f, 0.35f, 0.02f, 1f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(GloomSound, Waveform.Noise, 300, 150, 0.25f, 0.3f, 0.02f, 1f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(GloomHitSound, Waveform.Triangle, 220, 160, 0.08f, 0.25f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(DoomSound, Waveform.Noise, 120, 30, 1.2f, 0.8f, 0.01f, 1f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(WakeSound, Waveform.Sine, 440, 880, 0.3f, 0.4f).Synthesize());
        engine.Looks.Register(SleepLook, DrawSleepZ);
        engine.Templates.Register(SleepAnnex, go => Effect(go, SleepLook, SleepZLife, new Vector2(0.4f, 0.4f)));
        SporeContent.Register(engine);
    }

    /// <summary>The plant sleeps on day lawns and is awake at night.</summary>
    public static void Sleeper(GameObject go)
    {
        var sleep = go.AddComponent<PlantSleep>();
        sleep.sleepType = SleepType.Day;
        sleep.SleepAnnex = SleepAnnex;
    }

    public static AnimatorState SleepingState() => new(SleepState, new AnimationClip(SleepState, SleepLength)
    {
        Events = [new AnimationEvent(SleepZTime, nameof(PlantSleep.ProduceSleepAnnex))],
    });

    /// <summary>Into the sleeping pose from anywhere while asleep and no coffee bean has set "WakeUp", and back to <paramref name="awake"/>.</summary>
    public static AnimatorTransition[] SleepTransitions(string awake) =>
    [
        new(null, SleepState, new AnimatorCondition("Sleep"), new AnimatorCondition("WakeUp", AnimatorConditionMode.IfNot)),
        new(SleepState, awake, new AnimatorCondition("Sleep", AnimatorConditionMode.IfNot)),
        new(SleepState, awake, new AnimatorCondition("WakeUp")),
    ];

    /// <summary>
    /// The pose of a display copy (the bool "IsPlantAlmanac"), for plants whose own animation acts
    /// (blasts, wakes, stomps): a copy on show only stands there and does nothing to the lawn or to itself.
    /// </summary>
    public static AnimatorState DisplayState(float length) => new(AlmanacState, new AnimationClip(AlmanacState, length));

    public static AnimatorTransition DisplayTransition() => new(null, AlmanacState, new AnimatorCondition("IsPlantAlmanac"));

    public static AudioSource Sound(GameObject go, string clip)
    {
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(clip);
        return source;
    }

    /// <summary>
    /// A short-lived drawn effect, with the sound it makes if any, that removes itself after
    /// <paramref name="life"/> seconds.
    /// </summary>
    public static SpriteRenderer Effect(GameObject go, string look, float life, Vector2 size, string? sound = null, string layer = "Effect")
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = size;
        renderer.SortingLayerName = layer;
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(look, life);
        if (sound != null)
            Sound(go, sound).PlayOnAwake = true;
        Expire(go, life);
        return renderer;
    }

    /// <summary>Removes the object <paramref name="life"/> seconds after it is made.</summary>
    public static void Expire(GameObject go, float life)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
    }

    /// <summary>A small drawn mark on a child of the plant, hidden until the plant shows it.</summary>
    public static GameObject Mark(GameObject plant, string name, string look, Vector2 at, float size)
    {
        var mark = PlantContent.Point(plant, name, at);
        var r = mark.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = new Vector2(size, size);
        r.SortingLayerName = "Plant";
        r.SortingOrder = 5;
        mark.SetActive(false);
        return mark;
    }

    public static bool IsAsleep(in LookState s) => s.State == SleepState;

    /// <summary>
    /// A mushroom: a stem of <paramref name="stemHeight"/> under a domed cap, with a face on the
    /// stem and, if given, pale <paramref name="spots"/> on the cap; asleep the cap droops and
    /// breathes and the eyes are shut. Returns the cap's centre height.
    /// </summary>
    public static float Mushroom(Painter p, in LookState s, Color cap, Color capShade, float capWidth, float capHeight, float stemHeight, Color? spots = null)
    {
        bool asleep = IsAsleep(s);
        float breathe = asleep ? 0.02f * MathF.Sin(s.StateTime * MathF.Tau / SleepLength) : 0.015f * MathF.Sin(s.GameTime * 3);
        float baseY = -0.42f;
        float stemW = capWidth * 0.42f;
        p.Ellipse(0, baseY + 0.02f, stemW * 0.75f, 0.05f, new Color(0f, 0f, 0f, 0.25f));
        p.RectCentered(0, baseY + stemHeight / 2, stemW, stemHeight, Stem);
        p.RectCentered(stemW * 0.3f, baseY + stemHeight / 2, stemW * 0.3f, stemHeight, StemShade);
        float capY = baseY + stemHeight + capHeight * 0.25f + breathe - (asleep ? 0.02f : 0);
        float rx = capWidth / 2;
        float ry = capHeight / 2;
        p.Push(0, capY, asleep ? -5 : 0);
        p.Ellipse(0, 0, rx, ry, capShade);
        p.Ellipse(0, capHeight * 0.08f, rx * 0.94f, ry * 0.86f, cap);
        p.RectCentered(0, -capHeight * 0.2f, capWidth * 0.96f, capHeight * 0.12f, capShade);
        if (spots is { } spot)
        {
            p.Circle(-rx * 0.45f, ry * 0.35f, ry * 0.22f, spot);
            p.Circle(rx * 0.35f, ry * 0.55f, ry * 0.16f, spot);
            p.Circle(rx * 0.6f, ry * 0.05f, ry * 0.12f, spot);
        }
        p.Pop();
        float eyeY = baseY + stemHeight * 0.45f;
        float eyeX = stemW * 0.22f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            if (asleep)
                p.Line(new Vector2(side * eyeX - 0.04f, eyeY), new Vector2(side * eyeX + 0.04f, eyeY), 0.02f, Eye);
            else
                p.Ellipse(side * eyeX, eyeY, 0.035f, 0.05f, Eye);
        }
        return capY;
    }

    /// <summary>0 to 1 and back over <paramref name="t"/> from 0 to 1: how far a puff, blow or glow has swollen.</summary>
    public static float Swell(float t) => MathF.Sin(MathF.PI * Math.Clamp(t, 0, 1));

    /// <summary>A "Z" that drifts up and fades.</summary>
    private static void DrawSleepZ(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Text("Z", 0.15f * t, 0.2f + 0.5f * t, s.Size.X * (0.6f + 0.4f * t), new Color(0.85f, 0.9f, 1f, 1 - t));
    }
}
