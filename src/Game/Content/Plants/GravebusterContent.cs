/*
 * Builds a plant whose whole life is one clip. The animator starts in "Eat", calls
 * Gravebuster.Finish near the end and then deletes the plant, so no timer or outside call appears
 * here. Register ties the template and the look to their names and gives the component its coins
 * and zombies. Draw reads the same state time, so the vine sinks as the clip runs on.
 */
namespace Game;

/// <summary>The gravebuster: a thorny purple vine that wraps a tombstone and chews it away, spitting grit.</summary>
public static class GravebusterContent
{
    public const string Template = "Gravebuster";
    public const string Look = "Gravebuster";

    /// <summary>How long it chews a tombstone; the stone goes near the end, and the gravebuster with it.</summary>
    public const float EatLength = 4f;
    /// <summary>
    /// The order FinishTime, RemoveTime, EatLength must hold: the finish needs the plant still
    /// there, and both events must fall inside the clip.
    /// </summary>
    public const float FinishTime = 3.8f;
    public const float RemoveTime = 3.95f;
    /// <summary>
    /// Draw takes its jaw rhythm from this, and the display state lasts four chews, 1.6 s. A whole
    /// number of chews lets the jaw end where it began.
    /// </summary>
    public const float ChewLength = 0.4f;

    /// <summary>What its second skill raises.</summary>
    public static readonly string[] Raises = [ZombieCatalogue.TemplateName(ZombieType.NormalZombie)];

    public static readonly AnimatorController Controller = new(
        Template,
        "Eat",
        [
            new AnimatorState("Eat", new AnimationClip("Eat", EatLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(FinishTime, nameof(Gravebuster.Finish)),
                    new AnimationEvent(RemoveTime, nameof(Plant.DeleteThePlant)),
                ],
            }),
            ShroomContent.DisplayState(ChewLength * 4),
        ],
        [ShroomContent.DisplayTransition()]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Gravebuster, Look, Controller);
            var buster = go.AddComponent<Gravebuster>();
            buster.coins = [ZombieContent.SilverCoin, ZombieContent.GoldCoin, ZombieContent.DiamondCoin];
            // The spread makes a new collection for each plant, so a change to one plant's zombies
            // leaves Raises alone.
            buster.Zombies = [.. Raises];
        });
    }

    private static readonly Color Vine = new(0.45f, 0.25f, 0.55f);
    private static readonly Color VineShade = new(0.3f, 0.15f, 0.4f);
    private static readonly Color Grit = new(0.6f, 0.6f, 0.62f);

    private static void Draw(Painter p, in LookState s)
    {
        // Swings between 0 and 1 once per chew: at 0.1 s the sine is 1 and the jaw is wide open,
        // at 0.3 s it is shut.
        float chew = 0.5f + 0.5f * MathF.Sin(s.StateTime * MathF.Tau / ChewLength);
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The vine coils round the stone, lower as the stone is eaten down.
        float sink = 0.25f * t;
        for (int i = 0; i < 3; i++)
        {
            // Higher coils sink further: the lowest stays at -0.35, the middle one takes half of
            // the sink and the top one the whole. At the end they lie at -0.35, -0.255 and -0.16.
            float y = -0.35f + 0.22f * i - sink * (i / 2f);
            p.Ellipse(0, y, 0.38f - 0.04f * i, 0.09f, i % 2 == 0 ? Vine : VineShade);
        }
        for (int i = -2; i <= 2; i++)
            p.Triangle(new Vector2(i * 0.15f - 0.04f, -0.3f), new Vector2(i * 0.15f + 0.04f, -0.3f), new Vector2(i * 0.15f, -0.2f), new Color(0.9f, 0.85f, 0.7f));
        // The head drops by the full sink, like the top coil, so it stays seated on it.
        p.Push(0, 0.22f - sink);
        float gape = 0.04f + 0.12f * chew;
        p.Ellipse(0, 0.05f, 0.26f, 0.2f, Vine);
        p.Ellipse(0.05f, 0, 0.2f, gape, new Color(0.15f, 0.05f, 0.15f));
        for (int i = 0; i < 4; i++)
        {
            float x = -0.1f + 0.09f * i;
            p.Triangle(new Vector2(x - 0.03f, gape * 0.9f), new Vector2(x + 0.03f, gape * 0.9f), new Vector2(x, gape * 0.2f), Color.White);
        }
        p.Circle(-0.1f, 0.17f, 0.04f, new Color(1f, 0.9f, 0.3f));
        p.Circle(0.08f, 0.17f, 0.04f, new Color(1f, 0.9f, 0.3f));
        p.Pop();
        // The sine must pass 0.6 for this, so grit flies for about three tenths of a chew, around
        // its widest point.
        if (chew > 0.8f)
        {
            for (int i = 0; i < 3; i++)
                p.Circle(0.3f + 0.06f * i, 0.25f - 0.05f * i - sink, 0.025f, Grit);
        }
    }
}
