namespace Game;

/// <summary>The banner's sweep: every zombie it reaches on its three lines is forced into the phantom world for five seconds from now.</summary>
public sealed class GhostFlagBearerSkillAnnex : Component
{
    public const float ForcedTime = 5;

    public CellLine CellLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie && Calculation.IsZombieOnLine(CellLine, zombie, true))
            zombie.ForcePhantomTimer = -ForcedTime;
    }
}
