namespace Game;

/// <summary>The part-reset switch: while on, the unlock button gives a plant back instead of buying it.</summary>
public sealed class TechPartReset : Component
{
    public static bool IsPartReseting;

    public GameObject? PartResetShow;
    public GameObject? PartResetOff;
    public GameObject? ShowText;

    protected override void Awake()
    {
        ShowText?.SetActive(false);
        IsPartReseting = false;
    }

    protected override void Update()
    {
        PartResetShow?.SetActive(IsPartReseting);
        PartResetOff?.SetActive(!IsPartReseting);
    }

    protected override void OnPointerEnter() => ShowText?.SetActive(true);

    protected override void OnPointerExit() => ShowText?.SetActive(false);

    protected override void OnPointerClick() => IsPartReseting = !IsPartReseting;
}
