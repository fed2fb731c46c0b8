using Platform.RaylibHost;

namespace Game.Tests;

/// <summary>Glyph cells placed as they are first drawn: a cell that overlapped another or left its page would show the wrong glyph.</summary>
public class ShelfPackerTests
{
    [Fact]
    public void Cells_of_mixed_sizes_never_overlap_and_stay_inside_their_pages()
    {
        var packer = new ShelfPacker(128, 64);
        var random = new System.Random(7);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        for (int i = 0; i < 400; i++)
        {
            int w = random.Next(1, 40), h = random.Next(1, 40);
            var (page, x, y) = packer.Place(w, h);
            placed.Add((page, x, y, w, h));
        }

        Assert.True(packer.Pages.Count > 1, "The cells should have filled more than one page.");
        foreach (var c in placed)
        {
            var size = packer.Pages[c.Page];
            Assert.True(c.X >= 0 && c.Y >= 0 && c.X + c.W <= size.Width && c.Y + c.H <= size.Height, $"{c} leaves its page of {size}.");
        }
        for (int a = 0; a < placed.Count; a++)
        {
            for (int b = a + 1; b < placed.Count; b++)
            {
                var (p, q) = (placed[a], placed[b]);
                bool overlap = p.Page == q.Page && p.X < q.X + q.W && q.X < p.X + p.W && p.Y < q.Y + q.H && q.Y < p.Y + p.H;
                Assert.False(overlap, $"Cells {a} {p} and {b} {q} overlap.");
            }
        }
    }

    [Fact]
    public void Rows_fill_left_to_right_then_wrap_and_a_full_page_starts_the_next()
    {
        var packer = new ShelfPacker(100, 50);

        Assert.Equal((0, 0, 0), packer.Place(40, 20));
        Assert.Equal((0, 40, 0), packer.Place(40, 25));
        // No room left in the row: the next row starts under the row's tallest cell.
        Assert.Equal((0, 0, 25), packer.Place(40, 20));
        // Too tall for what is left of the page.
        Assert.Equal((1, 0, 0), packer.Place(40, 30));
        Assert.Equal(2, packer.Pages.Count);
    }

    [Fact]
    public void A_cell_larger_than_a_page_gets_a_page_of_its_size_and_packing_goes_on_after_it()
    {
        var packer = new ShelfPacker(100, 50);
        packer.Place(10, 10);

        Assert.Equal((1, 0, 0), packer.Place(150, 80));
        Assert.Equal((150, 80), packer.Pages[1]);
        var next = packer.Place(10, 10);
        Assert.True(next.Page == 2 || next.Y >= 80, $"The cell after the large one, at {next}, would overlap it.");
    }
}
