namespace Bench;

/// <summary>
/// Colliders of every size from a speck to a wall, some far off the field, half of them moving,
/// for the contact digest: it puts boxes across many bands and pairs in more than one.
/// </summary>
internal static class JumbleScene
{
    public const int Count = 600;
    private const float Field = 40f;

    public static void Register(Engine engine, string name) => engine.Scenes.Register(name, Build);

    private static void Build()
    {
        for (int i = 0; i < Count; i++)
        {
            var go = new GameObject("Jumble" + i);
            float y = i % 50 == 0 ? Random.Range(-500f, 500f) : Random.Range(0f, Field);
            go.Transform.Position = new Vector3(Random.Range(0f, Field), y, 0);
            float size = i % 10 == 0 ? Random.Range(3f, 12f) : Random.Range(0.05f, 2f);
            if (i % 2 == 0)
                go.AddComponent<BoxCollider2D>().Size = new Vector2(size * Random.Range(0.2f, 2f), size);
            else
                go.AddComponent<CircleCollider2D>().Radius = size / 2;
            go.AddComponent<Toucher>();
            if (i % 3 == 0)
                continue;
            go.AddComponent<Rigidbody2D>();
            var bobber = go.AddComponent<Bobber>();
            bobber.Reach = Random.Range(-4f, 4f);
            bobber.Duration = Random.Range(0.3f, 2f);
        }
    }
}
