namespace Game;

/// <summary>A zombie tree that sings at intervals, and each song raises a copy of itself carrying the singer's health.</summary>
public sealed class Deadwood : Component
{
    public const float BaseSingTime = 40;
    public const float SingTimePerDeadwood = 15;

    public float DebutInheritHp;
    public Animator? animator;
    public float SingTime = 60;
    public float SingTimer;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;
    private readonly List<Deadwood> choir = [];

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        // A specimen in the almanac only shows itself, and a tree waiting in the preview beside the lawn or held on the
        // pointer from a zombie card (its zombie starts only when set down) sings only once it is in the battle: a song
        // there would raise a copy and walk the singer off, or come the moment it was set down.
        if (zombie.IsZombieAlmanac || !LevelStaticManager.IsLevelPlaying || !zombie.Enabled)
            return;
        var root = LevelStaticManager.NowLevel;
        int singers = 1;
        if (root != null)
        {
            choir.Clear();
            root.GameObject.GetComponentsInChildren(choir);
            singers = Math.Max(1, choir.Count);
        }
        SingTime = BaseSingTime + SingTimePerDeadwood * singers;
        SingTimer += Time.DeltaTime;
        if (SingTimer >= SingTime)
        {
            SingTimer = 0;
            animator?.SetTrigger("Sing");
            if (audioSources.Count > 0)
                audioSources[Random.Range(0, audioSources.Count)].Play();
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell || cell.cellLine != zombie.ZombieOnLine)
            return;
        SingTimer += cell.cellState switch
        {
            CellState.Wasteland => 15,
            CellState.Wilt => 8,
            CellState.Grass => -5,
            _ => 0,
        };
    }

    /// <summary>An event at the end of the song: a copy of this tree rises where it stands.</summary>
    public void FinishSing()
    {
        var copy = Instantiate(GameObject, Transform.Position, Transform.Parent);
        copy.Transform.LocalScale = Transform.LocalScale;
        var deadwood = copy.GetComponent<Deadwood>()!;
        deadwood.animator?.SetBool("IsDebut", true);
        deadwood.DebutInheritHp = zombie.nowHP;
    }

    /// <summary>An event at the end of the rising: the copy takes on the health it was given.</summary>
    public void FinishDebut()
    {
        animator?.SetBool("IsDebut", false);
        zombie.nowHP = DebutInheritHp;
    }
}
