namespace Game;

/// <summary>
/// The mirabilis's watch over its three lines: it notes a zombie worth a burst, or a venom pool
/// to clean, which comes first. A corpse is not worth the toxin.
/// </summary>
public sealed class MirabilisJalapaTest : Component
{
    public Plant? mirabilisJalapa;
    public bool HasZombie;
    public bool HasVenom;

    protected override void Awake() => mirabilisJalapa ??= GetComponentInParent<Plant>();

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (mirabilisJalapa == null)
            return;
        if (other.CompareTag("Venom"))
        {
            HasZombie = false;
            HasVenom = true;
            return;
        }
        if (HasVenom || HasZombie || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || zombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(mirabilisJalapa, zombie)
            || !Calculation.IsZombieOnLine(mirabilisJalapa.PlantOnLine, zombie, true))
            return;
        HasZombie = true;
    }
}
