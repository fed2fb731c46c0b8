namespace Game;

/// <summary>A zombie with a sprayer that leaves venom puddles behind it and whose bite scorches a share of the plant's health.</summary>
public sealed class HerbicideZombie : Component
{
    public string venom = "";

    /// <summary>Where the puddle lands below the zombie's origin, which stands at its line's centre.</summary>
    public float VenomDropY;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    /// <summary>An event of the walk animation: a puddle drops at the zombie's feet.</summary>
    public void ProduceAVenom()
    {
        var at = Transform.Position;
        Instantiate(venom, new Vector3(at.X, at.Y + VenomDropY, 0), LevelStaticManager.NowLevel?.Transform);
    }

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

    public void AttackTragetPlant(Plant tragetPlant) => tragetPlant.PlantBeHurt(zombie.attack + 0.05f * tragetPlant.maxHP, null, true);

    public void AttackTragetZombie(Zombie tragetZombie) =>
        tragetZombie.ZombieBeHurt((zombie.attack + 0.05f * tragetZombie.maxHP) * 0.2f, AttackKind.Penetrate, zombie.IsPhantom, false, null);

    private void PlayBiteSound()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }
}
