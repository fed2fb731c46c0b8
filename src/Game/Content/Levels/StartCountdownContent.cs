namespace Game;

/// <summary>The countdown over the lawn from the start button to the moment the cards are let go.</summary>
public static class StartCountdownContent
{
    /// <summary>The centre of the lawn on screen, where the eye is when the selection area slides away.</summary>
    public static readonly Vector2 Centre = new(0.46f, 0.5f);
    public const float FontSize = 132;
    public const float GoTime = 0.8f;
    public const string GoText = "开始！";

    public static void Attach(GameObject levelRoot)
    {
        var canvas = MenuKit.Canvas("StartCountdown", 30);
        canvas.Transform.SetParent(levelRoot.Transform, false);
        var size = new Vector2(560, 180);
        var show = MenuKit.Node(canvas, "Show", Centre, size);
        MenuKit.Text(show, "Shadow", "", new Vector2(0.5f, 0.5f), size, FontSize, new Color(0, 0, 0, 0.55f))
            .GetComponent<UIElement>()!.Position = new Vector2(5, 5);
        var text = MenuKit.Text(show, "Text", "", new Vector2(0.5f, 0.5f), size, FontSize, new Color(1f, 0.93f, 0.35f));
        var countdown = levelRoot.AddComponent<StartCountdown>();
        (countdown.Show, countdown.Text, countdown.Shadow) = (show, text, show.Transform.Find("Shadow")!.GameObject.GetComponent<Label>());
        (countdown.ReleaseAt, countdown.GoTime, countdown.GoText) = (LevelAnimators.CardsCoolAt, GoTime, GoText);
        show.SetActive(false);
    }
}
