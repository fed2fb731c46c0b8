namespace Game;

/// <summary>
/// A blast over three lines. Blasts made in code deal a fixed 1800; a blast linked to a plant deals
/// that plant's attack in its world.
/// </summary>
public sealed class CherryBombAOEAnnex : Component
{
    public const float FixedDamage = 1800;

    public bool IsJustAnnex;
    public CellLine TargetLine;
    public Plant? plant;
    public string NormalAshes = "";
    public string LargeAshes = "";
    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(TargetLine, zombie, true) || zombie.IsBeConfused)
            return;
        if (IsJustAnnex)
        {
            if (zombie.IsPhantom == IsPhantom || (IsPhantom && zombie.PhantomDefence > 0))
                zombie.ZombieBeHurt(FixedDamage, AttackKind.Bomb, IsPhantom, true, null);
        }
        else if (plant != null && !zombie.IsIgnoreBeHurt)
        {
            bool phantom = plant.GetPlantPhantom();
            if (Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) || (phantom && zombie.PhantomDefence > 0))
                zombie.ZombieBeHurt(plant.attack, plant.attackKind, phantom, true, null);
        }
    }
}
