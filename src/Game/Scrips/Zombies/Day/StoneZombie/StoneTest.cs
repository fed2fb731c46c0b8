namespace Game;

/// <summary>The stone zombie's probe: a plant coming near on its line or a line beside it sets off a stoning.</summary>
public sealed class StoneTest : Component
{
    public StoneZombie? stoneZombie;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (stoneZombie == null || !other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant)
            return;
        var zombie = stoneZombie.GetComponent<Zombie>();
        if (zombie == null || Math.Abs((int)plant.PlantOnLine - (int)zombie.ZombieOnLine) > 1)
            return;
        stoneZombie.animator?.SetTrigger("Stone");
    }
}
