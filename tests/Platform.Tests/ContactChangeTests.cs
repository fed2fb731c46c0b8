/*
 * Guards the contact step against relying on a stale box for a collider that has not itself been
 * moved. One theory brings a resting walker into contact with a cell in seven different ways and
 * then undoes the change; Apply does both directions, chosen by a string and a flag. A Probe on
 * the cell records what it hears as text that starts with the kind of contact and the other
 * object's name.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>
/// A collider at rest keeps its box from step to step; every way its box or its part in contacts
/// can change without the collider's own object being moved must still be noticed.
/// </summary>
public class ContactChangeTests
{
    /// <summary>
    /// Each string is matched in Apply and some also in the setup. A new one needs its own case
    /// there, since unknown strings fall into the default branch, which moves and activates the
    /// walker.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "move the parent", "scale the parent", "shift the offset", "grow the radius", "grow the box",
        "switch the body on", "move while inactive, then activate",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_resting_collider_meets_the_cell_once_a_change_brings_it_there_and_leaves_when_undone(string change)
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero).AddComponent<Probe>();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(3, 0, 0);
        // The walker rests with its centre 3 from the cell's centre and a radius of 0.3, well out
        // of reach.
        var walker = World.Mover("walker", new Vector3(3, 0, 0), 0.3f);
        walker.Transform.SetParent(parent.Transform);
        var circle = walker.GetComponent<CircleCollider2D>()!;
        var body = walker.GetComponent<Rigidbody2D>()!;
        BoxCollider2D? box = null;
        if (change == "grow the box")
        {
            // The circle is switched off so that only the new box can make the contact.
            circle.Enabled = false;
            box = walker.AddComponent<BoxCollider2D>();
        }
        if (change == "switch the body on")
        {
            // Here the walker already lies on the cell, and only the disabled body keeps the
            // contact from happening.
            parent.Transform.Position = Vector3.Zero;
            body.Enabled = false;
        }
        if (change.StartsWith("move while"))
            walker.SetActive(false);
        // These frames let the collider come to rest, so that its box is already known when the
        // change arrives.
        host.RunFrames(3);
        Assert.Empty(cell.Contacts);

        Apply(change, parent, walker, circle, body, box, towards: true);
        host.RunFrames(2);
        // Two frames are enough for the Enter and at least one Stay, so the contact is both
        // noticed and kept.
        Assert.StartsWith("Enter:walker", cell.Contacts.First());
        Assert.StartsWith("Stay:walker", cell.Contacts.Last());

        Apply(change, parent, walker, circle, body, box, towards: false);
        host.RunFrames(2);
        Assert.StartsWith("Exit:walker", cell.Contacts.Last());
        // Exactly one Exit also rules out a contact that flickered off and on in between.
        Assert.Single(cell.Contacts, c => c.StartsWith("Exit"));
    }

    private static void Apply(string change, GameObject parent, GameObject walker, CircleCollider2D circle, Rigidbody2D body, BoxCollider2D? box, bool towards)
    {
        switch (change)
        {
            case "move the parent": parent.Transform.Position = new Vector3(towards ? 0 : 3, 0, 0); break;
            // Scaling by 12 turns the radius of 0.3 into 3.6, more than the distance of 3 to the
            // cell's centre, though the walker's own transform is not touched.
            case "scale the parent": parent.Transform.LocalScale = Vector3.One * (towards ? 12 : 1); break;
            case "shift the offset": circle.Offset = new Vector2(towards ? -3 : 0, 0); break;
            case "grow the radius": circle.Radius = towards ? 3 : 0.3f; break;
            // A side of 6 reaches 3 to each side, just as far as the cell's centre.
            case "grow the box": box!.Size = Vector2.One * (towards ? 6 : 1); break;
            case "switch the body on": body.Enabled = towards; break;
            default:
                if (towards)
                {
                    walker.Transform.Position = Vector3.Zero;
                    walker.SetActive(true);
                }
                else
                {
                    // Deactivating is enough to end the contact, so the position is left where it
                    // is.
                    walker.SetActive(false);
                }
                break;
        }
    }

    [Fact]
    public void A_copy_placed_elsewhere_leaves_the_original_in_its_contact()
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero).AddComponent<Probe>();
        var walker = World.Mover("walker", Vector3.Zero, 0.3f);
        host.RunFrames(2);
        // The copy is made from a walker in the middle of a contact. If it shared that state, the
        // cell would hear an Exit or a message from "copy"; after the first Enter only Stay from
        // the walker is accepted.
        EngineObject.Instantiate(walker, new Vector3(20, 0, 0)).Name = "copy";
        host.RunFrames(3);
        Assert.All(cell.Contacts.Skip(1), c => Assert.StartsWith("Stay:walker", c));
    }
}
