using System.Globalization;

namespace Game;

/// <summary>
/// The watering can's own part, beside its <see cref="HeldProp"/>: once armed, a left click waters the plants
/// at the pointer. It holds up to three charges and gains one every 40 s; using its last charge makes it cool
/// for 30 s, after which it holds one.
/// </summary>
public sealed class WateringCan : Component
{
    public const float BaseCoolingTime = 30;
    public const int MaxCharges = 3;

    public GameObject? ShowWateringCan;
    public GameObject? FollowWateringCan;
    public string wateringCanRecover = "";
    public GameObject? Time_1;
    public GameObject? Time_2;
    public GameObject? Time_3;

    /// <summary>The number of charges, beside the marks.</summary>
    public Label? UseTimesText;

    public int UseWateringCanTimes;
    public float GetUseTime = 40;
    public float GetUseTimer;

    private HeldProp Held => GetComponent<HeldProp>()!;

    public bool IsCooling => Held.IsCooling;
    public AudioSource? source => Held.source;

    protected override void Start()
    {
        GetUseTime = PropSlotShow.Multiplied(GetUseTime);
        ShowUseTime();
    }

    public void UseAt(Vector3 point) => Instantiate(wateringCanRecover, point);

    /// <summary>A use spends a charge; the last one spent, the can cools.</summary>
    public bool SpendCharge()
    {
        UseWateringCanTimes--;
        ShowUseTime();
        return UseWateringCanTimes <= 0;
    }

    /// <summary>
    /// One frame of the charges, after the held part's cooling step: none is gained while the can cools,
    /// and the end of a cooldown leaves exactly one.
    /// </summary>
    public void ChargeUpdate(bool wasCooling)
    {
        if (wasCooling)
        {
            GetUseTimer = 0;
            if (!Held.IsCooling)
            {
                UseWateringCanTimes = 1;
                ShowUseTime();
            }
            return;
        }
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
