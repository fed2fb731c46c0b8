/*
 * Turns a wave table into text: a header line, then one line per wave, each followed by an
 * indented line per spawn group. Optional parts that are absent are written as "none", so a
 * missing wait or tip still shows. WaveTableFormTests compares this text with a stored file, so
 * changing a label, the field order or the spacing here breaks that test.
 */
using System.Globalization;
using System.Text;

namespace Game.Tests.Waves;

/// <summary>Writes a wave table out as plain lines, every field spelled, so two tables can be compared as text.</summary>
public static class WaveTableDump
{
    /// <summary>
    /// Lists are written in the order the table holds them, so reordering kinds or groups shows up
    /// as a difference.
    /// </summary>
    public static string Of(LevelWaveScript table)
    {
        var text = new StringBuilder();
        text.AppendLine($"{table.Describe()} flags {table.Flags} timed [{string.Join(",", table.TimeTriggeredRows)}] own-number {table.RowsSetOwnNumber}");
        for (int i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            var wait = row.Wait is { } w ? $"{w.Kind} {Num(w.Seconds)} x{w.X} random01 {w.IsXRandom01}" : "none";
            var tip = row.TextTip is { } t ? $"{t.Text} ({t.Condition})" : "none";
            var board = string.Join(",", row.BoardEvents.Select(e => $"{e.Kind}({e.Count})"));
            text.AppendLine($"wave {i + 1}: prompts [{string.Join(",", row.Prompts)}] tip {tip} board [{board}] step {row.ScriptedStep}"
                + $" meter [{string.Join(",", row.FlagSteps)}] wait {wait} final {row.IsFinalWave} jar-final {row.IsJarMazeFinalWave}");
            foreach (var g in row.SpawnGroups)
            {
                var fixedSpawns = string.Join("; ", g.Fixed.Select(f => $"{f.Type} {f.LaneMode} {f.Count}-{f.CountMax} confused {f.IsConfused}"));
                var weighted = g.Weighted is { } ws
                    ? $"{Num(ws.MaxWeight)} [{string.Join(",", ws.ZombieTypes)}] lane {ws.ProduceType} cycles {ws.MaxCycleTimes}"
                        + $" floors [{string.Join(",", ws.MaxWeightByFloor.Select(Num))}] pool {ws.IsFloorPool}"
                    : "none";
                text.AppendLine($"  [{string.Join(",", g.Difficulties)}] fixed [{fixedSpawns}] weighted {weighted}");
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The round-trip format keeps floats that differ only slightly apart, and the invariant
    /// culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string Num(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
