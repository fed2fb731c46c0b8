/*
 * Takes the cooldown printed in the almanac and tech-tree texts by one pattern and compares it
 * with the seconds CardCooldowns holds for the same kind, gathering every mismatch so that a
 * single run reports them all.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Tests.Cards;

/// <summary>The cooldown the almanac and the tree's plant panel print for a kind is the one its card cools for.</summary>
public class CardCooldownTextsTests
{
    private static float? Printed(string? block)
    {
        var line = block is null ? null : Regex.Match(block, @"冷却 : ([\d.]+)");
        return line is { Success: true } ? float.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [Fact]
    public void EveryPrintedCooldownIsTheCardsOwn()
    {
        var wrong = new List<string>();
        int printed = 0;
        foreach (var (kind, seconds) in CardCooldowns.Seconds)
        {
            var almanac = Printed(PlantAlmanacTexts.Details.GetValueOrDefault(kind)?.Text);
            var tree = Printed(TechPlantDetails.Find(kind)?.Block);
            printed += (almanac is null ? 0 : 1) + (tree is null ? 0 : 1);
            if (almanac is { } a && a != seconds)
                wrong.Add($"{kind}: almanac {a}, card {seconds}");
            if (tree is { } t && t != seconds)
                wrong.Add($"{kind}: tree {t}, card {seconds}");
        }
        Assert.Empty(wrong);
        // Printed gives null for a missing text or one the pattern does not match, and null is
        // skipped in the loop, so without this floor a changed wording would pass with nothing
        // compared.
        Assert.True(printed > 90, $"only {printed} cooldowns printed");
    }
}
