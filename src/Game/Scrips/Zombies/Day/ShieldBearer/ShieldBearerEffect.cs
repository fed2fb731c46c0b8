namespace Game;

/// <summary>The field the shield bearer carries: zombies inside it walk slower.</summary>
public sealed class ShieldBearerEffect : Component
{
    public Zombie? ShieldBearer;

    private readonly List<Zombie> slowed = [];

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (ShieldBearer == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie
            || zombie == ShieldBearer || zombie.IsBeConfused || ShieldBearer.IsBeConfused)
            return;
        zombie.IsBeShieldBearerSlow = true;
        zombie.CarryZombieSpeed();
        if (!slowed.Contains(zombie))
            slowed.Add(zombie);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || !slowed.Remove(zombie))
            return;
        Release(zombie);
    }

    /// <summary>A field that is taken away lets go of everyone in it: no zombie is left slowed by a bearer that is gone.</summary>
    protected override void OnDisable()
    {
        foreach (var zombie in slowed)
        {
            if (zombie != null)
                Release(zombie);
        }
        slowed.Clear();
    }

    private static void Release(Zombie zombie)
    {
        zombie.IsBeShieldBearerSlow = false;
        zombie.CarryZombieSpeed();
    }
}
