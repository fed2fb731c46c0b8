namespace Game;

/// <summary>A zombie that drips small venom puddles, bites harder while it stands in venom, and bursts in a venom blast.</summary>
public sealed class VenomerZombie : Component
{
    public string BombAnnex = "";
    public string SmallVenom = "";
    public bool IsStepOnVenom;

    /// <summary>Where puddles and the blast land below the zombie's origin, which stands at its line's centre.</summary>
    public float VenomDropY;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    private bool Headless => zombie.HasLostHeadThreshold && zombie.AlreadyLostHead;

    private float VenomFactor => IsStepOnVenom ? 1.5f : 1;

    /// <summary>An event of the walk animation: now and then a drop becomes a small puddle.</summary>
    public void ProduceVenom()
    {
        if (Random.Range(0, 16) > 1)
            return;
        var at = Transform.Position;
        Instantiate(SmallVenom, new Vector3(at.X, at.Y + VenomDropY, 0), LevelStaticManager.NowLevel?.Transform);
    }

    /// <summary>An event of the burst animation.</summary>
    public void Boom()
    {
        if (Headless)
            return;
        var at = Transform.Position;
        var blast = Instantiate(BombAnnex, new Vector3(at.X, at.Y + VenomDropY, 0), LevelStaticManager.NowLevel?.Transform);
        if (blast?.GetComponent<VenomerZombieBoomAnnex>() is { } boom)
            boom.FromZombie = zombie;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Venom"))
            IsStepOnVenom = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Venom"))
            IsStepOnVenom = false;
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack()
    {
        if (Headless)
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

    public void AttackTragetPlant(Plant tragetPlant) =>
        tragetPlant.PlantBeHurt(MathF.Floor((zombie.attack + 0.08f * tragetPlant.maxHP) * VenomFactor), null, true);

    public void AttackTragetZombie(Zombie tragetZombie) =>
        tragetZombie.ZombieBeHurt(zombie.attack * VenomFactor, AttackKind.Etch, zombie.IsPhantom, false, null);

    private void PlayBiteSound()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }
}
