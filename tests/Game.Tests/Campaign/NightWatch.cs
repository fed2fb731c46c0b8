namespace Game.Tests.Campaign;

/// <summary>
/// The night player's answer to the phantom world. A ghost, and a zombie that a shift cell has turned, walks through
/// every ordinary plant to the mowers; only a plant of its own world reaches it: one standing on a phantom cell. So
/// each line keeps a guard of that world, a shooter on a phantom cell behind the formation (where the line has no
/// free phantom cell, a soul-devouring mushroom fed a puff-shroom turns its own cell phantom and becomes one), strong
/// enough for the phantom walkers on its line; a mine on a phantom cell ahead of a ghost takes it cheaply, and a
/// sorrow phantom bursts on a crowd in the world of the cell it is planted on (on the two last nights the bank is
/// kept for it, and on the last for the cherry bomb too). Where ghosts come, planterns daze
/// them where the guards shoot them and turn back the zombies a shift cell turned, and once the sun plants are up
/// every line gets a guard before the ghosts come; a walker that gets past the shooters all the same meets the
/// hammer, which strikes in both worlds. Ordinary plants keep off phantom and shift cells, and the puff-
/// shroom whose card pays sun is planted for it whenever the card is ready.
/// </summary>
public sealed class NightWatch(Strategy play)
{
    /// <summary>The kinds that walk in the phantom world from birth.</summary>
    private static readonly ZombieType[] Ghosts = [ZombieType.GhostZombie, ZombieType.SoulJailer, ZombieType.PrisonerZombies];

    /// <summary>How many sun plants stand before the guards are built ahead of need.</summary>
    private const int SunPlantsFirst = 8;

    /// <summary>A guard's margin over the toughness it has to wear down before the walkers reach it.</summary>
    private const float Margin = 1.3f;

    private const float BitePerSecond = 55;

    private InitLevel Level => play.Level;

    /// <summary>Whether the street showed ghosts while the cards were chosen.</summary>
    public static bool GhostsCome =>
        ZombieStandby.Adventure.TryGetValue(LevelStaticManager.levelNowPlay, out var board) && board.Preview.Any(Ghosts.Contains);

    /// <summary>The zombies on the lawn in the phantom world, on a line, nearest the house first.</summary>
    private List<Zombie> Walkers(CellLine line) =>
        [.. play.OnLawn().Where(z => z.IsPhantom && z.ZombieOnLine == line).OrderBy(static z => z.Transform.Position.X)];

    /// <summary>
    /// A cell that ordinary plants should keep off: a plant on a phantom cell lives in the ghosts' world, and a zombie
    /// that eats at a plant steps into the cell to its right, where a shift cell would turn it.
    /// </summary>
    public bool Haunted(CellLine line, int column)
    {
        var cell = Level.CellAt(line, (CellColumn)column);
        return cell is { cellState: CellState.PhantomCell } && !PhantomWay(line, column)
            || cell is { cellState: CellState.ShiftCell } || cell?.RightCell is { cellState: CellState.ShiftCell };
    }

    /// <summary>
    /// A cell that even a sun plant keeps off: a shift cell, which would turn it. A sun plant fights nothing, so a
    /// phantom cell (among the ghosts, which seldom get so far back) or a cell beside a shift cell serves it as well
    /// as grass, and on a lawn full of both the sun columns would otherwise stand half empty.
    /// </summary>
    public bool Shifting(CellLine line, int column) => Level.CellAt(line, (CellColumn)column) is { cellState: CellState.ShiftCell };

    /// <summary>
    /// Whether a zombie walks in the phantom world off phantom cells too: a ghost, or one that shows phantom where it
    /// stands on other ground (one that stands on a phantom cell shows nothing more).
    /// </summary>
    public bool PhantomAway(Zombie z)
    {
        if (!z.IsPhantom || Ghosts.Contains(z.zombieType))
            return z.IsPhantom;
        int column = (int)MathF.Round((z.Transform.Position.X - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth);
        return Level.CellAt(z.ZombieOnLine, (CellColumn)Math.Clamp(column, 0, Strategy.Columns)) is not { cellState: CellState.PhantomCell };
    }

    /// <summary>The share of phantom cells on a line, from a column to the street, from which the way counts as the ghosts' world.</summary>
    private const float PhantomShare = 0.5f;

    /// <summary>
    /// Whether the way from the column to the street lies mostly in phantom cells: a zombie walking it is in the
    /// ghosts' world most of the time, and so a plant on a phantom cell there meets it as an ordinary plant meets
    /// it on grass.
    /// </summary>
    public bool PhantomWay(CellLine line, int column)
    {
        int phantom = Enumerable.Range(column, Strategy.Columns - column).Count(c => Level.CellAt(line, (CellColumn)c)!.cellState == CellState.PhantomCell);
        return phantom > 0 && phantom >= (Strategy.Columns - column) * PhantomShare;
    }

    /// <summary>
    /// The wall's column on a line: the formation's, or just right of a shift cell that stands on or ahead of it,
    /// since a zombie turned there would walk through the wall.
    /// </summary>
    public int WallColumn(CellLine line)
    {
        int column = Strategy.WallColumn;
        for (int c = Strategy.WallColumn; c < Strategy.Columns - 1; c++)
        {
            if (Level.CellAt(line, (CellColumn)c)!.cellState == CellState.ShiftCell)
                column = c + 1;
        }
        return Math.Min(column, Strategy.Columns - 1);
    }

    /// <summary>
    /// A guard where the phantom walkers of a line would reach the house before its guards have worn them down,
    /// nearest walker first; then, when ghosts are to come and the sun plants are up, one on each line without.
    /// </summary>
    public bool TryGuard(bool ahead)
    {
        var lines = play.Lines.Select(l => (Line: l, Walkers: Walkers(l))).Where(static l => l.Walkers.Count > 0)
            .OrderBy(static l => l.Walkers[0].Transform.Position.X).ToList();
        foreach (var (line, walkers) in lines)
        {
            if (Short(line, walkers) && TryGuardAt(line, walkers[0].Transform.Position.X, urgent: true))
                return true;
        }
        if (!ahead || !GhostsCome || play.Count(PlantType.SunShroom) + play.Count(PlantType.SunFlower) < SunPlantsFirst)
            return false;
        foreach (var line in play.Lines.OrderBy(l => Guards(l).Count))
        {
            if (Guards(line).Count == 0 && TryGuardAt(line, LawnLayout.SpawnX, urgent: false))
                return true;
        }
        return false;
    }

    /// <summary>Whether a line's guards fall short of its walkers: the damage they deal before the first walker has eaten through the last guard.</summary>
    private bool Short(CellLine line, List<Zombie> walkers)
    {
        var guards = Guards(line);
        if (guards.Count == 0)
            return true;
        var first = walkers[0];
        float x = first.Transform.Position.X;
        var back = guards.MinBy(static g => g.Transform.Position.X)!;
        float time = Math.Max(0, x - back.Transform.Position.X) / Strategy.Speed(first) + guards.Sum(static g => g.nowHP) / BitePerSecond;
        float dps = guards.Where(g => Behind(g, x)).Sum(Dps);
        return dps * time < walkers.Sum(Strategy.Toughness) * Margin;
    }

    /// <summary>Whether a guard's shots, which leave it towards the street, reach a walker at <paramref name="x"/> (a puff-shroom's only a short way).</summary>
    private static bool Behind(Plant guard, float x) =>
        guard.Transform.Position.X < x - MuzzleReach && (guard.plantType != PlantType.PuffShroom || x - guard.Transform.Position.X < PuffShroomContent.Reach);

    /// <summary>How far right of a plant its shots start.</summary>
    private const float MuzzleReach = 0.4f;

    /// <summary>The line's plants that shoot into the phantom world.</summary>
    private List<Plant> Guards(CellLine line) =>
        [.. Enumerable.Range(0, Strategy.Columns).Select(c => play.PlantAt(line, c)).OfType<Plant>().Where(p => p.GetPlantPhantom() && Dps(p) > 0)];

    /// <summary>A guard's damage a second: the phantom mushroom's slow piercing shot, a puff-shroom's short one, or a formation shooter's.</summary>
    private static float Dps(Plant p) => p.plantType switch
    {
        PlantType.SoulDevouringMushroom => 40 / 5f,
        PlantType.PuffShroom => 20 / 1.5f,
        _ => Strategy.ShooterDps(p.plantType),
    };

    /// <summary>
    /// A guard on the line behind <paramref name="x"/>: a shooter on its backmost free phantom cell of the formation
    /// (the strongest the bank can pay; in need a free puff-shroom), else the line's soul-devouring mushroom fed a
    /// puff-shroom, else a new mushroom on the backmost free cell to be fed.
    /// </summary>
    private bool TryGuardAt(CellLine line, float x, bool urgent)
    {
        int last = urgent ? Strategy.Columns - 1 : Strategy.ChomperColumn;
        for (int c = 0; c <= last && LawnLayout.ColumnX(c) < x - 1.2f; c++)
        {
            if (Level.CellAt(line, (CellColumn)c)!.cellState != CellState.PhantomCell || !play.Free(line, c))
                continue;
            var kind = new[] { PlantType.DoubleShooter, PlantType.PeaShooter }.FirstOrDefault(k => play.Has(k) && play.Ready(k) && play.Affords(k));
            if (kind == PlantType.None)
                kind = urgent && play.Has(PlantType.PuffShroom) ? PlantType.PuffShroom : play.Has(PlantType.DoubleShooter) ? PlantType.DoubleShooter : PlantType.PeaShooter;
            if (!play.Can(kind))
                return false;
            play.Put(kind, line, (CellColumn)c);
            return true;
        }
        if (!play.Has(PlantType.SoulDevouringMushroom) || !play.Has(PlantType.PuffShroom))
            return false;
        var mushroom = Enumerable.Range(0, Strategy.Columns).Select(c => play.PlantAt(line, c))
            .FirstOrDefault(static p => p is { plantType: PlantType.SoulDevouringMushroom, IsPlantedOnPhantomCell: false });
        if (mushroom != null)
        {
            if (!play.Can(PlantType.PuffShroom))
                return false;
            play.Put(PlantType.PuffShroom, line, mushroom.OnCell!.cellColumn);
            return true;
        }
        foreach (int c in Strategy.ShooterColumns.Concat([Strategy.ChomperColumn, 1, 0]))
        {
            if (!play.Free(line, c) || Level.CellAt(line, (CellColumn)c)!.cellState == CellState.ShiftCell || LawnLayout.ColumnX(c) > x - 1.2f)
                continue;
            if (!play.Can(PlantType.SoulDevouringMushroom))
                return false;
            play.Put(PlantType.SoulDevouringMushroom, line, (CellColumn)c);
            return true;
        }
        return urgent && TryClearForGuard(line, x);
    }

    /// <summary>
    /// A walker that no guard of its line can shoot any more, with no free cell behind it, would stand on the lawn
    /// for good (a dazed ghost never leaves it): a puff-shroom on a phantom cell behind it, too far to reach it, is dug
    /// up for a shooter, else the ordinary plant nearest behind it for a guard's cell.
    /// </summary>
    private bool TryClearForGuard(CellLine line, float x)
    {
        if (Guards(line).Any(g => Behind(g, x)))
            return false;
        for (int c = 0; c < Strategy.Columns && LawnLayout.ColumnX(c) < x - 1.2f; c++)
        {
            if (play.PlantAt(line, c) is { plantType: PlantType.PuffShroom, IsPlantedOnPhantomCell: true } && play.Ready(PlantType.PeaShooter) && play.Affords(PlantType.PeaShooter))
            {
                play.Dig(line, c);
                return true;
            }
        }
        if (!play.Affords(PlantType.SoulDevouringMushroom) || !play.Ready(PlantType.SoulDevouringMushroom))
            return false;
        for (int c = Strategy.Columns - 1; c >= 0; c--)
        {
            if (LawnLayout.ColumnX(c) > x - 1.2f || play.PlantAt(line, c) is not { } plant || plant.GetPlantPhantom() || plant.plantType == PlantType.Plantern
                || Level.CellAt(line, (CellColumn)c)!.cellState == CellState.ShiftCell)
                continue;
            play.Dig(line, c);
            return true;
        }
        return false;
    }

    /// <summary>Where a phantom walker stands once it is past the formation's shooters, with only the sun plants between it and the mowers.</summary>
    private static readonly float LastStandX = LawnLayout.ColumnX(Strategy.ShooterColumns[0]);

    /// <summary>
    /// A phantom walker past the shooters, on a line whose guards fall short of it, takes the mower next: the
    /// hammer, which crushes the zombies of either world alike, takes it first, nearest the house first.
    /// </summary>
    public bool TryLastStand()
    {
        var lines = play.Lines.Select(l => (Line: l, Walkers: Walkers(l)))
            .Where(static l => l.Walkers.Count > 0 && l.Walkers[0].Transform.Position.X < LastStandX).OrderBy(static l => l.Walkers[0].Transform.Position.X);
        foreach (var (line, walkers) in lines)
        {
            if (Short(line, walkers) && play.TrySpareBlow(walkers[0]))
                return true;
        }
        return false;
    }

    /// <summary>How long a walker stands dazed out of every guard's reach before the hammer takes it: the guards to come get their chance first.</summary>
    public const float HeldFor = 20;

    /// <summary>How long a held walker may be seen walking between two dazes: a plantern flashes about once a second.</summary>
    private const float HeldGap = 2;

    private readonly Dictionary<Zombie, (float Since, float Last)> held = new();

    /// <summary>
    /// A walker that stands dazed in a plantern's light with no guard of its line behind it stays so for good: the
    /// flash dazes it again before it can walk on, and nothing of its world can reach it, so the level would never
    /// end. Once the last wave has come and it has stood so for <see cref="HeldFor"/> seconds, the hammer, which strikes
    /// in both worlds, takes it where it stands.
    /// </summary>
    public bool TryHeldWalker()
    {
        // Before the last wave the guards that go up with the waves still have their chance, and the hammer its other work.
        if (!Level.GetComponent<LevelZombieWaves>()!.IsFinalWave)
            return false;
        float now = Time.GameTime;
        foreach (var gone in held.Where(h => now - h.Value.Last > HeldGap).Select(static h => h.Key).ToList())
            held.Remove(gone);
        foreach (var line in play.Lines)
        {
            foreach (var z in Walkers(line))
            {
                if (z.GetComponent<Animator>()?.IsInState("Vertigo") != true || Guards(line).Any(g => Behind(g, z.Transform.Position.X)))
                    continue;
                float since = held.TryGetValue(z, out var h) ? h.Since : now;
                held[z] = (since, now);
                if (now - since >= HeldFor && play.TrySpareBlow(z))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// On a line that is phantom all the way the formation's shooters stand in the ghosts' world, so a zombie of the
    /// plants' world there (one standing off at the street casting, or one a plantern turned back) goes untouched: a
    /// pea shooter goes on the backmost free cell of the line behind it that is not a phantom cell (a plant on a shift
    /// cell stays in the plants' world).
    /// </summary>
    public bool TryOrdinaryShooter()
    {
        if (!play.Has(PlantType.PeaShooter))
            return false;
        foreach (var line in play.Lines.Where(l => PhantomWay(l, 0)))
        {
            var ordinary = play.OnLawn().Where(z => z.ZombieOnLine == line && !z.IsPhantom).ToList();
            if (ordinary.Count == 0 || Enumerable.Range(0, Strategy.Columns).Select(c => play.PlantAt(line, c))
                    .Any(static p => p is { plantType: PlantType.PeaShooter or PlantType.DoubleShooter } && !p.GetPlantPhantom()))
                continue;
            float x = ordinary.Min(static z => z.Transform.Position.X);
            for (int c = 0; c < Strategy.Columns && LawnLayout.ColumnX(c) < x - 1.2f; c++)
            {
                if (!play.Free(line, c) || Level.CellAt(line, (CellColumn)c)!.cellState == CellState.PhantomCell)
                    continue;
                if (!play.Can(PlantType.PeaShooter))
                    return false;
                play.Put(PlantType.PeaShooter, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>The columns a plantern may stand on, most wanted first: just behind the formation's front.</summary>
    private static readonly int[] LanternColumns = [5, 4, 6, 3];

    /// <summary>How many sun plants stand before the planterns go up.</summary>
    private const int SunPlantsBeforeLanterns = 4;

    /// <summary>
    /// A plantern on every other line, so that each line lies in the flash of one: a ghost in its light stands dazed
    /// where the guards behind it shoot it, and a zombie that a shift cell turned is turned back into the world of
    /// the ordinary plants. It is planted only where ghosts come.
    /// </summary>
    public bool TryLantern()
    {
        if (!GhostsCome || !play.Has(PlantType.Plantern) || play.Count(PlantType.SunShroom) + play.Count(PlantType.SunFlower) < SunPlantsBeforeLanterns)
            return false;
        var lines = play.Lines;
        // On a phantom way the flash would pull the zombies out of the world of the plants that stand there for 11 s,
        // and they would walk through them: a plantern whose light reaches one is dug up, and none goes there.
        bool Dark(CellLine line) => lines.Any(l => Math.Abs((int)l - (int)line) <= 1 && PhantomWay(l, 0));
        foreach (var line in lines.Where(Dark))
        {
            for (int c = 0; c < Strategy.Columns; c++)
            {
                if (play.PlantAt(line, c)?.plantType == PlantType.Plantern)
                {
                    play.Dig(line, c);
                    return true;
                }
            }
        }
        for (int i = 1; i < lines.Length + 1; i += 3)
        {
            var line = lines[Math.Min(i, lines.Length - 1)];
            bool lit = lines.Any(l => Math.Abs((int)l - (int)line) <= 1 && play.Count(l, PlantType.Plantern) > 0);
            if (lit || Dark(line))
                continue;
            foreach (int c in LanternColumns)
            {
                if (!play.Free(line, c) || Haunted(line, c))
                    continue;
                if (!play.Can(PlantType.Plantern))
                    return false;
                play.Put(PlantType.Plantern, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>How far either side of its column the sorrow phantom's blast reaches, less the steps its zombies take while it swells.</summary>
    private static readonly float BlastReach = SorrowPhantomContent.BlastSize.X / 2 - 0.25f;

    /// <summary>
    /// A sorrow phantom where its blast takes the most zombies of one world: planted on a phantom cell it bursts in
    /// the ghosts' world, on other ground in the ordinary one. It goes down on three zombies or more, or on two once
    /// they are among the formation's shooters.
    /// </summary>
    public bool TrySorrow()
    {
        if (!play.Has(PlantType.SorrowPhantom) || !play.Ready(PlantType.SorrowPhantom) || !play.Affords(PlantType.SorrowPhantom))
            return false;
        var zombies = play.OnLawn().ToList();
        (CellLine Line, int Column, int Hits) best = default;
        foreach (var line in play.Lines)
        {
            for (int c = 0; c < Strategy.Columns; c++)
            {
                if (!play.Free(line, c))
                    continue;
                bool phantom = Level.CellAt(line, (CellColumn)c)!.cellState == CellState.PhantomCell;
                float x = LawnLayout.ColumnX(c);
                var hit = zombies.Where(z => z.IsPhantom == phantom && Math.Abs((int)z.ZombieOnLine - (int)line) <= 1 && MathF.Abs(z.Transform.Position.X - x) < BlastReach).ToList();
                bool inside = hit.Any(z => z.Transform.Position.X < LawnLayout.ColumnX(Strategy.ChomperColumn));
                if (hit.Count >= (inside ? 2 : 3) && hit.Count > best.Hits)
                    best = (line, c, hit.Count);
            }
        }
        if (best.Hits == 0)
            return false;
        play.Put(PlantType.SorrowPhantom, best.Line, (CellColumn)best.Column);
        return true;
    }

    /// <summary>How many sun plants stand on 2-9 before sun is kept back for the sorrow phantom: its curses come from the second wave on.</summary>
    private const int SunPlantsBeforeSorrow = 6;

    /// <summary>
    /// The sun kept back on the two last nights for the blasts that take a crowd at once, which the shooters of one
    /// world cannot: on 2-9, once six sun plants stand, for the sorrow phantom, against the zombies that a curser's
    /// tombstones raise together; on 2-10, once the sun plants are up, for the sorrow phantom and the cherry bomb,
    /// against the crowds of the phantom world that walk in on every line as the lawn turns phantom.
    /// </summary>
    public int CrowdReserve()
    {
        if (LevelStaticManager.NowGameMode != GameMode.Adventure || !play.Has(PlantType.SorrowPhantom))
            return 0;
        int sunPlants = play.Count(PlantType.SunShroom) + play.Count(PlantType.SunFlower);
        int sorrow = play.Ready(PlantType.SorrowPhantom) ? play.CostOf(PlantType.SorrowPhantom) : 0;
        if (LevelStaticManager.levelNowPlay == LevelNowPlay.Adventure2_9)
            return sunPlants >= SunPlantsBeforeSorrow ? sorrow : 0;
        if (LevelStaticManager.levelNowPlay != LevelNowPlay.Adventure2_10 || sunPlants < SunPlantsFirst)
            return 0;
        return sorrow + (play.Has(PlantType.CherryBomb) && play.Ready(PlantType.CherryBomb) ? play.CostOf(PlantType.CherryBomb) : 0);
    }

    /// <summary>The columns ahead of the formation where puff-shrooms are planted for the sun their card pays.</summary>
    private static readonly int[] SunPuffColumns = [10, 9];

    /// <summary>
    /// With the skill that makes the puff-shroom's card pay sun instead of costing it, every planting is sun: a
    /// puff-shroom goes on a free cell ahead of the formation whenever its card is ready (where zombies come it
    /// holds them a moment), and when those cells are full one of them is dug up for the next.
    /// </summary>
    public bool TryPuffSun()
    {
        if (!play.Has(PlantType.PuffShroom) || play.CostOf(PlantType.PuffShroom) >= 0 || !play.Ready(PlantType.PuffShroom))
            return false;
        // A soul-devouring mushroom waiting for its puff-shroom is fed first.
        if (play.Lines.Any(l => Enumerable.Range(0, Strategy.Columns).Any(c => play.PlantAt(l, c) is { plantType: PlantType.SoulDevouringMushroom, IsPlantedOnPhantomCell: false })))
            return false;
        foreach (int c in SunPuffColumns)
        {
            foreach (var line in play.Lines)
            {
                if (play.Free(line, c))
                {
                    play.Put(PlantType.PuffShroom, line, (CellColumn)c);
                    return true;
                }
            }
        }
        foreach (int c in SunPuffColumns)
        {
            foreach (var line in play.Lines)
            {
                if (play.PlantAt(line, c) is { plantType: PlantType.PuffShroom } && !play.OnLawn().Any(z => z.ZombieOnLine == line && MathF.Abs(z.Transform.Position.X - LawnLayout.ColumnX(c)) < 1.5f))
                {
                    play.Dig(line, c);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>How tough a walker is before a chomper on a phantom cell is worth its sun: it swallows it whole, shield and all.</summary>
    private const float ChomperWorth = 700;

    /// <summary>
    /// A chomper on the free phantom cell just ahead of a line's plants, for a tough walker of the phantom world that is
    /// coming to it: from there it swallows ghosts and armoured ghosts, which no ordinary plant can touch.
    /// </summary>
    public bool TryPhantomChomper()
    {
        if (!play.Has(PlantType.Chomper) || !play.Ready(PlantType.Chomper))
            return false;
        foreach (var line in play.Lines)
        {
            var tough = Walkers(line).FirstOrDefault(z => PhantomAway(z) && Strategy.Toughness(z) >= ChomperWorth);
            if (tough == null || play.Count(line, PlantType.Chomper) > 0 && Enumerable.Range(0, Strategy.Columns).Any(c => play.PlantAt(line, c) is { plantType: PlantType.Chomper } p && p.GetPlantPhantom()))
                continue;
            float x = tough.Transform.Position.X;
            for (int c = Math.Min(Strategy.Columns - 1, (int)((x - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth) - 1); c >= 0; c--)
            {
                if (LawnLayout.ColumnX(c) > x - 0.6f || Level.CellAt(line, (CellColumn)c)!.cellState != CellState.PhantomCell || !play.Free(line, c))
                    continue;
                if (!play.Can(PlantType.Chomper))
                    return false;
                play.Put(PlantType.Chomper, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>A mine on the free phantom cell furthest ahead of a phantom walker that it reaches only once armed.</summary>
    public bool TryPhantomMine()
    {
        if (!play.Has(PlantType.PotatoMine) || !play.Ready(PlantType.PotatoMine))
            return false;
        foreach (var line in play.Lines)
        {
            var walkers = Walkers(line);
            if (walkers.Count == 0 || Strategy.Toughness(walkers[0]) < 250)
                continue;
            float x = walkers[0].Transform.Position.X;
            bool mined = Enumerable.Range(0, Strategy.Columns).Any(c => play.PlantAt(line, c) is { plantType: PlantType.PotatoMine, IsPlantedOnPhantomCell: true } && LawnLayout.ColumnX(c) < x);
            if (mined)
                continue;
            for (int c = Strategy.Columns - 1; c >= 0; c--)
            {
                float reach = (x - LawnLayout.ColumnX(c)) / Strategy.Speed(walkers[0]);
                if (reach < Strategy.MineArming || Level.CellAt(line, (CellColumn)c)!.cellState != CellState.PhantomCell || !play.Free(line, c))
                    continue;
                if (!play.Can(PlantType.PotatoMine))
                    return false;
                play.Put(PlantType.PotatoMine, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }
}
