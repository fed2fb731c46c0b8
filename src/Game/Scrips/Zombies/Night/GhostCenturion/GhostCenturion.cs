/*
 * Runs its skill in stages: touching a phantom cell starts the animation, the animation's event
 * spends that cell and spawns a GhostCenturionAnnex, and that area calls back here to show a
 * shield over each zombie it covers. TargetCell carries the chosen cell from the touch to the
 * event. Two timers, negative while resting, gate the skill and the hit sound. The armour looks
 * are refreshed on each update, and the armour is stripped either by LoseArmor or by
 * SuckUpIronArmor.
 */
namespace Game;

/// <summary>
/// A phantom centurion in golden armour: on a phantom cell of its line it consumes the cell and
/// raises a phantom shield over itself and the zombies of its three lines. It never regains its armour.
/// </summary>
public sealed class GhostCenturion : Component, IIronArmorWearer
{
    /// <summary>
    /// Charged when the animation starts, while SkillAfterRest is charged at its event. If the
    /// event comes 2 s after the start, the timer goes 0, -25, -23, -53, so the next skill can
    /// start 55 s after the first.
    /// </summary>
    public const float SkillRest = 25;
    public const float SkillAfterRest = 30;
    public const float Shield = 350;

    public string annex = "";
    public string DestroyPhantomCellAnnex = "";
    public string PhantomDefenceAnnex = "";
    /// <summary>
    /// Zero means ready, and a negative value is the rest left in seconds; starting at zero, the
    /// skill is available at once.
    /// </summary>
    public float SkillTimer;
    public float HitTimer;
    public AudioSource? shieldHitAudio1;
    public AudioSource? shieldHitAudio2;
    public AudioSource? SkillAudio;
    public Animator? animator;
    public CellScript? TargetCell;
    public SpriteRenderer? SpriteRenderer_Armor;
    public string Armor_1 = "";
    public string Armor_2 = "";
    public string Armor_3 = "";
    public GameObject? Dress;
    public GameObject? Blindfold;
    public SpriteRenderer? SpriteRenderer_Helmet;
    public string Helmet_1 = "";
    public string Helmet_2 = "";
    public string Helmet_3 = "";
    public GameObject? ShoulderArmor_1;
    public GameObject? ShoulderArmor_2;
    public string lose_Helmet = "";
    public string lose_Armor = "";
    public string lose_ShoulderArmor_1 = "";
    public string lose_ShoulderArmor_2 = "";
    public string lose_Dress = "";
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;
    private string[] armourLooks = [];
    private string[] helmetLooks = [];

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        if (!zombie.IsZombieAlmanac && LevelStaticManager.IsLevelPlaying)
            zombie.ShiftCell();
        animator = GetComponent<Animator>();
        // These arrays copy the look names once, so a name changed after Start does not reach the
        // refresh in Update.
        armourLooks = [Armor_1, Armor_2, Armor_3];
        helmetLooks = [Helmet_1, Helmet_2, Helmet_3];
    }

    protected override void Update()
    {
        // Capping at zero keeps idle time from building up, which would otherwise shorten the rest
        // after the next skill.
        if (SkillTimer < 0)
            SkillTimer = Math.Min(0, SkillTimer + Time.DeltaTime);
        if (HitTimer < 0)
            HitTimer = Math.Min(0, HitTimer + Time.DeltaTime);
        ArmourShow.Refresh(zombie, SpriteRenderer_Armor, armourLooks, SpriteRenderer_Helmet, helmetLooks);
    }

    /// <summary>
    /// Checked throughout the contact, not just on entry, because the rest may end or the cell may
    /// turn phantom while the centurion is already standing on it.
    /// </summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell || zombie.IsDying)
            return;
        // A shield still holding on the centurion blocks a new cast, even when the rest is over.
        if (!Calculation.IsZombieOnLine(cell.cellLine, zombie) || SkillTimer < 0 || zombie.PhantomDefence > 0 || cell.cellState != CellState.PhantomCell)
            return;
        TargetCell = cell;
        // Making the timer negative here also closes the check above, so further contact during
        // the animation does not pick another cell.
        SkillTimer -= SkillRest;
        animator?.SetBool("UseSkill", true);
    }

    /// <summary>An event of the skill animation: the phantom cell is spent on a shield over the three lines.</summary>
    public void UseSkill()
    {
        SkillAudio?.Play();
        animator?.SetBool("UseSkill", false);
        if (Instantiate(annex, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<GhostCenturionAnnex>() is { } area)
        {
            // The area filters by side and line as zombies enter it, so these must be set before
            // its first contact; without the link back it would still add defence but show no
            // shield.
            area.IsConfused = zombie.IsBeConfused;
            area.TargetLine = zombie.ZombieOnLine;
            area.ghostCenturion = this;
        }
        // With no target cell the shield still goes out, and nothing is consumed.
        if (TargetCell != null)
        {
            Instantiate(DestroyPhantomCellAnnex, TargetCell.Transform.Position, LevelStaticManager.NowLevel?.Transform);
            // As grass, the cell no longer passes the phantom check, so it cannot feed another
            // cast unless it turns phantom again.
            TargetCell.ShiftState(CellState.Grass);
        }
        SkillTimer -= SkillAfterRest;
    }

    /// <summary>An event at the end of the skill animation.</summary>
    public void ClearTargetCell() => TargetCell = null;

    /// <summary>Shows the shield over a zombie, once: a zombie already showing one keeps it.</summary>
    public void GetPhantomDefenceAnnex(Zombie target)
    {
        // The display makes itself a child of its target in its Start, which is what lets this
        // search find it. Defence from a second cast still adds up under the one display.
        if (target.GetComponentInChildren<GhostCenturionPhantomDefence>() != null)
            return;
        if (Instantiate(PhantomDefenceAnnex, target.Transform.Position)?.GetComponent<GhostCenturionPhantomDefence>() is { } display)
            display.TargetZombie = target;
    }

    /// <summary>The breaking hit: armour, helmet, plates and dress fall, and the blindfold shows.</summary>
    public void LoseArmor()
    {
        // Stripping only deactivates the pieces, so their objects still exist to be passed to
        // Drop.
        StripArmour();
        ArmourShow.Drop(lose_Helmet, SpriteRenderer_Helmet?.GameObject);
        ArmourShow.Drop(lose_Armor, SpriteRenderer_Armor?.GameObject);
        ArmourShow.Drop(lose_ShoulderArmor_1, ShoulderArmor_1);
        ArmourShow.Drop(lose_ShoulderArmor_2, ShoulderArmor_2);
        ArmourShow.Drop(lose_Dress, Dress);
    }

    private void StripArmour()
    {
        SpriteRenderer_Armor?.GameObject.SetActive(false);
        SpriteRenderer_Helmet?.GameObject.SetActive(false);
        ShoulderArmor_1?.SetActive(false);
        ShoulderArmor_2?.SetActive(false);
        Dress?.SetActive(false);
        Blindfold?.SetActive(true);
    }

    public void shieldhit()
    {
        // At most one hit sound a second: a hit during the rest is silent and does not lengthen
        // it.
        if (HitTimer < 0)
            return;
        // The upper bound is exclusive, so r is 1, 2 or 3 and the first sound plays one time in
        // three.
        int r = Random.Range(1, 4);
        HitTimer = -1;
        (r == 3 ? shieldHitAudio1 : shieldHitAudio2)?.Play();
    }

    public void SuckUpIronArmor(Magnetshroom magnetshroom)
    {
        // The pieces are handed over while still in their shown state, and hidden only afterwards.
        IronArmourHandOver.HandOver(zombie, [SpriteRenderer_Helmet?.GameObject, SpriteRenderer_Armor?.GameObject, ShoulderArmor_1, ShoulderArmor_2, Dress], magnetshroom);
        StripArmour();
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
