namespace Game;

/// <summary>The small lawn a specimen stands on in the almanac's detail pane.</summary>
public enum AlmanacBackground
{
    None,
    Grass,
    NightGrass,
    Wilt,
    WasteLand,
    Pool,
    NightPool,
}
