namespace Game;

/// <summary>The fast game's thinking clock: each move must be started within a few seconds of the last.</summary>
public sealed class ChessesSiegesFastLimit : Component
{
    public float ThinkingTime;
    public float ThinkingTimer = 3;
    public Label? label;

    protected override void Start()
    {
        if (!ChessesSiegesStaticManager.IsFastChess)
            Destroy(GameObject);
    }

    protected override void Update() => ThinkingUpdate();

    public void ThinkingUpdate()
    {
        var map = ChessesSiegesStaticManager.wholeMap;
        // Once the game is over the clock stands still, so the player reads the time the game ended at.
        if (map != null && (map.IsFailed || map.IsWin))
            return;
        if (ChessesSiegesStaticManager.TotalWaves < 1)
        {
            SetText("请下\n第一棋");
            return;
        }
        ThinkingTime += Time.DeltaTime;
        SetText(string.Format("思考限制\n{0}/{1}", (int)ThinkingTime, ThinkingTimer.ToString("G", System.Globalization.CultureInfo.InvariantCulture)));
        if (ThinkingTime >= ThinkingTimer && map != null)
        {
            map.IsTimeOut = true;
            map.Failed();
        }
    }

    public void InitThinkingTime() => ThinkingTime = 0;

    private void SetText(string text)
    {
        if (label != null)
            label.Text = text;
    }
}
