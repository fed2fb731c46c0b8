namespace Game;

/// <summary>A pea fired by a pea-shooter zombie: it strikes the first plant or enemy zombie it meets on the shooter's line.</summary>
public sealed class ZombiePea : Component
{
    public Zombie? FromZombie;

    /// <summary>Template of the splash left at the victim.</summary>
    public string annex = "";

    public const float BaseDamage = 20;

    // The shooter's line, phantom state and side as it fired, so that a pea still in flight when its
    // shooter falls keeps flying true instead of losing its way.
    private CellLine line;
    private bool isPhantom;
    private bool isConfused;
    private bool spent;

    public void Aim(Zombie shooter)
    {
        FromZombie = shooter;
        Remember();
    }

    private void Remember()
    {
        if (FromZombie == null)
            return;
        line = FromZombie.ZombieOnLine;
        isPhantom = FromZombie.IsPhantom;
        isConfused = FromZombie.IsBeConfused;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (spent)
            return;
        Remember();
        float damage = LevelStaticManager.zombieAttackStrength * BaseDamage;
        var go = other.GameObject;
        if (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant)
        {
            if (isConfused || plant.PlantOnLine != line || plant.height is not (PlantHeight.Normal or PlantHeight.High)
                || plant.GetPlantPhantom() != isPhantom)
                return;
            plant.PlantBeHurt(damage, null, true);
            Hit(plant.Transform.Position);
        }
        else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } target)
        {
            if (!Calculation.IsZombieOnLine(line, target) || target.GetPhantom() != isPhantom || target.IsBeConfused == isConfused)
                return;
            target.ZombieBeHurt(damage, AttackKind.StraightLine, isPhantom, false, null);
            Hit(target.Transform.Position);
        }
    }

    private void Hit(Vector3 victim)
    {
        spent = true;
        var splash = Instantiate(annex, new Vector3(victim.X, victim.Y + 0.5f, 0), LevelStaticManager.NowLevel?.Transform);
        // The splash faces the way the pea flew: leftwards, unless a hypnotised shooter fired it.
        if (splash != null && !isConfused)
            splash.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Destroy(GameObject);
    }
}
