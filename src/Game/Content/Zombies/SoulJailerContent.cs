/*
 * Defines a singing zombie that is given the ghost zombie's template name to produce, along with
 * the song effect it spawns. The controller adds a Sing state to the shared night zombie graph,
 * and an event late in that clip calls SoulJailer.FinishSing. Register stores the sound and looks
 * before the templates that refer to them. The draw code recognises singing by the state name, so
 * "Sing" must match in the controller and in Draw.
 */
namespace Game;

/// <summary>A tall jailer of souls in a dark hooded robe, swinging a bell on a chain; at tombstones it stops to sing.</summary>
public static class SoulJailerContent
{
    public const string Template = "SoulJailer";
    public const string Look = "SoulJailer";
    public const string Song = "SoulJailerSong";
    public const string SongLook = "SoulJailerSong";
    public const string SongSound = "SoulJailerSong";

    public const float SingLength = 2;
    /// <summary>
    /// Has to be less than SingLength, or the clip would end without FinishSing being called.
    /// </summary>
    public const float FinishSingTime = 1.8f;
    public const float SongLife = 1;

    private static readonly Color Robe = new(0.22f, 0.2f, 0.32f);
    private static readonly Color RobeShade = new(0.15f, 0.13f, 0.24f);
    private static readonly Color Bell = new(0.85f, 0.75f, 0.35f);
    private static readonly Color Eye = new(0.45f, 0.95f, 1f);

    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        // Vertigo returns a state together with the transitions that belong to it. Both go into
        // the controller below, since transitions naming a state that is not in the graph would
        // lead nowhere.
        var (vertigo, dazed) = NightZombieContent.Vertigo();
        return NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
            [vertigo, NightZombieContent.Skill("Sing", SingLength, new AnimationEvent(FinishSingTime, nameof(SoulJailer.FinishSing)))],
            [.. dazed, .. NightZombieContent.From("Sing", new AnimatorCondition("IsSing")), NightZombieContent.After("Sing")]);
    }

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(SongSound, Waveform.Sine, 520, 780, 0.8f, 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(SongLook, DrawSong);
        engine.Templates.Register(Song, go =>
        {
            NightZombieContent.Effect(go, SongLook, SongLife, new Vector2(1.2f, 1.2f));
            var source = go.AddComponent<AudioSource>();
            // The clip is looked up by name when an object is built, so SongSound has to be
            // registered by then. PlayOnAwake starts it as the song appears, with no call from the
            // jailer.
            source.Clip = engine.Sounds.Get(SongSound);
            source.PlayOnAwake = true;
        });
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.SoulJailer, Look, Controller);
            var jailer = go.AddComponent<SoulJailer>();
            jailer.ProduceZombie = GhostZombieContent.Template;
            jailer.ProduceAnnex = Song;
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // PushFigure sets up the transform and returns the opacity for each shape below; PopFigure
        // at the end must match it.
        float alpha = NightZombieContent.PushFigure(p, s);
        bool singing = s.State == "Sing";
        float sway = s.State == "Walk" ? 3 * MathF.Sin(s.NormalizedTime * MathF.Tau) : 0;
        p.Push(0, 0, sway);
        p.Polygon([new Vector2(-0.32f, -0.7f), new Vector2(0.3f, -0.7f), new Vector2(0.15f, 0.6f), new Vector2(-0.2f, 0.6f)], Robe.WithAlpha(alpha));
        p.Polygon([new Vector2(-0.24f, 0.5f), new Vector2(0.18f, 0.5f), new Vector2(0.08f, 1.02f), new Vector2(-0.2f, 0.9f)], RobeShade.WithAlpha(alpha));
        p.Ellipse(-0.07f, 0.68f, 0.12f, 0.14f, new Color(0.05f, 0.05f, 0.1f, alpha));
        p.Circle(-0.11f, 0.7f, 0.03f, Eye.WithAlpha(alpha));
        p.Circle(-0.02f, 0.7f, 0.03f, Eye.WithAlpha(alpha));
        // The bell swings on its chain, high and ringing while it sings.
        float swing = singing ? 40 * MathF.Sin(s.StateTime * 10) : 15 * MathF.Sin(s.GameTime * 2.5f);
        p.Push(-0.28f, 0.35f, swing + (singing ? -60 : 0));
        p.Line(Vector2.Zero, new Vector2(0, -0.4f), 0.025f, new Color(0.6f, 0.6f, 0.65f, alpha));
        p.Polygon([new Vector2(-0.09f, -0.55f), new Vector2(0.09f, -0.55f), new Vector2(0.05f, -0.4f), new Vector2(-0.05f, -0.4f)], Bell.WithAlpha(alpha));
        p.Pop();
        NightZombieContent.DrawDaze(p, s, 0.72f);
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    private static void DrawSong(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 3; i++)
        {
            // Three rings share one cycle, a third apart: at t = 0.5 the last has k = 0.5 + 0.67 -
            // 1 = 0.17. A ring is fully faded as k nears 1, so its jump back to the start is not
            // seen.
            float k = (t + i / 3f) % 1;
            p.Circle(0, 0.1f + 0.4f * k, 0.1f + 0.35f * k, Eye with { A = 0.35f * (1 - k) });
        }
    }
}
