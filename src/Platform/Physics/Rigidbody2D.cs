namespace Platform;

/// <summary>Marks a moving thing (a walker, a projectile, a probe) whose colliders take part in contacts.</summary>
public sealed class Rigidbody2D : Component
{
}
