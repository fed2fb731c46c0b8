using System.Numerics;

namespace Platform;

/// <summary>
/// Sends pointer enter, exit, down, up and click to what is under the pointer. A UI element
/// takes the pointer first; only when none is there does a world collider get it.
/// </summary>
internal sealed class PointerDispatcher
{
    /// <summary>
    /// A press this soon after the last one, this near it, is the second half of a double click;
    /// when the first half opened a new screen, the second is not sent to that screen, whose
    /// buttons the player has not seen yet.
    /// </summary>
    internal const double DoubleClickSeconds = 0.3;
    internal const float DoubleClickReach = 8;

    private readonly Engine engine;
    private readonly List<Collider2D> hits = new();
    private readonly List<Component> receivers = new();
    private GameObject? hovered;
    private GameObject? pressed;
    private double lastPressAt = double.NegativeInfinity;
    private Vector2 lastPressPoint;
    private int lastPressScene;

    public PointerDispatcher(Engine engine) => this.engine = engine;

    public void Dispatch()
    {
        var input = engine.Input;
        engine.Rendering.LayoutUI();
        var ui = engine.Rendering.HitUI(input.Pointer);
        input.PointerOverUI = ui is not null;
        var target = ui is not null ? UIHandler(ui.GameObject) : WorldTarget(input.Pointer);

        if (!ReferenceEquals(target, hovered))
        {
            Send(hovered, static c => c.OnPointerExit());
            hovered = target;
            Send(hovered, static c => c.OnPointerEnter());
        }
        if (input.Pressed(0))
        {
            bool echo = SecondHalfOnANewScreen(input.Pointer);
            pressed = echo ? null : hovered;
            Send(pressed, static c => c.OnPointerDown());
        }
        if (input.Released(0))
        {
            var was = pressed;
            pressed = null;
            Send(was, static c => c.OnPointerUp());
            if (was is not null && ReferenceEquals(was, hovered))
                Send(was, static c => c.OnPointerClick());
        }
    }

    private bool SecondHalfOnANewScreen(Vector2 point)
    {
        double now = engine.Clock.UnscaledTime;
        bool echo = engine.Scenes.Switches != lastPressScene
            && now - lastPressAt < DoubleClickSeconds
            && Vector2.Distance(point, lastPressPoint) <= DoubleClickReach;
        lastPressAt = now;
        lastPressPoint = point;
        lastPressScene = engine.Scenes.Switches;
        return echo;
    }

    private static GameObject? UIHandler(GameObject hit)
    {
        // The event rises to the first object up the UI that listens for it.
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UIElement>() is null)
                break;
            if (Listens(t.GameObject))
                return t.GameObject;
        }
        return null;
    }

    private GameObject? WorldTarget(Vector2 screen)
    {
        var camera = engine.Rendering.MainCamera();
        if (camera is null)
            return null;
        var world = camera.ScreenToWorldPoint(screen);
        hits.Clear();
        engine.Physics.PointerCollidersAt(new Vector2(world.X, world.Y), hits);
        GameObject? best = null;
        int bestLayer = int.MinValue, bestOrder = int.MinValue, bestId = int.MinValue;
        foreach (var c in hits)
        {
            var go = c.GameObject;
            if (!Listens(go) || go.Leaving)
                continue;
            var sprite = go.GetComponent<SpriteRenderer>();
            int layer = sprite?.LayerIndex ?? 0, order = sprite?.SortingOrder ?? 0;
            if (layer > bestLayer || (layer == bestLayer && (order > bestOrder || (order == bestOrder && c.InstanceId > bestId))))
            {
                best = go;
                bestLayer = layer;
                bestOrder = order;
                bestId = c.InstanceId;
            }
        }
        return best;
    }

    private static bool Listens(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.kind.HasPointer && c.IsActiveAndEnabled && !c.leaving)
                return true;
        }
        return false;
    }

    private void Send(GameObject? go, Action<Component> call)
    {
        if (go is null || go.destroyed || !go.ActiveInHierarchy)
            return;
        // A copy, since a handler may add or remove components; dispatch never nests, so one list serves.
        receivers.Clear();
        receivers.AddRange(go.Components);
        foreach (var c in receivers)
        {
            if (c.kind.HasPointer && c.IsActiveAndEnabled)
                engine.Safe(c, call);
        }
        receivers.Clear();
    }
}
