namespace Game.Tests.TechTree;

/// <summary>
/// A plain way to hold a day lawn with the plants at hand (suns fly to the bank by themselves). Each look at
/// the lawn reckons, line by line, how much damage the line's plants deal before its zombies reach them and
/// eat through, against how tough those zombies are, and does the one most needed thing: a line falling short
/// soon gets a bomb, a chomper, a mine, a wall-nut or a shooter, in that order of what fits; then sunflowers on
/// the two back columns, up to ten; mines far ahead of new zombies; more shooters where any line falls short;
/// a narcissus where venom lies among the plants; and, with sun to spare, every line built up evenly.
/// </summary>
public sealed class Strategy(LevelHand hand, List<PlantType> owned)
{
    private static readonly CellLine[] Lines = [CellLine.First, CellLine.Second, CellLine.Third, CellLine.Fourth, CellLine.Fifth];

    private const int Columns = 11;
    private const int SunflowerGoal = 10;
    private const int WallColumn = 7;
    private const int ChomperColumn = 6;

    /// <summary>Shooters stand on these columns, the back ones filled first.</summary>
    private static readonly int[] ShooterColumns = [2, 3, 4, 5, 6];

    // What the player reckons with: the mine's arming time with a margin, a zombie's bite a second at normal
    // difficulty, how far ahead of the soonest contact a line counts as pressed.
    private const float MineArming = 16.5f;
    private const float BitePerSecond = 55 * 1.35f;
    private const float Urgent = 12;
    private const float Soon = 45;

    private InitLevel Level => LevelStaticManager.NowLevel!;

    private int Sun => SunManagers.Instance!.SunPoint;

    public void Step()
    {
        var lanes = Lines.Select(Look).ToList();
        var breached = lanes.Where(l => l.Breach < float.MaxValue).OrderBy(l => l.Breach).ToList();
        // A line about to be breached: a bomb, a chomper, a wall-nut, any shooter that fits, a mine.
        foreach (var lane in breached.Where(l => l.Breach < Urgent))
        {
            if (TryBomb(lane) || TryChomper(lane) || TryWall(lane, urgent: true) || TryShooter(lane, anywhere: true) || TryMine(lane))
                return;
        }
        // A line whose zombies meet no shooter at all: a mine if one can arm in time, else a shooter.
        foreach (var lane in breached.Where(l => Shooters(l.Line) == 0))
        {
            if (TryMine(lane) || TryShooter(lane, anywhere: true))
                return;
        }
        // A wall-nut is the cheapest time a line can buy, and a mine the cheapest kill.
        foreach (var lane in breached.Where(l => l.Breach < Soon))
        {
            if (TryWall(lane, urgent: true) || TryMine(lane))
                return;
        }
        foreach (var lane in lanes.Where(l => l.Zombies.Count > 0 && l.Toughness > 0).OrderBy(l => l.Contact))
        {
            if (TryMine(lane))
                return;
        }
        foreach (var lane in breached.Where(l => l.Breach < Urgent + 10))
        {
            if (TryChomper(lane) || TryShooter(lane, anywhere: false))
                return;
        }
        bool growing = Count(PlantType.SunFlower) < SunflowerGoal;
        if (growing && TryPlant(PlantType.SunFlower, SunflowerLines(), 0, 1))
            return;
        // While the sunflowers are short, sun is kept for the next one.
        if (growing && Sun < 50 + 75)
            return;
        foreach (var lane in breached)
        {
            if (TryChomper(lane) || TryShooter(lane, anywhere: false) || TryWall(lane, urgent: false))
                return;
        }
        if (TryNarcissus())
            return;
        foreach (var lane in lanes.Where(l => l.Zombies.Count > 0).OrderBy(l => l.Contact))
        {
            if (TryChomper(lane) || TryWall(lane, urgent: false))
                return;
        }
        var weakest = lanes.OrderBy(l => Shooters(l.Line)).ThenByDescending(l => l.Toughness).First();
        if (TryShooter(weakest, anywhere: false))
            return;
        TryPlant(PlantType.SunFlower, SunflowerLines(), 0, 1);
    }

    /// <summary>
    /// What one line holds and faces: its front plant's column, its shooters' damage a second, how tough its
    /// zombies are, when the first of them reaches the front plant, and when the first that the shooters would
    /// not have worn down by the time it has eaten through the front plants gets there (none: no breach).
    /// </summary>
    private sealed record Lane(CellLine Line, List<Zombie> Zombies, int Front, float Dps, float Toughness, float Contact, float Breach, float Deficit);

    private Lane Look(CellLine line)
    {
        var zombies = Level.GetComponentsInChildren<Zombie>()
            .Where(z => z.ZombieOnLine == line && !z.IsDying && !z.IsBeConfused && z.Transform.Position.X < LawnLayout.SpawnX + 1)
            .OrderBy(z => z.Transform.Position.X)
            .ToList();
        int front = -1;
        for (int c = 0; c < Columns; c++)
        {
            var plant = PlantAt(line, c);
            if (plant != null && plant.plantType != PlantType.PotatoMine)
                front = c;
        }
        if (zombies.Count == 0)
            return new Lane(line, zombies, front, Dps(line, float.MaxValue), 0, float.MaxValue, float.MaxValue, 0);
        float x = zombies[0].Transform.Position.X;
        float dps = Dps(line, x);
        float frontX = front >= 0 ? LawnLayout.ColumnX(front) : LawnLayout.HouseLineX;
        var mined = MinedZombie(line, zombies);
        // The plants in front hold while the zombies that come together eat through them.
        float shield = 0;
        for (int c = front; c >= 0 && c >= front - 1; c--)
            shield += PlantAt(line, c)?.nowHP ?? 0;
        float worn = 0, total = 0;
        float breach = float.MaxValue, deficit = 0;
        foreach (var z in zombies)
        {
            float toughness = z == mined ? Math.Max(0, Toughness(z) - 1800) : Toughness(z);
            total += toughness;
            worn += toughness * 1.15f;
            float arrival = Arrival(z, frontX);
            int together = Math.Clamp(zombies.Count(o => MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < 1.2f), 1, 3);
            float hold = shield / (BitePerSecond * together);
            float shortfall = worn - dps * (arrival + hold);
            if (shortfall > 0 && breach == float.MaxValue)
            {
                breach = arrival + hold;
                deficit = shortfall;
            }
        }
        return new Lane(line, zombies, front, dps, total, Arrival(zombies[0], frontX), breach, deficit);
    }

    private static float Arrival(Zombie z, float frontX) => Math.Max(0, z.Transform.Position.X - frontX - 0.4f) / Speed(z);

    private static float Speed(Zombie z) => Math.Max(0.05f, NormalZombieContent.WalkSpeed * 1.06f * Math.Max(z.animatorSpeed, 0.8f));

    private static float Toughness(Zombie z) =>
        z.nowHP + (z.zombieArmor != Armor.None ? Math.Max(0, z.nowDefence) : 0) + (z.zombieSecondArmor != Armor.None ? Math.Max(0, z.nowSecondDefence) : 0);

    /// <summary>The damage a second of the shooters behind <paramref name="x"/>.</summary>
    private float Dps(CellLine line, float x)
    {
        float dps = 0;
        for (int c = 0; c < Columns && LawnLayout.ColumnX(c) < x - 0.3f; c++)
        {
            dps += PlantAt(line, c)?.plantType switch
            {
                PlantType.PeaShooter => (TechTreeStaticManager.PeaShooterSkill_1 ? 26 : 20) / 1.4f,
                PlantType.DoubleShooter => 40 / 1.5f,
                PlantType.Cabbagepult => 40 / 4f,
                _ => 0,
            };
        }
        return dps;
    }

    /// <summary>The zombie that a mine ahead of the line's first zombie will take, when it is armed by the time it gets there.</summary>
    private Zombie? MinedZombie(CellLine line, List<Zombie> zombies)
    {
        var first = zombies[0];
        float x = first.Transform.Position.X;
        for (int c = 0; c < Columns; c++)
        {
            var plant = PlantAt(line, c);
            if (plant?.plantType != PlantType.PotatoMine || LawnLayout.ColumnX(c) > x)
                continue;
            var mine = plant.GameObject.GetComponent<PotatoMine>();
            float left = mine == null || mine.IsPotatoReady ? 0 : Math.Max(0, mine.ReadyTime - mine.ReadyTimer);
            if ((x - LawnLayout.ColumnX(c)) / Speed(first) >= left)
                return first;
        }
        return null;
    }

    /// <summary>A cherry bomb on the line's first zombie once it is on the lawn with others near it, or a tough one close in.</summary>
    private bool TryBomb(Lane lane)
    {
        if (!Ready(PlantType.CherryBomb))
            return false;
        var first = lane.Zombies[0];
        float x = first.Transform.Position.X;
        if (x > LawnLayout.ColumnX(Columns - 2))
            return false;
        int near = Level.GetComponentsInChildren<Zombie>().Count(z => !z.IsDying && !z.IsBeConfused
            && MathF.Abs(z.Transform.Position.X - x - 0.4f) < 1.3f && Math.Abs((int)z.ZombieOnLine - (int)lane.Line) <= 1);
        if (near < 3 && !(lane.Contact < 6 && lane.Deficit > 1000))
            return false;
        return PlaceNear(PlantType.CherryBomb, lane.Line, ColumnOf(x));
    }

    /// <summary>A chomper just ahead of the line's plants, for a tough zombie that is about to reach them.</summary>
    private bool TryChomper(Lane lane)
    {
        if (!Ready(PlantType.Chomper))
            return false;
        var first = lane.Zombies[0];
        int column = Math.Max(lane.Front + 1, Math.Min(ChomperColumn, ColumnOf(first.Transform.Position.X) - 1));
        if (column >= Columns || LawnLayout.ColumnX(column) > first.Transform.Position.X - 0.6f || Toughness(first) < 700 && lane.Deficit < 600)
            return false;
        if (Count(lane.Line, PlantType.Chomper) > 0 || !Free(lane.Line, column))
            return false;
        Put(PlantType.Chomper, lane.Line, (CellColumn)column);
        return true;
    }

    /// <summary>A mine as near the line's first unmined zombie as still leaves it time to arm.</summary>
    private bool TryMine(Lane lane)
    {
        if (!Ready(PlantType.PotatoMine) || Count(lane.Line, PlantType.PotatoMine) > 0)
            return false;
        var first = lane.Zombies[0];
        float armedBy = first.Transform.Position.X - MineArming * Speed(first);
        int column = Math.Min(Columns - 1, (int)MathF.Floor((armedBy - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth));
        for (int c = column; c > lane.Front && c >= column - 1; c--)
        {
            if (Free(lane.Line, c))
            {
                Put(PlantType.PotatoMine, lane.Line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>A wall-nut ahead of the line's plants, where its first zombie has not come yet.</summary>
    private bool TryWall(Lane lane, bool urgent)
    {
        if (!Ready(PlantType.Wallnut) || lane.Front < 0 || Count(lane.Line, PlantType.Wallnut) > 0)
            return false;
        float x = lane.Zombies[0].Transform.Position.X;
        int column = urgent ? lane.Front + 1 : Math.Max(lane.Front + 1, WallColumn);
        if (!urgent && Shooters(lane.Line) < 2)
            return false;
        if (column >= Columns || LawnLayout.ColumnX(column) > x - 0.7f || !Free(lane.Line, column))
            return false;
        Put(PlantType.Wallnut, lane.Line, (CellColumn)column);
        return true;
    }

    /// <summary>
    /// A shooter on the line's backmost free shooter column behind its zombies (in need, on any column behind
    /// them): the pea shooter, or the double one for a line that has two shooters already or when sun is plenty.
    /// </summary>
    private bool TryShooter(Lane lane, bool anywhere)
    {
        float x = lane.Zombies.Count > 0 ? lane.Zombies[0].Transform.Position.X : LawnLayout.SpawnX;
        bool doubled = Ready(PlantType.DoubleShooter) && (Shooters(lane.Line) >= 2 || Sun >= 300);
        var kind = doubled ? PlantType.DoubleShooter : PlantType.PeaShooter;
        if (!Ready(kind))
            return false;
        foreach (int c in anywhere ? [.. ShooterColumns, 1, 0] : ShooterColumns)
        {
            if (LawnLayout.ColumnX(c) < x - 1.2f && Free(lane.Line, c))
            {
                Put(kind, lane.Line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>A narcissus among the shooters of a line where venom lies on the plants' cells.</summary>
    private bool TryNarcissus()
    {
        if (!Ready(PlantType.CleanseNarcissus))
            return false;
        var venoms = Level.GetComponentsInChildren<Venom>().Select(v => v.Transform.Position).ToList();
        foreach (var line in new[] { CellLine.Second, CellLine.Fourth })
        {
            if (Count(line, PlantType.CleanseNarcissus) > 0 && Count(PlantType.CleanseNarcissus) >= 2)
                continue;
            var lines = new[] { line - 1, line, line + 1 };
            int poisoned = venoms.Count(v => lines.Any(l => Level.CellAt(l, CellColumn.One) != null && Near(v, l, 0, WallColumn)));
            if (poisoned >= 2 && TryPlant(PlantType.CleanseNarcissus, [line], 4, 5, 3))
                return true;
        }
        return false;
    }

    private bool Near(Vector3 venom, CellLine line, int fromColumn, int toColumn)
    {
        var a = Level.CellAt(line, (CellColumn)fromColumn)!.Transform.Position;
        var b = Level.CellAt(line, (CellColumn)toColumn)!.Transform.Position;
        return MathF.Abs(venom.Y - a.Y) < 0.5f && venom.X > a.X - 0.5f && venom.X < b.X + 0.5f;
    }

    private Plant? PlantAt(CellLine line, int column) => Level.CellAt(line, (CellColumn)column)?.currectPlant;

    private int Shooters(CellLine line) =>
        ShooterColumns.Count(c => PlantAt(line, c)?.plantType is PlantType.PeaShooter or PlantType.DoubleShooter or PlantType.Cabbagepult);

    private int Count(PlantType kind) => Lines.Sum(l => Count(l, kind));

    private int Count(CellLine line, PlantType kind) => Enumerable.Range(0, Columns).Count(c => PlantAt(line, c)?.plantType == kind);

    private static CellLine[] SunflowerLines() => [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth];

    private bool TryPlant(PlantType kind, CellLine[] lines, params int[] columns)
    {
        if (!Ready(kind))
            return false;
        foreach (var column in columns)
        {
            foreach (var line in lines)
            {
                if (Free(line, column))
                {
                    Put(kind, line, (CellColumn)column);
                    return true;
                }
            }
        }
        return false;
    }

    private static int ColumnOf(float x) =>
        Math.Clamp((int)MathF.Round((x - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth), 0, Columns - 1);

    private bool PlaceNear(PlantType kind, CellLine line, int column)
    {
        foreach (int c in new[] { column, column - 1, column + 1 })
        {
            if (c >= 0 && c < Columns && Free(line, c))
            {
                Put(kind, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>An empty cell that no venom puddle reaches: a plant set down in a puddle is eaten away.</summary>
    private bool Free(CellLine line, int column)
    {
        var cell = Level.CellAt(line, (CellColumn)column);
        if (cell == null || cell.currectPlant != null)
            return false;
        var at = cell.Transform.Position;
        var body = PlantContent.BodySize / 2 + new Vector2(0.05f, 0.05f);
        return !Level.GetComponentsInChildren<Venom>().Any(v =>
        {
            var reach = v.GameObject.GetComponent<BoxCollider2D>()!.Size / 2 + body;
            return MathF.Abs(v.Transform.Position.X - at.X) < reach.X && MathF.Abs(v.Transform.Position.Y - at.Y) < reach.Y;
        });
    }

    public Dictionary<PlantType, int> Planted { get; } = new();

    private void Put(PlantType kind, CellLine line, CellColumn column)
    {
        if (hand.Plant(kind, line, column) != null)
            Planted[kind] = Planted.GetValueOrDefault(kind) + 1;
    }

    private bool Ready(PlantType kind) => owned.Contains(kind) && hand.Card(kind).cardState == CardState.Ready;
}
