using System.Globalization;

namespace Game;

/// <summary>The small counter of the zombies on the lawn, or of their total weight, refreshed every half second of game time.</summary>
public sealed class ShowZombieNumber : Component
{
    private const float Period = 0.5f;

    public Label? ZombieNumbersText;
    public float ShowTimer;

    private readonly List<Zombie> zombies = [];

    // What the label last showed, so an unchanged count builds no new text.
    private bool hasShown;
    private bool shownAsNumbers;
    private float shownValue;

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
        bool asNumbers = LevelStaticManager.IsShowZombieNumbers;
        float value = asNumbers ? LevelStaticManager.AllZombies : GetTotalZombieWeight();
        if (hasShown && asNumbers == shownAsNumbers && value == shownValue)
            return;
        hasShown = true;
        shownAsNumbers = asNumbers;
        shownValue = value;
        ZombieNumbersText.Text = asNumbers
            ? "僵尸数量 : " + LevelStaticManager.AllZombies.ToString(CultureInfo.InvariantCulture)
            : "僵尸权重 : " + value.ToString("G7", CultureInfo.InvariantCulture);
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
