namespace Game;

/// <summary>
/// The plantern's flash: the ghosts it reaches are dazed, and zombies of the phantom world in it are
/// pulled out for eleven seconds.
/// </summary>
public sealed class PlanternShineAOE : Component
{
    private const float PulledOutTime = 11;

    public Plant? plant;

    protected override void Awake() => plant ??= GetComponentInParent<Plant>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true))
            return;
        NightZombieRules.Stun(zombie);
        if (!zombie.IsPhantom)
            return;
        zombie.NotShiftPhantomTimer -= PulledOutTime;
        zombie.PhantomCell(false);
        if (zombie.ShiftPhantom)
            zombie.ShiftCell();
        zombie.GetPhantom();
    }
}
