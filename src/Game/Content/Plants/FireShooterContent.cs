namespace Game;

/// <summary>
/// The fire shooter: a red-hot pea head with a crest of flame and a glowing snout that spits burning
/// peas; it burns like a torch, so the peas of its line that pass it are lit too.
/// </summary>
public static class FireShooterContent
{
    public const string Template = "FireShooter";
    public const string Look = "FireShooter";

    /// <summary>Seconds from the start of the attack clip to the fire pea leaving the snout.</summary>
    public const float ShotTime = 0.3f;
    public const float AttackLength = 0.55f;
    public const float IdleLength = 1.2f;

    public const float Reach = PeaShooterContent.Reach;

    public static readonly Vector2 Muzzle = new(0.42f, 0.17f);

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.FireShooterAttack))] });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.FireShooter, Look, Controller);
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [PeaContent.FirePea, PeaContent.PhantomFirePea];
        });
    }

    private static readonly Color Head = new(0.92f, 0.32f, 0.12f);
    private static readonly Color HeadShade = new(0.7f, 0.18f, 0.06f);
    private static readonly Color Crest = new(1f, 0.62f, 0.12f);
    private static readonly Color CrestTip = new(1f, 0.88f, 0.4f);
    private static readonly Color Ember = new(1f, 0.8f, 0.2f);

    private static void Draw(Painter p, in LookState s)
    {
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The snout swells and its bore glows white-hot as the fire pea is pushed out, then cools after the shot.
        float puff = s.State == "Attack" ? MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ShotTime, 0, 1))) : 0;
        float heat = s.State == "Attack" ? Math.Clamp(1 - MathF.Abs(s.StateTime - ShotTime) / ShotTime, 0, 1) : 0;
        PeaShooterContent.DrawStem(p);
        p.Push(0, bob);
        DrawCrest(p, s.GameTime);
        p.Circle(0, 0.17f, 0.26f, Head);
        p.Ellipse(-0.04f, 0.04f, 0.16f, 0.08f, HeadShade.WithAlpha(0.35f));
        p.Push(0.3f, 0.17f, 0, 1 + 0.25f * puff, 1 + 0.35f * puff);
        p.Ellipse(0, 0, 0.16f, 0.12f, Head);
        p.Pop();
        p.Circle(0.43f + 0.03f * puff, 0.17f, 0.085f, HeadShade);
        p.Circle(0.44f + 0.03f * puff, 0.17f, 0.055f, Color.Lerp(new Color(0.45f, 0.08f, 0.02f), Ember, 0.3f + 0.7f * heat));
        // Fierce eye under a slanted brow.
        p.Circle(0.07f, 0.27f, 0.075f, Color.White);
        p.Circle(0.1f, 0.26f, 0.04f, Color.Black);
        p.Line(new Vector2(-0.02f, 0.37f), new Vector2(0.16f, 0.32f), 0.035f, HeadShade);
        p.Pop();
    }

    /// <summary>A crest of three flickering flames along the back of the head.</summary>
    private static void DrawCrest(Painter p, float time)
    {
        for (int i = 0; i < 3; i++)
        {
            float flicker = 0.5f + 0.5f * MathF.Sin(time * (8 + 2.5f * i) + i * 1.9f);
            var root = new Vector2(-0.2f + 0.1f * i, 0.34f + 0.03f * i);
            float height = 0.2f + 0.05f * flicker;
            var tip = root + new Vector2(-0.16f + 0.02f * i, height);
            p.Triangle(root + new Vector2(-0.07f, -0.04f), root + new Vector2(0.07f, 0), tip, Crest);
            p.Triangle(root + new Vector2(-0.03f, -0.02f), root + new Vector2(0.035f, 0), root + (tip - root) * 0.6f, CrestTip);
        }
    }
}
