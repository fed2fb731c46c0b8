namespace Game;

/// <summary>The doom-shroom's explosion: every zombie of its world inside it takes the blast and turns to ash.</summary>
public sealed class DoomShroomAOE : Component
{
    public Plant? DoomShroom;
    public bool IsPhantom;
    public string NormalAshes = "";
    public string LargeAshes = "";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (DoomShroom is not { } plant || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || zombie.IsIgnoreBeHurt)
            return;
        if (zombie.IsPhantom != IsPhantom && !(IsPhantom && zombie.PhantomDefence > 0))
            return;
        zombie.ZombieBeHurt(plant.attack, plant.attackKind, IsPhantom, true, null);
    }
}
