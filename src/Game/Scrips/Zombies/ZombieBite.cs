namespace Game;

/// <summary>The plain bite the armoured kinds share: a plant takes the zombie itself, a zombie takes its attack.</summary>
public static class ZombieBite
{
    /// <summary>An event of the eat animation: <paramref name="onZombies"/> is how the bite hurts a zombie (most kinds eat it, the nut zombie rams it).</summary>
    public static void Bite(Zombie zombie, List<AudioSource> sounds, AttackKind onZombies)
    {
        if (zombie.HasLostHeadThreshold && zombie.AlreadyLostHead)
            return;
        if (zombie.targetPlant != null)
        {
            PlaySound(sounds);
            zombie.targetPlant.PlantBeHurt(zombie, true);
        }
        else if (zombie.targetZombie != null)
        {
            PlaySound(sounds);
            zombie.targetZombie.ZombieBeHurt(zombie.attack, onZombies, zombie.IsPhantom, false, null);
        }
    }

    private static void PlaySound(List<AudioSource> sounds)
    {
        if (sounds.Count > 0)
            sounds[Random.Range(0, sounds.Count)].Play();
    }
}
