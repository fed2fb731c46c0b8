namespace Game;

/// <summary>
/// What the lobbed shots share: the shot's body, and the arc it is drawn on. The shot itself travels
/// along its line at the height it left the plant, so that its contacts stay on that line; only its
/// look rises and falls over the throw.
/// </summary>
public static class LobContent
{
    /// <summary>The throw takes this long (the firing's lob flight), and its look rises this high at the top of the arc.</summary>
    public const float FlightTime = 2;
    public const float ArcHeight = 1.2f;

    /// <summary>
    /// The look comes down onto its path at this share of the flight: a throw lands a little beyond
    /// its target, so a walking or standing target meets the shot from about here on, and the shot
    /// should be seen to strike it rather than burst in the air above it.
    /// </summary>
    public const float DescentEnd = 0.75f;

    public static readonly AnimatorController FlightController = new(
        "Lob", "Fly", [new AnimatorState("Fly", new AnimationClip("Fly", FlightTime, Loop: false))]);

    /// <summary>Builds a lobbed shot of <paramref name="type"/> drawn by <paramref name="look"/>, leaving <paramref name="splash"/> where it lands.</summary>
    public static AttackArticleLogic Shot(GameObject go, AttackType type, string look, float radius, string splash, Color tint)
    {
        go.Tag = "Attack";
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        logic.Annex = splash;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        go.AddComponent<Rigidbody2D>();
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Color = tint;
        renderer.Size = new Vector2(radius * 2, radius * 2);
        renderer.SortingLayerName = "Attack";
        go.AddComponent<Animator>().Controller = FlightController;
        return logic;
    }

    /// <summary>How high above its path a thrown shot is drawn at this moment of its flight.</summary>
    public static float Height(in LookState s)
    {
        float t = Math.Clamp(s.StateTime / FlightTime / DescentEnd, 0, 1);
        return ArcHeight * MathF.Sin(MathF.PI * t);
    }

    /// <summary>How far the shot has turned over in its flight, in degrees.</summary>
    public static float Spin(in LookState s, float turnsPerSecond) => -360 * turnsPerSecond * s.StateTime;

    /// <summary>The phantom forms of the thrown shots are drawn see-through and violet.</summary>
    public static readonly Color PhantomTint = new(0.78f, 0.6f, 1f, 0.85f);
}
