namespace Game;

/// <summary>Short-lived effects the special attackers leave where they strike: a look that plays once, an optional sound, then gone.</summary>
public static class PlantEffects
{
    /// <summary>Builds an effect that shows <paramref name="look"/> for <paramref name="life"/> seconds and then removes itself.</summary>
    public static SpriteRenderer Effect(GameObject go, string look, float life, Vector2 size, string? sound = null)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = size;
        renderer.SortingLayerName = "Effect";
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(look, life);
        if (sound != null)
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = Engine.Current.Sounds.Get(sound);
            source.PlayOnAwake = true;
        }
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
        return renderer;
    }

    /// <summary>How far a one-shot effect has played, 0 to 1.</summary>
    public static float Progress(in LookState s) => Math.Clamp(s.NormalizedTime, 0, 1);
}
