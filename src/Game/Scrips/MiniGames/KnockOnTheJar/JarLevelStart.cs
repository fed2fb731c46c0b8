/*
 * Prepares the lawn for one jar game. Each of the four mode methods calls Begin first, lays its
 * jars through Place or a restore method, and sets IsCanWinInKnockOnTheJar last, since the checks
 * in KnockOnTheJarRules could take a lawn still without jars for a cleared one. Jars carried over
 * must go down before RandomRegion, because the placement avoids cells that already hold a jar.
 * What passes from game to game is static state in TheJarMazeManager, FinishLevelStaticManager and
 * KnockOnTheJarManager, written by KnockOnTheJarRules and read here.
 */
namespace Game;

/// <summary>
/// The set-ups of the four jar modes: mowers away, the mode's starting sun, the jars laid out (a
/// fixed table, a random block of the lawn, or a saved layout), the night features, and the win
/// checks released once the jars stand.
/// </summary>
public static class JarLevelStart
{
    /// <summary>
    /// Minimum and maximum are drawn independently, so each minimum must stay below each maximum.
    /// The narrowest pair, Six and Eight, gives RandomRegion t = 10; the widest, Three and Eleven,
    /// gives t = 40.
    /// </summary>
    private static readonly CellColumn[] MinColumns = [CellColumn.Five, CellColumn.Three, CellColumn.Four, CellColumn.Six];
    private static readonly CellColumn[] MaxColumns = [CellColumn.Nine, CellColumn.Ten, CellColumn.Eleven, CellColumn.Eight];
    private static readonly CellColumn[] EndlessMaxColumns = [CellColumn.Nine, CellColumn.Ten, CellColumn.Eleven];

    /// <summary>One row of the plain jar game: a look (or a 50/50 draw between a look and the random look), contents, a kind and a count.</summary>
    private readonly record struct Row(JarType Look, bool OrRandom, JarType Contents, PlantType Plant, ZombieType Zombie, int Count);

    /// <summary>
    /// The counts add up to 13 plant jars and 7 zombie jars. These 20 match the 5 lines by 4
    /// columns (Eight to Eleven) that KnockOnTheJar lays out, so a larger total would leave jars
    /// without a free cell.
    /// </summary>
    private static readonly Row[] KnockOnTheJarRows =
    [
        new(JarType.Random, false, JarType.Plant, PlantType.Plantern, ZombieType.None, 1),
        new(JarType.Plant, true, JarType.Plant, PlantType.PeaShooter, ZombieType.None, 2),
        new(JarType.Random, false, JarType.Plant, PlantType.PotatoMine, ZombieType.None, 2),
        new(JarType.Plant, false, JarType.Plant, PlantType.Wallnut, ZombieType.None, 2),
        new(JarType.Plant, true, JarType.Plant, PlantType.Cabbagepult, ZombieType.None, 1),
        new(JarType.Plant, true, JarType.Plant, PlantType.DoubleShooter, ZombieType.None, 1),
        new(JarType.Plant, false, JarType.Plant, PlantType.SnowPea, ZombieType.None, 1),
        new(JarType.Random, false, JarType.Plant, PlantType.CherryBomb, ZombieType.None, 1),
        new(JarType.Random, false, JarType.Plant, PlantType.PotatoSapper, ZombieType.None, 1),
        new(JarType.Plant, true, JarType.Plant, PlantType.Chomper, ZombieType.None, 1),
        new(JarType.Random, false, JarType.Zombie, PlantType.None, ZombieType.NormalZombie, 2),
        new(JarType.Random, false, JarType.Zombie, PlantType.None, ZombieType.NutZombie, 1),
        new(JarType.Zombie, true, JarType.Zombie, PlantType.None, ZombieType.ScreenDoorZombie, 1),
        new(JarType.Zombie, true, JarType.Zombie, PlantType.None, ZombieType.PoleVaultingZombie, 1),
        new(JarType.Zombie, false, JarType.Zombie, PlantType.None, ZombieType.HerbicideZombie, 1),
        new(JarType.Zombie, true, JarType.Zombie, PlantType.None, ZombieType.QianJun, 1),
    ];

    public static void KnockOnTheJar(InitLevel level)
    {
        Begin(level, 0);
        level.SkipCardChoice();
        foreach (var row in KnockOnTheJarRows)
        {
            // Drawn once per row, so the two PeaShooter jars either both show the plant look or
            // both show the random one.
            var look = row.OrRandom && Random.Range(0, 2) == 1 ? JarType.Random : row.Look;
            bool plant = row.Contents == JarType.Plant;
            Place(level, look, row.Contents, plant, true, row.Plant, row.Zombie, CellColumn.Eight, CellColumn.Eleven, false, row.Count);
        }
        level.IsCanWinInKnockOnTheJar = true;
    }

    public static void KnockOnTheJar_Random(InitLevel level)
    {
        Begin(level, 200);
        int t = RandomRegion(level, MinColumns[Random.Range(0, MinColumns.Length)], MaxColumns[Random.Range(0, MaxColumns.Length)], 9, 6, Random.Range(-1, 2));
        NightFeatures(level, t);
        level.IsCanWinInKnockOnTheJar = true;
    }

    public static void TheJarMaze(InitLevel level)
    {
        int floor = TheJarMazeManager.Layers;
        // From floor 2 on, the starting sun is the bank that the reward suns stored when they
        // arrived at the end of the floor before.
        Begin(level, floor == 1 ? 350 : TheJarMazeManager.SunPoints);
        if (floor > 1)
            RestoreKeptMazeJars(level);
        // s moves sixteenths of the block from zombies to plants. With p = 12 and q = 3 below,
        // floor 2 gets 12 to 3, floor 3 gets 11 to 4 and floor 4 gets 10 to 5, so zombies gain
        // with the floors.
        int s = floor switch
        {
            1 => Random.Range(-1, 2),
            2 => 0,
            3 => -1,
            _ => -2,
        };
        int t = RandomRegion(level, MinColumns[Random.Range(0, MinColumns.Length)], MaxColumns[Random.Range(0, MaxColumns.Length)], 12, 3, s);
        NightFeatures(level, t);
        PlaceJarMarks(level);
        level.IsCanWinInKnockOnTheJar = true;
    }

    public static void KnockOnTheJar_Endless(InitLevel level)
    {
        int streak = FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels;
        Begin(level, streak != 0 ? FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints : 200);
        // A non-empty jar list means a game was left half-way: the lists are emptied when a game
        // is cleared and are not filled at streak 0. The return skips the new block and the night
        // draws, because the lists bring back the jars, cell states and tombstones.
        if (streak >= 1 && KnockOnTheJarManager.SpriteJarTypes.Count > 0)
        {
            RestoreEndlessLayout(level);
            level.IsCanWinInKnockOnTheJar = true;
            return;
        }
        if (streak > 0)
            RestoreKeptPlantJars(level);
        // The first game has a fixed block with t = 25. With s = 2 it gets 11 * 25 / 16 = 17 plant
        // jars and 4 * 25 / 16 = 6 zombie jars, before the remainder of 2.
        var min = streak == 0 ? CellColumn.Five : MinColumns[Random.Range(0, MinColumns.Length)];
        var max = streak == 0 ? CellColumn.Ten : EndlessMaxColumns[Random.Range(0, EndlessMaxColumns.Length)];
        int s = streak switch
        {
            0 or 1 => 2,
            2 or 3 => 1,
            _ => Random.Range(-1, 2),
        };
        int t = RandomRegion(level, min, max, 9, 6, s);
        var night = level.GetComponent<NightLevelMechanism>();
        night?.ProducePhantomCell(Random.Range(0, 5));
        night?.ProduceShiftCell(Random.Range(0, 5));
        // The two conditions stack: t up to 25 passes both and asks for 3 to 8 tombstones in all,
        // 30 or 35 asks for 2 to 5, and 40 for none.
        if (t <= 35)
        {
            night?.RandomProduceTombstone(Random.Range(2, 6));
            night?.ProducePhantomCell(Random.Range(0, 3));
            night?.ProduceShiftCell(Random.Range(0, 3));
        }
        if (t <= 25)
        {
            night?.RandomProduceTombstone(Random.Range(1, 4));
            night?.ProducePhantomCell(Random.Range(0, 2));
            night?.ProduceShiftCell(Random.Range(0, 2));
        }
        level.SaveJarInfomation();
        level.IsCanWinInKnockOnTheJar = true;
    }

    private static void Begin(InitLevel level, int sun)
    {
        foreach (var mower in level.GetComponentsInChildren<LawnMower>(true))
            mower.GameObject.SetActive(false);
        // Without a sun bank the mowers are still put away and only the sun is skipped.
        var bank = SunManagers.Instance;
        if (bank == null)
            return;
        bank.SunPoint = 0;
        bank.RichSunPoint(sun);
    }

    /// <summary>
    /// The interval is closed, so minColumn and maxColumn both get jars. With filled set, count is
    /// ignored.
    /// </summary>
    private static void Place(InitLevel level, JarType look, JarType contents, bool card, bool specified, PlantType plant, ZombieType zombie,
        CellColumn minColumn, CellColumn maxColumn, bool filled, int count) =>
        level.PlaceJarOnRandomCell(look, contents, card, specified, plant, zombie, CellLine.First, CellLine.Fifth, minColumn, maxColumn, true, filled, count);

    /// <summary>Lays out a random block of lines First..Fifth and the given columns; returns the block's size T (five times its column span).</summary>
    public static int RandomRegion(InitLevel level, CellColumn min, CellColumn max, int p, int q, int s)
    {
        // Five to Nine gives t = 20, although the closed block covers 5 columns, or 25 cells.
        int t = 5 * (max - min);
        // Divisions round down, and p + q is 15 for the callers here, so a remainder is left over.
        // With t = 20, p = 9, q = 6 and s = 0, plants is 180 / 16 = 11, 2 of them with the plant
        // look, and zombies is 120 / 16 = 7, 1 of them with the zombie look.
        int plants = (p + s) * t / 16;
        int plantLook = (p + s) * t / 64;
        Place(level, JarType.Plant, JarType.Plant, true, false, PlantType.None, ZombieType.None, min, max, false, plantLook);
        Place(level, JarType.Random, JarType.Plant, true, false, PlantType.None, ZombieType.None, min, max, false, plants - plantLook);
        int zombies = (q - s) * t / 16;
        int zombieLook = (q - s) * t / 64;
        Place(level, JarType.Zombie, JarType.Zombie, false, false, PlantType.None, ZombieType.None, min, max, false, zombieLook);
        Place(level, JarType.Random, JarType.Zombie, false, false, PlantType.None, ZombieType.None, min, max, false, zombies - zombieLook);
        int rest = t - plants - zombies;
        // Happens for example at t = 10, p = 9, q = 6, s = 1: 10 - 6 - 3 = 1. Half of 1 would
        // round to 0, so a coin toss picks the contents, and the filling call below is not
        // reached.
        if (rest == 1)
        {
            bool plant = Random.Range(0, 2) == 0;
            Place(level, JarType.Random, plant ? JarType.Plant : JarType.Zombie, plant, false, PlantType.None, ZombieType.None, min, max, false, 1);
            return t;
        }
        Place(level, JarType.Random, JarType.Zombie, false, false, PlantType.None, ZombieType.None, min, max, false, rest / 2);
        // Must come last, because it gives a plant jar to the cells of the block that are still
        // free.
        Place(level, JarType.Random, JarType.Plant, true, false, PlantType.None, ZombieType.None, min, max, true, 100);
        return t;
    }

    private static void NightFeatures(InitLevel level, int t)
    {
        var night = level.GetComponent<NightLevelMechanism>();
        night?.ProducePhantomCell(Random.Range(0, 6));
        night?.ProduceShiftCell(Random.Range(0, 6));
        if (t <= 25)
            night?.RandomProduceTombstone(Random.Range(2, 7));
    }

    private static void RestoreKeptMazeJars(InitLevel level)
    {
        var container = level.GetComponent<LevelJarContainer>();
        // The eight lists are parallel: entry i of each describes the same jar, as KeepMazeJar
        // adds to all of them together. A new jar property needs its list in both places.
        int count = LevelStart.SavedCount("maze jars", TheJarMazeManager.SpriteJarTypes.Count, TheJarMazeManager.ContainJarTypes.Count,
            TheJarMazeManager.IsProduceCards.Count, TheJarMazeManager.IsSpecifieds.Count, TheJarMazeManager.JarPlantTypes.Count,
            TheJarMazeManager.JarZombieTypes.Count, TheJarMazeManager.JarCellLines.Count, TheJarMazeManager.JarCellColumns.Count);
        for (int i = 0; i < count; i++)
            container?.ProduceTargetJar(TheJarMazeManager.SpriteJarTypes[i], TheJarMazeManager.ContainJarTypes[i], TheJarMazeManager.IsProduceCards[i],
                TheJarMazeManager.IsSpecifieds[i], TheJarMazeManager.JarPlantTypes[i], TheJarMazeManager.JarZombieTypes[i],
                TheJarMazeManager.JarCellLines[i], TheJarMazeManager.JarCellColumns[i]);
    }

    private static void RestoreKeptPlantJars(InitLevel level)
    {
        var container = level.GetComponent<LevelJarContainer>();
        int count = LevelStart.SavedCount("kept plant jars", FinishLevelStaticManager.PlantJars.Count,
            FinishLevelStaticManager.PlantJars_Line.Count, FinishLevelStaticManager.PlantJars_Column.Count);
        // Only plant type and cell are stored, because SavePlantJar keeps nothing but jars with
        // the plant look; the other arguments can be constants.
        for (int i = 0; i < count; i++)
            container?.ProduceTargetJar(JarType.Plant, JarType.Plant, true, true, FinishLevelStaticManager.PlantJars[i], ZombieType.None,
                FinishLevelStaticManager.PlantJars_Line[i], FinishLevelStaticManager.PlantJars_Column[i]);
    }

    /// <summary>
    /// Brings back an endless game left half-way. The jars go back by line and column, so a jar whose cell
    /// is not on this lawn is skipped; the cell states and tombstones go back by cell order, and only as
    /// far as both the saved lists and this lawn reach, which is logged when they differ.
    /// </summary>
    public static void RestoreEndlessLayout(InitLevel level)
    {
        var container = level.GetComponent<LevelJarContainer>();
        int jars = LevelStart.SavedCount("endless jars", KnockOnTheJarManager.SpriteJarTypes.Count, KnockOnTheJarManager.ContainJarTypes.Count,
            KnockOnTheJarManager.IsProduceCards.Count, KnockOnTheJarManager.IsSpecifieds.Count, KnockOnTheJarManager.JarPlantTypes.Count,
            KnockOnTheJarManager.JarZombieTypes.Count, KnockOnTheJarManager.JarCellLines.Count, KnockOnTheJarManager.JarCellColumns.Count);
        // The specified flag is passed as true instead of the saved one, so each jar is asked for
        // by its stored plant or zombie type.
        for (int i = 0; i < jars; i++)
            container?.ProduceTargetJar(KnockOnTheJarManager.SpriteJarTypes[i], KnockOnTheJarManager.ContainJarTypes[i], KnockOnTheJarManager.IsProduceCards[i],
                true, KnockOnTheJarManager.JarPlantTypes[i], KnockOnTheJarManager.JarZombieTypes[i],
                KnockOnTheJarManager.JarCellLines[i], KnockOnTheJarManager.JarCellColumns[i]);
        // Entries match cells by index in level.Cells, the order SaveEndlessLayout wrote them in.
        // Null cells have entries too, so skipping one keeps the rest aligned.
        var cells = level.Cells;
        int states = LevelStart.SavedCount("endless cell states", KnockOnTheJarManager.cellStates.Count, cells.Length);
        for (int i = 0; i < states; i++)
            if (cells[i] != null)
                cells[i].ShiftState(KnockOnTheJarManager.cellStates[i]);
        int stones = LevelStart.SavedCount("endless tombstones", KnockOnTheJarManager.Tombstones.Count, cells.Length);
        var night = level.GetComponent<NightLevelMechanism>();
        for (int i = 0; i < stones; i++)
            if (KnockOnTheJarManager.Tombstones[i] && cells[i] != null)
                night?.ProduceTombstone(cells[i].cellLine, cells[i].cellColumn, true);
    }

    /// <summary>Between 10 and 21 marks on distinct cells: after every draw the bound is drawn anew.</summary>
    private static void PlaceJarMarks(InitLevel level)
    {
        var cells = level.Cells;
        if (cells.Length == 0 || level.jarMark.Length == 0)
            return;
        int marks = 0;
        int bound;
        do
        {
            var cell = cells[Random.Range(0, cells.Length)];
            if (cell != null && cell.GetComponentInChildren<JarMark>() == null)
            {
                // Parented to the cell, so the test above finds the mark on a later draw, and
                // FloorEnd finds it when it looks for plants to keep.
                var made = Component.Instantiate(level.jarMark, cell.Transform.Position, cell.Transform);
                var mark = made?.GetComponent<JarMark>();
                if (mark != null)
                {
                    mark.TargetCell = cell;
                    marks++;
                }
            }
            // Redrawn even when no mark was placed. At 10 marks the loop ends only on a draw of
            // 10, 1 chance in 12; at 21 any draw ends it. On a lawn of fewer than 10 cells the
            // cell count is the limit.
            bound = Random.Range(10, 22);
        }
        while (marks < bound && marks < cells.Length);
    }
}
