namespace Game;

/// <summary>
/// The gloom-shroom: after a random wind-up it keeps attacking all around itself on three lines
/// while zombies stay in range, and winds up again once none is left.
/// </summary>
public sealed class GloomShroom : Component
{
    private const float ShortestWindUp = 2.2f;
    private const float LongestWindUp = 3.5f;

    /// <summary>
    /// A freshly planted gloom-shroom waits this long for its probe's first contacts before it
    /// judges its range empty: the probe's box comes on at its first frame, and a zombie in it is
    /// listed on the second contact step after that, which can be four frames away.
    /// </summary>
    private const float ProbeSettleTime = 0.1f;

    public GloomShroomAttackTest? gloomShroomAttackTest;
    public Animator? animator;
    public AudioSource? AttackAudio;

    /// <summary>Negative while winding up.</summary>
    public float AttackTimer;

    /// <summary>The attack's trigger area, brought out by the attack animation.</summary>
    public GameObject? AttackArea;

    private Plant plant = null!;
    private float liveTime;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
        gloomShroomAttackTest ??= GetComponentInChildren<GloomShroomAttackTest>(true);
    }

    protected override void Update()
    {
        if (plant.plantState == PlantState.Disable || gloomShroomAttackTest == null)
            return;
        liveTime += Time.DeltaTime;
        if (gloomShroomAttackTest.HasZombieAhead)
        {
            if (AttackTimer >= 0)
            {
                animator?.SetTrigger("IsAttack");
            }
            else
            {
                if (TechTreeStaticManager.GloomShroomSkill_1 && !Calculation.IsIZ())
                    AttackTimer = 0;
                AttackTimer += Time.DeltaTime;
            }
        }
        else if (AttackTimer >= 0 && liveTime > ProbeSettleTime)
        {
            AttackTimer = -Random.Range(ShortestWindUp, LongestWindUp);
        }
    }

    /// <summary>An event of the attack animation: one wave of spores goes out.</summary>
    public void OpenAttackArea() => AttackArea?.SetActive(true);

    /// <summary>An event of the attack animation: the wave has passed.</summary>
    public void CloseAttackArea() => AttackArea?.SetActive(false);

    /// <summary>An event of the attack animation.</summary>
    public void PlayAttackAudio() => AttackAudio?.Play();
}
