namespace Game;

/// <summary>The trigger around a mine that tells whether a zombie it could hit is near, on its line or the lines beside it.</summary>
public sealed class PotatoMineTest : Component
{
    public Plant? PotatoMine;
    public bool HasZombieNearly;

    protected override void Awake() => PotatoMine ??= GetComponentInParent<Plant>();

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (PotatoMine == null || PotatoMine.plantState == PlantState.Disable || !other.CompareTag("Zombie")
            || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(PotatoMine, zombie)
            || !Calculation.IsZombieOnLine(PotatoMine.PlantOnLine, zombie, true))
            return;
        HasZombieNearly = true;
    }

    /// <summary>Any zombie leaving clears the flag; one still near sets it again at the next contact step.</summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Zombie"))
            HasZombieNearly = false;
    }
}
