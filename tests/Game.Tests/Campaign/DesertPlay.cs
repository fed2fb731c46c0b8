using static Game.Tests.Campaign.LawnSight;

namespace Game.Tests.Campaign;

/// <summary>
/// The first desert challenge: a day lawn whose last two columns are waste from the start, with chargers from the
/// second wave on. A charger blows its horn as it steps onto the first cell of the lawn, a waste cell where no
/// bomb can be set, so the formation's own look for a cell beside the charger finds none. The player sets the
/// cherry bomb, whose widened blast it owns, on the nearest grass ahead of the walls instead, while the horn still
/// sounds; the rest is the formation's play.
/// </summary>
public sealed class DesertPlay(LevelHand hand) : ILevelPlay
{
    private readonly Strategy formation = new(hand);

    /// <summary>The time left of a horn for a bomb to go off in it: the horn's note less the bomb's swelling.</summary>
    private const float HornLeft = ChargerZombieContent.FinishBlowTime - CherryBombContent.BoomTime - 0.1f;

    private readonly Dictionary<Zombie, float> hornStarted = [];

    public void Step()
    {
        if (!TryStopHorn())
            formation.Step();
    }

    /// <summary>A cherry bomb on a charger whose horn sounds, set on the free grass cell that reaches it and takes the most zombies besides.</summary>
    private bool TryStopHorn()
    {
        var zombies = LawnSight.Zombies();
        var card = hand.BankCard(PlantType.CherryBomb);
        foreach (var z in zombies)
        {
            if (z.GetComponent<ChargerZombie>() is not { IsBlowed: true })
                continue;
            hornStarted.TryAdd(z, Time.GameTime);
            if (Time.GameTime - hornStarted[z] > HornLeft || card is not { cardState: CardState.Ready })
                continue;
            if (BombCell(zombies, z.ZombieOnLine, z.Transform.Position.X) is not { } cell)
                continue;
            hand.Plant(PlantType.CherryBomb, cell.Line, (CellColumn)cell.Column);
            return true;
        }
        return false;
    }
}
