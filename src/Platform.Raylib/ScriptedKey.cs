namespace Platform.RaylibHost;

/// <summary>A key the host holds itself, from one frame to another (counted from 1, both included).</summary>
public readonly record struct ScriptedKey(int From, int To, Key Key);
