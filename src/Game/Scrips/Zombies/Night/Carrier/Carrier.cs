/*
 * Start draws one of five tombstones and shows the matching look on the zombie's back. Walking
 * into a suitable cell stores it in TargetCell and starts the set-down animation, whose event
 * calls ProduceTombstone to place the stone. HasSetTombstone is raised only once the cell passes
 * the second check there, and from then on no further cell is considered.
 */
namespace Game;

/// <summary>A zombie carrying a tombstone, which it sets down on the first free cell of its line that it walks into, crushing the plant there.</summary>
public sealed class Carrier : Component
{
    public TombstoneType tombstoneType;
    public bool HasSetTombstone;
    public GameObject? TombstoneGameObject;
    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone3 = "";
    public string tombstone4 = "";
    public string tombstone5 = "";
    public GameObject? tombstone1_show;
    public GameObject? tombstone2_show;
    public GameObject? tombstone3_show;
    public GameObject? tombstone4_show;
    public GameObject? tombstone5_show;
    public CellScript? TargetCell;
    public Animator? animator;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        // The upper bound is excluded, so the draw gives 1 to 5; the look array counts from 0,
        // hence the minus one below.
        tombstoneType = (TombstoneType)Random.Range(1, 6);
        TombstoneGameObject?.SetActive(true);
        GameObject?[] looks = [tombstone1_show, tombstone2_show, tombstone3_show, tombstone4_show, tombstone5_show];
        foreach (var look in looks)
            look?.SetActive(false);
        // In this puzzle the five looks stay hidden, but the type is already drawn and still
        // decides which tombstone is placed.
        if (LevelStaticManager.NowGameMode == GameMode.Puzzle && LevelStaticManager.Puzzle == Puzzle.InvisibleBrainEater)
            return;
        looks[(int)tombstoneType - 1]?.SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (HasSetTombstone || zombie.IsDying || !other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell
            || cell.cellLine != zombie.ZombieOnLine || !NightZombieRules.CanHoldTombstone(cell))
            return;
        // Another suitable cell entered before the animation event replaces this one, so the stone
        // goes to the latest.
        TargetCell = cell;
        animator?.SetBool("SetTombstone", true);
    }

    /// <summary>An event of the set-down animation. A cell that meanwhile got a tombstone is passed by, the carrier still carrying its own.</summary>
    public void ProduceTombstone()
    {
        animator?.SetBool("SetTombstone", false);
        // The cell is tested again because it can change while the animation plays; leaving here
        // keeps HasSetTombstone false, so a later cell can start a new attempt.
        if (TargetCell == null || !NightZombieRules.CanHoldTombstone(TargetCell))
            return;
        HasSetTombstone = true;
        TombstoneGameObject?.SetActive(false);
        if (TargetCell.currectPlant != null)
            TargetCell.currectPlant.nowHP = 0;
        var template = tombstoneType switch
        {
            TombstoneType.Tombstone2 => tombstone2,
            TombstoneType.Tombstone3 => tombstone3,
            TombstoneType.Tombstone4 => tombstone4,
            TombstoneType.Tombstone5 => tombstone5,
            _ => tombstone1,
        };
        NightLevelMechanism.PlaceTombstone(template, TargetCell, true);
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
