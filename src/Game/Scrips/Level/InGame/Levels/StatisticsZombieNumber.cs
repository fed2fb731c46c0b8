/*
 * Counts the level's zombies on a timer and publishes the totals through static fields of
 * LevelStaticManager. Update paces the work, and StatisticsZombieNumberUpdate can also be called
 * directly for an immediate count. The shared IsZombieListTraversing flag keeps a census from
 * starting while another traversal is marked as running.
 */
namespace Game;

/// <summary>The zombie census: about every half second, counts the zombies of each lane and in all.</summary>
public sealed class StatisticsZombieNumber : Component
{
    /// <summary>
    /// Climbs from -0.5 to zero; it starts at 0, so the first Update takes a census at once.
    /// </summary>
    private float StatisticsZombieNumberTimer;

    private readonly List<Zombie> zombies = [];

    protected override void Update()
    {
        if (StatisticsZombieNumberTimer < 0)
        {
            StatisticsZombieNumberTimer += Time.DeltaTime;
            return;
        }
        StatisticsZombieNumberTimer = -0.5f;
        StatisticsZombieNumberUpdate();
    }

    /// <summary>One census. Confused zombies and tombstones are not counted; dying ones are.</summary>
    public void StatisticsZombieNumberUpdate()
    {
        var level = LevelStaticManager.NowLevel;
        // A skipped census leaves the earlier totals in place; when Update made the call, the next
        // try comes about half a second later.
        if (level == null || LevelStaticManager.IsZombieListTraversing)
            return;
        int first = 0, second = 0, third = 0, fourth = 0, fifth = 0, sixth = 0, all = 0;
        LevelStaticManager.IsZombieListTraversing = true;
        zombies.Clear();
        level.GameObject.GetComponentsInChildren(zombies);
        foreach (var zombie in zombies)
        {
            if (zombie.IsBeConfused || zombie.zombieType == ZombieType.Tombstone)
                continue;
            all++;
            // A zombie on none of these six lanes still counts in the total, so the lanes can add
            // up to less.
            switch (zombie.ZombieOnLine)
            {
                case CellLine.First: first++; break;
                case CellLine.Second: second++; break;
                case CellLine.Third: third++; break;
                case CellLine.Fourth: fourth++; break;
                case CellLine.Fifth: fifth++; break;
                case CellLine.Sixth: sixth++; break;
            }
        }
        LevelStaticManager.First_TheNumberOfTheLineZombies = first;
        LevelStaticManager.Second_TheNumberOfTheLineZombies = second;
        LevelStaticManager.Third_TheNumberOfTheLineZombies = third;
        LevelStaticManager.Fourth_TheNumberOfTheLineZombies = fourth;
        LevelStaticManager.Fifth_TheNumberOfTheLineZombies = fifth;
        LevelStaticManager.Sixth_TheNumberOfTheLineZombies = sixth;
        LevelStaticManager.AllZombies = all;
        LevelStaticManager.IsZombieListTraversing = false;
        // With exactly one zombie counted, dying ones are finished off. The loop covers the whole
        // list, including zombies the count skipped.
        if (all != 1)
            return;
        foreach (var zombie in zombies)
            if (zombie.zombieBehavior == ZombieBehavior.Die)
                zombie.KillTheZombie(null);
    }
}
