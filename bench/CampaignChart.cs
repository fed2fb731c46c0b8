/*
 * Turns the lines gathered from the campaign's chains into a plain-text report and a heat map
 * picture. Text and Png both select lines by chain name, where an adventure chain is named after
 * its difficulty and the side levels share one chain name, and both use Wins and Cell, so the two
 * charts agree. A line's win, mowers and note come from the first try, while its points come from
 * the last, so a level won on its second try counts as lost here although its chain went on.
 */
using System.Text;
using Game;
using Game.Tests.Campaign;
using ScottPlot;

namespace Bench;

/// <summary>
/// The campaign chart: levels as rows, difficulties as columns, each cell the wins of the three seeds and the
/// mowers kept in each win; under it the points owned after each level of each chain, and the side levels at
/// normal. The same chart is drawn as a heat map into a PNG.
/// </summary>
public static class CampaignChart
{
    private const NowDifficulty Normal = NowDifficulty.Normal;

    public static string Text(List<CampaignRun.Line> lines, int errors)
    {
        var text = new StringBuilder();
        text.AppendLine("Adventure levels from a new game, in order: wins of 3 seeds (mowers kept in each win); '-' not reached.");
        text.AppendLine($"{"level",-7}" + string.Concat(CampaignRun.Difficulties.Select(static d => $"| {d,-16}")));
        foreach (var level in CampaignRun.Adventure)
            text.AppendLine($"{level,-7}" + string.Concat(CampaignRun.Difficulties.Select(d => $"| {Cell(lines, d.ToString(), level),-16}")));
        text.AppendLine();
        text.AppendLine("Points owned after each level (spent and not; a lost level's after its last try, tries in brackets when more than one):");
        text.AppendLine($"{"chain",-16}" + string.Concat(CampaignRun.Adventure.Select(static l => $"{l,7}")));
        foreach (var d in CampaignRun.Difficulties)
        {
            // One row for each difficulty and seed, because points accumulate within a single
            // chain and can't be pooled over seeds as wins are.
            foreach (int seed in CampaignRun.Seeds)
            {
                // ToDictionary throws on a repeated key, so a chain may hold just one line for
                // each level and seed; PlayTries keeps to this by printing once however many tries
                // it took.
                var chain = lines.Where(l => l.Chain == d.ToString() && l.Seed == seed).ToDictionary(static l => l.Level);
                // Points 12 after three tries print as "12(3)". An "x" marks a level not won in a
                // single try, which happens when it was not open or had no lawn, since other
                // losses are tried again.
                text.AppendLine($"{$"{d} {seed}",-16}" + string.Concat(CampaignRun.Adventure.Select(l =>
                    $"{(chain.TryGetValue(l, out var x) ? x.Points + (x.Tries > 1 ? $"({x.Tries})" : "") + (x.Won || x.Tries > 1 ? "" : "x") : "-"),7}")));
            }
        }
        text.AppendLine();
        text.AppendLine("Side levels at normal, in menu order, after the adventure at very easy: wins of 3 seeds (mowers kept); why a play was not won:");
        foreach (var level in CampaignRun.Puzzles.Concat(CampaignRun.MiniGames))
        {
            // Distinct folds seeds that failed for the same reason into one note.
            var why = string.Join("; ", lines.Where(l => l.Chain == CampaignRun.Side && l.Level == level && !l.Won).Select(static l => l.Note).Distinct());
            text.AppendLine($"  {level,-12} {Cell(lines, CampaignRun.Side, level),-12} {why}");
        }
        text.AppendLine();
        text.AppendLine("Why the first tries at normal were lost:");
        // Sorting by position in Adventure keeps 1-2 ahead of 1-10, which sorting by name would
        // not.
        foreach (var l in lines.Where(static l => l.Chain == Normal.ToString() && !l.Won).OrderBy(static l => Array.IndexOf(CampaignRun.Adventure, l.Level)).ThenBy(static l => l.Seed))
            text.AppendLine($"  {l.Level} seed {l.Seed}: {l.Note}");
        text.AppendLine($"Errors logged by the game in all chains: {errors}");
        // The threshold of 2 is written out here and in the wording below, so both need changing
        // if the number of seeds does.
        int adventure = CampaignRun.Adventure.Count(l => Wins(lines, Normal.ToString(), l) >= 2);
        var sides = CampaignRun.Puzzles.Concat(CampaignRun.MiniGames).ToArray();
        int side = sides.Count(l => Wins(lines, CampaignRun.Side, l) >= 2);
        text.Append($"campaign: {adventure} of {CampaignRun.Adventure.Length} adventure levels won at normal in 2 of 3 seeds or more; {side} of {sides.Length} side levels");
        return text.ToString();
    }

    private static int Wins(List<CampaignRun.Line> lines, string chain, string level) =>
        lines.Count(l => l.Chain == chain && l.Level == level && l.Won);

    /// <summary>
    /// Gives "-" when no seed has a line, the note alone when every line says not open or no lawn,
    /// and otherwise wins over seeds. With seed 1 won keeping 5 mowers, seed 2 lost and seed 3
    /// stopped earlier, the result is "1/3 (5)": the divisor is all seeds, not those that played.
    /// </summary>
    private static string Cell(List<CampaignRun.Line> lines, string chain, string level)
    {
        // Lines arrive in the order parallel chains print them; sorting by seed makes the mower
        // list come out the same each time.
        var played = lines.Where(l => l.Chain == chain && l.Level == level).OrderBy(static l => l.Seed).ToList();
        if (played.Count == 0)
            return "-";
        if (played.All(static l => l.Note is CampaignPlayer.NotOpen or CampaignPlayer.NoLawn))
            return played[0].Note;
        var mowers = played.Where(static l => l.Won).Select(static l => l.Mowers.ToString());
        return $"{played.Count(static l => l.Won)}/{CampaignRun.Seeds.Length} ({string.Join(",", mowers)})";
    }

    /// <summary>The chart as a heat map: a cell's colour is its wins (blank where no play reached the level), its text the wins and mowers.</summary>
    public static void Png(List<CampaignRun.Line> lines, string path)
    {
        // A null chain means the row takes its chain from the column's difficulty; side rows carry
        // their own chain and are filled under normal only.
        var rows = CampaignRun.Adventure.Select(static l => (Chain: (string?)null, Level: l))
            .Concat(CampaignRun.Puzzles.Concat(CampaignRun.MiniGames).Select(static l => (Chain: (string?)CampaignRun.Side, Level: l))).ToArray();
        var columns = CampaignRun.Difficulties;
        var wins = new double[rows.Length, columns.Length];
        var plot = new Plot();
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < columns.Length; c++)
            {
                string chain = rows[r].Chain ?? columns[c].ToString();
                bool shown = rows[r].Chain == null || columns[c] == Normal;
                bool played = shown && lines.Any(l => l.Chain == chain && l.Level == rows[r].Level);
                // Played but not reached means that all the lines say not open or no lawn: the
                // cell keeps its note as a label but gets NaN, so it is not coloured like a level
                // with zero wins.
                bool reached = played && lines.Any(l => l.Chain == chain && l.Level == rows[r].Level && l.Note is not (CampaignPlayer.NotOpen or CampaignPlayer.NoLawn));
                wins[r, c] = reached ? Wins(lines, chain, rows[r].Level) : double.NaN;
                if (played)
                {
                    // The heat map draws its first row at the top.
                    var label = plot.Add.Text(Cell(lines, chain, rows[r].Level), c, rows.Length - 1 - r);
                    label.LabelAlignment = Alignment.MiddleCenter;
                    label.LabelFontSize = 11;
                    // Light text on the dark end of the colour scale.
                    label.LabelFontColor = reached && wins[r, c] < 1.5 ? Colors.White : Colors.Black;
                }
            }
        }
        var map = plot.Add.Heatmap(wins);
        map.Colormap = new ScottPlot.Colormaps.Viridis();
        // Fixing the range at 0 to the seed count keeps a colour's meaning the same between runs,
        // even when no level was won by every seed.
        map.ManualRange = new ScottPlot.Range(0, CampaignRun.Seeds.Length);
        map.NaNCellColor = Colors.White;
        // The map is added after the labels and would cover them if it were not moved below.
        plot.MoveToBottom(map);
        plot.Add.ColorBar(map).Label = "wins of 3";
        // Ticks sit on whole numbers, the centres of the cells; row ticks count down from the top
        // to match the labels, and the first side row, just after the adventure rows, becomes
        // "side 1".
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            [.. Enumerable.Range(0, columns.Length).Select(static c => (double)c)], [.. columns.Select(static d => d.ToString())]);
        // The side levels' names are the game's own Chinese captions; the picture numbers them in menu order.
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            [.. Enumerable.Range(0, rows.Length).Select(r => (double)(rows.Length - 1 - r))],
            [.. rows.Select(static (row, i) => row.Chain == null ? row.Level : $"side {i - CampaignRun.Adventure.Length + 1}")]);
        plot.Title("Campaign: wins of 3 seeds (mowers kept); side levels at normal only");
        // Half a unit beyond the outer centres shows the edge cells whole.
        plot.Axes.SetLimits(-0.5, columns.Length - 0.5, -0.5, rows.Length - 0.5);
        plot.SavePng(path, 900, 1400);
    }
}
