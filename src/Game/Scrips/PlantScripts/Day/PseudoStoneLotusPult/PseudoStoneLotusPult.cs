namespace Game;

/// <summary>
/// The lotus-pult's own attack cycle: a zombie close by (on its line or the two beside it) is
/// struck at the plant's interval by a small lotus; one only far down its line waits 3.8 times as
/// long for a big lotus that bursts over three lines where it lands.
/// </summary>
public sealed class PseudoStoneLotusPult : Component
{
    private const float LongIntervalFactor = 3.8f;
    private const float QuickAimFactor = 0.8f;
    private const float ThrowTime = 2;
    private const float LandLinger = 0.1f;
    private const float ReArm = 999;

    public PseudoStoneLotusPultTest? test;
    public PseudoStoneLotusPultTest? CloseTest;
    public Animator? animator;

    /// <summary>Templates of the lotus and its phantom form.</summary>
    public string lotus = "";
    public string Phantomlotus = "";

    /// <summary>The armed attack is the close one.</summary>
    public bool CloseAttack;

    public float AttackTimer;

    /// <summary>An attack is armed and waits for its throw.</summary>
    public bool IsCanAttack;

    public GameObject? AttackPoint;
    public List<AudioSource> audioSources = [];

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    private static bool Sees(PseudoStoneLotusPultTest? probe) => probe != null && probe.HasZombieAhead;

    protected override void Update()
    {
        if (!IsCanAttack)
            CountTowardsAttack();
        if (IsCanAttack)
            ChooseAttack();
    }

    private void CountTowardsAttack()
    {
        float interval;
        if (Sees(CloseTest))
            interval = plant.attackTime;
        else if (Sees(test))
            interval = plant.attackTime * LongIntervalFactor;
        else
            return;
        if (Skill(TechTreeStaticManager.PseudoStoneLotusPultSkill_1))
            interval *= QuickAimFactor;
        AttackTimer += Time.DeltaTime;
        if (AttackTimer < interval)
            return;
        AttackTimer = 0;
        IsCanAttack = true;
    }

    private void ChooseAttack()
    {
        if (Sees(CloseTest))
        {
            CloseAttack = true;
            animator?.SetBool("ShortAttack", true);
            animator?.SetBool("LongAttack", false);
        }
        else if (Sees(test))
        {
            CloseAttack = false;
            animator?.SetBool("LongAttack", true);
            animator?.SetBool("ShortAttack", false);
        }
    }

    /// <summary>An event of the attack clip: throws the armed lotus at the target of the probe that armed it.</summary>
    public void Attack()
    {
        bool close = CloseAttack;
        animator?.SetBool("ShortAttack", false);
        animator?.SetBool("LongAttack", false);
        CloseAttack = false;
        var target = close ? CloseTest?.TargetZombie : test?.TargetZombie;
        // The target died or left between the arming and the throw: there is nowhere to throw.
        if (target == null)
            return;
        var muzzle = AttackPoint != null ? AttackPoint.Transform.Position : Transform.Position;
        var at = muzzle + new Vector3(Random.Range(-0.05f, 0.05f), Random.Range(-0.05f, 0.05f), 0);
        var shot = Instantiate(plant.GetPlantPhantom() ? Phantomlotus : lotus, at, LevelStaticManager.NowLevel?.Transform);
        if (shot == null)
            return;
        if (shot.GetComponent<Lotus>() is { } thrown)
        {
            thrown.FromPlant = plant;
            thrown.TargetZombie = target;
            thrown.IsCloseAttack = close;
        }
        var landing = target.Transform.Position;
        float landX = landing.X + Random.Range(0.2f, 0.35f);
        var flight = close
            ? shot.Transform.MoveTo(new Vector3(landX, landing.Y, shot.Transform.Position.Z), ThrowTime)
            : shot.Transform.MoveX(landX, ThrowTime);
        flight.OnComplete(() => Destroy(shot, LandLinger));
        if (!close && Skill(TechTreeStaticManager.PseudoStoneLotusPultSkill_2) && Random.Range(0, 11) <= 7)
            AttackTimer += ReArm;
    }

    /// <summary>An event of the attack clip: the attack is spent and the aim starts again.</summary>
    public void FinishAttack()
    {
        AttackTimer = 0;
        IsCanAttack = false;
    }

    public void PlayAttackAudio()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }
}
