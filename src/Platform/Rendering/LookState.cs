using System.Numerics;

namespace Platform;

/// <summary>What a look routine may draw from: the animator's state and times, and the sprite's settings.</summary>
public readonly record struct LookState(
    string State,
    float StateTime,
    float NormalizedTime,
    float GameTime,
    float Flash,
    Vector2 Size,
    string Variant);
