using System.Numerics;

namespace Platform.RaylibHost;

/// <summary>A left click the host makes itself: pressed over a reference pixel in one frame (counted from 1), released in the next.</summary>
public readonly record struct ScriptedClick(int Frame, Vector2 Point);
