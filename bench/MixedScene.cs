namespace Bench;

/// <summary>
/// N objects at constant density (the field grows with N, so each object's true contacts stay
/// bounded): walkers with a body, a walk animator and events; static cells; tweening bobbers with
/// a body; spinners with an Update and a routine. Every object has a collider and takes contacts.
/// The field is either lawn-shaped (six lines high, longer as N grows, as the game's world is)
/// or 16:9, growing both ways.
/// </summary>
internal sealed class MixedScene
{
    public const float AreaPerObject = 2f;
    public const float LawnHeight = 7.2f;
    private const float Aspect = 16f / 9f;

    private MixedScene(int count, bool collidersOnly, bool lawnShaped)
    {
        Count = count;
        CollidersOnly = collidersOnly;
        Height = lawnShaped ? LawnHeight : MathF.Sqrt(count * AreaPerObject / Aspect);
        Width = count * AreaPerObject / Height;
    }

    public int Count { get; }
    public bool CollidersOnly { get; }
    public float Width { get; }
    public float Height { get; }
    public List<Transform> Walkers { get; } = new();

    /// <summary>Registers the scene under <paramref name="name"/>; the object fills in when the scene loads.</summary>
    public static MixedScene Register(Engine engine, string name, int count, bool collidersOnly, bool lawnShaped = false)
    {
        var scene = new MixedScene(count, collidersOnly, lawnShaped);
        engine.Scenes.Register(name, scene.Build);
        return scene;
    }

    /// <summary>Moves the walkers by hand, for the colliders-only scene that has no animators to walk them.</summary>
    public void StepWalkers(float dx)
    {
        foreach (var t in Walkers)
        {
            var p = t.Position;
            p.X += dx;
            if (p.X < 0)
                p.X += Width;
            t.Position = p;
        }
    }

    private void Build()
    {
        Walkers.Clear();
        Hud.Camera(new Vector2(Width / 2, Height / 2), 5f);
        Hud.Build();
        for (int i = 0; i < Count; i++)
        {
            var at = new Vector3(Random.Range(0f, Width), Random.Range(0f, Height), 0);
            switch (i % 20)
            {
                case < 6: MakeWalker(i, at); break;
                case < 11: MakeCell(i, at); break;
                case < 15: MakeBobber(i, at); break;
                default: MakeSpinner(i, at); break;
            }
        }
    }

    private void MakeWalker(int i, Vector3 at)
    {
        var go = new GameObject("Walker" + i) { Tag = "Walker" };
        go.Transform.Position = at;
        if (i % 2 == 0)
            go.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        go.AddComponent<CircleCollider2D>().Radius = 0.4f;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Toucher>();
        Walkers.Add(go.Transform);
        if (CollidersOnly)
            return;
        go.AddComponent<SpriteRenderer>().LookId = "walker";
        var walker = go.AddComponent<Walker>();
        walker.MinX = 0;
        walker.MaxX = Width;
        var animator = go.AddComponent<Animator>();
        animator.Controller = Clips.Walker;
        // Walkers made together would otherwise step in time, every event in the same frame.
        animator.Play("Walk", Random.Range(0f, 1f));
    }

    private void MakeCell(int i, Vector3 at)
    {
        var go = new GameObject("Cell" + i);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.9f);
        if (CollidersOnly)
        {
            go.AddComponent<Toucher>();
            return;
        }
        go.AddComponent<CellProbe>();
        go.AddComponent<SpriteRenderer>().LookId = "cell";
    }

    private void MakeBobber(int i, Vector3 at)
    {
        var go = new GameObject("Bobber" + i);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Toucher>();
        if (CollidersOnly)
            return;
        go.AddComponent<SpriteRenderer>().LookId = "bobber";
        var bobber = go.AddComponent<Bobber>();
        bobber.Duration = 0.8f + (i % 7) * 0.1f;
    }

    private void MakeSpinner(int i, Vector3 at)
    {
        var go = new GameObject("Spinner" + i);
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>().Radius = 0.3f;
        go.AddComponent<Toucher>();
        if (CollidersOnly)
            return;
        go.AddComponent<SpriteRenderer>().LookId = "spinner";
        go.AddComponent<Spinner>();
    }
}
