/*
 * Acts on the colliders the probe touches, as static switches in other classes allow: zombies get
 * confused, cells get a tombstone or a new state. Other components, such as
 * TheJarCancelChooseCard, recognise a click by finding this component on the collider.
 */
namespace Game;

/// <summary>The short-lived probe dropped where the pointer goes down: the author's click switches act through it.</summary>
public sealed class MouseDownClickJudgment : Component
{
    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone3 = "";
    public string tombstone4 = "";
    public string tombstone5 = "";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && ClickToConfuseZombie.IsClickToConfuseZombie)
        {
            var zombie = other.GetComponentInParent<Zombie>();
            if (zombie != null && !zombie.IsBeConfused)
                zombie.BeConfused();
        }
        if (!other.CompareTag("Cell"))
            return;
        var cell = other.GetComponent<CellScript>();
        if (cell == null)
            return;
        if (ClickToProduceTomstone.IsClickToProduceTomstone && cell.tombstone == null)
        {
            if (cell.currectPlant != null)
                cell.currectPlant.nowHP = 0;
            int r = Random.Range(0, 6);
            // Only rolls 1 and 2 have their own template; any other, such as 0 or 4, gives
            // tombstone5.
            NightLevelMechanism.PlaceTombstone(r == 2 ? tombstone2 : r == 1 ? tombstone1 : tombstone5, cell, true);
        }
        // Both cell switches can act on one touch, the tombstone first.
        if (ClickToSwitchShiftCellState.IsClickToSwitchShiftCellState)
            cell.ShiftState(ClickToShiftCellState.TargetCellState);
    }
}
