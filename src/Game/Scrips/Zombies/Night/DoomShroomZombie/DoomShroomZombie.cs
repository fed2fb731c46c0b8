namespace Game;

/// <summary>A zombie with a doom-shroom for a head: after some forty seconds of running clock it blows itself up.</summary>
public sealed class DoomShroomZombie : Component
{
    /// <summary>Template of the blast that hurts the other side around it.</summary>
    public string doomShroomZombieBoom = "";

    /// <summary>Template of the area that leaves craters on its line.</summary>
    public string doomShroomZombieCrater = "";

    public float BoomTime;
    public float BoomTimer;

    public const float ShortestFuse = 40;
    public const float LongestFuse = 100;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        // The fuse is drawn anew every frame, so the blast comes shortly after the shortest fuse.
        BoomTime = Random.Range(ShortestFuse, LongestFuse);
        // One held on the pointer from a zombie card is not in the battle yet (its zombie starts only when set down):
        // a fuse burning there blew it up in the hand, with the hand left holding nothing.
        if (!zombie.Enabled || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused || zombie.IsButterPause || zombie.IsIcePause
            || zombie.IsDying)
            return;
        BoomTimer += zombie.IsSnow ? Time.DeltaTime / 2 : Time.DeltaTime;
        if (BoomTimer >= BoomTime)
        {
            BoomTimer = 0;
            BlowUp();
        }
    }

    private void BlowUp()
    {
        var level = LevelStaticManager.NowLevel?.Transform;
        var at = Transform.Position;
        if (Instantiate(doomShroomZombieBoom, at, level)?.GetComponent<DoomShroomZombieBoom>() is { } boom)
        {
            boom.IsPhantom = zombie.GetPhantom();
            boom.IsComfusedZombieProduce = zombie.IsBeConfused;
        }
        if (Instantiate(doomShroomZombieCrater, at, level)?.GetComponent<DoomShroomZombieCrater>() is { } crater)
            crater.TargetLine = zombie.ZombieOnLine;
        zombie.DeleteZombie();
    }
}
