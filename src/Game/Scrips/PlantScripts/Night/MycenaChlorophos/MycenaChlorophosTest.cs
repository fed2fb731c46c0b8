/*
 * Renews a one-second hold on each zombie or plant that touches the box, by setting a timer to -1.
 * The mushroom's form is read at each contact, so ShiftType changes the direction of the hold from
 * the next contact on. Update switches the box and the marker with the plant's state.
 */
namespace Game;

/// <summary>
/// The fluorescent mushroom's area: zombies and plants on its three lines are held in the world
/// of the mushroom's form while they stay in it and for a second after.
/// </summary>
public sealed class MycenaChlorophosTest : Component
{
    /// <summary>How long a hold lasts after the last contact.</summary>
    public const float HoldTime = 1;

    public Plant? plant;

    /// <summary>Shows the area on the lawn.</summary>
    public GameObject? Rang;

    private BoxCollider2D? box;
    private MycenaChlorophos? mycena;
    private PlantSleep? sleep;

    protected override void Awake()
    {
        // The next lookups go through plant, so it must be found first; without it mycena stays
        // null and contacts do nothing.
        plant ??= GetComponentInParent<Plant>();
        box = GetComponent<BoxCollider2D>();
        mycena = plant?.GetComponent<MycenaChlorophos>();
        sleep = plant?.GetComponent<PlantSleep>();
    }

    protected override void Update()
    {
        // Sleep is not tested here: a sleeping mushroom keeps its box and marker, and
        // OnTriggerStay2D ignores its contacts.
        bool on = plant != null && plant.plantState != PlantState.Disable;
        if (box != null)
            box.Enabled = on;
        Rang?.SetActive(on);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (plant == null || mycena == null || plant.plantState == PlantState.Disable || sleep is { IsWakeUp: false })
            return;
        var form = mycena.CurrentMycenaChlorophosType;
        var line = plant.PlantOnLine;
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie)
        {
            if (!Calculation.IsZombieOnLine(line, zombie, true))
                return;
            // Set, not added to, so repeated contacts never build up more than one second.
            if (form == MycenaChlorophosType.ImPhantom)
                zombie.NotShiftPhantomTimer = -HoldTime;
            else
                zombie.ForcePhantomTimer = -HoldTime;
            zombie.GetPhantom();
        }
        else if (other.CompareTag("Plant") && other.GetComponent<Plant>() is { } target)
        {
            var at = target.PlantOnLine;
            if (at != line && at != Calculation.UpLine(line) && at != Calculation.DownLine(line))
                return;
            var cell = target.OnCell;
            if (cell == null)
                return;
            if (form == MycenaChlorophosType.ImPhantom)
            {
                // A phantom cell outweighs this form: its plant is left as it is.
                if (cell.cellState == CellState.PhantomCell)
                    return;
                target.IsPhantom = false;
                target.ForceImPhantomTimer = -HoldTime;
            }
            else
            {
                // Likewise, a plant on a shift cell is not drawn into the phantom world.
                if (cell.cellState == CellState.ShiftCell)
                    return;
                target.ResetIsPhantomTimer = -HoldTime;
                target.IsPhantom = true;
            }
        }
    }
}
