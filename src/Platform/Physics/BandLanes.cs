namespace Platform;

/// <summary>
/// The fields a band's sweep tests, each in an array of its own and in the band's order, so
/// that the boxes at eight places can be read and tested at once. Kept beside the band's full
/// entries and written with them; the places past the band's end hold boxes that meet nothing.
/// </summary>
internal sealed class BandLanes
{
    public float[] MinX = [];
    public float[] MaxX = [];
    public float[] MinY = [];
    public float[] MaxY = [];
    public int[] Flags = [];
    public int[] BodyId = [];

    /// <summary>Makes room for <paramref name="capacity"/> places; what was held is not kept.</summary>
    public void Reserve(int capacity)
    {
        if (MinX.Length >= capacity)
            return;
        MinX = new float[capacity];
        MaxX = new float[capacity];
        MinY = new float[capacity];
        MaxY = new float[capacity];
        Flags = new int[capacity];
        BodyId = new int[capacity];
    }

    public void Set(int at, float minX, float maxX, float minY, float maxY, int flags, int bodyId)
    {
        MinX[at] = minX;
        MaxX[at] = maxX;
        MinY[at] = minY;
        MaxY[at] = maxY;
        Flags[at] = flags;
        BodyId[at] = bodyId;
    }

    public void Copy(int to, int from) => Set(to, MinX[from], MaxX[from], MinY[from], MaxY[from], Flags[from], BodyId[from]);
}
