/*
 * Sets up the gift zombie and the fog that comes out of its box, as two templates with a picture
 * and an animation graph each. Control passes along a chain of clip events: the walk runs out into
 * Open, Open calls for the fog, and the fog in turn calls for the new zombie. The zombie component
 * knows the fog and the possible contents only by template name, so those templates must be
 * registered by the time they are spawned.
 */
namespace Game;

/// <summary>
/// The gift zombie: a zombie carrying a big wrapped box with a bow; a few steps in, the box bursts open in a
/// grey fog and some other zombie walks out of it.
/// </summary>
public static class RandomPresentZombieContent
{
    public const string Template = "RandomPresentZombie";
    public const string Look = "RandomPresentZombie";
    public const string Fog = "RandomPresentZombieFog";
    public const string FogLook = "RandomPresentZombieFog";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;

    /// <summary>It walks five seconds, then opens its box.</summary>
    public const float WalkLength = 5;
    public const float OpenLength = 1;
    public const float OpenTime = 0.8f;
    public const float FogLength = 1.5f;
    /// <summary>
    /// Counted from the start of the walk, the fog is called for at 5 + 0.8 = 5.8 s and the new
    /// zombie 0.7 s later, at about 6.5 s. FogTime must stay below FogLength, since the fog is
    /// destroyed at that age.
    /// </summary>
    public const float FogTime = 0.7f;

    /// <summary>What the box may hold on a day lawn, and on a night lawn unless the random limit is on.</summary>
    public static readonly List<string> DayZombies =
    [
        NormalZombieContent.Template, ScreenDoorZombieContent.Template, HerbicideZombieContent.Template, NutZombieContent.Template,
        ChomperZombieContent.Template, ChargerZombieContent.Template, WangMaContent.Template, WitheredZombieContent.Template,
        PoleVaultingZombieContent.Template, PeaShooterZombieContent.Template, VenomerZombieContent.Template, StoneZombieContent.Template,
        DeadwoodZombieContent.Template, AloeGunnerZombieContent.Template, PotatoMineZombieContent.Template,
    ];

    /// <summary>What the box may hold besides on a night lawn, and all it may hold there with the random limit on.</summary>
    public static readonly List<string> NightZombies = [NormalZombieContent.Template, SorceryMageContent.Template, DoomShroomZombieContent.Template];

    /// <summary>
    /// The clip moves the zombie itself, through root motion towards negative x, so distance walked
    /// is WalkSpeed times WalkLength. Idle and Open have no motion, and it stands still in them.
    /// </summary>
    public static readonly AnimatorController Controller = new(Template, "Idle",
    [
        new AnimatorState("Idle", new AnimationClip("Idle", 2)),
        new AnimatorState("Walk", new AnimationClip("Walk", WalkLength, Loop: false) { RootMotion = new Vector2(-WalkSpeed, 0) }),
        new AnimatorState("Open", new AnimationClip("Open", OpenLength, Loop: false)
        {
            Events = [new AnimationEvent(OpenTime, nameof(RandomPresentZombie.ProduceZombieFog))],
        }),
        new AnimatorState("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false)),
    ],
    [
        new AnimatorTransition(null, "Die", new AnimatorCondition("IsLostHead")),
        new AnimatorTransition("Idle", "Walk", new AnimatorCondition("IsMove")),
        new AnimatorTransition("Walk", "Open") { ExitTime = 1 },
    ]);

    public static readonly AnimatorController FogController = new(Fog, "Fog",
        [new AnimatorState("Fog", new AnimationClip("Fog", FogLength, Loop: false) { Events = [new AnimationEvent(FogTime, nameof(RandomPresentZombieFog.ProduceRandomZombie))] })]);

    private static readonly Color Box = new(0.85f, 0.2f, 0.35f);
    private static readonly Color Ribbon = new(1f, 0.85f, 0.3f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FogLook, DrawFog);
        engine.Templates.Register(Fog, go =>
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = FogLook;
            r.Size = new Vector2(1.6f, 1.6f);
            r.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = FogController;
            go.AddComponent<RandomPresentZombieFog>();
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            // The same length as the fog's clip, so the object goes just as the picture has faded
            // to nothing.
            annex.DestroyAutomaticTime = FogLength;
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.RandomPresentZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            var gift = go.AddComponent<RandomPresentZombie>();
            // The spread copies the names into a new collection for each component. The lists
            // above are shared and readonly guards only the reference, so passing them directly
            // would let one zombie change the choice for others.
            gift.DayZombieList = [.. DayZombies];
            gift.NightZombieList = [.. NightZombies];
            // The creeper stands in neither list and is handed over on its own, so editing the
            // lists does not affect it.
            gift.Creeper_ = CreeperContent.Template;
            gift.Fog = Fog;
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // The box trembles by up to 0.04 units, between nine and ten times a second, only while it
        // is opening.
        float shake = s.State == "Open" ? 0.04f * MathF.Sin(s.StateTime * 60) : 0;
        // Copied to a local because the lambda below may not capture the in parameter s; shake is
        // worked out beforehand for the same reason.
        float time = s.GameTime;
        HazardZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            q.Push(-0.06f, 0.72f);
            // The head is never drawn eating, since this graph has no Eat state. It comes before
            // the box, so the box covers it where they overlap.
            ZombieContent.DrawHead(q, time, false);
            q.Pop();
            q.Push(-0.25f + shake, 0.25f);
            q.RectCentered(0, 0, 0.44f, 0.4f, Box.WithAlpha(alpha));
            q.RectCentered(0, 0, 0.08f, 0.4f, Ribbon.WithAlpha(alpha));
            q.RectCentered(0, 0, 0.44f, 0.08f, Ribbon.WithAlpha(alpha));
            q.Ellipse(-0.08f, 0.24f, 0.08f, 0.05f, Ribbon.WithAlpha(alpha));
            q.Ellipse(0.08f, 0.24f, 0.08f, 0.05f, Ribbon.WithAlpha(alpha));
            q.Pop();
        });
    }

    private static void DrawFog(Painter p, in LookState s)
    {
        // The six puffs drift from 0.15 to 0.5 units out while fading from 0.7 to 0. With their
        // radius of 0.3 they reach 0.8 at most, half of the 1.6 sprite. When the zombie is
        // produced, t is about 0.47 and the fog still has over half its opacity.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6 + t;
            float d = 0.15f + 0.35f * t;
            p.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d, 0.3f, new Color(0.75f, 0.75f, 0.8f, 0.7f * (1 - t)));
        }
    }
}
