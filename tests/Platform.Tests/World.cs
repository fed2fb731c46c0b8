/*
 * Builds ready-placed objects for engine tests: circles with a rigid body, unit boxes without one,
 * and a tagged camera.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>Small scene-building helpers for engine tests.</summary>
internal static class World
{
    public static GameObject Mover(string name, Vector3 at, float radius = 0.5f)
    {
        var go = new GameObject(name);
        // Placed before the collider and body are added, so neither is ever attached at the origin
        // first.
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        go.AddComponent<Rigidbody2D>();
        return go;
    }

    public static GameObject Cell(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        // Reaches half a unit to each side of the given point.
        go.AddComponent<BoxCollider2D>().Size = Vector2.One;
        return go;
    }

    public static GameObject Camera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent<Platform.Camera>().OrthographicSize = 5;
        return go;
    }
}
