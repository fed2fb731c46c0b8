namespace Game;

/// <summary>
/// The hammer: E takes it in hand, and half a second later a left click strikes at the pointer,
/// crushing every zombie there that is not hypnotised. A strike cools for 60 s.
/// </summary>
public sealed class Hammer : Component
{
    public const float ArmingTime = 0.5f;

    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime = 60;
    public float CoolingTimer = 60;
    public Label? PropCdText;
    public GameObject? ShowHammer;
    public GameObject? FollowHammer;
    public GameObject? RemovePoint;
    public bool CanUse;
    public string hammerAttack = "";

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

    /// <summary>E and the slot's button: take the hammer in hand, or put it back.</summary>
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
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && FollowHammer != null)
            FollowHammer.Transform.Position = PropSlotShow.PointerWorld();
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
        Instantiate(hammerAttack, FollowHammer != null ? FollowHammer.Transform.Position : PropSlotShow.PointerWorld());
        FinishUse();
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
        ShowHammer?.SetActive(false);
        FollowHammer?.SetActive(true);
        if (FollowHammer != null)
            FollowHammer.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        ShowHammer?.SetActive(true);
        FollowHammer?.SetActive(false);
        if (FollowHammer != null && RemovePoint != null)
            FollowHammer.Transform.Position = RemovePoint.Transform.Position;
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
