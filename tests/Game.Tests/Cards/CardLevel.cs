using System.Reflection;

namespace Game.Tests.Cards;

/// <summary>
/// A day lawn on its seed-selection screen, driven as a player would drive it: clicks on cards,
/// buttons and cells, keys and the wheel. Tech-tree unlocks are those of a new game unless a
/// test unlocks more.
/// </summary>
public sealed class CardLevel : IDisposable
{
    public CardLevel(NowDifficulty difficulty = NowDifficulty.Easy, Action<Engine>? extra = null, params PlantType[] unlocked)
        : this(difficulty, extra, null, unlocked)
    {
    }

    /// <summary>A level entered in another mode: <paramref name="mode"/> sets the mode and level before the lawn loads.</summary>
    public CardLevel(NowDifficulty difficulty, Action<Engine>? extra, Action? mode, params PlantType[] unlocked)
    {
        NewGameUnlocks();
        foreach (var kind in unlocked)
            Unlock(kind);
        // The log is the process's: what earlier tests wrote would answer this level's look-ups.
        Log.Clear();
        Host = new HeadlessHost(e =>
        {
            GameSetup.Install(e);
            extra?.Invoke(e);
        }, seed: 7);
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
        LevelStaticManager.levelNowDifficulty = difficulty;
        CardClick.IsShowCardCd = false;
        mode?.Invoke();
        Host.LoadScene("DayLevel");
        Host.RunFrames(5);
    }

    public HeadlessHost Host { get; }

    public List<CardClick> Offered => Selection.Cards.Concat(Selection.RandomPresentCardList.Select(static g => g.GetComponent<CardClick>()!))
        .Where(c => c.GameObject.ActiveInHierarchy && !c.IsCardBeChoosen).ToList();

    public SeedCardLucked Selection => Find<SeedCardLucked>();

    public CardChooseBank SeedBank => Find<CardChooseBank>();

    public CardClick Card(PlantType kind) => Find<CardClick>(c => c.plantType == kind);

    public Shavel Shovel => Find<Shavel>();

    public static int Sun
    {
        get => SunManagers.Instance!.SunPoint;
        set => SunManagers.Instance!.SunPoint = value;
    }

    public CellScript Cell(CellLine line, CellColumn column) => LevelStaticManager.NowLevel!.CellAt(line, column)!;

    public void ClickUI(GameObject go)
    {
        // The UI is laid out at the start of a frame; what was shown since, and never laid out, has no place yet.
        var element = go.GetComponent<UIElement>()!;
        for (int i = 0; i < 5 && element.ScreenRect.Width == 0; i++)
            Host.RunFrame();
        Host.Click(element.ScreenRect.Center);
    }

    public void ClickCard(PlantType kind) => ClickUI(Card(kind).GameObject);

    public void ClickCell(CellScript cell, int button = 0) => Host.ClickWorld(cell.Transform.Position, button);

    /// <summary>Chooses the cards before the level, waiting out each slide.</summary>
    public void Choose(params PlantType[] kinds)
    {
        foreach (var kind in kinds)
        {
            ClickCard(kind);
            Host.RunSeconds(0.3f);
        }
    }

    /// <summary>Presses the start button and waits for the intro to let the cards cool.</summary>
    public void StartBattle()
    {
        ClickUI(Find<ClickToStartLevel>().GameObject);
        Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 30, "the cards may cool");
    }

    /// <summary>Chooses the cards, starts, and waits until each chosen card is ready with the given sun.</summary>
    public void StartReady(int sun, params PlantType[] kinds)
    {
        Choose(kinds);
        StartBattle();
        Sun = sun;
        Host.RunUntil(() => kinds.All(k => Card(k).cardState == CardState.Ready), 90 * 60, "the chosen cards are ready");
        Sun = sun;
    }

    /// <summary>Picks a ready card and plants its plant on a cell; returns the plant now on the cell.</summary>
    public Plant? Plant(PlantType kind, CellScript cell)
    {
        ClickCard(kind);
        ClickCell(cell);
        Host.RunFrames(3);
        return cell.currectPlant;
    }

    public T Find<T>(Func<T, bool>? match = null) where T : Component
    {
        var all = LevelStaticManager.NowLevel!.GameObject.GetComponentsInChildren<T>(true);
        return match is null ? all.Single() : all.Single(match);
    }

    public bool LogHas(string text) => Host.Log.Any(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        LevelStaticManager.InitAll();
        LevelStaticManager.IsCanResizeCameraSize = false;
        CardClick.IsShowCardCd = false;
        Host.Dispose();
        NewGameUnlocks();
    }

    /// <summary>Only the sunflower and the pea shooter, as on a new game.</summary>
    public static void NewGameUnlocks()
    {
        foreach (var field in typeof(TechTreeStaticManager).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.FieldType == typeof(bool) && field.Name.StartsWith("Is", StringComparison.Ordinal) && field.Name.EndsWith("CanUse", StringComparison.Ordinal))
                field.SetValue(null, false);
        }
        TechTreeStaticManager.IsSunFlowerCanUse = true;
        TechTreeStaticManager.IsPeaShooterCanUse = true;
    }

    public static void Unlock(PlantType kind) =>
        typeof(TechTreeStaticManager).GetField("Is" + kind + "CanUse", BindingFlags.Public | BindingFlags.Static)!.SetValue(null, true);
}
