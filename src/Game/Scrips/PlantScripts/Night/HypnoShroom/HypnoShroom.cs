namespace Game;

/// <summary>
/// The hypno-shroom: a zombie that bites it is turned to the plants' side and the shroom is used
/// up; merged puff-shrooms and hypno-shrooms summon hypnotised zombies or gather them.
/// </summary>
public sealed class HypnoShroom : Component
{
    public const int PointsPerSummon = 5;
    public const int GatheredZombies = 5;
    public const float SkillReduction = 300;

    /// <summary>When set the shroom ignores every bite; nothing sets it, so each pending biter is hypnotised in turn.</summary>
    public bool HasConfused;

    /// <summary>Bite judgements counted; every hundred make a hypnosis wait one second more.</summary>
    public int ZombieNumbers;

    /// <summary>Template of the hypnosis sound effect.</summary>
    public string ConfusedAudio = "";

    /// <summary>Hypno points from merged puff-shrooms.</summary>
    public int HypnoNumber;

    /// <summary>The zombie templates the shroom summons.</summary>
    public List<string> zombies = [];

    /// <summary>Marks above the cap, one shown per hypno point held.</summary>
    public List<GameObject> HypnoMarks = [];

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        for (int i = 0; i < HypnoMarks.Count; i++)
            HypnoMarks[i].SetActive(i < HypnoNumber);
    }

    /// <summary>Judges a bite before its damage lands and, after the delay, hypnotises the biter.</summary>
    public void HypnoJudgment(Zombie zombie)
    {
        ZombieNumbers += 1;
        if (HasConfused || zombie.zombieAttackKind != ZombieAttackKind.Eat
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        float delay = ZombieNumbers / 100;
        StartCoroutine(Calculation.Delay(delay, () =>
        {
            if (!HasConfused)
            {
                if (zombie != null)
                    HypnoZombie(zombie);
                plant.DeleteThePlant();
                SpawnConfusedAudio();
            }
            ZombieNumbers -= 1;
        }));
    }

    public void HypnoZombie(Zombie zombie)
    {
        if (HasConfused || zombie.zombieAttackKind != ZombieAttackKind.Eat)
            return;
        zombie.BeConfused();
        if (TechTreeStaticManager.HypnoShroomSkill_2 && !Calculation.IsIZ())
            zombie.StaticdamageReduction += SkillReduction;
    }

    /// <summary>One hypno point; every fifth summons a hypnotised zombie.</summary>
    public void HypnoNumberUp()
    {
        HypnoNumber += 1;
        if (HypnoNumber < PointsPerSummon)
            return;
        HypnoNumber -= PointsPerSummon;
        ProduceAConfusedZombie();
    }

    public void ProduceAConfusedZombie()
    {
        var at = Transform.Position;
        ConfusedZombieSummon.Summon(ConfusedZombieSummon.Pick(zombies), plant.PlantOnLine, at.X, at.Z);
        SpawnConfusedAudio();
    }

    /// <summary>A hypno-shroom merged onto this one: the level's hypnotised zombies gather here, or one is summoned.</summary>
    public void Skill_4_Plant()
    {
        var confused = new List<Zombie>();
        var level = LevelStaticManager.NowLevel;
        if (level != null)
        {
            foreach (var z in level.GetComponentsInChildren<Zombie>())
            {
                if (z.IsBeConfused)
                    confused.Add(z);
            }
        }
        if (confused.Count == 0)
        {
            ProduceAConfusedZombie();
            return;
        }
        var to = new Vector3(Transform.Position.X, Calculation.CellTransformLineY(plant.PlantOnLine).Y, 0);
        for (int i = 0; i < GatheredZombies; i++)
        {
            var z = confused[Random.Range(0, confused.Count)];
            (z.zombie != null ? z.zombie : z.GameObject).Transform.Position = to;
        }
    }

    private void SpawnConfusedAudio()
    {
        if (ConfusedAudio.Length > 0)
            Instantiate(ConfusedAudio, Transform.Position);
    }
}
