/*
 * Turns a column into the x that Sea and TideArrow move to. Record copies the markers' positions
 * once and XOf reads only those copies, so Record must run first, and a marker moved later has no
 * effect until it runs again.
 */
namespace Game;

/// <summary>The twelve markers of the sea's edge, one per column (Twelve uses the None marker), and their recorded x.</summary>
public sealed record SeaMarkers
{
    public GameObject? One, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Eleven, None;
    public float FirestLine, SecondLine, ThirdLine, FourthLine, FifthLine, SixthLine, SeventhLine, EighthLine, NinethLine, TenthLine, EleventhLine, NoneLine;

    public void Record()
    {
        FirestLine = X(One);
        SecondLine = X(Two);
        ThirdLine = X(Three);
        FourthLine = X(Four);
        FifthLine = X(Five);
        SixthLine = X(Six);
        SeventhLine = X(Seven);
        EighthLine = X(Eight);
        NinethLine = X(Nine);
        TenthLine = X(Ten);
        EleventhLine = X(Eleven);
        NoneLine = X(None);
    }

    /// <summary>
    /// A column outside One to Eleven, Twelve among them, falls through to the None marker.
    /// </summary>
    public float XOf(CellColumn column) => column switch
    {
        CellColumn.One => FirestLine,
        CellColumn.Two => SecondLine,
        CellColumn.Three => ThirdLine,
        CellColumn.Four => FourthLine,
        CellColumn.Five => FifthLine,
        CellColumn.Six => SixthLine,
        CellColumn.Seven => SeventhLine,
        CellColumn.Eight => EighthLine,
        CellColumn.Nine => NinethLine,
        CellColumn.Ten => TenthLine,
        CellColumn.Eleven => EleventhLine,
        _ => NoneLine,
    };

    /// <summary>
    /// A marker that isn't assigned counts as x 0, so its column sends the mover there.
    /// </summary>
    private static float X(GameObject? marker) => marker != null ? marker.Transform.Position.X : 0;
}
