namespace Game;

/// <summary>A helmeted flag-bearer whose banner, waved every thirteen seconds of play, drives the zombies of its three lines into the phantom world.</summary>
public sealed class GhostFlagBearer : Component, IIronArmorWearer
{
    public List<AudioSource> audioSources = [];
    public float SkillTimer;
    public float SkillTime = 13;
    public Animator? animator;
    public string ghostFlagBearerSkillAnnex = "";
    public AudioSource? SkillAudio;
    public string HelmetDamage_1 = "";
    public string HelmetDamage_2 = "";
    public string HelmetDamage_3 = "";
    public SpriteRenderer? Helmet;
    public string Lose_Helmet = "";
    public AudioSource? shieldhit1;
    public AudioSource? shieldhit2;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (LevelStaticManager.IsLevelPlaying)
        {
            SkillTimer += Time.DeltaTime;
            if (SkillTimer >= SkillTime)
            {
                SkillTimer = 0;
                animator?.SetBool("UseSkill", true);
            }
        }
        HelmetShow();
    }

    private void HelmetShow()
    {
        if (Helmet == null)
            return;
        Helmet.GameObject.SetActive(true);
        float d = zombie.nowDefence, m = zombie.maxDefence;
        if (d > 0.66f * m)
            Helmet.LookId = HelmetDamage_1;
        else if (d > 0.33f * m)
            Helmet.LookId = HelmetDamage_2;
        else if (d > 0)
            Helmet.LookId = HelmetDamage_3;
        else
            Helmet.GameObject.SetActive(false);
    }

    /// <summary>An event of the skill animation: the banner sweeps the three lines.</summary>
    public void Skill()
    {
        if (Instantiate(ghostFlagBearerSkillAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<GhostFlagBearerSkillAnnex>() is { } banner)
            banner.CellLine = zombie.ZombieOnLine;
    }

    /// <summary>An event at the end of the skill animation.</summary>
    public void ExitSkill() => animator?.SetBool("UseSkill", false);

    public void PlayUseSkillAudio() => SkillAudio?.Play();

    /// <summary>The breaking hit: the helmet falls.</summary>
    public void LostHelmet() => ArmourShow.Drop(Lose_Helmet, Helmet?.GameObject);

    public void shieldhit() => (Random.Range(1, 4) == 3 ? shieldhit1 : shieldhit2)?.Play();

    public void SuckUpIronArmor(Magnetshroom magnetshroom)
    {
        IronArmourHandOver.HandOver(zombie, [Helmet?.GameObject], magnetshroom);
        if (!zombie.ShiftPhantom && !zombie.IsPhantom)
            zombie.ShiftCell();
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);
}
