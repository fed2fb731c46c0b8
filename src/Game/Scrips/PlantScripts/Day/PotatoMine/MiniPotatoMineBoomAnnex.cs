namespace Game;

/// <summary>The mini mine's small blast: it hits the zombies of the mine's line and world as they enter it.</summary>
public sealed class MiniPotatoMineBoomAnnex : Component
{
    /// <summary>The mine that set the blast off; its values are read even once it has been removed.</summary>
    public Plant? potatoMine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (potatoMine is null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || !Calculation.IsZombieOnLine(potatoMine.PlantOnLine, zombie)
            || zombie.GetPhantom() != potatoMine.GetPlantPhantom())
            return;
        zombie.ZombieBeHurt(potatoMine.attack, potatoMine.attackKind, potatoMine.GetPlantPhantom(), false, null);
    }
}
