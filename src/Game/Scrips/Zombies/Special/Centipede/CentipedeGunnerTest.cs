namespace Game;

/// <summary>The gunner centipede's range: the first plant that stays in it is its target; any plant leaving clears it.</summary>
public sealed class CentipedeGunnerTest : Component
{
    public CentipedeGunner? centipedeGunner;
    public bool HasPlant;
    public Plant? TargetPlant;

    protected override void Awake() => centipedeGunner ??= GetComponentInParent<CentipedeGunner>();

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (HasPlant || !other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant)
            return;
        HasPlant = true;
        TargetPlant = plant;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Plant"))
            return;
        HasPlant = false;
        TargetPlant = null;
    }
}
