namespace Game;

/// <summary>The equinox flower's blast: it follows its zombie, drawn in that zombie's line, and strikes it once.</summary>
public sealed class EquinoxFlowerAttack : Component
{
    private const float Skill1Factor = 1.5f;

    public EquinoxFlower? FromEquinoxFlower;
    public Zombie? TargetZombie;

    /// <summary>Template of the burst shown on the zombie.</summary>
    public string BoomAnnex = "";

    protected override void Start()
    {
        if (TargetZombie == null || Zombie.LineLayer(TargetZombie.ZombieOnLine) is not { } layer)
            return;
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
            r.SortingLayerName = layer;
    }

    protected override void Update()
    {
        if (TargetZombie != null)
            Transform.Position = TargetZombie.Transform.Position;
    }

    /// <summary>An event of the blast's animation.</summary>
    public void Attack()
    {
        var plant = FromEquinoxFlower != null ? FromEquinoxFlower.GetComponent<Plant>() : null;
        if (TargetZombie == null || plant == null || TargetZombie.IsIgnoreBeHurt || TargetZombie.IsBeConfused
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, TargetZombie))
            return;
        Instantiate(BoomAnnex, TargetZombie.Transform.Position);
        float damage = plant.attack * (TechTreeStaticManager.EquinoxFlowerSkill_1 && !Calculation.IsIZ() ? Skill1Factor : 1);
        TargetZombie.ZombieBeHurt(damage, plant.attackKind, plant.GetPlantPhantom(), false, plant);
    }
}
