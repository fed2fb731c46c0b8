namespace Game;

/// <summary>Says whose move it is: the player's, or the zombies' while they walk; and how the game ended.</summary>
public sealed class ChessesSiegesTurnTips : Component
{
    public Label? label;

    protected override void Update()
    {
        var map = ChessesSiegesStaticManager.wholeMap;
        if (label == null || map == null)
            return;
        label.Text = map.IsFailed ? "你输了"
            : map.IsWin ? "你赢了！"
            : map.Zombies().Any(z => z.IsMoving) ? "僵尸行进中……"
            : ChessesSiegesStaticManager.IceShroomZombieIcePauseWave > 0 ? "僵尸被冻住了，轮到你走棋"
            : "轮到你走棋";
        label.Color = map.IsFailed ? new Color(0.65f, 0.08f, 0.05f) : map.IsWin ? new Color(0.6f, 0.42f, 0f) : new Color(0.15f, 0.4f, 0.1f);
    }
}
