namespace Game;

/// <summary>
/// A soul wrapped in a fog that is its armour: while the fog lasts nothing brings its health down.
/// Every fifteen seconds, when something fog-free is near, it wraps a plant or a zombie in a
/// restraint fog of its own, at most four at a time.
/// </summary>
public sealed class RestraintSoul : Component
{
    public const float SkillRest = 15;
    public const int MaxFogs = 4;
    public const string FogVariant = "Fog";

    public RestraintSoulSkill? restraintSoulSkill;
    public RestraintSoulTest? restraintSoulTest;
    public Animator? animator;
    public float SkillCoolingTimer = -SkillRest;
    public AudioSource? SkillAudio;
    public int Fogs;
    public List<AudioSource> audioSources = [];

    private readonly List<RestraintSoulAnnex> lawnFogs = [];
    private Zombie zombie = null!;
    private SpriteRenderer? body;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        body = GetComponent<SpriteRenderer>();
    }

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        bool fogged = zombie.nowDefence > 0 && !zombie.IsDying;
        if (fogged)
            zombie.nowHP = zombie.maxHP;
        zombie.zombieSomatotype = fogged ? ZombieSomatotype.Huge : ZombieSomatotype.Normal;
        if (body != null)
            body.Variant = zombie.nowDefence > 0 ? FogVariant : "";
        if (SkillCoolingTimer <= 0)
        {
            SkillCoolingTimer += Time.DeltaTime;
            return;
        }
        // A preview zombie waiting beside the lawn during the card choice reaches nothing on it.
        if (zombie.IsDying || !LevelStaticManager.IsLevelPlaying || restraintSoulTest is not { } test || !(test.HasPlant || test.HasZombie))
            return;
        ResetFogs();
        if (Fogs >= MaxFogs)
            return;
        SkillCoolingTimer = -SkillRest;
        if (restraintSoulSkill != null)
            restraintSoulSkill.IsFog = false;
        animator?.SetBool("UseSkill", true);
    }

    /// <summary>Counts the fogs of this soul still on the lawn.</summary>
    public void ResetFogs()
    {
        Fogs = 0;
        // Recounted every frame while the soul waits for a free fog, so the list is reused.
        lawnFogs.Clear();
        LevelStaticManager.NowLevel?.GameObject.GetComponentsInChildren(lawnFogs);
        foreach (var fog in lawnFogs)
        {
            if (fog.restraintSoul != null && fog.restraintSoul.ZombieNumbering == zombie.ZombieNumbering)
                Fogs++;
        }
    }

    public int ZombieNumbering => zombie.ZombieNumbering;

    /// <summary>An event at the end of the skill animation.</summary>
    public void ExitUseSkill()
    {
        ResetFogs();
        if (restraintSoulSkill != null)
            restraintSoulSkill.IsFog = true;
        animator?.SetBool("UseSkill", false);
    }

    public void PlaySkillAudio() => SkillAudio?.Play();

    /// <summary>The hit that blew the fog away.</summary>
    public void LoseFog() => animator?.SetBool("IsFogDisappear", true);

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
