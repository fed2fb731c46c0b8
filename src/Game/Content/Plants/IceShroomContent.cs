/*
 * Builds the ice-shroom and the chain of objects it sets off. Its clip calls IcePauseAllZombies at
 * the blast, and the shroom carries the names of the freeze and blast templates. A freeze object
 * runs its own clip, whose event calls ExitIcePause near the end, and it carries the name of the
 * thaw template. Blast and thaw are short effects with a sound. Register must have put the looks,
 * sounds and templates under their keys before these names are used.
 */
namespace Game;

/// <summary>
/// The ice-shroom: a frosty blue mushroom that swells, shivers and bursts in a flash of cold; the
/// zombies it freezes stand in blocks of ice that crack and fall away when they thaw.
/// </summary>
public static class IceShroomContent
{
    public const string Template = "IceShroom";
    public const string Look = "IceShroom";
    /// <summary>
    /// The template, look and sound share one text but go into three registries, so they do not
    /// clash. The thaw names work the same way.
    /// </summary>
    public const string Blast = "IceShroomBlast";
    public const string BlastLook = "IceShroomBlast";
    public const string BlastSound = "IceShroomBlast";
    public const string Freeze = "IceShroomFreeze";
    public const string FreezeLook = "IceShroomFreeze";
    public const string Thaw = "IceShroomThaw";
    public const string ThawLook = "IceShroomThaw";
    public const string ThawSound = "IceShroomThaw";

    /// <summary>The blast: the shroom swells for most of the clip and bursts near its end.</summary>
    public const float BlastLength = 1f;
    /// <summary>
    /// Used by the clip event and by Draw alike, so the swelling is complete at the moment the cold
    /// is let loose.
    /// </summary>
    public const float BlastTime = 0.8f;

    /// <summary>How long a zombie stays frozen at the freeze's own pace; the thaw event sits at its very end.</summary>
    public const float FreezeLength = 4f;
    /// <summary>
    /// Comes to 3.98 s. It is derived from the clip length, so a longer freeze moves the event
    /// along and keeps it inside the clip.
    /// </summary>
    public const float ThawTime = FreezeLength - 0.02f;

    /// <summary>Above every zombie of its line, whose orders grow by 50 for each zombie of the level.</summary>
    public const int IceOrder = 1_000_000;

    public const float FlashLife = 0.6f;
    public const float ThawLife = 0.4f;
    public static readonly Vector2 FlashSize = new(20, 14);

    /// <summary>
    /// The clip begins with "Blast", so an awake shroom starts its 0.8 s fuse as soon as its
    /// animator runs. The sleep transitions are given "Blast" as their awake state, where other
    /// shrooms here give "Idle".
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Blast",
        [
            new AnimatorState("Blast", new AnimationClip("Blast", BlastLength, Loop: false)
            {
                Events = [new AnimationEvent(BlastTime, nameof(IceShroom.IcePauseAllZombies))],
            }),
            ShroomContent.SleepingState(),
            ShroomContent.DisplayState(BlastLength),
        ],
        [ShroomContent.DisplayTransition(), .. ShroomContent.SleepTransitions("Blast")]);

    /// <summary>
    /// One state without transitions: the block plays through once, and leaving the freeze hangs on
    /// the single event.
    /// </summary>
    public static readonly AnimatorController FreezeController = new(
        Freeze,
        "Freeze",
        [
            new AnimatorState("Freeze", new AnimationClip("Freeze", FreezeLength, Loop: false)
            {
                Events = [new AnimationEvent(ThawTime, nameof(IcePauseAnnex.ExitIcePause))],
            }),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(BlastLook, DrawBlast);
        engine.Looks.Register(FreezeLook, DrawFreeze);
        engine.Looks.Register(ThawLook, DrawThaw);
        engine.Sounds.Register(new SoundRecipe(BlastSound, Waveform.Noise, 2400, 300, 0.6f, 0.45f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(ThawSound, Waveform.Square, 1800, 900, 0.15f, 0.25f, Noise: 0.5f).Synthesize());
        engine.Templates.Register(Blast, go =>
        {
            ShroomContent.Effect(go, BlastLook, FlashLife, FlashSize, BlastSound);
            go.AddComponent<IceShroomAudioAnnex>();
        });
        // Takes the same size as the freeze block, so the shards appear at the scale of the ice
        // they replace.
        engine.Templates.Register(Thaw, go => ShroomContent.Effect(go, ThawLook, ThawLife, ZombieContent.LookSize, ThawSound));
        engine.Templates.Register(Freeze, go =>
        {
            var ice = go.AddComponent<SpriteRenderer>();
            ice.LookId = FreezeLook;
            ice.Size = ZombieContent.LookSize;
            ice.SortingLayerName = "Effect";
            // An explicit order is needed because the block must cover its zombie, however high
            // that zombie's own order has grown.
            ice.SortingOrder = IceOrder;
            go.AddComponent<Animator>().Controller = FreezeController;
            go.AddComponent<IcePauseAnnex>().ExitAnnex = Thaw;
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.IceShroom, Look, Controller);
            ShroomContent.Sleeper(go);
            var shroom = go.AddComponent<IceShroom>();
            // Both links are template names, not objects; nothing icy exists until the component
            // makes it.
            shroom.IceAnnex = Freeze;
            shroom.IceShroomAudioAnnex = Blast;
        });
    }

    private static readonly Color Cap = new(0.55f, 0.8f, 1f);
    private static readonly Color CapShade = new(0.35f, 0.6f, 0.9f);
    private static readonly Color Frost = new(0.92f, 0.97f, 1f);

    private static void Draw(Painter p, in LookState s)
    {
        bool swelling = s.State == "Blast";
        // Runs from 0 to 1 over the fuse and then holds. At 0.4 s it is 0.5, which gives a swell
        // of 1.15; asleep or on display it is 0 and the shroom keeps its plain size.
        float t = swelling ? Math.Clamp(s.StateTime / BlastTime, 0, 1) : 0;
        // The shiver widens with t up to 0.03 to either side, at about 14 swings a second.
        float shake = swelling ? 0.03f * t * MathF.Sin(s.StateTime * 90) : 0;
        float swell = 1 + 0.3f * t;
        // The two pushes scale about the foot at y = -0.42: move there, scale, move back. With the
        // scale alone, the foot would slide downwards as the shroom swells.
        p.Push(shake, -0.42f, 0, swell, swell);
        p.Push(0, 0.42f);
        if (t > 0)
            p.Circle(0, 0.1f, 0.5f, Frost.WithAlpha(0.4f * t));
        float capY = ShroomContent.Mushroom(p, s, Color.Lerp(Cap, Frost, t * 0.6f), CapShade, 0.78f, 0.5f, 0.34f);
        p.Circle(-0.2f, capY + 0.08f, 0.06f, Frost);
        p.Circle(0.14f, capY + 0.12f, 0.05f, Frost);
        p.Circle(0.02f, capY - 0.02f, 0.04f, Frost);
        // Icicles hang from the rim of the cap.
        for (int i = -3; i <= 3; i++)
            p.Triangle(new Vector2(i * 0.1f - 0.03f, capY - 0.1f), new Vector2(i * 0.1f + 0.03f, capY - 0.1f), new Vector2(i * 0.1f, capY - 0.2f - 0.03f * (i & 1)), Frost);
        p.Pop();
        p.Pop();
    }

    /// <summary>A cold white flash over the lawn that fades.</summary>
    private static void DrawBlast(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.85f, 0.95f, 1f, 0.6f * (1 - t)));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            // Eight rays, 45 degrees apart, grow from length 1 to 5 while they fade with the
            // flash.
            p.Line(Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * (1 + 4 * t), 0.08f, Color.White.WithAlpha(1 - t));
        }
    }

    /// <summary>A block of ice round the zombie, whiter where it is thick.</summary>
    private static void DrawFreeze(Painter p, in LookState s)
    {
        // The block is cut from the look size in fixed shares and does not change with time; the
        // breaking is left to the thaw effect.
        float w = s.Size.X * 0.55f;
        float h = s.Size.Y * 0.75f;
        p.RectCentered(0, 0, w, h, new Color(0.7f, 0.9f, 1f, 0.45f));
        p.RectCentered(-w * 0.3f, h * 0.1f, w * 0.12f, h * 0.7f, new Color(1f, 1f, 1f, 0.5f));
        p.Line(new Vector2(-w / 2, h / 2), new Vector2(w / 2, h / 2), 0.04f, new Color(1f, 1f, 1f, 0.8f));
    }

    /// <summary>Shards of ice falling away.</summary>
    private static void DrawThaw(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 6; i++)
        {
            float x = -0.3f + 0.12f * i;
            // The squared time makes the shards speed up as they fall: the first is at 0.3 at the
            // start, 0.075 halfway and -0.6 at the end. The last term sets each shard 0.05 lower
            // than the one to its left.
            float y = 0.3f - 0.9f * t * t - 0.05f * i;
            p.Triangle(new Vector2(x, y), new Vector2(x + 0.08f, y + 0.04f), new Vector2(x + 0.03f, y + 0.14f), new Color(0.85f, 0.95f, 1f, 1 - t));
        }
    }
}
