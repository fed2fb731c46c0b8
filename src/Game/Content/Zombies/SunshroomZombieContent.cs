/*
 * Defines a mushroom-headed zombie built on the shared plant-head body, plus the small sun it
 * sends out. The sun's template is only a tinted sprite with no behaviour of its own, and the
 * SunshroomZombie component knows it by template name. Register stores the looks and then both
 * templates, and the head is drawn through a callback that the shared figure drawing runs with the
 * current opacity.
 */
namespace Game;

/// <summary>A zombie whose head is a little yellow sun-shroom; now and then a small sun drifts off it to the bank and takes sun away.</summary>
public static class SunshroomZombieContent
{
    public const string Template = "SunshroomZombie";
    public const string Look = "SunshroomZombie";
    public const string ArmLook = "SunshroomZombieArm";
    public const string SmallSun = "SunshroomZombieSun";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float LostHandThreshold = 0.5f;

    public static readonly AnimatorController Controller = ZombieContent.Walker(
        Template, WalkSpeed, WalkLength, NormalZombieContent.EatLength, NormalZombieContent.BiteTime);

    private static readonly Color Cap = new(0.95f, 0.78f, 0.25f);
    private static readonly Color Stem = new(0.9f, 0.85f, 0.7f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Templates.Register(SmallSun, go =>
        {
            var r = go.AddComponent<SpriteRenderer>();
            // Borrows the look of the ordinary sky sun, so that look must be registered too. The
            // smaller size and reddish tint are what set this one apart.
            r.LookId = LevelLooks.SkySun;
            r.Size = new Vector2(0.45f, 0.45f);
            r.Color = new Color(1f, 0.75f, 0.6f);
            r.SortingLayerName = "Effect";
        });
        engine.Templates.Register(Template, go =>
        {
            PlantHeadZombieContent.Body(engine, go, ZombieType.SunshroomZombie, Look, ArmLook, Controller, LostHandThreshold);
            go.AddComponent<SunshroomZombie>().SmallSun = SmallSun;
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // Copied out because the lambda below cannot capture the in parameter s.
        float t = s.GameTime;
        PlantHeadZombieContent.DrawWithHead(p, s, (q, alpha) =>
        {
            q.Push(-0.06f, 0.74f);
            q.RectCentered(0, -0.06f, 0.16f, 0.18f, Stem.WithAlpha(alpha));
            q.Ellipse(0, 0.08f, 0.22f, 0.15f, Cap.WithAlpha(alpha));
            q.Circle(-0.07f, -0.05f, 0.04f, Color.Black.WithAlpha(alpha));
            q.Circle(0.05f, -0.05f, 0.04f, Color.Black.WithAlpha(alpha));
            // The glow on top of the cap breathes between radius 0.035 and 0.065.
            q.Circle(0, 0.3f, 0.05f + 0.015f * MathF.Sin(t * 4), new Color(1f, 0.9f, 0.4f, 0.6f * alpha));
            q.Pop();
        });
    }
}
