/*
 * Builds a synthetic battle scene for load measurements from bare engine components. Register
 * hands Build to the engine under a name, and Build then makes the camera and HUD, the cells, the
 * walkers and the projectiles. Walkers and projectiles draw their places from the shared Random
 * stream, so changing the order or number of draws changes the layout a given seed produces.
 */
namespace Bench;

/// <summary>
/// A full battle lawn, roughly: six lines of twelve cells, 300 walkers and a few hundred
/// projectiles in flight through them, all on their lines.
/// </summary>
internal static class FullLawnScene
{
    public const int Lines = 6;
    public const int Columns = 12;
    public const int WalkerCount = 300;
    public const int ProjectileCount = 400;
    private const float CellWidth = 1f;
    private const float LineHeight = 1.2f;
    /// <summary>
    /// The field runs 3 units past the twelve columns, so some walkers and projectiles start to the
    /// right of the cells.
    /// </summary>
    private const float FieldEnd = 15f;

    public static void Register(Engine engine, string name) => engine.Scenes.Register(name, Build);

    private static void Build()
    {
        Hud.Camera(new Vector2(Columns * CellWidth / 2, Lines * LineHeight / 2), 4f);
        Hud.Build();
        for (int line = 0; line < Lines; line++)
        {
            for (int column = 0; column < Columns; column++)
                MakeCell(line, column);
        }
        for (int i = 0; i < WalkerCount; i++)
            MakeWalker(i);
        for (int i = 0; i < ProjectileCount; i++)
            MakeProjectile(i);
    }

    private static float LineY(int line) => (line + 0.5f) * LineHeight;

    private static void MakeCell(int line, int column)
    {
        var go = new GameObject($"Cell{line}_{column}");
        go.Transform.Position = new Vector3((column + 0.5f) * CellWidth, LineY(line), 0);
        // The 2% trim leaves a gap between neighbouring cells, so their colliders don't touch each
        // other.
        go.AddComponent<BoxCollider2D>().Size = new Vector2(CellWidth * 0.98f, LineHeight * 0.98f);
        go.AddComponent<CellProbe>();
        go.AddComponent<SpriteRenderer>().LookId = "cell";
    }

    private static void MakeWalker(int i)
    {
        var go = new GameObject("Walker" + i) { Tag = "Walker" };
        // Taking lines in turn puts 50 walkers on each; a walker is 1 unit high in a line of 1.2,
        // so it overlaps cells of its own line only.
        go.Transform.Position = new Vector3(Random.Range(0f, FieldEnd), LineY(i % Lines), 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Toucher>();
        go.AddComponent<SpriteRenderer>().LookId = "walker";
        var walker = go.AddComponent<Walker>();
        walker.MinX = -1f;
        walker.MaxX = FieldEnd;
        var animator = go.AddComponent<Animator>();
        animator.Controller = Clips.Walker;
        // Walkers made together would otherwise step in time, every event in the same frame.
        animator.Play("Walk", Random.Range(0f, 1f));
    }

    private static void MakeProjectile(int i)
    {
        var go = new GameObject("Projectile" + i);
        // Raised by 0.2 with a radius of 0.15, a projectile still lies within the height of the
        // walkers on its line and clear of the other lines.
        go.Transform.Position = new Vector3(Random.Range(0f, FieldEnd), LineY(i % Lines) + 0.2f, 0);
        go.AddComponent<CircleCollider2D>().Radius = 0.15f;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<SpriteRenderer>().LookId = "projectile";
        var p = go.AddComponent<Projectile>();
        p.MinX = 0;
        p.MaxX = FieldEnd;
    }
}
