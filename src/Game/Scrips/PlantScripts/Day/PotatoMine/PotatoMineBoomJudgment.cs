namespace Game;

/// <summary>
/// The potato mine's blast: it hits the zombies of the mine's line as they enter it. The dying
/// potato sapper's blast uses it too, with its own line and world and a fixed strength.
/// </summary>
public sealed class PotatoMineBoomJudgment : Component
{
    private const float SapperBlast = 1800;

    /// <summary>The plant that set the blast off; its values are read even once it has been removed.</summary>
    public Plant? potatoMine;
    public bool IsFromPotatoMineSapper;
    public CellLine TargetLine;
    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (potatoMine is null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || zombie.IsBeConfused)
            return;
        if (IsFromPotatoMineSapper)
        {
            if (!Calculation.IsZombieOnLine(TargetLine, zombie) || !(zombie.GetPhantom() == IsPhantom || (IsPhantom && zombie.PhantomDefence > 0)))
                return;
            zombie.ZombieBeHurt(SapperBlast, AttackKind.Bomb, IsPhantom, false, null);
            return;
        }
        bool phantom = potatoMine.GetPlantPhantom();
        if (!Calculation.IsZombieOnLine(potatoMine.PlantOnLine, zombie)
            || !(zombie.GetPhantom() == phantom || (phantom && zombie.PhantomDefence > 0)))
            return;
        zombie.ZombieBeHurt(potatoMine.attack, potatoMine.attackKind, phantom, false, null);
    }
}
