namespace Game;

/// <summary>The damage stage of a tombstone a guardian carries.</summary>
public enum TargetTombstoneDestroy
{
    Destroy_1 = 0,
    Destroy_2 = 1,
    Destroy_3 = 2,
}
