namespace Game;

/// <summary>The withering that spreads over a cell as it wilts, with its rustle.</summary>
public sealed class WlitAnnex : Component
{
    public bool IsPlayAudio = true;
    public AudioSource? source;

    protected override void Start()
    {
        if (IsPlayAudio)
            source?.Play();
    }
}
