namespace Game;

/// <summary>
/// The rolling nut of the bowling games: it rolls to the right along its line, hits one zombie
/// per line it crosses and, from its first hit on, zigzags between the top and bottom lines,
/// turning back at each hit; the exploding nut blows up at its first. Pole vaulters and WangMa
/// jump it. It leaves the lawn through the kill field at the edge.
/// </summary>
public sealed class NutBowling : Component
{
    private const float LineMargin = 0.07f;
    private const float SixthLineDepth = 0.1f;
    private const float TurnMargin = 0.1f;
    private const float Forward = 8;
    private const float Sideways = 4;
    private const float Speed = 3;

    /// <summary>What a nut deals in the bowling games.</summary>
    public const float BowlingAttack = 1800;

    public PlantType PlantType = PlantType.Wallnut;
    public bool IsPhantom;
    public bool IsBoomNut;

    /// <summary>Template of the exploding nut's blast.</summary>
    public string BoomAnnex = "";

    /// <summary>Template of the small effect shown at each hit.</summary>
    public string SmallAnnex = "";

    public CellLine Line;

    // The heights of the lines of the running lawn, taken from its line points when the nut starts.
    public float Line1_y;
    public float Line2_y;
    public float Line3_y;
    public float Line4_y;
    public float Line5_y;
    public float Line6_y;

    public float Attack = 450;
    public bool IsSmash;
    public bool IsUp;
    public bool HasSmashOnLine;

    /// <summary>While below 0 it counts up to 0, and the nut hits nothing meanwhile.</summary>
    public float AttackCdTimer;

    private Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Start()
    {
        Line1_y = LevelStaticManager.Line1_ZombieProducePoint.Y;
        Line2_y = LevelStaticManager.Line2_ZombieProducePoint.Y;
        Line3_y = LevelStaticManager.Line3_ZombieProducePoint.Y;
        Line4_y = LevelStaticManager.Line4_ZombieProducePoint.Y;
        Line5_y = LevelStaticManager.Line5_ZombieProducePoint.Y;
        Line6_y = LevelStaticManager.Line6_ZombieProducePoint.Y;
        if (IsBowlingLevel())
            Attack = BowlingAttack;
        if (PlantType == PlantType.PhantomNut)
            IsPhantom = true;
        if (IsPhantom)
            animator?.SetBool("IsPhantom", true);
    }

    private static bool IsBowlingLevel() =>
        LevelStaticManager.NowGameMode == GameMode.MiniGame
        && (LevelStaticManager.MiniGame is >= MiniGame.NutBowling_1 and <= MiniGame.NutBowling_6
            || (LevelStaticManager.MiniGame == MiniGame.CustomizeLevel && TurnNutBowling.CustomizeLevelNutBowling));

    protected override void Update()
    {
        var line = LineAt(Transform.Position.Y);
        if (line != Line)
        {
            Line = line;
            HasSmashOnLine = false;
        }
        Roll();
        if (AttackCdTimer < 0)
            AttackCdTimer += Time.DeltaTime;
    }

    private CellLine LineAt(float y)
    {
        if (y > Line2_y + LineMargin && y <= Line1_y + LineMargin)
            return CellLine.First;
        if (y > Line3_y + LineMargin && y <= Line2_y + LineMargin)
            return CellLine.Second;
        if (y > Line4_y + LineMargin && y <= Line3_y + LineMargin)
            return CellLine.Third;
        if (y > Line5_y + LineMargin && y <= Line4_y + LineMargin)
            return CellLine.Fourth;
        if (y > Line6_y + LineMargin && y <= Line5_y + LineMargin)
            return CellLine.Fifth;
        if (y > Line6_y - SixthLineDepth && y <= Line6_y)
            return CellLine.Sixth;
        return Line;
    }

    private void Roll()
    {
        float dt = Time.DeltaTime;
        var at = Transform.Position;
        float up = IsSmash ? (IsUp ? Sideways : -Sideways) : 0;
        var goal = at + new Vector3(Forward * dt, up * dt, 0);
        var step = goal - at;
        float most = Speed * dt;
        Transform.Position = step.Length() <= most ? goal : at + step / step.Length() * most;
        if (!IsSmash)
            return;
        float y = Transform.Position.Y;
        if (IsUp && y > Line1_y - TurnMargin)
            IsUp = false;
        else if (!IsUp && y < BottomLineY() + TurnMargin)
            IsUp = true;
    }

    private float BottomLineY() => LevelStaticManager.NowLevel?.backgroundState is BackgroundState.Day or BackgroundState.Night or BackgroundState.DayPool
        ? Line5_y
        : Line6_y;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || !Calculation.IsZombieOnLine(Line, zombie) || zombie.zombieBehavior == ZombieBehavior.Die || zombie.nowHP <= 0)
            return;
        if (!(zombie.GetPhantom() == IsPhantom || (IsPhantom && zombie.PhantomDefence > 0)) || AttackCdTimer < 0 || HasSmashOnLine)
            return;
        SuccessSmash(zombie);
    }

    /// <summary>A hit on a zombie, or, with none, the knock of a zombie's bowling ball, which only sets the nut zigzagging.</summary>
    public void SuccessSmash(Zombie? zombie)
    {
        if (IsBoomNut)
        {
            Explode();
            return;
        }
        if (zombie == null)
        {
            if (IsSmash)
                return;
            ShowSmallAnnex();
            IsSmash = true;
            IsUp = Random.Range(0, 2) == 0;
            return;
        }
        if (zombie.GetComponent<WangMaZombie>() is { } wangMa)
        {
            if (wangMa.IsJumping)
                return;
            if (Random.Range(0, 11) < 6)
            {
                wangMa.StartJump();
                zombie.animator?.SetTrigger("BowlingJump");
                ShiftWorld(zombie);
                return;
            }
        }
        else if (zombie.GetComponent<PoleVaultingZombie>() is { HasJump: false })
        {
            zombie.animator?.SetTrigger("BowlingJump");
            ShiftWorld(zombie);
            return;
        }
        if (!IsSmash)
        {
            IsSmash = true;
            IsUp = Random.Range(0, 2) == 0;
        }
        HasSmashOnLine = true;
        IsUp = !IsUp;
        ShowSmallAnnex();
        zombie.ZombieBeHurt(Attack, AttackKind.StraightLine, IsPhantom, false, null);
        ShiftWorld(zombie);
    }

    private void ShiftWorld(Zombie zombie)
    {
        if (PlantType == PlantType.ShiftNut)
        {
            zombie.ShiftCell();
            NightZombieRules.Stun(zombie);
        }
    }

    /// <summary>The exploding nut blows up three lines at its first hit and is gone.</summary>
    private void Explode()
    {
        var made = Instantiate(BoomAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<CherryBombAOEAnnex>() is { } blast)
        {
            blast.IsJustAnnex = true;
            blast.TargetLine = Line;
            blast.IsPhantom = IsPhantom;
        }
        Destroy(GameObject);
    }

    private void ShowSmallAnnex()
    {
        if (SmallAnnex.Length > 0)
            Instantiate(SmallAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
    }
}
