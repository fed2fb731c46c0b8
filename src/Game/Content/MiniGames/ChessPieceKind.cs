namespace Game;

/// <summary>One kind of chess piece: what it is, how it is drawn, and the move parameters its template gives it.</summary>
public sealed record ChessPieceKind(PlantType Plant, ZombieType Zombie, string Figure, float FigureScale, string Legend)
{
    public MapLine PerMoveLine { get; init; }
    public bool IsOnlyMoveLine { get; init; }
    public bool IsOnlyUp { get; init; }
    public bool IsOnlyDown { get; init; }
    public MapColumn PerMoveColumn { get; init; }
    public bool IsOnlyMoveColumn { get; init; }
    public bool IsOnlyMoveSetRangeUnit { get; init; }
    public MapLine SetLine { get; init; }
    public MapColumn SetColumn { get; init; }
    public bool IsOnlyMoveStraightLine { get; init; }
    public bool IsCanNotMoveStarightLineUnit { get; init; }
    public bool IsNotMoveIntersectUnit { get; init; }
    public bool IsUnstoppable { get; init; }

    /// <summary>The piece drawn small in this piece's corner, to tell its kind apart; or none.</summary>
    public ChessPieceKind? Badge { get; init; }

    /// <summary>What the side panel says of the piece in the two-player game, where that differs.</summary>
    public string? TwoPlayersLegend { get; init; }

    public bool IsZombie => Zombie != ZombieType.None;

    public string Template => IsZombie ? "Chess." + Zombie : "Chess." + Plant;
}
