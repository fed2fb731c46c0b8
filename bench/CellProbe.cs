namespace Bench;

/// <summary>A lawn cell: takes contacts from what stands on it and reacts when the pointer passes over it.</summary>
internal sealed class CellProbe : Component
{
    public bool Hovered { get; private set; }

    protected override void OnTriggerStay2D(Collider2D other) => Tally.ContactStays++;

    protected override void OnTriggerEnter2D(Collider2D other) => Tally.ContactEnters++;

    protected override void OnTriggerExit2D(Collider2D other) => Tally.ContactExits++;

    protected override void OnPointerEnter() => Hovered = true;

    protected override void OnPointerExit() => Hovered = false;
}
