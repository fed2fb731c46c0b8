/*
 * Turns trigger contacts with tombstones into damage and a summon, using the shroom's
 * DamageToTombstone and ChooseZombie. ProduceDisturbance sets spramlersShroom just after spawning
 * this, and contacts are ignored while it is null.
 */
namespace Game;

/// <summary>The shroom's disturbance: each tombstone it reaches is hurt and raises a hypnotised zombie.</summary>
public sealed class SpramlersShroomProduceZombieAnnex : Component
{
    public Plant? spramlersShroom;

    /// <summary>With the fourth skill: this disturbance has raised its one zombie.</summary>
    public bool IsProduce;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (spramlersShroom == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { zombieType: ZombieType.Tombstone } stone
            || stone.GetComponent<Tombstone>() is not { } tombstone || spramlersShroom.GetComponent<SpramlersShroom>() is not { } shroom)
            return;
        if (SpramlersShroom.HasSkill_4)
        {
            if (IsProduce)
                return;
            // Set by the first tombstone touched, whatever its line, so later contacts stop at the
            // check above.
            IsProduce = true;
        }
        else if (!Calculation.IsZombieOnLine(spramlersShroom.PlantOnLine, stone, true))
        {
            return;
        }
        // Line and x are read before the hit, so the summon needs nothing from the stone
        // afterwards.
        var line = tombstone.OnCell != null ? tombstone.OnCell.cellLine : stone.ZombieOnLine;
        float x = tombstone.Transform.Position.X;
        tombstone.ProduceZombiennex();
        stone.ZombieBeHurt(SpramlersShroom.DamageToTombstone, AttackKind.Eat, spramlersShroom.GetPlantPhantom(), false, null);
        // ChooseZombie can spend 50 sun, or return null once the stone is already hurt.
        ConfusedZombieSummon.Summon(shroom.ChooseZombie(), line, x, 0);
    }
}
