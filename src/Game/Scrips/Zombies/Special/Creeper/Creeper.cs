namespace Game;

/// <summary>
/// The creeper: it changes line every 8 s towards the most lightly planted one, strikes plants in reach with
/// a thrown TNT or a flying diamond sword, and blows up over three lines when more than two plants are near
/// or a minute after it came.
/// </summary>
public sealed class Creeper : Component
{
    public List<AudioSource> attckAudioSources = [];
    public string Tnt = "";
    public string DiamondSword = "";
    public string BoomAnnex = "";
    public CreepTest? test;
    public float ShiftLineTime = 8;
    public float ShiftLineTimer;
    public int ShiftLineTimes;
    public Animator? animator;
    public bool IsBoom;
    public float BoomTime = 60;
    public float BoomTimer;

    private static readonly CellLine[] Preference = [CellLine.Fifth, CellLine.Fourth, CellLine.Third, CellLine.Second, CellLine.First];

    private Zombie zombie = null!;

    public Zombie Owner => zombie;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        // A creeper standing in the preview must not blow up while the player chooses cards, nor one held on the
        // pointer from a zombie card, whose zombie starts only when it is set down.
        if (!LevelStaticManager.IsLevelPlaying || zombie.IsDying || !zombie.Enabled)
            return;
        float dt = Time.DeltaTime;
        if (!IsBoom && !zombie.IsShiftingLine)
        {
            ShiftLineTimer += dt;
            if (ShiftLineTimer >= ShiftLineTime)
            {
                ShiftLineTimer = 0;
                zombie.ShiftLine(ShiftLine());
            }
        }
        if (!IsBoom && !zombie.IsShiftingLine)
            animator?.SetBool("IsAttack", test != null && test.HasPlant);
        if (!IsBoom)
        {
            BoomTimer += dt;
            if (BoomTimer >= BoomTime || (test != null && test.PlantsNumber > 2))
                IsBoom = true;
        }
        if (IsBoom)
            animator?.SetBool("IsBoom", true);
    }

    private static bool SixLines => LevelStaticManager.NowLevel?.backgroundState is not (BackgroundState.Day or BackgroundState.Night or null);

    /// <summary>The line to go to: the one with the fewest plants, the calmer of tied planted lines, or a random one.</summary>
    public CellLine ShiftLine()
    {
        var plants = new List<Plant>();
        foreach (var cell in LevelStaticManager.NowLevel?.Cells ?? [])
        {
            if (cell == null || cell.currectPlant == null)
                continue;
            if (cell.currectPlant.PlantOnLine is < CellLine.First or > CellLine.Sixth)
            {
                Log.Info("随机选择3");
                return RandomLine();
            }
            plants.Add(cell.currectPlant);
        }
        if (plants.Count == 0)
            return RandomLine();
        bool six = SixLines;
        var lines = six ? [.. Preference, CellLine.Sixth] : Preference;
        int Count(CellLine line, bool attackersOnly) =>
            plants.Count(p => p.PlantOnLine == line && (!attackersOnly || SorceryMage.AttackingPlants.Contains(p.plantType)));
        int fewest = lines.Min(l => Count(l, false));
        var tied = lines.Where(l => Count(l, false) == fewest).ToArray();
        var preferred = Preference.FirstOrDefault(l => Count(l, false) == fewest, CellLine.First);
        if (tied.Length == 1)
            return tied[0];
        if (fewest == 0)
            return six && Count(CellLine.Sixth, false) == 0 ? CellLine.Sixth : preferred;
        int calmest = tied.Min(l => Count(l, true));
        var calm = tied.Where(l => Count(l, true) == calmest).ToArray();
        return calm.Length == 1 ? calm[0] : RandomLine();
    }

    public CellLine RandomLine() => (CellLine)Random.Range(0, SixLines ? 6 : 5);

    /// <summary>An event of the attack animation: a sword or a TNT at the target, even odds.</summary>
    public void Attack()
    {
        PlayAttackAudio();
        Throw(Random.Range(0, 2) == 1 ? DiamondSword : Tnt);
    }

    private void Throw(string template)
    {
        if (test == null)
            return;
        var made = Instantiate(template, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made == null)
            return;
        var target = zombie.IsBeConfused ? (test.TargetZombie != null ? test.TargetZombie.Transform.Position : (Vector3?)null)
            : test.TargetPlant != null ? test.TargetPlant.Transform.Position : null;
        if (made.GetComponent<CreeperDiamondSword>() is { } sword)
        {
            sword.creeper = this;
            if (zombie.IsBeConfused)
                sword.TargetZombie = test.TargetZombie;
            else
                sword.TargetPlant = test.TargetPlant;
            sword.Fly(target);
        }
        else if (made.GetComponent<CreeperTnt>() is { } tnt)
        {
            tnt.creeper = this;
            if (zombie.IsBeConfused)
                tnt.TargetZombie = test.TargetZombie;
            else
                tnt.TargetPlant = test.TargetPlant;
            tnt.Fly(target);
        }
    }

    public void PlayAttackAudio()
    {
        if (attckAudioSources.Count > 0)
            attckAudioSources[Random.Range(0, attckAudioSources.Count)].Play();
    }

    /// <summary>An event of the blow-up animation.</summary>
    public void BoomAttack()
    {
        var made = Instantiate(BoomAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<CreeperBoom>() is { } boom)
        {
            boom.BoomLine = zombie.ZombieOnLine;
            boom.IsCreeperBoom = true;
            boom.IsPhantom = zombie.IsPhantom;
            boom.IsConfused = zombie.IsBeConfused;
        }
    }

    /// <summary>Released from hypnosis, the creeper looks about afresh: its probe is switched off and on again.</summary>
    public void Confused()
    {
        if (test == null)
            return;
        var probe = test.GameObject;
        probe.SetActive(false);
        probe.Transform.MoveTo(probe.Transform.Position, 0.05f).OnComplete(() => probe.SetActive(true));
    }
}
