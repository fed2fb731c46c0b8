namespace Game;

/// <summary>Which way an arrow of the zombie detail panel steps.</summary>
public enum ShiftShowKind
{
    Next = 0,
    Last = 1,
}
