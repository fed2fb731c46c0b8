/*
 * Writes the static manager's zombie-wave state into three optional labels. The text is a
 * snapshot: it changes only when Show runs, as after a one-player set-up and each
 * ClassisModeWaveUp.
 */
namespace Game;

/// <summary>The board's info panel: the next zombie group, the turns until it comes, and the turns played.</summary>
public sealed class ChessesImage : Component
{
    public Label? NextZombiesText;
    public Label? NextWave;
    public Label? TotalWaves;

    public void Show()
    {
        var next = ChessesSiegesStaticManager.NextZombies;
        string names = next.Count == 0 ? "无" : string.Concat(next.Select(k => " " + Calculation.GetZombieName(k)));
        // ClassisCarryZombies takes each drawn zombie off Zombies, so this count leaves out the
        // group just named.
        string rest = next.Count == 0 ? "" : string.Format(" 还有{0}只僵尸", ChessesSiegesStaticManager.Zombies);
        if (NextZombiesText != null)
            NextZombiesText.Text = "下波僵尸: " + names + rest;
        if (NextWave != null)
        {
            // NextWaves stands still during a freeze, so the two add up: 2 turns plus a freeze of
            // 3 shows 5.
            NextWave.Text = ChessesSiegesStaticManager.Zombies > 0 || next.Count > 0
                ? string.Format("下一波僵尸到来还有{0}回合", ChessesSiegesStaticManager.NextWaves + ChessesSiegesStaticManager.IceShroomZombieIcePauseWave)
                : "已无其他僵尸";
        }
        if (TotalWaves != null)
            TotalWaves.Text = "累计回合:" + ChessesSiegesStaticManager.TotalWaves;
    }
}
