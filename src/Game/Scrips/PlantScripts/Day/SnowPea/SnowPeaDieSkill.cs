namespace Game;

/// <summary>
/// The frost a snow pea leaves where it dies: it hurts the zombies it reaches on its line and the
/// two beside it and, outside the phantom world, chills them.
/// </summary>
public sealed class SnowPeaDieSkill : Component
{
    private const float Damage = 50;

    public CellLine line;

    /// <summary>Template of the freeze sound.</summary>
    public string SnowPeaFrozeAudio = "";

    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(line, zombie, true) || zombie.IsBeConfused || zombie.IsIgnoreBeHurt || zombie.IsPhantom != IsPhantom)
            return;
        zombie.ZombieBeHurt(Damage, AttackKind.Penetrate, IsPhantom, false, null);
        if (IsPhantom)
            return;
        zombie.SnowTimer = 0;
        if (!zombie.IsSnow && SnowPeaFrozeAudio.Length > 0)
            Instantiate(SnowPeaFrozeAudio, zombie.Transform.Position);
        zombie.IsSnow = true;
        zombie.CarryZombieSpeed();
    }
}
