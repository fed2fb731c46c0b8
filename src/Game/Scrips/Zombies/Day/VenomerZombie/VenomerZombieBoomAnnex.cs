namespace Game;

/// <summary>The venomer's blast: it scalds the plants of three lines and leaves venom under them.</summary>
public sealed class VenomerZombieBoomAnnex : Component
{
    public Zombie? FromZombie;
    public string venom = "";

    /// <summary>The middle of the three lines the blast scalds; without it, the line of the zombie that set it off.</summary>
    public CellLine? CentreLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (FromZombie == null)
            return;
        float attack = LevelStaticManager.zombieAttackStrength * 1800;
        if (FromZombie.IsBeConfused)
        {
            if (other.CompareTag("Zombie") && other.GetComponentInParent<Zombie>() is { } anyone)
                anyone.ZombieBeHurt(attack, AttackKind.Bomb, FromZombie.IsPhantom, false, null);
            return;
        }
        if (other.CompareTag("Plant") && other.GetComponentInParent<Plant>() is { } plant)
        {
            if (!Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(FromZombie, plant) || plant.GetComponent<Brain>() != null
                || !OnBlastLines(plant.PlantOnLine))
                return;
            Instantiate(venom, plant.Transform.Position, LevelStaticManager.NowLevel?.Transform);
            plant.PlantBeHurt(MathF.Floor(attack), null, true);
        }
        else if (other.CompareTag("Zombie") && other.GetComponentInParent<Zombie>() is { IsBeConfused: true } traitor)
        {
            Instantiate(venom, traitor.Transform.Position, LevelStaticManager.NowLevel?.Transform);
            traitor.ZombieBeHurt(attack, AttackKind.Bomb, FromZombie.IsPhantom, false, null);
        }
    }

    private bool OnBlastLines(CellLine line)
    {
        var own = CentreLine ?? FromZombie!.ZombieOnLine;
        return line == own || line == Calculation.UpLine(own) || line == Calculation.DownLine(own);
    }
}
