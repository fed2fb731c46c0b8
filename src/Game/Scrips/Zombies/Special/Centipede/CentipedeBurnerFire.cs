namespace Game;

/// <summary>The fire a fire bomb leaves on a plant: after 1.2 s it scorches the plants of its line inside it at every physics step.</summary>
public sealed class CentipedeBurnerFire : Component
{
    public const float Kindling = 1.2f;

    public CellLine Line;
    public float AttackTimer;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant || plant.PlantOnLine != Line)
            return;
        AttackTimer += Time.DeltaTime;
        if (AttackTimer >= Kindling)
            plant.PlantBeHurt(MathF.Floor(LevelStaticManager.zombieAttackStrength * 2), null, true);
    }
}
