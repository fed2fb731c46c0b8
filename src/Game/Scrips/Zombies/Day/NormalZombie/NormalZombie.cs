namespace Game;

/// <summary>The plain zombie's bite, the model every biting kind follows.</summary>
public sealed class NormalZombie : Component
{
    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack()
    {
        if (zombie.HasLostHeadThreshold && zombie.AlreadyLostHead)
            return;
        if (zombie.targetPlant != null)
        {
            PlayBiteSound();
            AttackTragetPlant(zombie.targetPlant);
        }
        else if (zombie.targetZombie != null)
        {
            PlayBiteSound();
            AttackTragetZombie(zombie.targetZombie);
        }
    }

    public void AttackTragetPlant(Plant tragetPlant) => tragetPlant.PlantBeHurt(zombie, true);

    public void AttackTragetZombie(Zombie tragetZombie) =>
        tragetZombie.ZombieBeHurt(zombie.attack, AttackKind.Eat, zombie.IsPhantom, false, null);

    private void PlayBiteSound()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }
}
