namespace Game;

public enum WaveWaitKind
{
    /// <summary>A number of seconds.</summary>
    Time = 0,

    /// <summary>Until few enough zombies are left.</summary>
    ZombieCount = 1,
}
