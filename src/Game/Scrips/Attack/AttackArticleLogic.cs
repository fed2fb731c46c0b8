/*
 * Carries a plant's shot from launch to removal. Start copies damage, kind and line from
 * AttackPlant unless they were set beforehand, then lets skills adjust the hit limit. Each trigger
 * contact is filtered by zombie state, world and plant type before TryHit checks the line. Hit
 * then counts the contact, spawns the effect, scales the damage, applies the side effect, hurts
 * the zombie and may end the shot. Attack, AttackTimes and IsEnded carry over between contacts, so
 * the order of steps matters.
 */
namespace Game;

/// <summary>
/// A plant's projectile: whom it may hit, how much its type deals, which side effect follows,
/// and when it ends. The zombie's own damage routine applies the result.
/// </summary>
public sealed class AttackArticleLogic : Component
{
    /// <summary>
    /// Decides the damage factor, side effect and skill limits, whereas the plant's own plantType
    /// decides which zombies the shot may strike.
    /// </summary>
    public AttackType attackType;

    /// <summary>The projectile's root object, destroyed when it ends.</summary>
    public GameObject? attackArticle;

    public AttackKind attackKind;
    public Plant? AttackPlant;
    /// <summary>
    /// Set to true before Start runs, this preserves values the launcher has given to Attack,
    /// attackKind and TargetLine.
    /// </summary>
    public bool IsAlreadSet;
    /// <summary>
    /// Running damage, changed in place by Hit, so whatever one hit leaves here is the starting
    /// value for the next.
    /// </summary>
    public float Attack;
    public CellLine TargetLine;
    public bool IsPhantom;
    /// <summary>
    /// Consulted only for the pult plants. While it is null, their shots hit nobody.
    /// </summary>
    public Zombie? TargetZombie;

    /// <summary>Template of the hit effect spawned at every hit; fire and snow shots carry their areas on it.</summary>
    public string Annex = "";

    public bool IsDestroyAfterAttack = true;
    /// <summary>
    /// Counts only when IsDestroyAfterAttack is false; otherwise the first hit ends the shot
    /// whatever this says.
    /// </summary>
    public int DestroySelfAfterAttackTimes = 9999;
    public int AttackTimes;
    public Animator? animator;
    public bool IsCanAttackUpLineZombie;
    public bool IsCanAttackDownLineZombie;

    /// <summary>The shot has ended and is about to be removed.</summary>
    public bool IsEnded;

    protected override void Start()
    {
        attackArticle ??= GameObject;
        if (!IsAlreadSet && AttackPlant is not null)
        {
            IsAlreadSet = true;
            Attack = AttackPlant.attack;
            attackKind = AttackPlant.attackKind;
            TargetLine = AttackPlant.PlantOnLine;
        }
        animator = GetComponent<Animator>();
        // Skill changes to the hit limit are skipped when IsIZ() is true.
        if (Calculation.IsIZ())
            return;
        switch (attackType)
        {
            case AttackType.SoulDevouringMushroomSpecialAttack when TechTreeStaticManager.SoulDevouringMushroomSkill_2:
                DestroySelfAfterAttackTimes += 2;
                break;
            case AttackType.Tumbleweed:
                if (TechTreeStaticManager.TumbleweedSkill_1)
                    DestroySelfAfterAttackTimes += 2;
                // Must follow the first skill, since it overrides that bonus: with both skills
                // 9999 becomes 10001 and then 1.
                if (TechTreeStaticManager.TumbleweedSkill_3)
                    DestroySelfAfterAttackTimes = 1;
                break;
            // The condition guards both types, so without the skill neither gets the limit of
            // four.
            case AttackType.FumeShroomPuffAttack or AttackType.PhantomFumeShroomPuffAttack when TechTreeStaticManager.FumeShroomSkill_1:
                DestroySelfAfterAttackTimes = 4;
                break;
        }
    }

    /// <summary>The hit factor of each projectile type.</summary>
    public static float Factor(AttackType type) => type switch
    {
        AttackType.FirePea or AttackType.PhantomFirePea => 1.8f,
        AttackType.BoomFirePea => 2.5f,
        AttackType.Butter => 3,
        AttackType.LargePea or AttackType.LargeFirePea or AttackType.LargeBoomFirePea or AttackType.LargeSnowPea
            or AttackType.PhantomLargePea or AttackType.PhantomLargeBoomFirePea or AttackType.PhantomLargeSnowPea => 5,
        AttackType.PhantomLargeFirePea => 5 * 1.8f,
        AttackType.MiniPea or AttackType.PhantomMiniPea => 0.5f,
        AttackType.MiniFirePea or AttackType.PhantomMiniFirePea => 0.5f * 1.8f,
        AttackType.MiniBoomFirePea or AttackType.PhantomMiniBoomFirePea => 0.5f * 2.5f,
        _ => 1,
    };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // An ended shot lingers until the end of the frame; it must not hit the other zombies it touches in the same step.
        if (IsEnded)
            return;
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || zombie.IsIgnoreBeHurt)
            return;
        // A shot with no plant hits nothing, which is also why later steps can use AttackPlant
        // without a null check.
        if (!PhantomAllows(zombie) || AttackPlant is null)
            return;
        // Plant types with no case here pass through zombies without effect.
        switch (AttackPlant.plantType)
        {
            // A lobbed shot ignores zombies it crosses on the way and lands only on the one it was
            // aimed at.
            case PlantType.Cabbagepult or PlantType.PseudoStoneLotusPult:
                if (zombie == TargetZombie)
                    TryHit(zombie);
                break;
            case PlantType.Cornpult:
                if (zombie != TargetZombie)
                    break;
                TryHit(zombie);
                if (GetComponent<Butter>() is { } butter)
                {
                    // This still runs after TryHit has ended the shot, because the object lasts
                    // until the end of the frame. The skill puts a splash on the zombie's line;
                    // without it only the struck zombie is held.
                    if (TechTreeStaticManager.CornpultSkill_2)
                        butter.CornPultSkill_2_ButterPause_(zombie.ZombieOnLine);
                    else
                        butter.Pause(other);
                }
                break;
            case PlantType.SoulDevouringMushroom or PlantType.SunFlower or PlantType.PeaShooter or PlantType.DoubleShooter
                or PlantType.GatlingPea or PlantType.FireShooter or PlantType.SnowPea or PlantType.PuffShroom
                or PlantType.Tumbleweed or PlantType.Cactus or PlantType.FumeShroom:
                TryHit(zombie);
                break;
        }
    }

    /// <summary>
    /// Shot and zombie in the same world always match. Across worlds, a phantom shot reaches an
    /// ordinary zombie only if its PhantomDefence is above zero, and an ordinary shot never reaches
    /// a phantom zombie.
    /// </summary>
    private bool PhantomAllows(Zombie zombie) => zombie.IsPhantom == IsPhantom || (IsPhantom && zombie.PhantomDefence > 0);

    private void TryHit(Zombie zombie)
    {
        // Measured from the line stored in the shot, not the plant's present line. The
        // neighbouring lines count only when their own flag is set.
        bool onLine = Calculation.IsZombieOnLine(TargetLine, zombie)
            || (IsCanAttackUpLineZombie && Calculation.IsZombieOnLine(Calculation.UpLine(TargetLine), zombie))
            || (IsCanAttackDownLineZombie && Calculation.IsZombieOnLine(Calculation.DownLine(TargetLine), zombie));
        if (zombie.IsBeConfused || !onLine || !PhantomAllows(zombie))
            return;
        Hit(zombie);
    }

    private void Hit(Zombie zombie)
    {
        var owner = AttackPlant!;
        // Raised before SideEffect, because KnockBack recognises the first hit by a count of 1.
        AttackTimes += 1;
        // With no template the effect is null, and the area setters then return without doing
        // anything.
        var effect = Annex.Length > 0 ? Instantiate(Annex, Transform.Position) : null;
        // For example, a FirePea with Attack 20 deals 36.
        Attack *= Factor(attackType);
        // Runs before the damage, so the zombie is hurt in the state the side effect leaves it in,
        // for instance already dragged out of the phantom world.
        SideEffect(zombie, effect, owner);
        zombie.ZombieBeHurt(Attack, attackKind, owner.GetPlantPhantom(), false, owner);
        // The skill test applies to both types. The growth comes after the damage, so it serves
        // the next hit: from 20, four hits deal 20, 22, 24.2 and 26.62.
        if (attackType is AttackType.FumeShroomPuffAttack or AttackType.PhantomFumeShroomPuffAttack && TechTreeStaticManager.FumeShroomSkill_1)
            Attack *= 1.1f;
        if (IsDestroyAfterAttack || AttackTimes >= DestroySelfAfterAttackTimes)
            DeleteThis();
    }

    /// <summary>
    /// Types without a case deal plain damage. Ordinary types pass the shot's IsPhantom on to the
    /// area, while most phantom types force it to true.
    /// </summary>
    private void SideEffect(Zombie zombie, GameObject? effect, Plant owner)
    {
        switch (attackType)
        {
            case AttackType.FirePea:
                EndChill(zombie);
                SetFireArea(effect, IsPhantom, false);
                break;
            case AttackType.MiniFirePea:
                EndChill(zombie);
                SetFireArea(effect, IsPhantom, true);
                break;
            case AttackType.PhantomFirePea or AttackType.PhantomLargeFirePea or AttackType.PhantomMiniFirePea:
                EndChill(zombie);
                SetFireArea(effect, true, false);
                break;
            case AttackType.BoomFirePea or AttackType.LargeBoomFirePea:
                EndChill(zombie);
                SetBoomArea(effect, IsPhantom, false);
                break;
            case AttackType.MiniBoomFirePea:
                EndChill(zombie);
                SetBoomArea(effect, IsPhantom, true);
                break;
            case AttackType.PhantomBoomFirePea or AttackType.PhantomLargeBoomFirePea:
                EndChill(zombie);
                SetBoomArea(effect, true, false);
                break;
            case AttackType.PhantomMiniBoomFirePea:
                EndChill(zombie);
                SetBoomArea(effect, true, true);
                break;
            case AttackType.SnowPea:
                SetChillArea(effect, owner, IsPhantom);
                break;
            case AttackType.LargeSnowPea:
                SetChillArea(effect, owner, null);
                break;
            case AttackType.PhantomSnowPea or AttackType.PhantomLargeSnowPea:
                SetChillArea(effect, owner, true);
                break;
            case AttackType.SoulDevouringMushroomSpecialAttack:
                DragOutOfPhantom(zombie);
                break;
            case AttackType.Tumbleweed or AttackType.PhantomTumbleweedAttack:
                KnockBack(zombie);
                break;
            case AttackType.FumeShroomPuffAttack or AttackType.PhantomFumeShroomPuffAttack:
                GetComponent<AudioSource>()?.Play();
                break;
        }
    }

    private static void EndChill(Zombie zombie) => zombie.SnowTimer = 999;

    private void SetFireArea(GameObject? effect, bool phantom, bool mini)
    {
        if (effect?.GetComponentInChildren<FirePeaAOE>(true) is not { } area)
            return;
        area.IsPhantom = phantom;
        area.IsMiniFirePea = mini;
        // Takes the plant's line at the moment of the hit, which need not be the TargetLine stored
        // in the shot.
        area.TargetLine = AttackPlant!.PlantOnLine;
    }

    private void SetBoomArea(GameObject? effect, bool phantom, bool mini)
    {
        if (effect?.GetComponentInChildren<BoomFireAOE>(true) is not { } area)
            return;
        area.IsPhantom = phantom;
        area.IsMiniBoomFire = mini;
        area.TargetLine = AttackPlant!.PlantOnLine;
    }

    /// <summary>Sets up the chill on the hit effect; a null world keeps the area's own.</summary>
    private static void SetChillArea(GameObject? effect, Plant owner, bool? phantom)
    {
        if (effect?.GetComponentInChildren<SnowPeaBoom>(true) is not { } area)
            return;
        area.plant = owner;
        if (phantom is { } p)
            area.IsPhantom = p;
    }

    /// <summary>
    /// With the skill, the stun reaches any zombie hit, but the steps after it are only for one
    /// still flagged as phantom.
    /// </summary>
    private static void DragOutOfPhantom(Zombie zombie)
    {
        if (!TechTreeStaticManager.SoulDevouringMushroomSkill_1 || Calculation.IsIZ())
            return;
        NightZombieRules.Stun(zombie);
        if (!zombie.IsPhantom)
            return;
        zombie.NotShiftPhantomTimer -= 11;
        zombie.PhantomCell(false);
        if (zombie.ShiftPhantom)
            zombie.ShiftCell();
        zombie.GetPhantom();
    }

    private void KnockBack(Zombie zombie)
    {
        // Only the first zombie struck is pushed, even if the shot goes on to touch more.
        if (!TechTreeStaticManager.TumbleweedSkill_3 || Calculation.IsIZ() || AttackTimes != 1)
            return;
        float push = zombie.zombieSomatotype switch
        {
            ZombieSomatotype.Normal => Random.Range(0.25f, 0.35f),
            ZombieSomatotype.Small => Random.Range(0.4f, 0.55f),
            _ => 0,
        };
        // Sizes other than Normal and Small are not moved, and their movement state is left alone
        // too.
        if (push == 0)
            return;
        // Moves the zombie's root object when it has one, so that the whole figure shifts and not
        // just the part carrying this component.
        var root = zombie.zombie != null ? zombie.zombie : zombie.GameObject;
        root.Transform.Position += new Vector3(push, 0, 0);
        zombie.ShiftToMove();
    }

    public void DeleteThis()
    {
        IsEnded = true;
        // attackArticle may still be null if Start has not run, in which case the component's own
        // object goes.
        Destroy(attackArticle != null ? attackArticle : GameObject);
    }
}
