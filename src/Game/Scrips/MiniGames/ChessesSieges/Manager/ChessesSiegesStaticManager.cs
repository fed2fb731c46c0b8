namespace Game;

/// <summary>
/// The state of the chess-piece game, kept for the whole process: the variant, the side to move, the
/// selection and click gate, and the zombie side's budget, next group and countdown.
/// </summary>
public static class ChessesSiegesStaticManager
{
    public static ChessesSiegesGameMode chessesSiegesGameMode = ChessesSiegesGameMode.OnePlayer;
    public static ChessesSiegesMode CurrentChessesSiegesMode = ChessesSiegesMode.Classis;
    public static Classis_ChessesSiegeMode Classis_ChessesSiegeMode = Classis_ChessesSiegeMode.Classis;
    public static WholeMap? wholeMap;
    public static CurrentPlayingPlayer currentPlayingPlayer = CurrentPlayingPlayer.Plant;
    public static bool IsCanClick = true;
    public static List<ZombieType> NextZombies = [];
    public static int NextWaves;
    public static int TotalWaves;
    public static int Zombies;
    public static int IceShroomZombieIcePauseWave;

    private static Chessman? currentChessman;
    private static Chessman? movingChessman;

    /// <summary>The selected piece; a removed piece, or one of an earlier board, reads as none.</summary>
    public static Chessman? CurrentChessman
    {
        get => Alive(currentChessman);
        set => currentChessman = value;
    }

    /// <summary>The player's piece whose move is under way: until it lands, nothing reopens the click gate.</summary>
    public static Chessman? MovingChessman
    {
        get => Alive(movingChessman);
        set => movingChessman = value;
    }

    public static bool IsFastChess =>
        CurrentChessesSiegesMode == ChessesSiegesMode.Classis && Classis_ChessesSiegeMode == Classis_ChessesSiegeMode.FastChess;

    /// <summary>Seconds a piece takes to move one step.</summary>
    public static float MoveTime => IsFastChess ? 0.1f : 0.4f;

    private static Chessman? Alive(Chessman? chessman) =>
        chessman != null && !chessman.GameObject.IsDestroyed ? chessman : null;

    public static void StartNewGame(ChessesSiegesGameMode GameMode, ChessesSiegesMode mode, Classis_ChessesSiegeMode classis_ChessesSiegeMode)
    {
        chessesSiegesGameMode = GameMode;
        CurrentChessesSiegesMode = mode;
        // A new game always takes clicks, even if the last one was left in the middle of a move.
        IsCanClick = true;
        CurrentChessman = null;
        MovingChessman = null;
        currentPlayingPlayer = CurrentPlayingPlayer.Plant;
        if (mode != ChessesSiegesMode.Classis)
            return;
        Classis_ChessesSiegeMode = classis_ChessesSiegeMode;
        NextZombies.Clear();
        IceShroomZombieIcePauseWave = 0;
        NextWaves = 0;
        TotalWaves = 0;
    }

    /// <summary>The end of a plant turn: the freeze or the countdown goes down, and a group enters when it runs out.</summary>
    public static void ClassisModeWaveUp()
    {
        TotalWaves++;
        if (IceShroomZombieIcePauseWave > 0)
        {
            IceShroomZombieIcePauseWave--;
            if (IceShroomZombieIcePauseWave <= 0 && wholeMap != null)
            {
                foreach (var zombie in wholeMap.Zombies())
                    zombie.SetIcePause(false);
            }
        }
        else if (--NextWaves <= 0)
        {
            ClassisZombieCome();
            ClassisCarryZombies();
            NextWaves = Classis_ChessesSiegeMode == Classis_ChessesSiegeMode.Random
                ? NextZombies.Count / 2 + DrawInclusive(1, 2)
                : NextZombies.Count + DrawInclusive(0, 1);
            if (NextWaves >= 6)
                NextWaves = 6;
        }
        wholeMap?.chessesImage?.Show();
    }

    /// <summary>The next group enters on the first line, each zombie in a column of its own, crushing what stands there.</summary>
    public static void ClassisZombieCome()
    {
        var map = wholeMap;
        if (map == null || NextZombies.Count == 0)
            return;
        var free = new List<MapColumn>();
        for (var c = MapColumn.First; c <= MapColumn.Nineth; c++)
            free.Add(c);
        foreach (var kind in NextZombies)
        {
            if (free.Count == 0)
                break;
            var column = free[Random.Range(0, free.Count)];
            free.Remove(column);
            var square = map.Square(MapLine.First, column);
            if (square == null)
                continue;
            bool crushed = false;
            if (square.CurrentChessman is { } occupant)
            {
                occupant.KillTheChessman();
                crushed = true;
            }
            map.container?.CreatAChessman(PlantType.None, kind, MapLine.First, column);
            if (crushed && map.Zombies().FirstOrDefault() is { } first && first.KillChessAudios.Count > 0)
                Component.Instantiate(first.KillChessAudios[0], first.Transform.Position);
        }
    }

    /// <summary>Draws the next group from the board's zombie kinds by weight, within the budget.</summary>
    public static void ClassisCarryZombies()
    {
        NextZombies.Clear();
        var kinds = wholeMap?.container?.ZombieChessman.Select(t => t.ZombieType).ToList() ?? [];
        float total = TotalWaves;
        float a = total * 0.2f + 1 + LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.Easy => 1,
            NowDifficulty.Normal => 2,
            NowDifficulty.Difficult => total * 0.1f + 2,
            NowDifficulty.VeryDiffcult => total * 0.3f + 2,
            _ => 0,
        };
        if (Zombies < 1)
            return;
        float sum = 0;
        while (true)
        {
            // A group holds one ice-shroom zombie at most; when nothing else can be drawn the group ends.
            bool hasIce = NextZombies.Contains(ZombieType.IceShroomZombie);
            var drawable = hasIce ? kinds.Where(k => k != ZombieType.IceShroomZombie).ToList() : kinds;
            if (drawable.Count == 0)
                return;
            var kind = drawable[Random.Range(0, drawable.Count)];
            NextZombies.Add(kind);
            Zombies--;
            sum += Calculation.GetZombieWeight(kind);
            if (sum > a || Zombies < 1 || NextZombies.Count >= 8)
                return;
        }
    }

    /// <summary>
    /// A draw from <paramref name="min"/> to <paramref name="max"/> with both ends possible: the chess game's
    /// ranges ("2 to 3, each with probability 1/2") only make sense that way.
    /// </summary>
    public static int DrawInclusive(int min, int max) => Random.Range(min, max + 1);
}
