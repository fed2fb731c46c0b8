namespace Game.Tests.Campaign;

/// <summary>
/// The impostor game: the belt's plants are free, but a plant may turn into a zombie where it was planted and
/// walk from there to the house. So every line is built from the house outwards: its first shooter on the
/// backmost column (a turncoat there meets the mower at once), every later plant ahead of shooters that shoot
/// it down if it turns. A line whose mower is spent takes no plant with no shooter behind it unless the hammer
/// will have cooled before a turncoat from there could reach the house, or a cherry bomb is ready for it. Shooters
/// go to the line with the fewest for what comes on it, a wall-nut ahead of a line's plants where zombies walk, a chomper just ahead of them on a line with a tough zombie, a mine on the
/// way of the line's first zombie, the cherry bomb on a crowd or on a zombie that has reached the plants, an aloe
/// gunner where the cell it drinks dry is no loss; a belt that fills up puts its oldest card down wherever it is of
/// most use. The hammer strikes a zombie that has come near the house, and the glove carries a shooter that has stood
/// its turn to a line that has spent its mower and has a zombie on it.
/// </summary>
public sealed class ImpostorPlay(LevelHand hand) : ILevelPlay
{
    private readonly ToolHand tools = new(hand.Host);

    private const int LastShooterColumn = 5;
    private const int WallColumn = 7;
    private const float Room = 1.0f;
    private const float MineArming = 15.5f;
    private const float BombReach = 1.3f;

    public void Step()
    {
        var zombies = LawnSight.Zombies();
        // A zombie near the house on a line that has spent its mower, a turncoat the hammer was counted on for among
        // them, goes before any other.
        if (ToolHand.Ready(ChangePropKind.Hammer)
            && zombies.Where(static z => !Mowed(z.ZombieOnLine) && z.Transform.Position.X < LawnLayout.ColumnX(3)).MinBy(static z => z.Transform.Position.X) is { } closing)
        {
            tools.UseOn(closing);
            return;
        }
        if (LawnSight.Hammer(tools, zombies, LawnLayout.ColumnX(3)))
            return;
        if (LevelHand.GloveReady && Rescue(zombies))
            return;
        if (LawnSight.PlantFirstAimed(hand, kind => kind switch
        {
            PlantType.PeaShooter => ShooterAim(zombies),
            PlantType.AloeGunner => AloeAim(zombies),
            PlantType.Wallnut => WallAim(zombies),
            PlantType.Chomper => ChomperAim(zombies),
            PlantType.PotatoMine => MineAim(zombies),
            PlantType.CherryBomb => BombAim(zombies, LawnSight.Belt(hand).Count(static c => c.plantType == PlantType.CherryBomb)),
            _ => null,
        }))
            return;
        Spill(zombies);
    }

    /// <summary>
    /// A plant turns, if at all, as it is planted: one that has stood a moment is a plant for good, and the glove can
    /// carry it where no new plant could go. A line that has spent its mower, with a zombie on it that too few
    /// shooters stand behind, gets a shooter carried from the line that can best spare one, to its backmost cell
    /// clear of the zombie.
    /// </summary>
    private bool Rescue(List<Zombie> zombies)
    {
        foreach (var line in LawnSight.Lines.Where(static l => !Mowed(l)).OrderByDescending(l => Threat(l, zombies)))
        {
            if (zombies.FirstOrDefault(z => z.ZombieOnLine == line && z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)) is not { } first)
                continue;
            float x = first.Transform.Position.X;
            int behind = Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnLayout.ColumnX(c) < x - 0.3f && At(line, c)?.plantType == PlantType.PeaShooter);
            if (behind * ShooterHolds >= Threat(line, zombies))
                continue;
            int to = Enumerable.Range(0, LastShooterColumn + 1).Where(c => LawnSight.Plantable(line, c) && LawnLayout.ColumnX(c) < x - Room).DefaultIfEmpty(-1).First();
            var spare = LawnSight.Lines.Where(l => l != line).Select(l => (Line: l, Spare: Shooters(l) - Threat(l, zombies) / ShooterHolds))
                .Where(static p => p.Spare > KeptShooters).OrderByDescending(static p => p.Spare).Select(static p => (CellLine?)p.Line).FirstOrDefault();
            if (to < 0 || spare is not { } source)
                continue;
            int from = Enumerable.Range(0, LawnLayout.Columns).Last(c => At(source, c)?.plantType == PlantType.PeaShooter);
            hand.Move(source, (CellColumn)from, line, (CellColumn)to);
            return !LevelHand.GloveReady;
        }
        return false;
    }

    /// <summary>The toughness of the zombies one shooter of a line is counted on to bring down.</summary>
    private const float ShooterHolds = 600;

    /// <summary>The shooters a line keeps for itself when the glove takes one to another.</summary>
    private const int KeptShooters = 2;

    /// <summary>
    /// A full belt brings no more cards, so a belt that has filled with cards that have no place of their own (walls
    /// once every line has one, chompers with no tough zombie about) would keep the shooters off it: its oldest card
    /// that is not a cherry bomb, which covers every line while it waits, goes to the most useful covered cell left.
    /// </summary>
    private void Spill(List<Zombie> zombies)
    {
        var belt = LawnSight.Belt(hand);
        if (belt.Count < ConveyorBeltContent.SlotCount - 1
            || belt.FirstOrDefault(static c => c.cardState != CardState.Cooling && c.plantType != PlantType.CherryBomb) is not { } oldest)
            return;
        // Shooters reach the whole line from the back; the others meet the zombies the earlier the further ahead they stand.
        bool back = oldest.plantType == PlantType.PeaShooter;
        var lines = LawnSight.Lines.OrderByDescending(l => Threat(l, zombies)).ThenBy(l => Array.IndexOf(LawnSight.MiddleFirst, l)).ToList();
        var columns = Enumerable.Range(0, LawnLayout.Columns - 1).Select(c => back ? c : LawnLayout.Columns - 2 - c).ToList();
        foreach (int c in columns)
        {
            foreach (var line in lines)
            {
                if (Free(line, c, zombies, oldest.plantType == PlantType.Wallnut ? NutGuardColumns : GuardColumns))
                {
                    hand.Plant(oldest.plantType, line, (CellColumn)c);
                    return;
                }
            }
        }
    }

    private static Plant? At(CellLine line, int column) => LawnSight.Cell(line, column)?.currectPlant;

    private static int Shooters(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => At(line, c)?.plantType == PlantType.PeaShooter);

    /// <summary>The column of the line's frontmost plant, mines apart; -1 with none.</summary>
    private static int Front(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Where(c => At(line, c) is { plantType: not PlantType.PotatoMine }).DefaultIfEmpty(-1).Max();

    private static float FirstX(CellLine line, List<Zombie> zombies) =>
        zombies.Where(z => z.ZombieOnLine == line).Select(static z => z.Transform.Position.X).DefaultIfEmpty(float.MaxValue).Min();

    private static float Threat(CellLine line, List<Zombie> zombies) => zombies.Where(z => z.ZombieOnLine == line).Sum(LawnSight.Toughness);

    private bool Free(CellLine line, int column, List<Zombie> zombies, int guard = GuardColumns) =>
        LawnSight.Plantable(line, column) && LawnLayout.ColumnX(column) < FirstX(line, zombies) - Room && Covered(line, column, guard);

    /// <summary>
    /// Whether a turncoat rising on the cell is stopped short of the house: by the line's mower while it stands, by a
    /// shooter of the line behind the cell, into whose peas it walks, or else by the hammer's blow, cooled before it
    /// has walked to the house, or a cherry bomb that is ready for it. A line that has spent its mower waits for one of those before it takes a plant.
    /// </summary>
    internal bool Covered(CellLine line, int column, int guard = GuardColumns) =>
        Mowed(line) || Enumerable.Range(0, column).Where(c => At(line, c)?.plantType == PlantType.PeaShooter).Sum(c => column - c) >= guard
        || HammerInTime(column) || LawnSight.Belt(hand).Any(static c => c.plantType == PlantType.CherryBomb && c.cardState != CardState.Cooling);

    /// <summary>
    /// How many columns of walk the shooters behind a cell must have on a turncoat, summed over them, to bring it down
    /// before it is among them: one shooter four columns back, or two shooters two columns back.
    /// </summary>
    private const int GuardColumns = 4;

    /// <summary>The columns of walk a wall-nut's turncoat must have under the shooters' peas: it is some five times as tough.</summary>
    private const int NutGuardColumns = 20;

    /// <summary>
    /// Whether the hammer is ready, or will have cooled before a turncoat rising on the column has walked past the
    /// first column, where the blow still finds it on the lawn: a line that has spent its mower can take its first
    /// shooters ahead, where the walk is long enough.
    /// </summary>
    private static bool HammerInTime(int column) =>
        ToolHand.Ready(ChangePropKind.Hammer)
        || ToolHand.ReadyIn(ChangePropKind.Hammer) + HeldProp.ArmingTime + HammerSlack
            < (LawnLayout.ColumnX(column) - LawnLayout.ColumnX(0)) / NormalZombieContent.WalkSpeed;

    /// <summary>The seconds a blow may come late: the hammer may first go to a zombie elsewhere.</summary>
    private const float HammerSlack = 4;

    private static bool Mowed(CellLine line) =>
        LawnSight.Level.GetComponentsInChildren<LawnMower>().Any(m => m.LawnMowerOnLine == line && !m.IsMove);

    /// <summary>The line with the fewest shooters for its zombies, on its backmost free shooter column.</summary>
    private (CellLine Line, int Column)? ShooterAim(List<Zombie> zombies)
    {
        var lines = LawnSight.Lines.OrderBy(l => Shooters(l) - Threat(l, zombies) / ShooterHolds).ThenBy(l => Array.IndexOf(LawnSight.MiddleFirst, l));
        foreach (var line in lines)
        {
            for (int c = 0; c <= LastShooterColumn; c++)
            {
                if (Free(line, c, zombies))
                    return (line, c);
            }
        }
        return null;
    }

    /// <summary>
    /// An aloe gunner drinks its cell dry as it reloads, and the cell wilts and then lays waste whatever stands on
    /// it: it goes where a cell is already lost, a wilted one, or else to the far columns ahead of the walls, from
    /// where its shells still reach the whole lawn ahead, on the line most pressed.
    /// </summary>
    private (CellLine Line, int Column)? AloeAim(List<Zombie> zombies)
    {
        var lines = LawnSight.Lines.OrderByDescending(l => Threat(l, zombies)).ThenBy(l => Array.IndexOf(LawnSight.MiddleFirst, l)).ToList();
        foreach (var line in lines)
        {
            for (int c = LawnLayout.Columns - 1; c >= 0; c--)
            {
                if (LawnSight.Cell(line, c) is { cellState: CellState.Wilt, currectPlant: null, HasTombstone: false, IsCrater: false }
                    && LawnLayout.ColumnX(c) < FirstX(line, zombies) - Room && Covered(line, c))
                    return (line, c);
            }
        }
        foreach (var line in lines)
        {
            for (int c = LawnLayout.Columns - 1; c > WallColumn; c--)
            {
                if (Free(line, c, zombies))
                    return (line, c);
            }
        }
        return null;
    }

    /// <summary>
    /// A wall-nut ahead of the plants of the line most pressed that has shooters and no wall; with none such, on
    /// any line ahead of its plants: a belt full of walls brings nothing else.
    /// </summary>
    private (CellLine Line, int Column)? WallAim(List<Zombie> zombies)
    {
        var lines = LawnSight.Lines.OrderByDescending(l => Threat(l, zombies)).ThenBy(l => Array.IndexOf(LawnSight.MiddleFirst, l)).ToList();
        bool Walled(CellLine line) => Enumerable.Range(0, LawnLayout.Columns).Any(c => At(line, c)?.plantType == PlantType.Wallnut);
        foreach (var line in lines.Where(l => Shooters(l) > 0 && !Walled(l)).Concat(lines))
        {
            for (int c = WallColumn; c > Front(line); c--)
            {
                if (Free(line, c, zombies, NutGuardColumns))
                    return (line, c);
            }
        }
        return null;
    }

    /// <summary>A chomper just ahead of the plants of the line whose first zombie is toughest.</summary>
    private (CellLine Line, int Column)? ChomperAim(List<Zombie> zombies)
    {
        foreach (var first in zombies.GroupBy(static z => z.ZombieOnLine).Select(static g => g.First()).OrderByDescending(LawnSight.Toughness))
        {
            var line = first.ZombieOnLine;
            if (Enumerable.Range(0, LawnLayout.Columns).Any(c => At(line, c)?.plantType == PlantType.Chomper))
                continue;
            for (int c = Math.Min(Front(line) + 1, WallColumn); c >= 0 && c >= Front(line) - 1; c--)
            {
                if (Free(line, c, zombies) && Front(line) >= 0)
                    return (line, c);
            }
        }
        return null;
    }

    private (CellLine Line, int Column)? MineAim(List<Zombie> zombies)
    {
        foreach (var first in zombies.GroupBy(static z => z.ZombieOnLine).Select(static g => g.First()).OrderByDescending(LawnSight.Toughness))
        {
            float x = first.Transform.Position.X;
            float armedBy = x - MineArming * NormalZombieContent.WalkSpeed * Math.Max(first.animatorSpeed, 0.5f);
            for (int c = Math.Min(LawnLayout.Columns - 1, LawnSight.ColumnOf(armedBy)); c > Front(first.ZombieOnLine); c--)
            {
                if (Free(first.ZombieOnLine, c, zombies))
                    return (first.ZombieOnLine, c);
            }
        }
        return null;
    }

    /// <summary>
    /// On the zombie with the most others around it, once there are three (fewer, the more bombs wait on the
    /// belt, down to the toughest zombie alone), or on one that has reached the plants.
    /// </summary>
    private static (CellLine Line, int Column)? BombAim(List<Zombie> zombies, int bombs)
    {
        var onLawn = zombies.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)).ToList();
        var best = onLawn.OrderByDescending(z => Around(z, onLawn)).ThenByDescending(LawnSight.Toughness).FirstOrDefault();
        var pressing = onLawn.FirstOrDefault(z => Front(z.ZombieOnLine) >= 0 && z.Transform.Position.X < LawnLayout.ColumnX(Front(z.ZombieOnLine)) + Room && LawnSight.Toughness(z) >= 500);
        int crowd = Math.Max(1, 4 - bombs);
        var target = best != null && Around(best, onLawn) >= crowd ? best : Unshot(onLawn) ?? pressing;
        if (target == null)
            return null;
        int at = LawnSight.ColumnOf(target.Transform.Position.X);
        foreach (int c in new[] { at, at + 1, at - 1 })
        {
            if (c >= 0 && c < LawnLayout.Columns && LawnSight.Plantable(target.ZombieOnLine, c))
                return (target.ZombieOnLine, c);
        }
        return null;
    }

    /// <summary>A zombie that no shooter of its line has behind it, as a turncoat is: nothing stops it short of the house.</summary>
    private static Zombie? Unshot(List<Zombie> zombies) =>
        zombies.FirstOrDefault(z => !Enumerable.Range(0, LawnLayout.Columns).Any(c =>
            LawnLayout.ColumnX(c) < z.Transform.Position.X - 0.3f && At(z.ZombieOnLine, c)?.plantType == PlantType.PeaShooter));

    private static int Around(Zombie z, List<Zombie> zombies) =>
        zombies.Count(o => Math.Abs((int)o.ZombieOnLine - (int)z.ZombieOnLine) <= 1 && MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < BombReach);
}
