/*
 * Keeps the list of animators and ticks them in the order they were added, each on scaled or
 * unscaled time.
 */
namespace Platform;

/// <summary>Ticks every active animator once a frame, after routines.</summary>
internal sealed class AnimatorRunner
{
    private readonly Engine engine;
    private readonly List<Animator> animators = new();

    public AnimatorRunner(Engine engine) => this.engine = engine;

    public void Add(Animator a) => animators.Add(a);

    public void Run()
    {
        var clock = engine.Clock;
        // The count is fixed first, so an animator added during a tick waits for the next run.
        int count = animators.Count;
        for (int i = 0; i < count; i++)
        {
            var a = animators[i];
            if (a.destroyed || !a.IsActiveAndEnabled)
                continue;
            a.Tick(a.UseUnscaledTime ? clock.UnscaledDeltaTime : clock.FrameDeltaTime);
        }
    }

    /// <summary>
    /// Must not run during Run, whose indices rely on nothing being removed.
    /// </summary>
    public void Sweep() => animators.RemoveAll(static a => a.destroyed);
}
