namespace Game;

/// <summary>The level's message box: a message stays 15 s, a right click closes it, a left click after 2 s.</summary>
public sealed class TextTips : Component
{
    public const float ShowTime = 15f;

    public Label? Text;
    public GameObject? show;
    public bool IsShow;
    public float ClickCancelTimer;
    public float ClickCancelTime = 2;

    private Coroutine? closeTimer;

    protected override void Awake()
    {
        show?.SetActive(false);
        IsShow = false;
    }

    /// <summary>
    /// Shows a message for its full 15 s: the timer of an earlier message is cancelled, so an old
    /// timer never closes a newer message.
    /// </summary>
    public void ShowText(string str)
    {
        IsShow = true;
        show?.SetActive(true);
        if (Text != null)
            Text.Text = str;
        StopCoroutine(closeTimer);
        closeTimer = StartCoroutine(Calculation.Delay(ShowTime, Close));
    }

    protected override void Update()
    {
        if (!IsShow)
            return;
        if (Input.GetMouseButtonDown(1))
        {
            Close();
            return;
        }
        ClickCancelTimer += Time.DeltaTime;
        if (ClickCancelTimer >= ClickCancelTime && Input.GetMouseButtonDown(0))
            Close();
    }

    private void Close()
    {
        StopCoroutine(closeTimer);
        closeTimer = null;
        show?.SetActive(false);
        if (Text != null)
            Text.Text = "";
        IsShow = false;
        ClickCancelTimer = 0;
    }
}
