namespace Game;

/// <summary>The author's win-all button of a level-select screen; it exists only while the author mode is allowed.</summary>
public sealed class WinAllLevel : Component
{
    public AD_UnlockLevel? AD_UnlockLevel;
    public MiniGame_UnlockLevel? MiniGame_UnlockLevel;
    public Puzzle_UnlockLevel? Puzzle_UnlockLevel;

    protected override void Awake()
    {
        if (!WriterMode.IsCanTurnOutWriterMode)
            Destroy(GameObject);
    }

    protected override void OnPointerClick()
    {
        AD_UnlockLevel?.WinAllLevel();
        MiniGame_UnlockLevel?.WinAllLevel();
        Puzzle_UnlockLevel?.WinAllLevel();
    }
}
