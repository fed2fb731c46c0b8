namespace Game;

/// <summary>
/// The jar modes' scene data: the three jar templates (one per look: a green plant jar, a grey
/// zombie jar and a blue jar with a question mark), the maze's cell mark, the win sound of an
/// endless game or a maze floor, and the fade to black before the next game is loaded.
/// </summary>
public static class JarContent
{
    public const string PlantJar = "PlantJar";
    public const string ZombieJar = "ZombieJar";
    public const string RandomJar = "RandomJar";
    public const string JarMark = "JarMark";
    public const string WinAudio = "KnockOnTheJarWinAudio";
    public const string Black = "KnockOnTheJarBlack";

    private const string WinSound = "Jar.Win";
    private const float FadeLife = 3f;

    public static void Register(Engine engine)
    {
        engine.Looks.Register(PlantJar, (Painter p, in LookState s) => DrawJar(p, new Color(0.35f, 0.62f, 0.3f), null));
        engine.Looks.Register(ZombieJar, (Painter p, in LookState s) => DrawJar(p, new Color(0.45f, 0.47f, 0.5f), null));
        engine.Looks.Register(RandomJar, (Painter p, in LookState s) => DrawJar(p, new Color(0.3f, 0.45f, 0.75f), "?"));
        engine.Looks.Register(JarMark, (Painter p, in LookState s) =>
        {
            p.Ellipse(0, -0.42f, 0.42f, 0.1f, new Color(1f, 0.85f, 0.2f, 0.8f));
            p.Ellipse(0, -0.42f, 0.34f, 0.06f, new Color(0.3f, 0.2f, 0.05f, 0.6f));
        });
        engine.Sounds.Register(new SoundRecipe(WinSound, Waveform.Square, 520, 1040, 0.6f, 0.3f).Synthesize());

        engine.Templates.Register(PlantJar, go => BuildJar(go, PlantJar));
        engine.Templates.Register(ZombieJar, go => BuildJar(go, ZombieJar));
        engine.Templates.Register(RandomJar, go => BuildJar(go, RandomJar));
        engine.Templates.Register(JarMark, go =>
        {
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = JarMark;
            look.SortingLayerName = "Cell";
            look.SortingOrder = 900;
            go.AddComponent<JarMark>();
        });
        engine.Templates.Register(WinAudio, go =>
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = engine.Sounds.Get(WinSound);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = 2;
        });
        engine.Templates.Register(Black, go =>
        {
            var e = go.AddComponent<UIElement>();
            e.Anchor = Vector2.Zero;
            e.Pivot = Vector2.Zero;
            e.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
            e.SortOrder = 1000;
            go.AddComponent<Image>().Color = Color.Black;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = FadeLife;
        });
    }

    /// <summary>Gives a level root its jar factory and the jar modes' templates.</summary>
    public static void Attach(InitLevel level)
    {
        var container = level.GameObject.AddComponent<LevelJarContainer>();
        container.PlantJar = PlantJar;
        container.ZombieJar = ZombieJar;
        container.RandomJar = RandomJar;
        level.jarMark = JarMark;
        level.KnockOnTheJar_Endless_WinAudio = WinAudio;
        level.Black = Black;
        level.Sun = PlantContent.SunTemplate;
        level.VerySmallSun = PlantContent.SmallSunTemplate;
    }

    private static void BuildJar(GameObject go, string look)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.LookId = look;
        sprite.Size = new Vector2(0.8f, 0.9f);
        sprite.SortingLayerName = "Plant";
        sprite.SortingOrder = 600;
        go.AddComponent<Jar>();
    }

    private static void DrawJar(Painter p, Color body, string? mark)
    {
        p.Ellipse(0, -0.05f, 0.34f, 0.36f, body);
        p.RectCentered(0, 0.34f, 0.3f, 0.12f, body);
        p.RectCentered(0, 0.42f, 0.36f, 0.06f, new Color(0.25f, 0.2f, 0.15f));
        p.Ellipse(-0.12f, 0.05f, 0.06f, 0.12f, new Color(1f, 1f, 1f, 0.25f));
        if (mark != null)
            p.Text(mark, 0, -0.05f, 0.4f, Color.White);
    }
}
