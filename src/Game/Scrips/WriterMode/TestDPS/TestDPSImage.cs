/*
 * Draws the hits held in TestDPSSystem's static lists once, as dots scaled between the origin and
 * the two axis marks, and writes the totals. TestDPSSystem.ShowImage creates the plot and sets
 * IsCanProduceImage after a short delay; the next Update then draws.
 */
using System.Globalization;

namespace Game;

/// <summary>The plot of a damage test: one dot per hit (small dots, thinned to 80 or so, past 80 hits) and the totals.</summary>
public sealed class TestDPSImage : Component
{
    public const int MostDots = 80;

    public GameObject? Origin;
    public GameObject? MaxXNumber;
    public GameObject? MaxYNumber;
    public float MinX;
    public float MinY;
    public float MaxX;
    public float MaxY;
    public string Point = "";
    public string SmallPoint = "";
    public Label? AttackSumText;
    public Label? TimeText;
    public Label? DpsText;
    public bool IsProduceImage;
    public bool IsCanProduceImage;

    protected override void Start() => GiveValue();

    public void GiveValue()
    {
        if (Origin == null || MaxXNumber == null || MaxYNumber == null)
            return;
        MinX = Origin.Transform.Position.X;
        MinY = Origin.Transform.Position.Y;
        MaxY = MaxYNumber.Transform.Position.Y;
        MaxX = MaxXNumber.Transform.Position.X;
    }

    protected override void Update()
    {
        if (!IsProduceImage && IsCanProduceImage)
            ProdceImage();
    }

    public void ProdceImage()
    {
        // Set before drawing, so that Update cannot draw the dots a second time.
        IsProduceImage = true;
        var attacks = TestDPSSystem.AttackList;
        var times = TestDPSSystem.AttackTimeList;
        float a = MaxNumber(attacks);
        float minT = MinNumber(times);
        float t = MaxNumber(times) - minT;
        // The shorter count keeps i valid in both lists.
        int n = Math.Min(times.Count, attacks.Count);
        // Without a positive hit there is no scale to divide by, so no dots appear, but the totals
        // are still written.
        if (a > 0 && Origin != null && MaxXNumber != null && MaxYNumber != null)
        {
            // The division drops the remainder: 81 to 159 hits still give step 1 and a dot each,
            // while 200 hits give step 2 and 100 dots.
            int step = n <= MostDots ? 1 : n / MostDots;
            string dot = n <= MostDots ? Point : SmallPoint;
            var origin = Origin.Transform.Position;
            var right = MaxXNumber.Transform.Position;
            var top = MaxYNumber.Transform.Position;
            for (int i = 0; i < n; i += step)
            {
                // With every hit at one instant the span is 0: the dots stand on the damage axis.
                float x = origin.X + (t > 0 ? (right.X - origin.X) * (times[i] - minT) / t : 0);
                // The greatest hit stands level with the top mark, and one half as large stands
                // midway.
                float y = origin.Y + (top.Y - origin.Y) * attacks[i] / a;
                Instantiate(dot, new Vector3(x, y, 0), LevelStaticManager.NowLevel?.Transform);
            }
        }
        float sum = attacks.Sum();
        // The time runs from the first hit to the last, not from the start of the test: 400 damage
        // between seconds 2 and 6 gives 100. A single hit has no span and shows 0.
        float dps = t > 0 ? sum / t : 0;
        SetText(AttackSumText, "总伤害: ", sum);
        SetText(TimeText, "总耗时: ", t);
        SetText(DpsText, "DPS: ", dps);
    }

    private static void SetText(Label? label, string caption, float value)
    {
        // The cast cuts the fraction off, so 99.9 shows as 99.
        if (label != null)
            label.Text = caption + ((long)value).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Max throws on an empty list of floats, hence the 0.
    /// </summary>
    public static float MaxNumber(List<float> floats) => floats.Count == 0 ? 0 : floats.Max();

    public static float MinNumber(List<float> floats) => floats.Count == 0 ? 0 : floats.Min();
}
