using System.Numerics;

namespace Platform;

/// <summary>
/// Places a UI object on the reference resolution: a point <see cref="Anchor"/> of the parent
/// UI rectangle (0,0 top-left, 1,1 bottom-right; the screen for a UI root), moved by
/// <see cref="Position"/> pixels, holds the element's <see cref="Pivot"/>. UI roots with a
/// higher <see cref="SortOrder"/> draw over the others and take the pointer first.
/// </summary>
public sealed class UIElement : Component
{
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; } = new(100, 30);
    public int SortOrder { get; set; }

    /// <summary>When set, the element takes the pointer and hides what lies under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Anchors the element at its object's world position, through the main camera.</summary>
    public bool FollowWorld { get; set; }

    /// <summary>Where the element was laid out on the last pass.</summary>
    public ScreenRect ScreenRect { get; internal set; }

    internal void Layout(ScreenRect parent, Camera? camera)
    {
        Vector2 anchorPoint = FollowWorld && camera is not null
            ? camera.WorldToScreenPoint(Transform.Position)
            : new Vector2(parent.X + parent.Width * Anchor.X, parent.Y + parent.Height * Anchor.Y);
        var origin = anchorPoint + Position - Size * Pivot;
        ScreenRect = new ScreenRect(origin.X, origin.Y, Size.X, Size.Y);
    }
}
