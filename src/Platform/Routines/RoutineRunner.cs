/*
 * Keeps the list of routines and advances those whose wait is over. Start runs a body at once up
 * to its first unfinished wait, and Run later steps it again once every wait field on its
 * Coroutine lets it through. Step resets those fields and fills them from whatever the body yields
 * next. Stopping a routine only marks it done; Sweep takes it off the list, so Sweep must not run
 * inside the loops of Run or StopAll.
 */
using System.Collections;

namespace Platform;

/// <summary>Steps every routine once a frame, after Update.</summary>
internal sealed class RoutineRunner
{
    /// <summary>
    /// Absorbs rounding in the clock: with ResumeAt at 2.0, a time of 1.9999995 already counts as
    /// due.
    /// </summary>
    private const double Epsilon = 1e-6;
    private readonly Engine engine;
    private readonly List<Coroutine> routines = new();

    public RoutineRunner(Engine engine) => this.engine = engine;

    public Coroutine Start(Component owner, IEnumerator body)
    {
        var routine = new Coroutine(owner);
        if (owner.destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine not started: '{owner.Name}' is inactive or destroyed.");
            routine.Stop();
            return routine;
        }
        routine.Stack.Push(body);
        owner.ranRoutine = true;
        // Listed before its first step, so a body that calls StopAll for its owner straight away
        // is found.
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        if (!owner.ranRoutine)
            return;
        foreach (var r in routines)
        {
            if (ReferenceEquals(r.Owner, owner))
                r.Stop();
        }
    }

    public void Run()
    {
        // A step may start further routines, which append to the list. They have already had their
        // first step, so the count taken here leaves them for the next Run, and indexing tolerates
        // the append where foreach would throw.
        int count = routines.Count;
        var clock = engine.Clock;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone)
                continue;
            if (r.Owner.destroyed || !r.Owner.GameObject.ActiveInHierarchy)
            {
                r.Stop();
                continue;
            }
            if (clock.FrameCount < r.ResumeFrame)
                continue;
            if (r.WaitFor is { IsDone: false })
                continue;
            if (r.Until is not null && r.Until() != r.UntilValue)
                continue;
            double now = r.Realtime ? clock.UnscaledTime : clock.GameTime;
            if (now + Epsilon < r.ResumeAt)
                continue;
            Step(r);
        }
    }

    public void Sweep() => routines.RemoveAll(static r => r.IsDone);

    private void Step(Coroutine r)
    {
        var clock = engine.Clock;
        r.WaitFor = null;
        r.Until = null;
        r.ResumeAt = 0;
        r.Realtime = false;
        // Earliest possible resume: a body stepped in frame 10 waits for frame 11, even after a
        // zero-second wait. This is the whole wait for null and for values of no known kind.
        r.ResumeFrame = clock.FrameCount + 1;
        while (!r.IsDone && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"{r.Owner}: routine failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
                r.Stop();
                return;
            }
            // The body may have stopped its own routine during MoveNext; the stack is then empty
            // and Pop would throw.
            if (r.IsDone)
                return;
            if (!more)
            {
                // A finished nested body hands control back to the one that yielded it within the
                // same frame.
                r.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    r.ResumeAt = clock.GameTime + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    r.Realtime = true;
                    r.ResumeAt = clock.UnscaledTime + w.Seconds;
                    return;
                case WaitUntil w:
                    r.Until = w.Condition;
                    r.UntilValue = true;
                    return;
                case Coroutine other:
                    r.WaitFor = other;
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    return;
            }
        }
        // The outermost body has ended; marking it done also releases routines that wait for this
        // one.
        if (r.Stack.Count == 0)
            r.Stop();
    }
}
