/*
 * Drives the progress bar from a target that other code moves. The Move methods change
 * NowMeterPercent alone; Update then lets FillUpdate creep the fill and the zombie head towards
 * it, and FlagUpdate raises the flags the fill has passed. In a boss fight the fill follows the
 * boss's health instead and the target is ignored. FlagMeterList and Flags are parallel lists, so
 * an entry must be added to or removed from both at the same index.
 */
namespace Game;

/// <summary>
/// The level's progress bar: a fill that creeps towards the target the waves set, a zombie head
/// on its edge, one flag per flag wave that rises when reached, the banners, the level's name
/// and difficulty, and in a boss fight the boss's lost health.
/// </summary>
public sealed class FlagMeter : Component
{
    /// <summary>
    /// Fill added per step. With a MoveTime of 0.05 s that is at most 0.1 a second, so an empty bar
    /// needs about ten seconds or more to fill.
    /// </summary>
    public const float FillStep = 0.005f;

    public Image? Meter;
    public string Flag = "";
    public GameObject? StartFlag;
    public GameObject? EndFlag;
    /// <summary>
    /// Flags still to be raised; FlagUpdate drops them one by one, while BossHideFlags keeps the
    /// full set for HideAllFlags.
    /// </summary>
    public List<GameObject> Flags = [];
    public List<GameObject> BossHideFlags = [];
    public List<float> FlagMeterList = [];
    public float MoveTime = 0.05f;
    public float MoveTimer;
    public InitLevel? Level;
    public Animator? animator;
    public string HugeWave = "";
    public string FinalWave = "";
    public GameObject? FlagHigh;
    public GameObject? ZombieHead;
    public GameObject? StartZombieHead;
    public GameObject? EndZombieHead;
    /// <summary>
    /// A negative value means not measured yet; FillUpdate measures it on its first pass outside a
    /// boss fight.
    /// </summary>
    public float ZombieHeadDistance = -1;
    public Vector3 PrimaryZombieHeadPosition;
    /// <summary>
    /// The target as a fraction from 0 to 1, not as a percentage.
    /// </summary>
    public float NowMeterPercent;
    public AudioSource? HugeZombieHasCameSource;
    public Label? LevelName;
    public Label? DifficultText;

    private bool bossMissing;

    /// <summary>
    /// Row n - 1 holds the places of n flags in percent, so the row count is also the largest
    /// number SetFlags accepts.
    /// </summary>
    private static readonly float[][] Layouts =
    [
        [100],
        [50, 100],
        [33, 66, 100],
        [25, 50, 75, 100],
        [20, 40, 60, 80, 100],
        [16, 33, 50, 66, 83, 100],
        [14, 28, 42, 57, 71, 85, 100],
        [12.5f, 25, 37.5f, 50, 62.5f, 75, 87.5f, 100],
        [11, 22, 33, 44, 55, 66, 77, 88, 100],
        [10, 20, 30, 40, 50, 60, 70, 80, 90, 100],
    ];

    public float Fill => Meter != null ? Meter.FillAmount : 0;

    protected override void Awake()
    {
        animator = Level != null ? Level.GetComponent<Animator>() : null;
        if (StartZombieHead != null)
            PrimaryZombieHeadPosition = StartZombieHead.Transform.Position;
    }

    /// <summary>
    /// Three flags pick the row at index 2 and stand at 33, 66 and 100 percent. A count of 0 or 11
    /// is logged and makes none.
    /// </summary>
    public void SetFlags(int Flags)
    {
        if (Flags < 1 || Flags > Layouts.Length)
        {
            Log.Info("Beyond Range");
            return;
        }
        foreach (var percent in Layouts[Flags - 1])
            ProduceFlag(percent);
    }

    public void ProduceFlag(float Percent)
    {
        // Levels where IsIZ holds get no flags, nor do jar levels, with TheJarMaze as the
        // exception.
        if (Calculation.IsIZ() || (Calculation.IsJarLevel() && LevelStaticManager.MiniGame != MiniGame.TheJarMaze))
            return;
        if (StartFlag == null || EndFlag == null)
            return;
        float fraction = Percent / 100;
        var start = StartFlag.Transform.Position;
        // Interpolates between the two end flags: with X running from 8 to 4, 50 percent lands at
        // 8 - 0.5 * 4 = 6.
        var at = new Vector3(start.X - fraction * (start.X - EndFlag.Transform.Position.X), start.Y, start.Z);
        var flag = Instantiate(Flag, at, Transform);
        if (flag == null)
            return;
        // The lists are filled after the flag is known to exist, which keeps their indexes in
        // step.
        FlagMeterList.Add(fraction);
        BossHideFlags.Add(flag);
        this.Flags.Add(flag);
    }

    public void SetLevelName()
    {
        if (LevelName != null)
            LevelName.Text = LevelStaticManager.LevelName;
    }

    /// <summary>The level's name for a difficulty, which the options call by its word.</summary>
    public static string DifficultLabel(NowDifficulty difficulty) => "难度 : " + ((int)difficulty + 1);

    public void ShowCurrentDifficult()
    {
        if (DifficultText == null)
            return;
        DifficultText.Text = DifficultLabel(LevelStaticManager.levelNowDifficulty);
        if (LevelStaticManager.IsMutationsMode)
        {
            DifficultText.FontSize *= 0.85f;
            DifficultText.Text += " 异变";
        }
    }

    /// <summary>
    /// The Once methods add to the target and so build on each other, for example 0.25 + 0.05 =
    /// 0.3, whereas the To methods below replace it.
    /// </summary>
    public void Move_001_Once() => NowMeterPercent += 0.01f;
    public void Move_002_Once() => NowMeterPercent += 0.02f;
    public void Move_003_Once() => NowMeterPercent += 0.03f;
    public void Move_005_Once() => NowMeterPercent += 0.05f;
    public void Move_007_Once() => NowMeterPercent += 0.07f;
    public void Move_010_Once() => NowMeterPercent += 0.1f;
    public void Move_020_Once() => NowMeterPercent += 0.2f;
    public void Move_030_Once() => NowMeterPercent += 0.3f;
    public void Move_Target_Once(float Target) => NowMeterPercent += Target;
    public void Move_To_25() => NowMeterPercent = 0.25f;
    public void Move_To_33() => NowMeterPercent = 0.33f;
    public void Move_To_50() => NowMeterPercent = 0.5f;
    public void Move_To_66() => NowMeterPercent = 0.66f;
    public void Move_To_75() => NowMeterPercent = 0.75f;
    public void Move_To_100() => NowMeterPercent = 1;
    public void Move_To_Target(float Target) => NowMeterPercent = Target;

    public float GetNowMeterPercent() => NowMeterPercent;

    public void HugeZombiesAreComing() => Banner(HugeWave);

    public void FinallyWave() => Banner(FinalWave);

    /// <summary>
    /// Centres the banner on the camera's X and Y but puts it at depth 0; without a camera it
    /// appears at the origin.
    /// </summary>
    private static void Banner(string template)
    {
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(template, new Vector3(at.X, at.Y, 0));
    }

    public void InitMeterFliiAmount()
    {
        if (Meter != null)
            Meter.FillAmount = 0;
        ZombieHead?.SetActive(false);
    }

    public void HideAllFlags()
    {
        if (BossHideFlags.Count == 0)
        {
            Log.Info("No Flag");
            return;
        }
        // The list is not emptied, and it includes flags that have already risen.
        foreach (var flag in BossHideFlags)
            flag?.SetActive(false);
    }

    protected override void Update()
    {
        FillUpdate();
        FlagUpdate();
    }

    private void FillUpdate()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null || Meter == null)
            return;
        // This branch returns before the creeping code, so the fill jumps straight to the boss's
        // value and the zombie head is not moved.
        if (level.IsInBoss)
        {
            var boss = level.GetComponentInChildren<ZombieBoss>();
            var zombie = boss != null ? boss.GetComponent<Zombie>() : null;
            if (zombie == null)
            {
                // Said once for each stretch without a boss: the meter looks every frame, and a line a
                // frame cost a write to the log file and the console every frame.
                if (!bossMissing)
                    Log.Info("No Boss");
                bossMissing = true;
                return;
            }
            bossMissing = false;
            // A boss with a quarter of its health left gives 0.75. A result outside 0 to 1 leaves
            // the fill unchanged.
            float lost = 1 - zombie.nowHP / zombie.maxHP;
            if (lost is >= 0 and <= 1)
                Meter.FillAmount = lost;
            return;
        }
        if (ZombieHeadDistance < 0)
        {
            if (StartZombieHead != null && EndZombieHead != null)
                ZombieHeadDistance = MathF.Abs(StartZombieHead.Transform.Position.X - EndZombieHead.Transform.Position.X);
            else
                ZombieHeadDistance = 0;
            // The measuring frame ends here, and creeping begins on the next one. A missing end
            // object gives 0, which stops further measuring and keeps the head at the start.
            return;
        }
        // The fill does not run backwards here: when the target is set below it, the bar waits
        // until the target overtakes it again.
        if (Meter.FillAmount >= NowMeterPercent)
            return;
        MoveTimer += Time.DeltaTime;
        if (MoveTimer < MoveTime)
            return;
        // Any surplus time is dropped, so a long frame still yields a single step.
        MoveTimer = 0;
        Meter.FillAmount += FillStep;
        // Stops the last step from overshooting: 0.098 + 0.005 would pass a target of 0.1 and is
        // cut back to it.
        if (Meter.FillAmount > NowMeterPercent)
            Meter.FillAmount = NowMeterPercent;
        if (ZombieHead != null && StartZombieHead != null)
        {
            var start = StartZombieHead.Transform.Position;
            // The distance is stored without a sign, so the head moves towards smaller X as the
            // bar fills.
            ZombieHead.Transform.Position = new Vector3(start.X - Meter.FillAmount * ZombieHeadDistance, start.Y, 2);
        }
    }

    /// <summary>
    /// Raises at most one flag a frame. Returning right after the removal means the loop never goes
    /// on over lists that have just shifted; a second flag passed by the same step follows in the
    /// next frame.
    /// </summary>
    private void FlagUpdate()
    {
        for (int i = 0; i < FlagMeterList.Count; i++)
        {
            if (FlagMeterList[i] > Fill)
                continue;
            var flag = Flags[i];
            var rising = flag != null ? flag.GetComponentInChildren<Flag>() : null;
            if (rising != null)
                rising.Transform.MoveY(rising.Transform.Position.Y + 0.1f, 1.2f);
            // The sound belongs to reaching the mark, so it plays even if the flag object or its
            // rising part is gone.
            HugeZombieHasCameSource?.Play();
            FlagMeterList.RemoveAt(i);
            Flags.RemoveAt(i);
            return;
        }
    }
}
