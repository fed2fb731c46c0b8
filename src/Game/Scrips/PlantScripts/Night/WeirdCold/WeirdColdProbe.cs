namespace Game;

/// <summary>What the weird-cold plant's two probes share: which zombie in contact counts, and which one to aim at.</summary>
public static class WeirdColdProbe
{
    public static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    /// <summary>The zombie in contact, when the plant may aim at it now.</summary>
    public static Zombie? Seen(Plant? plant, Collider2D other)
    {
        if (!LevelRuns || plant == null || plant.plantState == PlantState.Disable || !other.CompareTag("Zombie")
            || other.GetComponent<Zombie>() is not { } zombie)
            return null;
        if (!Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) || zombie.IsIgnoreBeHurt || zombie.IsBeConfused
            || zombie.IsDying || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie))
            return null;
        return zombie;
    }

    /// <summary>A newcomer takes the aim when there is no target, when it ranks higher, or when it stands further left.</summary>
    public static bool Replaces(Zombie zombie, Zombie? target) =>
        target == null || zombie.ZombieAttackPriority > target.ZombieAttackPriority || zombie.Transform.Position.X < target.Transform.Position.X;
}
