/*
 * Update counts playing time until the mine arms and swaps the two looks. From then on, the first
 * valid contact in OnTriggerStay2D creates the blast, passes it the zombie's line and state, and
 * turns massive damage on the zombie itself. Attack is separate: the eat animation calls it to
 * bite the current target.
 */
namespace Game;

/// <summary>A zombie carrying a potato mine that arms after a while of play and then blows up at the first plant it touches.</summary>
public sealed class PotatoMineZombie : Component
{
    public GameObject? TurnOnShow;
    public GameObject? TurnOffShow;
    public string PotatoMineZombieBoomAnnex = "";
    public float TurnOnTimer;
    public float TurnOnTime = 30;
    public bool IsTurnOn;
    public bool IsDie;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        Show(false);
    }

    protected override void Update()
    {
        // Time counts only while the level is playing, and arming happens once, since IsTurnOn
        // ends the count.
        if (!LevelStaticManager.IsLevelPlaying || IsTurnOn)
            return;
        TurnOnTimer += Time.DeltaTime;
        if (TurnOnTimer < TurnOnTime)
            return;
        IsTurnOn = true;
        TurnOnTimer = -99999;
        Show(true);
    }

    /// <summary>
    /// Stay rather than enter matters here: a plant already touching the zombie when the mine arms
    /// still sets it off.
    /// </summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!IsTurnOn || IsDie)
            return;
        Vector3 at;
        if (!zombie.IsBeConfused)
        {
            if (!other.CompareTag("Plant") || other.GetComponentInParent<Plant>() is not { } plant
                || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie)
                || !Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(zombie, plant))
                return;
            at = plant.Transform.Position;
        }
        else
        {
            // A hypnotised carrier is set off by zombies that are not hypnotised, on its line and
            // in its phantom state, and not by plants.
            if (!other.CompareTag("Zombie") || other.GetComponentInParent<Zombie>() is not { } enemy || enemy.IsBeConfused
                || !Calculation.IsZombieOnLine(zombie.ZombieOnLine, enemy) || enemy.GetPhantom() != zombie.GetPhantom())
                return;
            at = enemy.Transform.Position;
        }
        // Set before the blast and the damage, so that contacts with other colliders cannot set
        // off a second blast.
        IsDie = true;
        var blast = Instantiate(PotatoMineZombieBoomAnnex, at, LevelStaticManager.NowLevel?.Transform);
        if (blast?.GetComponent<PotatoMineZombieBoomAnnex>() is { } boom)
        {
            // The blast chooses its victims by these values, so they are handed over as soon as it
            // is created.
            boom.TargetLine = zombie.ZombieOnLine;
            boom.IsPhantom = zombie.IsPhantom;
            boom.IsBeConfused = zombie.IsBeConfused;
        }
        zombie.ZombieBeHurt(1_000_000_000, AttackKind.Penetrate, zombie.IsPhantom, false, null);
    }

    /// <summary>An event of the eat animation: until it is armed, it bites like any zombie.</summary>
    public void Attack()
    {
        if (zombie.HasLostHeadThreshold && zombie.AlreadyLostHead)
            return;
        // The plant comes first; a target zombie is bitten only when there is no target plant.
        if (zombie.targetPlant != null)
        {
            PlayBiteSound();
            zombie.targetPlant.PlantBeHurt(zombie, true);
        }
        else if (zombie.targetZombie != null)
        {
            PlayBiteSound();
            zombie.targetZombie.ZombieBeHurt(zombie.attack, AttackKind.Eat, zombie.IsPhantom, false, null);
        }
    }

    private void PlayBiteSound()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }

    private void Show(bool armed)
    {
        TurnOnShow?.SetActive(armed);
        TurnOffShow?.SetActive(!armed);
    }
}
