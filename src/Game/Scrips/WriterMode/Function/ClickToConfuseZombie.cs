namespace Game;

/// <summary>The author switch under which a click on the lawn hypnotises the zombie it lands on.</summary>
public sealed class ClickToConfuseZombie : Component
{
    public static bool IsClickToConfuseZombie;

    public bool IsStart;
    public float ClickTimer;
    public AudioSource? source;
    public GameObject? TurnOn;
    public GameObject? TurnOff;

    protected override void Start() => ClickSwitch.Begin(ref IsClickToConfuseZombie, ref IsStart, TurnOn, TurnOff);

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click() => ClickSwitch.Click(ref IsClickToConfuseZombie, IsStart, ref ClickTimer, source, TurnOn, TurnOff);
}
