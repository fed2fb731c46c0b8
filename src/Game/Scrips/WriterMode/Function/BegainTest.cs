namespace Game;

/// <summary>
/// The test spawner: once started it spawns zombies at the chosen interval, and while it runs every line a
/// moving lawn mower clears is emptied of zombies and plants.
/// </summary>
public sealed class BegainTest : Component
{
    public Label? ShowText;
    public ChangeProduceMode? produceMode;
    public ChangeProduceTime? produceTime;
    public ProduceZombieButton? Button;
    public ProduceNumber? number;
    public ProduceZombieType? Types;
    public string FailedAnnex = "";
    public bool IsTesting;
    public float Timer;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Start() => SetText();

    public void Click()
    {
        if (!WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: true))
            return;
        IsTesting = !IsTesting;
        SetText();
    }

    private void SetText()
    {
        if (ShowText != null)
            ShowText.Text = IsTesting ? "暂停出怪" : "点击开始出怪";
    }

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        if (!IsTesting)
        {
            Timer = 0;
            return;
        }
        // A paused lawn stands still, its mowers too; the removals under way wait for play to resume, so
        // clearing it every paused frame would only heap up a cut for each plant of the line a frame.
        if (!LevelStaticManager.IsLevelPaused)
            KillPlantsAndZombiesUpdate();
        Timer += Time.DeltaTime;
        if (produceTime != null && Timer >= produceTime.ProduceTime)
        {
            Timer = 0;
            ProduceZombiesUpdate();
        }
    }

    public void KillPlantsAndZombiesUpdate()
    {
        if (LevelStaticManager.NowLevel is not { } level)
            return;
        foreach (var mower in level.GetComponentsInChildren<LawnMower>())
        {
            if (!mower.IsMove)
                continue;
            foreach (var zombie in level.GetComponentsInChildren<Zombie>())
            {
                if (zombie.ZombieOnLine != mower.LawnMowerOnLine)
                    continue;
                zombie.KillTheZombie(zombie);
                zombie.DeleteZombie();
            }
            foreach (var plant in level.GetComponentsInChildren<Plant>())
            {
                if (plant.PlantOnLine != mower.LawnMowerOnLine)
                    continue;
                Instantiate(FailedAnnex, plant.Transform.Position);
                plant.DeleteThePlant();
            }
        }
    }

    public void ProduceZombiesUpdate()
    {
        if (LevelStaticManager.NowLevel is not { } level || produceMode == null || number == null)
            return;
        switch (produceMode.mode)
        {
            case TestMode.Random:
                for (int i = 0; i < number.Numbers; i++)
                {
                    int lines = level.HasSixLines ? 6 : 5;
                    for (int line = 0; line < lines; line++)
                        level.LineZombie(ChooseRandomZombie(), (CellLine)line, false);
                }
                break;
            case TestMode.Fixed:
                Button?.TestProduce();
                break;
            case TestMode.RandomLine:
                for (int i = 0; i < number.Numbers; i++)
                    level.AllLinesZombie(ChooseRandomZombie(), 1, false);
                break;
        }
    }

    /// <summary>A kind drawn from every entry of the list on offer; none when the list is empty.</summary>
    public string? ChooseRandomZombie()
    {
        var list = Types?.ZombieList ?? [];
        return list.Count == 0 ? null : list[Random.Range(0, list.Count)];
    }
}
