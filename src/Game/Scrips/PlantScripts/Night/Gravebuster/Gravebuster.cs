namespace Game;

/// <summary>
/// The gravebuster: planted on a tombstone, it eats it; when it has eaten, the tombstone is gone,
/// a coin drops and, with its second skill, a hypnotised zombie rises where the tombstone stood.
/// </summary>
public sealed class Gravebuster : Component
{
    /// <summary>The draw is a whole number from 1 to 99 999.</summary>
    public const int DrawCount = 99_999;

    /// <summary>The coin templates: the common one, one in a thousand draws or so, and the rare one.</summary>
    public List<string> coins = [];

    /// <summary>The zombies the second skill raises.</summary>
    public List<string> Zombies = [];

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    /// <summary>An event at the end of the eating: the tombstone is gone.</summary>
    public void Finish()
    {
        var cell = Transform.Parent?.GameObject.GetComponent<CellScript>();
        if (cell != null)
        {
            if (cell.tombstone != null)
                Destroy(cell.tombstone.GameObject);
            cell.HasTombstone = false;
        }
        DropCoins();
        if (TechTreeStaticManager.GravebusterSkill_2 && !Calculation.IsIZ() && Zombies.Count > 0)
        {
            var at = Transform.Position;
            ConfusedZombieSummon.Summon(ConfusedZombieSummon.Pick(Zombies), plant.PlantOnLine, at.X, at.Z);
        }
    }

    public void DropCoins()
    {
        int index = CoinIndex(Random.Range(1, DrawCount + 1));
        if (index < coins.Count)
            Instantiate(coins[index], Transform.Position);
    }

    /// <summary>The coin a draw gives: the rare coin for 1, the middle coin for 2 to 101, the common coin otherwise.</summary>
    public static int CoinIndex(int draw) => draw switch
    {
        1 => 2,
        <= 101 => 1,
        _ => 0,
    };
}
