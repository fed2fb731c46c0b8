/*
 * Builds chess pieces from two template lists and puts them on a square of the board.
 * CreatAChessman finds the square, picks the template and checks that the square is free before it
 * instantiates, so a request refused by those checks leaves no object behind. Each refusal logs a
 * message and returns null.
 */
namespace Game;

/// <summary>The piece factory on the board root: the templates of the plant and zombie pieces.</summary>
public sealed class ChessesContainer : Component
{
    public List<ChessmanTemplate> PlantChessmans = [];
    public List<ChessmanTemplate> ZombieChessman = [];

    /// <summary>
    /// A plant type other than None wins over the zombie type, so a zombie is made only with
    /// PlantType.None.
    /// </summary>
    public Chessman? CreatAChessman(PlantType plantType, ZombieType zombieType, MapLine mapLine, MapColumn mapColumn)
    {
        var squares = GetComponentsInChildren<MapUnit>();
        if (squares.Count == 0)
        {
            Log.Info("No MapUnit");
            return null;
        }
        var square = squares.FirstOrDefault(s => s.mapLine == mapLine && s.mapColumn == mapColumn);
        if (square == null)
        {
            Log.Info("No TargetMapUnit");
            return null;
        }
        ChessmanTemplate? template;
        // The last match counts, so a later entry for a kind overrides an earlier one.
        if (plantType != PlantType.None)
            template = PlantChessmans.LastOrDefault(t => t.PlantType == plantType);
        else if (zombieType == ZombieType.None)
        {
            Log.Info("No TargetsChessman Type");
            return null;
        }
        else
            template = ZombieChessman.LastOrDefault(t => t.ZombieType == zombieType);
        if (template == null)
        {
            Log.Info("No TargetsChessman Type!!");
            return null;
        }
        if (square.CurrentChessman != null)
        {
            Log.Info("item.CurrentChessman!=null !");
            return null;
        }
        if (Instantiate(template.Template, square.Transform.Position, square.Transform)?.GetComponent<Chessman>() is not { } piece)
        {
            Log.Info("No TargetsChessman Type!!");
            return null;
        }
        // Piece and square must point at each other, because the legality test reads both links.
        piece.TargetUnit = square;
        square.CurrentChessman = piece;
        return piece;
    }
}
