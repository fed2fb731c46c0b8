/*
 * Holds the engine's tweens from Add until Sweep removes the inactive ones. Killing or finishing
 * only marks a tween, so the list keeps its indexes while Run walks it.
 */
namespace Platform;

/// <summary>Advances every live tween once a frame, on game time.</summary>
internal sealed class TweenRunner
{
    private readonly Engine engine;
    private readonly List<Tween> tweens = new();

    public TweenRunner(Engine engine) => this.engine = engine;

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void KillAll(Transform target)
    {
        foreach (var t in tweens)
        {
            if (ReferenceEquals(t.Target, target))
                t.Kill();
        }
    }

    public void Run()
    {
        float dt = engine.Clock.FrameDeltaTime;
        // A completion may add tweens during the loop; with the count fixed beforehand, those wait
        // for the next Run.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
            tweens[i].Advance(dt);
    }

    public void Sweep() => tweens.RemoveAll(static t => !t.IsActive);
}
