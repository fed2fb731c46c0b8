namespace Game;

/// <summary>A setting of the customisable level, kept for the customise screen and the save file.</summary>
public static class CardCdSet
{
    public static float CardCdMagnification = 0.25f;
}
