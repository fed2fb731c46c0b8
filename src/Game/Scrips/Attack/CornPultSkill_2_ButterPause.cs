namespace Game;

/// <summary>The splash of a skilled corn-pult's butter: every zombie that walks into it is held still.</summary>
public sealed class CornPultSkill_2_ButterPause : Component
{
    public CellLine TargetLine;

    /// <summary>Template of the butter shown on a held zombie.</summary>
    public string butter = "";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie)
            Butter.HoldStill(zombie, butter);
    }
}
