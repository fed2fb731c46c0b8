namespace Game;

/// <summary>The soul's fog throw: open only during its skill, it wraps the first fog-free plant or zombie of the three lines it touches.</summary>
public sealed class RestraintSoulSkill : Component
{
    public Zombie? restraintSoul;

    /// <summary>True while there is no fog to throw.</summary>
    public bool IsFog = true;

    public string restraintSoulAnnex = "";

    private Collider2D? reach;
    private RestraintSoul? soul;

    protected override void Awake()
    {
        restraintSoul ??= GetComponentInParent<Zombie>();
        soul = GetComponentInParent<RestraintSoul>();
        reach = GetComponent<Collider2D>();
    }

    // Closed while no fog waits, so that what stands in reach when the skill starts enters anew.
    protected override void Update()
    {
        if (reach != null)
            reach.Enabled = !IsFog;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsFog || restraintSoul == null || soul == null)
            return;
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z)
        {
            if (!Calculation.IsZombieOnLine(restraintSoul.ZombieOnLine, z, true) || NightZombieRules.IsTombstone(z)
                || z.zombieType == ZombieType.RestraintSoul || JudgeTargetZombieFog(z))
                return;
            Throw(z.Transform.Position, fog => fog.TargetZombie = z);
        }
        else if (other.CompareTag("Plant") && other.GetComponent<Plant>() is { } p)
        {
            if (!NightZombieRules.IsNearLine(p.PlantOnLine, restraintSoul.ZombieOnLine) || JudgeTargetPlantFog(p))
                return;
            Throw(p.Transform.Position, fog => fog.TargetPlant = p);
        }
    }

    private void Throw(Vector3 at, Action<RestraintSoulAnnex> target)
    {
        IsFog = true;
        if (Instantiate(restraintSoulAnnex, at)?.GetComponent<RestraintSoulAnnex>() is not { } fog)
            return;
        target(fog);
        fog.restraintSoul = soul;
    }

    public bool JudgeTargetZombieFog(Zombie zombie) => NightZombieRules.HasFog(zombie.GameObject);

    public bool JudgeTargetPlantFog(Plant plant) => NightZombieRules.HasFog(plant.GameObject);
}
