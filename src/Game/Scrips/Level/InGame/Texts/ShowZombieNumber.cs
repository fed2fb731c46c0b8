using System.Globalization;

namespace Game;

/// <summary>The small counter of the zombies on the lawn, or of their total weight, refreshed every half second of game time.</summary>
public sealed class ShowZombieNumber : Component
{
    private const float Period = 0.5f;

    public Label? ZombieNumbersText;
    public float ShowTimer;

    private readonly List<Zombie> zombies = [];

    protected override void Update()
    {
        if (ShowTimer <= 0)
        {
            ShowTimer += Time.DeltaTime;
            return;
        }
        ShowTimer = -Period;
        if (ZombieNumbersText == null)
            return;
        ZombieNumbersText.Text = LevelStaticManager.IsShowZombieNumbers
            ? "僵尸数量 : " + LevelStaticManager.AllZombies.ToString(CultureInfo.InvariantCulture)
            : "僵尸权重 : " + GetTotalZombieWeight().ToString("G7", CultureInfo.InvariantCulture);
    }

    public float GetTotalZombieWeight()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return 0;
        zombies.Clear();
        level.GameObject.GetComponentsInChildren(zombies);
        float total = 0;
        foreach (var zombie in zombies)
        {
            if (!zombie.IsBeConfused)
                total += Calculation.GetZombieWeight(zombie.zombieType);
        }
        return total;
    }
}
