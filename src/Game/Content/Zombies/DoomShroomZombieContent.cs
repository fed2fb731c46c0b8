/*
 * Registers a zombie that carries the names of a blast and a crater, along with the looks and
 * templates they need. Register has to run before any of these names is looked up, since the
 * walker holds the other two only as strings and not as object references. Drawing goes from
 * DrawBody through PlantHeadZombieContent, which calls back into DrawHead for the cap. Walking,
 * eating and blast figures are borrowed from the normal zombie and the doom-shroom, so changing
 * them there changes this zombie too.
 */
namespace Game;

/// <summary>A zombie whose head is a dark doom-shroom cap; it walks until its fuse runs out and then goes off like the mushroom.</summary>
public static class DoomShroomZombieContent
{
    public const string Template = "DoomShroomZombie";
    public const string Look = "DoomShroomZombie";
    public const string ArmLook = "DoomShroomZombieArm";
    public const string Boom = "DoomShroomZombieBoom";
    public const string Crater = "DoomShroomZombieCrater";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = NormalZombieContent.EatLength;
    public const float BiteTime = NormalZombieContent.BiteTime;
    public const float LostHandThreshold = 0.5f;

    /// <summary>The blast reaches as far as the mushroom's own.</summary>
    public const float BlastRadius = DoomShroomContent.BlastRadius;
    public const float BlastLife = 0.8f;

    /// <summary>The ground tears open under the zombie and the cells either side of it on its line.</summary>
    public static readonly Vector2 CraterSize = new(LawnLayout.CellWidth * 2.6f, 0.4f);
    /// <summary>
    /// The crater template gets a collider and no look, so it acts as an area for a tenth of a
    /// second before Annex removes it.
    /// </summary>
    public const float CraterLife = 0.1f;

    public static readonly AnimatorController Controller = ZombieContent.Walker(Template, WalkSpeed, WalkLength, EatLength, BiteTime);

    private static readonly Color Cap = new(0.3f, 0.18f, 0.38f);
    private static readonly Color CapShade = new(0.2f, 0.11f, 0.27f);
    private static readonly Color Spot = new(0.55f, 0.45f, 0.6f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Templates.Register(Template, go =>
        {
            PlantHeadZombieContent.Body(engine, go, ZombieType.DoomShroomZombie, Look, ArmLook, Controller, LostHandThreshold);
            var doom = go.AddComponent<DoomShroomZombie>();
            doom.doomShroomZombieBoom = Boom;
            doom.doomShroomZombieCrater = Crater;
        });
        engine.Templates.Register(Boom, go =>
        {
            // The effect takes a full size while the collider takes a radius, hence the doubling;
            // both come from BlastRadius so that picture and reach stay equal.
            ShroomContent.Effect(go, DoomShroomContent.BlastLook, BlastLife, new Vector2(BlastRadius * 2, BlastRadius * 2), ShroomContent.DoomSound);
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().Radius = BlastRadius;
            go.AddComponent<DoomShroomZombieBoom>();
        });
        engine.Templates.Register(Crater, go =>
        {
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<BoxCollider2D>().Size = CraterSize;
            go.AddComponent<DoomShroomZombieCrater>();
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = CraterLife;
        });
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        // Copied to a local because a lambda cannot capture an in parameter.
        float time = s.GameTime;
        PlantHeadZombieContent.DrawWithHead(p, s, (q, alpha) => DrawHead(q, alpha, time));
    }

    /// <summary>A wide dark cap with pale spots over the zombie's face, throbbing gently as the fuse burns.</summary>
    private static void DrawHead(Painter p, float alpha, float time)
    {
        // Scales between 0.96 and 1.04 about every 1.26 seconds (2π / 5). It runs on game time, so
        // the rate stays constant.
        float throb = 1 + 0.04f * MathF.Sin(time * 5);
        p.Push(-0.06f, 0.76f, 0, throb, throb);
        p.Circle(0, -0.06f, 0.16f, ZombieContent.Skin.WithAlpha(alpha));
        p.Circle(-0.07f, -0.05f, 0.045f, new Color(1, 1, 1, alpha));
        p.Circle(-0.09f, -0.06f, 0.022f, new Color(0.6f, 0, 0, alpha));
        // Drawn after the face so that the cap's lower edge, at 0.1 - 0.17 = -0.07, overlaps the
        // top of the eye.
        p.Ellipse(0, 0.1f, 0.3f, 0.17f, Cap.WithAlpha(alpha));
        p.Ellipse(0, 0.05f, 0.3f, 0.06f, CapShade.WithAlpha(alpha));
        p.Circle(-0.14f, 0.15f, 0.04f, Spot.WithAlpha(alpha));
        p.Circle(0.06f, 0.2f, 0.05f, Spot.WithAlpha(alpha));
        p.Circle(0.18f, 0.1f, 0.03f, Spot.WithAlpha(alpha));
        p.Pop();
    }
}
