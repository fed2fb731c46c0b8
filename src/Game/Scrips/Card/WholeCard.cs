namespace Game;

/// <summary>
/// A loose card lying on the lawn, free and good for one use: it hops out where it is made, stops
/// when it bumps into another loose card, shines in its last five seconds and is gone after
/// fifteen unless it was used.
/// </summary>
public sealed class WholeCard : Component
{
    public const float ShineBefore = 5;

    public Animator? animator;
    public bool IsJump;
    public GameObject? LightSprite;
    public bool IsDisappear;
    public float disappearTimer;
    public float disappearTime = 15;

    private readonly List<Tween> hops = [];

    // Cards released together can touch before their hop begins; such a card stays where it is.
    private bool isStopped;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        Jump();
    }

    public void Jump()
    {
        if (!IsJump)
            return;
        if (LevelStaticManager.NowLevel is { } level)
            Transform.SetParent(level.Transform);
        if (isStopped)
            return;
        var at = Transform.Position;
        int drift = Random.Range(-1, 1);
        float up = Random.Range(0.5f, 0.75f);
        hops.Add(Transform.MoveX(at.X + drift, 0.7f));
        hops.Add(Transform.MoveY(at.Y + up, 0.35f).OnComplete(() =>
        {
            float down = Random.Range(-0.3f, -0.2f);
            hops.Add(Transform.MoveY(Transform.Position.Y + down, 0.35f));
        }));
    }

    protected override void Update()
    {
        if (!IsDisappear)
            return;
        disappearTimer += Time.DeltaTime;
        if (disappearTimer >= disappearTime - ShineBefore)
            animator?.SetBool("Shine", true);
        if (disappearTimer < disappearTime)
            return;
        disappearTimer = 0;
        if (GetComponent<ZombieCardClick>() is { } zombieCard)
            zombieCard.CancelClick();
        else if (GetComponentInChildren<CardClick>() is { } card)
        {
            card.DestroyDemandTips();
            card.DestroyThePlant();
        }
        Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsJump || !LevelStaticManager.IsLevelPlaying || other.GetComponent<WholeCard>() is not { } card || card == this)
            return;
        isStopped = true;
        foreach (var hop in hops)
            hop.Pause();
    }
}
