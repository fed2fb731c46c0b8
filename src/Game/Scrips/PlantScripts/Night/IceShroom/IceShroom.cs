namespace Game;

/// <summary>
/// The ice-shroom: a one-shot blast that hits every zombie of its world on the lawn and freezes
/// those it can; by its skills the freeze lasts longer, hurts, shortens its card's cooldown and
/// grows with fewer zombies about.
/// </summary>
public sealed class IceShroom : Component
{
    public const float Skill_3_Damage = 35;
    public const float FreezeDelay = 0.02f;

    /// <summary>Each frozen zombie takes a second off the card's cooldown, but never below this much left.</summary>
    public const float LeastCooldownLeft = 10;

    /// <summary>Template of the freeze effect put on each frozen zombie.</summary>
    public string IceAnnex = "";

    /// <summary>Template of the blast's sound.</summary>
    public string IceShroomAudioAnnex = "";

    public int SuccessIcePauseZombieNumber;

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    /// <summary>An event of the blast animation.</summary>
    public void IcePauseAllZombies()
    {
        SuccessIcePauseZombieNumber = 0;
        if (IceShroomAudioAnnex.Length > 0)
            Instantiate(IceShroomAudioAnnex, Transform.Position);
        bool phantom = plant.GetPlantPhantom();
        var level = LevelStaticManager.NowLevel;
        var zombies = level != null ? level.GetComponentsInChildren<Zombie>() : [];
        foreach (var zombie in zombies)
        {
            if (zombie.IsBeConfused || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
                continue;
            zombie.ZombieBeHurt(plant.attack, plant.attackKind, phantom, false, null);
            if (TechTreeStaticManager.IceShroomSkill_3)
                zombie.ZombieBeHurt(Skill_3_Damage, plant.attackKind, phantom, false, null);
            if (zombie.IsIgnoreSnow || zombie.IsPhantom)
                continue;
            zombie.IsSnow = true;
            zombie.CarryZombieSpeed();
            var target = zombie;
            StartCoroutine(Calculation.Delay(FreezeDelay, () => Freeze(target, phantom)));
            SuccessIcePauseZombieNumber += 1;
        }
        if (TechTreeStaticManager.IceShroomSkill_2 && !Calculation.IsIZ() && FindIceShroomCard() is { } card)
        {
            float v = card.cdTime - Math.Max(card.cdTime - SuccessIcePauseZombieNumber, LeastCooldownLeft);
            if (card.cdTimer < v)
                card.cdTimer = v;
        }
        plant.DeleteThePlant();
    }

    private void Freeze(Zombie zombie, bool phantom)
    {
        var level = LevelStaticManager.NowLevel;
        var effect = Instantiate(IceAnnex, Transform.Position, level != null ? level.Transform : null)?.GetComponent<IcePauseAnnex>();
        if (effect == null)
            return;
        effect.TargetZombie = zombie;
        effect.IsPhantom = phantom;
    }

    /// <summary>The level's ice-shroom card, hidden ones included, or none.</summary>
    public CardClick? FindIceShroomCard()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return null;
        foreach (var card in level.GetComponentsInChildren<CardClick>(true))
        {
            if (card.plantType == PlantType.IceShroom)
                return card;
        }
        return null;
    }
}
