namespace Game;

/// <summary>
/// A slow revenant in plate armour. When the armour breaks it drops into the phantom world and walks
/// faster; fifteen seconds later, with a tombstone near, it draws its armour back on and returns.
/// Where it dies the ground turns to phantom cells.
/// </summary>
public sealed class ArmoredRevenant : Component, IIronArmorWearer
{
    public Animator? animator;
    public ArmoredRevenantTest? armoredRevenantTest;
    public float GainArmorCoolingTime = 15;
    public float GainArmorCoolingTimer;
    public SpriteRenderer? SpriteRenderer_Armor;
    public string Armor_1 = "";
    public string Armor_2 = "";
    public string Armor_3 = "";
    public SpriteRenderer? SpriteRenderer_Helmet;
    public string Helmet_1 = "";
    public string Helmet_2 = "";
    public string Helmet_3 = "";
    public GameObject? ShoulderArmor_1;
    public GameObject? ShoulderArmor_2;
    public AudioSource? GainArmorAudio;
    public AudioSource? GainArmorScreen;
    public string dieSkill = "";
    public float HitTimer;
    public AudioSource? shieldHitAudio1;
    public AudioSource? shieldHitAudio2;
    public float armorSpeed;
    public float noArmorSpeed;
    public string lose_Helmet = "";
    public string lose_Armor = "";
    public string lose_ShoulderArmor_1 = "";
    public string lose_ShoulderArmor_2 = "";
    public List<AudioSource> audioSources = [];

    private const float SpeedDelay = 0.1f;

    private Zombie zombie = null!;
    private bool paceTimed;
    private string[] armourLooks = [];
    private string[] helmetLooks = [];

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        armourLooks = [Armor_1, Armor_2, Armor_3];
        helmetLooks = [Helmet_1, Helmet_2, Helmet_3];
    }

    /// <summary>
    /// The armoured pace is set a moment after the zombie's birth, from the pace it was born with. One held on the
    /// pointer from a zombie card is born only when set down: timed from its creation, its paces came from no pace
    /// at all and the birth then put it back at full speed in its armour.
    /// </summary>
    private void TakePaceOnceBorn()
    {
        if (paceTimed || !zombie.Enabled)
            return;
        paceTimed = true;
        StartCoroutine(Calculation.Delay(SpeedDelay, () =>
        {
            SetSpeeds();
            zombie.animatorSpeed = armorSpeed;
            zombie.CarryZombieSpeed();
        }));
    }

    /// <summary>The armoured and the bare pace, from the pace the revenant was born with.</summary>
    private void SetSpeeds()
    {
        if (armorSpeed > 0)
            return;
        armorSpeed = 0.85f * zombie.animatorSpeed;
        noArmorSpeed = 1.1f * zombie.animatorSpeed;
    }

    protected override void Update()
    {
        TakePaceOnceBorn();
        if (HitTimer < 0)
            HitTimer = Math.Min(0, HitTimer + Time.DeltaTime);
        ArmourShow.Refresh(zombie, SpriteRenderer_Armor, armourLooks, SpriteRenderer_Helmet, helmetLooks);
        if (zombie.nowDefence <= 0)
            ShowArmour(false);
        if (GainArmorCoolingTimer < GainArmorCoolingTime)
            GainArmorCoolingTimer += Time.DeltaTime;
        else if (zombie.nowDefence <= 0 && armoredRevenantTest is { HasTombstone: true } && !zombie.IsDying)
            animator?.SetBool("GainAromr", true);
    }

    private void ShowArmour(bool shown)
    {
        SpriteRenderer_Armor?.GameObject.SetActive(shown);
        SpriteRenderer_Helmet?.GameObject.SetActive(shown);
        ShoulderArmor_1?.SetActive(shown);
        ShoulderArmor_2?.SetActive(shown);
    }

    /// <summary>An event of the regain animation: whole armour again, back into the plants' world and the slow pace.</summary>
    public void GainArmor()
    {
        zombie.nowDefence = zombie.maxDefence;
        animator?.SetBool("GainAromr", false);
        ShowArmour(true);
        if (zombie.ShiftPhantom && zombie.IsPhantom)
            zombie.ShiftCell();
        SetSpeeds();
        zombie.animatorSpeed = armorSpeed;
        zombie.CarryZombieSpeed();
    }

    public void PlayGainArmorAudio() => GainArmorAudio?.Play();

    public void PlayGainArmorScreen() => GainArmorScreen?.Play();

    /// <summary>The breaking hit: the pieces fall, the revenant slips into the phantom world and hurries on.</summary>
    public void LoseArmorShiftIntoPhantom()
    {
        GainArmorCoolingTimer = 0;
        if (!zombie.ShiftPhantom && !zombie.IsPhantom)
            zombie.ShiftCell();
        SetSpeeds();
        zombie.animatorSpeed = noArmorSpeed;
        zombie.CarryZombieSpeed();
        ArmourShow.Drop(lose_Helmet, SpriteRenderer_Helmet?.GameObject);
        ArmourShow.Drop(lose_Armor, SpriteRenderer_Armor?.GameObject);
        ArmourShow.Drop(lose_ShoulderArmor_1, ShoulderArmor_1);
        ArmourShow.Drop(lose_ShoulderArmor_2, ShoulderArmor_2);
    }

    public void shieldhit()
    {
        if (HitTimer < 0)
            return;
        int r = Random.Range(1, 4);
        HitTimer = -1;
        (r == 3 ? shieldHitAudio1 : shieldHitAudio2)?.Play();
    }

    public void SuckUpIronArmor(Magnetshroom magnetshroom)
    {
        IronArmourHandOver.HandOver(zombie, [SpriteRenderer_Helmet?.GameObject, SpriteRenderer_Armor?.GameObject, ShoulderArmor_1, ShoulderArmor_2], magnetshroom);
        GainArmorCoolingTimer = 0;
        if (!zombie.ShiftPhantom && !zombie.IsPhantom)
            zombie.ShiftCell();
    }

    /// <summary>An event of the eat animation.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>An event of the death animation.</summary>
    public void DieSkill() => Instantiate(dieSkill, Transform.Position, LevelStaticManager.NowLevel?.Transform);
}
