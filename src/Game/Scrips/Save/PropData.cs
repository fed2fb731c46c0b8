namespace Game;

/// <summary>The prop file: the shovel, the prop taken into levels and the props bought.</summary>
public sealed class PropData
{
    public bool IsShavelCanUse = true;
    public ChangePropKind PropKind = ChangePropKind.None;
    public bool IsGlovelBuy = true;
    public bool IsMirrorBuy = true;
    public bool IsHammerBuy = true;
    public bool IsWateringCanBuy = true;
    public bool IsClockBuy = true;
    public bool IsMagicKnifeBuy;
    public bool IsScissorsBuy;
    public bool IsRollingWoodBuy;
}
