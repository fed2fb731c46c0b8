/*
 * Turns the moment something enters a blast's trigger into damage: plants and zombies on the
 * blast's own line or a neighbouring one are hurt, in proportion to the level's attack strength.
 */
namespace Game;

/// <summary>A creeper's blast over three lines: its own blow-up or the smaller one of a TNT.</summary>
public sealed class CreeperBoom : Component
{
    public CellLine BoomLine;
    public bool IsCreeperBoom;
    public bool IsPhantom;
    public bool IsConfused;

    private bool Near(CellLine line) => line == BoomLine || line == Calculation.UpLine(BoomLine) || line == Calculation.DownLine(BoomLine);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        float strength = LevelStaticManager.zombieAttackStrength;
        if (other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant)
        {
            if (!IsConfused && Near(plant.PlantOnLine))
                plant.PlantBeHurt(strength * (IsCreeperBoom ? 1800 : 200), null, true);
        }
        else if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie
                 && Near(zombie.ZombieOnLine) && zombie.IsBeConfused != IsConfused)
        {
            // Only zombies of the opposite side get here: an unconfused blast hurts confused
            // zombies and plants, a confused one hurts unconfused zombies and spares plants.
            zombie.ZombieBeHurt(strength * (IsCreeperBoom ? 800 : 150), AttackKind.Bomb, IsPhantom, false, null);
        }
    }
}
