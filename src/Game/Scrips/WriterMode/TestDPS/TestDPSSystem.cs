namespace Game;

/// <summary>
/// The damage-per-second test: while a test runs, every hit on zombies (or on plants) is recorded with the
/// test clock, which follows game time.
/// </summary>
public sealed class TestDPSSystem : Component
{
    public static bool IsTestingDPS;
    public static List<float> AttackList = [];
    public static List<float> AttackTimeList = [];
    public static float Timer;

    /// <summary>True: the test measures damage dealt to zombies; false: to plants.</summary>
    public static bool IsCatchZombieBeHurt = true;

    public string testDPSImage = "";
    public bool IsInit;

    public static void RecordingAttack(float attack)
    {
        AttackList.Add(attack);
        AttackTimeList.Add(Timer);
    }

    protected override void Update()
    {
        if (!IsInit)
        {
            init();
            IsInit = true;
        }
        RecordingTime();
    }

    public void RecordingTime()
    {
        if (IsTestingDPS)
            Timer += Time.DeltaTime;
    }

    // A test never outlives its level: with no system to show it, its lists would only grow.
    protected override void OnDestroy() => IsTestingDPS = false;

    public void init()
    {
        Timer = 0;
        AttackList.Clear();
        AttackTimeList.Clear();
        IsTestingDPS = false;
    }

    public void StartTestingDPS()
    {
        init();
        IsTestingDPS = true;
    }

    public void ExitTestingDPS() => IsTestingDPS = false;

    public void ShowImage()
    {
        var camera = Camera.Main;
        var at = camera == null ? Vector3.Zero : camera.Transform.Position with { Z = -3 };
        if (Instantiate(testDPSImage, at, LevelStaticManager.NowLevel?.Transform)?.GetComponent<TestDPSImage>() is not { } image)
            return;
        StartCoroutine(Calculation.Delay(0.05f, () => image.IsCanProduceImage = true));
    }
}
