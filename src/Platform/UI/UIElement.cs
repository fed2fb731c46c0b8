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

    /// <summary>
    /// On a UI root that follows the world: the sorting layer it is drawn in among the sprites, with its
    /// <see cref="SortOrder"/> as its order there, so it stands in the world under every screen UI. Empty
    /// (the default): drawn with the screen UI.
    /// </summary>
    public string SortingLayerName { get; set; } = "";

    internal bool InWorld => FollowWorld && SortingLayerName.Length > 0;

    /// <summary>Where the element was laid out on the last pass.</summary>
    public ScreenRect ScreenRect { get; internal set; }

    /// <summary>The scale the element is drawn at: its own and its parents' transform scales.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

    internal override void Register(Engine engine) => engine.Rendering.AddUI(this);

    /// <summary>Places the element: its offset is in its parent's scale, its size in its own, about its pivot.</summary>
    internal void Layout(ScreenRect parent, Camera? camera, Vector2 parentScale, Vector2 scale)
    {
        Vector2 anchorPoint = FollowWorld && camera is not null
            ? camera.WorldToScreenPoint(Transform.Position)
            : new Vector2(parent.X + parent.Width * Anchor.X, parent.Y + parent.Height * Anchor.Y);
        var size = Size * scale;
        var origin = anchorPoint + Position * parentScale - size * Pivot;
        Scale = scale;
        ScreenRect = new ScreenRect(origin.X, origin.Y, size.X, size.Y);
    }
}
