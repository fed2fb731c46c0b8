namespace Game;

/// <summary>The gift zombie's fog: one zombie of the pool steps out of it.</summary>
public sealed class RandomPresentZombieFog : Component
{
    public List<string> zombieList = [];
    public CellLine TargetLine;
    public bool IsConfused;

    /// <summary>An event of the fog's animation.</summary>
    public void ProduceRandomZombie()
    {
        if (zombieList.Count == 0)
            return;
        var made = Instantiate(zombieList[Random.Range(0, zombieList.Count)], Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<Zombie>() is not { } zombie)
            return;
        zombie.ZombieOnLine = TargetLine;
        if (IsConfused)
            zombie.BeConfused();
    }
}
