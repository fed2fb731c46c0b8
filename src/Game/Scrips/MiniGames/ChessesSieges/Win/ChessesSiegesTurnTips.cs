namespace Game;

/// <summary>
/// Says whose move it is and how the game ended: in the one-player game the player's move or the zombies'
/// walk, in the two-player game the side to move and the side that won.
/// </summary>
public sealed class ChessesSiegesTurnTips : Component
{
    private static readonly Color PlantColor = new(0.15f, 0.4f, 0.1f);
    private static readonly Color ZombieColor = new(0.42f, 0.18f, 0.52f);
    private static readonly Color LostColor = new(0.65f, 0.08f, 0.05f);
    private static readonly Color WonColor = new(0.6f, 0.42f, 0f);

    public Label? label;

    protected override void Update()
    {
        var map = ChessesSiegesStaticManager.wholeMap;
        if (label == null || map == null)
            return;
        (label.Text, label.Color) = ChessesSiegesStaticManager.CurrentChessesSiegesMode == ChessesSiegesMode.Chesses_PlantSieges
            ? TwoPlayers(map)
            : OnePlayer(map);
    }

    private static (string, Color) OnePlayer(WholeMap map) =>
        map.IsFailed ? (map.IsTimeOut ? "超时，你输了" : "你输了", LostColor)
        : map.IsWin ? ("你赢了！", WonColor)
        : map.Zombies().Any(z => z.IsMoving) ? ("僵尸行进中……", PlantColor)
        : ChessesSiegesStaticManager.IceShroomZombieIcePauseWave > 0 ? ("僵尸被冻住了，轮到你走棋", PlantColor)
        : ("轮到你走棋", PlantColor);

    private static (string, Color) TwoPlayers(WholeMap map) =>
        map.IsWin ? (map.Plants().Any() ? "植物方获胜！" : "僵尸方获胜！", WonColor)
        : ChessesSiegesStaticManager.currentPlayingPlayer == CurrentPlayingPlayer.Plant ? ("轮到植物方走棋", PlantColor)
        : ("轮到僵尸方走棋", ZombieColor);
}
