/*
 * Builds a zombie from three separate looks, body, head and newspaper, so that the face and the
 * paper can change on their own. Register puts the body on the zombie itself and the other two on
 * child parts, whose renderers go to PaperZombie together with the variant names for them. The
 * controller adds a Tear state to the shared walker: BreakPaper leads into it, an event near its
 * end calls GetMad, and Walk follows. DrawHead and DrawPaper choose their picture by Variant, so
 * the strings given to the component must match those they test.
 */
namespace Game;

/// <summary>
/// A zombie in a dressing gown hiding behind an open newspaper; the paper tears in two stages, and
/// when it is gone the zombie stamps, turns red in the face and rushes on.
/// </summary>
public static class PaperZombieContent
{
    public const string Template = "PaperZombie";
    public const string Look = "PaperZombie";
    public const string PaperLook = "PaperZombie.Paper";
    public const string HeadLook = "PaperZombie.Head";
    public const string Mad = "Mad";
    public const string MadSound = "PaperZombieMad";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2.4f;
    public const float EatLength = NormalZombieContent.EatLength;
    public const float BiteTime = NormalZombieContent.BiteTime;

    /// <summary>It stops to tear what is left of its paper and then goes mad.</summary>
    public const float TearLength = 1.4f;

    /// <summary>
    /// Tear can start from Idle, Walk or Eat, and these transitions are tried before the walker's
    /// own, so a torn paper interrupts a meal. GetMad is called at 1.4 - 0.05 = 1.35 s, just before
    /// ExitTime 1 hands over to Walk. Requiring IsMad to be unset keeps Tear from being entered
    /// again once that flag is up. Death still comes first, as Walker lists it ahead of the extras.
    /// </summary>
    public static readonly AnimatorController Controller = PlantHeadZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime, [],
        [new AnimatorState("Tear", new AnimationClip("Tear", TearLength, Loop: false) { Events = [new AnimationEvent(TearLength - 0.05f, nameof(PaperZombie.GetMad))] })],
        new AnimatorTransition("Idle", "Tear", new AnimatorCondition("BreakPaper"), new AnimatorCondition("IsMad", AnimatorConditionMode.IfNot)),
        new AnimatorTransition("Walk", "Tear", new AnimatorCondition("BreakPaper"), new AnimatorCondition("IsMad", AnimatorConditionMode.IfNot)),
        new AnimatorTransition("Eat", "Tear", new AnimatorCondition("BreakPaper"), new AnimatorCondition("IsMad", AnimatorConditionMode.IfNot)),
        new AnimatorTransition("Tear", "Walk") { ExitTime = 1 });

    private static readonly Color Paper = new(0.92f, 0.9f, 0.82f);
    private static readonly Color Print = new(0.4f, 0.4f, 0.42f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(MadSound, Waveform.Saw, 220, 110, 0.5f, 0.35f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(PaperLook, DrawPaper);
        engine.Looks.Register(HeadLook, DrawHead);
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.PaperZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
            var paper = go.AddComponent<PaperZombie>();
            // Head and paper are both placed at the zombie's origin; their offsets live in
            // DrawHead and DrawPaper instead, so move them there.
            paper.Head = ZombieContent.Part(go, "Head", HeadLook, Vector2.Zero, 1).GetComponent<SpriteRenderer>();
            paper.Paper = ZombieContent.Part(go, "Paper", PaperLook, Vector2.Zero, 2).GetComponent<SpriteRenderer>();
            // The three names select the cases in DrawPaper, where "3" reaches the default branch.
            paper.Paper_1 = "1";
            paper.Paper_2 = "2";
            paper.Paper_3 = "3";
            paper.MadHead = Mad;
            paper.MadSources = [ZombieContent.Sound(engine, go, "Mad", MadSound, false)];
            paper.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        });
    }

    /// <summary>
    /// The head callback draws nothing because the head is its own part; drawing it here as well
    /// would show two.
    /// </summary>
    private static void DrawBody(Painter p, in LookState s) => PlantHeadZombieContent.DrawWithHead(p, s, (_, _) => { });

    private static void DrawHead(Painter p, in LookState s)
    {
        // Just the exact Mad variant gives the angry face; anything else, an unset variant
        // included, gets the glasses.
        bool mad = s.Variant == Mad;
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, false);
        if (mad)
        {
            p.Circle(-0.1f, 0.05f, 0.05f, new Color(0.9f, 0.1f, 0.1f));
            p.Line(new Vector2(-0.2f, 0.16f), new Vector2(-0.02f, 0.1f), 0.03f, Color.Black);
            // A quarter-opaque red disc goes over the finished head, which flushes the face
            // without hiding its features, so it has to be drawn last.
            p.Ellipse(0, 0, 0.23f, 0.23f, new Color(0.9f, 0.2f, 0.1f, 0.25f));
        }
        else
        {
            // Reading glasses.
            p.Circle(-0.1f, 0.05f, 0.08f, new Color(0.2f, 0.2f, 0.2f, 0.6f));
        }
        p.Pop();
    }

    /// <summary>The open newspaper held before the body, torn by stage: whole, ripped, in shreds.</summary>
    private static void DrawPaper(Painter p, in LookState s)
    {
        // The paper sways 3 degrees either way, with one full sway in about 3.1 s.
        float tilt = 3 * MathF.Sin(s.GameTime * 2);
        p.Push(-0.32f, 0.25f, tilt);
        switch (s.Variant)
        {
            case "1":
                p.RectCentered(0, 0, 0.42f, 0.5f, Paper);
                break;
            case "2":
                p.Polygon([new Vector2(-0.21f, -0.25f), new Vector2(0.21f, -0.25f), new Vector2(0.21f, 0.1f), new Vector2(0, 0.25f), new Vector2(-0.21f, 0.2f)], Paper);
                break;
            default:
                p.Polygon([new Vector2(-0.2f, -0.25f), new Vector2(0.05f, -0.25f), new Vector2(-0.05f, 0.05f), new Vector2(-0.2f, 0.1f)], Paper);
                break;
        }
        // Four lines of print run at heights 0.15, 0.05, -0.05 and -0.15. On stage "3" they stop
        // at x = -0.05 rather than 0.15, because the shred that is left is narrow.
        for (int i = 0; i < 4; i++)
            p.Line(new Vector2(-0.16f, 0.15f - 0.1f * i), new Vector2(s.Variant == "3" ? -0.05f : 0.15f, 0.15f - 0.1f * i), 0.02f, Print);
        p.Pop();
    }
}
