namespace Game;

/// <summary>An arrow of a prompt's detail: turns the page.</summary>
public sealed class PromptDetailShiftPageArrow : Component
{
    public AudioSource? AudioSource;
    public PromptDetail? promptDetail;
    public bool IsRight;

    protected override void OnPointerClick()
    {
        AudioSource?.Play();
        if (IsRight)
            promptDetail?.Right();
        else
            promptDetail?.Left();
    }
}
