using Game.Tests.Menus;

namespace Game.Tests.Campaign;

/// <summary>
/// A player of the chess-piece game: it picks the classic board on the game's menu, and for each move looks two
/// moves ahead on the board as it stands (the zombies' answers follow from their rules; the groups still to come
/// are not reckoned with) and plays the move that leaves the fewest and least advanced zombies, keeps its strong
/// pieces out of the zombies' way, and never lets more zombies near the back line than it has moves to take them.
/// It moves as a player does: a click on the piece, a look at the markers it shows, a click on the square.
/// </summary>
public sealed class ChessPlay(HeadlessHost host) : ILevelPlay
{
    /// <summary>What a plant is worth to the player: the far-reaching ones most.</summary>
    private static int Worth(PlantType kind) => kind switch
    {
        PlantType.PeaShooter => 900,
        PlantType.Cabbagepult => 600,
        PlantType.PseudoStoneLotusPult => 500,
        PlantType.Wallnut => 200,
        PlantType.PotatoMine => 150,
        PlantType.Chomper => 120,
        _ => 0,
    };

    private const int ZombieCost = 1000;
    private const int PerLineCost = 40;
    /// <summary>The ice-shroom freezes the zombies by itself; taking it is worth little.</summary>
    private const int IceCost = 150;
    private const int Unopposed = 4;
    private const int UnopposedCost = 600;
    private const double Lost = -1e12;
    private const double Overrun = -1e9;

    private static WholeMap? Map => ChessesSiegesStaticManager.wholeMap;

    public void Step()
    {
        if (SceneManager.ActiveSceneName == ChessContent.MenuScene)
        {
            host.ClickUI("VariantClassis");
            host.RunSeconds(ChessContent.TransitionTime + 0.5f);
            return;
        }
        if (Map is not { IsWin: false, IsFailed: false } map || !ChessesSiegesStaticManager.IsCanClick || map.Pieces().Any(static p => p.IsMoving))
            return;
        var position = Look(map);
        foreach (var move in Ranked(position))
        {
            if (Play(map, move))
                return;
        }
    }

    private static ChessPosition Look(WholeMap map)
    {
        var position = new ChessPosition(ChessesSiegesStaticManager.IceShroomZombieIcePauseWave);
        foreach (var piece in map.Pieces())
        {
            if (piece.TargetUnit is not { } square)
                continue;
            int steps = piece.GetComponent<PotatoMineZombieChessman>()?.InitiateWave ?? piece.GetComponent<IceShroomZombieChessman>()?.InitiateWave ?? 0;
            bool pole = piece.GetComponent<PoleVaultingZombieChessman>() is { IsJump: false };
            position.Put((int)square.mapLine - 1, (int)square.mapColumn - 1,
                new ChessPosition.Piece(piece.IsZombieChessman, piece.PlantType, piece.ZombieType, steps, pole));
        }
        return position;
    }

    /// <summary>The moves, best first, each judged by the best answer the player has to it a move later.</summary>
    private static IEnumerable<(int, int, int, int)> Ranked(ChessPosition position)
    {
        var judged = new List<((int, int, int, int) Move, double Score)>();
        foreach (var move in position.PlantMoves())
        {
            var next = position.After(move.FromLine, move.FromColumn, move.ToLine, move.ToColumn);
            double score = next.Lost ? Lost : Value(next) * 0.01;
            if (!next.Lost)
            {
                double best = Lost;
                foreach (var answer in next.PlantMoves())
                {
                    var after = next.After(answer.FromLine, answer.FromColumn, answer.ToLine, answer.ToColumn);
                    best = Math.Max(best, after.Lost ? Lost / 2 : Value(after));
                }
                score += best;
            }
            judged.Add((move, score));
        }
        return judged.OrderByDescending(static j => j.Score).Select(static j => j.Move);
    }

    private static double Value(ChessPosition position)
    {
        double value = 0;
        var turnsLeft = new List<int>();
        var reach = position.Reach();
        foreach (var (l, c, p) in position.Pieces())
        {
            if (!p.Zombie)
            {
                value += Worth(p.Plant);
                // A plant right under a zombie is eaten next, unless it moves.
                if (l > 0 && position[l - 1, c] is { Zombie: true })
                    value -= Worth(p.Plant) * 0.6;
                continue;
            }
            value -= p.Kind == ZombieType.IceShroomZombie && p.Steps > 0 ? IceCost : ZombieCost + PerLineCost * l * l;
            if (p.Kind == ZombieType.IceShroomZombie)
                continue;
            turnsLeft.Add(ChessPosition.Lines - 1 - l + position.Freeze);
            // A zombie in the lower half that no plant can take where it stands or where it steps next walks on unopposed.
            if (l >= Unopposed && !reach[l, c] && (l + 1 == ChessPosition.Lines || !reach[l + 1, c]))
                value -= UnopposedCost * (l - Unopposed + 1);
        }
        // One zombie is taken a move at best: more zombies within k steps of the back line than k is a lost game.
        turnsLeft.Sort();
        for (int k = 0; k < turnsLeft.Count; k++)
        {
            if (turnsLeft[k] < k + 1)
                value += Overrun * (k + 1 - turnsLeft[k]);
        }
        return value;
    }

    /// <summary>Plays a move by clicks; false, with the piece put back, when the markers do not show its square.</summary>
    private bool Play(WholeMap map, (int FromLine, int FromColumn, int ToLine, int ToColumn) move)
    {
        var (fromLine, fromColumn) = ((MapLine)(move.FromLine + 1), (MapColumn)(move.FromColumn + 1));
        var (toLine, toColumn) = ((MapLine)(move.ToLine + 1), (MapColumn)(move.ToColumn + 1));
        host.ClickWorld(ChessContent.SquarePosition(fromLine, fromColumn));
        host.RunSeconds(0.15f);
        var target = ChessContent.SquarePosition(toLine, toColumn);
        bool shown = map.GetComponentsInChildren<AllowMoveAnnex>()
            .Any(m => MathF.Abs(m.Transform.Position.X - target.X) < 0.01f && MathF.Abs(m.Transform.Position.Y - target.Y) < 0.01f);
        if (!shown)
        {
            host.ClickWorld(target, 1);
            host.RunFrames(2);
            return false;
        }
        host.ClickWorld(target);
        host.RunSeconds(1f);
        return true;
    }
}
