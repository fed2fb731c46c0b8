namespace Game;

/// <summary>How a hit travels; armour layers guard against some kinds.</summary>
public enum AttackKind
{
    StraightLine = 0,
    Parabola = 1,
    Penetrate = 2,
    Etch = 3,
    Bomb = 4,
    Eat = 5,
}
