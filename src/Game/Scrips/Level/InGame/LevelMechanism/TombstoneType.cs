namespace Game;

/// <summary>The look of a tombstone.</summary>
public enum TombstoneType
{
    None = 0,
    Tombstone1 = 1,
    Tombstone2 = 2,
    Tombstone3 = 3,
    Tombstone4 = 4,
    Tombstone5 = 5,
}
