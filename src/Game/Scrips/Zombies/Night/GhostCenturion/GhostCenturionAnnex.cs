namespace Game;

/// <summary>The centurion's shield going up: every zombie of its side on the three lines it reaches gains phantom defence.</summary>
public sealed class GhostCenturionAnnex : Component
{
    public CellLine TargetLine;
    public bool IsConfused;
    public GhostCenturion? ghostCenturion;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || zombie.IsBeConfused != IsConfused
            || NightZombieRules.IsTombstone(zombie) || !Calculation.IsZombieOnLine(TargetLine, zombie, true))
            return;
        zombie.PhantomDefence += GhostCenturion.Shield;
        GetPhantomDefenceAnnex(zombie);
    }

    public void GetPhantomDefenceAnnex(Zombie zombie) => ghostCenturion?.GetPhantomDefenceAnnex(zombie);
}
