namespace Game;

/// <summary>
/// The author-mode switch. Either way it grants a fortune, every prop and every adventure level
/// won with full marks; the grants stay when the switch goes off again.
/// </summary>
public sealed class TurnWriterMode : Component
{
    public Label? IsWriterMode;
    public AudioSource? AudioSource;

    protected override void Awake() => PlayerFile.Reload(GetComponent<SaveData>());

    protected override void Update()
    {
        if (IsWriterMode != null)
            IsWriterMode.Text = OnOff.Of(WriterMode.IsCanTurnOutWriterMode);
    }

    public void Turn()
    {
        AudioSource?.Play();
        WriterMode.IsCanTurnOutWriterMode = !WriterMode.IsCanTurnOutWriterMode;
        MoneySystem.Money = 999999999;
        TechTreeStaticManager.IsGlovelBuy = true;
        TechTreeStaticManager.IsMirrorBuy = true;
        TechTreeStaticManager.IsHammerBuy = true;
        TechTreeStaticManager.IsWateringCanBuy = true;
        TechTreeStaticManager.IsClockBuy = true;
        TechTreeStaticManager.IsMagicKnifeBuy = true;
        TechTreeStaticManager.IsScissorsBuy = true;
        TechTreeStaticManager.IsRollingWoodBuy = true;
        WinAllLevel();
        PlayerFile.Save(GetComponent<SaveData>());
    }

    public static void WinAllLevel()
    {
        ProgressFlags.SetChapter(1, 12, true, 5);
        ProgressFlags.SetChapter(2, 12, true, 5);
        SciencePoint.TotalSciencePointNumber();
    }
}
