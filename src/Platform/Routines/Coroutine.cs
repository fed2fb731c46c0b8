using System.Collections;

namespace Platform;

/// <summary>A running routine. It stops when its owner is destroyed or goes inactive.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Coroutine(Component owner) => Owner = owner;

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal double ResumeAt;
    internal bool Realtime;
    internal int ResumeFrame;
    internal Func<bool>? Until;
    internal bool UntilValue;
    internal Coroutine? WaitFor;

    public void Stop()
    {
        IsDone = true;
        Stack.Clear();
        Until = null;
        WaitFor = null;
    }
}
