namespace Game;

/// <summary>A ghost bride whose wave, every fifteen seconds when tombstones are near, makes each tombstone of her three lines raise a zombie and then cracks it.</summary>
public sealed class GhostBride : Component
{
    public bool IsCanUseSkill;
    public float UseSkillTime = 15;
    public float UseSkillTimer = 15;
    public GhostBrideTest? Test;
    public string UseSkillAnnex = "";
    public AudioSource? SkillAudio;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;
    private Animator? animator;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (!IsCanUseSkill)
        {
            UseSkillTimer += Time.DeltaTime;
            if (UseSkillTimer >= UseSkillTime)
            {
                UseSkillTimer = 0;
                IsCanUseSkill = true;
            }
        }
        // A preview zombie waiting beside the lawn during the card choice reaches nothing on it.
        if (IsCanUseSkill && Test is { TombstoneNumbers: > 0 } && !zombie.IsDying && LevelStaticManager.IsLevelPlaying)
            animator?.SetBool("UseSkill", true);
    }

    /// <summary>An event of the skill animation: the wave goes out over her three lines.</summary>
    public void UseSkill()
    {
        IsCanUseSkill = false;
        animator?.SetBool("UseSkill", false);
        if (Instantiate(UseSkillAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<GhostBrideAnnex>() is { } wave)
            wave.TargetLine = zombie.ZombieOnLine;
    }

    public void PlaySkillAudio() => SkillAudio?.Play();

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
