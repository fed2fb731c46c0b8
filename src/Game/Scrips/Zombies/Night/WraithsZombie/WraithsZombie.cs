namespace Game;

/// <summary>
/// A wraith that sings every twenty seconds when a plant is near, setting a resentment on each plant
/// of its three lines; at its death it leaves a tombstone and a last, long song.
/// </summary>
public sealed class WraithsZombie : Component
{
    public const float SongRest = 20;

    public string wraithsZombieSetResentment = "";
    public float ReleaseResentmentTimer = -SongRest;
    public Animator? animator;
    public string wraithsZombieDieSkill = "";
    public WraithsZombieTest? wraithsZombieTest;
    public AudioSource? SkillAudio;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        ReleaseResentmentTimer += Time.DeltaTime;
        // A preview zombie waiting beside the lawn during the card choice reaches nothing on it.
        if (ReleaseResentmentTimer >= 0 && wraithsZombieTest is { HasTarget: true } && !zombie.IsDying && LevelStaticManager.IsLevelPlaying)
        {
            ReleaseResentmentTimer -= SongRest;
            animator?.SetBool("IsSing", true);
        }
    }

    /// <summary>An event of the song animation.</summary>
    public void ReleaseResentment()
    {
        Sing(zombie.IsBeConfused, false);
        animator?.SetBool("IsSing", false);
    }

    public void PlaySkillAudio() => SkillAudio?.Play();

    /// <summary>An event of the death animation: a tombstone where it falls, and a last song for the plants.</summary>
    public void DieSkill()
    {
        Instantiate(wraithsZombieDieSkill, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        Sing(false, true);
    }

    private void Sing(bool confused, bool dying)
    {
        if (Instantiate(wraithsZombieSetResentment, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<WraithsZombieSetResentment>() is not { } song)
            return;
        song.IsConfused = confused;
        song.IsDieSkill = dying;
        song.TargetLine = zombie.ZombieOnLine;
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
