namespace Game;

/// <summary>
/// A zombie reading a newspaper that shields it; once the paper is torn it goes mad, bites six times
/// harder and, above the easiest difficulty, walks faster.
/// </summary>
public sealed class PaperZombie : Component
{
    public const float MadAttack = 6;

    /// <summary>The look variant of the furious head.</summary>
    public string MadHead = "";

    public SpriteRenderer? Head;

    /// <summary>The look variants of the paper: whole, torn, in shreds.</summary>
    public string Paper_1 = "";
    public string Paper_2 = "";
    public string Paper_3 = "";

    public SpriteRenderer? Paper;
    public Animator? animator;
    public bool IsMad;
    public List<AudioSource> MadSources = [];
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        float d = zombie.nowDefence, max = zombie.maxDefence;
        if (Paper != null)
            Paper.Variant = d >= 0.66f * max ? Paper_1 : d >= 0.33f * max ? Paper_2 : Paper_3;
        if (!IsMad && d <= 0)
            animator?.SetBool("BreakPaper", true);
    }

    /// <summary>An event at the end of the tearing animation.</summary>
    public void GetMad()
    {
        if (IsMad)
            return;
        IsMad = true;
        animator?.SetBool("IsMad", true);
        if (Paper != null)
            Paper.Enabled = false;
        if (Head != null)
            Head.Variant = MadHead;
        zombie.attack *= MadAttack;
        float f = LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.Easy => 1.1f,
            NowDifficulty.Normal => 1.3f,
            NowDifficulty.Difficult or NowDifficulty.VeryDiffcult => 1.5f,
            _ => 0,
        };
        if (f > 0)
            zombie.animatorSpeed = LevelStaticManager.zombieMoveSpeedStrength * f * Random.Range(0.8f, 1.2f) * LevelStaticManager.zombieSpecialMoveSpeedStrength;
        if (MadSources.Count > 0)
            MadSources[Random.Range(0, MadSources.Count)].Play();
        zombie.CarryZombieSpeed();
    }

    /// <summary>An event of the eat animation: a bite with the zombie's attack, six times harder once mad.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
