namespace Game;

/// <summary>The design phase's red-line button: steps the line that limits where zombies may be placed.</summary>
public sealed class IAmZombie_CustomizeLevel_RedLineSet : Component
{
    public IZRedLine? iZRedLine;

    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
        {
            Destroy(GameObject);
            return;
        }
        iZRedLine?.ShowRedLine();
    }

    public void Click() => iZRedLine?.ShiftRedLine();
}
