namespace Game;

/// <summary>The hit object of the crimson flower's blast: it strikes every zombie it may on the three lines and heals the flower each time.</summary>
public sealed class RedDemonEquinoxFlowerBoomAttack : Component
{
    private const float BoomFactor = 15;
    private const float HealShare = 0.05f;
    private const float HealCeiling = 0.5f;
    private const float RecoverScatter = 0.03f;

    public RedDemonEquinoxFlower? equinoxFlower;
    public AudioSource? SuccessAttackAudio;

    /// <summary>Template of the heal effect.</summary>
    public string RecoverAnnex = "";

    private Plant? Owner => equinoxFlower != null ? equinoxFlower.GetComponent<Plant>() : null;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var plant = Owner;
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true) || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie)
            || zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying)
            return;
        Recover();
        SuccessAttackAudio?.Play();
        zombie.ZombieBeHurt(CarryOutAttack(), plant.attackKind, plant.GetPlantPhantom(), false, null);
    }

    /// <summary>The damage of one blast hit.</summary>
    public float CarryOutAttack()
    {
        var plant = Owner;
        if (plant == null || equinoxFlower == null)
            return 0;
        return BoomFactor * plant.attack * equinoxFlower.WoundedFactor() * equinoxFlower.Skill1Factor();
    }

    /// <summary>Each blast hit heals a wounded flower a little, but never above half its maximum.</summary>
    public void Recover()
    {
        var plant = Owner;
        if (plant == null)
            return;
        var at = plant.Transform.Position;
        Instantiate(RecoverAnnex, new Vector3(at.X + Random.Range(-RecoverScatter, RecoverScatter), at.Y + Random.Range(-RecoverScatter, RecoverScatter), at.Z));
        float ceiling = HealCeiling * plant.maxHP;
        if (plant.nowHP < ceiling)
            plant.nowHP = Math.Min(ceiling, plant.nowHP + HealShare * plant.maxHP);
    }
}
