using System.Numerics;

namespace Platform;

/// <summary>Draws a look at its object, tinted, flipped and flashed, in sorting-layer then order sequence.</summary>
public sealed class SpriteRenderer : Component
{
    private string sortingLayer = "Default";

    public string LookId { get; set; } = "";

    /// <summary>A sub-look the routine may read, such as a damage stage.</summary>
    public string Variant { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The look's size in world units, for looks that stretch (a bar, a field).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingOrder { get; set; }
    public Material Material { get; private set; } = new();

    public string SortingLayerName
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            LayerIndex = GameObject?.Engine.SortingLayers.IndexOf(value) ?? 0;
        }
    }

    internal int LayerIndex { get; private set; }

    internal override void Register(Engine engine)
    {
        LayerIndex = engine.SortingLayers.IndexOf(sortingLayer);
        engine.Rendering.Add(this);
    }

    internal override void OnCloned() => Material = Material.Copy();
}
