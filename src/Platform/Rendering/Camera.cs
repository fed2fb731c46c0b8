using System.Numerics;

namespace Platform;

/// <summary>An orthographic camera over the reference resolution; <see cref="OrthographicSize"/> is half the visible height in world units.</summary>
public sealed class Camera : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    /// <summary>The size that UI following the world is authored at; at any other size it is drawn larger or smaller with the world.</summary>
    public const float DefaultOrthographicSize = 5f;

    public float OrthographicSize { get; set; } = DefaultOrthographicSize;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? Main => Engine.Current.Rendering.MainCamera();

    public float PixelsPerUnit => ReferenceHeight / (2f * OrthographicSize);

    /// <summary>How many times larger the world is drawn than at <see cref="DefaultOrthographicSize"/>.</summary>
    public float Zoom => DefaultOrthographicSize / OrthographicSize;

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var c = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - ReferenceWidth / 2) / ppu, c.Y - (screen.Y - ReferenceHeight / 2) / ppu, 0);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var c = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector2(ReferenceWidth / 2 + (world.X - c.X) * ppu, ReferenceHeight / 2 - (world.Y - c.Y) * ppu);
    }

    /// <summary>World to reference pixels as a matrix, for drawing.</summary>
    public Matrix3x2 WorldToScreenMatrix()
    {
        var c = Transform.Position;
        float ppu = PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(ReferenceWidth / 2, ReferenceHeight / 2);
    }

    internal override void Register(Engine engine) => engine.Rendering.AddCamera(this);
}
