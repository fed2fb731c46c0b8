/*
 * Checks the two fonts in src/Game/Content/Fonts through FontFile and FontSet. One test collects
 * the characters of the game assembly with TextCodepoints, rasterises both fonts for them and
 * requires that the two together draw each one. The other hands FontFile.Open a missing, empty or
 * zero-filled file and expects null with a reason.
 */
using Platform.RaylibHost;
using Raylib_cs;

namespace Game.Tests;

/// <summary>The shipped fonts, read the way the window reads them (rasterising needs no window).</summary>
public class FontFileTests
{
    [Fact]
    public unsafe void The_shipped_fonts_draw_every_character_of_the_game_s_texts()
    {
        // Kept as an array because glyph i is read below as the answer for codepoints[i].
        var codepoints = TextCodepoints.Collect([typeof(GameSetup).Assembly]).ToArray();
        var drawable = new HashSet<int>();
        foreach (var name in (string[])["DejaVuSans.ttf", "DroidSansFallbackFull.ttf"])
        {
            using var font = FontFile.Open(FontPath(name), out var error);
            Assert.True(font is not null, $"{name}: {error}");
            var glyphs = font.Rasterise(FontSet.SmallSize, codepoints);
            Assert.True(glyphs is not null, $"{name} gave no glyphs.");
            for (int i = 0; i < codepoints.Length; i++)
            {
                // A positive advance counts as having the character; the set gathers over both
                // fonts, so either one is enough.
                if (FontSet.AdvanceOf(glyphs[i]) > 0)
                    drawable.Add(codepoints[i]);
            }
            // The glyphs are unmanaged memory, so each round must free its own.
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }

        var missing = codepoints.Where(c => !drawable.Contains(c)).Select(c => $"U+{c:X4} '{char.ConvertFromUtf32(c)}'").ToList();
        Assert.True(missing.Count == 0, $"No shipped font has {missing.Count} of the game's characters: {string.Join(", ", missing)}");
        // Printable ASCII is collected in any case, so this Chinese character shows that the
        // literals were really read.
        Assert.Contains('阳', drawable);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("zeros")]
    public void A_font_file_that_is_missing_or_not_a_font_is_refused_with_a_reason(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("lawn-font-");
        try
        {
            var path = Path.Combine(folder.FullName, "font.ttf");
            // For "missing" neither branch writes, so the path names no file.
            if (damage == "empty")
                File.WriteAllBytes(path, []);
            else if (damage == "zeros")
                File.WriteAllBytes(path, new byte[64]);

            using var font = FontFile.Open(path, out var error);

            Assert.Null(font);
            Assert.False(string.IsNullOrWhiteSpace(error));
        }
        finally
        {
            // The font's using ends with the try block, so an opened file is closed before its
            // folder goes.
            folder.Delete(recursive: true);
        }
    }

    private static string FontPath(string name)
    {
        // Climbs from the test output until a folder holds Game.sln; root turns null once the
        // drive's top is passed.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Game.sln")))
            root = root.Parent;
        Assert.True(root is not null, $"Game.sln not found above {AppContext.BaseDirectory}.");
        return Path.Combine(root.FullName, "src", "Game", "Content", "Fonts", name);
    }
}
