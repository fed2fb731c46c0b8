using static Game.Tests.Campaign.LawnSight;

namespace Game.Tests.Campaign;

/// <summary>
/// The indestructible day lawn, whose planting phase ends only at the player's button: until then no card cools,
/// though the sky drops no sun. The player never presses it. It sets a formation of double shooters behind two
/// rows of wall-nuts and puts back whatever the zombies take. The hammer, or else a cherry bomb (the phase lets it
/// throw one as often as it pays for), meets every charger before its horn calls a crowd; bombs meet the zombies
/// that harm the formation from afar as they step onto the lawn, the crowds that come to the walls, and any crowd
/// tough enough; spare sun fills a column of mines ahead of the walls. Its sun comes from the puff-shroom, whose
/// card pays sun with its skill: planted and dug up again at a person's pace, it keeps the bank going once the
/// start's sun is spent.
/// </summary>
public sealed class HoldingPlay(LevelHand hand) : ILevelPlay
{
    /// <summary>The formation of every line, by column from the house: the shooters, then the walls; the cells ahead stay free for bombs.</summary>
    private static readonly PlantType[] Row =
    [
        PlantType.DoubleShooter, PlantType.DoubleShooter, PlantType.DoubleShooter, PlantType.DoubleShooter,
        PlantType.DoubleShooter, PlantType.DoubleShooter, PlantType.Wallnut, PlantType.Wallnut,
    ];

    /// <summary>How near the house a zombie may come before a bomb goes to it: the front wall's column.</summary>
    private static readonly float Pressing = LawnLayout.ColumnX(Row.Length - 1) + 0.6f;

    /// <summary>
    /// The zombies that harm the formation before they reach the walls: they shoot at it, spoil its ground, swallow
    /// or blow up a plant, or leap over the walls. A bomb meets them as they step onto the lawn.
    /// </summary>
    private static readonly HashSet<ZombieType> Spoilers =
    [
        ZombieType.PeaShooterZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie, ZombieType.VenomerZombie, ZombieType.WitheredZombie,
        ZombieType.ChomperZombie, ZombieType.PotatoMineZombie, ZombieType.WangMa, ZombieType.PoleVaultingZombie, ZombieType.QianJun,
    ];

    /// <summary>The least toughness a bomb should take when no zombie has yet come to the walls.</summary>
    private const float WorthABomb = 1200;

    /// <summary>A person's pace at the puff-shroom: a plant and a dig, four clicks, about every half second.</summary>
    private const float FarmPace = 0.4f;

    /// <summary>The column of mines ahead of the walls: a mine costs a sixth of a bomb and needs no aim. The cells on either side stay free for the bombs.</summary>
    private const int MineColumn = 9;

    /// <summary>The least toughness worth a bomb at the walls: less the shooters and walls see to themselves.</summary>
    private const float WorthAtTheWalls = 500;

    /// <summary>The sun the bank keeps in hand for bombs before it is spent on the formation's shooters.</summary>
    private const int BombReserve = 150;

    /// <summary>The sun from which the mines' column is filled: the bombs and the formation come first.</summary>
    private const int MinesFrom = 400;

    private readonly ToolHand tools = new(hand.Host);

    private float lastFarm = float.MinValue;

    private (CellLine Line, int Column)? farmed;

    private static int Sun => SunManagers.Instance!.SunPoint;

    public void Step()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        // A puff-shroom set down for its sun comes up again at once: the cell is the formation's.
        if (farmed is { } f)
        {
            farmed = null;
            if (Cell(f.Line, f.Column)?.currectPlant?.plantType == PlantType.PuffShroom)
            {
                hand.Dig(f.Line, (CellColumn)f.Column);
                return;
            }
        }
        var zombies = LawnSight.Zombies().Where(static z => !z.IsPhantom).ToList();
        if (TryHorn(zombies) || TryBomb(zombies) || TryRebuild(zombies, wallsOnly: true) || TryRebuild(zombies, wallsOnly: false)
            || Sun >= MinesFrom && TryMine(zombies))
            return;
        TryFarm(zombies);
    }

    /// <summary>A cherry bomb on a charger that has stepped onto the lawn: killed before its horn ends, it calls no crowd.</summary>
    private bool TryHorn(List<Zombie> zombies)
    {
        var charger = zombies.FirstOrDefault(static z => z.GetComponent<ChargerZombie>() != null && z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1) + 1.0f);
        if (charger == null)
            return false;
        // The hammer costs no sun.
        if (ToolHand.Ready(ChangePropKind.Hammer))
        {
            tools.UseOn(charger);
            return true;
        }
        return Bomb(zombies, charger, 0);
    }

    /// <summary>A cherry bomb where it takes the most: on a zombie come to the walls with a crowd, on a zombie that harms the formation from afar, or on any crowd tough enough.</summary>
    private bool TryBomb(List<Zombie> zombies)
    {
        var pressing = zombies.Where(static z => z.Transform.Position.X < Pressing).ToList();
        if (pressing.Count > 0 && Bomb(zombies, pressing[0], WorthAtTheWalls))
            return true;
        var spoiler = zombies.FirstOrDefault(static z => Spoilers.Contains(z.zombieType) && z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1) + 0.5f);
        if (spoiler != null && Bomb(zombies, spoiler, 0))
            return true;
        var crowd = zombies.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1) + 0.5f)
            .OrderByDescending(z => BombTakes(zombies, z.ZombieOnLine, ColumnOf(z.Transform.Position.X))).FirstOrDefault();
        return crowd != null && Bomb(zombies, crowd, WorthABomb);
    }

    /// <summary>A cherry bomb on the free cell whose blast takes the zombie and the most besides, when that is worth at least the least given.</summary>
    private bool Bomb(List<Zombie> zombies, Zombie target, float least)
    {
        var card = hand.BankCard(PlantType.CherryBomb);
        if (card == null || card.NeedSunPoint > Sun)
            return false;
        if (BombCell(zombies, target.ZombieOnLine, target.Transform.Position.X) is not { } best || best.Takes <= 0 || best.Takes < least)
            return false;
        hand.Plant(PlantType.CherryBomb, best.Line, (CellColumn)best.Column);
        return true;
    }

    /// <summary>The formation's first empty cell, walls first (they keep the shooters uneaten), planted when the bank pays for it.</summary>
    private bool TryRebuild(List<Zombie> zombies, bool wallsOnly)
    {
        foreach (int c in Enumerable.Range(0, Row.Length).Reverse())
        {
            var kind = Row[c];
            if (wallsOnly != (kind == PlantType.Wallnut))
                continue;
            foreach (var line in MiddleFirst.Where(Lines.Contains))
            {
                if (!Plantable(line, c) || LawnLayout.ColumnX(c) > Front(line, zombies) - Room)
                    continue;
                var card = hand.BankCard(kind);
                if (card == null || card.NeedSunPoint > Sun - (wallsOnly ? 0 : BombReserve))
                    return false;
                hand.Plant(kind, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>A mine on the first free cell of the mines' column clear of its line's zombies.</summary>
    private bool TryMine(List<Zombie> zombies)
    {
        var card = hand.BankCard(PlantType.PotatoMine);
        if (card == null || card.NeedSunPoint > Sun || FirstFree(MiddleFirst.Where(Lines.Contains), [MineColumn], zombies) is not { } cell)
            return false;
        hand.Plant(PlantType.PotatoMine, cell.Line, (CellColumn)cell.Column);
        return true;
    }

    /// <summary>A puff-shroom set down on a free cell for the sun its card pays, at a person's pace.</summary>
    private void TryFarm(List<Zombie> zombies)
    {
        if (Time.GameTime - lastFarm < FarmPace || hand.BankCard(PlantType.PuffShroom) is not { NeedSunPoint: < 0 })
            return;
        if (FirstFree(MiddleFirst.Where(Lines.Contains), [.. Enumerable.Range(0, LawnLayout.Columns)], zombies) is not { } cell)
            return;
        lastFarm = Time.GameTime;
        if (hand.Plant(PlantType.PuffShroom, cell.Line, (CellColumn)cell.Column) != null)
            farmed = cell;
    }
}
