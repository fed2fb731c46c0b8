/*
 * Runs one piece of the chess board from click to landing. Click selects it and marks the squares
 * the legality test accepts; ChessManMoveToTargetUnit closes the click gate and starts the tween;
 * FinishMove captures, relinks piece and square, and passes the turn. In Classis mode a plant's
 * landing also runs ZombieTurn, which sends the zombies through the same TweenTo and FinishMove.
 * The selection, the click gate, the moving piece and the side to play are shared through
 * ChessesSiegesStaticManager.
 */
namespace Game;

/// <summary>
/// A piece of the chess board, plant or zombie. How it may move is set by its move parameters, which one
/// legality test combines; a player's move tweens it to its target and ends in <see cref="FinishMove"/>.
/// </summary>
public sealed class Chessman : Component
{
    public PlantType PlantType;
    public ZombieType ZombieType;
    /// <summary>
    /// Changes on landing, not at the start of a tween, so a moving piece still counts as standing
    /// on the square it left.
    /// </summary>
    public MapUnit? TargetUnit;
    /// <summary>
    /// Decides friend or foe in the legality test and in captures.
    /// </summary>
    public bool IsZombieChessman;
    public bool IsChoosing;

    /// <summary>
    /// Greatest distance in lines, a MapLine used as an offset: MapLine.Second means one line, as
    /// in ZombieTurn.
    /// </summary>
    public MapLine PerMoveLine;
    /// <summary>
    /// Makes the reach an exact distance: with a reach of three lines, one or two lines away is
    /// refused, while staying on the line still passes.
    /// </summary>
    public bool IsOnlyMoveLine;
    /// <summary>
    /// Refuses lines lower than the piece's own; IsOnlyDown refuses the greater ones, which is the
    /// direction the zombies walk.
    /// </summary>
    public bool IsOnlyUp;
    public bool IsOnlyDown;
    public MapColumn PerMoveColumn;
    public bool IsOnlyMoveColumn;
    /// <summary>
    /// Refuses greater columns; IsOnlyRight refuses lower ones.
    /// </summary>
    public bool IsOnlyLeft;
    public bool IsOnlyRight;
    /// <summary>
    /// Adds the edge of the rectangle set by SetLine and SetColumn to the reachable squares;
    /// squares off that edge still go through the line and column rules.
    /// </summary>
    public bool IsOnlyMoveSetRangeUnit;
    public MapLine SetLine;
    public MapColumn SetColumn;
    public bool IsOnlyMoveStraightLine;
    public bool IsCanNotMoveStarightLineUnit;
    public bool IsNotMoveIntersectUnit;
    public bool IsUnstoppable;

    public string AllowMoveAnnex = "";
    public List<GameObject> AllowMoveAnnexList = [];
    public List<string> KillChessAudios = [];
    public AudioSource? NoUnitToMoveAudio;
    public AudioSource? ChooseChessmanAudio;
    public AudioSource? CancelAudio;
    public AudioSource? SucceedMoveAudio;

    /// <summary>The disc under the figure; it lights up while the piece is being chosen.</summary>
    public SpriteRenderer? token;

    /// <summary>Caught in a blast that removes it a moment later: from then on it neither moves nor captures nor counts.</summary>
    public bool IsBlownUp;

    /// <summary>Between the start of a tween and its landing.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>
    /// Tells the player's move from a zombie's walk on landing, since both end in FinishMove.
    /// </summary>
    private bool isPlayerMove;

    private static WholeMap? Map => ChessesSiegesStaticManager.wholeMap;

    private static bool IsClassis => ChessesSiegesStaticManager.CurrentChessesSiegesMode == ChessesSiegesMode.Classis;

    protected override void Start()
    {
        if (TargetUnit != null)
            Transform.SetParent(TargetUnit.Transform, true);
        // A zombie that appears while a freeze is running missed the call that froze the others,
        // so it takes on the frozen state here.
        if (IsZombieChessman && ChessesSiegesStaticManager.IceShroomZombieIcePauseWave > 0)
            SetIcePause(true);
    }

    protected override void LateUpdate()
    {
        // Derived from IsChoosing each frame, so code that changes the flag need not touch the
        // disc.
        if (token != null)
            token.Variant = IsChoosing ? "Chosen" : "";
    }

    /// <summary>
    /// Sets only the animator flag, which ChessFrostShow reads to show the frost; what keeps the
    /// zombies from walking is the wave counter tested in ZombieTurn.
    /// </summary>
    public void SetIcePause(bool frozen) => GetComponent<Animator>()?.SetBool("IcePause", frozen);

    public void Click()
    {
        // Only a piece of the side to play responds, and a second click on the chosen piece lets
        // it go.
        var side = IsZombieChessman ? CurrentPlayingPlayer.Zombie : CurrentPlayingPlayer.Plant;
        if (side != ChessesSiegesStaticManager.currentPlayingPlayer)
            return;
        if (IsChoosing)
            CancelChoose();
        else
            ChooseThisChessman();
    }

    public void ChooseThisChessman()
    {
        // One piece is chosen at a time: a piece still half-chosen lets go.
        foreach (var other in Map?.Pieces() ?? [])
            other.IsChoosing = false;
        DeleteAllowMoveAnnexs();
        ChooseChessmanAudio?.Play();
        IsChoosing = true;
        // The probe that made the choice lives on for a moment; until it is gone this piece is not the
        // selection, or the same click would move it onto its own square.
        Map?.Delay(0.1f, () =>
        {
            // By now the piece may have been let go, found to have no move, or destroyed; then it
            // must not become the selection.
            if (IsChoosing && !GameObject.IsDestroyed)
                ChessesSiegesStaticManager.CurrentChessman = this;
        });
        ShowAllAllowMoveUnits();
    }

    public void ShowAllAllowMoveUnits()
    {
        // Empties the list without destroying markers; ChooseThisChessman has already called for
        // the old ones to be deleted.
        AllowMoveAnnexList.Clear();
        foreach (var square in Map?.Squares() ?? [])
        {
            if (!Judge_IsTargetMapUnitCanMoveTo(square))
                continue;
            if (Instantiate(AllowMoveAnnex, square.Transform.Position) is not { } marker)
                continue;
            if (marker.GetComponent<SpriteRenderer>() is { } look)
                look.Variant = square.CurrentChessman != null ? "Capture" : "";
            AllowMoveAnnexList.Add(marker);
        }
        if (AllowMoveAnnexList.Count > 0)
            return;
        // With no marker the choice is undone at once, and clearing IsChoosing also stops the
        // delayed selection in ChooseThisChessman.
        ChessesSiegesStaticManager.CurrentChessman = null;
        OpenClickGate();
        IsChoosing = false;
        NoUnitToMoveAudio?.Play();
        Log.Info("No Unit To Move");
    }

    /// <summary>Ends the selection, whichever piece it is called on.</summary>
    public void CancelChoose()
    {
        bool wasChoosing = false;
        foreach (var piece in Map?.Pieces() ?? [this])
        {
            wasChoosing |= piece.IsChoosing;
            piece.IsChoosing = false;
        }
        // Stays silent when no piece was chosen, as on a stray right click.
        if (wasChoosing)
            CancelAudio?.Play();
        OpenClickGate();
        DeleteAllowMoveAnnexs();
        ChessesSiegesStaticManager.CurrentChessman = null;
    }

    /// <summary>
    /// Searches under the map instead of using this piece's list, so markers put up by another
    /// piece go too.
    /// </summary>
    public void DeleteAllowMoveAnnexs()
    {
        foreach (var marker in Map?.GetComponentsInChildren<AllowMoveAnnex>() ?? [])
            marker.DeleteThis();
    }

    /// <summary>
    /// Combines four answers that must all be yes: line, column, shape with free path, and
    /// occupant. The piece's own square passes the line and column rules but is refused as held by
    /// its own side.
    /// </summary>
    public bool Judge_IsTargetMapUnitCanMoveTo(MapUnit mapUnit)
    {
        if (TargetUnit == null)
            return false;
        var t = TargetUnit;
        var u = mapUnit;
        bool l = LineRule(t.mapLine, u.mapLine);
        bool c = ColumnRule(t.mapColumn, u.mapColumn);
        // A ring square is excused from reach and direction flags, but not from the shape, path
        // and occupant tests below.
        if (IsOnlyMoveSetRangeUnit && IsOnRing(t, u))
            l = c = true;
        bool sameLine = u.mapLine == t.mapLine;
        bool sameColumn = u.mapColumn == t.mapColumn;
        bool s = true;
        // A straight move shares exactly one of line and column; sharing both is the piece's own
        // square, sharing neither is off the straight.
        if (IsOnlyMoveStraightLine && sameLine == sameColumn)
            s = false;
        if (IsCanNotMoveStarightLineUnit && (sameLine || sameColumn))
            s = false;
        // Refuses the four corners at the given steps. A ring two lines and two columns out has 16
        // squares; IsCanNotMoveStarightLineUnit removes 4 and the corners another 4, which leaves
        // the eight squares of a knight's move.
        if (IsNotMoveIntersectUnit)
        {
            var lineStep = IsOnlyMoveSetRangeUnit ? SetLine : PerMoveLine;
            var columnStep = IsOnlyMoveSetRangeUnit ? SetColumn : PerMoveColumn;
            bool cornerLine = u.mapLine == Calculation.ChessesSieges_LineAdd(t.mapLine, lineStep) || u.mapLine == Calculation.ChessesSieges_LineSubtract(t.mapLine, lineStep);
            bool cornerColumn = u.mapColumn == Calculation.ChessesSieges_ColumnAdd(t.mapColumn, columnStep) || u.mapColumn == Calculation.ChessesSieges_ColumnSubtract(t.mapColumn, columnStep);
            if (cornerLine && cornerColumn)
                s = false;
        }
        if (!IsUnstoppable && s)
            s = !IsBlocked(t, u);
        var occupant = u.CurrentChessman;
        bool free = occupant == null || occupant.IsZombieChessman != IsZombieChessman;
        return l && c && s && free;
    }

    /// <summary>
    /// The piece's own line passes whatever the flags say, which lets a piece move purely sideways.
    /// Otherwise the target must lie on a permitted side and within PerMoveLine, or exactly at that
    /// distance under IsOnlyMoveLine.
    /// </summary>
    private bool LineRule(MapLine t, MapLine u)
    {
        if (u == t)
            return true;
        if (Calculation.ChessesSieges_IsLineGreaterThan(u, t))
        {
            var reach = Calculation.ChessesSieges_LineAdd(t, PerMoveLine);
            if (IsOnlyDown || Calculation.ChessesSieges_IsLineLowerThan(reach, u))
                return false;
            return !IsOnlyMoveLine || u == reach || u == Calculation.ChessesSieges_LineSubtract(t, PerMoveLine);
        }
        var back = Calculation.ChessesSieges_LineSubtract(t, PerMoveLine);
        if (IsOnlyUp || Calculation.ChessesSieges_IsLineGreaterThan(back, u))
            return false;
        return !IsOnlyMoveLine || u == back;
    }

    /// <summary>
    /// The same test as LineRule, for columns: the own column passes, then side, reach and exact
    /// distance are checked.
    /// </summary>
    private bool ColumnRule(MapColumn t, MapColumn u)
    {
        if (u == t)
            return true;
        if (Calculation.ChessesSieges_IsColumnGreaterThan(u, t))
        {
            var reach = Calculation.ChessesSieges_ColumnAdd(t, PerMoveColumn);
            if (IsOnlyLeft || Calculation.ChessesSieges_IsColumnLowerThan(reach, u))
                return false;
            return !IsOnlyMoveColumn || u == reach || u == Calculation.ChessesSieges_ColumnSubtract(t, PerMoveColumn);
        }
        var back = Calculation.ChessesSieges_ColumnSubtract(t, PerMoveColumn);
        if (IsOnlyRight || Calculation.ChessesSieges_IsColumnGreaterThan(back, u))
            return false;
        return !IsOnlyMoveColumn || u == back;
    }

    /// <summary>
    /// True on the edge of the rectangle only, not inside it. With both offsets at one step, these
    /// are the eight neighbouring squares.
    /// </summary>
    private bool IsOnRing(MapUnit t, MapUnit u)
    {
        var up = Calculation.ChessesSieges_LineAdd(t.mapLine, SetLine);
        var down = Calculation.ChessesSieges_LineSubtract(t.mapLine, SetLine);
        var right = Calculation.ChessesSieges_ColumnAdd(t.mapColumn, SetColumn);
        var left = Calculation.ChessesSieges_ColumnSubtract(t.mapColumn, SetColumn);
        bool withinColumns = u.mapColumn == left || u.mapColumn == right
            || (Calculation.ChessesSieges_IsColumnGreaterThan(u.mapColumn, left) && Calculation.ChessesSieges_IsColumnLowerThan(u.mapColumn, right));
        bool withinLines = u.mapLine == down || u.mapLine == up
            || (Calculation.ChessesSieges_IsLineGreaterThan(u.mapLine, down) && Calculation.ChessesSieges_IsLineLowerThan(u.mapLine, up));
        return ((u.mapLine == up || u.mapLine == down) && withinColumns)
            || ((u.mapColumn == right || u.mapColumn == left) && withinLines);
    }

    /// <summary>A piece on the same line or column cuts off everything beyond it on its side.</summary>
    private bool IsBlocked(MapUnit t, MapUnit u)
    {
        foreach (var other in Map?.Pieces() ?? [])
        {
            if (other == this || other.TargetUnit is not { } q)
                continue;
            // Only a piece sharing exactly one of line and column can block; diagonal ones are
            // passed over.
            if ((q.mapLine == t.mapLine) == (q.mapColumn == t.mapColumn))
                continue;
            // The comparison ignores the target's line: a piece one column to the greater side on
            // the same line blocks squares two or more columns that way on every line. The
            // blocker's own square stays reachable, so it can be captured.
            if (Calculation.ChessesSieges_IsColumnGreaterThan(q.mapColumn, t.mapColumn))
            {
                if (Calculation.ChessesSieges_IsColumnGreaterThan(u.mapColumn, q.mapColumn))
                    return true;
            }
            else if (Calculation.ChessesSieges_IsColumnLowerThan(q.mapColumn, t.mapColumn) && Calculation.ChessesSieges_IsColumnLowerThan(u.mapColumn, q.mapColumn))
                return true;
            if (Calculation.ChessesSieges_IsLineGreaterThan(q.mapLine, t.mapLine))
            {
                if (Calculation.ChessesSieges_IsLineGreaterThan(u.mapLine, q.mapLine))
                    return true;
            }
            else if (Calculation.ChessesSieges_IsLineLowerThan(q.mapLine, t.mapLine) && Calculation.ChessesSieges_IsLineLowerThan(u.mapLine, q.mapLine))
                return true;
        }
        return false;
    }

    /// <summary>The player's move: once started it always lands and hands the turn to the zombies.</summary>
    public void ChessManMoveToTargetUnit(MapUnit mapUnit)
    {
        if (!Judge_IsTargetMapUnitCanMoveTo(mapUnit))
            return;
        // The gate closes before the tween starts, and MovingChessman keeps a landing zombie from
        // reopening it through OpenClickGate.
        ChessesSiegesStaticManager.IsCanClick = false;
        isPlayerMove = true;
        ChessesSiegesStaticManager.MovingChessman = this;
        // The clock restarts when the move starts, so the time of the tween counts towards the
        // next move.
        if (ChessesSiegesStaticManager.IsFastChess && !IsZombieChessman)
            Map?.fastLimit?.InitThinkingTime();
        TweenTo(mapUnit);
    }

    /// <summary>Tweens the piece to a square; it lands there with <see cref="FinishMove"/>, then <paramref name="landed"/> runs.</summary>
    public void TweenTo(MapUnit mapUnit, Action? landed = null)
    {
        IsMoving = true;
        Transform.MoveTo(mapUnit.Transform.Position, ChessesSiegesStaticManager.MoveTime).OnComplete(() =>
        {
            IsMoving = false;
            FinishMove(mapUnit);
            // Runs even when FinishMove stopped early for a blown-up piece, so a callback must
            // test for that itself.
            landed?.Invoke();
        });
    }

    public void FinishMove(MapUnit mapUnit)
    {
        if (IsBlownUp)
            return;
        // The capture comes first because it reads the occupant, which is overwritten just below.
        KillChessman(mapUnit);
        // Zombies walk at the same time, so the one behind may have landed here already; its claim
        // on the square must not be wiped.
        if (TargetUnit != null && TargetUnit.CurrentChessman == this)
            TargetUnit.CurrentChessman = null;
        mapUnit.CurrentChessman = this;
        TargetUnit = mapUnit;
        Transform.SetParent(mapUnit.Transform, true);
        IsChoosing = false;
        // Cleared on each landing, so a later walk of the same piece is not taken for a player's
        // move.
        bool playerMove = isPlayerMove;
        isPlayerMove = false;
        if (playerMove)
            ChessesSiegesStaticManager.MovingChessman = null;
        var map = Map;
        switch (ChessesSiegesStaticManager.CurrentChessesSiegesMode)
        {
            case ChessesSiegesMode.Chesses_PlantSieges:
                SucceedMoveAudio?.Play();
                DeleteAllowMoveAnnexs();
                SwitchPlayer();
                map?.Delay(0.1f, () => map.JudgeWin());
                ChessesSiegesStaticManager.CurrentChessman = null;
                ChessesSiegesStaticManager.IsCanClick = true;
                break;
            case ChessesSiegesMode.Classis when playerMove && !IsZombieChessman:
                SucceedMoveAudio?.Play();
                SwitchPlayer();
                DeleteAllowMoveAnnexs();
                ChessesSiegesStaticManager.CurrentChessman = null;
                map?.Delay(0.1f, () => map.JudgeWin());
                // Clicks open while the zombies sent off by SwitchPlayer may still be walking, so
                // the player can start the next move during their walk.
                ChessesSiegesStaticManager.IsCanClick = true;
                break;
            // Mostly a zombie's walk: the game is lost if its capture took the last plant,
            // otherwise the gate may reopen.
            case ChessesSiegesMode.Classis:
                if (map != null && !map.Plants().Any())
                    map.Failed();
                else
                    OpenClickGate();
                break;
            default:
                ChessesSiegesStaticManager.IsCanClick = true;
                break;
        }
    }

    /// <summary>
    /// Does nothing on an empty square, on itself or on its own side, so FinishMove can call it for
    /// each landing.
    /// </summary>
    public void KillChessman(MapUnit mapUnit)
    {
        var victim = mapUnit.CurrentChessman;
        if (victim == null || victim == this || victim.IsZombieChessman == IsZombieChessman)
            return;
        if (KillChessAudios.Count > 0)
            Instantiate(KillChessAudios[Random.Range(0, KillChessAudios.Count)], Transform.Position);
        else
            Log.Info("No Audio Annex");
        if (IsClassis)
        {
            // An armed mine removes both pieces after a short delay, so the normal kill is skipped
            // and the captor still lands and ends its turn.
            if (victim.ZombieType == ZombieType.PotatoMineZombie && victim.GetComponent<PotatoMineZombieChessman>() is { InitiateBool: true } mine)
            {
                mine.Boom(this);
                return;
            }
            // Losing a sunflower to a zombie loses the game at once, even with other plants left.
            if (IsZombieChessman && victim.PlantType == PlantType.SunFlower)
                Map?.Failed();
        }
        victim.KillTheChessman();
    }

    /// <summary>
    /// Removal is immediate because FinishMove asks whether plants remain within the same call.
    /// </summary>
    public void KillTheChessman() => DestroyImmediate(GameObject);

    /// <summary>
    /// In Chesses_PlantSieges the sides simply alternate. In Classis a plant's move triggers the
    /// whole zombie turn and play returns to the plants, so the zombies never wait for a click.
    /// </summary>
    public void SwitchPlayer()
    {
        if (ChessesSiegesStaticManager.CurrentChessesSiegesMode == ChessesSiegesMode.Chesses_PlantSieges)
        {
            ChessesSiegesStaticManager.currentPlayingPlayer = ChessesSiegesStaticManager.currentPlayingPlayer == CurrentPlayingPlayer.Plant
                ? CurrentPlayingPlayer.Zombie
                : CurrentPlayingPlayer.Plant;
            return;
        }
        if (!IsClassis || IsZombieChessman)
            return;
        ZombieTurn();
        ChessesSiegesStaticManager.currentPlayingPlayer = CurrentPlayingPlayer.Plant;
        ChessesSiegesStaticManager.ClassisModeWaveUp();
    }

    /// <summary>Every zombie walks one line down its column, unless the zombies are frozen.</summary>
    private static void ZombieTurn()
    {
        var map = Map;
        // Tested once for the whole turn: if an ice-shroom goes off during the loop below, the
        // zombies after it still take this step.
        if (map == null || ChessesSiegesStaticManager.IceShroomZombieIcePauseWave > 0)
            return;
        foreach (var zombie in map.Zombies().ToList())
        {
            if (zombie.GameObject.IsDestroyed || zombie.IsBlownUp || zombie.TargetUnit is not { } square)
                continue;
            // A zombie already standing on the last line has no step left and loses the game for
            // the player.
            if (square.mapLine == MapLine.Tenth)
            {
                map.Failed();
                continue;
            }
            var next = map.Square(Calculation.ChessesSieges_LineAdd(square.mapLine, MapLine.Second), square.mapColumn);
            if (next == null)
            {
                Log.Info("No Unit");
                continue;
            }
            var target = next;
            switch (zombie.ZombieType)
            {
                // Counts one per turn: from 5 it reaches 0 on the fifth step and goes off. The
                // walk still starts, but its landing has no effect because Boom sets IsBlownUp.
                case ZombieType.IceShroomZombie when zombie.GetComponent<IceShroomZombieChessman>() is { } ice:
                    if (--ice.InitiateWave <= 0)
                        ice.Boom();
                    break;
                case ZombieType.PotatoMineZombie when zombie.GetComponent<PotatoMineZombieChessman>() is { } mine:
                    mine.Initiate();
                    break;
                case ZombieType.PoleVaultingZombie when zombie.GetComponent<PoleVaultingZombieChessman>() is { } vaulter:
                    // A vaulter on the ninth line has nowhere to land beyond the last line: it keeps its pole and walks on.
                    var landing = map.Square(Calculation.ChessesSieges_LineAdd(next.mapLine, MapLine.Second), next.mapColumn);
                    // With the vaulter on the third line and a plant on the fourth, it lands on
                    // the fifth. The plant it passes survives, since only the landing square is
                    // checked for a capture.
                    if (!vaulter.IsJump && landing != null && next.CurrentChessman is { IsZombieChessman: false })
                    {
                        vaulter.IsJump = true;
                        vaulter.PlayJumpAudio();
                        target = landing;
                    }
                    break;
            }
            ChessesSiegesStaticManager.IsCanClick = false;
            var piece = zombie;
            zombie.TweenTo(target, () =>
            {
                OpenClickGate();
                // FinishMove has already updated TargetUnit, so this tests the line just reached;
                // a blown-up piece does not count as arriving.
                if (piece.TargetUnit?.mapLine == MapLine.Tenth && !piece.IsBlownUp)
                    map.Failed();
            });
        }
    }

    /// <summary>Reopens the click gate, unless a move of the player's is still under way.</summary>
    private static void OpenClickGate()
    {
        if (ChessesSiegesStaticManager.MovingChessman == null)
            ChessesSiegesStaticManager.IsCanClick = true;
    }
}
