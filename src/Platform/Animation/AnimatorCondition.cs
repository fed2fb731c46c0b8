/*
 * One parameter test of a transition; Threshold counts only for Greater and Less.
 */
namespace Platform;

public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode = AnimatorConditionMode.If, float Threshold = 0);
