namespace Game;

/// <summary>The author switch under which a click on the lawn gives the cell it lands on the chosen ground.</summary>
public sealed class ClickToSwitchShiftCellState : Component
{
    public static bool IsClickToSwitchShiftCellState;

    public bool IsStart;
    public float ClickTimer;
    public AudioSource? source;
    public GameObject? TurnOn;
    public GameObject? TurnOff;

    protected override void Start() => ClickSwitch.Begin(ref IsClickToSwitchShiftCellState, ref IsStart, TurnOn, TurnOff);

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click() => ClickSwitch.Click(ref IsClickToSwitchShiftCellState, IsStart, ref ClickTimer, source, TurnOn, TurnOff);
}
