namespace Game;

/// <summary>
/// The rolling wood: E takes it in hand, and half a second later a left click on a cell sends a
/// roller down that line and its neighbour, pushing the zombies back. A roll cools for 75 s.
/// </summary>
public sealed class RollingWood : Component
{
    public const float ArmingTime = 0.5f;

    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime = 75;
    public float CoolingTimer = 75;
    public Label? PropCdText;
    public GameObject? ShowRollingWood;
    public GameObject? FollowRollingWood;
    public GameObject? RemovePoint;
    public bool CanUse;
    public string rollingWoodClickJudgment = "";

    protected override void Start() => CoolingTime = PropSlotShow.Multiplied(CoolingTime);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropSlotShow.CdText(PropCdText, IsCooling, CoolingTimer, CoolingTime);
        FollowUpdate();
        CancelUpdate();
        UseUpdate();
        CoolingUpdate();
    }

    /// <summary>E and the slot's button: take the rolling wood in hand, or put it back.</summary>
    public void Use()
    {
        if (LevelStaticManager.IsLevelPaused)
            return;
        if (IsCooling)
        {
            source?.Play();
            return;
        }
        if (LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel)
        {
            CancelUse();
            return;
        }
        if (LevelStaticManager.IsUsingShovel || LevelStaticManager.IsPlantOnHand || !LevelStaticManager.IsLevelPlaying)
            return;
        ShowFollow();
        LevelStaticManager.IsUsingSecondProp = true;
        StartCoroutine(Calculation.Delay(ArmingTime, () => CanUse = true));
    }

    private static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    private void FollowUpdate()
    {
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && FollowRollingWood != null)
            FollowRollingWood.Transform.Position = PropSlotShow.PointerWorld();
    }

    private void CancelUpdate()
    {
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsUsingSecondProp)
            CancelUse();
    }

    private void UseUpdate()
    {
        if (!PropSlotShow.IsLawnClick || !LevelStaticManager.IsUsingSecondProp || !IsHandFree || !CanUse)
            return;
        // The roll is finished by the probe once it finds the cell; a click off the lawn keeps the wood in hand.
        var probe = Instantiate(rollingWoodClickJudgment, FollowRollingWood != null ? FollowRollingWood.Transform.Position : PropSlotShow.PointerWorld());
        if (probe?.GetComponent<RollingWoodClickJudgment>() is { } judgment)
            judgment.rollingWoodBank = this;
    }

    private void CoolingUpdate()
    {
        if (!LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (!IsCooling)
        {
            PropSlotShow.Fill(CoolingImage, 0);
            CoolingTimer = 0;
            return;
        }
        CoolingTimer += Time.DeltaTime;
        PropSlotShow.Fill(CoolingImage, (CoolingTime - CoolingTimer) / CoolingTime);
        if (CoolingTimer >= CoolingTime)
        {
            CoolingTimer = 0;
            IsCooling = false;
        }
    }

    public void ShowFollow()
    {
        ShowRollingWood?.SetActive(false);
        FollowRollingWood?.SetActive(true);
        if (FollowRollingWood != null)
            FollowRollingWood.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        ShowRollingWood?.SetActive(true);
        FollowRollingWood?.SetActive(false);
        if (FollowRollingWood != null && RemovePoint != null)
            FollowRollingWood.Transform.Position = RemovePoint.Transform.Position;
    }

    public void CancelUse()
    {
        CanUse = false;
        UnShowFollow();
        LevelStaticManager.IsUsingSecondProp = false;
    }

    public void FinishUse()
    {
        UnShowFollow();
        CanUse = false;
        IsCooling = true;
        LevelStaticManager.IsUsingSecondProp = false;
    }
}
