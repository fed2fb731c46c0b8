/*
 * Strikes as each collider enters the trigger, so the two flags must be set before contact.
 */
namespace Game;

/// <summary>The doom-shroom zombie's blast: it strikes the plants and the zombies of the other side that it reaches.</summary>
public sealed class DoomShroomZombieBoom : Component
{
    public bool IsComfusedZombieProduce;
    public bool IsPhantom;

    public const float PlantDamage = 4000;
    public const float ZombieDamage = 1800;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var go = other.GameObject;
        if (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant)
        {
            // A blast from a confused zombie spares plants altogether; otherwise plant and blast
            // must share a world, phantom or not.
            if (!IsComfusedZombieProduce && plant.GetPlantPhantom() == IsPhantom && plant.plantType != PlantType.Brain)
                plant.PlantBeHurt(PlantDamage, null, true);
        }
        else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } zombie)
        {
            // The sides must differ: a confused blast hits only unconfused zombies, and the
            // reverse.
            if (!zombie.IsIgnoreBomb && !zombie.IsIgnoreBeHurt && zombie.IsBeConfused != IsComfusedZombieProduce && zombie.GetPhantom() == IsPhantom)
                zombie.ZombieBeHurt(ZombieDamage, AttackKind.Bomb, IsPhantom, IsComfusedZombieProduce, null);
        }
    }
}
