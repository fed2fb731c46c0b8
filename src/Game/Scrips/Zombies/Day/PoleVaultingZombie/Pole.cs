/*
 * Start sends the pole towards TargetX and TargetY with one sideways tween and two chained
 * vertical ones, and a trigger contact with the chosen target deals the damage. Whoever creates
 * the pole must set the target and its coordinates before Start, which reads them once, so the
 * pole does not follow a target that moves. A pole that misses is removed when its descent ends.
 */
namespace Game;

/// <summary>A thrown pole: it arcs to its chosen target and strikes that target alone.</summary>
public sealed class Pole : Component
{
    public const float StrikePerAttackStrength = 125;

    public float TargetX;
    public float TargetY;
    public float FlyTime = 4;
    public Plant? targetPlant;
    public Zombie? fromZombie;
    public Zombie? targetZombie;

    private bool struck;

    protected override void Start()
    {
        var t = Transform;
        t.MoveX(TargetX, FlyTime);
        // With FlyTime 4 the pole climbs for about 1.9 and falls for about 2.1, which together
        // match the sideways move.
        float rise = FlyTime / 2.1f;
        t.MoveY(TargetY + 2, rise).OnComplete(() =>
            t.MoveY(TargetY - 1, FlyTime - rise).OnComplete(Remove));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (struck)
            return;
        var go = other.GameObject;
        float damage = MathF.Floor(LevelStaticManager.zombieAttackStrength * StrikePerAttackStrength);
        if (targetPlant is { } mark && go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant && plant.ThisNumber == mark.ThisNumber)
        {
            // Set before the damage so that a further contact cannot strike twice.
            struck = true;
            plant.PlantBeHurt(damage, null, true);
            Remove();
        }
        else if (targetZombie is { } prey && go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } zombie
            && zombie.ZombieNumbering == prey.ZombieNumbering)
        {
            struck = true;
            // The thrower may be gone by now; its last phantom state still carries the pole.
            bool phantom = fromZombie?.IsPhantom ?? false;
            zombie.ZombieBeHurt(damage, AttackKind.Parabola, phantom, false, null);
            Remove();
        }
    }

    private void Remove() => GetComponent<Annex>()?.DestroyTheAnnex();
}
