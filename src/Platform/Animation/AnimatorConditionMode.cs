namespace Platform;

public enum AnimatorConditionMode
{
    /// <summary>The bool is true, or the trigger is set (and is then consumed).</summary>
    If,
    IfNot,
    Greater,
    Less,
}
