namespace Platform.RaylibHost;

/// <summary>
/// Places rectangles on pages in rows, left to right, starting a row below when one is full and
/// a page when the page is. A rectangle larger than a page gets a page of its own size. Places
/// once given never change.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly int pageWidth;
    private readonly int pageHeight;
    private readonly List<(int Width, int Height)> pages = new();
    private int x, y, rowHeight;

    public ShelfPacker(int pageWidth, int pageHeight)
    {
        this.pageWidth = pageWidth;
        this.pageHeight = pageHeight;
    }

    /// <summary>The pages so far, each with its size; a place may add one at the end.</summary>
    public IReadOnlyList<(int Width, int Height)> Pages => pages;

    public (int Page, int X, int Y) Place(int width, int height)
    {
        if (pages.Count > 0 && x + width > pages[^1].Width)
        {
            x = 0;
            y += rowHeight;
            rowHeight = 0;
        }
        if (pages.Count == 0 || y + height > pages[^1].Height || width > pages[^1].Width)
        {
            pages.Add((Math.Max(pageWidth, width), Math.Max(pageHeight, height)));
            x = y = rowHeight = 0;
        }
        var place = (pages.Count - 1, x, y);
        x += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }
}
