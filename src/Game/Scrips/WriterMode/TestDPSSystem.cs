namespace Game;

/// <summary>The damage-per-second test: records every hit while a test runs.</summary>
public static class TestDPSSystem
{
    public static bool IsTestingDPS;

    /// <summary>True: the test measures damage dealt to zombies; false: to plants.</summary>
    public static bool IsCatchZombieBeHurt = true;

    public static float Timer;
    public static List<float> AttackList = [];
    public static List<float> AttackTimeList = [];

    public static void RecordingAttack(float attack)
    {
        AttackList.Add(attack);
        AttackTimeList.Add(Timer);
    }
}
