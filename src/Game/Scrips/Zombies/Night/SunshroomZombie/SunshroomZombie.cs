namespace Game;

/// <summary>A zombie with a sun-shroom for a head: every 19 s of play it sends a small sun to the bank that takes 15 sun away.</summary>
public sealed class SunshroomZombie : Component
{
    public const int StolenSun = 15;
    public const float FlightTime = 1;

    public string SmallSun = "";
    public float ProduceSunTime = 19;
    public float ProduceSunTimer;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        if (!LevelStaticManager.IsLevelPlaying || zombie.IsDying)
            return;
        ProduceSunTimer += Time.DeltaTime;
        if (ProduceSunTimer < ProduceSunTime)
            return;
        ProduceSunTimer = 0;
        var level = LevelStaticManager.NowLevel;
        // The small sun belongs to the lawn, so that it still takes its sun if the zombie dies on the way.
        var sun = Instantiate(SmallSun, Transform.Position, level?.Transform);
        if (sun == null)
            return;
        sun.GetComponent<Animator>()?.SetBool("IsBeGathered", true);
        var to = level?.SunGatheredPoint is { } point ? point.Transform.Position : Transform.Position;
        sun.Transform.MoveTo(to, FlightTime).OnComplete(() =>
        {
            // The bank never goes below nothing.
            if (SunManagers.Instance is { } bank)
                bank.ReduceSunPoint(Math.Min(StolenSun, Math.Max(0, bank.SunPoint)));
            Destroy(sun);
        });
    }
}
