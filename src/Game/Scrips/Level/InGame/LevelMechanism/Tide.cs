namespace Game;

/// <summary>The tide of the pool lawns and the mark it heads for; they outlive levels.</summary>
public static class Tide
{
    public static float FirestLine_Tide = 3300;
    public static float SecondLine_Tide = 2750;
    public static float ThirdLine_Tide = 2250;
    public static float FourthLine_Tide = 1800;
    public static float FifthLine_Tide = 1400;
    public static float SixthLine_Tide = 1050;
    public static float SeventhLine_Tide = 750;
    public static float EighthLine_Tide = 500;
    public static float NinethLine_Tide = 300;
    public static float TenthLine_Tide = 150;
    public static float EleventhLine_Tide = 50;
    public static float CurrentWaterMark;
    public static float CurrentTide;

    /// <summary>The column the sea's edge stands at for a tide (Twelve: the sea is out).</summary>
    public static CellColumn ColumnFor(float t)
    {
        if (t < 0 || t >= FirestLine_Tide)
            return CellColumn.One;
        if (t >= SecondLine_Tide) return CellColumn.Two;
        if (t >= ThirdLine_Tide) return CellColumn.Three;
        if (t >= FourthLine_Tide) return CellColumn.Four;
        if (t >= FifthLine_Tide) return CellColumn.Five;
        if (t >= SixthLine_Tide) return CellColumn.Six;
        if (t >= SeventhLine_Tide) return CellColumn.Seven;
        if (t >= EighthLine_Tide) return CellColumn.Eight;
        if (t >= NinethLine_Tide) return CellColumn.Nine;
        if (t >= TenthLine_Tide) return CellColumn.Ten;
        if (t >= EleventhLine_Tide) return CellColumn.Eleven;
        return CellColumn.Twelve;
    }
}
