namespace Game;

/// <summary>The prisoner's grasp during its skill: the first phantom zombie or phantom plant it touches is the victim.</summary>
public sealed class PrisonerZombiesSkill : Component
{
    public PrisonerZombies? PrisonerZombies;

    protected override void Awake() => PrisonerZombies ??= GetComponentInParent<PrisonerZombies>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var prisoner = PrisonerZombies;
        if (prisoner == null || prisoner.TargetZombie != null || prisoner.TargetPlant != null)
            return;
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie)
        {
            if (prisoner.IsVictim(zombie))
                prisoner.TargetZombie = zombie;
        }
        else if (other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant && prisoner.IsVictim(plant))
        {
            prisoner.TargetPlant = plant;
        }
    }
}
