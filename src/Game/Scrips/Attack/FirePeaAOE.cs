namespace Game;

/// <summary>The burning splash of a fire pea: it warms and scorches every zombie of its line that walks into it.</summary>
public sealed class FirePeaAOE : Component
{
    public bool IsPhantom;
    public bool IsMiniFirePea;
    public CellLine TargetLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || zombie.IsIgnoreBeHurt || !Calculation.IsZombieOnLine(TargetLine, zombie) || zombie.IsPhantom != IsPhantom)
            return;
        zombie.SnowTimer = 999;
        zombie.CarryZombieSpeed();
        zombie.ZombieBeHurt(IsMiniFirePea ? 3.5f : 7, AttackKind.StraightLine, IsPhantom, false, null);
    }
}
