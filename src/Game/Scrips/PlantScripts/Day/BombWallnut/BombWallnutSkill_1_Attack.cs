namespace Game;

/// <summary>The bomb nut's revenge flame: it scorches the zombies of the nut's line and world that it touches, ending their chill.</summary>
public sealed class BombWallnutSkill_1_Attack : Component
{
    private const float Damage = 10;

    // Past any chill's length, so the zombie's chill ends at its next update.
    private const float ThawedSnowTimer = 999;

    public Plant? FromPlant;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (FromPlant is not { } nut || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        bool phantom = nut.GetPlantPhantom();
        if (!Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(nut, zombie) && !(phantom && zombie.PhantomDefence > 0))
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || !Calculation.IsZombieOnLine(nut.PlantOnLine, zombie))
            return;
        zombie.SnowTimer = ThawedSnowTimer;
        zombie.ZombieBeHurt(Damage, AttackKind.Bomb, phantom, false, null);
    }
}
