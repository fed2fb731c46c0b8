namespace Game;

/// <summary>Chooses whether the damage test records hits on zombies or on plants; locked while a test runs.</summary>
public sealed class TestDPSCatchAttackType : Component
{
    public Label? TimeText;

    protected override void Update()
    {
        if (TimeText != null)
            TimeText.Text = TestDPSSystem.IsTestingDPS ? "已锁定" : TestDPSSystem.IsCatchZombieBeHurt ? "捕捉僵尸受伤" : "捕捉植物受伤";
    }

    protected override void OnPointerClick()
    {
        if (!TestDPSSystem.IsTestingDPS)
            TestDPSSystem.IsCatchZombieBeHurt = !TestDPSSystem.IsCatchZombieBeHurt;
    }
}
