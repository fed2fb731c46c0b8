namespace Game;

/// <summary>A ghost fire: it burns every zombie of its line that walks into it, and with a skill it scatters sparks.</summary>
public sealed class GhostPumpkinAttack : Component
{
    private const float PhantomFactor = 1.5f;
    private const float SparkShare = 0.2f;
    private const float SparkScatter = 1;

    public bool IsPhantom;
    public float attck;
    public CellLine TargetLine;

    /// <summary>Template of a spark.</summary>
    public string skill_3_Attack = "";

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(TargetLine, zombie) || zombie.IsBeConfused)
            return;
        bool zombiePhantom = zombie.GetPhantom();
        if (!Skill(TechTreeStaticManager.GhostPumpkinSkill_2) && zombiePhantom != IsPhantom && !(IsPhantom && zombie.PhantomDefence > 0))
            return;
        float damage = attck * (zombiePhantom && Skill(TechTreeStaticManager.GhostPumpkinSkill_1) ? PhantomFactor : 1);
        zombie.ZombieBeHurt(damage, AttackKind.Bomb, IsPhantom, false, null);
    }

    /// <summary>An event of the fire's animation: with the third skill, two or three sparks fly off.</summary>
    public void Skill_3_Boom()
    {
        if (!Skill(TechTreeStaticManager.GhostPumpkinSkill_3))
            return;
        int sparks = Random.Range(2, 4);
        var at = Transform.Position;
        for (int i = 0; i < sparks; i++)
        {
            var spark = Instantiate(skill_3_Attack, new Vector3(at.X + Random.Range(-SparkScatter, SparkScatter), at.Y + Random.Range(-SparkScatter, SparkScatter), at.Z),
                LevelStaticManager.NowLevel?.Transform)?.GetComponent<GhostPumpkinSkill_3_Attack>();
            if (spark == null)
                continue;
            spark.attack = SparkShare * attck;
            spark.IsPhantom = IsPhantom;
        }
    }
}
