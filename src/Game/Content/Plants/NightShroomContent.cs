namespace Game;

/// <summary>
/// What the night mushrooms share: they sleep on day lawns (a drowsy face and a rising "Z"),
/// their short sound effects, and the drawing of a capped mushroom with a face.
/// </summary>
public static class NightShroomContent
{
    public const string SleepAnnex = "ShroomSleep";
    public const string SleepLook = "ShroomSleep";

    /// <summary>One loop of the sleeping pose; a "Z" rises at the start of each.</summary>
    public const float SleepLength = 2f;
    public const float SleepZTime = 0.1f;
    public const float SleepZLife = 1.6f;

    public static readonly Color Stem = new(0.93f, 0.9f, 0.8f);
    public static readonly Color StemShade = new(0.78f, 0.74f, 0.64f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(SleepLook, DrawSleepZ);
        engine.Templates.Register(SleepAnnex, go => Effect(go, SleepLook, SleepZLife, new Vector2(0.4f, 0.4f)));
    }

    /// <summary>The plant sleeps on day lawns and is awake at night.</summary>
    public static PlantSleep Sleeper(GameObject go)
    {
        var sleep = go.AddComponent<PlantSleep>();
        sleep.sleepType = SleepType.Day;
        sleep.SleepAnnex = SleepAnnex;
        return sleep;
    }

    public static AnimatorState SleepState() => new("Sleep", new AnimationClip("Sleep", SleepLength)
    {
        Events = [new AnimationEvent(SleepZTime, nameof(PlantSleep.ProduceSleepAnnex))],
    });

    /// <summary>Into the sleeping pose from anywhere while asleep and not woken, and back to <paramref name="awake"/>.</summary>
    public static AnimatorTransition[] SleepTransitions(string awake) =>
    [
        new(null, "Sleep", new AnimatorCondition("Sleep"), new AnimatorCondition("WakeUp", AnimatorConditionMode.IfNot)),
        new("Sleep", awake, new AnimatorCondition("Sleep", AnimatorConditionMode.IfNot)),
        new("Sleep", awake, new AnimatorCondition("WakeUp")),
    ];

    /// <summary>
    /// The pose of a display copy in the almanac: plants whose own animation acts (blasts, eats,
    /// stomps) only stand there, so a copy on show does nothing to the lawn or to itself.
    /// </summary>
    public static AnimatorState DisplayState(float length) => new("Almanac", new AnimationClip("Almanac", length));

    public static AnimatorTransition DisplayTransition() => new(null, "Almanac", new AnimatorCondition("IsPlantAlmanac"));

    /// <summary>A sound made once and a template that plays it where it is spawned.</summary>
    public static void Sound(Engine engine, string template, SoundRecipe recipe)
    {
        engine.Sounds.Register(recipe.Synthesize());
        engine.Templates.Register(template, go =>
        {
            var source = go.AddComponent<AudioSource>();
            source.Clip = engine.Sounds.Get(recipe.Name);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = recipe.Duration + 0.1f;
        });
    }

    /// <summary>A short-lived drawn effect that removes itself after <paramref name="life"/> seconds.</summary>
    public static SpriteRenderer Effect(GameObject go, string look, float life, Vector2 size, string layer = "Effect")
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = size;
        renderer.SortingLayerName = layer;
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(look, life);
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
        return renderer;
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

    public static bool IsAsleep(in LookState s) => s.State == "Sleep";

    /// <summary>
    /// A mushroom: a stem of <paramref name="stemHeight"/> under a domed cap, with a face on the
    /// stem; asleep the cap droops and the eyes are shut. Returns the cap's centre height.
    /// </summary>
    public static float DrawShroom(Painter p, in LookState s, Color cap, Color capShade, float capWidth, float capHeight, float stemHeight)
    {
        bool asleep = IsAsleep(s);
        float breathe = asleep ? 0.02f * MathF.Sin(s.StateTime * MathF.Tau / SleepLength) : 0.015f * MathF.Sin(s.GameTime * 3);
        float baseY = -0.42f;
        float stemW = capWidth * 0.42f;
        p.Ellipse(0, baseY + 0.02f, stemW * 0.75f, 0.05f, new Color(0f, 0f, 0f, 0.25f));
        p.RectCentered(0, baseY + stemHeight / 2, stemW, stemHeight, Stem);
        p.RectCentered(stemW * 0.3f, baseY + stemHeight / 2, stemW * 0.3f, stemHeight, StemShade);
        float capY = baseY + stemHeight + capHeight * 0.25f + breathe - (asleep ? 0.02f : 0);
        p.Push(0, capY, asleep ? -5 : 0);
        p.Ellipse(0, 0, capWidth / 2, capHeight / 2, capShade);
        p.Ellipse(0, capHeight * 0.08f, capWidth / 2 * 0.94f, capHeight / 2 * 0.86f, cap);
        p.RectCentered(0, -capHeight * 0.2f, capWidth * 0.96f, capHeight * 0.12f, capShade);
        p.Pop();
        float eyeY = baseY + stemHeight * 0.45f;
        float eyeX = stemW * 0.22f;
        if (asleep)
        {
            p.Line(new Vector2(-eyeX - 0.04f, eyeY), new Vector2(-eyeX + 0.04f, eyeY), 0.02f, Color.Black);
            p.Line(new Vector2(eyeX - 0.04f, eyeY), new Vector2(eyeX + 0.04f, eyeY), 0.02f, Color.Black);
        }
        else
        {
            p.Ellipse(-eyeX, eyeY, 0.035f, 0.05f, Color.Black);
            p.Ellipse(eyeX, eyeY, 0.035f, 0.05f, Color.Black);
        }
        return capY;
    }

    /// <summary>A "Z" that drifts up and fades.</summary>
    private static void DrawSleepZ(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Text("Z", 0.15f * t, 0.2f + 0.5f * t, s.Size.X * (0.6f + 0.4f * t), new Color(0.85f, 0.9f, 1f, 1 - t));
    }
}
