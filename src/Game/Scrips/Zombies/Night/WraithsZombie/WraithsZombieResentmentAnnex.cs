namespace Game;

/// <summary>
/// A resentment haunting one plant (or zombie): its life is also its strength. It strikes at once and
/// every fifteen seconds, for its remaining life, and fades when that runs out or its target is gone.
/// </summary>
public sealed class WraithsZombieResentmentAnnex : Component
{
    public const float AttackRest = 15;

    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public float Resentment = 20;
    public float AttackTimer;
    public Animator? animator;
    public bool IsFadeAway;
    public AudioSource? AttackAudio;

    private SpriteRenderer[] renderers = [];

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        renderers = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        Transform.SetParent(LevelStaticManager.NowLevel?.Transform, true);
    }

    protected override void Update()
    {
        Resentment -= Time.DeltaTime;
        if (Resentment <= 0)
            FadeAway();
        if (Resentment > 0 && !IsFadeAway)
        {
            AttackTimer += Time.DeltaTime;
            if (AttackTimer >= 0)
                animator?.SetBool("Attack", true);
        }
        if (TargetPlant == null && TargetZombie == null)
        {
            FadeAway();
            return;
        }
        string? layer = TargetPlant != null ? Plant.LineLayer(TargetPlant.PlantOnLine) : Zombie.LineLayer(TargetZombie!.ZombieOnLine);
        if (layer is not null)
        {
            foreach (var r in renderers)
                r.SortingLayerName = layer;
        }
        Transform.Position = TargetPlant != null ? TargetPlant.Transform.Position : TargetZombie!.Transform.Position;
    }

    private void FadeAway()
    {
        IsFadeAway = true;
        animator?.SetBool("FadeAway", true);
    }

    public void ResentmentUp(float number)
    {
        if (!IsFadeAway)
            Resentment += number;
    }

    /// <summary>An event of the attack animation: one strike of the resentment's present strength.</summary>
    public void HurtTargetPlant()
    {
        AttackAudio?.Play();
        AttackTimer -= AttackRest;
        animator?.SetBool("Attack", false);
        float hit = Resentment * 1.2f * LevelStaticManager.zombieAttackStrength;
        if (TargetPlant != null)
            TargetPlant.PlantBeHurt(hit, null, true);
        else if (TargetZombie != null)
            TargetZombie.ZombieBeHurt(hit, AttackKind.Penetrate, false, false, null);
    }
}
