/*
 * Each collider entering the blast is checked against the line, side and phantom state copied from
 * the zombie that set it off, and a match takes 1800 damage.
 */
namespace Game;

/// <summary>The potato-mine zombie's blast: it wrecks what stands on its line in its own phantom state.</summary>
public sealed class PotatoMineZombieBoomAnnex : Component
{
    public CellLine TargetLine;
    public bool IsBeConfused;
    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // An ordinary blast hurts only plants; a hypnotised one hurts only zombies that are not
        // hypnotised.
        if (!IsBeConfused)
        {
            if (other.CompareTag("Plant") && other.GetComponentInParent<Plant>() is { } plant
                && plant.PlantOnLine == TargetLine && plant.GetPlantPhantom() == IsPhantom)
                plant.PlantBeHurt(1800, null, true);
            return;
        }
        if (other.CompareTag("Zombie") && other.GetComponentInParent<Zombie>() is { IsBeConfused: false } enemy
            && Calculation.IsZombieOnLine(TargetLine, enemy) && enemy.GetPhantom() == IsPhantom)
            enemy.ZombieBeHurt(1800, AttackKind.Bomb, IsPhantom, false, null);
    }
}
