namespace Game;

/// <summary>A zombie under a two-world nut that swaps between the plants' world and the phantom world every twenty seconds of play.</summary>
public sealed class ShiftNutZombie : Component
{
    public float ShiftTimer;
    public float ShiftTime = 20;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    /// <summary>The nut it wears, gone once its defence is spent.</summary>
    public GameObject? Nut;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        Nut?.SetActive(zombie.nowDefence > 0);
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        ShiftTimer += Time.DeltaTime;
        if (ShiftTimer < ShiftTime)
            return;
        ShiftTimer = 0;
        zombie.ShiftCell();
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
