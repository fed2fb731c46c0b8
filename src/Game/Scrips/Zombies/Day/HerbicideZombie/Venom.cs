namespace Game;

/// <summary>A venom puddle: it eats at the plants and hypnotised zombies standing in it until it is cleaned.</summary>
public sealed class Venom : Component
{
    public float Attacktime = 0.1f;
    public float Attacktimer;
    public string VenomAnnex = "";
    public float AnnexTimer;
    public GameObject? venom;
    public bool IsSmallVenom;
    public bool IsLargeVenom;
    public int LargeVenomCleanTimes;

    private const float TickSlack = 0.0001f;

    protected override void Awake()
    {
        venom ??= GameObject;
        if (IsSmallVenom)
            Attacktime = 0.5f;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused)
            return;
        if (other.CompareTag("Plant"))
        {
            var plant = other.GetComponentInParent<Plant>();
            if (plant == null || plant.IsVenomSurvive || plant.GetComponent<Brain>() != null)
                return;
            if (Tick())
                plant.PlantBeHurt(plant.maxHP * 0.01f + 1, null, true);
            AnnexTick(plant.Transform.Position);
        }
        else if (other.CompareTag("Zombie"))
        {
            var zombie = other.GetComponentInParent<Zombie>();
            if (zombie == null || !zombie.IsBeConfused || zombie.zombieBehavior == ZombieBehavior.Die)
                return;
            if (Tick())
                zombie.ZombieBeHurt(1.1f, AttackKind.Bomb, false, false, null);
            AnnexTick(zombie.Transform.Position);
        }
    }

    private bool Tick()
    {
        Attacktimer += Time.DeltaTime;
        // Steps of 0.02 s sum to a hair under 0.1 in floats; without the slack every bite came a step late.
        if (Attacktimer < Attacktime - TickSlack)
            return false;
        Attacktimer = 0;
        return true;
    }

    private void AnnexTick(Vector3 at)
    {
        AnnexTimer += Time.DeltaTime;
        if (AnnexTimer <= 2)
            return;
        AnnexTimer = 0;
        Instantiate(VenomAnnex, at);
    }

    /// <summary>Cleans the puddle: a large one survives its first cleaning.</summary>
    public void DestroyVenom()
    {
        if (IsLargeVenom && LargeVenomCleanTimes == 0)
        {
            LargeVenomCleanTimes++;
            return;
        }
        Destroy(venom ?? GameObject);
    }
}
