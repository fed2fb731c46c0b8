namespace Game;

/// <summary>
/// The cactus's own part: besides the spikes it shoots, the thorns on its body prick every zombie
/// that comes close on its line; with its second skill they prick harder, and a hurt cactus drinks
/// its cell's water to heal.
/// </summary>
public sealed class Cactus : Component
{
    private const float ThornDamage = 10;
    private const float SkilledThornDamage = 38;
    private const float WaterPerSecond = 5;
    private const float HealPerSecond = 60;

    public Animator? animator;
    public CactusThornsAttackTest? cactusThornsAttackTest;
    public float WaterTime = 0.5f;
    public float WaterTimer;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
        cactusThornsAttackTest ??= GetComponentInChildren<CactusThornsAttackTest>(true);
    }

    private static bool HasSecondSkill => TechTreeStaticManager.CactusSkill_2 && !Calculation.IsIZ();

    protected override void Update()
    {
        if (cactusThornsAttackTest != null)
        {
            // A zombie removed from the lawn leaves no exit that names it: drop it here, or the thorns would prick at nothing for good.
            cactusThornsAttackTest.zombies.RemoveAll(z => z == null);
            if (cactusThornsAttackTest.circleCollider != null)
                cactusThornsAttackTest.circleCollider.Enabled = plant.plantState != PlantState.Disable;
            animator?.SetBool("IsThornsAttack", cactusThornsAttackTest.zombies.Count > 0);
        }
        if (HasSecondSkill)
            DrinkWater();
    }

    private void DrinkWater()
    {
        var cell = plant.OnCell;
        if (cell == null || plant.nowHP >= plant.maxHP || cell.CellWater <= 0)
            return;
        WaterTimer += Time.DeltaTime;
        if (WaterTimer < WaterTime)
            return;
        WaterTimer = 0;
        cell.ReduceCellWater(WaterTime * WaterPerSecond);
        // Not capped: the last sip may lift the cactus a little over its full health.
        plant.nowHP += WaterTime * HealPerSecond;
    }

    /// <summary>An event of the thorn clip: pricks every listed zombie that may still be hit.</summary>
    public void ThornsAttack()
    {
        if (cactusThornsAttackTest == null)
            return;
        float damage = HasSecondSkill ? SkilledThornDamage : ThornDamage;
        bool phantom = plant.GetPlantPhantom();
        foreach (var zombie in cactusThornsAttackTest.zombies)
        {
            if (zombie == null || zombie.IsIgnoreBeHurt || zombie.IsBeConfused || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie))
                continue;
            bool sameWorld = Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie);
            if (sameWorld || (phantom && zombie.PhantomDefence > 0))
                zombie.ZombieBeHurt(damage, AttackKind.Bomb, phantom, false, null);
        }
    }
}
