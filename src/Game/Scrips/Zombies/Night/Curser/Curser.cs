namespace Game;

/// <summary>A necromancer that every twenty seconds curses the tombstones of its three lines, healing them and making each raise a zombie every ten seconds for a while.</summary>
public sealed class Curser : Component
{
    public const float SkillRest = 20;

    /// <summary>How long the curse area reaches out once the skill is cast.</summary>
    public const float CurseReachTime = 0.3f;

    public CurserTest? test;

    /// <summary>The curse area, reaching out for a moment at each cast.</summary>
    public CurserSkill? skill;

    public Animator? animator;
    public float UseSkillCooling = -10;
    public AudioSource? UseSkillAudio;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (UseSkillCooling < 0)
            UseSkillCooling = Math.Min(0, UseSkillCooling + Time.DeltaTime);
        // A preview zombie waiting beside the lawn during the card choice reaches nothing on it.
        animator?.SetBool("UseSkill", UseSkillCooling >= 0 && test is { HasTombstone: true } && !zombie.IsDying && LevelStaticManager.IsLevelPlaying);
    }

    /// <summary>An event of the skill animation: the curse goes out over the three lines.</summary>
    public void UseSkill()
    {
        UseSkillCooling -= SkillRest;
        animator?.SetBool("UseSkill", false);
        if (skill == null)
            return;
        var area = skill.GameObject;
        area.SetActive(true);
        StartCoroutine(Calculation.Delay(CurseReachTime, () => area.SetActive(false)));
    }

    public void PlayUseSkillAudio() => UseSkillAudio?.Play();

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
