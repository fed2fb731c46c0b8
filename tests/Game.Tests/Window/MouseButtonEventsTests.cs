/*
 * Feeds scripted presses and releases to MouseButtonEvents and compares its answers, frame by
 * frame, with the state the library would report. The waiting changes are static state, so the
 * tests that note any clear them at the start and at the end. The remaining tests check the lookup
 * of the native callback setter and the ELF symbol reader under it.
 */
using Platform.RaylibHost;

namespace Game.Tests;

/// <summary>The window's mouse buttons as the game sees them, from the presses and releases the window library reports.</summary>
public class MouseButtonEventsTests
{
    // Each frame's events, "|" between frames (P a press, R a release), the library's state at each frame
    // ("1" down) and what the game sees.
    [Theory]
    [InlineData("P|-|R|-", "1100", "1100")]
    [InlineData("PR|-|-", "000", "100")]
    [InlineData("PRPR|-|-|-|-", "00000", "10100")]
    [InlineData("RP|-|-", "111", "011")]
    [InlineData("-|PR|P|R|-", "00100", "01010")]
    public void Each_change_is_seen_for_a_frame_in_the_order_it_came(string events, string library, string seen)
    {
        MouseButtonEvents.Clear();
        var frames = events.Split('|');
        var shown = new System.Text.StringBuilder();
        for (int f = 0; f < frames.Length; f++)
        {
            // A "-" frame notes nothing. In "-|PR|P|R|-" the second frame queues two changes and
            // shows only the press; the release waits for the third frame and is shown there
            // although the library already reads down.
            foreach (char e in frames[f].Where(c => c is 'P' or 'R'))
                MouseButtonEvents.Note(0, e == 'P');
            // Asked once a frame, because each call uses up one waiting change; the library's
            // state counts only when none waits.
            shown.Append(MouseButtonEvents.IsDown(0, library[f] == '1') ? '1' : '0');
        }
        Assert.Equal(seen, shown.ToString());
        MouseButtonEvents.Clear();
    }

    [Fact]
    public void Buttons_keep_their_own_changes_and_a_flood_gives_way_to_the_library_s_state()
    {
        MouseButtonEvents.Clear();
        MouseButtonEvents.Note(1, true);
        MouseButtonEvents.Note(1, false);
        // Button 0 has no change of its own, so it follows the library even while button 1 has two
        // waiting.
        Assert.False(MouseButtonEvents.IsDown(0, false));
        Assert.True(MouseButtonEvents.IsDown(1, false));
        Assert.False(MouseButtonEvents.IsDown(1, false));

        // Seventeen changes in one frame are not a player's clicks.
        for (int i = 0; i < 17; i++)
            MouseButtonEvents.Note(2, i % 2 == 0);
        Assert.True(MouseButtonEvents.IsDown(2, true));
        Assert.False(MouseButtonEvents.IsDown(2, false));
        MouseButtonEvents.Note(7, true);
        MouseButtonEvents.Clear();
    }

    [Fact]
    public void The_shipped_window_library_s_button_callback_setter_is_found_and_checks_out_against_its_exports()
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
            return;
        Assert.NotNull(MouseButtonEvents.FindSetCallback());
    }

    [Fact]
    public void Files_that_are_not_a_whole_elf_object_give_no_symbols()
    {
        var dir = Directory.CreateTempSubdirectory("lawn-elf-");
        try
        {
            var text = Path.Combine(dir.FullName, "text.so");
            File.WriteAllText(text, "not a library");
            var cut = Path.Combine(dir.FullName, "cut.so");
            var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
            // Keeps the real file's opening bytes, so unlike the text file this one starts as an
            // ELF object and ends too soon.
            File.WriteAllBytes(cut, File.ReadAllBytes(library)[..4096]);
            string[] names = ["glfwSetMouseButtonCallback"];
            Assert.Empty(ElfSymbols.Functions(text, names));
            Assert.Empty(ElfSymbols.Functions(cut, names));
            Assert.Empty(ElfSymbols.Functions(Path.Combine(dir.FullName, "missing.so"), names));
            // The same name is found in the whole library, which shows that the empty results
            // above come from the files and not from the name.
            Assert.Single(ElfSymbols.Functions(library, names));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
