/*
 * Carries a click on a magnet to a zombie. Magnetshroom.SuckUpIronArmor creates the pull and hands
 * it the magnet; the first touched zombie to pass the tests is stored here and on the magnet,
 * whose cooling animation then takes the armour.
 */
namespace Game;

/// <summary>The pull released by a click on a magnet: it catches the first iron-armoured zombie it touches.</summary>
public sealed class MagnetshroomAnnex : Component
{
    public Zombie? TargetZombie;
    public Magnetshroom? magnetshroom;

    protected override void Start()
    {
        // JudgeZombieOccuipy searches only the level's children, so a pull left outside the level
        // would not keep others off its zombie.
        if (LevelStaticManager.NowLevel is { } level)
            Transform.SetParent(level.Transform);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (magnetshroom == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        var plant = magnetshroom.GetComponent<Plant>();
        if (!magnetshroom.JudgeTargetZombieArmor(zombie) || TargetZombie != null || JudgeZombieOccuipy(zombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) || zombie.IsBeConfused)
            return;
        TargetZombie = zombie;
        // Set before GoCooling, because the cooling animation's event reads the zombie from the
        // magnet.
        magnetshroom.SuckUpIronArmorTargetZombie = zombie;
        magnetshroom.GoCooling();
    }

    /// <summary>Whether another pull of the level already holds this zombie.</summary>
    public bool JudgeZombieOccuipy(Zombie zombie)
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return false;
        foreach (var pull in level.GetComponentsInChildren<MagnetshroomAnnex>())
        {
            if (pull != this && pull.TargetZombie != null && pull.TargetZombie.ZombieNumbering == zombie.ZombieNumbering)
                return true;
        }
        return false;
    }
}
