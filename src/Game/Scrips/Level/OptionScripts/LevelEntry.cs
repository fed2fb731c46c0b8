namespace Game;

/// <summary>What the three kinds of level button share: where each level is played and the transition into it.</summary>
public static class LevelEntry
{
    public static BackgroundState? AdventureLawn(LevelNowPlay level) => level switch
    {
        LevelNowPlay.Test_Day => BackgroundState.Day,
        >= LevelNowPlay.Adventure1_1 and <= LevelNowPlay.Adventure1_12 => BackgroundState.Day,
        >= LevelNowPlay.Adventure2_1 and <= LevelNowPlay.Adventure2_12 => BackgroundState.Night,
        LevelNowPlay.Test_Night => BackgroundState.Night,
        LevelNowPlay.Adventure3_1 => BackgroundState.DayPool,
        _ => null,
    };

    /// <summary>The lawn of a mini-game; the customisable level and the chess game open screens of their own instead.</summary>
    public static BackgroundState? MiniGameLawn(MiniGame game) => game switch
    {
        MiniGame.RandomGame => FinishLevelStaticManager.AD1_12_Win && Random.Range(0, 2) == 1 ? BackgroundState.Night : BackgroundState.Day,
        MiniGame.NutBowling_1 or MiniGame.NutBowling_4 or MiniGame.NutBowling_5 or MiniGame.NutBowling_6 or MiniGame.EatEatEat or MiniGame.AmongUs => BackgroundState.Day,
        MiniGame.NutBowling_2 or MiniGame.KnockOnTheJar or MiniGame.KnockOnTheJar_Random or MiniGame.TheJarMaze
            or MiniGame.IAmZombie_1 or MiniGame.IAmZombie_2 or MiniGame.IAmZombie_3 or MiniGame.IAmZombie_CustomizeLevel
            or MiniGame.KnockOnTheJar_Endless => BackgroundState.Night,
        MiniGame.NutBowling_3 => BackgroundState.DayPool,
        _ => null,
    };

    public static BackgroundState? PuzzleLawn(Puzzle puzzle) => puzzle switch
    {
        Puzzle.None => null,
        Puzzle.PlantZombie_2 or Puzzle.Indestructible_NightLevel or Puzzle.NetherChallenge_1 or Puzzle.NetherChallenge_2
            or Puzzle.NetherChallenge_3 or Puzzle.InvisibleBrainEater => BackgroundState.Night,
        _ => BackgroundState.Day,
    };

    /// <summary>
    /// False for a button whose level takes its waves from a table that is not there: such a lawn would
    /// never see a zombie nor end, so the level is not offered.
    /// </summary>
    public static bool IsOffered(GameObject button)
    {
        if (button.GetComponent<TransformToAdventure>() is { } adventure)
            return HasWaves(GameMode.Adventure, adventure.level, MiniGame.None, Puzzle.None);
        if (button.GetComponent<TransformToMiniGame>() is { } miniGame)
            return HasWaves(GameMode.MiniGame, LevelNowPlay.None, miniGame.miniGame, Puzzle.None);
        if (button.GetComponent<TransformToPuzzle>() is { } puzzle)
            return HasWaves(GameMode.Puzzle, LevelNowPlay.None, MiniGame.None, puzzle.puzzle);
        return true;
    }

    private static bool HasWaves(GameMode mode, LevelNowPlay level, MiniGame miniGame, Puzzle puzzle) =>
        !LevelZombieWaves.HasDispatcher(mode, level, miniGame, puzzle) || WaveTables.Find(mode, level, miniGame, puzzle) != null;

    /// <summary>Hides every level button under a level-select panel; the panel then shows those the wins open.</summary>
    public static void HideLevelButtons(Component panel)
    {
        foreach (var button in panel.GetComponentsInChildren<TransformToAdventure>())
            button.GameObject.SetActive(false);
        foreach (var button in panel.GetComponentsInChildren<TransformToMiniGame>())
            button.GameObject.SetActive(false);
        foreach (var button in panel.GetComponentsInChildren<TransformToPuzzle>())
            button.GameObject.SetActive(false);
    }

    /// <summary>Creates the transition at <paramref name="point"/> (or the button) and tells it which lawn to open.</summary>
    public static void GoToTargetLevel(string goToLevel, Transform? point, Transform button, BackgroundState backgroundState)
    {
        var at = (point ?? button).Position;
        var transition = Component.Instantiate(goToLevel, at);
        var go = transition?.GetComponent<GoToLevel>();
        if (go == null)
        {
            Log.Error($"No '{goToLevel}' transition to enter the level.");
            return;
        }
        go.TargetLevel = backgroundState;
    }
}
