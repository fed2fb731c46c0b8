/*
 * Checks the node table by plain geometry, without loading a scene. Nodes and names become boxes,
 * and each arrow becomes a row of points between the rims of its two nodes. The first pass tests
 * those points against the boxes, the second tests names against nodes.
 */
namespace Game.Tests.TechTree;

/// <summary>The tree's table draws cleanly: no arrow runs over a node or a plant's name, and no name runs into the node below it.</summary>
public sealed class TechTreeLayoutTests
{
    private const float Radius = TechTreeLooks.Radius;

    // The name under a node, in world units, as the scene writes it.
    private static (float Left, float Bottom, float Right, float Top) Name(TechTreeNodes.Node n) => (n.X - 0.9f, n.Y - 0.86f, n.X + 0.9f, n.Y - 0.58f);

    /// <summary>
    /// A square around the round node, so slightly stricter than the circle: a point 0.8 radius off
    /// on both axes is about 1.13 radii away, yet counts as inside.
    /// </summary>
    private static (float Left, float Bottom, float Right, float Top) Disc(TechTreeNodes.Node n) => (n.X - Radius, n.Y - Radius, n.X + Radius, n.Y + Radius);

    private static bool Inside((float Left, float Bottom, float Right, float Top) box, Vector2 p) =>
        p.X >= box.Left && p.X <= box.Right && p.Y >= box.Bottom && p.Y <= box.Top;

    [Fact]
    public void No_arrow_crosses_a_node_or_a_name_and_no_name_touches_another_node()
    {
        var nodes = TechTreeNodes.All.ToDictionary(n => n.Plant);
        foreach (var to in TechTreeNodes.All)
        {
            // Branch and Contradiction may be null. Each kind named here needs its own node in the
            // table, or the lookup below throws.
            foreach (var kind in to.Base.Concat(to.Branch ?? []).Concat(to.Contradiction ?? []))
            {
                var from = nodes[kind];
                var a = new Vector2(from.X, from.Y);
                var b = new Vector2(to.X, to.Y);
                var step = Vector2.Normalize(b - a);
                var start = a + step * Radius;
                var end = b - step * Radius;
                foreach (var other in TechTreeNodes.All)
                {
                    // Samples 101 points, both ends included, so a 4-unit arrow is tested every
                    // 0.04 units.
                    for (int i = 0; i <= 100; i++)
                    {
                        var p = Vector2.Lerp(start, end, i / 100f);
                        Assert.False(Inside(Name(other), p), $"the arrow {kind} → {to.Plant} runs over the name of {other.Plant}");
                        // The arrow's own nodes are skipped because its ends lie on their rims;
                        // their names are still tested above.
                        if (other != from && other != to)
                            Assert.False(Inside(Disc(other), p), $"the arrow {kind} → {to.Plant} runs over the node of {other.Plant}");
                    }
                }
            }
        }
        foreach (var n in TechTreeNodes.All)
        {
            var name = Name(n);
            Assert.All(TechTreeNodes.All.Where(o => o != n), o =>
            {
                var disc = Disc(o);
                // Boxes are apart only if strictly separated on at least one side; a shared edge
                // counts as touching.
                Assert.True(name.Right < disc.Left || name.Left > disc.Right || name.Top < disc.Bottom || name.Bottom > disc.Top, $"the name of {n.Plant} touches {o.Plant}");
            });
        }
    }
}
