namespace Game;

/// <summary>
/// A zombie kind's own figure drawn as one look, for its cards, its almanac tile and a jar that shows it: the parts
/// its template draws, standing in its first pose, fitted into the look's size. The plain look frames the whole figure;
/// its <see cref="Bust"/> variant frames the head and shoulders, for a picture that cuts off at its edges.
/// </summary>
public sealed class ZombieFigure
{
    public const string Bust = "Bust";

    /// <summary>The share of the figure's height, from the top down, that a bust shows.</summary>
    public const float BustShare = 0.58f;

    /// <summary>The air left round the figure, as a share of its height.</summary>
    private const float Margin = 0.04f;

    private readonly record struct Part(LookDrawer Draw, Matrix3x2 At, string State, float Length, Vector2 Size, string Variant);

    private readonly List<Part> parts;
    private readonly Vector2 min;
    private readonly Vector2 max;

    private ZombieFigure(List<Part> parts)
    {
        this.parts = parts;
        var box = Painter.Extent(DrawParts, new LookState("", 0, 0, 0, 0, Vector2.One, "")) ?? (new Vector2(-0.5f), new Vector2(0.5f));
        (min, max) = box;
    }

    /// <summary>The look that draws a kind's figure, made on first asking from the kind's template; the common zombie head for a kind with none.</summary>
    public static string LookOf(ZombieType kind)
    {
        var engine = Engine.Current;
        string id = "ZombieFigure." + kind;
        if (engine.Looks.Contains(id))
            return id;
        string template = ZombieCatalogue.TemplateName(kind);
        if (!engine.Templates.Contains(template))
            return CommonLooks.ZombieFace;
        engine.Looks.Register(id, Capture(engine, template).Draw);
        return id;
    }

    /// <summary>Builds the kind once, asleep under a switched-off holder so none of its behaviour wakes, and keeps what it draws.</summary>
    private static ZombieFigure Capture(Engine engine, string template)
    {
        var holder = new GameObject("ZombieFigure");
        holder.SetActive(false);
        try
        {
            var zombie = engine.Templates.Instantiate(template, Vector3.Zero, holder.Transform);
            return new ZombieFigure(zombie == null ? [] : Parts(engine, zombie));
        }
        finally
        {
            GameObject.DestroyImmediate(holder);
        }
    }

    private static List<Part> Parts(Engine engine, GameObject zombie)
    {
        Matrix3x2.Invert(zombie.Transform.WorldMatrix, out var toZombie);
        var shown = zombie.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.Enabled && r.LookId.Length > 0 && r.Color.A > 0 && Shown(r.Transform, zombie.Transform))
            .OrderBy(r => engine.SortingLayers.IndexOf(r.SortingLayerName)).ThenBy(r => r.SortingOrder).ThenBy(r => r.InstanceId);
        var parts = new List<Part>();
        var spots = new HashSet<(Transform?, Vector3, int)>();
        foreach (var r in shown)
        {
            // Parts drawn at one spot at one order are states of one thing (a mine unarmed and armed, each tombstone a
            // carrier may hold) that the kind's behaviour switches between: the first stands for them all.
            if (!spots.Add((r.Transform.Parent, r.Transform.LocalPosition, r.SortingOrder)) || engine.Looks.Get(r.LookId) is not { } draw)
                continue;
            var flip = Matrix3x2.CreateScale(r.FlipX ? -1 : 1, r.FlipY ? -1 : 1);
            var controller = r.GameObject.GetComponent<Animator>()?.Controller;
            var first = controller?.GetState(controller.DefaultState);
            parts.Add(new Part(draw, flip * r.Transform.WorldMatrix * toZombie, first?.Name ?? "", first?.Clip.Length ?? 1, r.Size, r.Variant));
        }
        return parts;
    }

    private static bool Shown(Transform part, Transform zombie)
    {
        for (var t = part; t != null && t != zombie.Parent; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf)
                return false;
        }
        return true;
    }

    private void Draw(Painter p, in LookState s)
    {
        float height = (max.Y - min.Y) * (1 + 2 * Margin);
        float top = max.Y + (max.Y - min.Y) * Margin;
        // A bust stands on the figure's own centre line, so a long pole or a wide shield does not push the head aside.
        var (frame, centre) = s.Variant == Bust
            ? (new Vector2(height * BustShare * s.Size.X / s.Size.Y, height * BustShare), new Vector2(0, top - height * BustShare / 2))
            : (new Vector2(max.X - min.X, max.Y - min.Y) * (1 + 2 * Margin), (min + max) / 2);
        float scale = s.Variant == Bust ? s.Size.Y / frame.Y : MathF.Min(s.Size.X / frame.X, s.Size.Y / frame.Y);
        p.Push(0, 0, 0, scale, scale);
        p.Push(-centre.X, -centre.Y);
        DrawParts(p, s);
        p.Pop();
        p.Pop();
    }

    private void DrawParts(Painter p, in LookState s)
    {
        float time = s.GameTime;
        foreach (var part in parts)
        {
            p.Push(part.At);
            part.Draw(p, new LookState(part.State, time, time / part.Length % 1, time, 0, part.Size, part.Variant));
            p.Pop();
        }
    }
}
