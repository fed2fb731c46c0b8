/*
 * Accumulates time while a level is playing and, once a random threshold is reached, spawns a sun
 * above the board and tweens it down. Start decides after a short delay whether the background
 * allows this; Update runs the timer and calls EnvironmentProduceSun, which applies its own mode
 * and state checks. A spawn refused there still uses up the interval, because Update has already
 * reset the timer.
 */
namespace Game;

/// <summary>Drops sun from the sky at random places and intervals on day lawns.</summary>
public sealed class NaturalSunFall : Component
{
    public const float FallTime = 6f;
    public const float AutoFlightTime = 1f;

    public bool IsCanNaturalSunFall;
    /// <summary>
    /// Seconds before the first drop; Update redraws it between 9 and 15 after each one.
    /// </summary>
    public float time = 11;
    public float timer;
    public string Sun = "";

    protected override void Start()
    {
        var level = GetComponent<InitLevel>();
        // The "or" belongs to the pattern, so the null check covers both Day and DayPool.
        StartCoroutine(Calculation.Delay(0.1f, () =>
            IsCanNaturalSunFall = level != null && level.backgroundState is BackgroundState.Day or BackgroundState.DayPool));
    }

    protected override void Update()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        // Customized levels ignore the background flag; a magnification of 0.5 gives 0.5 * 4 = 2
        // times normal speed.
        if (LevelStaticManager.MiniGame == MiniGame.CustomizeLevel)
            timer += Time.DeltaTime * (EnvironmentSunSet.EnvironmentSunProduceMagnification * 4);
        else if (IsCanNaturalSunFall)
            timer += Time.DeltaTime;
        if (timer >= time)
        {
            time = Random.Range(9f, 15f);
            timer = 0;
            EnvironmentProduceSun();
        }
    }

    public void EnvironmentProduceSun()
    {
        if (LevelStaticManager.NowGameMode == GameMode.Puzzle && IsIndestructiblePuzzle(LevelStaticManager.Puzzle))
        {
            var button = LevelStaticManager.NowLevel?.indestructibleButton;
            if (button != null && !button.IsBeClick)
                return;
        }
        if (Calculation.IsIZ())
            return;
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsGameOver)
            return;
        var sun = Instantiate(Sun, new Vector3(Random.Range(-7.5f, 3.3f), 10, 0));
        if (sun == null)
            return;
        sun.Transform.MoveY(Random.Range(-3f, 2.8f), FallTime).OnComplete(() =>
        {
            // Read on landing, so a setting changed during the fall still counts.
            if (LevelStaticManager.IsSunAutomaticallyCollected && sun.GetComponent<SunLogic>() is { } logic)
                logic.FlyToBank(AutoFlightTime);
        });
    }

    private static bool IsIndestructiblePuzzle(Puzzle puzzle) =>
        puzzle is >= Puzzle.Indestructible_DayLevel and <= Puzzle.Indestructible_VariationLevel or Puzzle.DesertPlagueRevenge;
}
