/*
 * Runs one zombie from birth to removal. Start numbers it, sets it walking if a level is being
 * played, and fills in its statistics; Update then settles death first, followed by bleeding,
 * phantom state, targets, slows and the hit flash. Physics contacts choose targetPlant or
 * targetZombie and switch to eating, while TargetCheck and ContactWatchdog let go of targets that
 * no longer fit. ZombieBeHurt takes a hit through shields, armour and health, and leaves nowHP and
 * zombieBehavior for Update to finish the death. Code that changes a slow must call
 * CarryZombieSpeed, since Update does not recompute the pace each frame.
 */
namespace Game;

/// <summary>
/// What every zombie shares: its kind and statistics, behaviour state, line, health and armour,
/// phantom state, slows, bite targets and death. The walk itself is the animator's: this
/// component only sets the animator's speed. Kind components on the same object add the bite
/// and whatever else is particular to each zombie.
/// </summary>
public sealed class Zombie : Component
{
    /// <summary>
    /// Seconds from the start of dying until Update deletes the object; it is also the default of
    /// ZombieDieMoveTime.
    /// </summary>
    private const float DieDeleteTime = 10;
    private const float SnowTime = 5;

    public int ZombieAttackPriority;
    public ZombieType zombieType;
    /// <summary>
    /// TargetCheck leaves a zombie on standby alone, so one born before the level is being played
    /// does not start walking by itself.
    /// </summary>
    public ZombieBehavior zombieBehavior = ZombieBehavior.Standby;
    public ZombieAttackKind zombieAttackKind;
    public ZombieSomatotype zombieSomatotype = ZombieSomatotype.Normal;
    public SpriteRenderer[] spriteRenderer = [];
    public Animator? animator;
    public bool IsFlash;
    public float FlashDuration;
    public float FlashTime = 0.15f;
    public Rigidbody2D? rgd;
    public CellLine ZombieOnLine;
    public bool IsOccupyUpLine;
    public bool IsOccupyDownLine;
    public int FrameRate = 30;
    public int ZombieNumbering;
    public bool IsZombieAlmanac;
    public bool IsCanAttackVeryShortPlant;
    public bool IsBoss;
    public bool IsIgnoreEtch;
    public bool IsIgnoreBomb;
    public bool IsIgnoreSnow;
    public bool IsIgnoreBeHurt;
    public bool IsIgnorePause;
    public float maxHP = 1;
    public float nowHP = 1;
    public float maxDefence = 1;
    public float nowDefence = 1;
    public float maxSecondDefence = 1;
    public float nowSecondDefence = 1;
    /// <summary>
    /// Shield against phantom attacks only. While any of it is left it swallows such a hit whole,
    /// however large, and it drains by 10 a second if IsLosingPhasntomDefence is set.
    /// </summary>
    public float PhantomDefence;
    public bool IsLosingPhasntomDefence = true;
    /// <summary>
    /// Counts up to 0 and is then set back by 1 for the next loss. A value of -3 therefore holds
    /// the shield undrained for about three seconds.
    /// </summary>
    public float LosingPhasntomDefenceTimer;
    public float PhantomHp;
    public bool IsLosingPhasntomHp = true;
    public float LosingPhasntomHpTimer;
    public Armor zombieArmor;
    public Armor zombieSecondArmor;
    public float attack = 1;

    /// <summary>Template of the effect shown when the zombie heals.</summary>
    public string RecoverAnnex = "";

    /// <summary>
    /// The zombie's own pace before any slow. CarryZombieSpeed multiplies it anew on each call, so
    /// a slowed value must not be stored here or the slow would be applied twice.
    /// </summary>
    public float animatorSpeed = 1;
    public bool IsButterPause;
    public bool IsIcePause;
    public bool IsSnow;
    public bool IsBeShieldBearerSlow;
    /// <summary>
    /// A derived value: GetPhantom overwrites it from the flags and timers below, so a lasting
    /// change has to be made to those and not here.
    /// </summary>
    public bool IsPhantom;
    public bool IsOnPhantomCell;
    public bool ShiftPhantom;
    public bool IsPhantomAllTheTime;
    public bool IsCanShiftIntoPhantom = true;
    public bool IsCanBreakPhantom = true;
    /// <summary>
    /// Active while negative and counting up to 0: -2 keeps the zombie out of the phantom state for
    /// two seconds, unless it is a phantom all the time or cannot be broken out of it.
    /// </summary>
    public float NotShiftPhantomTimer;
    /// <summary>
    /// Works like NotShiftPhantomTimer but forces the phantom state on. When both are negative, the
    /// other one wins.
    /// </summary>
    public float ForcePhantomTimer;
    public bool IsShiftingLine;
    public float SnowTimer;
    public float SpeedMagnification = 1;
    public float DamageReduction;
    public GameObject? groa;
    public GameObject? groa1;
    public GameObject? groa2;
    public GameObject? groa3;
    public GameObject? groa4;
    public GameObject? groa5;
    public GameObject? gulp;
    public float groaTime = 3;
    public float groaTimer;
    public int groaNum;
    public bool IsBeConfused;
    /// <summary>
    /// Time since the last biting contact, starting from -1, so that a target gets a second's grace
    /// before ContactWatchdog looks at it.
    /// </summary>
    public float DebugEatingAllTheTimeTimer;
    public Plant? targetPlant;
    public Zombie? targetZombie;
    public bool IsStaying;
    public bool HasLostHeadThreshold;
    public bool AlreadyLostHead;
    /// <summary>
    /// A health value when above 1, otherwise a share of maxHP; Reached decides which.
    /// </summary>
    public float LostHeadThreshold;
    public float LostHandThreshold;
    public bool AlreadyLostHand;
    public bool HasLostHand;
    public List<GameObject> HideObjectList = [];
    public List<GameObject> ShowObjectList = [];
    public float StaticdamageReduction;
    public float ZombieDieMoveTimer;
    public float ZombieDieMoveTime = DieDeleteTime;

    /// <summary>Template of the ash left by a zombie burnt to death.</summary>
    public string Ashes = "";

    /// <summary>The three coin templates: the common, the rarer and the rarest.</summary>
    public List<string> coins = [];

    /// <summary>
    /// Set before the coins are dropped, as Update passes through its death branch again on later
    /// frames.
    /// </summary>
    public bool IsDropCoin;
    public float Debug_ZombieDieDeleteTimer;
    public bool HasProduceRestraintSoulFogTombstone;

    /// <summary>The zombie's root object: what deletion destroys and hypnosis turns round.</summary>
    public GameObject? zombie;

    public bool IsWeirdColdSlash;

    protected override void Start()
    {
        // Inactive children are included, so parts that are shown only later are hidden, layered
        // and flashed like the rest.
        spriteRenderer = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        if (LevelStaticManager.NowGameMode == GameMode.Puzzle && LevelStaticManager.Puzzle == Puzzle.InvisibleBrainEater
            && zombieType != ZombieType.Tombstone)
        {
            foreach (var r in spriteRenderer)
                r.Enabled = false;
        }
        // An animator assigned beforehand is kept; only a missing one is looked up.
        animator ??= GetComponent<Animator>();
        if (IsZombieAlmanac)
        {
            // An almanac zombie is a picture: it takes no number, statistics or line layer, and
            // Update skips it too.
            animator?.SetBool("IsAlmanac", true);
            return;
        }
        // Birth comes before the statistics because it needs none of them, while InitZombieData
        // ends in CarryZombieSpeed and so needs the animator found above.
        ZombieBorn();
        rgd = GetComponent<Rigidbody2D>();
        if (LevelStaticManager.IsLevelPlaying)
            ShiftToMove();
        InitZombieData();
    }

    private GameObject Root => zombie != null ? zombie : GameObject;

    /// <summary>
    /// Health gone or the death begun. The behaviour alone does not tell: a dying zombie with no
    /// target is set walking again each frame and put back into its death the next.
    /// </summary>
    public bool IsDying => nowHP <= 0 || zombieBehavior == ZombieBehavior.Die;

    public void ZombieBorn()
    {
        // The counter is shared by the whole level and raised at once, so the next zombie gets
        // another number. Tombstones use one up as well, although they return before the sorting
        // below.
        ZombieNumbering = LevelStaticManager.ZombieNumbering;
        LevelStaticManager.ZombieNumbering++;
        if (zombieType == ZombieType.Tombstone)
            return;
        if (LevelStaticManager.NowLevel is { } level)
            Root.Transform.SetParent(level.Transform);
        spriteRenderer = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        foreach (var r in spriteRenderer)
        {
            // Zombies are spaced 50 sorting orders apart so that the parts of two on one line do
            // not interleave: number 3 adds 150 to each part, number 4 adds 200. The order is
            // added to, not set, so calling this twice would shift it twice.
            r.SortingOrder += ZombieNumbering * 50;
            if (LineLayer(ZombieOnLine) is { } layer)
                r.SortingLayerName = layer;
            // Comes after the line's layer on purpose, so that a boss ends up on its own layer
            // whatever line it stands on.
            if (IsBoss)
                r.SortingLayerName = "zombieBoss";
        }
    }

    /// <summary>The zombie layer of a line, or null for a line that keeps the layer it has.</summary>
    public static string? LineLayer(CellLine line) => line switch
    {
        CellLine.First => "zombieFirst",
        CellLine.Second => "zombieSecond",
        CellLine.Third => "zombieThird",
        CellLine.Fourth => "zombieFourth",
        CellLine.Fifth => "zombieFifth",
        CellLine.Sixth => "zombieSixth",
        _ => null,
    };

    /// <summary>
    /// Looks up the kind's base statistics, scales them by the level's strengths in SetStats, then
    /// by the game mode, and last works out the pace. The order matters: each step multiplies what
    /// the one before it stored.
    /// </summary>
    public void InitZombieData()
    {
        float h = LevelStaticManager.zombieHpStrength;
        float a = LevelStaticManager.zombieAttackStrength;
        float m = LevelStaticManager.zombieMoveSpeedStrength;
        float s = LevelStaticManager.zombieSpecialMoveSpeedStrength;
        switch (zombieType)
        {
            case ZombieType.None:
                Log.Info("This is a None Zombie.");
                break;
            case ZombieType.RandomPresentZombie:
                // Two separate rolls make each gift zombie different: before the level's
                // strengths, health falls between 125 and 875 and attack between 13.75 and 96.25.
                SetStats(new ZombieStats(500 * Random.Range(0.25f, 1.75f), 0, Armor.None, 0, Armor.None, 55 * Random.Range(0.25f, 1.75f), 0.8f, 1.2f), h, a, m, s);
                break;
            case ZombieType.Tombstone:
                // While a custom lawn is being laid out, and not seeded, the tombstone gets so
                // much health that it is practically indestructible; otherwise it has 2000.
                bool designing = LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && !IZManager.IsZombieSeed;
                SetStats(new ZombieStats(designing ? 9_999_999 : 2000, 0, Armor.None, 0, Armor.None, 0, 0, 0), h, a, m, s);
                break;
            case ZombieType.MagnetshroomZombie:
                SetStats(new ZombieStats(1000, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f), h, a, m, s);
                // Has to follow SetStats, which fills nowHP up to maxHP. This kind starts wounded,
                // at 270 of 1000, and so has room to be healed.
                nowHP = 270 * h;
                break;
            default:
                if (ZombieStats.For(zombieType) is { } stats)
                    SetStats(stats, h, a, m, s);
                else
                    Log.Info("No Set Zombie.");
                break;
        }
        ApplyModeScaling();
        // A zombie can be born inside a slowing field, whose contact may come before this first frame.
        CarryZombieSpeed();
    }

    private void SetStats(ZombieStats stats, float h, float a, float m, float s)
    {
        // Current and maximum values start out equal. Both armour layers scale with the health
        // strength, not with one of their own.
        maxHP = nowHP = stats.HP * h;
        maxDefence = nowDefence = stats.Defence * h;
        maxSecondDefence = nowSecondDefence = stats.SecondDefence * h;
        zombieArmor = stats.Armor;
        zombieSecondArmor = stats.SecondArmor;
        attack = stats.Attack * a;
        // A kind marked for special speed only takes s alone, without the random spread or the
        // common move strength. Others roll once here: with both strengths at 1, a range of 0.8 to
        // 1.2 gives a pace that stays fixed for life, apart from slows.
        animatorSpeed = stats.IsSpecialSpeedOnly ? s : m * Random.Range(stats.SpeedMin, stats.SpeedMax) * s;
        if (animator is not null)
            animator.Speed = animatorSpeed;
    }

    /// <summary>
    /// Adjusts the freshly set statistics for two modes: the custom level's own factors, or the
    /// growing strength of an endless jar run. It multiplies in place, so it must run once per
    /// SetStats.
    /// </summary>
    private void ApplyModeScaling()
    {
        if (LevelStaticManager.MiniGame == MiniGame.CustomizeLevel && LevelStaticManager.NowGameMode == GameMode.MiniGame)
        {
            float hp = AtLeastOnePercent(ZombieHpMagnification.HpZombieMagnification);
            maxHP *= hp;
            nowHP = maxHP;
            maxDefence *= hp;
            nowDefence = maxDefence;
            maxSecondDefence *= hp;
            nowSecondDefence = maxSecondDefence;
            attack *= AtLeastOnePercent(ZombieAttackMagnification.AttackZombieMagnification);
            // Added, not multiplied: this is a reduction score that ZombieBeHurt turns into a
            // share of damage, not a factor.
            StaticdamageReduction += ZombiePrimaryReduceHurt.PrimaryZombieReduceHurt;
            animatorSpeed *= AtLeastOnePercent(ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification);
            if (animator is not null)
                animator.Speed = animatorSpeed;
            return;
        }
        int wins = FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels;
        if (Calculation.IsJarLevel() && LevelStaticManager.MiniGame == MiniGame.KnockOnTheJar_Endless && wins > 10)
        {
            // Growth starts after the tenth win and flattens out below double strength: 20 wins
            // give 1 + 10/110, about 1.09, and 110 wins give 1 + 100/200 = 1.5. The cast keeps the
            // division from being cut to a whole number, which would leave the factor at 1.
            float f = 1 + (wins - 10) / (float)(wins + 90);
            maxHP *= f;
            nowHP *= f;
            maxDefence *= f;
            nowDefence *= f;
            maxSecondDefence *= f;
            nowSecondDefence *= f;
            attack *= f;
        }
    }

    /// <summary>
    /// Replaces only an exact 0, which would otherwise wipe out the statistic it multiplies; other
    /// values pass through unchanged.
    /// </summary>
    private static float AtLeastOnePercent(float v) => v == 0 ? 0.01f : v;

    protected override void Update()
    {
        if (IsZombieAlmanac)
            return;
        float dt = Time.DeltaTime;
        // Runs before the behaviour is read, because TargetCheck may have set a dying zombie
        // walking in the previous frame. Putting it back to Die here is what lets the deletion
        // timer below keep counting.
        if (nowHP <= 0)
        {
            nowHP = 0;
            zombieBehavior = ZombieBehavior.Die;
            animator?.SetBool("IsLostHead", true);
            ZombieDieMoveTimer += dt;
            if (ZombieDieMoveTimer >= ZombieDieMoveTime)
                KillTheZombie(null);
        }
        if (zombieBehavior == ZombieBehavior.Die)
        {
            // Deletes the object after DieDeleteTime even if nothing else, such as an animation,
            // has removed it by then.
            Debug_ZombieDieDeleteTimer += dt;
            if (Debug_ZombieDieDeleteTimer >= DieDeleteTime)
            {
                Debug_ZombieDieDeleteTimer = 0;
                DeleteZombie();
                return;
            }
            if (!IsDropCoin)
            {
                IsDropCoin = true;
                DropCoins();
            }
            KillTheZombie(this);
        }
        else if (zombieBehavior == ZombieBehavior.Eat && !IsBoss)
        {
            animator?.SetBool("IsEat", true);
        }
        if (HasLostHeadThreshold && AlreadyLostHead && nowHP > 0)
        {
            // A zombie without its head bleeds to death by 15 to 20 health a second. This goes
            // past ZombieBeHurt, so no armour helps and no plant is credited.
            nowHP -= dt * Random.Range(15, 20);
            if (nowHP <= 0)
                zombieBehavior = ZombieBehavior.Die;
        }
        GroanUpdate(dt);
        if (NotShiftPhantomTimer < 0)
        {
            // GetPhantom is also called in the frame in which the timer gets to 0, and that call
            // restores the state the other flags ask for.
            NotShiftPhantomTimer += dt;
            GetPhantom();
        }
        if (ForcePhantomTimer < 0)
        {
            ForcePhantomTimer += dt;
            GetPhantom();
        }
        // Follows the death branch, whose result it can overwrite with Move for a zombie without a
        // target; the nowHP test at the top of the next Update repairs that.
        TargetCheck();
        if (IsBeConfused)
            BeConfusedUpdate();
        if (IsSnow)
        {
            SnowTimer += dt;
            if (SnowTimer >= SnowTime)
                EndSnow();
        }
        ContactWatchdog(dt);
        if (IsLosingPhasntomDefence && PhantomDefence > 0)
        {
            if (LosingPhasntomDefenceTimer < 0)
            {
                LosingPhasntomDefenceTimer += dt;
            }
            else
            {
                // Taking 1 off the timer starts the next second's wait. A shield of 25 with the
                // timer at 0 goes to 15 at once, to 5 a second later and to 0 after another.
                LosingPhasntomDefenceTimer -= 1;
                PhantomDefence = Math.Max(0, PhantomDefence - 10);
            }
        }
        if (IsLosingPhasntomHp && PhantomHp > 0)
        {
            if (LosingPhasntomHpTimer < 0)
            {
                LosingPhasntomHpTimer += dt;
            }
            else
            {
                // The same one-second rhythm as the phantom defence above, on its own timer, so
                // the two can drain out of step.
                LosingPhasntomHpTimer -= 1;
                PhantomHp = Math.Max(0, PhantomHp - 10);
            }
        }
        FlashUpdate(dt);
    }

    /// <summary>
    /// Clears the chill and its timer together, then recomputes the pace; without that last call
    /// the animator would stay at the slowed speed.
    /// </summary>
    private void EndSnow()
    {
        SnowTimer = 0;
        IsSnow = false;
        animator?.SetBool("IsSnow", false);
        CarryZombieSpeed();
    }

    private void GroanUpdate(float dt)
    {
        if (zombieType != ZombieType.NormalZombie || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused
            || LevelStaticManager.IsGameOver)
            return;
        groaTimer += dt;
        if (groaTimer < groaTime)
            return;
        // The limit is rolled again in each frame and grows with the number of zombies: with 10 of
        // them and groaTime 3 it lies between 27 and 39 seconds. Until it is passed, each frame
        // picks a new sound and switches all of them off, so that the one chosen is activated
        // afresh.
        if (groaTimer < groaTime + Random.Range(0.8f, 1.2f) * (LevelStaticManager.AllZombies * 3))
        {
            groaNum = Random.Range(0, 6);
            groa?.SetActive(false);
            groa1?.SetActive(false);
            groa2?.SetActive(false);
            groa3?.SetActive(false);
            groa4?.SetActive(false);
            groa5?.SetActive(false);
        }
        else
        {
            groaTimer = 0;
            var groan = groaNum switch { 0 => groa, 1 => groa1, 2 => groa2, 3 => groa3, 4 => groa4, _ => groa5 };
            groan?.SetActive(true);
        }
    }

    /// <summary>
    /// Lets go of both targets and walks on. TargetCheck calls it in each frame without a target,
    /// so whatever is added here must bear being repeated. Bosses are left out, as their behaviour
    /// is not run by walking and eating.
    /// </summary>
    public void ShiftToMove()
    {
        if (IsBoss)
            return;
        targetPlant = null;
        targetZombie = null;
        zombieBehavior = ZombieBehavior.Move;
        animator?.SetBool("IsEat", false);
        animator?.SetBool("IsMove", true);
    }

    public void ShiftToEat()
    {
        // A zombie on its way to another line may touch plants as it crosses, and must not stop to
        // bite until ShiftLine has finished.
        if (IsBoss || IsShiftingLine)
            return;
        zombieBehavior = ZombieBehavior.Eat;
        animator?.SetBool("IsEat", true);
    }

    public void ExitEat()
    {
        if (IsBoss)
            return;
        targetPlant = null;
        targetZombie = null;
        ShiftToMove();
        // Only kinds that really eat or crush play the swallowing effect at the end of a meal.
        if (zombieAttackKind is ZombieAttackKind.Eat or ZombieAttackKind.Smash or ZombieAttackKind.Crushing)
            gulp?.SetActive(true);
    }

    /// <summary>Recomputes the walking pace from the base pace and every slow.</summary>
    public void CarryZombieSpeed()
    {
        float f = 1;
        // Under butter or ice the slows are skipped, chill included, since the speed set at the
        // end is 0 anyway. Whoever lifts the pause has to call this again to get the zombie
        // moving.
        if (!IsButterPause && !IsIcePause)
        {
            var level = LevelStaticManager.NowLevel;
            var lawn = level?.backgroundState;
            bool bloodMoon = lawn == BackgroundState.Night && level?.GetComponent<NightLevelMechanism>() is { IsBooldMoon: true };
            if (bloodMoon)
            {
                // A blood moon ends the chill, overrides the shield bearer's slow and doubles the
                // pace.
                IsSnow = false;
                SnowTimer = 0;
                f = 2;
            }
            else if (lawn == BackgroundState.Night && IsPhantom)
            {
                // A phantom on a night lawn shakes off the chill but still feels the shield
                // bearer, at three quarters of its pace.
                IsSnow = false;
                f = IsBeShieldBearerSlow ? 0.75f : 1;
            }
            else
            {
                float s;
                if (IsIgnoreSnow)
                {
                    IsSnow = false;
                    s = 1;
                }
                else if (IsSnow)
                {
                    animator?.SetBool("IsSnow", true);
                    s = 0.5f;
                    if (lawn == BackgroundState.Night)
                    {
                        SnowTimer += Time.DeltaTime;
                        if (SnowTimer >= SnowTime)
                        {
                            SnowTimer = 0;
                            IsSnow = false;
                            animator?.SetBool("IsSnow", false);
                        }
                    }
                }
                else
                {
                    animator?.SetBool("IsSnow", false);
                    s = 1;
                }
                // The two slows add up instead of multiplying: the chill alone gives 0.5, the
                // shield bearer alone 0.75, and both together 0.25.
                f = IsBeShieldBearerSlow ? s - 0.25f : s;
            }
        }
        f *= StoneZombie.SpeedFactor(this);
        // The floor of 0.1 keeps a heavily slowed zombie creeping on; only butter and ice bring it
        // to a stop.
        if (animator is not null)
            animator.Speed = IsButterPause || IsIcePause ? 0 : Math.Max(f, 0.1f) * animatorSpeed;
    }

    /// <summary>
    /// Recomputes the phantom state, stores it, passes it to the animator and returns it. Later
    /// rules override earlier ones: first the cell, shift and permanent flags, then the timers,
    /// then IsCanBreakPhantom, and last IsCanShiftIntoPhantom. A zombie that can neither be broken
    /// out nor shift in is thus a phantom only if IsPhantomAllTheTime says so.
    /// </summary>
    public bool GetPhantom()
    {
        IsPhantom = IsOnPhantomCell || ShiftPhantom || IsPhantomAllTheTime;
        if (NotShiftPhantomTimer < 0)
            IsPhantom = IsPhantomAllTheTime;
        else if (ForcePhantomTimer < 0)
            IsPhantom = true;
        if (!IsCanBreakPhantom)
            IsPhantom = true;
        if (!IsCanShiftIntoPhantom)
            IsPhantom = IsPhantomAllTheTime;
        PhantomAnimationUpdate();
        return IsPhantom;
    }

    /// <summary>
    /// Toggles, so two calls cancel out; the visible state may still not change if a timer or a
    /// permanent flag overrules the toggle.
    /// </summary>
    public void ShiftCell()
    {
        ShiftPhantom = !ShiftPhantom;
        GetPhantom();
    }

    public void PhantomCell(bool isOnPhantomCell)
    {
        IsOnPhantomCell = isOnPhantomCell;
        GetPhantom();
    }

    public void PhantomAnimationUpdate() => animator?.SetBool("IsPhantom", IsPhantom);

    public bool GetShiftPhantom() => ShiftPhantom;

    public int GetZombieAttackPriority() => ZombieAttackPriority;

    public void SetZombieAttackPriority(int AttackPriority) => ZombieAttackPriority = AttackPriority;

    public void ZombieShine()
    {
        // A hit may arrive before Start has collected the renderers.
        if (spriteRenderer.Length == 0)
            spriteRenderer = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        SetFlash(0.3f);
        // FlashDuration is not reset, so further hits during a flash brighten it for a moment but
        // do not make it last longer.
        IsFlash = true;
    }

    public void ExitShine()
    {
        IsFlash = false;
        FlashDuration = 0;
        SetFlash(0);
    }

    private void FlashUpdate(float dt)
    {
        if (!IsFlash)
            return;
        FlashDuration += dt;
        // Fades in a straight line from 0.3. The added 0.03 keeps it from reaching 0 by itself:
        // with a FlashTime of 0.15 it is about 0.05 at the end, and ExitShine then clears the
        // rest.
        SetFlash((1 - FlashDuration / (FlashTime + 0.03f)) * 0.3f);
        if (FlashDuration >= FlashTime)
            ExitShine();
    }

    private void SetFlash(float amount)
    {
        foreach (var r in spriteRenderer)
        {
            // Renderers can vanish from the collected array during the zombie's life, hence the
            // null test; parts tagged NoShine keep their look.
            if (r != null && !r.CompareTag("NoShine"))
                r.Material.SetFloat(Material.FlashAmount, amount);
        }
    }

    public void ZombieRecover(float recover)
    {
        if (RecoverAnnex.Length > 0)
            Instantiate(RecoverAnnex, Transform.Position);
        // Healing stops at maxHP and touches neither armour nor phantom shields.
        nowHP = Math.Min(nowHP + recover, maxHP);
    }

    /// <summary>Drops the head and the hand once health falls to their thresholds.</summary>
    public void ZombieLost()
    {
        // May be missing: the flags are still set and the arm parts still swapped, only nothing is
        // dropped.
        var lost = GetComponent<ZombieLost>();
        if (HasLostHand && !AlreadyLostHand && Reached(LostHandThreshold))
        {
            AlreadyLostHand = true;
            lost?.DropHand();
            foreach (var o in HideObjectList)
                o.SetActive(false);
            foreach (var o in ShowObjectList)
                o.SetActive(true);
        }
        if (HasLostHeadThreshold && !AlreadyLostHead && Reached(LostHeadThreshold))
        {
            AlreadyLostHead = true;
            lost?.DropHead();
        }
    }

    /// <summary>
    /// With a maxHP of 270, a threshold of 90 is reached at 90 health, and one of 0.5 at 135. A
    /// threshold of exactly 1 counts as the share and so is met at full health.
    /// </summary>
    private bool Reached(float threshold) => threshold > 1 ? nowHP <= threshold : nowHP <= maxHP * threshold;

    /// <summary>
    /// Starts a death without damage: with null it kills this zombie, otherwise the one given. The
    /// parameter hides the field of the same name. Coins follow from the victim's next Update,
    /// while kill credit is given only in ZombieBeHurt.
    /// </summary>
    public void KillTheZombie(Zombie? zombie)
    {
        if (zombieType == ZombieType.Tombstone)
            return;
        var target = zombie ?? this;
        target.nowHP = 0;
        target.zombieBehavior = ZombieBehavior.Die;
        target.animator?.SetBool("IsLostHead", true);
    }

    /// <summary>Removes the zombie at once: no death animation, no coins, no kill credit.</summary>
    public void DeleteZombie() => Destroy(Root);

    public void DropCoins()
    {
        if (zombieType == ZombieType.Tombstone)
            return;
        if (coins.Count == 0)
        {
            Log.Info("Zombie No Coin");
            return;
        }
        var difficulty = LevelStaticManager.levelNowDifficulty;
        // One more roll on the difficult level and two on the very difficult one; a boss gets the
        // extra both here and in the ordinary loop that follows.
        int extra = difficulty == NowDifficulty.VeryDiffcult ? 2 : difficulty == NowDifficulty.Difficult ? 1 : 0;
        if (IsBoss)
        {
            for (int i = 0; i < 15 + extra; i++)
            {
                int x = Random.Range(0, 1_000_001);
                DropCoin(x is >= 440_000 and < 840_000 ? 0 : x is >= 840_000 and < 990_000 ? 1 : 2);
            }
        }
        for (int i = 0; i < 1 + extra; i++)
        {
            // Each roll drops at most one coin, and most drop none: about 10% give the common
            // coin, 2% the rarer and 0.01% the rarest. The gaps between the bands yield nothing.
            int x = Random.Range(0, 1_000_001);
            if (x < 100_000)
                DropCoin(0);
            else if (x is >= 150_000 and < 170_000)
                DropCoin(1);
            else if (x is >= 220_000 and < 220_100)
                DropCoin(2);
        }
    }

    private void DropCoin(int index)
    {
        // A zombie with fewer than three templates skips the coins it lacks.
        if (index >= coins.Count)
            return;
        var p = Transform.Position;
        Instantiate(coins[index], new Vector3(p.X + Random.Range(-1f, 1f), p.Y + Random.Range(-1f, 1f), 0), LevelStaticManager.NowLevel?.Transform);
    }

    /// <summary>Walks over to another line; the creeper uses it.</summary>
    public void ShiftLine(CellLine cellLine)
    {
        // Must be set before the walk begins, as it is what stops ShiftToEat until the move has
        // ended.
        IsShiftingLine = true;
        ShiftToMove();
        // Measured before ZombieOnLine is overwritten, or the distance would always be 0. The move
        // takes a second for each line of difference.
        int d = Calculation.LineDiffer(cellLine, ZombieOnLine);
        // The new line counts at once, so contacts and blasts treat the zombie as standing there
        // while it is still crossing. Its sorting layer changes only on arrival.
        ZombieOnLine = cellLine;
        float y = Calculation.CellTransformLineY(cellLine).Y;
        Root.Transform.MoveY(y, Math.Abs(d)).OnComplete(() =>
        {
            IsShiftingLine = false;
            string? layer = cellLine == CellLine.AllLine ? "zombieBoss" : LineLayer(cellLine);
            if (layer is null)
                return;
            foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
                r.SortingLayerName = layer;
        });
    }

    // --- Bite targets, eating and the house ---

    private static bool LevelTakesContacts =>
        LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused && !LevelStaticManager.IsGameOver;

    /// <summary>
    /// Chooses a target from whatever the zombie touches, and keeps the watchdog quiet while there
    /// is something to bite. A confused zombie looks only for unconfused ones and leaves before the
    /// house check, so it cannot end the game.
    /// </summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelTakesContacts || IsDying)
            return;
        var go = other.GameObject;
        if (IsBeConfused)
        {
            if (IsBoss || !go.CompareTag("Zombie") || go.GetComponent<Zombie>() is not { } enemy)
                return;
            // Both must be phantom or both solid, and on a shared line. GetPhantom is used instead
            // of the field so that the two states compared are up to date.
            if (enemy.zombieType == ZombieType.Tombstone || enemy.IsBeConfused || enemy.GetPhantom() != GetPhantom()
                || !Calculation.IsZombieOnLine(ZombieOnLine, enemy))
                return;
            // A living target is kept, so the zombie does not switch between several it touches; a
            // dying one gives way to the next.
            if (targetZombie != null && !targetZombie.IsDying)
                return;
            KeepBiting();
            targetZombie = enemy;
            ShiftToEat();
            return;
        }
        // Stands before the boss test, because a boss that reaches the house ends the level too.
        if (go.CompareTag("GameOver"))
        {
            ReachHouse();
            return;
        }
        if (IsBoss)
            return;
        if (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant)
        {
            if (!Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(this, plant) || !Calculation.IsZombieOnLine(plant.PlantOnLine, this))
                return;
            // These tests apply only when a new plant is picked. One already held is checked again
            // by TargetCheck, in each frame.
            if (targetPlant == null)
            {
                if (plant.nowHP <= 0 || plant.plantState == PlantState.Disable
                    || (plant.height == PlantHeight.VeryShort && !IsCanAttackVeryShortPlant))
                    return;
                // An armed mine is walked onto, not bitten: the step sets it off.
                if (plant.GetComponent<PotatoMine>() is { IsPotatoReady: true })
                    return;
                targetPlant = plant;
            }
            KeepBiting();
            ShiftToEat();
        }
        else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } traitor)
        {
            if (traitor.zombieType == ZombieType.Tombstone || !traitor.IsBeConfused || !Calculation.IsZombieOnLine(ZombieOnLine, traitor)
                || traitor.GetPhantom() != GetPhantom())
                return;
            if (targetZombie == null)
                targetZombie = traitor;
            KeepBiting();
            // A confused zombie in the way comes before a plant: the plant is dropped and must be
            // picked again afterwards.
            targetPlant = null;
            ShiftToEat();
        }
    }

    private void KeepBiting()
    {
        IsStaying = true;
        DebugEatingAllTheTimeTimer = -1;
    }

    /// <summary>
    /// Ends the meal when the partner that leaves the contact has no health left. One that leaves
    /// alive changes nothing here and is let go of by TargetCheck or ContactWatchdog instead.
    /// </summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelTakesContacts || IsDying || IsBoss)
            return;
        var go = other.GameObject;
        float partnerHP;
        if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } z)
        {
            // The same conditions as for starting to bite, so that the end of some unrelated
            // zombie nearby does not interrupt this one's meal.
            bool partner = z.zombieType != ZombieType.Tombstone && z.IsBeConfused != IsBeConfused
                && Calculation.IsZombieOnLine(ZombieOnLine, z) && z.GetPhantom() == GetPhantom();
            if (!partner)
                return;
            partnerHP = z.nowHP;
        }
        else if (!IsBeConfused && go.CompareTag("Plant") && go.GetComponent<Plant>() is { } p)
        {
            bool partner = Calculation.IsZombieOnLine(p.PlantOnLine, this) && Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(this, p)
                && (p.height != PlantHeight.VeryShort || IsCanAttackVeryShortPlant);
            if (!partner)
                return;
            partnerHP = p.nowHP;
        }
        else
        {
            return;
        }
        if (partnerHP > 0)
            return;
        targetPlant = null;
        targetZombie = null;
        // Switched off first so that ExitEat activates it afresh, even if it was still on from the
        // last meal.
        gulp?.SetActive(false);
        ExitEat();
    }

    /// <summary>
    /// Drops a target that has changed side, line or phantom state since it was chosen, and sends a
    /// zombie with nothing to bite on its way. After dropping one it returns, which leaves a frame
    /// for a new contact before the walk resumes.
    /// </summary>
    private void TargetCheck()
    {
        if (zombieBehavior == ZombieBehavior.Standby)
            return;
        if (targetZombie != null)
        {
            bool keep = targetZombie.IsBeConfused != IsBeConfused && targetZombie.GetPhantom() == GetPhantom()
                && Calculation.IsZombieOnLine(ZombieOnLine, targetZombie);
            if (!keep)
            {
                targetZombie = null;
                return;
            }
        }
        if (IsBeConfused)
        {
            targetPlant = null;
        }
        else if (targetPlant != null)
        {
            bool keep = (targetPlant.height != PlantHeight.VeryShort || IsCanAttackVeryShortPlant)
                && Calculation.IsZombieOnLine(targetPlant.PlantOnLine, this)
                && Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(this, targetPlant);
            if (!keep)
            {
                targetPlant = null;
                return;
            }
        }
        if (targetPlant == null && targetZombie == null)
            ShiftToMove();
    }

    /// <summary>
    /// Lets go of targets whose contact has ceased without an exit event. Each contact sets the
    /// timer to -1 and IsStaying; after a second without one, IsStaying is cleared once the timer
    /// reaches 0.05, and the next frame drops both targets. TargetCheck then makes the zombie walk.
    /// </summary>
    private void ContactWatchdog(float dt)
    {
        if (!LevelStaticManager.IsLevelPlaying || !LevelStaticManager.IsPlantCardCanShiftState || LevelStaticManager.IsLevelPaused || nowHP < 0)
            return;
        DebugEatingAllTheTimeTimer += dt;
        if (DebugEatingAllTheTimeTimer < 0)
            return;
        if (IsStaying)
        {
            if (DebugEatingAllTheTimeTimer >= 0.05f)
                IsStaying = false;
            return;
        }
        targetPlant = null;
        targetZombie = null;
        DebugEatingAllTheTimeTimer = -1;
    }

    public void BeConfused()
    {
        // Necessary because TurnRound is a toggle: confusing a zombie twice would turn it to face
        // its old way again.
        if (IsBeConfused)
            return;
        IsBeConfused = true;
        animator?.SetBool("IsBeConfused", true);
        TurnRound();
    }

    public void BreakConfused()
    {
        if (!IsBeConfused)
            return;
        IsBeConfused = false;
        animator?.SetBool("IsBeConfused", false);
        TurnRound();
        // A creeper on the same object is told when the confusion ends, after the flag and the
        // facing have changed.
        GetComponent<Creeper>()?.Confused();
    }

    private void TurnRound()
    {
        var t = Root.Transform;
        var e = t.LocalEulerAngles;
        // Half a turn, kept below 360: 0 becomes 180, and 180 becomes 0 again.
        t.LocalEulerAngles = e with { Y = (e.Y + 180) % 360 };
    }

    public void BeConfusedUpdate() => targetPlant = null;

    /// <summary>
    /// Decides what reaching the house means. In writer mode or a test level the zombie just dies;
    /// in the IZ modes it scores for the player and is removed; everywhere else the level is lost,
    /// and an endless jar or jar maze run starts over.
    /// </summary>
    private void ReachHouse()
    {
        if (WriterMode.IsWriter || LevelStaticManager.levelNowPlay == LevelNowPlay.Test)
        {
            KillTheZombie(null);
            return;
        }
        if (Calculation.IsIZ())
        {
            EnterHouseInIZ();
            DeleteZombie();
            return;
        }
        // Also stops further contacts, since both trigger handlers check it; a second zombie at
        // the door does not fail the level again.
        LevelStaticManager.IsGameOver = true;
        var level = LevelStaticManager.NowLevel;
        level?.GetComponent<LevelZombieWaves>()?.Fail();
        if (Calculation.IsJarLevel() && LevelStaticManager.MiniGame == MiniGame.KnockOnTheJar_Endless)
            ResetEndlessJarRun(level);
        else if (LevelStaticManager.MiniGame == MiniGame.TheJarMaze)
            ResetJarMazeRun(level);
    }

    private void EnterHouseInIZ()
    {
        var lines = IZManager.ZombieEnterHouseLine;
        // Has to be asked before the line is added below, or no line would ever count as new.
        bool newLine = !lines.Contains(ZombieOnLine);
        lines.Add(ZombieOnLine);
        var level = LevelStaticManager.NowLevel;
        switch (IZManager.iZWinComdition)
        {
            case IZWinComdition.EnterZombiePerLine:
                if (newLine)
                    level?.flagMeter?.Move_020_Once();
                // All of the first five lines must have been entered, in any order; a sixth is not
                // asked for.
                if (lines.Contains(CellLine.First) && lines.Contains(CellLine.Second) && lines.Contains(CellLine.Third)
                    && lines.Contains(CellLine.Fourth) && lines.Contains(CellLine.Fifth))
                    level?.IzWin();
                break;
            case IZWinComdition.EnterHouse:
                level?.IzWin();
                level?.flagMeter?.Move_To_100();
                break;
        }
    }

    /// <summary>
    /// Puts the endless run back to its beginning. The static lists outlive the level, so they are
    /// emptied first and saved afterwards; the other way round, the old run would be stored.
    /// Without a level the lists are still cleared, but nothing is saved.
    /// </summary>
    public static void ResetEndlessJarRun(InitLevel? level)
    {
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = 0;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 0;
        KnockOnTheJarManager.SpriteJarTypes.Clear();
        KnockOnTheJarManager.ContainJarTypes.Clear();
        KnockOnTheJarManager.IsProduceCards.Clear();
        KnockOnTheJarManager.IsSpecifieds.Clear();
        KnockOnTheJarManager.JarPlantTypes.Clear();
        KnockOnTheJarManager.JarZombieTypes.Clear();
        KnockOnTheJarManager.JarCellLines.Clear();
        KnockOnTheJarManager.JarCellColumns.Clear();
        KnockOnTheJarManager.cellStates.Clear();
        KnockOnTheJarManager.Tombstones.Clear();
        FinishLevelStaticManager.PlantJars.Clear();
        FinishLevelStaticManager.PlantJars_Line.Clear();
        FinishLevelStaticManager.PlantJars_Column.Clear();
        var save = level?.GetComponent<SaveData>();
        save?.SaveLevelDate();
        save?.SaveKnockOnTheJarDate();
    }

    public static void ResetJarMazeRun(InitLevel? level)
    {
        TheJarMazeManager.SunPoints = 0;
        // A maze run begins on layer 1, not 0.
        TheJarMazeManager.Layers = 1;
        TheJarMazeManager.Rating = 0;
        TheJarMazeManager.SpriteJarTypes.Clear();
        TheJarMazeManager.ContainJarTypes.Clear();
        TheJarMazeManager.IsProduceCards.Clear();
        TheJarMazeManager.IsSpecifieds.Clear();
        TheJarMazeManager.JarPlantTypes.Clear();
        TheJarMazeManager.JarZombieTypes.Clear();
        TheJarMazeManager.JarCellLines.Clear();
        TheJarMazeManager.JarCellColumns.Clear();
        level?.GetComponent<SaveData>()?.SaveLevelDate();
    }

    // --- Damage ---

    /// <summary>Every hit on a zombie: armour, phantom shields and health by the kind of hit, then death and the killer's credit.</summary>
    public void ZombieBeHurt(float Attack, AttackKind attackKind, bool IsPhantomAttack, bool IsProduceAshes, Plant? AttackFromPlant)
    {
        // Records the raw attack before immunities and reductions, so the test shows what was
        // dealt, not what was lost.
        if (TestDPSSystem.IsTestingDPS && TestDPSSystem.IsCatchZombieBeHurt)
            TestDPSSystem.RecordingAttack(Attack);
        // An immune zombie flashes as well, as the flash comes before the immunity test.
        ZombieShine();
        if (IsIgnoreBeHurt || (attackKind == AttackKind.Bomb && IsIgnoreBomb) || (attackKind == AttackKind.Etch && IsIgnoreEtch))
            return;
        // Both states are read before the damage changes them: wasAlive guards the kill credit,
        // and armourWasGone tells ArmourHitReactions whether the first layer had already been
        // broken.
        bool wasAlive = !IsDying;
        bool armourWasGone = nowDefence <= 0;
        float A = Attack;
        if (zombieType == ZombieType.DesertPlague && GetComponent<DesertPlague>() is { } plague)
        {
            // A heavy blow of 800 or more stuns it while it charges or recovers. The attack is
            // judged before any reduction, and a single hit counts for at most 1000.
            if (A >= 800 && (plague.IsCharge || plague.IsRecovering))
                plague.BeVertigo();
            A = Math.Min(A, 1000);
        }
        float r0 = DamageReduction + StoneZombie.Hardening(this);
        // The share of the damage that gets through, with diminishing returns: a total reduction
        // of 50 lets through half, and 150 a quarter. It never quite reaches 0.
        float a = r0 == 0 ? 1 : 1 - (r0 + StaticdamageReduction) / (r0 + StaticdamageReduction + 50);
        if (zombieType == ZombieType.Tombstone)
        {
            // A tombstone keeps its own account of damage; shields, armour, ashes and kill credit
            // do not apply to it.
            GetComponent<Tombstone>()?.TombstoneBeHurt(A * a);
            return;
        }
        if (PhantomDefence > 0 && IsPhantomAttack)
        {
            PhantomDefence = Math.Max(0, PhantomDefence - A * a);
            // The whole hit is spent on the shield, even when the shield was smaller: 30 left
            // against a hit of 100 goes to 0 and nothing passes on.
            A = 0;
        }
        // The shield below works only in the phantom state, so that state is brought up to date
        // first.
        GetPhantom();
        if (PhantomHp > 0 && IsPhantom)
        {
            if (PhantomHp >= a * A)
            {
                PhantomHp -= a * A;
                A = 0;
            }
            else
            {
                // Unlike the phantom defence, this shield lets the excess through: with a = 1, a
                // hit of 100 on 40 leaves 60 for armour and health.
                A -= PhantomHp;
                PhantomHp = 0;
            }
        }
        ApplyToArmourAndHealth(A, a, attackKind);
        ArmourHitReactions.AfterHit(this, attackKind, armourWasGone);
        // A burnt zombie is replaced by its ash at once and returns early, so it loses no limbs,
        // leaves no fog tombstone and credits no plant. A boss goes through its ordinary death
        // instead.
        if (nowHP <= 0 && !IsBoss && IsProduceAshes)
        {
            if (Ashes.Length > 0)
                Instantiate(Ashes, Transform.Position, LevelStaticManager.NowLevel?.Transform);
            DeleteZombie();
            return;
        }
        ZombieLost();
        if (nowHP <= 0)
        {
            RestraintSoulFogDie();
            // A corpse that is hit again is not killed again: the killer is credited once.
            if (wasAlive && AttackFromPlant != null)
                CreditKill(AttackFromPlant);
            zombieBehavior = ZombieBehavior.Die;
            animator?.SetBool("IsLostHead", true);
        }
    }

    /// <summary>A fogged zombie killed by a hit leaves its restraint soul's tombstone, once.</summary>
    public void RestraintSoulFogDie()
    {
        if (HasProduceRestraintSoulFogTombstone)
            return;
        // Set before the lookup, so even a zombie without the annex counts as done after its first
        // deadly hit.
        HasProduceRestraintSoulFogTombstone = true;
        GetComponentInChildren<RestraintSoulAnnex>()?.ZombieDie(this);
    }

    private static void CreditKill(Plant killer)
    {
        // Only these two kinds gain anything from a kill. Another plant with such a reward would
        // need its case here.
        if (killer.plantType == PlantType.GatlingPea && killer.GetComponent<GatlingPea>() is { } gatling)
            gatling.ReloadAmmunition();
        if (killer.plantType == PlantType.RedDemonEquinoxFlower && killer.GetComponent<RedDemonEquinoxFlower>() is { } crimson)
            crimson.KillZombieOntainNutrient();
    }

    /// <summary>
    /// Whether an armour stops a kind of hit. Etching and bomb hits fall to the default and are
    /// guarded only by DefAll; the layer code handles those two without asking here.
    /// </summary>
    private static bool Guards(Armor armor, AttackKind kind) => armor == Armor.DefAll || kind switch
    {
        AttackKind.StraightLine => armor == Armor.DefStraightLine,
        AttackKind.Parabola => armor == Armor.DefParabola,
        AttackKind.Penetrate => armor == Armor.DefPenetrate,
        _ => false,
    };

    private void ApplyToArmourAndHealth(float A, float a, AttackKind kind)
    {
        float x = A * a;
        if (zombieArmor == Armor.None && zombieSecondArmor == Armor.None)
        {
            // Without armour the kind of hit sets the weight: for x = 20, a straight hit costs 24
            // health, a lobbed one 30, a penetrating one 15, an etching one 10 and any other 20.
            nowHP -= kind switch
            {
                AttackKind.StraightLine => 1.2f * x,
                AttackKind.Parabola => 1.5f * x,
                AttackKind.Penetrate => 0.75f * x,
                AttackKind.Etch => 0.5f * x,
                _ => x,
            };
            return;
        }
        if (zombieSecondArmor == Armor.None)
            OneLayer(A, a, x, kind);
        else
            TwoLayers(A, a, x, kind);
    }

    /// <summary>
    /// One layer over the body. Armour that does not guard against a straight or lobbed hit is
    /// passed by entirely, while bombs and etching hits always meet it first.
    /// </summary>
    private void OneLayer(float A, float a, float x, AttackKind kind)
    {
        bool guarded = Guards(zombieArmor, kind);
        switch (kind)
        {
            case AttackKind.StraightLine:
            case AttackKind.Parabola:
                // The layer may fall below 0, and what it overshoots is not passed on: 10 left
                // against x = 20 becomes -5 with health untouched. The next straight hit then
                // costs 24 health.
                if (guarded && nowDefence >= 0)
                    nowDefence -= 0.75f * x;
                else
                    nowHP -= (kind == AttackKind.StraightLine ? 1.2f : 1.5f) * x;
                break;
            case AttackKind.Penetrate:
                if (guarded)
                {
                    if (nowDefence > 0)
                    {
                        // A guarding layer lets only a trace through: of x = 100, the body takes 5
                        // and the layer 75. If the layer does not guard, body and layer take 75
                        // each.
                        nowHP -= 0.05f * x;
                        nowDefence -= 0.75f * x;
                    }
                    else
                    {
                        nowHP -= 0.75f * x;
                    }
                }
                else
                {
                    nowHP -= 0.75f * x;
                    if (nowDefence > 0)
                        nowDefence -= 0.75f * x;
                }
                break;
            case AttackKind.Etch:
                // Etching eats armour at three times its strength but does not touch the body in
                // the same hit: x = 20 takes 60 off the layer.
                if (nowDefence >= 0)
                    nowDefence -= 3 * x;
                else
                    nowHP -= 0.5f * x;
                break;
            default:
                if (nowDefence >= 0)
                {
                    if (nowDefence > x)
                    {
                        nowDefence -= x;
                    }
                    else
                    {
                        // Here the excess does go on to the body. With a = 1, a hit of 800 on a
                        // layer of 300 breaks it and costs 500 health.
                        nowHP -= a * (A - nowDefence);
                        nowDefence = 0;
                    }
                }
                else
                {
                    nowHP -= x;
                }
                break;
        }
    }

    /// <summary>
    /// An outer and an inner layer over the body. Guards is not asked: the kind of hit alone
    /// decides which layers it meets.
    /// </summary>
    private void TwoLayers(float A, float a, float x, AttackKind kind)
    {
        switch (kind)
        {
            case AttackKind.StraightLine:
                // Works inward one layer at a time, and a hit that breaks one does not carry over
                // to the next.
                if (nowDefence >= 0)
                    nowDefence -= 0.75f * x;
                else if (nowSecondDefence >= 0)
                    nowSecondDefence -= 0.75f * x;
                else
                    nowHP -= 1.2f * x;
                break;
            // With the layer that guards it gone, a lobbed or etching hit reaches the body as it would on a zombie
            // without armour; otherwise a broken bearer would be beyond the reach of every such plant.
            case AttackKind.Parabola:
                // A lobbed hit passes over the first layer and meets only the second.
                if (nowSecondDefence >= 0)
                    nowSecondDefence -= 0.75f * x;
                else
                    nowHP -= 1.5f * x;
                break;
            case AttackKind.Penetrate:
                // Reads the second layer before it is reduced below, so the hit that breaks it
                // still does the small share to the body. Both standing layers are worn down by
                // the same hit.
                nowHP -= (nowSecondDefence >= 0 ? 0.05f : 0.75f) * x;
                if (nowDefence > 0)
                    nowDefence -= 0.75f * x;
                if (nowSecondDefence > 0)
                    nowSecondDefence -= 0.75f * x;
                break;
            case AttackKind.Etch:
                // Tested before the layers are reduced, so the hit that breaks the last one does
                // not reach the body as well.
                if (nowDefence < 0 && nowSecondDefence < 0)
                    nowHP -= 0.5f * x;
                if (nowDefence >= 0)
                    nowDefence -= 3 * x;
                if (nowSecondDefence >= 0)
                    nowSecondDefence -= 3 * x;
                break;
            default:
                if (nowDefence > 0)
                {
                    if (nowDefence > x)
                    {
                        nowDefence -= x;
                        break;
                    }
                    // What the first layer cannot hold goes to the second, and the remainder to
                    // the body. With a = 1 and layers of 100 and 200, a hit of 250 leaves 0 and
                    // 50; one of 500 breaks both and costs 200 health.
                    float rest = a * (A - nowDefence);
                    if (nowSecondDefence > rest)
                    {
                        nowSecondDefence -= rest;
                        nowDefence = 0;
                    }
                    else
                    {
                        nowHP -= a * (A - nowDefence - nowSecondDefence);
                        nowDefence = nowSecondDefence = 0;
                    }
                }
                else if (nowSecondDefence > x)
                {
                    nowSecondDefence -= x;
                }
                else if (nowSecondDefence > 0)
                {
                    nowHP -= a * (A - nowDefence - nowSecondDefence);
                    nowDefence = nowSecondDefence = 0;
                }
                else
                {
                    // Both layers are gone, so the body takes the full reduced damage, the same as
                    // on a zombie without armour.
                    nowHP -= x;
                }
                break;
        }
    }
}
