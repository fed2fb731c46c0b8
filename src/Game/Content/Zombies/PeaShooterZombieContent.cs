/*
 * Builds a walking shooter, its pea and the pea's splash as three templates linked by name. The
 * Walk clip carries an event that calls PeaShooterZombie.ShootPea; that component holds the pea's
 * template name and the point to shoot from, and the pea in turn holds the name of its splash.
 * Body, arm and bite come from PlantHeadZombieContent, while the looks here add the green head.
 * ShotTime and WalkLength drive both the event and the snout's puff, which keeps the picture in
 * step with the shot.
 */
namespace Game;

/// <summary>A zombie whose head is a green pea-shooter: it spits peas at the plants of its line as it walks.</summary>
public static class PeaShooterZombieContent
{
    public const string Template = "PeaShooterZombie";
    public const string Look = "PeaShooterZombie";
    public const string ArmLook = "PeaShooterZombieArm";
    public const string Pea = "ZombiePea";
    public const string PeaLook = "ZombiePea";
    public const string Splash = "ZombiePeaSplash";
    public const string SplashLook = "ZombiePeaSplash";
    public const string ShotSound = "ZombiePeaShot";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    /// <summary>A slow, heavy stride: the head spits once each, late in the stride.</summary>
    public const float WalkLength = 4;
    /// <summary>
    /// Must stay below WalkLength, or the event falls outside the clip. With 3 of 4 s, the first
    /// pea comes 3 s into the walk and the next ones 4 s apart.
    /// </summary>
    public const float ShotTime = 3;

    public const float EatLength = NormalZombieContent.EatLength;
    public const float BiteTime = NormalZombieContent.BiteTime;
    public const float LostHandThreshold = 0.5f;
    /// <summary>
    /// Shared by the pea's collider, its sprite size and its drawing, so a change here keeps the
    /// three equal.
    /// </summary>
    public const float PeaRadius = 0.12f;
    public const float SplashLife = 0.3f;

    /// <summary>The snout's mouth, at the height of a plant's middle so the pea meets the plants it is meant to.</summary>
    public static readonly Vector2 MouthAt = new(-0.55f, 0.3f);

    /// <summary>
    /// The shot sits on the Walk clip alone, so the zombie does not spit while it stands, eats or
    /// dies.
    /// </summary>
    public static readonly AnimatorController Controller = PlantHeadZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime,
        [new AnimationEvent(ShotTime, nameof(PeaShooterZombie.ShootPea))], []);

    private static readonly Color Green = new(0.35f, 0.75f, 0.25f);
    private static readonly Color GreenShade = new(0.25f, 0.58f, 0.18f);
    private static readonly Color PeaGreen = new(0.55f, 0.85f, 0.3f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(ShotSound, Waveform.Square, 420, 200, 0.08f, 0.2f).Synthesize());
        engine.Looks.Register(Look, (p, in s) => DrawBody(p, s));
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Looks.Register(PeaLook, (p, in s) =>
        {
            p.Circle(0, 0, PeaRadius, PeaGreen);
            p.Circle(-0.04f, 0.04f, PeaRadius * 0.35f, new Color(0.8f, 1f, 0.6f));
        });
        engine.Looks.Register(SplashLook, DrawSplash);
        engine.Templates.Register(Template, go =>
        {
            PlantHeadZombieContent.Body(engine, go, ZombieType.PeaShooterZombie, Look, ArmLook, Controller, LostHandThreshold);
            // The shooting point is a child, so it moves along with the zombie. It lies at height
            // 0.3 while the snout is drawn at about 0.82; moving the drawing therefore does not
            // move the pea's path.
            var mouth = new GameObject("ShootPoint");
            mouth.Transform.SetParent(go.Transform, false);
            mouth.Transform.LocalPosition = new Vector3(MouthAt, 0);
            var shooter = go.AddComponent<PeaShooterZombie>();
            shooter.shootPoint = mouth;
            shooter.ZombiePea = Pea;
            shooter.IsPeaShooterZombie = true;
        });
        engine.Templates.Register(Pea, go =>
        {
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().Radius = PeaRadius;
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = PeaLook;
            r.Size = new Vector2(PeaRadius * 2, PeaRadius * 2);
            r.SortingLayerName = "Attack";
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = engine.Sounds.Get(ShotSound);
            // The pea brings its own shot sound, which starts as the pea appears, so the shooter
            // needs no source for it.
            source.PlayOnAwake = true;
            go.AddComponent<ZombiePea>().annex = Splash;
        });
        engine.Templates.Register(Splash, go => PlantEffects.Effect(go, SplashLook, SplashLife, new Vector2(0.6f, 0.6f)));
    }

    /// <summary>
    /// The puff is a short spike around the shot. At 3 s into the stride it is 1, at 2.9375 or
    /// 3.0625 s it is 0.5, and from 0.125 s away it is 0. The remainder by WalkLength repeats it
    /// each stride.
    /// </summary>
    private static void DrawBody(Painter p, in LookState s)
    {
        // The snout puffs out a little at the moment of each shot.
        float puff = s.State == "Walk" ? MathF.Max(0, 1 - MathF.Abs(s.StateTime % WalkLength - ShotTime) * 8) : 0;
        // A lambda cannot capture an in parameter, so puff is worked out beforehand as a plain
        // local and captured in place of s.
        PlantHeadZombieContent.DrawWithHead(p, s, (q, alpha) => DrawHead(q, alpha, puff));
    }

    private static void DrawHead(Painter p, float alpha, float puff)
    {
        p.Push(-0.08f, 0.8f);
        p.Circle(0.02f, 0, 0.22f, Green.WithAlpha(alpha));
        // A full puff widens the snout by 0.04 about its centre, so its front edge moves 0.02; the
        // lip and mouth below shift by the same 0.02 to stay on the end.
        p.RectCentered(-0.26f, 0.02f, 0.26f + 0.04f * puff, 0.16f + 0.04f * puff, Green.WithAlpha(alpha));
        p.Ellipse(-0.4f - 0.02f * puff, 0.02f, 0.05f, 0.1f + 0.02f * puff, GreenShade.WithAlpha(alpha));
        p.Circle(-0.4f - 0.02f * puff, 0.02f, 0.04f, new Color(0.1f, 0.2f, 0.05f, alpha));
        p.Triangle(new Vector2(0.18f, 0.12f), new Vector2(0.34f, 0.22f), new Vector2(0.22f, 0.02f), GreenShade.WithAlpha(alpha));
        // The zombie's own bloodshot eyes staring out of the plant.
        p.Circle(-0.06f, 0.08f, 0.06f, new Color(1, 1, 1, alpha));
        p.Circle(-0.08f, 0.07f, 0.03f, new Color(0.4f, 0, 0, alpha));
        p.Pop();
    }

    private static void DrawSplash(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        var c = PeaGreen.WithAlpha(1 - t);
        for (int i = 0; i < 5; i++)
        {
            // The five drops fly out at 54, 117, 180, 243 and 306 degrees, which leaves the widest
            // gap on the right. As t goes from 0 to 1 they travel 0.25 outward while they shrink
            // and fade to nothing.
            float a = MathF.PI * (0.3f + 0.35f * i);
            p.Circle(MathF.Cos(a) * 0.25f * t, MathF.Sin(a) * 0.25f * t, 0.06f * (1 - t), c);
        }
    }
}
