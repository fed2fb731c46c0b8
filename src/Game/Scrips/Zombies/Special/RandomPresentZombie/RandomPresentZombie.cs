namespace Game;

/// <summary>The gift zombie: when its box opens it vanishes into a fog out of which one zombie of its lawn's pool comes.</summary>
public sealed class RandomPresentZombie : Component
{
    public List<string> zombieList = [];
    public List<string> DayZombieList = [];
    public List<string> NightZombieList = [];
    public string Creeper_ = "";
    public string Fog = "";

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    /// <summary>An event of the opening animation.</summary>
    public void ProduceZombieFog()
    {
        if (Random.Range(0, 20) == 2)
            zombieList.Add(Creeper_);
        // A night lawn adds its own kinds after the day's; the random limit keeps it to its own.
        var lawn = LevelStaticManager.NowLevel?.backgroundState;
        if (lawn == BackgroundState.Day || (lawn == BackgroundState.Night && !RandomModeLimited.randomModeLimited))
            zombieList.AddRange(DayZombieList);
        if (lawn == BackgroundState.Night)
            zombieList.AddRange(NightZombieList);
        var made = Instantiate(Fog, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<RandomPresentZombieFog>() is { } fog)
        {
            fog.zombieList = [.. zombieList];
            fog.IsConfused = zombie.IsBeConfused;
            fog.TargetLine = zombie.ZombieOnLine;
        }
        zombie.DeleteZombie();
    }
}
