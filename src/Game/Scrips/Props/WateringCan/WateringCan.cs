using System.Globalization;

namespace Game;

/// <summary>
/// The watering can: E takes it in hand, and half a second later a left click waters the plants at
/// the pointer. It holds up to three charges and gains one every 40 s; using its last charge makes
/// it cool for 30 s, after which it holds one.
/// </summary>
public sealed class WateringCan : Component
{
    public const float ArmingTime = 0.5f;
    public const int MaxCharges = 3;

    public GameObject? ShowWateringCan;
    public GameObject? FollowWateringCan;
    public GameObject? RemovePoint;
    public AudioSource? source;
    public Image? CoolingImage;
    public string wateringCanRecover = "";
    public GameObject? Time_1;
    public GameObject? Time_2;
    public GameObject? Time_3;
    public Label? PropCdText;

    /// <summary>The number of charges, beside the marks.</summary>
    public Label? UseTimesText;

    public bool IsCooling;
    public float CoolingTime = 30;
    public float CoolingTimer = 30;
    public bool CanUse;
    public int UseWateringCanTimes;
    public float GetUseTime = 40;
    public float GetUseTimer;

    protected override void Start()
    {
        CoolingTime = PropSlotShow.Multiplied(CoolingTime);
        GetUseTime = PropSlotShow.Multiplied(GetUseTime);
        ShowUseTime();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropCdTimeShowUpdate();
        FollowUpdate();
        CancelUpdate();
        UseUpdate();
        CoolingUpdate();
    }

    /// <summary>E and the slot's button: take the can in hand, or put it back.</summary>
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

    private void PropCdTimeShowUpdate()
    {
        if (UseWateringCanTimes <= 0)
            PropSlotShow.CdText(PropCdText, true, CoolingTimer, CoolingTime);
        else
            PropSlotShow.CdText(PropCdText, UseWateringCanTimes < MaxCharges, GetUseTimer, GetUseTime);
    }

    private static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    private void FollowUpdate()
    {
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && FollowWateringCan != null)
            FollowWateringCan.Transform.Position = PropSlotShow.PointerWorld();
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
        Instantiate(wateringCanRecover, FollowWateringCan != null ? FollowWateringCan.Transform.Position : PropSlotShow.PointerWorld());
        FinishUse();
    }

    private void CoolingUpdate()
    {
        if (!LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (IsCooling)
        {
            GetUseTimer = 0;
            CoolingTimer += Time.DeltaTime;
            PropSlotShow.Fill(CoolingImage, (CoolingTime - CoolingTimer) / CoolingTime);
            if (CoolingTimer >= CoolingTime)
            {
                CoolingTimer = 0;
                IsCooling = false;
                UseWateringCanTimes = 1;
                ShowUseTime();
            }
            return;
        }
        CoolingTimer = 0;
        PropSlotShow.Fill(CoolingImage, 0);
        if (UseWateringCanTimes >= MaxCharges)
            return;
        GetUseTimer += Time.DeltaTime;
        if (GetUseTimer >= GetUseTime)
        {
            GetUseTimer = 0;
            UseWateringCanTimes++;
            ShowUseTime();
        }
    }

    public void ShowFollow()
    {
        ShowWateringCan?.SetActive(false);
        FollowWateringCan?.SetActive(true);
        if (FollowWateringCan != null)
            FollowWateringCan.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        ShowWateringCan?.SetActive(true);
        FollowWateringCan?.SetActive(false);
        if (FollowWateringCan != null && RemovePoint != null)
            FollowWateringCan.Transform.Position = RemovePoint.Transform.Position;
    }

    public void CancelUse()
    {
        ShowUseTime();
        CanUse = false;
        UnShowFollow();
        LevelStaticManager.IsUsingSecondProp = false;
    }

    public void FinishUse()
    {
        UseWateringCanTimes--;
        ShowUseTime();
        UnShowFollow();
        CanUse = false;
        IsCooling = UseWateringCanTimes <= 0;
        LevelStaticManager.IsUsingSecondProp = false;
    }

    /// <summary>One mark per charge held, and the count beside them.</summary>
    public void ShowUseTime()
    {
        Time_1?.SetActive(UseWateringCanTimes >= 1);
        Time_2?.SetActive(UseWateringCanTimes >= 2);
        Time_3?.SetActive(UseWateringCanTimes >= 3);
        if (UseTimesText != null)
            UseTimesText.Text = Math.Max(UseWateringCanTimes, 0).ToString(CultureInfo.InvariantCulture);
    }
}
