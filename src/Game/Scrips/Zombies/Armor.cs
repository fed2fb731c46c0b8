namespace Game;

/// <summary>Which attack kinds an armour layer guards against.</summary>
public enum Armor
{
    None = 0,
    DefStraightLine = 1,
    DefParabola = 2,
    DefPenetrate = 3,
    DefAll = 4,
}
