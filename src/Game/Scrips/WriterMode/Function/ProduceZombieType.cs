/*
 * Keeps index, produceZombie and the label in step: Start takes the first name of ZombieList, and
 * each accepted click moves one place and refreshes all three. The direction comes from
 * indexDirection, which Update flips on a key press.
 */
namespace Game;

/// <summary>The kind the test spawner's fixed mode and manual spawn use, chosen from the kinds on offer.</summary>
public sealed class ProduceZombieType : Component
{
    public List<string> ZombieList = [];
    public IndexDirection? indexDirection;
    public Label? ProduceZombieKind;
    public string? produceZombie;
    public int index;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Start()
    {
        index = 0;
        produceZombie = ZombieList.Count > 0 ? ZombieList[0] : null;
        ShowProduceZombieType();
    }

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        if (indexDirection != null && Input.GetKeyDown(IndexDirection.FlipKey))
            indexDirection.IsUp = !indexDirection.IsUp;
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: false))
            ShiftProduceZombieType();
    }

    public void ShiftProduceZombieType()
    {
        if (ZombieList.Count == 0)
            return;
        // A missing indexDirection counts as up, because null != false is true.
        index += indexDirection?.IsUp != false ? 1 : -1;
        // The list wraps at both ends: with three kinds, 2 goes up to 0 and 0 goes down to 2.
        if (index >= ZombieList.Count)
            index = 0;
        if (index < 0)
            index = ZombieList.Count - 1;
        produceZombie = ZombieList[index];
        ShowProduceZombieType();
    }

    public void ShowProduceZombieType()
    {
        // A name that is no ZombieType leaves the label's previous text standing, though
        // produceZombie has already changed.
        if (ProduceZombieKind != null && produceZombie != null && Enum.TryParse<ZombieType>(produceZombie, out var kind))
            ProduceZombieKind.Text = Calculation.GetZombieName(kind);
    }
}
