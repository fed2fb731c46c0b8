namespace Game;

public enum BoardEventKind
{
    /// <summary>Tombstones on random free cells of the right half.</summary>
    RandomProduceTombstone = 0,

    /// <summary>Phantom cells on random cells.</summary>
    ProducePhantomCell = 1,

    /// <summary>Shift cells on random cells.</summary>
    ProduceShiftCell = 2,

    /// <summary>Every tombstone raises its zombies.</summary>
    ProduceZombiesOnAllTombstone = 3,

    /// <summary>Clouds gather and a rain of venom follows.</summary>
    CorrodeRain = 4,
}
