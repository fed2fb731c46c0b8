/*
 * Steps the shared static TargetCellState through cellStates, one entry per accepted click.
 * Whether that ground is in use is a separate matter, held by ClickToSwitchShiftCellState, and the
 * label shows both.
 */
namespace Game;

/// <summary>Chooses the ground the author's lawn click gives a cell.</summary>
public sealed class ClickToShiftCellState : Component
{
    public static CellState TargetCellState = CellState.Grass;

    public List<CellState> cellStates = [CellState.Grass, CellState.Wilt, CellState.Wasteland, CellState.ShiftCell, CellState.PhantomCell];
    public bool IsStart;
    public float ClickTimer;
    public AudioSource? source;
    public Label? StateShow;

    protected override void Start()
    {
        // The static outlives the component, so each start sets it back to the first entry;
        // cellStates must therefore not be empty.
        TargetCellState = cellStates[0];
        IsStart = true;
    }

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        // Redrawn each frame because the switch it depends on is flipped by another component.
        EnableShow();
    }

    public void EnableShow()
    {
        if (StateShow == null)
            return;
        StateShow.Text = !ClickToSwitchShiftCellState.IsClickToSwitchShiftCellState ? "未开启" : TargetCellState switch
        {
            CellState.Wilt => "枯萎地",
            CellState.Wasteland => "荒地",
            CellState.Pool => "水池",
            CellState.PhantomCell => "幽灵格",
            CellState.ShiftCell => "转换格",
            _ => "草坪",
        };
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (!IsStart || LevelStaticManager.IsLevelPaused || !ClickDebounce.Accept(ref ClickTimer))
            return;
        source?.Play();
        int at = cellStates.IndexOf(TargetCellState);
        // A ground missing from the list restarts at the first entry; with the five defaults,
        // PhantomCell at index 4 wraps to Grass.
        TargetCellState = at < 0 ? cellStates[0] : cellStates[(at + 1) % cellStates.Count];
    }
}
