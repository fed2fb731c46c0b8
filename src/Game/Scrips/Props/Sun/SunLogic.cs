namespace Game;

/// <summary>The clickable part of a sun pickup: one click sends it to the bank.</summary>
public sealed class SunLogic : Component
{
    public const float FlightTime = 1.5f;

    public SunGameObject? sunGameObject;
    public GameObject? Button;
    public GameObject? Sun;
    public GameObject? SunCollectionPoints;
    public bool IsBeClicked;
    public Animator? animator;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        Sun ??= GameObject;
        sunGameObject ??= GetComponent<SunGameObject>();
    }

    protected override void OnPointerDown()
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsGameOver || IsBeClicked)
            return;
        IsBeClicked = true;
        FlyToBank(FlightTime);
    }

    /// <summary>
    /// Sends the pickup to the bank; any other flight or fall still moving it is cancelled first,
    /// so a pickup is paid exactly once whichever way it was collected.
    /// </summary>
    public void FlyToBank(float duration)
    {
        var sun = Sun ?? GameObject;
        animator?.SetBool("IsBeGathered", true);
        sun.Transform.KillTweens();
        var target = LevelStaticManager.NowLevel?.SunGatheredPoint;
        var to = target != null ? target.Transform.Position : sun.Transform.Position;
        sun.Transform.MoveTo(to, duration).OnComplete(() =>
        {
            sunGameObject?.SunBeGathered();
            Destroy(sun);
        });
    }
}
