/*
 * Keeps the list that Cactus reads to run its thorn clip and to choose whom ThornsAttack pricks.
 * Cactus also switches this collider on and off and clears out null entries.
 */
namespace Game;

/// <summary>The ring around a cactus where its thorns reach: it lists the zombies on the cactus's line that come close.</summary>
public sealed class CactusThornsAttackTest : Component
{
    public List<Zombie> zombies = [];
    public Cactus? Cactus;
    public CircleCollider2D? circleCollider;

    private Plant? plant;

    protected override void Awake()
    {
        circleCollider ??= GetComponent<CircleCollider2D>();
        Cactus ??= GetComponentInParent<Cactus>();
        plant = Cactus?.GetComponent<Plant>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (plant == null || plant.plantState != PlantState.Enable || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        // Judged only on entry; a zombie's state or line can change while it is listed, so
        // ThornsAttack tests again before each prick.
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        // A zombie listed twice would be pricked twice by one clip event.
        if (!zombies.Contains(zombie))
            zombies.Add(zombie);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (plant == null || plant.plantState != PlantState.Enable || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!zombie.IsBeConfused && Calculation.IsZombieOnLine(plant.PlantOnLine, zombie))
            zombies.Remove(zombie);
    }
}
