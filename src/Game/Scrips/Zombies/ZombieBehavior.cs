namespace Game;

/// <summary>What a zombie is doing.</summary>
public enum ZombieBehavior
{
    Standby = 0,
    Move = 1,
    Eat = 2,
    Die = 3,
}
