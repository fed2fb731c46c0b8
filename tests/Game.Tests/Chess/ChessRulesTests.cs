/*
 * Checks the line and column arithmetic directly, then the squares that pieces can reach on a live
 * board. The reach tests use the two-player mode, clear the board and place just the pieces they
 * need, so the result depends on those alone. Reach runs the piece's legality test over the map's
 * squares without moving anything. Lines are numbered from 1 at the zombies' end to 10 at the
 * plants', with None and Over as the values beyond either end.
 */
namespace Game.Tests.Chess;

/// <summary>The board's arithmetic and the pieces' one legality test.</summary>
public sealed class ChessRulesTests
{
    /// <summary>
    /// Steps count from one, so First means no movement and the sum is line + step - 1: Nineth plus
    /// Second gives 9 + 2 - 1 = 10, the tenth line. A sum past ten becomes Over, and None as a step
    /// leaves the line unchanged.
    /// </summary>
    [Theory]
    [InlineData(MapLine.Tenth, MapLine.Second, MapLine.Over)]
    [InlineData(MapLine.Fifth, MapLine.First, MapLine.Fifth)]
    [InlineData(MapLine.Fifth, MapLine.None, MapLine.Fifth)]
    [InlineData(MapLine.Over, MapLine.Second, MapLine.Over)]
    [InlineData(MapLine.Fifth, MapLine.Over, MapLine.Over)]
    [InlineData(MapLine.Nineth, MapLine.Second, MapLine.Tenth)]
    public void Adding_lines_saturates_at_over(MapLine line, MapLine step, MapLine expected) =>
        Assert.Equal(expected, Calculation.ChessesSieges_LineAdd(line, step));

    /// <summary>
    /// The mirror of adding, line - step + 1: Fifth minus Third gives 5 - 3 + 1 = 3. A result below
    /// the first line becomes None.
    /// </summary>
    [Theory]
    [InlineData(MapLine.First, MapLine.Second, MapLine.None)]
    [InlineData(MapLine.Fifth, MapLine.Over, MapLine.None)]
    [InlineData(MapLine.Fifth, MapLine.Third, MapLine.Third)]
    [InlineData(MapLine.None, MapLine.Second, MapLine.None)]
    public void Subtracting_lines_saturates_at_none(MapLine line, MapLine step, MapLine expected) =>
        Assert.Equal(expected, Calculation.ChessesSieges_LineSubtract(line, step));

    /// <summary>
    /// Columns follow the same one-based steps but end at nine, so Nineth plus Second is already
    /// Over.
    /// </summary>
    [Theory]
    [InlineData(MapColumn.Nineth, MapColumn.Second, MapColumn.Over)]
    [InlineData(MapColumn.Eighth, MapColumn.Second, MapColumn.Nineth)]
    [InlineData(MapColumn.First, MapColumn.Third, MapColumn.None)]
    public void Columns_add_and_subtract_on_nine_columns(MapColumn column, MapColumn step, MapColumn expected)
    {
        // The expected value selects the operation: a row that expects None tests subtraction, the
        // others addition.
        var result = expected == MapColumn.None ? Calculation.ChessesSieges_ColumnSubtract(column, step) : Calculation.ChessesSieges_ColumnAdd(column, step);
        Assert.Equal(expected, result);
    }

    [Fact]
    public void Comparisons_treat_none_and_over_as_the_ends()
    {
        // Over counts as greater than itself, while None does not, so the two ends are not
        // symmetrical. Code that compares two values off the board depends on this.
        Assert.True(Calculation.ChessesSieges_IsLineGreaterThan(MapLine.Over, MapLine.Over));
        Assert.False(Calculation.ChessesSieges_IsLineLowerThan(MapLine.Over, MapLine.Over));
        Assert.False(Calculation.ChessesSieges_IsLineGreaterThan(MapLine.None, MapLine.None));
        Assert.True(Calculation.ChessesSieges_IsLineLowerThan(MapLine.None, MapLine.First));
        Assert.False(Calculation.ChessesSieges_IsLineGreaterThan(MapLine.Third, MapLine.Over));
        Assert.True(Calculation.ChessesSieges_IsColumnGreaterThan(MapColumn.Second, MapColumn.None));
    }

    [Fact]
    public void The_lotus_leaps_to_the_eight_squares_of_a_knight_on_an_empty_board()
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        var lotus = board.Put(PlantType.PseudoStoneLotusPult, MapLine.Fifth, MapColumn.Fifth);
        // Squares become offsets from the fifth line and column, sorted by line and then by
        // column, so they can be compared in a fixed order.
        var reach = board.Reach(lotus).Select(s => ((int)s.mapLine - 5, (int)s.mapColumn - 5)).OrderBy(p => p).ToList();
        Assert.Equal([(-2, -1), (-2, 1), (-1, -2), (-1, 2), (1, -2), (1, 2), (2, -1), (2, 1)], reach);
    }

    [Fact]
    public void A_straight_shooter_reaches_up_to_and_onto_the_first_enemy_in_its_way()
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        var pea = board.Put(PlantType.PeaShooter, MapLine.Fifth, MapColumn.Fifth);
        board.Put(ZombieType.NormalZombie, MapLine.Eighth, MapColumn.Fifth);
        board.Put(PlantType.Wallnut, MapLine.Fifth, MapColumn.Seventh);
        var reach = board.Reach(pea);
        // The enemy's own square, the eighth line, is included because it can be taken; nothing
        // behind it is.
        Assert.Equal([MapLine.Sixth, MapLine.Seventh, MapLine.Eighth],
            reach.Where(s => s.mapColumn == MapColumn.Fifth && s.mapLine > MapLine.Fifth).Select(s => s.mapLine).OrderBy(l => l));
        // A friend in the way stops it short of its own square.
        Assert.Equal([MapColumn.Sixth], reach.Where(s => s.mapLine == MapLine.Fifth && s.mapColumn > MapColumn.Fifth).Select(s => s.mapColumn));
        // No square may differ in both line and column, which rules out diagonal moves.
        Assert.DoesNotContain(reach, s => s.mapLine != MapLine.Fifth && s.mapColumn != MapColumn.Fifth);
    }

    [Fact]
    public void A_blocker_beside_a_piece_cuts_off_every_column_beyond_it_on_every_line()
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        var roamer = board.Put(PlantType.Wallnut, MapLine.Fifth, MapColumn.Fifth);
        // Lifts the step limits and the pattern and direction flags, so what still restricts the
        // roamer is the blocking by other pieces.
        roamer.PerMoveLine = MapLine.Over;
        roamer.PerMoveColumn = MapColumn.Over;
        roamer.IsOnlyMoveLine = roamer.IsOnlyMoveColumn = roamer.IsOnlyMoveStraightLine = roamer.IsCanNotMoveStarightLineUnit = false;
        roamer.IsNotMoveIntersectUnit = roamer.IsUnstoppable = roamer.IsOnlyMoveSetRangeUnit = false;
        roamer.IsOnlyUp = roamer.IsOnlyDown = roamer.IsOnlyLeft = roamer.IsOnlyRight = false;
        // Ten lines of nine columns make 90 squares, less the roamer's own.
        Assert.Equal(89, board.Reach(roamer).Count);
        board.Put(PlantType.Wallnut, MapLine.Fifth, MapColumn.Sixth);
        var reach = board.Reach(roamer);
        // Columns one to six stay open on ten lines, 60 squares, less the roamer's and the
        // blocker's. The blocker's column can still be entered on other lines.
        Assert.Equal(10 * 6 - 2, reach.Count);
        Assert.DoesNotContain(reach, s => s.mapColumn > MapColumn.Sixth);
        Assert.Contains(reach, s => s.mapLine == MapLine.First && s.mapColumn == MapColumn.Sixth);
    }

    [Theory]
    [InlineData(PlantType.SunFlower, 4)]
    [InlineData(PlantType.PotatoMine, 4)]
    [InlineData(PlantType.Wallnut, 4)]
    [InlineData(PlantType.Chomper, 3)]
    [InlineData(PlantType.Cabbagepult, 12)]
    public void Each_plant_has_its_own_pattern_in_the_open(PlantType plant, int squares)
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        Assert.Equal(squares, board.Reach(board.Put(plant, MapLine.Fifth, MapColumn.Fifth)).Count);
    }

    [Fact]
    public void A_chomper_never_steps_back_and_a_zombie_only_walks_down()
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        var chomper = board.Put(PlantType.Chomper, MapLine.Fifth, MapColumn.Fifth);
        // Plants advance towards lower line numbers, so from the fifth line the sixth lies behind
        // the chomper. Zombies go the other way, from the second to the third.
        Assert.DoesNotContain(board.Reach(chomper), s => s.mapLine == MapLine.Sixth);
        var zombie = board.Put(ZombieType.NormalZombie, MapLine.Second, MapColumn.Second);
        Assert.Equal([board.Square(MapLine.Third, MapColumn.Second)], board.Reach(zombie));
    }
}
