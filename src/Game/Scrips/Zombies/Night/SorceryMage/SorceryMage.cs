/*
 * Runs two behaviours side by side from Update. In one, the plant found by Test is copied to the
 * zombie and the attack animation is switched on, which calls Attack in turn. In the other, a
 * timer that advances only at half health or below triggers the teleport animation, whose events
 * call StartPhantom, Teleport and EndPhantom. Teleport takes a cell from FindTeleportCell, moves
 * the mage and records the landing in LastLine, RepeatTimes and TeleportTimes; that record decides
 * whether a later cell is picked by plant counts or by chance.
 */
namespace Game;

/// <summary>
/// A robed mage that strikes plants from a distance; once down to half its health it teleports at
/// intervals, preferring the line with the fewest plants.
/// </summary>
public sealed class SorceryMage : Component
{
    public Animator? animator;
    public SorceryMageAttackTest? Test;

    /// <summary>Template of the effect shown at the victim of each strike.</summary>
    public string AttackAnnex = "";

    public float TeleportTime = 12;
    /// <summary>
    /// Starts equal to TeleportTime, so the first teleport is triggered in the first frame that
    /// finds health at half or less.
    /// </summary>
    public float TeleportTimer = 12;
    public List<AudioSource> audioSources = [];
    public CellColumn ThisColumn = CellColumn.Eleven;
    public float NoAttackTimer;
    public CellLine LastLine = CellLine.None;
    public int RepeatTimes;
    public bool IsRandom;
    public float TeleportTimes;

    /// <summary>The kinds that fight back: a tie between equally planted lines goes to the one with fewest of them.</summary>
    public static readonly PlantType[] AttackingPlants =
    [
        PlantType.PeaShooter, PlantType.PotatoMine, PlantType.Chomper, PlantType.DoubleShooter, PlantType.CherryBomb,
        PlantType.Cabbagepult, PlantType.Cornpult, PlantType.GatlingPea, PlantType.FireShooter, PlantType.BombWallnut,
        PlantType.MirabilisJalapa, PlantType.SnowPea, PlantType.MiniPotatoMine, PlantType.PuffShroom, PlantType.SoulDevouringMushroom,
        PlantType.SorrowPhantom, PlantType.DoomShroom, PlantType.Tumbleweed, PlantType.Cactus, PlantType.EmberFlowers,
        PlantType.PseudoStoneLotusPult, PlantType.CorrodeDecomposer,
    ];

    private static readonly CellLine[] PreferenceOrder = [CellLine.Fifth, CellLine.Fourth, CellLine.Third, CellLine.Second, CellLine.First];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (Test != null)
        {
            // A raised HasPlant without a TargetPlant changes nothing here; the animation is
            // switched off only once Test lowers HasPlant.
            if (Test.HasPlant && !zombie.IsBeConfused)
            {
                if (Test.TargetPlant != null)
                {
                    zombie.targetPlant = Test.TargetPlant;
                    animator?.SetBool("IsAttack", true);
                }
            }
            else if (!Test.HasPlant)
            {
                animator?.SetBool("IsAttack", false);
            }
        }
        float health = zombie.nowHP / zombie.maxHP;
        if (health <= 0.5f && !zombie.IsDying)
        {
            TeleportTimer += Time.DeltaTime;
            if (TeleportTimer >= TeleportTime)
            {
                // The next wait shrinks with health: 20 seconds at half, 15 at a quarter, close to
                // 10 near death.
                TeleportTime = health * 20 + 10;
                TeleportTimer = 0;
                animator?.SetTrigger("Teleport");
            }
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // The touched cell's column replaces ThisColumn unless the helper ranks ThisColumn
        // greater; RandomColumn settles its draw by the same comparison.
        if (other.GetComponent<CellScript>() is { } cell && !Calculation.IsCellColumnGreaterThan(ThisColumn, cell.cellColumn))
            ThisColumn = cell.cellColumn;
    }

    /// <summary>An event of the attack animation.</summary>
    public void Attack()
    {
        if (zombie.HasLostHeadThreshold && zombie.AlreadyLostHead)
            return;
        if (zombie.targetPlant != null)
        {
            // The position is read before the hit, which may kill the victim.
            Strike(zombie.targetPlant.Transform.Position);
            zombie.targetPlant.PlantBeHurt(zombie, true);
        }
        else if (zombie.targetZombie != null)
        {
            Strike(zombie.targetZombie.Transform.Position);
            zombie.targetZombie.ZombieBeHurt(zombie.attack, AttackKind.Penetrate, zombie.IsPhantom, false, null);
        }
    }

    private void Strike(Vector3 at)
    {
        // Parented to the level rather than the mage, so the effect stays where the victim was
        // struck even if the mage teleports.
        Instantiate(AttackAnnex, at, LevelStaticManager.NowLevel?.Transform);
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }

    /// <summary>An event at the start of the teleport animation.</summary>
    public void StartPhantom()
    {
        // The flag also widens the reach of Test for as long as it is set.
        if (zombie.IsCanShiftIntoPhantom)
            zombie.IsPhantom = true;
    }

    /// <summary>An event at the end of the teleport animation.</summary>
    public void EndPhantom() => zombie.IsPhantom = false;

    /// <summary>An event of the teleport animation, at the moment the mage vanishes and reappears.</summary>
    public void Teleport()
    {
        var cell = FindTeleportCell();
        // Without a cell the mage stays where it is and the landing record is left alone.
        if (cell == null)
            return;
        var line = cell.cellLine;
        zombie.ZombieOnLine = line;
        // Only the height comes from the spawn point. ChooseTeleportX runs before the assignment,
        // so it still sees the old X.
        if (SpawnPoint(line) is { } spawn)
            Transform.Position = new Vector3(ChooseTeleportX(cell), spawn.Y, 0);
        if (line == LastLine)
        {
            RepeatTimes++;
            // The third landing on the same line as the one before makes the next choice random.
            // From a fresh start, four landings on Fifth give counts 0, 1, 2, 3, and the fourth
            // sets IsRandom.
            if (RepeatTimes > 2)
            {
                RepeatTimes = 0;
                IsRandom = true;
            }
        }
        LastLine = line;
        TeleportTimes++;
        if (Zombie.LineLayer(line) is { } layer)
        {
            foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
                r.SortingLayerName = layer;
        }
    }

    private static Vector3? SpawnPoint(CellLine line) => line switch
    {
        CellLine.First => LevelStaticManager.Line1_ZombieProducePoint,
        CellLine.Second => LevelStaticManager.Line2_ZombieProducePoint,
        CellLine.Third => LevelStaticManager.Line3_ZombieProducePoint,
        CellLine.Fourth => LevelStaticManager.Line4_ZombieProducePoint,
        CellLine.Fifth => LevelStaticManager.Line5_ZombieProducePoint,
        CellLine.Sixth => LevelStaticManager.Line6_ZombieProducePoint,
        _ => null,
    };

    /// <summary>
    /// Rolls 1 to 100: up to 25 keeps the mage's own X, 26 to 75 takes the cell's, and the rest
    /// shifts its own X by up to 2 either way. The column of the chosen cell therefore matters in
    /// only half of the teleports.
    /// </summary>
    public float ChooseTeleportX(CellScript cell)
    {
        int r = Random.Range(1, 101);
        float own = Transform.Position.X;
        if (r <= 25)
            return own;
        if (r <= 75)
            return cell.Transform.Position.X;
        return own + Random.Range(-2f, 2f);
    }

    /// <summary>
    /// Each of the eight columns has an equal share of the draw, so 2.4 gives Nine; ThisColumn then
    /// replaces the draw if the helper ranks it greater.
    /// </summary>
    public CellColumn RandomColumn()
    {
        float r = Random.Range(0f, 8f);
        var drawn = r switch
        {
            < 1 => CellColumn.Eleven,
            < 2 => CellColumn.Ten,
            < 3 => CellColumn.Nine,
            < 4 => CellColumn.Eight,
            < 5 => CellColumn.Seven,
            < 6 => CellColumn.Six,
            < 7 => CellColumn.Five,
            _ => CellColumn.Four,
        };
        return Calculation.IsCellColumnGreaterThan(ThisColumn, drawn) ? ThisColumn : drawn;
    }

    private static bool SixLines => LevelStaticManager.NowLevel?.backgroundState is
        BackgroundState.DayPool or BackgroundState.FogPool or BackgroundState.Ballroom or BackgroundState.MyceliumForest or BackgroundState.Variation;

    /// <summary>
    /// Picks line and column by chance, with the sixth line in the draw only on six-line
    /// backgrounds: 3.2 gives Fourth. The result is null when the level has no such cell.
    /// </summary>
    public CellScript? FindSuitableCell()
    {
        float r = Random.Range(0f, SixLines ? 6f : 5f);
        var line = r switch
        {
            < 1 => CellLine.First,
            < 2 => CellLine.Second,
            < 3 => CellLine.Third,
            < 4 => CellLine.Fourth,
            < 5 => CellLine.Fifth,
            _ => CellLine.Sixth,
        };
        return CellOn(line, RandomColumn());
    }

    private static CellScript? CellOn(CellLine line, CellColumn column)
    {
        CellScript? found = null;
        foreach (var cell in LevelStaticManager.NowLevel?.Cells ?? [])
        {
            if (cell != null && cell.cellLine == line && cell.cellColumn == column)
                found = cell;
        }
        return found;
    }

    /// <summary>
    /// Looks for the line with the fewest plants, counting one currectPlant per cell, and falls
    /// back to FindSuitableCell when no single line can be settled on. IsRandom is used up by one
    /// call, while TeleportTimes above 10 makes every later choice random, from the twelfth landing
    /// on.
    /// </summary>
    public CellScript? FindTeleportCell()
    {
        if (IsRandom || TeleportTimes > 10)
        {
            IsRandom = false;
            return FindSuitableCell();
        }
        var plants = new List<Plant>();
        foreach (var cell in LevelStaticManager.NowLevel?.Cells ?? [])
        {
            if (cell == null || cell.currectPlant == null)
                continue;
            // One plant outside the six lines abandons the whole count for a random cell.
            if (cell.currectPlant.PlantOnLine is < CellLine.First or > CellLine.Sixth)
                return FindSuitableCell();
            plants.Add(cell.currectPlant);
        }
        if (plants.Count == 0)
            return FindSuitableCell();
        bool six = SixLines;
        var lines = six ? PreferenceOrder.Append(CellLine.Sixth).ToArray() : PreferenceOrder;
        int Count(CellLine line, bool attackersOnly) =>
            plants.Count(p => p.PlantOnLine == line && (!attackersOnly || AttackingPlants.Contains(p.plantType)));
        int fewest = lines.Min(l => Count(l, false));
        var tied = lines.Where(l => Count(l, false) == fewest).ToArray();
        // The first match from Fifth down to First, or None when only the sixth line has the
        // fewest.
        var preferred = PreferenceOrder.FirstOrDefault(l => Count(l, false) == fewest, CellLine.None);
        CellLine chosen;
        if (tied.Length == 1 || fewest == 0)
        {
            // Empty lines need no tie-break by attackers: Sixth wins if it is among the emptiest,
            // then the preference order decides. With 2, 0, 1, 0, 3 plants on lines First to
            // Fifth, Fourth is chosen over Second.
            chosen = six && Count(CellLine.Sixth, false) == fewest ? CellLine.Sixth : preferred;
        }
        else
        {
            // Equally planted lines: the one with fewest plants that fight back, if only one has fewest.
            int fewestAttackers = tied.Min(l => Count(l, true));
            var calmest = tied.Where(l => Count(l, true) == fewestAttackers).ToArray();
            // Suppose First and Second tie at two plants each, with two and one attackers: Second
            // is chosen. If both had one attacker, the tie would stand and chance would decide.
            if (calmest.Length != 1)
                return FindSuitableCell();
            chosen = calmest[0];
        }
        return CellOn(chosen, RandomColumn()) ?? FindSuitableCell();
    }
}
