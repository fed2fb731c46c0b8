/*
 * Deals the swipe's damage as zombies enter its trigger. Attack counts the hits of the current
 * swing, and the flower's ResetAttack must zero it before the next one, or the swipe stops hitting
 * once the limit is reached.
 */
namespace Game;

/// <summary>The hit object of the crimson flower's swipe: it strikes at most <see cref="AttackTime"/> zombies of the line per swing.</summary>
public sealed class RedDemonEquinoxFlowerAttack : Component
{
    public RedDemonEquinoxFlower? redDemonEquinoxFlower;
    public int Attack;
    public int AttackTime = 8;

    private Plant? Owner => redDemonEquinoxFlower != null ? redDemonEquinoxFlower.GetComponent<Plant>() : null;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var plant = Owner;
        if (Attack >= AttackTime || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        // A flower in the phantom world also reaches zombies that still have PhantomDefence, even
        // where the usual world check refuses them.
        bool reachable = Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie)
                         || (plant.GetPlantPhantom() && zombie.PhantomDefence > 0);
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie) || !reachable
            || zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying)
            return;
        // Counted only after all checks pass, so a refused zombie uses up none of the swing's
        // hits.
        Attack += 1;
        zombie.ZombieBeHurt(CarryOutAttack(), plant.attackKind, plant.GetPlantPhantom(), false, plant);
    }

    /// <summary>The damage of one swipe hit.</summary>
    public float CarryOutAttack()
    {
        var plant = Owner;
        if (plant == null || redDemonEquinoxFlower == null)
            return 0;
        // With the first skill and a quarter of the hit points left, 1.33 * (1.5 - 0.5) gives 1.33
        // times the plant's attack.
        return plant.attack * redDemonEquinoxFlower.WoundedFactor() * redDemonEquinoxFlower.Skill1Factor();
    }
}
