namespace Bench;

/// <summary>Receives every contact callback, as a game behaviour on a collider would.</summary>
internal sealed class Toucher : Component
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
}
