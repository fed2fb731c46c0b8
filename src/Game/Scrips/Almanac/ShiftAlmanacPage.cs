/*
 * Keeps one entry of Pages active at a time, chosen by CurrentPage, and matches the label to it.
 * Start shows the initial page, and each click advances, redraws and plays a sound.
 */
namespace Game;

/// <summary>The almanac's page tab: it cycles the grids of day and graveyard kinds.</summary>
public sealed class ShiftAlmanacPage : Component
{
    public List<GameObject> Pages = [];
    public int CurrentPage;
    public Label? SunPointText;

    protected override void Start() => ShowCurrent();

    protected override void OnPointerClick()
    {
        CurrentPage++;
        // Wraps round: with two pages the index goes 0, 1, 0.
        if (CurrentPage >= Pages.Count)
            CurrentPage = 0;
        ShowCurrent();
        GetComponent<AudioSource>()?.Play();
    }

    private void ShowCurrent()
    {
        for (int i = 0; i < Pages.Count; i++)
            Pages[i].SetActive(i == CurrentPage);
        if (SunPointText == null)
            return;
        if (CurrentPage == 0)
            SunPointText.Text = "当前:白天";
        else if (CurrentPage == 1)
            SunPointText.Text = "当前:坟地";
    }
}
