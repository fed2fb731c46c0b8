namespace Game;

/// <summary>The parts the ghost plants' templates are built from: trigger boxes, drawn parts, sounds and short effects.</summary>
public static class GhostPlantKit
{
    /// <summary>The height of a box that reaches the zombies of a plant's own line and of the lines above and below.</summary>
    public const float ThreeLinesHeight = 3.4f;

    /// <summary>The height of a box that reaches only the plant's own line.</summary>
    public const float OneLineHeight = 0.5f;

    /// <summary>A child object with a trigger box; it starts inactive when <paramref name="active"/> is false.</summary>
    public static GameObject Box(GameObject parent, string name, Vector2 size, Vector2 offset, bool active = true)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        var box = child.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        child.SetActive(active);
        return child;
    }

    /// <summary>A drawn child part, in front of the body by <paramref name="order"/>.</summary>
    public static GameObject Part(GameObject parent, string name, string look, Vector2 at, Vector2 size, int order, bool active = true)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, false);
        part.Transform.LocalPosition = new Vector3(at, 0);
        var r = part.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = "Plant";
        r.SortingOrder = order;
        part.SetActive(active);
        return part;
    }

    /// <summary>A sound on a child object, played when asked.</summary>
    public static AudioSource Sound(Engine engine, GameObject parent, string name, string clip)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(parent.Transform, false);
        var source = holder.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = engine.Sounds.Get(clip);
        return source;
    }

    /// <summary>A short effect: its look plays once (and its sound, if any), then it removes itself.</summary>
    public static void Effect(Engine engine, GameObject go, string? look, Vector2 size, float life, string? sound = null)
    {
        if (look != null)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = look;
            r.Size = size;
            r.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(look, life);
        }
        if (sound != null)
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = engine.Sounds.Get(sound);
            source.PlayOnAwake = true;
        }
        SelfRemoving(go, life);
    }

    public static void SelfRemoving(GameObject go, float life)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
    }

    /// <summary>A burst of petals or flames flying outwards over the effect's life.</summary>
    public static void DrawBurst(Painter p, in LookState s, Color inner, Color outer, int rays)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        float fade = 1 - t;
        p.Circle(0, 0, 0.15f + 0.35f * t, inner with { A = inner.A * fade });
        for (int i = 0; i < rays; i++)
        {
            float a = MathF.Tau * i / rays + 0.4f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(dir * (0.1f + 0.2f * t), dir * (0.25f + 0.3f * t), 0.05f, outer with { A = outer.A * fade });
        }
    }
}
