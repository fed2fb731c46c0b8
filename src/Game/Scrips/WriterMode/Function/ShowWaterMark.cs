/*
 * Reads Tide.CurrentWaterMark anew on every update, so the label follows WaterMarkUp and
 * WaterMardDown without being told.
 */
using System.Globalization;

namespace Game;

/// <summary>Shows the sea lawn's water mark.</summary>
public sealed class ShowWaterMark : Component
{
    public Label? ShowWaterMarkText;

    protected override void Update()
    {
        if (ShowWaterMarkText != null)
            ShowWaterMarkText.Text = "当前水位线 :\n" + Tide.CurrentWaterMark.ToString("G7", CultureInfo.InvariantCulture);
    }
}
