using System.Numerics;

namespace Platform.Tests;

/// <summary>Component look-ups skip what cannot match, and still find whatever can, after every kind of change.</summary>
public sealed class LookupTests
{
    private interface IMarked;

    private sealed class Marked : Component, IMarked;

    [Fact]
    public void Look_ups_find_by_base_class_and_interface_and_follow_adds_removals_and_moves()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var loose = new GameObject("loose");
        var marked = loose.AddComponent<Marked>();
        loose.AddComponent<BoxCollider2D>();

        Assert.Same(marked, loose.GetComponent<IMarked>());
        Assert.NotNull(loose.GetComponent<Collider2D>());
        Assert.NotNull(loose.GetComponent<Component>());
        Assert.Null(loose.GetComponent<CircleCollider2D>());
        Assert.Null(root.GetComponentInChildren<IMarked>());

        // Moved under the root, deeper down: the root's subtree now holds it.
        loose.Transform.SetParent(child.Transform);
        Assert.Same(marked, root.GetComponentInChildren<IMarked>());
        Assert.Same(marked, root.GetComponentsInChildren<Marked>().Single());

        // Added to an object already in the tree.
        var late = child.AddComponent<Marked>();
        Assert.Equal([late, marked], root.GetComponentsInChildren<IMarked>());

        Component.DestroyImmediate(marked);
        Assert.Null(loose.GetComponent<IMarked>());
        Assert.NotNull(loose.GetComponent<Collider2D>());
        Assert.Same(late, root.GetComponentInChildren<Marked>());
        Assert.Same(late, loose.GetComponentInParent<Marked>());
    }

    [Fact]
    public void Ui_roots_of_equal_order_stack_in_the_order_a_walk_of_the_scene_meets_them()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        GameObject Panel(string name)
        {
            var go = new GameObject(name);
            go.AddComponent<UIElement>().Size = new Vector2(200, 200);
            go.AddComponent<Button>().AddListener(() => clicks.Add(name));
            return go;
        }
        // Made in one order, then placed the other way round in the scene: the later in the walk is in front.
        var holder = new GameObject("holder");
        var back = Panel("back");
        var front = Panel("front");
        back.Transform.SetParent(holder.Transform);
        holder.Transform.SetAsLastSibling();
        host.Click(new Vector2(640, 360));
        Assert.Equal(["back"], clicks);

        // A higher sort order wins over the walk.
        front.GetComponent<UIElement>()!.SortOrder = 1;
        host.Click(new Vector2(640, 360));
        Assert.Equal(["back", "front"], clicks);
    }

    [Theory]
    [InlineData(0f, EllipseSegments.Fewest)]
    [InlineData(float.NaN, EllipseSegments.Fewest)]
    [InlineData(1f, EllipseSegments.Fewest)]
    [InlineData(20f, 23)]
    [InlineData(100f, 50)]
    [InlineData(1e6f, EllipseSegments.Most)]
    public void Ellipses_take_triangles_for_their_size_on_screen(float radius, int segments)
    {
        Assert.Equal(segments, EllipseSegments.For(radius));
        // However many, no chord strays more than a fifth of a pixel from a circle of that radius.
        if (float.IsFinite(radius) && segments < EllipseSegments.Most)
            Assert.True(radius * (1 - MathF.Cos(MathF.PI / segments)) <= 0.2f + 1e-4f);
    }

    [Fact]
    public void A_synthesised_sound_has_its_length_at_once_and_its_samples_when_first_asked()
    {
        var clip = new SoundRecipe("beep", Waveform.Sine, 440, 220, 0.25f).Synthesize();
        Assert.Equal(0.25f, clip.Length, 3);
        Assert.Equal((int)(0.25f * SoundRecipe.SampleRate), clip.Samples.Length);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Contains(clip.Samples, s => s != 0);
    }
}
