/*
 * Builds move tweens and hands them to the runner of the engine that owns the transform's object.
 * The returned tween is already registered, so easing and completion are chained onto it
 * afterwards.
 */
using System.Numerics;

namespace Platform;

/// <summary>Starts move tweens on a transform.</summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this Transform t, Vector3 to, float duration) => Start(t, to, duration, TweenAxes.All, false);

    /// <summary>
    /// The zeros for Y and Z are placeholders: the axes mask makes the tween ignore them.
    /// </summary>
    public static Tween MoveX(this Transform t, float x, float duration) => Start(t, new Vector3(x, 0, 0), duration, TweenAxes.X, false);

    public static Tween MoveY(this Transform t, float y, float duration) => Start(t, new Vector3(0, y, 0), duration, TweenAxes.Y, false);

    public static Tween LocalMoveTo(this Transform t, Vector3 to, float duration) => Start(t, to, duration, TweenAxes.All, true);

    /// <summary>Kills every tween on this transform, without completion.</summary>
    public static void KillTweens(this Transform t) => t.GameObject.Engine.Tweens.KillAll(t);

    private static Tween Start(Transform t, Vector3 to, float duration, TweenAxes axes, bool local) =>
        t.GameObject.Engine.Tweens.Add(new Tween(t, to, duration, axes, local));
}
