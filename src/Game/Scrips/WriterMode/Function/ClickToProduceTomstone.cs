namespace Game;

/// <summary>The author switch under which a click on the lawn raises a tombstone on the cell it lands on.</summary>
public sealed class ClickToProduceTomstone : Component
{
    public static bool IsClickToProduceTomstone;

    public bool IsStart;
    public float ClickTimer;
    public AudioSource? source;
    public GameObject? TurnOn;
    public GameObject? TurnOff;

    protected override void Start() => ClickSwitch.Begin(ref IsClickToProduceTomstone, ref IsStart, TurnOn, TurnOff);

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click() => ClickSwitch.Click(ref IsClickToProduceTomstone, IsStart, ref ClickTimer, source, TurnOn, TurnOff);
}
