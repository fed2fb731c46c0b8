/*
 * Registers the sounds, looks and templates of short ghost-plant effects, and offers two helpers
 * that attach parts to a plant. Each drawn effect's template goes through the private Effect
 * method, which gives the one-shot animation and the self-removal the same length. The drawing
 * functions keep no state: they work out everything from the normalised time of the animation, in
 * a unit box scaled to the renderer's size. Sound looks its clip up in the current engine, so
 * Register must have run before a plant calls it.
 */
namespace Game;

/// <summary>
/// The short effects and sounds of the ghost plants that clean cells, heal and merge: a rising
/// green glow for a heal, a violet swirl for a cleaned cell, a rising arrow for a raised maximum,
/// a flash ring for a merged stack, and the sorrow phantom's blast ring and its boom.
/// </summary>
public static class GhostPlantEffects
{
    public const string Recover = "GhostPlant.Recover";
    public const string Absorb = "GhostPlant.Absorb";
    public const string MaxHpUp = "GhostPlant.MaxHpUp";
    public const string Stacking = "GhostPlant.Stacking";
    public const string SorrowBlast = "GhostPlant.SorrowBlast";
    public const string SorrowBoom = "GhostPlant.SorrowBoom";

    public const string AbsorbSound = "GhostPlant.AbsorbSound";
    public const string SwingSound = "GhostPlant.SwingSound";
    public const string StrikeSound = "GhostPlant.StrikeSound";
    public const string DebutSound = "GhostPlant.DebutSound";
    public const string LeaveSound = "GhostPlant.LeaveSound";
    public const string BoomSound = "GhostPlant.BoomSound";

    /// <summary>
    /// Sets both the animation's length and the time until the object is destroyed, so an effect
    /// finishes fading just as it goes.
    /// </summary>
    public const float EffectLife = 0.8f;
    public const float BlastLife = 0.7f;

    public static readonly Color Ghost = new(0.62f, 0.45f, 0.9f);
    public static readonly Color Heal = new(0.45f, 0.95f, 0.45f);

    /// <summary>
    /// Each effect's name serves as look id and as template name. They go into separate registries,
    /// so the shared string does not clash.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(AbsorbSound, Waveform.Sine, 300, 900, 0.35f, 0.3f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(SwingSound, Waveform.Noise, 900, 400, 0.15f, 0.25f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(StrikeSound, Waveform.Square, 160, 90, 0.18f, 0.3f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(DebutSound, Waveform.Saw, 90, 180, 0.6f, 0.3f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(LeaveSound, Waveform.Saw, 180, 80, 0.5f, 0.3f).Synthesize());
        // SorrowBoom's template fetches this clip by name, so it has to be registered before that
        // template is built.
        engine.Sounds.Register(new SoundRecipe(BoomSound, Waveform.Noise, 200, 50, 0.7f, 0.45f).Synthesize());
        engine.Looks.Register(Recover, DrawRecover);
        engine.Looks.Register(Absorb, DrawAbsorb);
        engine.Looks.Register(MaxHpUp, DrawMaxHpUp);
        engine.Looks.Register(Stacking, DrawStacking);
        engine.Looks.Register(SorrowBlast, DrawSorrowBlast);
        engine.Templates.Register(Recover, go => Effect(go, Recover, EffectLife));
        engine.Templates.Register(Absorb, go => Effect(go, Absorb, EffectLife));
        engine.Templates.Register(MaxHpUp, go => Effect(go, MaxHpUp, EffectLife));
        engine.Templates.Register(Stacking, go => Effect(go, Stacking, EffectLife));
        engine.Templates.Register(SorrowBlast, go =>
        {
            // Since the look is drawn in a unit box, this size is a plain scale: the disc's final
            // radius of 0.5 becomes 1.6 in the world.
            Effect(go, SorrowBlast, BlastLife, new Vector2(3.2f, 3.2f));
            go.AddComponent<SorrowPhantomAnnex>();
        });
        // Has no look, so it does not use Effect: it plays its clip on waking and sets its own
        // removal time, the same as the blast's.
        engine.Templates.Register(SorrowBoom, go =>
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = engine.Sounds.Get(BoomSound);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = BlastLife;
        });
    }

    /// <summary>An audio source on the plant that plays one of these sounds when asked.</summary>
    public static AudioSource Sound(GameObject plant, string sound)
    {
        // Each call adds another source, so a plant that needs several sounds calls this once per
        // sound and keeps each returned reference to play it.
        var source = plant.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(sound);
        return source;
    }

    /// <summary>A small child look on a plant, hidden until the plant shows it; its look is drawn in a unit box scaled to its size.</summary>
    public static GameObject Mark(GameObject plant, string name, string look, Vector2 at, Vector2 size)
    {
        var mark = new GameObject(name);
        mark.Transform.SetParent(plant.Transform, false);
        // Set after parenting, so the position is measured from the plant and the mark moves with
        // it.
        mark.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = mark.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = size;
        renderer.SortingLayerName = "Plant";
        renderer.SortingOrder = 5;
        // Switched off only once it is fully set up. The caller has to keep the returned object,
        // as that is what it activates to show the mark.
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Without a size the look fills a one-by-one box. The life goes to both the animator and the
    /// Annex; giving them different values would cut the animation short or leave its last frame
    /// standing.
    /// </summary>
    private static void Effect(GameObject go, string look, float life, Vector2? size = null)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.SortingLayerName = "Effect";
        renderer.Size = size ?? new Vector2(1, 1);
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(look, life);
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
    }

    /// <summary>
    /// Falls from 1 at the start to 0 at the end, for example 0.75 a quarter of the way through.
    /// The clamp keeps alpha from going negative if the time runs past the end.
    /// </summary>
    private static float Fade(in LookState s) => 1 - Math.Clamp(s.NormalizedTime, 0, 1);

    private static void DrawRecover(Painter p, in LookState s)
    {
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        var c = Heal with { A = 0.8f * Fade(s) };
        for (int i = 0; i < 4; i++)
        {
            float x = -0.25f + 0.17f * i;
            // All four crosses rise by 0.6 over the effect, and every second one sits 0.08 higher,
            // so they do not form a flat row.
            float y = -0.2f + 0.6f * t + 0.08f * (i % 2);
            p.RectCentered(x, y, 0.05f, 0.16f, c);
            p.RectCentered(x, y, 0.16f, 0.05f, c);
        }
        p.Pop();
    }

    private static void DrawAbsorb(Painter p, in LookState s)
    {
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        var c = Ghost with { A = 0.75f * Fade(s) };
        for (int i = 0; i < 6; i++)
        {
            // The dots start 60 degrees apart and turn by 4 radians over the effect while the
            // radius shrinks from 0.45 to 0, which draws them into the centre as a swirl.
            float a = i * MathF.Tau / 6 + t * 4;
            float r = 0.45f * (1 - t);
            p.Circle(r * MathF.Cos(a), r * MathF.Sin(a), 0.06f, c);
        }
        // The core shrinks from 0.14 to 0.02 and not to nothing, so the fade is what finally hides
        // it.
        p.Circle(0, 0, 0.12f * (1 - t) + 0.02f, c);
        p.Pop();
    }

    private static void DrawMaxHpUp(Painter p, in LookState s)
    {
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        var c = new Color(1f, 0.85f, 0.3f, 0.9f * Fade(s));
        // A second transform inside the size scaling lifts head and shaft together, from 0.1 to
        // 0.5. It needs its own Pop before the outer one.
        p.Push(0, 0.1f + 0.4f * t);
        p.Triangle(new Vector2(-0.15f, 0), new Vector2(0.15f, 0), new Vector2(0, 0.2f), c);
        p.RectCentered(0, -0.1f, 0.1f, 0.2f, c);
        p.Pop();
        p.Pop();
    }

    private static void DrawStacking(Painter p, in LookState s)
    {
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The ring widens evenly from 0.2 to 0.55 while it fades; its twelve dots keep their
        // angles, so it spreads without turning.
        float r = 0.2f + 0.35f * t;
        var c = new Color(0.9f, 0.75f, 1f, 0.8f * Fade(s));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            p.Circle(r * MathF.Cos(a), r * MathF.Sin(a), 0.04f, c);
        }
        p.Pop();
    }

    private static void DrawSorrowBlast(Painter p, in LookState s)
    {
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        float f = Fade(s);
        // The disc grows from 0.2 to 0.5 and the dots from 0.15 to 0.47, so their centres stay
        // just inside its edge throughout.
        p.Ellipse(0, 0, 0.2f + 0.3f * t, 0.2f + 0.3f * t, new Color(0.35f, 0.2f, 0.55f, 0.45f * f));
        for (int i = 0; i < 10; i++)
        {
            // Adding the time turns the ring by one radian over the blast's life.
            float a = i * MathF.Tau / 10 + t;
            float r = 0.15f + 0.32f * t;
            p.Circle(r * MathF.Cos(a), r * MathF.Sin(a), 0.05f, Ghost with { A = 0.8f * f });
        }
        p.Pop();
    }
}
