/*
 * Changes the cells of the current level. A random placement draws a cell, ProduceTombstone checks
 * it and picks a template, and PlaceTombstone makes the stone and marks the cell. Phantom and
 * shift cells go through DrawPosition, FindSuitableCell and the cell's ShiftState. CellAt and
 * Cells read LevelStaticManager.NowLevel at the moment of the call, so without a level the lookups
 * find nothing and the placements do nothing. The blood moon stands apart: a flag and a red
 * picture, both ended by a timer.
 */
namespace Game;

/// <summary>Places tombstones, phantom cells and shift cells, raises zombies from every tombstone and runs the blood moon.</summary>
public sealed class NightLevelMechanism : Component
{
    public const float BooldMoonTime = 45;

    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone3 = "";
    public string tombstone4 = "";
    public string tombstone5 = "";
    public bool IsBooldMoon;
    public string booldMoon = "";
    public BooldMoon? booldMoonImage;

    /// <summary>Developer keys: one more phantom cell, one more shift cell.</summary>
    public const Key PhantomCellKey = Key.F7;
    public const Key ShiftCellKey = Key.F8;

    /// <summary>
    /// Scratch list that PlaceOnRandom clears and refills on each call; its content has meaning
    /// only within one draw.
    /// </summary>
    private readonly List<CellScript> candidates = [];

    protected override void Update()
    {
        if (Input.GetKeyDown(PhantomCellKey))
            ProducePhantomCell(1);
        if (Input.GetKeyDown(ShiftCellKey))
            ProduceShiftCell(1);
    }

    private static CellScript[] Cells() => LevelStaticManager.NowLevel != null ? LevelStaticManager.NowLevel.Cells : [];

    private static CellScript? CellAt(CellLine line, CellColumn column) => LevelStaticManager.NowLevel?.CellAt(line, column);

    public void ProduceTombstone(CellLine TargetLine, CellColumn TargetColumn, bool IsPlayProduceAudio)
    {
        var cell = CellAt(TargetLine, TargetColumn);
        if (cell == null)
        {
            Log.Info("No Cell");
            return;
        }
        ProduceTombstone(cell, IsPlayProduceAudio);
    }

    public void ProduceTombstone(CellScript TargetCell, bool IsPlayProduceAudio)
    {
        if (TargetCell.HasTombstone || PlacePlant.HasJar(TargetCell))
            return;
        // A plant in the cell loses all its HP, unless its object has a Brain; the tombstone is
        // placed either way.
        if (TargetCell.currectPlant != null && TargetCell.currectPlant.GetComponent<Brain>() == null)
            TargetCell.currectPlant.nowHP = 0;
        // The draw is 0 to 5: 1 gives tombstone1, 2 gives tombstone2 and the other four values
        // give tombstone5, so the odds are 1, 1 and 4 in 6.
        int r = Random.Range(0, 6);
        var template = r == 1 ? tombstone1 : r == 2 ? tombstone2 : tombstone5;
        PlaceTombstone(template, TargetCell, IsPlayProduceAudio);
    }

    /// <summary>Makes a tombstone from a template on a cell and records it there.</summary>
    public static Tombstone? PlaceTombstone(string template, CellScript cell, bool IsPlayProduceAudio)
    {
        var made = Instantiate(template, cell.Transform.Position, cell.Transform);
        var stone = made?.GetComponent<Tombstone>();
        // A template that yields no Tombstone leaves no trace: its object is destroyed and the
        // cell stays unmarked.
        if (stone == null)
        {
            if (made != null)
                Destroy(made);
            return null;
        }
        // Both fields must be set before the stone's Start, which reads them to decide on its
        // sound and its line.
        stone.IsPlayProduceAudio = IsPlayProduceAudio;
        stone.OnCell = cell;
        // Its line is known before its first contact step, which may come before it starts: a bride beside it
        // counts it only as it comes.
        if (stone.GetComponent<Zombie>() is { } zombie)
            zombie.ZombieOnLine = cell.cellLine;
        cell.tombstone = stone;
        cell.HasTombstone = true;
        return stone;
    }

    public void RandomProduceTombstone(int number)
    {
        for (int i = 0; i < number; i++)
        {
            var cells = Cells();
            int free = 0;
            foreach (var c in cells)
                if (!c.HasTombstone)
                    free++;
            // Counted anew each round, since the last stone took a cell. Stopping below two keeps
            // one cell free: with 3 free cells and a number of 5, at most two stones are placed.
            if (free < 2)
                return;
            // Only the first round asks for the sound, so a batch is heard once.
            bool sound = i == 0;
            // A jar's cell takes no tombstone, so it is no choice either: the jar modes fill the middle
            // columns with jars, and drawn among them their tombstones would all be lost.
            if (PlaceOnRandom(cells, c => !c.HasTombstone && c.currectPlant == null && c.cellColumn is >= CellColumn.Five and <= CellColumn.Eight && !PlacePlant.HasJar(c), sound))
                continue;
            // With no fit in columns Five to Eight, any cell without a plant will do; the last try
            // below also takes planted cells, at the cost of the plant's HP.
            if (PlaceOnRandom(cells, c => !c.HasTombstone && c.currectPlant == null && !PlacePlant.HasJar(c), sound))
                continue;
            PlaceOnRandom(cells, c => !c.HasTombstone && !PlacePlant.HasJar(c), sound);
        }
    }

    private bool PlaceOnRandom(CellScript[] cells, Func<CellScript, bool> fits, bool sound)
    {
        candidates.Clear();
        foreach (var c in cells)
            if (fits(c))
                candidates.Add(c);
        if (candidates.Count == 0)
            return false;
        ProduceTombstone(candidates[Random.Range(0, candidates.Count)], sound);
        return true;
    }

    public void ProducePhantomCell(int Number)
    {
        for (int i = 0; i < Number; i++)
            FindSuitableCell(CellState.Grass)?.ShiftState(CellState.PhantomCell);
    }

    public void ProduceShiftCell(int Number)
    {
        for (int i = 0; i < Number; i++)
            FindSuitableCell(CellState.Grass)?.ShiftState(CellState.ShiftCell);
    }

    public void ProducePhantomCell(CellLine TargetLine, CellColumn TargetColumn) => CellAt(TargetLine, TargetColumn)?.ShiftState(CellState.PhantomCell);

    public void ProduceShiftCell(CellLine TargetLine, CellColumn TargetColumn) => CellAt(TargetLine, TargetColumn)?.ShiftState(CellState.ShiftCell);

    public void ProduceZombiesOnAllTombstone()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        foreach (var stone in level.GetComponentsInChildren<Tombstone>())
            stone.ProduceAZombie();
    }

    public bool IsCellHasTombstone(CellLine TargetLine, CellColumn TargetColumn)
    {
        // A position without a cell counts as taken, so a caller looking for a free one passes it
        // over.
        var cell = CellAt(TargetLine, TargetColumn);
        return cell == null || cell.HasTombstone;
    }

    /// <summary>
    /// Tries up to 1000 random positions. When none matches, the cell drawn last is returned
    /// whatever its state, or null if that position has none.
    /// </summary>
    public CellScript? FindSuitableCell(CellState targetCellState)
    {
        CellLine line = CellLine.First;
        CellColumn column = CellColumn.One;
        for (int i = 0; i < 1000; i++)
        {
            (line, column) = DrawPosition();
            var cell = CellAt(line, column);
            if (cell != null && cell.cellState == targetCellState)
                return cell;
        }
        return CellAt(line, column);
    }

    public CellScript? FindRandomCell()
    {
        var (line, column) = DrawPosition();
        return CellAt(line, column);
    }

    private static (CellLine, CellColumn) DrawPosition()
    {
        var level = LevelStaticManager.NowLevel;
        bool fiveLines = level == null || level.backgroundState is BackgroundState.Day or BackgroundState.Night;
        // Day and night lawns, and a missing level, draw among five lines, others among six. The
        // cast below drops the fraction, so 3.7 becomes line value 3, and a column draw of exactly
        // 11 is held to 10.
        float r = Random.Range(0f, fiveLines ? 5f : 6f);
        float c = Random.Range(0f, 11f);
        return ((CellLine)Math.Min((int)r, 5), (CellColumn)Math.Min((int)c, 10));
    }

    public void BooldMoon()
    {
        Instantiate(booldMoon, Transform.Position);
        IsBooldMoon = true;
        booldMoonImage?.animator?.SetBool("IsRed", true);
        // Ends the flag and the red picture together after BooldMoonTime seconds; a missing
        // picture or animator leaves the flag working.
        StartCoroutine(Calculation.Delay(BooldMoonTime, () =>
        {
            booldMoonImage?.animator?.SetBool("IsRed", false);
            IsBooldMoon = false;
        }));
    }
}
