namespace Game.Tests.Campaign;

/// <summary>
/// The jar games: the lawn is won once every jar is broken and every zombie gone. The player breaks the jars
/// by clicking them, those that show a plant first, then those whose look tells nothing, then those that show a
/// zombie; a jar that may hold a zombie only while no zombie walks and no card waits. A jar a lantern lights shows
/// what it holds, so the lantern stands where it lights most of the jars that tell nothing. The free card a plant
/// jar gives is planted at once where it serves: shooters on the back columns of the lines where zombies walk
/// or wait in jars, walls and eaters ahead of them, mines and bombs on the way of a zombie that walks, a card that
/// grows on a plant on that plant; a card no cell takes is put down. The cards of its bank (where the game gives
/// some) serve the same way. Ordinary plants keep off the phantom and shift cells; a shooter goes on a phantom cell
/// behind a zombie that walks in the phantom world, where no other plant reaches it, and a bomb on a cell of its
/// target's world. The maze plays its own way (<see cref="MazePlay"/>) with these hands.
/// The plain game, whose plants are only its jars' few and whose zombies come only as its jars are broken, is played
/// gathered: the free shooters, walls, eaters and mines go on one line at a time until it wears down the toughest
/// zombie a jar may hold, and a jar that may hold one is opened only on a lawn gone quiet, on a line so made ready;
/// the glove brings the plants of a line whose jars are gone to the next such line.
/// </summary>
public sealed class JarPlay(LevelHand hand) : ILevelPlay
{
    private static readonly PlantType[] Shooters =
        [PlantType.PeaShooter, PlantType.DoubleShooter, PlantType.SnowPea, PlantType.Cabbagepult, PlantType.PotatoSapper, PlantType.RandomPlantPresent];

    /// <summary>The plants that answer a zombie where it walks: kept in hand, while they may be, until one does.</summary>
    public static readonly PlantType[] Answers = [PlantType.Wallnut, PlantType.Chomper, PlantType.CherryBomb, PlantType.PotatoMine];

    /// <summary>The answers that end a zombie by themselves.</summary>
    private static readonly PlantType[] Killers = [PlantType.Chomper, PlantType.CherryBomb, PlantType.PotatoMine];

    private static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth];

    /// <summary>Where the walls and eaters stand: ahead of the shooters, behind the jars.</summary>
    private const int GuardColumn = 5;


    private const float MineArming = 15.5f;

    public void Step()
    {
        var zombies = LawnSight.Zombies();
        if (zombies.Count > 0)
            lastZombie = Time.GameTime;
        if (TryPlantLoose(zombies) || TryBank(zombies) || TryGlove(zombies) || Plain && TryGather(zombies) || !LevelStaticManager.IsPlantCardCanShiftState)
            return;
        var jars = LawnSight.Level.GetComponentsInChildren<Jar>().Where(static j => j.IsCanClick && !j.IsBroken).ToList();
        if (Plain)
        {
            BreakGathered(jars, zombies);
            return;
        }
        // A card kept in hand for a zombie is spent best on a jar that shows one.
        bool waiting = Loose().Any(static c => Answers.Contains(c.plantType));
        // A jar that may let a zombie out is opened on a line that shoots, the line that shoots most first; only where no
        // line that shoots has one left, on a line that holds an answer.
        // A wall alone answers nothing on a line without a shooter; the last jars, where no line shoots, wait for a quiet lawn.
        var next = First(jars.Where(static j => Shows(j) == JarType.Plant || j.OnCell is { } cell && Fire(cell.cellLine) > 0), waiting)
            ?? First(jars.Where(static j => Shows(j) != JarType.Zombie || Loose().Any(static c => Killers.Contains(c.plantType))), waiting)
            ?? (zombies.Count == 0 && Loose().All(static c => !Answers.Contains(c.plantType)) ? First(jars, waiting) : null);
        if (next == null)
            return;
        if (Shows(next) != JarType.Plant)
        {
            // What a jar lets out takes a moment to show: the next one waits for it.
            // Nor while a card the bank can pay for still cools: the zombie it may let out finds it ready.
            if (zombies.Count > 0 || Loose().Any(static c => !Answers.Contains(c.plantType)) || Time.GameTime - lastBreak < Settle
                || hand.Bank().Any(static c => c.cardState == CardState.Cooling && c.NeedSunPoint <= SunManagers.Instance!.SunPoint)
                || RandomJarPlay.Prepare(hand, next))
                return;
            lastBreak = Time.GameTime;
        }
        Break(next);
    }

    private void Break(Jar jar)
    {
        hand.Host.ClickWorld(jar.Transform.Position with { Z = 0 });
        hand.Host.RunFrames(3);
    }

    /// <summary>The plain game: its named jars, no bank and no sun, and nothing comes but what its jars let out.</summary>
    private static bool Plain => LevelStaticManager.MiniGame == MiniGame.KnockOnTheJar;

    /// <summary>The toughest zombie the plain game's jars hold (the nut and screen-door zombies): what a line must wear down before a jar on it that may hold one is opened.</summary>
    private const float Toughest = 1850;

    private const float MineBlast = 1800;

    /// <summary>How much longer a wall keeps a zombie under its line's fire, in crossings.</summary>
    private const float WallHold = 1;

    /// <summary>
    /// The plain game's jars: those that show a plant whenever, the others one at a time on a quiet lawn and only on a
    /// line that wears down the toughest zombie they may hold, those whose look tells nothing first, furthest from the
    /// house first so that what comes walks the whole line. A cherry bomb in hand stands for a line's missing strength,
    /// and is spent best on a jar that shows a zombie. Where no line is ready and the glove can gather none, the jar
    /// goes on the strongest line.
    /// </summary>
    private void BreakGathered(List<Jar> jars, List<Zombie> zombies)
    {
        var next = jars.Where(static j => Shows(j) == JarType.Plant).MinBy(static j => j.Transform.Position.X);
        if (next == null)
        {
            bool bomb = Loose().Any(static c => c.plantType == PlantType.CherryBomb);
            if (!Quiet(zombies) || Loose().Any(static c => c.plantType != PlantType.CherryBomb) || Time.GameTime - lastBreak < Settle)
                return;
            var risky = jars.Where(static j => j.OnCell != null).ToList();
            next = risky.Where(j => Ready(j, bomb))
                .OrderBy(j => Shows(j) == (bomb ? JarType.Zombie : JarType.Random) ? 0 : 1).ThenByDescending(static j => j.Transform.Position.X).FirstOrDefault();
            if (next == null)
            {
                // Before a jar is opened on a line that is not ready, a move the glove kept back gathers for it too, where
                // that makes the line ready: a move that does not is better kept for a line that has nothing.
                if (GatherMove(zombies, 0) is { } move && StrengthAfter(move) >= Toughest)
                {
                    if (Time.GameTime - lastMove >= MoveEvery)
                        Move(move.From, move.To);
                    return;
                }
                next = risky.OrderBy(static j => Shows(j) == JarType.Random ? 0 : 1).ThenByDescending(static j => Strength(j.OnCell!.cellLine) - Need(j).Need)
                    .ThenByDescending(static j => j.Transform.Position.X).FirstOrDefault();
            }
            if (next == null || Arming(next.OnCell!.cellLine))
                return;
        }
        lastBreak = Time.GameTime;
        Break(next);
    }

    /// <summary>Whether a jar that may hold a zombie can be opened: its line wears down what it may hold, and no mine of the line still arms.</summary>
    private static bool Ready(Jar jar, bool bomb) => Need(jar) is var (need, smashed)
        && Strength(jar.OnCell!.cellLine, !smashed) + (bomb ? MineBlast : 0) >= need && !Arming(jar.OnCell.cellLine);

    private static bool Arming(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Any(c => LawnSight.Cell(line, c)?.currectPlant?.GetComponent<PotatoMine>() is { HasBoom: false, IsMiniPotatoMine: false, IsPotatoReady: false });

    /// <summary>The zombie a lantern shows in a jar, if it shows one.</summary>
    private static ZombieType ShownZombie(Jar jar) =>
        jar.SpriteRenderer?.LookId is { } look ? Enum.GetValues<ZombieType>().FirstOrDefault(k => k != ZombieType.None && ZombieFigure.LookOf(k) == look) : ZombieType.None;

    /// <summary>
    /// What a line must wear down before the jar is opened, and whether its walls count: for the zombie a lantern
    /// shows in it, else for the toughest the plain game's jars hold. The giant flattens walls, and when it falls
    /// lets out a nut zombie and a plain one.
    /// </summary>
    private static (float Need, bool Smashed) Need(Jar jar) =>
        ShownZombie(jar) is var shown and not ZombieType.None ? (NeedOf(shown), shown == ZombieType.QianJun) : (Toughest, false);

    private static float NeedOf(ZombieType kind) => kind switch
    {
        ZombieType.NormalZombie => 400,
        ZombieType.PoleVaultingZombie => 600,
        ZombieType.HerbicideZombie => 800,
        ZombieType.QianJun => 3300,
        _ => Toughest,
    };

    /// <summary>
    /// What a line wears down of the first zombie let out on it: its fire over the crossing, longer for each wall
    /// that holds the zombie under it, with a mine's blast and an idle chomper's bite; with the fire and walls given
    /// more, what it would wear down once they stood there.
    /// </summary>
    public static float Strength(CellLine line, bool wallsHold = true, int moreFire = 0, int moreWalls = 0)
    {
        float extra = 0;
        int walls = moreWalls;
        for (int c = 0; c < LawnLayout.Columns; c++)
        {
            if (LawnSight.Cell(line, c)?.currectPlant is not { } p || p.GetPlantPhantom())
                continue;
            if (p.plantType is PlantType.Wallnut or PlantType.Tallnut or PlantType.BombWallnut)
                walls++;
            else if (p.GetComponent<PotatoMine>() is { HasBoom: false, IsMiniPotatoMine: false })
                extra += MineBlast;
            else if (p.GetComponent<ChomperAttackLogic>() is { Eating: false })
                extra += Toughest;
        }
        return extra + HeldByAShooter * (Fire(line) + moreFire) * (1 + (wallsHold ? WallHold * walls : 0));
    }

    /// <summary>The strength of the line a glove move goes to, once the plant moved stands there.</summary>
    private static float StrengthAfter(((CellLine Line, int Column) From, (CellLine Line, int Column) To) move)
    {
        var kind = LawnSight.Cell(move.From.Line, move.From.Column)!.currectPlant!.plantType;
        bool wall = kind is PlantType.Wallnut or PlantType.Tallnut;
        return Strength(move.To.Line, true, wall ? 0 : Shots(kind), wall ? 1 : 0);
    }

    /// <summary>The jars of a line that may hold a zombie, one that shows a zombie counted twice.</summary>
    private static int Risky(CellLine line) =>
        LawnSight.Level.GetComponentsInChildren<Jar>().Where(j => !j.IsBroken && j.OnCell?.cellLine == line).Sum(static j => Shows(j) switch { JarType.Zombie => 2, JarType.Random => 1, _ => 0 });

    /// <summary>
    /// The line the plants gather on: of the lines with jars that may hold a zombie, the strongest that is not yet
    /// ready, so that one line is made ready before the next; once every such line is ready, the weakest.
    /// </summary>
    private static CellLine? Gathering()
    {
        var lines = LawnSight.Lines.Where(static l => Risky(l) > 0).ToList();
        return lines.Where(static l => Strength(l) < Toughest).OrderByDescending(static l => Strength(l)).ThenByDescending(Risky).ThenBy(static l => Array.IndexOf(MiddleFirst, l))
                .Select(static l => (CellLine?)l).FirstOrDefault()
            ?? lines.OrderBy(static l => Strength(l)).ThenByDescending(Risky).Select(static l => (CellLine?)l).FirstOrDefault();
    }

    /// <summary>The line of a zombie that its line's strength does not wear down, the worst first.</summary>
    private static CellLine? Threatened(List<Zombie> zombies) =>
        zombies.GroupBy(static z => z.ZombieOnLine).Select(static g => (Line: g.Key, Short: g.Sum(LawnSight.Toughness) - Strength(g.Key)))
            .Where(static g => g.Short > 0).OrderByDescending(static g => g.Short).Select(static g => (CellLine?)g.Line).FirstOrDefault();

    /// <summary>The columns just behind a line's nearest jar, nearest first: where a wall, an eater or a mine meets what the jars let out.</summary>
    private static int[] Ahead(CellLine line)
    {
        int nearest = LawnSight.Level.GetComponentsInChildren<Jar>().Where(j => !j.IsBroken && j.OnCell?.cellLine == line)
            .Select(static j => (int)j.OnCell!.cellColumn).DefaultIfEmpty(LawnLayout.Columns).Min();
        return [.. Enumerable.Range(BackColumns, Math.Max(0, nearest - BackColumns)).Reverse()];
    }

    /// <summary>Where the shooters stand: the back of the lawn, the longest way from the jars.</summary>
    private const int BackColumns = 4;

    /// <summary>The plain game's cell for a free card: on the line a walking zombie threatens, else on the line the plants gather on.</summary>
    private static (CellLine Line, int Column)? GatheredAim(PlantType kind, List<Zombie> zombies)
    {
        if ((Threatened(zombies) ?? Gathering()) is not { } line)
            return null;
        if (Shooters.Contains(kind) || Shots(kind) > 0)
            return FirstOrdinary([line], [0, 1, 2, 3, 4, 5], zombies);
        return kind switch
        {
            PlantType.Wallnut or PlantType.Tallnut or PlantType.BombWallnut or PlantType.Chomper => FirstOrdinary([line], Ahead(line), zombies),
            PlantType.PotatoMine when zombies.Count == 0 => FirstOrdinary([line], Ahead(line), zombies),
            _ => null,
        };
    }

    /// <summary>
    /// On a quiet lawn, the glove moves a plant from a line whose jars are gone to the line the plants gather on while
    /// that line is not ready: a shooter, or a wall where the line's fire gains more from it.
    /// </summary>
    private bool TryGather(List<Zombie> zombies)
    {
        if (!Quiet(zombies) || Time.GameTime - lastMove < MoveEvery || GatherMove(zombies, KeptMoves) is not { } move)
            return false;
        Move(move.From, move.To);
        return true;
    }

    /// <summary>The glove's moves kept for a line a walking zombie threatens: a giant that falls lets out two more.</summary>
    private const int KeptMoves = 2;

    private static ((CellLine Line, int Column) From, (CellLine Line, int Column) To)? GatherMove(List<Zombie> zombies, int kept)
    {
        if (!GloveReady() || LawnSight.Level.GetComponentInChildren<Glovel>() is { IsLimitUseTimes: true } glove && glove.UseTimes <= kept
            || Gathering() is not { } line || Strength(line) >= Toughest)
            return null;
        int fire = Fire(line);
        var from = Cells().Where(static at => Risky(at.Line) == 0 && LawnSight.Cell(at.Line, at.Column)?.currectPlant is { } p && !p.GetPlantPhantom())
            .Select(at => (At: at, Kind: LawnSight.Cell(at.Line, at.Column)!.currectPlant!.plantType))
            .Select(f => (f.At, f.Kind, Gain: f.Kind is PlantType.Wallnut or PlantType.Tallnut ? fire : Shots(f.Kind) * 2))
            .Where(static f => f.Gain > 0).OrderByDescending(static f => f.Gain).FirstOrDefault();
        if (from.Gain == 0)
            return null;
        var to = from.Kind is PlantType.Wallnut or PlantType.Tallnut ? FirstOrdinary([line], Ahead(line), zombies) : FirstOrdinary([line], [0, 1, 2, 3, 4, 5], zombies);
        return to is { } cell ? (from.At, cell) : null;
    }

    /// <summary>
    /// The jar to open next of those given: plants first, then a line's fire and plants, then the jar nearest the
    /// house (of the orders tried, the one that lost fewest lawns of the plain game).
    /// </summary>
    private static Jar? First(IEnumerable<Jar> jars, bool waiting) =>
        jars.OrderBy(j => Shows(j) switch { JarType.Plant => 0, JarType.Zombie when waiting => 1, JarType.Random => 2, _ => 3 })
            .ThenByDescending(static j => j.OnCell is { } cell ? Fire(cell.cellLine) * 2 + Defence(cell.cellLine) : 0)
            .ThenBy(static j => Shows(j) == JarType.Plant ? 0 : j.Transform.Position.X).FirstOrDefault();

    public const float Settle = 2.5f;

    private static readonly HashSet<string> PlantLooks = [.. Enum.GetValues<PlantType>().Select(CardBankContent.PlantLook)];

    /// <summary>What a jar shows it holds: a jar a lantern lights shows the card of its contents, any other only its look.</summary>
    public static JarType Shows(Jar jar) =>
        jar.SpriteRenderer?.LookId is { } look && PlantLooks.Contains(look) ? JarType.Plant
        : jar.SpriteRenderer?.LookId is { } other && Enum.GetValues<ZombieType>().Any(k => ZombieFigure.LookOf(k) == other) ? JarType.Zombie
        : jar.SpriteJarType;

    /// <summary>The loose cards no cell took: they are not tried again.</summary>
    private readonly HashSet<CardClick> refused = [];

    private float lastBreak = float.MinValue;

    /// <summary>When a zombie was last seen: a giant that falls lets two out a moment later, so a lawn is quiet only a while after.</summary>
    private float lastZombie = float.MinValue;

    private bool Quiet(List<Zombie> zombies) => zombies.Count == 0 && Time.GameTime - lastZombie >= Settle;

    public static IEnumerable<CardClick> Loose() =>
        LawnSight.Level.GetComponentsInChildren<CardClick>().Where(static c => c.GetComponent<WholeCard>() != null && c.GameObject.ActiveInHierarchy);

    public bool TryPlantLoose(List<Zombie> zombies)
    {
        foreach (var card in Loose())
        {
            // An answer to a zombie is kept for the zombie the next jar lets out, until the card starts to fade.
            bool fading = card.GetComponent<WholeCard>() is { } loose && loose.disappearTimer >= loose.disappearTime - WholeCard.ShineBefore;
            if (refused.Contains(card) || (Plain ? card.plantType == PlantType.CherryBomb : Answers.Contains(card.plantType)) && zombies.Count == 0 && !fading
                || (card.BasePlantType == PlantType.None ? Aim(card.plantType, zombies) : Base(card.BasePlantType)) is not { } aim)
                continue;
            hand.ClickUI(card.GameObject);
            var cell = LawnSight.Cell(aim.Line, aim.Column)!;
            hand.Host.ClickWorld(cell.Transform.Position);
            hand.Host.RunFrames(3);
            // A card the cell refused stays in hand, and a hand that holds a card breaks no jar.
            if (LevelStaticManager.IsPlantOnHand)
            {
                refused.Add(card);
                hand.Host.ClickWorld(cell.Transform.Position, 1);
                hand.Host.RunFrames(3);
            }
            return true;
        }
        return false;
    }

    private bool TryBank(List<Zombie> zombies)
    {
        foreach (var card in hand.Bank())
        {
            if (card.cardState == CardState.Cooling || SunManagers.Instance!.SunPoint < card.NeedSunPoint + Reserve(card)
                || card.plantType == PlantType.PotatoMine && MineAhead(zombies) == null
                || card.plantType is PlantType.CherryBomb or PlantType.SorrowPhantom or PlantType.PotatoMine && RandomJarPlay.MinesAnswer(zombies)
                || Aim(card.plantType, zombies) is not { } aim)
                continue;
            // A card that did not plant (the cell refused it) must not hold up the jars.
            if (hand.Plant(card.plantType, aim.Line, (CellColumn)aim.Column) != null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The sun a gamble on a present leaves for the bomb and a mine or two: the bank's sun does not come back, and
    /// they answer the zombie a jar lets out where no present may.
    /// </summary>
    private int Reserve(CardClick card) =>
        card.plantType == PlantType.RandomPlantPresent
            ? hand.Bank().Where(static c => c.plantType is PlantType.CherryBomb).Select(static c => c.NeedSunPoint + PresentSpare).DefaultIfEmpty(0).Max()
            : 0;

    private const int PresentSpare = 100;

    private static IEnumerable<(CellLine Line, int Column)> Cells() =>
        LawnSight.Lines.SelectMany(static l => Enumerable.Range(0, LawnLayout.Columns).Select(c => (Line: l, Column: c)));

    /// <summary>
    /// Where the glove is bought, it moves a shooter from a line no zombie walks to the back of one its zombies
    /// would get through, as far as its uses in the level go.
    /// </summary>
    public bool TryGlove(List<Zombie> zombies)
    {
        if (!GloveReady() || Time.GameTime - lastMove < MoveEvery)
            return false;
        var weak = zombies.Select(static z => z.ZombieOnLine).Distinct().Where(l => !Holds(l, zombies)).ToList();
        // A line keeps its last shooter while a jar on it may still let a zombie out.
        var from = Cells().Where(at => zombies.All(z => z.ZombieOnLine != at.Line) && (Fire(at.Line) > 1 || !MayHoldZombies(at.Line))
                && LawnSight.Cell(at.Line, at.Column)?.currectPlant?.plantType is { } k && Array.IndexOf(Shooters, k) is >= 0 and < 4)
            .OrderByDescending(static at => Fire(at.Line)).Select(static at => ((CellLine, int)?)at).FirstOrDefault();
        if (weak.Count == 0 || from is not { } source || LawnSight.FirstFree(weak, [0, 1, 2, 3, 4, 5], zombies) is not { } to)
            return false;
        Move(source, to);
        return true;
    }

    private static bool GloveReady() =>
        LawnSight.Level.GetComponentInChildren<Glovel>() is { IsReady: true } glove && !(glove.IsLimitUseTimes && glove.UseTimes <= 0)
        && LevelStaticManager.IsPlantCardCanShiftState;

    private void Move((CellLine Line, int Column) from, (CellLine Line, int Column) to)
    {
        lastMove = Time.GameTime;
        hand.Host.PressKey(Key.W);
        hand.Host.ClickWorld(LawnSight.Cell(from.Line, from.Column)!.Transform.Position);
        hand.Host.RunFrames(3);
        hand.Host.ClickWorld(LawnSight.Cell(to.Line, to.Column)!.Transform.Position);
        hand.Host.RunFrames(3);
        if (LevelStaticManager.IsUsingGlovel)
        {
            hand.Host.ClickWorld(LawnSight.Cell(to.Line, to.Column)!.Transform.Position, 1);
            hand.Host.RunFrames(3);
        }
    }

    /// <summary>A moved shooter is given time to show what it does before the next moves.</summary>
    private const float MoveEvery = 6;

    private float lastMove = float.MinValue;

    private static bool MayHoldZombies(CellLine line) =>
        LawnSight.Level.GetComponentsInChildren<Jar>().Any(j => !j.IsBroken && j.OnCell?.cellLine == line && Shows(j) != JarType.Plant);

    /// <summary>What one pea shooter's worth of fire wears down of a zombie's toughness while the zombie crosses the lawn.</summary>
    private const float HeldByAShooter = 500;

    /// <summary>Whether a line's shooters, with what the player holds for it or has planted against it, wear its zombies down before they reach the house.</summary>
    private static bool Holds(CellLine line, List<Zombie> zombies) =>
        Loose().Any(static c => Answers.Contains(c.plantType))
        || Enumerable.Range(0, LawnLayout.Columns).Any(c => LawnSight.Cell(line, c)?.currectPlant?.plantType is PlantType.CherryBomb or PlantType.PotatoMine or PlantType.Chomper)
        || zombies.Where(z => z.ZombieOnLine == line).Sum(LawnSight.Toughness) <= HeldByAShooter * Fire(line);

    /// <summary>A line's fire in pea shooters: a double shooter fires twice.</summary>
    public static int Fire(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Sum(c => LawnSight.Cell(line, c)?.currectPlant is { } p && !p.GetPlantPhantom() ? Shots(p.plantType) : 0);

    /// <summary>A kind's fire in pea shooters: what the jars of the whole catalogue may give, not only the plain game's.</summary>
    public static int Shots(PlantType kind) => kind switch
    {
        PlantType.GatlingPea => 4,
        PlantType.DoubleShooter or PlantType.Melonpult or PlantType.WinterMelo or PlantType.FireShooter => 2,
        PlantType.PeaShooter or PlantType.SnowPea or PlantType.Cabbagepult or PlantType.Cornpult or PlantType.Cactus or PlantType.AloeGunner
            or PlantType.PseudoStoneLotusPult => 1,
        _ => 0,
    };

    /// <summary>Whether a line has a plant of the phantom world that shoots, left of <paramref name="x"/>.</summary>
    private static bool Guarded(CellLine line, float x) =>
        Enumerable.Range(0, LawnLayout.Columns).Any(c => LawnLayout.ColumnX(c) < x - 1
            && LawnSight.Cell(line, c)?.currectPlant is { } p && p.GetPlantPhantom() && Shots(p.plantType) > 0);

    /// <summary>
    /// A free phantom cell behind the first walker of the phantom world on a line no phantom shooter guards: a plant
    /// there shoots into that world, where ordinary plants neither stop nor reach the walker.
    /// </summary>
    public static (CellLine Line, int Column)? PhantomGuardCell(List<Zombie> zombies) =>
        zombies.Where(static z => z.IsPhantom).OrderBy(static z => z.Transform.Position.X)
            .Where(z => !Guarded(z.ZombieOnLine, z.Transform.Position.X))
            .SelectMany(z => Enumerable.Range(0, LawnLayout.Columns)
                .Where(c => LawnLayout.ColumnX(c) < z.Transform.Position.X - LawnSight.Room - 0.5f && LawnSight.Plantable(z.ZombieOnLine, c)
                    && LawnSight.Cell(z.ZombieOnLine, c)!.cellState == CellState.PhantomCell)
                .Select(c => ((CellLine, int)?)(z.ZombieOnLine, c)))
            .FirstOrDefault();

    /// <summary>The first free cell, as <see cref="LawnSight.FirstFree"/>, off the phantom and shift cells, where an ordinary plant would stand in the wrong world.</summary>
    private static (CellLine Line, int Column)? FirstOrdinary(IEnumerable<CellLine> lines, int[] columns, List<Zombie> zombies)
    {
        foreach (var line in lines)
        {
            float front = LawnSight.Front(line, zombies);
            foreach (int c in columns)
            {
                if (LawnLayout.ColumnX(c) < front - LawnSight.Room && LawnSight.Plantable(line, c) && LawnSight.Cell(line, c)!.cellState == CellState.Grass
                    && LawnSight.Cell(line, c)!.RightCell is not { cellState: CellState.ShiftCell })
                    return (line, c);
            }
        }
        return LawnSight.FirstFree(lines, columns, zombies);
    }

    /// <summary>The cell of a plant that a card grows on.</summary>
    private static (CellLine Line, int Column)? Base(PlantType kind) =>
        Cells()
            .Where(at => LawnSight.Cell(at.Line, at.Column)?.currectPlant?.plantType == kind).Select(static at => ((CellLine, int)?)at).FirstOrDefault();

    /// <summary>The lines that need plants most: those where zombies walk, then those where jars that may hold one wait.</summary>
    private static IEnumerable<CellLine> Needy(List<Zombie> zombies)
    {
        var jars = LawnSight.Level.GetComponentsInChildren<Jar>().Where(static j => j.SpriteJarType != JarType.Plant && j.OnCell != null).ToList();
        return LawnSight.Lines.Where(MiddleFirst.Contains)
            .OrderByDescending(l => zombies.Where(z => z.ZombieOnLine == l).Sum(LawnSight.Toughness))
            .ThenByDescending(l => jars.Count(j => j.OnCell!.cellLine == l) - Defence(l))
            .ThenBy(l => Array.IndexOf(MiddleFirst, l));
    }

    private static IEnumerable<Jar> Unknown() =>
        LawnSight.Level.GetComponentsInChildren<Jar>().Where(static j => !j.IsBroken && j.OnCell != null && Shows(j) == JarType.Random);

    private static int ShootersOn(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)?.currectPlant is { } p && !p.GetPlantPhantom() && Shots(p.plantType) > 0);

    private static int Defence(CellLine line) => Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)?.currectPlant != null);

    /// <summary>
    /// A cell on the way of a walking zombie that a mine planted now reaches armed before the zombie does; where
    /// <paramref name="meets"/> is given, only a cell whose mine it says meets the zombie.
    /// </summary>
    public static (CellLine Line, int Column)? MineAhead(List<Zombie> zombies, Func<Zombie, CellScript, bool>? meets = null)
    {
        foreach (var z in zombies.Where(static z => z.GetComponent<PoleVaultingZombie>() is not { HasJump: false }))
        {
            float x = z.Transform.Position.X;
            int c = LawnSight.ColumnOf(x - MineArming * NormalZombieContent.WalkSpeed * Math.Max(z.animatorSpeed, 0.5f));
            for (; c >= 0; c--)
            {
                if (LawnSight.Plantable(z.ZombieOnLine, c) && LawnLayout.ColumnX(c) < x - LawnSight.Room && (meets == null || meets(z, LawnSight.Cell(z.ZombieOnLine, c)!)))
                    return (z.ZombieOnLine, c);
            }
        }
        return null;
    }

    public static (CellLine Line, int Column)? Aim(PlantType kind, List<Zombie> zombies)
    {
        if (Plain && GatheredAim(kind, zombies) is { } gathered)
            return gathered;
        // Shooters are spread over the lines first: a zombie walks through all else on a line that has none.
        if (Shooters.Contains(kind) || Shots(kind) > 0)
            return (Shots(kind) > 0 ? PhantomGuardCell(zombies) : null) ?? FirstOrdinary(Needy(zombies).OrderBy(ShootersOn), [0, 1, 2, 3], zombies);
        switch (kind)
        {
            // A free puff-shroom reaches only a few cells: it stands in front, where it shoots and shields.
            case PlantType.PuffShroom:
                return FirstOrdinary(Needy(zombies), [GuardColumn + 1, GuardColumn, GuardColumn - 1], zombies);
            case PlantType.Wallnut or PlantType.Tallnut or PlantType.BombWallnut or PlantType.Chomper:
                return FirstOrdinary(Needy(zombies), [GuardColumn, GuardColumn - 1, GuardColumn + 1, GuardColumn - 2], zombies);
            case PlantType.CherryBomb or PlantType.SorrowPhantom:
                // A bomb waits for a crowd, or for a tough zombie; it bursts in the world of its cell, so it goes on a cell
                // of its target's world, on the target's column or beside it.
                var target = zombies.OrderByDescending(z => zombies.Count(o => Math.Abs((int)o.ZombieOnLine - (int)z.ZombieOnLine) <= 1 && MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < 1.3f) * 1000 + LawnSight.Toughness(z)).FirstOrDefault();
                if (target == null || target.Transform.Position.X > LawnLayout.ColumnX(LawnLayout.Columns - 1))
                    return null;
                int column = LawnSight.ColumnOf(target.Transform.Position.X);
                return new[] { column, column - 1, column + 1 }
                    .Where(c => c >= 0 && c < LawnLayout.Columns && LawnSight.Plantable(target.ZombieOnLine, c)
                        && LawnSight.Cell(target.ZombieOnLine, c)!.cellState == CellState.PhantomCell == target.IsPhantom)
                    .Select(c => ((CellLine, int)?)(target.ZombieOnLine, c)).FirstOrDefault();
            case PlantType.PotatoMine:
                // No zombie walks: the mine waits armed ahead of the shooters.
                return (Plain && Threatened(zombies) is { } line ? MineAhead([.. zombies.Where(z => z.ZombieOnLine == line)]) : null) ?? MineAhead(zombies) ?? LawnSight.FirstFree(Needy(zombies), [GuardColumn + 1, GuardColumn], zombies);
            // A lantern lights the jars around it, and shows what they hold: it stands where it lights most of those that tell nothing.
            case PlantType.Plantern:
                return Cells()
                    .Where(at => LawnSight.Plantable(at.Line, at.Column) && LawnLayout.ColumnX(at.Column) < LawnSight.Front(at.Line, zombies) - LawnSight.Room)
                    .Select(at => (At: at, Lit: Unknown().Count(j => Math.Abs((int)j.OnCell!.cellLine - (int)at.Line) <= 1 && Math.Abs((int)j.OnCell.cellColumn - at.Column) <= 1)))
                    .Where(static c => c.Lit > 0).OrderByDescending(static c => c.Lit).ThenBy(static c => c.At.Column)
                    .Select(static c => ((CellLine, int)?)c.At).FirstOrDefault() ?? LawnSight.FirstFree(Needy(zombies), [0, 1, 2, 3], zombies);
            // A grave buster stands only on a tombstone.
            case PlantType.Gravebuster:
                return Cells()
                    .Where(static at => LawnSight.Cell(at.Line, at.Column) is { HasTombstone: true, currectPlant: null }).Select(static at => ((CellLine, int)?)at).FirstOrDefault();
            default:
                return FirstOrdinary(Needy(zombies), [0, 1, 2, 3, 4], zombies);
        }
    }

}
