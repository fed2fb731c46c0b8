namespace Bench;

/// <summary>A lawn cell: takes contacts from what stands on it and reacts when the pointer passes over it.</summary>
internal sealed class CellProbe : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Tally.ContactEnters++;
        Tally.Note(0, this, other);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        Tally.ContactStays++;
        Tally.Note(1, this, other);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        Tally.ContactExits++;
        Tally.Note(2, this, other);
    }

    protected override void OnPointerEnter() => Tally.HoverChanges++;

    protected override void OnPointerExit() => Tally.HoverChanges++;
}
