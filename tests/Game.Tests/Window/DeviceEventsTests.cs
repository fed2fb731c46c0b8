using Platform.RaylibHost;

namespace Game.Tests;

/// <summary>The window's buttons and keys as the game sees them, from the presses and releases the window library reports.</summary>
public class DeviceEventsTests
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
        var queue = new ChangeQueue(3);
        var frames = events.Split('|');
        var shown = new System.Text.StringBuilder();
        for (int f = 0; f < frames.Length; f++)
        {
            foreach (char e in frames[f].Where(c => c is 'P' or 'R'))
                queue.Note(1, e == 'P');
            shown.Append(queue.Next(1, library[f] == '1') ? '1' : '0');
        }
        Assert.Equal(seen, shown.ToString());
    }

    [Fact]
    public void Buttons_keep_their_own_changes_and_a_flood_gives_way_to_the_library_s_state()
    {
        var queue = new ChangeQueue(3);
        queue.Note(1, true);
        queue.Note(1, false);
        Assert.False(queue.Next(0, false));
        Assert.True(queue.Next(1, false));
        Assert.False(queue.Next(1, false));

        // More changes in one frame than a person makes are dropped, and the button reads as the library keeps it.
        for (int i = 0; i <= ChangeQueue.MaxWaiting; i++)
            queue.Note(2, i % 2 == 0);
        Assert.True(queue.Next(2, true));
        Assert.False(queue.Next(2, false));

        // Codes outside the device's are passed over.
        queue.Note(7, true);
        queue.Note(-1, true);
        Assert.False(queue.Next(7, false));
    }

    [Fact]
    public void The_shipped_window_library_s_callback_setters_are_found_and_check_out_against_its_exports()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var setters = DeviceEvents.FindSetters();
        Assert.NotNull(setters);
        Assert.NotEqual(setters.Value.Buttons, setters.Value.Keys);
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
            File.WriteAllBytes(cut, File.ReadAllBytes(library)[..4096]);
            string[] names = ["glfwSetMouseButtonCallback"];
            Assert.Empty(ElfSymbols.Functions(text, names));
            Assert.Empty(ElfSymbols.Functions(cut, names));
            Assert.Empty(ElfSymbols.Functions(Path.Combine(dir.FullName, "missing.so"), names));
            Assert.Single(ElfSymbols.Functions(library, names));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
