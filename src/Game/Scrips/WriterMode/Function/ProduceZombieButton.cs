namespace Game;

/// <summary>Spawns the chosen kind at once: the manual spawn on the chosen line, and the fixed mode's spawn on every line.</summary>
public sealed class ProduceZombieButton : Component
{
    public ProduceZombieLine? line;
    public ProduceZombieType? Type;
    public ProduceNumber? number;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (!WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: true))
            return;
        if (LevelStaticManager.NowLevel is not { } level || line == null || line.Line is < 1 or > 6)
            return;
        for (int i = 0; i < (number?.Numbers ?? 1); i++)
            level.LineZombie(Type?.produceZombie, (CellLine)(line.Line - 1), false);
    }

    public void TestProduce()
    {
        if (LevelStaticManager.NowLevel is not { } level)
            return;
        for (int i = 0; i < (number?.Numbers ?? 1); i++)
            level.AllLinesZombie(Type?.produceZombie, 1, false);
    }
}
