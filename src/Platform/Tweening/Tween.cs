/*
 * Carries one transform to a target position, a step per Advance call. TweenRunner passes in the
 * frame's game time; Advance turns the elapsed total into progress, Apply eases it and writes the
 * position, and Finish ends the tween at full progress. Kill with completion takes the same Apply
 * and Finish path early. IsActive never turns true again once cleared, which lets the runner's
 * sweep drop the tween.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Moves a transform to a position over a duration of game time. The start is taken on the
/// tween's first frame. Killed with its object; a killed tween never calls its completion.
/// </summary>
public sealed class Tween
{
    private Action? onComplete;
    private bool begun;
    private Vector3 from;

    internal Tween(Transform target, Vector3 to, float duration, TweenAxes axes, bool local)
    {
        Target = target;
        To = to;
        Duration = duration;
        Axes = axes;
        Local = local;
    }

    public Transform Target { get; }
    public Vector3 To { get; }
    public float Duration { get; }
    public TweenAxes Axes { get; }
    public bool Local { get; }
    public float Elapsed { get; private set; }
    public Ease EaseKind { get; private set; } = Ease.Linear;
    public bool IsPaused { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        EaseKind = ease;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, jumps to the end and calls the completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            Apply(1f);
            Finish();
            return;
        }
        IsActive = false;
    }

    internal void Advance(float dt)
    {
        if (!IsActive || IsPaused)
            return;
        if (!EngineObject.IsAlive(Target.GameObject))
        {
            IsActive = false;
            return;
        }
        Elapsed += dt;
        // A zero or negative duration finishes on the first advance, with no division. Otherwise
        // progress is capped: 0.6 elapsed of 0.5 gives 1, not 1.2.
        float t = Duration <= 0 ? 1f : Math.Min(1f, Elapsed / Duration);
        Apply(t);
        if (t >= 1f)
            Finish();
    }

    private void Apply(float t)
    {
        var now = Local ? Target.LocalPosition : Target.Position;
        // Taken here and not in the constructor, so a tween completed by Kill before its first
        // advance also gets a start.
        if (!begun)
        {
            from = now;
            begun = true;
        }
        float k = Eased(t);
        var p = from + (To - from) * k;
        // Undriven axes keep the value just read, not the one in from, so another mover's changes
        // to them are not undone.
        var next = new Vector3(
            (Axes & TweenAxes.X) != 0 ? p.X : now.X,
            (Axes & TweenAxes.Y) != 0 ? p.Y : now.Y,
            (Axes & TweenAxes.Z) != 0 ? p.Z : now.Z);
        if (Local)
            Target.LocalPosition = next;
        else
            Target.Position = next;
    }

    /// <summary>
    /// Each curve maps 0 to 0 and 1 to 1, so the last step reaches To. At t = 0.25, InQuad gives
    /// 0.0625, OutQuad 0.4375 and InOutQuad 0.125.
    /// </summary>
    private float Eased(float t) => EaseKind switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
        _ => t,
    };

    private void Finish()
    {
        // State is settled before the callback runs, so a Kill from inside it returns at once. A
        // throwing callback is only logged, so the runner goes on to the remaining tweens.
        IsActive = false;
        IsComplete = true;
        var done = onComplete;
        onComplete = null;
        if (done is null)
            return;
        try
        {
            done();
        }
        catch (Exception e)
        {
            Log.Error($"Tween on '{Target.GameObject.Name}' completion failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }
}
