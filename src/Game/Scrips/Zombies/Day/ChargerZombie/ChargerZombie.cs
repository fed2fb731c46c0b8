namespace Game;

/// <summary>A zombie that blows its horn the first time it steps onto the lawn and calls a crowd after it.</summary>
public sealed class ChargerZombie : Component
{
    public InitLevel? level;
    public bool IsBlowed;
    public Animator? animator;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
        level = LevelStaticManager.NowLevel;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsBlowed || !other.CompareTag("Cell"))
            return;
        IsBlowed = true;
        animator?.SetTrigger("Blow");
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }

    /// <summary>An event at the end of the horn call.</summary>
    public void FinishBlow()
    {
        if (zombie.IsDying || level == null)
            return;
        switch (Random.Range(0, 3))
        {
            case 0:
                Call(ZombieProduceManager.NormolZombie, Random.Range(10, 21));
                break;
            case 1:
                Call(ZombieProduceManager.ScreenDoorZombie, Random.Range(3, 8));
                break;
            default:
                Call(ZombieProduceManager.NormolZombie, Random.Range(5, 11));
                Call(ZombieProduceManager.ScreenDoorZombie, Random.Range(1, 4));
                break;
        }
        bool oneMore = LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.Difficult => Random.Range(0, 5) is >= 1 and <= 3,
            NowDifficulty.VeryDiffcult => true,
            _ => false,
        };
        if (oneMore)
            Call(Random.Range(0, 10) >= 5 ? ZombieProduceManager.QianJunZombie : ZombieProduceManager.WangMaZombie, 1);
    }

    /// <summary>Each caller is drawn from the catalogue afresh, so a rare kind may answer in place of a normal zombie.</summary>
    private void Call(Func<int> index, int count)
    {
        for (int i = 0; i < count; i++)
            level!.RandomLineZombie(level.Manager?.TemplateAt(index()), 1, zombie.IsBeConfused);
    }
}
