namespace Game;

/// <summary>
/// The bomb nut: a nut that bursts when it dies, and with its first skill scorches the zombies
/// that bite it.
/// </summary>
public sealed class BombWallnut : Component
{
    private const int TwinBlastAtMost = 20;
    private const float Scatter = 0.5f;
    private const float FlameRest = 0.5f;

    /// <summary>Templates of the burst and of the large burst of its second skill.</summary>
    public string Boom = "";
    public string LargeBoom = "";
    public bool IsBoom;

    /// <summary>Template of the revenge flame of its first skill.</summary>
    public string BombWallnutSkill_1_Attack = "";
    public float Skill_1_AttackTimer;

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    private static bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();

    protected override void Update()
    {
        if (SkillApplies(TechTreeStaticManager.BombWallnutSkill_1) && Skill_1_AttackTimer < 0)
            Skill_1_AttackTimer += Time.DeltaTime;
    }

    /// <summary>The burst at its death; it comes once.</summary>
    public void Bomb()
    {
        if (IsBoom)
            return;
        IsBoom = true;
        var at = Transform.Position;
        if (SkillApplies(TechTreeStaticManager.BombWallnutSkill_3))
        {
            if (Random.Range(0, 100) <= TwinBlastAtMost)
            {
                Blast(Boom, Scattered(at));
                Blast(Boom, Scattered(at));
            }
            else
            {
                Blast(Boom, at);
            }
        }
        else
        {
            Blast(SkillApplies(TechTreeStaticManager.BombWallnutSkill_2) ? LargeBoom : Boom, at);
        }
        plant.nowHP = 0;
    }

    private static Vector3 Scattered(Vector3 at) =>
        new(at.X + Random.Range(-Scatter, Scatter), at.Y + Random.Range(-Scatter, Scatter), at.Z);

    private void Blast(string template, Vector3 at)
    {
        var blast = Instantiate(template, at, LevelStaticManager.NowLevel?.Transform);
        if (blast?.GetComponent<CherryBombAOEAnnex>() is not { } area)
            return;
        area.IsPhantom = plant.GetPlantPhantom();
        area.TargetLine = plant.PlantOnLine;
        area.IsJustAnnex = true;
    }

    /// <summary>A zombie hurt the nut: with its first skill, a flame bursts at the zombie, at most twice a second.</summary>
    public void Skill_1_Attack(Zombie zombie)
    {
        if (!SkillApplies(TechTreeStaticManager.BombWallnutSkill_1) || Skill_1_AttackTimer < 0)
            return;
        Skill_1_AttackTimer -= FlameRest;
        var flame = Instantiate(BombWallnutSkill_1_Attack, zombie.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (flame?.GetComponent<BombWallnutSkill_1_Attack>() is { } burn)
            burn.FromPlant = plant;
    }
}
