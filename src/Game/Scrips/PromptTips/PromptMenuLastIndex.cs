namespace Game;

/// <summary>The tips menu's back button: from a topic's entries back to the list of topics.</summary>
public sealed class PromptMenuLastIndex : Component
{
    public PromptMenu? promptMenu;
    public AudioSource? AudioSource;
    public PromptMenu_Index This_PromptMenu_Index;

    protected override void OnPointerClick()
    {
        AudioSource?.Play();
        if (This_PromptMenu_Index == PromptMenu_Index.Second && promptMenu != null)
            promptMenu.Now_PromptMenu_Index = PromptMenu_Index.First;
    }
}
