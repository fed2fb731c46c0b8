/*
 * Runs the contact step under constant change and checks who is told what, and when. The largest
 * test moves twelve circles over a grid of boxes and works out each pair by hand on every step, to
 * compare with what the Probes heard. The others cover memory held for destroyed colliders, the
 * search for a body up the hierarchy, and receivers that join or leave during a contact. Where
 * exact calls are counted, the frame length equals the fixed step, so one frame is one contact
 * step.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform.Tests;

/// <summary>
/// The contact step against a plain model: walkers criss-crossing a grid of cells, checked on
/// every step against every pair tested by hand; destroyed colliders let go; bodies found again
/// when the hierarchy changes.
/// </summary>
public sealed class ContactChurnTests
{
    [Fact]
    public void Walkers_crossing_a_grid_hear_exactly_the_pairs_that_overlap_on_each_step()
    {
        using var host = new HeadlessHost(frameDelta: GameClock.FixedDeltaTime);
        var cells = new List<(GameObject Go, Probe Probe)>();
        for (int x = 0; x < 8; x++)
        {
            for (int y = 0; y < 4; y++)
            {
                // Cells are 1 wide and 1.1 apart, which leaves gaps of 0.1. A walker 0.6 across
                // can therefore touch several cells at once, and its contacts overlap in time.
                var cell = World.Cell($"c{x}_{y}", new Vector3(x * 1.1f, y * 1.1f, 0));
                cells.Add((cell, cell.AddComponent<Probe>()));
            }
        }
        var walkers = new List<(GameObject Go, Vector3 Velocity)>();
        for (int i = 0; i < 12; i++)
        {
            var go = World.Mover($"w{i}", new Vector3(i % 8, i % 4, 0), 0.3f);
            // The remainders give a mix of directions and speeds. Walker 7 gets 7 % 5 - 2 = 0 and
            // 7 % 3 - 1 = 0, so it stands still and tests a collider at rest among moving ones.
            walkers.Add((go, new Vector3(0.17f * ((i % 5) - 2), 0.11f * ((i % 3) - 1), 0)));
        }
        var touching = new HashSet<(string Cell, string Walker)>();
        for (int step = 0; step < 200; step++)
        {
            // Clearing before the step leaves only the calls of that one step to compare.
            foreach (var (_, probe) in cells)
                probe.Calls.Clear();
            host.RunFrame();
            var now = new HashSet<(string, string)>();
            foreach (var (cell, probe) in cells)
            {
                foreach (var (walker, _) in walkers)
                {
                    var c = walker.Transform.Position;
                    var p = cell.Transform.Position;
                    // Clamping the circle's centre to the box gives the nearest point of the box,
                    // and dx, dy is the distance to it. A distance of exactly the radius counts as
                    // touching.
                    float dx = c.X - Math.Clamp(c.X, p.X - 0.5f, p.X + 0.5f), dy = c.Y - Math.Clamp(c.Y, p.Y - 0.5f, p.Y + 0.5f);
                    bool overlaps = dx * dx + dy * dy <= 0.3f * 0.3f;
                    // The pair's state on the last step decides the word: touching now gives Stay
                    // or Enter, not touching gives Exit or nothing.
                    string expected = overlaps
                        ? (touching.Contains((cell.Name, walker.Name)) ? "Stay" : "Enter")
                        : (touching.Contains((cell.Name, walker.Name)) ? "Exit" : "");
                    // A call reads like "Enter:w3@5", so the part between the colon and the at
                    // sign is the walker. The full name is compared, so w1 is not mixed up with
                    // w10 or w11.
                    var heard = probe.Contacts.Where(call => call.Split(':', '@')[1] == walker.Name).Select(call => call.Split(':')[0]).ToList();
                    // Comparing whole lists also catches a pair that is reported twice in one
                    // step.
                    Assert.Equal(expected.Length == 0 ? [] : [expected], heard);
                    if (overlaps)
                        now.Add((cell.Name, walker.Name));
                }
            }
            touching = now;
            // Move them between steps, bouncing off the grid's edges, so the order on x keeps changing.
            for (int i = 0; i < walkers.Count; i++)
            {
                var (go, v) = walkers[i];
                var next = go.Transform.Position + v;
                // A move that would leave the area is turned round before it is made: at X 8.9
                // with 0.34 the next place would be 9.24, so the walker goes to 8.56 instead.
                if (next.X < -1 || next.X > 9)
                    v.X = -v.X;
                if (next.Y < -1 || next.Y > 5)
                    v.Y = -v.Y;
                go.Transform.Position += v;
                // The tuple was copied out of the list, so a changed velocity has to be written
                // back or the bounce would be lost.
                walkers[i] = (go, v);
            }
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Destroyed_colliders_are_let_go_once_their_destruction_takes_effect(float timeScaleAfter)
    {
        using var host = new HeadlessHost();
        World.Cell("cell", Vector3.Zero);
        var gone = MakeAndDestroyWalkers(host, 50);
        // With time scale 0 no game time passes, so colliders must also be released while the game
        // is paused, not only by a running contact step.
        Time.TimeScale = timeScaleAfter;
        host.RunFrames(3);
        // The second collection frees what only became unreachable after the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(gone, w => w.IsAlive);
    }

    // Out of line, so no local of the test keeps a walker alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> MakeAndDestroyWalkers(HeadlessHost host, int count)
    {
        // The walkers are placed far from the cell, so no contact is involved; what could keep
        // them alive is the bookkeeping for colliders.
        var walkers = Enumerable.Range(0, count).Select(i => World.Mover($"w{i}", new Vector3(10 + i, 10, 0), 0.2f)).ToList();
        host.RunFrames(3);
        foreach (var w in walkers)
            Component.Destroy(w);
        // Destruction takes effect within this frame, which is why the weak references are checked
        // only after it and a few more.
        host.RunFrame();
        return walkers.Select(w => new WeakReference(w)).ToList();
    }

    [Fact]
    public void A_collider_finds_its_body_again_when_moved_under_another_object_or_given_one()
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero).AddComponent<Probe>();
        var carrier = new GameObject("carrier");
        carrier.AddComponent<Rigidbody2D>();
        var shape = new GameObject("shape");
        shape.AddComponent<CircleCollider2D>().Radius = 0.3f;
        host.RunFrames(2);
        // The shape already lies on the cell, but without a body on itself or on a parent it makes
        // no contact.
        Assert.Empty(cell.Contacts);

        // The body is now found on the parent, although nothing on the shape itself has changed.
        // Taking the shape out again must end the contact in the same way.
        shape.Transform.SetParent(carrier.Transform);
        host.RunFrames(2);
        Assert.StartsWith("Enter:shape", cell.Contacts.First());

        shape.Transform.SetParent(null);
        host.RunFrames(2);
        Assert.StartsWith("Exit:shape", cell.Contacts.Last());

        // Remembering the count lets the last check skip the earlier Enter and look only at calls
        // made after the shape got its own body.
        int heard = cell.Contacts.Count();
        shape.AddComponent<Rigidbody2D>();
        host.RunFrames(2);
        Assert.StartsWith("Enter:shape", cell.Contacts.Skip(heard).First());
    }

    [Fact]
    public void A_receiver_added_during_a_contact_hears_the_rest_of_that_step()
    {
        using var host = new HeadlessHost();
        World.Cell("cell", Vector3.Zero);
        var walker = World.Mover("walker", new Vector3(5, 0, 0));
        var adder = walker.AddComponent<AddsProbeOnEnter>();
        host.RunFrame();
        walker.Transform.Position = Vector3.Zero;
        host.RunFrames(2);
        Assert.NotNull(adder.Added);
        // The probe is added inside the adder's own OnTriggerEnter2D, and still its first call is
        // the Enter of that same contact, not a Stay from the next step.
        Assert.StartsWith("Enter:cell", adder.Added!.Contacts.First());
    }

    [Fact]
    public void Each_receiver_on_an_object_hears_its_contacts_while_others_join_and_leave()
    {
        using var host = new HeadlessHost(frameDelta: GameClock.FixedDeltaTime);
        World.Cell("cell", Vector3.Zero);
        var walker = World.Mover("walker", Vector3.Zero);
        var first = walker.AddComponent<Probe>();
        host.RunFrames(2);
        var second = walker.AddComponent<Probe>();
        host.RunFrames(2);
        Component.DestroyImmediate(first);
        host.RunFrames(2);

        // The number after the at sign is the step. The first probe stops after step 4, when it is
        // destroyed at once, and its list can still be read afterwards.
        Assert.Equal(["Enter:cell@1", "Stay:cell@2", "Stay:cell@3", "Stay:cell@4"], first.Contacts);
        // The second probe joins at step 3, when the pair is already touching, so it begins with
        // Stay and gets no Enter of its own.
        Assert.Equal(["Stay:cell@3", "Stay:cell@4", "Stay:cell@5", "Stay:cell@6"], second.Contacts);
    }

    private sealed class AddsProbeOnEnter : Component
    {
        public Probe? Added;

        /// <summary>
        /// The ??= adds a probe on the first contact only; later ones leave the existing probe in
        /// place.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other) => Added ??= GameObject.AddComponent<Probe>();
    }
}
