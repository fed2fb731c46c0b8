namespace Game;

/// <summary>The hit object of the ghost lantern's explosion: it strikes the zombies of the three lines, and what else it does follows the cell the lantern burst on.</summary>
public sealed class GhostLanternSkill : Component
{
    private const float ForcedPhantomTime = 10;
    private const float CardSpeedUp = 1;
    private const float CardLeastLeft = 5;

    public Plant? plant;
    public CellState cellState;

    /// <summary>Template of the small sun of the second skill.</summary>
    public string SmallSun = "";

    protected override void Awake() => plant ??= GetComponentInParent<Plant>();

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true) || zombie.IsBoss
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        zombie.ZombieBeHurt(plant.attack, plant.attackKind, plant.GetPlantPhantom(), false, plant);
        if (cellState == CellState.PhantomCell && Skill(TechTreeStaticManager.GhostLanternSkill_1))
        {
            zombie.ForcePhantomTimer = -ForcedPhantomTime;
            zombie.GetPhantom();
        }
        else if (cellState == CellState.ShiftCell)
        {
            zombie.ShiftCell();
        }
        if (Skill(TechTreeStaticManager.GhostLanternSkill_2))
        {
            if (Calculation.IsJarLevel())
                return;
            PlantSun.FlyIn(SmallSun, Transform.Position);
        }
        if (Skill(TechTreeStaticManager.GhostLanternSkill_3) && FindGhostLanternCard() is { } card && card.cdTimer < card.cdTime - CardLeastLeft)
            card.cdTimer = Math.Min(card.cdTime - CardLeastLeft, card.cdTimer + CardSpeedUp);
    }

    /// <summary>The level's ghost-lantern card, hidden ones included, or none.</summary>
    public static CardClick? FindGhostLanternCard()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return null;
        return level.GetComponentsInChildren<CardClick>(true).Find(c => c.plantType == PlantType.GhostLantern);
    }
}
