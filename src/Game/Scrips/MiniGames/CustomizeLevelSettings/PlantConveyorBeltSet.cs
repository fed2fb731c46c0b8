namespace Game;

/// <summary>A plant kind's icon on the belt page: bright while the kind comes on the belt; the last kind cannot be taken off.</summary>
public sealed class PlantConveyorBeltSet : Component
{
    public Image? spriteRenderer;
    public Color ShowSprite = Color.White;
    public Color HideSprite = new(0.3f, 0.3f, 0.3f);
    public PlantType plantType;
    public bool IsShow;

    protected override void Update()
    {
        if (IsShow)
            return;
        IsShow = true;
        Reload();
    }

    public void Click()
    {
        if (!Enabled)
            return;
        var list = ConveyorBeltSet.plantTypes;
        if (!IsInList())
            list.Add(plantType);
        else if (list.Count > 1)
            list.Remove(plantType);
        Reload();
    }

    public bool IsInList() => ConveyorBeltSet.plantTypes.Contains(plantType);

    public void Reload()
    {
        if (spriteRenderer != null)
            spriteRenderer.Color = IsInList() ? ShowSprite : HideSprite;
    }
}
