/*
 * While colliders stay inside the probe, OnTriggerStay2D keeps the farthest suitable target, and
 * Update drops it once it no longer qualifies. PoleVaultingZombie reads the result at the moment
 * of the throw. Leaving the probe does not clear a target.
 */
namespace Game;

/// <summary>The pole vaulter's probe ahead of it: the plant (or, hypnotised, the zombie) its pole will be thrown at.</summary>
public sealed class PoleTest : Component
{
    public Zombie? PoleZombie;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;

    protected override void Awake() => PoleZombie ??= GetComponentInParent<Zombie>();

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (PoleZombie == null)
            return;
        var go = other.GameObject;
        if (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant)
        {
            // A hypnotised vaulter ignores plants; otherwise the plant must be alive, carry no
            // Brain and be on the vaulter's line.
            if (PoleZombie.IsBeConfused || plant.nowHP <= 0 || plant.GetComponent<Brain>() != null
                || !Calculation.IsZombieOnLine(plant.PlantOnLine, PoleZombie))
                return;
            // The throw goes as far as the probe reaches: the leftmost plant in it.
            if (TargetPlant == null || plant.Transform.Position.X < TargetPlant.Transform.Position.X)
                TargetPlant = plant;
        }
        else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } enemy)
        {
            if (!PoleZombie.IsBeConfused || enemy.IsDying || enemy.IsBeConfused || !Calculation.IsZombieOnLine(PoleZombie.ZombieOnLine, enemy))
                return;
            // A hypnotised vaulter throws to the right, so the farthest target has the greatest X:
            // of enemies at 2 and 4, the one at 4 is kept.
            if (TargetZombie == null || enemy.Transform.Position.X > TargetZombie.Transform.Position.X)
                TargetZombie = enemy;
        }
    }

    protected override void Update()
    {
        if (PoleZombie == null)
            return;
        if (TargetPlant != null && (TargetPlant.nowHP <= 0 || PoleZombie.IsBeConfused || TargetPlant.IsPhantom != PoleZombie.IsPhantom))
            TargetPlant = null;
        // Equal hypnosis states mean both are now on the same side, for instance after the target
        // was hypnotised too.
        if (TargetZombie != null && (TargetZombie.IsDying
            || TargetZombie.IsBeConfused == PoleZombie.IsBeConfused || TargetZombie.IsPhantom != PoleZombie.IsPhantom))
            TargetZombie = null;
    }
}
