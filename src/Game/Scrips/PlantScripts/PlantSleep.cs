namespace Game;

/// <summary>Puts a sleeper to sleep on the lawns of its sleep type, once, when it is made.</summary>
public sealed class PlantSleep : Component
{
    /// <summary>Template of the sleep effect.</summary>
    public string SleepAnnex = "";

    public Animator? animator;
    public SleepType sleepType;
    public bool IsWakeUp;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        var level = LevelStaticManager.NowLevel;
        if (level == null)
        {
            animator?.SetBool("Sleep", false);
            return;
        }
        bool dark = level.backgroundState is BackgroundState.Night or BackgroundState.FogPool;
        bool? asleep = sleepType switch
        {
            SleepType.Day => !dark,
            SleepType.Night => dark,
            SleepType.All => true,
            SleepType.Never => false,
            _ => null,
        };
        if (asleep is not { } sleeps || !Enum.IsDefined(level.backgroundState))
            return;
        IsWakeUp = !sleeps;
        animator?.SetBool("Sleep", sleeps);
    }

    /// <summary>An event of the sleep animation.</summary>
    public void ProduceSleepAnnex()
    {
        if (SleepAnnex.Length > 0)
            Instantiate(SleepAnnex, Transform.Position);
    }
}
