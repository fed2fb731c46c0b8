/*
 * Carries a tombstone as copied data, not as the object itself. Contact with a live stone claims
 * it, copies its type, health and damage stage, and starts the pick-up animation; GetTombstone
 * then shows the matching stone on the back and destroys the real one. At death DieSkill passes
 * the type and health to a GuardiansDieSkill object, which places a new stone. Start must run
 * before a pick-up, since it fills the arrays that GetTombstone indexes.
 */
namespace Game;

/// <summary>
/// A gravedigger that lifts the first tombstone of its line it walks into and carries it on its
/// back, cracks and all; where it dies it sets the stone down again, with the health it had.
/// </summary>
public sealed class Guardians : Component
{
    public GameObject? Tombstone1;
    public GameObject? Tombstone2;
    public GameObject? Tombstone3;
    public GameObject? Tombstone4;
    public GameObject? Tombstone5;
    public SpriteRenderer? Tombstone1_SpriteRenderer;
    public SpriteRenderer? Tombstone2_SpriteRenderer;
    public SpriteRenderer? Tombstone3_SpriteRenderer;
    public SpriteRenderer? Tombstone4_SpriteRenderer;
    public SpriteRenderer? Tombstone5_SpriteRenderer;
    public string Tombstone1_Destroy_0 = "";
    public string Tombstone1_Destroy_1 = "";
    public string Tombstone1_Destroy_2 = "";
    public string Tombstone2_Destroy_0 = "";
    public string Tombstone2_Destroy_1 = "";
    public string Tombstone2_Destroy_2 = "";
    public string Tombstone3_Destroy_0 = "";
    public string Tombstone3_Destroy_1 = "";
    public string Tombstone3_Destroy_2 = "";
    public string Tombstone4_Destroy_0 = "";
    public string Tombstone4_Destroy_1 = "";
    public string Tombstone4_Destroy_2 = "";
    public string Tombstone5_Destroy_0 = "";
    public string Tombstone5_Destroy_1 = "";
    public string Tombstone5_Destroy_2 = "";
    /// <summary>
    /// Set at the pick-up event, not at contact; it bars further stones and tells DieSkill that
    /// there is one to set down.
    /// </summary>
    public bool HasTombstone;
    public TombstoneType TargetTombstoneType;
    public Animator? animator;
    public Tombstone? TargetTombstone;
    /// <summary>
    /// Its numeric value, 0 to 2, is the index into the three damage looks of the carried stone.
    /// </summary>
    public TargetTombstoneDestroy targetTombstoneDestroy;
    public float TombstoneNowHp;
    public string guardiansDieSkill = "";
    public AudioSource? GetTombstoneAudio;
    public AudioSource? GetingTombstoneAudio;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;
    private GameObject?[] carried = [];
    private SpriteRenderer?[] carriedRenderers = [];

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        // Shares its order with carriedRenderers: one index picks both the object and its
        // renderer, so the two must be changed together.
        carried = [Tombstone1, Tombstone2, Tombstone3, Tombstone4, Tombstone5];
        // Values already held by the renderer fields are overwritten here; a missing stone object
        // leaves its renderer null, and GetTombstone then skips the look.
        Tombstone1_SpriteRenderer = Tombstone1?.GetComponent<SpriteRenderer>();
        Tombstone2_SpriteRenderer = Tombstone2?.GetComponent<SpriteRenderer>();
        Tombstone3_SpriteRenderer = Tombstone3?.GetComponent<SpriteRenderer>();
        Tombstone4_SpriteRenderer = Tombstone4?.GetComponent<SpriteRenderer>();
        Tombstone5_SpriteRenderer = Tombstone5?.GetComponent<SpriteRenderer>();
        carriedRenderers = [Tombstone1_SpriteRenderer, Tombstone2_SpriteRenderer, Tombstone3_SpriteRenderer, Tombstone4_SpriteRenderer, Tombstone5_SpriteRenderer];
        // Must follow the filling of the array, since hiding loops over it and would do nothing
        // while it is empty.
        HideCarried();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (HasTombstone || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } z || NightZombieRules.LiveTombstone(z) is not { } stone)
            return;
        // The stone must stand on a cell of the guardian's own line, and one already claimed by
        // another guardian is left alone.
        if (stone.OnCell == null || stone.OnCell.cellLine != zombie.ZombieOnLine || stone.GetingGuardians != null || zombie.IsDying)
            return;
        // The claim is made at contact, so no second guardian starts lifting the same stone during
        // the animation.
        stone.GetingGuardians = zombie;
        TargetTombstone = stone;
        TargetTombstoneType = stone.tombstoneType;
        // Health is copied at contact, and this value is what the stone gets back when it is set
        // down.
        TombstoneNowHp = stone.NowTombstoneHp;
        float max = stone.MaxTombstoneHp;
        // With a maximum of 300 the limits are 198 and 99, so a stone at 150 is Destroy_2, which
        // is index 1 and selects the middle look.
        targetTombstoneDestroy = TombstoneNowHp >= 0.66f * max ? TargetTombstoneDestroy.Destroy_1
            : TombstoneNowHp >= 0.33f * max ? TargetTombstoneDestroy.Destroy_2 : TargetTombstoneDestroy.Destroy_3;
        animator?.SetBool("GetTombstone", true);
    }

    /// <summary>An event of the pick-up animation: the stone leaves its cell and shows on the guardian's back. A stone broken meanwhile is not picked up.</summary>
    public void GetTombstone()
    {
        // Cleared before the check below, so the animation flag is reset even when the stone is
        // gone.
        animator?.SetBool("GetTombstone", false);
        if (TargetTombstone == null)
            return;
        HasTombstone = true;
        // Turns the type into an index from 0 to 4: a value of 3 gives 2, and values outside 1 to
        // 5 take the nearest end instead of overrunning the arrays.
        int look = Math.Clamp((int)TargetTombstoneType, 1, 5) - 1;
        string[] stages = look switch
        {
            0 => [Tombstone1_Destroy_0, Tombstone1_Destroy_1, Tombstone1_Destroy_2],
            1 => [Tombstone2_Destroy_0, Tombstone2_Destroy_1, Tombstone2_Destroy_2],
            2 => [Tombstone3_Destroy_0, Tombstone3_Destroy_1, Tombstone3_Destroy_2],
            3 => [Tombstone4_Destroy_0, Tombstone4_Destroy_1, Tombstone4_Destroy_2],
            _ => [Tombstone5_Destroy_0, Tombstone5_Destroy_1, Tombstone5_Destroy_2],
        };
        carried[look]?.SetActive(true);
        if (carriedRenderers[look] is { } r)
            r.LookId = stages[(int)targetTombstoneDestroy];
        GetTombstoneAudio?.Play();
        // Only the copied type and health outlive this call, and they are enough to rebuild the
        // stone.
        Destroy(TargetTombstone.GameObject);
    }

    public void PlayGetingTombstoneAudio() => GetingTombstoneAudio?.Play();

    /// <summary>An event of the death animation: a carried stone is set down where the guardian fell.</summary>
    public void DieSkill()
    {
        // A guardian that dies before the pick-up event drops nothing, as the stone is still on
        // its cell.
        if (HasTombstone && Instantiate(guardiansDieSkill, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<GuardiansDieSkill>() is { } drop)
        {
            // Both values must be in place before the new object touches a cell, because its
            // trigger handler reads them.
            drop.TombstoneNowHp = TombstoneNowHp;
            drop.TargetTombstoneType = TargetTombstoneType;
        }
        // Runs whether or not a stone was set down, so the back is bare afterwards.
        HideCarried();
    }

    private void HideCarried()
    {
        foreach (var stone in carried)
            stone?.SetActive(false);
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
