namespace Game;

/// <summary>Shows the author's panel of the tech tree only while the author mode may be used.</summary>
public sealed class TechTestMode : Component
{
    public GameObject? TestMode;

    protected override void Awake() => TestMode?.SetActive(WriterMode.IsCanTurnOutWriterMode);
}
