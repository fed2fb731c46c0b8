namespace Game;

/// <summary>
/// One of the wraith's songs passing over its three lines: each plant it reaches that no resentment
/// haunts yet gets one (a hypnotised wraith's song haunts zombies instead), and every resentment it
/// passes is fed more life.
/// </summary>
public sealed class WraithsZombieSetResentment : Component
{
    public const float SongFeed = 15;
    public const float DeathSongFeed = 150;

    public CellLine TargetLine;
    public string wraithsZombieResentmentAnnex = "";
    public bool IsDieSkill;
    public bool IsConfused;

    // A resentment this song has just set is not also fed by it.
    private readonly HashSet<WraithsZombieResentmentAnnex> set = [];

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsConfused && other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant)
        {
            if (plant.plantType != PlantType.Brain && NightZombieRules.IsNearLine(plant.PlantOnLine, TargetLine) && !JudgePlant(plant))
                Haunt(plant.Transform.Position, r => r.TargetPlant = plant);
        }
        else if (IsConfused && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie)
        {
            if (NightZombieRules.IsNearLine(zombie.ZombieOnLine, TargetLine) && !JudgeZombie(zombie))
                Haunt(zombie.Transform.Position, r => r.TargetZombie = zombie);
        }
        if (other.GetComponent<WraithsZombieResentmentAnnex>() is { IsFadeAway: false } resentment && !set.Contains(resentment))
            resentment.ResentmentUp(IsDieSkill ? DeathSongFeed : SongFeed);
    }

    private void Haunt(Vector3 at, Action<WraithsZombieResentmentAnnex> target)
    {
        if (Instantiate(wraithsZombieResentmentAnnex, at, LevelStaticManager.NowLevel?.Transform)?.GetComponent<WraithsZombieResentmentAnnex>() is not { } made)
            return;
        target(made);
        set.Add(made);
    }

    private static List<WraithsZombieResentmentAnnex> All() =>
        LevelStaticManager.NowLevel?.GetComponentsInChildren<WraithsZombieResentmentAnnex>() ?? [];

    public static bool JudgePlant(Plant plant) =>
        All().Any(r => r.TargetPlant != null && r.TargetPlant.ThisNumber == plant.ThisNumber);

    public static bool JudgeZombie(Zombie zombie) =>
        All().Any(r => r.TargetZombie != null && r.TargetZombie.ZombieNumbering == zombie.ZombieNumbering);
}
