namespace Game.Tests.Campaign;

/// <summary>
/// The chess board as the player reckons with it: the pieces on the squares, and what the zombies will do after
/// a plant's move. Every zombie walks one line down its column, the vaulter hops the first plant ahead of it, the
/// mine arms on its fifth step and takes its captor with it, the ice-shroom freezes the zombies on its fifth step.
/// Line 0 is where the zombies enter, line 9 the plants' back line; a zombie that gets there wins.
/// </summary>
public sealed class ChessPosition
{
    public const int Lines = 10;
    public const int Columns = 9;

    /// <summary>A piece: its side and kind, the steps its mine or ice-shroom still has to go, whether its vaulter still holds the pole.</summary>
    public record struct Piece(bool Zombie, PlantType Plant, ZombieType Kind, int Steps = 0, bool Pole = false);

    private readonly Piece?[,] squares = new Piece?[Lines, Columns];

    public int Freeze { get; private set; }

    public bool Lost { get; private set; }

    public Piece? this[int line, int column] => squares[line, column];

    public ChessPosition(int freeze) => Freeze = freeze;

    private ChessPosition(ChessPosition other)
    {
        Array.Copy(other.squares, squares, squares.Length);
        Freeze = other.Freeze;
        Lost = other.Lost;
    }

    public void Put(int line, int column, Piece piece) => squares[line, column] = piece;

    public IEnumerable<(int Line, int Column, Piece Piece)> Pieces()
    {
        for (int l = 0; l < Lines; l++)
        {
            for (int c = 0; c < Columns; c++)
            {
                if (squares[l, c] is { } p)
                    yield return (l, c, p);
            }
        }
    }

    /// <summary>Every move of a plant: from, to, as its kind moves.</summary>
    public IEnumerable<(int FromLine, int FromColumn, int ToLine, int ToColumn)> PlantMoves()
    {
        foreach (var (l, c, p) in Pieces().ToList())
        {
            if (p.Zombie)
                continue;
            foreach (var (tl, tc) in Targets(l, c, p.Plant))
            {
                if (tl is >= 0 and < Lines && tc is >= 0 and < Columns && squares[tl, tc] is not { Zombie: false })
                    yield return (l, c, tl, tc);
            }
        }
    }

    /// <summary>The squares some plant could move to or take on now.</summary>
    public bool[,] Reach()
    {
        var reach = new bool[Lines, Columns];
        foreach (var (l, c, p) in Pieces())
        {
            if (p.Zombie)
                continue;
            foreach (var (tl, tc) in Targets(l, c, p.Plant))
            {
                if (tl is >= 0 and < Lines && tc is >= 0 and < Columns)
                    reach[tl, tc] = true;
            }
        }
        return reach;
    }

    private IEnumerable<(int, int)> Targets(int l, int c, PlantType kind)
    {
        switch (kind)
        {
            case PlantType.PeaShooter:
                foreach (var (dl, dc) in Straight)
                {
                    for (int tl = l + dl, tc = c + dc; tl is >= 0 and < Lines && tc is >= 0 and < Columns; tl += dl, tc += dc)
                    {
                        yield return (tl, tc);
                        if (squares[tl, tc] != null)
                            break;
                    }
                }
                break;
            case PlantType.Cabbagepult:
                foreach (var (dl, dc) in Straight)
                {
                    for (int n = 1; n <= 3; n++)
                        yield return (l + dl * n, c + dc * n);
                }
                break;
            case PlantType.PseudoStoneLotusPult:
                foreach (var (dl, dc) in Knight)
                    yield return (l + dl, c + dc);
                break;
            case PlantType.Wallnut:
                foreach (var (dl, dc) in Diagonal)
                {
                    // A piece beside it on its own line or column, on the side it rolls to, stands in its way.
                    if (!Occupied(l, c + dc) && !Occupied(l + dl, c))
                        yield return (l + 2 * dl, c + 2 * dc);
                }
                break;
            case PlantType.PotatoMine:
                foreach (var (dl, dc) in Diagonal)
                    yield return (l + dl, c + dc);
                break;
            case PlantType.SunFlower:
                foreach (var (dl, dc) in Straight)
                    yield return (l + dl, c + dc);
                break;
            case PlantType.Chomper:
                yield return (l - 1, c);
                yield return (l, c - 1);
                yield return (l, c + 1);
                break;
        }
    }

    private bool Occupied(int l, int c) => l is >= 0 and < Lines && c is >= 0 and < Columns && squares[l, c] != null;

    private static readonly (int, int)[] Straight = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly (int, int)[] Diagonal = [(-1, -1), (-1, 1), (1, -1), (1, 1)];
    private static readonly (int, int)[] Knight = [(-2, -1), (-2, 1), (2, -1), (2, 1), (-1, -2), (-1, 2), (1, -2), (1, 2)];

    /// <summary>The position after a plant's move and the zombies' answer.</summary>
    public ChessPosition After(int fromLine, int fromColumn, int toLine, int toColumn)
    {
        var next = new ChessPosition(this);
        var mover = next.squares[fromLine, fromColumn]!.Value;
        var taken = next.squares[toLine, toColumn];
        next.squares[fromLine, fromColumn] = null;
        // An armed mine blows up with the plant that takes it.
        next.squares[toLine, toColumn] = taken is { Kind: ZombieType.PotatoMineZombie, Steps: < 1 } ? null : mover;
        next.ZombiesWalk();
        return next;
    }

    private void ZombiesWalk()
    {
        if (Freeze > 0)
        {
            Freeze--;
            return;
        }
        var walkers = Pieces().Where(static p => p.Piece.Zombie).ToList();
        foreach (var (l, c, _) in walkers)
            squares[l, c] = null;
        bool frozen = false;
        foreach (var (l, c, z) in walkers)
        {
            if (l == Lines - 1)
            {
                Lost = true;
                continue;
            }
            var walker = z with { Steps = z.Steps - 1 };
            int to = l + 1;
            if (walker.Kind == ZombieType.IceShroomZombie && walker.Steps <= 0)
            {
                frozen = true;
                continue;
            }
            if (walker.Kind == ZombieType.PoleVaultingZombie && walker.Pole && to + 1 < Lines && squares[to, c] is { Zombie: false })
            {
                walker = walker with { Pole = false };
                to++;
            }
            if (squares[to, c] is { Zombie: false } eaten && eaten.Plant == PlantType.SunFlower)
                Lost = true;
            squares[to, c] = walker;
            if (to == Lines - 1)
                Lost = true;
        }
        if (!Pieces().Any(static p => !p.Piece.Zombie))
            Lost = true;
        // The freeze counts down at the end of the turn that set it, too.
        if (frozen)
            Freeze = IceShroomZombieChessman.FreezeTurns - 1;
    }
}
