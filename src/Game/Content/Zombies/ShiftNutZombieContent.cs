/*
 * Registers a walking zombie whose nut is a child object with a look of its own. Register stores
 * two looks and a template under the string keys above, and the template callback then gives a
 * game object the shared night zombie body, the ShiftNutZombie component and the nut part. The
 * component gets a reference to the nut's object, so the part is made in the same callback that
 * adds the component.
 */
namespace Game;

/// <summary>A plain zombie under a two-world nut, half shell and half violet ghost, that swaps worlds as it walks.</summary>
public static class ShiftNutZombieContent
{
    public const string Template = "ShiftNutZombie";
    public const string Look = "ShiftNutZombie";
    public const string NutLook = "ShiftNutZombieNut";

    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [], []);

    private static readonly Color Shell = new(0.72f, 0.5f, 0.28f);
    private static readonly Color ShellDark = new(0.5f, 0.33f, 0.18f);
    private static readonly Color GhostHalf = new(0.55f, 0.42f, 0.8f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, (p, in s) => ArmouredZombieContent.DrawZombie(p, s, (_, _) => { }));
        engine.Looks.Register(NutLook, DrawNut);
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.ShiftNutZombie, Look, Controller);
            var kind = go.AddComponent<ShiftNutZombie>();
            kind.audioSources = NightZombieContent.BiteSounds(engine, go);
            kind.Nut = NightZombieContent.Part(go, "Nut", NutLook, 3).GameObject;
        });
    }

    /// <summary>The nut worn over the head, split down the middle between the two worlds.</summary>
    private static void DrawNut(Painter p, in LookState s)
    {
        p.Push(-0.08f, 0.8f);
        p.Ellipse(0, 0, 0.3f, 0.28f, ShellDark);
        p.Ellipse(0, 0, 0.27f, 0.25f, Shell);
        // These points trace the right edge of the inner ellipse by hand: at x 0.17 it gives y =
        // 0.25 * sqrt(1 - (0.17 / 0.27)^2), about 0.19. Change its radii and they must follow.
        p.Polygon([new(0, 0.25f), new(0.17f, 0.19f), new(0.26f, 0.07f), new(0.27f, 0), new(0.25f, -0.09f), new(0.16f, -0.2f), new(0, -0.25f)], GhostHalf);
        p.Line(new Vector2(0, 0.25f), new Vector2(0, -0.25f), 0.02f, ShellDark);
        p.Pop();
    }
}
