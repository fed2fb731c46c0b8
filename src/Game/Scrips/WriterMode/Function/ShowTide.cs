/*
 * Reads Tide.CurrentTide anew on every update, so the panel's steps of 50 show without any
 * notification.
 */
using System.Globalization;

namespace Game;

/// <summary>Shows the sea lawn's tide.</summary>
public sealed class ShowTide : Component
{
    public Label? ShowTideText;

    protected override void Update()
    {
        if (ShowTideText != null)
            ShowTideText.Text = "当前涨潮值 :\n" + Tide.CurrentTide.ToString("G7", CultureInfo.InvariantCulture);
    }
}
