namespace Game;

/// <summary>A zombie with a green sprayer tank on its back that drips venom puddles as it walks.</summary>
public static class HerbicideZombieContent
{
    public const string Template = "HerbicideZombie";
    public const string Look = "HerbicideZombie";
    public const string HeadLook = "HerbicideZombieHead";
    public const string HeadFall = "HerbicideZombieHeadFall";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;

    /// <summary>
    /// The walk clip holds two strides of the plain zombie's length and the tank sprays once in it, so the
    /// trail is about a puddle a cell rather than puddles piled on each other.
    /// </summary>
    public const int StridesPerSpray = 2;
    public const float WalkLength = NormalZombieContent.WalkLength * StridesPerSpray;
    /// <summary>Each spray scorches a share of the plant's health, so the sprayer works slower than the plain zombie's bite.</summary>
    public const float EatLength = 2;
    public const float BiteTime = 1.2f;

    /// <summary>A puddle drops once in each walk clip, as the nozzle swings down in its first stride.</summary>
    public const float VenomDropTime = 1.2f;

    public const float LostHeadThreshold = NormalZombieContent.LostHeadThreshold;

    public static readonly AnimatorController Controller = HazardZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime,
        [new AnimationEvent(VenomDropTime, nameof(HerbicideZombie.ProduceAVenom))], [], [], []);

    private static readonly Color Tank = new(0.3f, 0.6f, 0.25f);
    private static readonly Color TankShade = new(0.2f, 0.42f, 0.16f);
    private static readonly Color Poison = new(0.55f, 0.9f, 0.2f);
    private static readonly Color Cap = new(0.9f, 0.75f, 0.1f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(HeadLook, (p, in s) => DrawHead(p, s.GameTime));
        engine.Looks.Register(HeadFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawHead(q, 0)));
        ZombieContent.RegisterLostPart(engine, HeadFall, HeadFall);
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.HerbicideZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Chemical;
            var head = ZombieContent.Part(go, "Head", HeadLook, NormalZombieContent.HeadAt, 1);
            zombie.HasLostHeadThreshold = true;
            zombie.LostHeadThreshold = LostHeadThreshold;
            var lost = go.AddComponent<ZombieLost>();
            lost.LostHead = head;
            lost.LostHeadLocusList = [HeadFall];
            lost.IsHeadDesigned = true;
            var herbicide = go.AddComponent<HerbicideZombie>();
            herbicide.venom = LevelTemplates.Venom;
            herbicide.VenomDropY = HazardZombieContent.DropY;
            herbicide.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        });
    }

    private static void DrawBody(Painter p, in LookState walk)
    {
        var s = walk.State == "Walk" ? walk with { NormalizedTime = walk.NormalizedTime * StridesPerSpray % 1 } : walk;
        float swing = s.State == "Walk" ? 15 * MathF.Sin(s.NormalizedTime * MathF.Tau) : 25;
        float t = s.GameTime;
        HazardZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            // The tank on the back, its hose and the nozzle held forward.
            q.Rect(0.14f, -0.05f, 0.22f, 0.55f, Tank.WithAlpha(alpha));
            q.Ellipse(0.25f, 0.5f, 0.11f, 0.06f, TankShade.WithAlpha(alpha));
            q.Rect(0.16f, 0.15f, 0.18f, 0.05f, Cap.WithAlpha(alpha));
            q.Push(-0.05f, 0.3f, -70 + swing);
            q.Line(Vector2.Zero, new Vector2(0, -0.45f), 0.04f, TankShade.WithAlpha(alpha));
            q.Rect(-0.03f, -0.55f, 0.06f, 0.12f, new Color(0.25f, 0.25f, 0.25f, alpha));
            float k = t * 1.5f % 1;
            q.Circle(0, -0.6f - 0.3f * k, 0.035f, Poison.WithAlpha(alpha * (1 - k)));
            q.Pop();
        });
    }

    /// <summary>The plain head under a yellow sprayer's cap.</summary>
    private static void DrawHead(Painter p, float time)
    {
        ZombieContent.DrawHead(p, time, false);
        p.Ellipse(0.02f, 0.17f, 0.23f, 0.09f, Cap);
        p.Rect(-0.3f, 0.12f, 0.16f, 0.04f, Cap);
    }
}
