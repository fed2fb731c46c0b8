/*
 * Selects the curve Tween.Eased applies to progress; unlisted values act as Linear.
 */
namespace Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
}
