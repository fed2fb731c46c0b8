using static Game.Tests.Campaign.LawnSight;

namespace Game.Tests.Campaign;

/// <summary>
/// The first desert challenge: a day lawn whose last two columns are waste from the start, with chargers from the
/// second wave on. A charger blows its horn as it steps onto the first cell of the lawn, a waste cell where no
/// bomb can be set, so the formation's own look for a cell beside the charger finds none. The player sets the
/// cherry bomb, whose widened blast it owns, on the nearest grass ahead of the walls instead, while the horn still
/// sounds. The hammer spends no blow on other walkers of the lawn, only on chargers and on zombies already among the
/// plants (the bomb cools too long to meet every horn); where two chargers walk in side by side on neighbouring lines,
/// as the flag waves send one on every line, one blow between them takes both. The rest is the formation's play.
/// </summary>
public sealed class DesertPlay(LevelHand hand) : ILevelPlay
{
    private readonly Strategy formation = new(hand) { KeepsHammer = true, RescueKeepsHammer = ChargerMayCome, RescueKeepsBomb = ChargerMayCome };

    /// <summary>Whether a charger may yet come: one walks the lawn with its horn still to blow, or the last wave is still to come.</summary>
    private static bool ChargerMayCome() =>
        LawnSight.Zombies().Any(static z => z.GetComponent<ChargerZombie>() is { IsBlowed: false })
        || LawnSight.Level.GetComponent<LevelZombieWaves>() is not { IsFinalWave: true };

    /// <summary>The time left of a horn for a bomb to go off in it: the horn's note less the bomb's swelling.</summary>
    private const float HornLeft = ChargerZombieContent.FinishBlowTime - CherryBombContent.BoomTime - 0.1f;

    private readonly Dictionary<Zombie, float> hornStarted = [];

    public void Step()
    {
        if (!TryStopHorn() && !TryPairBlow())
            formation.Step();
    }

    /// <summary>How far from a zombie's body the hammer's blow still takes it, a little short of the blow's reach.</summary>
    private const float BlowReach = ToolTemplates.HammerRadius - 0.05f;

    /// <summary>
    /// One blow of the hammer on two chargers of neighbouring lines that walk in side by side, as the flag waves send
    /// them: struck between their lines, both fall before either horn sounds.
    /// </summary>
    private bool TryPairBlow()
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer))
            return false;
        var chargers = LawnSight.Zombies().Where(static z => z.GetComponent<ChargerZombie>() is { IsBlowed: false }).ToList();
        foreach (var a in chargers)
        {
            if (chargers.FirstOrDefault(b => (int)b.ZombieOnLine == (int)a.ZombieOnLine + 1 && BlowPoint(a, b) is not null) is not { } b)
                continue;
            hand.Host.PressKey(Key.E);
            hand.Host.RunSeconds(HeldProp.ArmingTime + 0.05f);
            hand.Host.ClickWorld(new Vector3(BlowPoint(a, b) ?? Body(a), 0));
            hand.Host.RunFrames(3);
            return true;
        }
        return false;
    }

    /// <summary>The middle of a zombie's body.</summary>
    private static Vector2 Body(Zombie z) => new Vector2(z.Transform.Position.X, z.Transform.Position.Y) + ZombieContent.BodyOffset;

    /// <summary>The point midway between two zombies' bodies, where a blow takes both; null when they stand too far apart for one.</summary>
    private static Vector2? BlowPoint(Zombie a, Zombie b)
    {
        var point = (Body(a) + Body(b)) / 2;
        return Reaches(point, a) && Reaches(point, b) ? point : null;
    }

    private static bool Reaches(Vector2 point, Zombie z)
    {
        var half = ZombieContent.BodySize / 2;
        var d = Vector2.Max(Vector2.Abs(point - Body(z)) - half, Vector2.Zero);
        return d.Length() < BlowReach;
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
