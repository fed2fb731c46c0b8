/*
 * Builds the new-born flower from a drawn body and four separate petal children. Register stores
 * the looks and templates, and the plant's template hands the four petal renderers, still switched
 * off, to the NewBornFlower component. The repair runs through the animator: ShiftCellState starts
 * the Recover clip, and an event inside it calls NewBornFlower.Recover. Draw follows the state
 * names Recover and Withered, while Petal and Draw share Face so that petals and face stay centred
 * on each other.
 */
namespace Game;

/// <summary>
/// The new-born flower: a small green sprout with a round bright face; pink petals bud around the
/// face one by one, and each repair sends one off as a swirl of green light over the healed cell.
/// With all four spent it droops, pale and bare.
/// </summary>
public static class NewBornFlowerContent
{
    public const string Template = "NewBornFlower";
    public const string Look = "NewBornFlower";
    public const string PetalLook = "NewBornFlowerPetal";
    public const string Recovered = "NewBornFlowerRecover";
    public const string RecoveredLook = "NewBornFlowerRecover";

    public const float IdleLength = 1.8f;
    public const float RecoverLength = 0.8f;

    /// <summary>Seconds into the repair clip at which the cell turns green.</summary>
    public const float RecoverTime = 0.6f;
    public const float RecoveredLife = 0.9f;

    /// <summary>The face's centre, and where the four petals sit around it, in the order they grow.</summary>
    private static readonly Vector2 Face = new(0, 0.05f);
    /// <summary>
    /// Degrees clockwise from straight up, giving upper right, upper left, lower right, lower left.
    /// Petal numbers count from 1, so number 1 reads index 0.
    /// </summary>
    private static readonly float[] PetalAngles = [45, -45, 135, -135];
    private const float PetalReach = 0.2f;

    /// <summary>
    /// Withering is reached only from Idle, so a repair under way finishes its clip first. No
    /// transition leads out of Withered, which makes it the last state of this graph.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Recover", new AnimationClip("Recover", RecoverLength, Loop: false)
            {
                Events = [new AnimationEvent(RecoverTime, nameof(NewBornFlower.Recover))],
            }),
            new AnimatorState("Withered", new AnimationClip("Withered", IdleLength)),
        ],
        [
            new AnimatorTransition("Idle", "Recover", new AnimatorCondition("ShiftCellState")),
            new AnimatorTransition("Recover", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Idle", "Withered", new AnimatorCondition("g5")),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(PetalLook, DrawPetal);
        engine.Looks.Register(RecoveredLook, DrawRecovered);
        engine.Templates.Register(Recovered, go => PlantEffects.Effect(go, RecoveredLook, RecoveredLife, new Vector2(1, 1.3f)));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.NewBornFlower, Look, Controller);
            var flower = go.AddComponent<NewBornFlower>();
            flower.RecoverAnnex = Recovered;
            flower.FirstHB = Petal(go, 1);
            flower.SecondHB = Petal(go, 2);
            flower.ThirdHB = Petal(go, 3);
            flower.FourthHB = Petal(go, 4);
        });
    }

    /// <summary>
    /// Expects a number from 1 to 4; another value runs off PetalAngles and throws. The number also
    /// names the child and is stored on its NewBornFlowerPetal.
    /// </summary>
    private static SpriteRenderer Petal(GameObject flower, int number)
    {
        float angle = PetalAngles[number - 1] * MathF.PI / 180;
        // Sine gives x and cosine gives y because the angle is measured from the vertical. For 45
        // degrees the offset is (0.141, 0.141), which puts petal 1 at (0.141, 0.191).
        var at = Face + PetalReach * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var petal = PlantContent.Point(flower, "Petal" + number, at);
        // Negated because a positive turn about z runs counterclockwise while the table runs
        // clockwise; the petal's long axis then points away from the face.
        petal.Transform.LocalEulerAngles = new Vector3(0, 0, -PetalAngles[number - 1]);
        petal.AddComponent<NewBornFlowerPetal>().Number = number;
        var look = petal.AddComponent<SpriteRenderer>();
        look.LookId = PetalLook;
        look.Size = new Vector2(0.3f, 0.3f);
        look.SortingLayerName = "Plant";
        // Places petals low in the Plant layer, as their inner ends reach into the face: they
        // start 0.07 from its centre and the face's radius is 0.13.
        look.SortingOrder = -1;
        // Only the renderer is switched off; the child object and its NewBornFlowerPetal stay
        // active.
        look.Enabled = false;
        return look;
    }

    private static readonly Color Stem = new(0.35f, 0.7f, 0.25f);
    private static readonly Color FaceColor = new(1f, 0.88f, 0.35f);
    private static readonly Color Pale = new(0.7f, 0.68f, 0.5f);
    private static readonly Color PetalColor = new(1f, 0.55f, 0.75f);
    private static readonly Color Heal = new(0.45f, 1f, 0.45f);

    private static void Draw(Painter p, in LookState s)
    {
        bool withered = s.State == "Withered";
        bool recovering = s.State == "Recover";
        // A withered head holds a fixed tilt of 18 degrees instead of swaying. The turn is about
        // the origin, just 0.05 below the face's centre, so the centre shifts by only about 0.015
        // and stays within the ring of petals.
        float sway = withered ? -18 : 4 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Line(new Vector2(0, -0.45f), new Vector2(0, -0.1f), 0.05f, withered ? Pale : Stem);
        p.Push(0.1f, -0.35f, -30);
        p.Ellipse(0, 0, 0.14f, 0.05f, withered ? Pale : Stem);
        // Popped before the head's rotation is pushed, so stem and leaf stand still while only the
        // face sways.
        p.Pop();
        p.Push(0, 0, sway);
        // The glow pulses between 0.14 and 0.26, so even at its smallest it shows around the face
        // of radius 0.13 painted over it.
        if (recovering)
            p.Circle(Face.X, Face.Y, 0.2f + 0.06f * MathF.Sin(s.StateTime * 20), Heal.WithAlpha(0.5f));
        p.Circle(Face.X, Face.Y, 0.13f, withered ? Pale : FaceColor);
        float eyeY = Face.Y + 0.02f;
        if (withered)
        {
            p.Line(new Vector2(-0.07f, eyeY), new Vector2(-0.02f, eyeY), 0.02f, Color.Black);
            p.Line(new Vector2(0.02f, eyeY), new Vector2(0.07f, eyeY), 0.02f, Color.Black);
        }
        else
        {
            p.Circle(-0.045f, eyeY, 0.022f, Color.Black);
            p.Circle(0.045f, eyeY, 0.022f, Color.Black);
            p.Ellipse(0, Face.Y - 0.05f, 0.03f, 0.018f, new Color(0.8f, 0.3f, 0.3f));
        }
        p.Pop();
    }

    private static void DrawPetal(Painter p, in LookState s)
    {
        // Scales the outer petal between 0.8 and 1; the pale centre keeps its size and still fits
        // inside at the smallest scale.
        float grow = 0.9f + 0.1f * MathF.Sin(s.GameTime * 3);
        p.Ellipse(0, 0, 0.08f * grow, 0.13f * grow, PetalColor);
        p.Ellipse(0, 0.02f, 0.04f, 0.07f, new Color(1f, 0.78f, 0.88f));
    }

    /// <summary>Green sparks swirl up from the healed cell and a fresh tuft of grass springs up.</summary>
    private static void DrawRecovered(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        for (int i = 0; i < 6; i++)
        {
            // Six sparks stand 60 degrees apart and turn by 4 radians, about 230 degrees, over the
            // effect's life, while their circle narrows from 0.35 to 0.175.
            float a = i * MathF.Tau / 6 + 4 * t;
            p.Circle(0.35f * MathF.Cos(a) * (1 - t * 0.5f), -0.3f + 0.9f * t + 0.05f * MathF.Sin(a), 0.05f, Heal.WithAlpha(1 - t));
        }
        // Five blades fan out slightly and reach full height at a third of the effect, 0.3 s of
        // 0.9. Fading with t squared keeps them about 89 percent opaque at that moment, so the
        // growth is seen before they vanish.
        for (int i = -2; i <= 2; i++)
            p.Line(new Vector2(0.12f * i, -0.45f), new Vector2(0.14f * i, -0.45f + 0.25f * Math.Min(1, 3 * t)), 0.03f, Stem.WithAlpha(1 - t * t));
    }
}
