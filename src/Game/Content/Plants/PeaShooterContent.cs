namespace Game;

/// <summary>The pea shooter: a green head on a stem that puffs a pea from its snout.</summary>
public static class PeaShooterContent
{
    public const string Template = "PeaShooter";
    public const string Look = "PeaShooter";

    /// <summary>Seconds from the start of the attack clip to the pea leaving the snout.</summary>
    public const float ShotTime = 0.3f;
    public const float AttackLength = 0.5f;
    public const float IdleLength = 1.2f;

    /// <summary>How far to its right the pea shooter sees zombies: the whole lawn and the strip where they enter.</summary>
    public const float Reach = 14;

    public static readonly Vector2 Muzzle = new(0.42f, 0.17f);

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.PeaShooterAttack))] });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.PeaShooter, Look, Controller);
            go.AddComponent<PeaShooter>().Sun = PlantContent.SunTemplate;
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [PeaContent.Pea, PeaContent.LargePea, PeaContent.PhantomPea, PeaContent.PhantomLargePea];
        });
    }

    public static readonly Color Leaf = new(0.28f, 0.62f, 0.18f);
    public static readonly Color Head = new(0.42f, 0.82f, 0.25f);
    public static readonly Color HeadShade = new(0.3f, 0.66f, 0.18f);

    private static void Draw(Painter p, in LookState s)
    {
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The snout swells as the pea is pushed out, and snaps back after the shot.
        float puff = s.State == "Attack" ? MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ShotTime, 0, 1))) : 0;
        DrawStem(p);
        p.Push(0, bob);
        p.Triangle(new Vector2(-0.2f, 0.28f), new Vector2(-0.42f, 0.38f), new Vector2(-0.22f, 0.12f), HeadShade);
        p.Circle(0, 0.17f, 0.26f, Head);
        p.Push(0.3f, 0.17f, 0, 1 + 0.25f * puff, 1 + 0.35f * puff);
        p.Ellipse(0, 0, 0.16f, 0.12f, Head);
        p.Pop();
        p.Circle(0.43f + 0.03f * puff, 0.17f, 0.085f, HeadShade);
        p.Circle(0.44f + 0.03f * puff, 0.17f, 0.055f, new Color(0.1f, 0.25f, 0.05f));
        p.Circle(0.07f, 0.27f, 0.075f, Color.White);
        p.Circle(0.1f, 0.27f, 0.04f, Color.Black);
        p.Pop();
    }

    /// <summary>The stem and the two leaves at its foot.</summary>
    public static void DrawStem(Painter p)
    {
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.0f), 0.07f, Leaf);
        p.Push(-0.17f, -0.4f, 20);
        p.Ellipse(0, 0, 0.2f, 0.07f, Leaf);
        p.Pop();
        p.Push(0.17f, -0.4f, -20);
        p.Ellipse(0, 0, 0.2f, 0.07f, Leaf);
        p.Pop();
    }
}
