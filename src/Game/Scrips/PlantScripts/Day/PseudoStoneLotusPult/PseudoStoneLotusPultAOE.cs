namespace Game;

/// <summary>Where a big lotus bursts: every zombie in it on the plant's line or the two beside it is struck.</summary>
public sealed class PseudoStoneLotusPultAOE : Component
{
    private const float SkilledFactor = 1.11f;

    public Plant? FromPlant;

    /// <summary>The burst of a small lotus, which strikes nothing more.</summary>
    public bool IsCloseAttack;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsCloseAttack || FromPlant is null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || !Calculation.IsZombieOnLine(FromPlant.PlantOnLine, zombie, true))
            return;
        zombie.GetPhantom();
        bool phantom = FromPlant.GetPlantPhantom();
        if (zombie.IsPhantom != phantom && !(phantom && zombie.PhantomDefence > 0))
            return;
        float attack = FromPlant.attack * (TechTreeStaticManager.PseudoStoneLotusPultSkill_2 ? SkilledFactor : 1);
        zombie.ZombieBeHurt(attack, FromPlant.attackKind, phantom, false, null);
    }
}
