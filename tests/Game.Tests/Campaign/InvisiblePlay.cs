namespace Game.Tests.Campaign;

/// <summary>
/// The invisible brain-eaters' play: the nether play, with what a player does who cannot see the zombies coming.
/// The formation never learns which line needs a shooter, so once the first sun plants stand each line gets an
/// ordinary shooter before anything comes. Nearly all that comes walks in the phantom world, and the lawn has
/// almost no phantom cells: each line gets three of them among its shooters' columns, made by a soul-devouring
/// mushroom fed a puff-shroom and then dug up, so that the nether play's shooters there shoot into that world.
/// </summary>
public sealed class InvisiblePlay(LevelHand hand) : ILevelPlay
{
    private readonly NetherPlay nether = new(hand) { SeesItsZombies = false };

    private const int FirstSunPlants = 4;

    private static readonly int[] FrontColumns = [2, 4, 3];

    private const int PhantomCells = 3;

    private static readonly int[] PhantomColumns = [3, 5, 2, 4, 6];

    /// <summary>The sun kept for the formation when a mushroom is planted.</summary>
    private const int Keep = 75;

    /// <summary>The cells whose mushroom is to turn them, and those whose mushroom has been fed its puff-shroom.</summary>
    private readonly HashSet<(CellLine Line, int Column)> turning = [], fed = [];

    public void Step()
    {
        if (!TryBitten() && !TryRearGuard() && !TryFront() && !TryTurned() && !TryTurn())
            nether.Step();
    }

    /// <summary>When the final wave's banner showed, or null before it.</summary>
    private float? finalSince;

    /// <summary>How long after the final wave a level not yet won counts as holding a zombie behind the guards.</summary>
    private const float FinalGrace = 45;

    /// <summary>
    /// Long after the final wave, a level not yet won holds a zombie nobody sees, most likely a ghost dazed by a
    /// lantern behind every shooter of its world, which no plant will ever hit. Each line then gets a guard of that
    /// world at the back, a soul-devouring mushroom on the first column fed a puff-shroom, where a sun-shroom, no
    /// longer needed, or a puff-shroom, whose reach is too short to guard the line, is dug up for it.
    /// </summary>
    private bool TryRearGuard()
    {
        if (LawnSight.Level.GetComponent<LevelZombieWaves>() is not { IsFinalWave: true })
            return false;
        finalSince ??= Time.GameTime;
        if (Time.GameTime - finalSince < FinalGrace)
            return false;
        foreach (var line in NetherPlay.MiddleFirst)
        {
            var cell = LawnSight.Cell(line, 0)!;
            switch (cell.currectPlant)
            {
                case { plantType: PlantType.SoulDevouringMushroom } mushroom when mushroom.GetPlantPhantom():
                    continue;
                case { plantType: PlantType.SoulDevouringMushroom }:
                    if (!fed.Contains((line, 0)) && NetherPlay.Ready(hand, PlantType.PuffShroom, 0))
                    {
                        fed.Add((line, 0));
                        hand.Plant(PlantType.PuffShroom, line, CellColumn.One);
                        return true;
                    }
                    continue;
                case { plantType: PlantType.SunShroom or PlantType.PuffShroom }:
                    if (!NetherPlay.Ready(hand, PlantType.SoulDevouringMushroom, 0))
                        return false;
                    hand.Dig(line, CellColumn.One);
                    return true;
                case null when LawnSight.Plantable(line, 0) && NetherPlay.Ready(hand, PlantType.SoulDevouringMushroom, 0):
                    fed.Remove((line, 0));
                    hand.Plant(PlantType.SoulDevouringMushroom, line, CellColumn.One);
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Each plant at the last look: its health, its cell, and whether it had lost some since the look before. A plant
    /// losing health is being eaten, which the screen shows.
    /// </summary>
    private Dictionary<Plant, (float Health, CellScript Cell, bool Bitten)> plants = [];

    /// <summary>The cells whose plant was eaten away, with the world of that plant and when it went.</summary>
    private readonly Dictionary<CellScript, (bool Phantom, float Since)> eatenAway = [];

    /// <summary>How long an eater is taken to stand on the cell whose plant it has just eaten away.</summary>
    private const float EaterStays = 5;

    /// <summary>
    /// The last column where a plant eaten away calls for a bomb: further up the line plants are eaten all the time
    /// and the shooters behind them have the eater, while from here only the sun plants stand before the house.
    /// </summary>
    private const int DeepColumn = 3;

    /// <summary>
    /// A plant being eaten shows where an unseen zombie stands: on the cell just ahead of it, and, once a plant of the
    /// back columns is gone, on the plant's own cell. A cherry bomb, else a sorrow phantom, goes on such a cell when
    /// the cell puts it in the eater's world (the world of the plant it eats). The cell eaten bare first: there
    /// nothing else stands between the eater and the house.
    /// </summary>
    private bool TryBitten()
    {
        var bitten = new List<Plant>();
        var now = new Dictionary<Plant, (float, CellScript, bool)>();
        foreach (var line in LawnSight.Lines)
        {
            for (int c = 0; c < LawnLayout.Columns; c++)
            {
                var cell = LawnSight.Cell(line, c)!;
                if (cell.currectPlant is not { } plant)
                    continue;
                eatenAway.Remove(cell);
                bool eaten = plants.TryGetValue(plant, out var last) && plant.nowHP < last.Health;
                if (eaten)
                    bitten.Add(plant);
                now[plant] = (plant.nowHP, cell, eaten);
            }
        }
        foreach (var (plant, last) in plants.Where(p => !now.ContainsKey(p.Key) && p.Value.Bitten && (int)p.Value.Cell.cellColumn <= DeepColumn))
            eatenAway[last.Cell] = (plant.GetPlantPhantom(), Time.GameTime);
        plants = now;
        foreach (var cell in eatenAway.Where(static e => Time.GameTime - e.Value.Since > EaterStays).Select(static e => e.Key).ToList())
            eatenAway.Remove(cell);
        var at = eatenAway.Select(static e => (Cell: (CellScript?)e.Key, e.Value.Phantom))
            .Concat(bitten.OrderByDescending(static p => p.OnCell!.cellColumn).Select(static p => (Cell: p.OnCell!.RightCell, Phantom: p.GetPlantPhantom())))
            .Where(static e => e.Cell != null && LawnSight.Plantable(e.Cell.cellLine, (int)e.Cell.cellColumn) && (e.Cell.cellState == CellState.PhantomCell) == e.Phantom)
            .Select(static e => e.Cell!).FirstOrDefault();
        if (at == null)
            return false;
        foreach (var kind in new[] { PlantType.CherryBomb, PlantType.SorrowPhantom })
        {
            if (NetherPlay.Ready(hand, kind, 0))
            {
                hand.Plant(kind, at.cellLine, at.cellColumn);
                return true;
            }
        }
        return false;
    }

    private bool TryFront()
    {
        if (NetherPlay.SunPlants() < FirstSunPlants || !NetherPlay.Ready(hand, PlantType.PeaShooter, 0))
            return false;
        foreach (var line in NetherPlay.MiddleFirst)
        {
            if (FrontColumns.Any(c => LawnSight.Cell(line, c)!.currectPlant is { plantType: PlantType.PeaShooter or PlantType.DoubleShooter } p && !p.GetPlantPhantom()))
                continue;
            if (FrontColumns.FirstOrDefault(c => LawnSight.Cell(line, c)!.cellState == CellState.Grass && LawnSight.Plantable(line, c), -1) is var at and >= 0)
            {
                hand.Plant(PlantType.PeaShooter, line, (CellColumn)at);
                return true;
            }
        }
        return false;
    }

    /// <summary>A mushroom that has turned its cell is dug up; one that has not yet is fed its puff-shroom.</summary>
    private bool TryTurned()
    {
        foreach (var (line, c) in turning.ToList())
        {
            var cell = LawnSight.Cell(line, c)!;
            if (cell.currectPlant is not { plantType: PlantType.SoulDevouringMushroom })
            {
                turning.Remove((line, c));
                continue;
            }
            if (cell.cellState == CellState.PhantomCell)
            {
                turning.Remove((line, c));
                hand.Dig(line, (CellColumn)c);
                return true;
            }
            if (!fed.Contains((line, c)) && NetherPlay.Ready(hand, PlantType.PuffShroom, 0))
            {
                fed.Add((line, c));
                hand.Plant(PlantType.PuffShroom, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>A mushroom on a grass cell of the shooters' columns of a line that has fewer phantom cells there than it needs.</summary>
    private bool TryTurn()
    {
        if (NetherPlay.SunPlants() < FirstSunPlants || !NetherPlay.Ready(hand, PlantType.SoulDevouringMushroom, Keep) || !NetherPlay.Ready(hand, PlantType.PuffShroom, 0))
            return false;
        var seen = NetherPlay.Seen();
        foreach (var line in NetherPlay.MiddleFirst)
        {
            if (PhantomColumns.Count(c => LawnSight.Cell(line, c)!.cellState == CellState.PhantomCell || turning.Contains((line, c))) >= PhantomCells)
                continue;
            if (PhantomColumns.FirstOrDefault(c => LawnSight.Cell(line, c)!.cellState == CellState.Grass && NetherPlay.Open(line, c, seen), -1) is var at and >= 0)
            {
                turning.Add((line, at));
                fed.Remove((line, at));
                hand.Plant(PlantType.SoulDevouringMushroom, line, (CellColumn)at);
                return true;
            }
            if (TryMakeRoom(line))
                return true;
        }
        return false;
    }

    /// <summary>The ordinary shooters a line keeps when one of them makes room for a phantom cell.</summary>
    private const int OrdinaryKept = 2;

    /// <summary>
    /// The formation fills the shooters' columns with ordinary shooters faster than the mushrooms turn them, and a
    /// line without phantom cells there has nothing that hits the ghosts once they are past its puff-shrooms. So an
    /// ordinary shooter of those columns is dug up to make room, as long as the line keeps enough of them.
    /// </summary>
    private bool TryMakeRoom(CellLine line)
    {
        if (Enumerable.Range(0, LawnLayout.Columns).Count(c => OrdinaryShooter(line, c)) <= OrdinaryKept)
            return false;
        if (PhantomColumns.FirstOrDefault(c => OrdinaryShooter(line, c) && LawnSight.Cell(line, c)!.cellState == CellState.Grass, -1) is not (var at and >= 0))
            return false;
        hand.Dig(line, (CellColumn)at);
        return true;
    }

    private static bool OrdinaryShooter(CellLine line, int column) =>
        LawnSight.Cell(line, column)!.currectPlant is { plantType: PlantType.PeaShooter or PlantType.DoubleShooter } p && !p.GetPlantPhantom();
}
