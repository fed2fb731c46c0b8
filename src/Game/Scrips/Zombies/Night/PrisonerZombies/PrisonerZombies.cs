namespace Game;

/// <summary>
/// A phantom prisoner: every twenty seconds, when something phantom is in reach, it drags a phantom
/// zombie out of the phantom world for eleven seconds (and shields itself) or chains a phantom plant
/// still for fifteen; when it dies the ground beneath it turns to shift cells.
/// </summary>
public sealed class PrisonerZombies : Component
{
    public const float SkillCooling = 20;
    public const float PulledOutTime = 11;
    public const float ShieldGain = 650;
    public const float ChainedTime = 15;

    public PrisonerZombiesTest? test;

    /// <summary>The skill area, switched on while the skill animation plays.</summary>
    public PrisonerZombiesSkill? skill;

    public string prisonerZombiesDieSkill = "";
    public float UseSkillCd = -15;
    public Animator? animator;
    public AudioSource? SkillAudio;
    public string prisonerZombiesAnnex = "";
    public Zombie? TargetZombie;
    public Plant? TargetPlant;
    public string ghostCenturionPhantomDefence = "";
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        zombie.IsPhantomAllTheTime = true;
        zombie.GetPhantom();
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (UseSkillCd <= 0)
            UseSkillCd += Time.DeltaTime;
        // A preview zombie waiting beside the lawn during the card choice reaches nothing on it.
        if (UseSkillCd > 0 && test is { HasTarget: true } && !zombie.IsDying && LevelStaticManager.IsLevelPlaying)
        {
            UseSkillCd -= SkillCooling;
            animator?.SetBool("UseSkill", true);
            skill?.GameObject.SetActive(true);
        }
    }

    /// <summary>A victim the skill may take: a phantom zombie of the three lines that is neither a boss nor a prisoner.</summary>
    public bool IsVictim(Zombie other) =>
        !other.IsBoss && other.zombieType != ZombieType.PrisonerZombies && other != zombie
        && Calculation.IsZombieOnLine(zombie.ZombieOnLine, other, true) && other.GetPhantom();

    /// <summary>A phantom plant of the three lines.</summary>
    public bool IsVictim(Plant plant) => NightZombieRules.IsNearLine(plant.PlantOnLine, zombie.ZombieOnLine) && plant.GetPlantPhantom();

    public void BeVertigo() => animator?.SetBool("Vertigo", true);

    /// <summary>An event at the end of the stun animation.</summary>
    public void NotBeVertigo() => animator?.SetBool("Vertigo", false);

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>An event of the skill animation.</summary>
    public void PlaySkillAudio() => SkillAudio?.Play();

    /// <summary>An event at the end of the skill animation: the chosen victim is pulled out or chained.</summary>
    public void ExitSkill()
    {
        animator?.SetBool("UseSkill", false);
        skill?.GameObject.SetActive(false);
        if (TargetZombie != null)
        {
            PullOut(TargetZombie);
            zombie.PhantomDefence += ShieldGain;
            if (GetComponentInChildren<GhostCenturionPhantomDefence>() == null
                && Instantiate(ghostCenturionPhantomDefence, Transform.Position)?.GetComponent<GhostCenturionPhantomDefence>() is { } display)
                display.TargetZombie = zombie;
        }
        else if (TargetPlant != null)
        {
            if (Instantiate(prisonerZombiesAnnex, TargetPlant.Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<PrisonerZombiesAnnex>() is { } chain)
                chain.TargetPlant = TargetPlant;
            TargetPlant.PlantVertigoTimer -= ChainedTime;
        }
        TargetPlant = null;
        TargetZombie = null;
    }

    private static void PullOut(Zombie victim)
    {
        victim.ForcePhantomTimer = 0;
        victim.IsOnPhantomCell = false;
        victim.NotShiftPhantomTimer -= PulledOutTime;
        victim.GetPhantom();
        if (victim.ShiftPhantom)
        {
            victim.ShiftPhantom = false;
            victim.GetPhantom();
        }
        victim.GetPhantom();
    }

    /// <summary>An event of the death animation: the ground it falls on turns to shift cells.</summary>
    public void DieSkill() => Instantiate(prisonerZombiesDieSkill, Transform.Position, LevelStaticManager.NowLevel?.Transform);
}
