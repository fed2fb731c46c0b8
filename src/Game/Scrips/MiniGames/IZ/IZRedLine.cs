namespace Game;

/// <summary>The red line of the I-Zombie games: one marker per column boundary, showing where zombies may be placed.</summary>
public sealed class IZRedLine : Component
{
    public List<GameObject> RedLines = [];

    protected override void Start()
    {
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel)
            ShowRedLine();
        else
            HideAll();
    }

    public void ShowRedLine()
    {
        HideAll();
        int index = IZManager.IZRedLineIndex;
        // An index from an edited save file may point past the markers; the line is then simply not drawn.
        if (index >= 0 && index < RedLines.Count)
            RedLines[index].SetActive(true);
    }

    /// <summary>The design button's step: on to the next marker, the last included, then back to the first.</summary>
    public void ShiftRedLine()
    {
        IZManager.IZRedLineIndex++;
        if (IZManager.IZRedLineIndex >= RedLines.Count)
            IZManager.IZRedLineIndex = 0;
        ShowRedLine();
    }

    private void HideAll()
    {
        foreach (var marker in RedLines)
            if (marker != null)
                marker.SetActive(false);
    }
}
