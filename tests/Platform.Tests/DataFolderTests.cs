/*
 * Checks how the save folder is chosen from HOME and XDG_DATA_HOME, and how a DataStore behaves
 * when it has no folder it can use. Each case works under its own temporary root, which the
 * constructor makes and Dispose removes. The environment belongs to the whole process, so the old
 * values are kept in fields and put back afterwards. The last test closes a folder by mode or
 * owner and opens the store from inside Unprivileged.Run.
 */
namespace Platform.Tests;

/// <summary>Where the saves go, from the environment; never the current folder.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "lawn-home-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read by the field initialisers before a test changes anything; null means the variable was
    /// not set, and writing null back removes it again.
    /// </summary>
    private readonly string? home = Environment.GetEnvironmentVariable("HOME");
    private readonly string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    /// <summary>
    /// Only "home" is made; "xdg" and "missing" do not exist when a case starts.
    /// </summary>
    public DataFolderTests() => Directory.CreateDirectory(Path.Combine(root, "home"));

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("HOME", home);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData("xdg", "home", "xdg/sunlawn")]
    [InlineData("", "home", "home/.local/share/sunlawn")]
    [InlineData("relative/xdg", "home", "home/.local/share/sunlawn")]
    [InlineData("xdg", "missing", "xdg/sunlawn")]
    [InlineData("", "missing", null)]
    public void The_per_user_data_folder_follows_the_base_directory_rules(string xdgUnderRoot, string homeUnderRoot, string? expected)
    {
        // An empty string unsets the variable, a relative path is passed on as it stands, and
        // "xdg" becomes a full path under the root.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgUnderRoot.Length == 0 ? null
            : Path.IsPathRooted(xdgUnderRoot) || xdgUnderRoot.StartsWith("relative") ? xdgUnderRoot : Path.Combine(root, xdgUnderRoot));
        Environment.SetEnvironmentVariable("HOME", Path.Combine(root, homeUnderRoot));

        var folder = DataFolder.ForUser("sunlawn", out var problem);

        if (expected is null)
        {
            Assert.Null(folder);
            Assert.Contains("No folder for saves", problem);
            // A home that does not exist must not be created as a side effect.
            Assert.False(Directory.Exists(Path.Combine(root, homeUnderRoot)));
        }
        else
        {
            Assert.Equal(Path.Combine(root, expected), folder);
            // For "xdg/sunlawn" neither level existed before, so ForUser has to create both.
            Assert.True(Directory.Exists(folder));
        }
        Assert.False(Directory.Exists("sunlawn"));
    }

    [Fact]
    public void With_no_folder_nothing_is_read_and_every_write_fails_with_the_reason()
    {
        // The bare file name would resolve against the current folder, so the last assertion
        // catches a write that ignores the missing folder.
        var store = DataStore.Unavailable("No folder for saves.");

        Assert.Null(store.ReadText("money.Qdv"));
        Assert.False(store.Exists("money.Qdv"));
        var e = Assert.Throws<IOException>(() => store.WriteText("money.Qdv", "{}"));
        Assert.Equal("No folder for saves.", e.Message);
        Assert.False(File.Exists("money.Qdv"));
    }

    /// <summary>
    /// A save folder that exists but cannot be listed, as mode 000 or another user's private folder is
    /// to an unprivileged player: nothing is read or written, and the store says why instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0b000_000_000, 0u)]
    [InlineData(0b111_000_000, 4242u)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_folder_that_cannot_be_listed_is_an_unusable_store_not_a_crash(int mode, uint owner)
    {
        var folder = Path.Combine(root, "sunlawn");
        Directory.CreateDirectory(folder);
        // A cut-off temporary file beside a whole one; both must still be there at the end,
        // neither cleaned up nor renamed.
        File.WriteAllText(Path.Combine(folder, "money.Qdv.tmp"), "{ \"Mo");
        File.WriteAllText(Path.Combine(folder, "money.Qdv"), "{ \"Money\": 5 }");
        // Giving the folder to another user needs root's rights. Mode 000 shuts everyone out; mode
        // 700 with owner 4242 shuts out everyone but that user.
        Chown(folder, owner);
        File.SetUnixFileMode(folder, (UnixFileMode)mode);
        DataStore? store = null;
        try
        {
            Unprivileged.Run(() =>
            {
                // The check is honest only where the kernel refuses this user the folder.
                Assert.Throws<UnauthorizedAccessException>(() => Directory.GetFileSystemEntries(folder));
                store = new DataStore(folder);
                Assert.False(store.IsAvailable);
                Assert.Null(store.ReadText("money.Qdv"));
                Assert.Throws<IOException>(() => store.WriteText("money.Qdv", "{}"));
            });
        }
        finally
        {
            // Reopened even after a failed assertion, so that the listing below and the recursive
            // delete in Dispose can get in.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Assert.Contains(folder, store!.UnavailableReason);
        Assert.Equal(["money.Qdv", "money.Qdv.tmp"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    private static void Chown(string path, uint owner)
    {
        using var chown = System.Diagnostics.Process.Start("chown", [owner.ToString(System.Globalization.CultureInfo.InvariantCulture), path])!;
        chown.WaitForExit();
        // A refused chown fails the test here, before the folder's state is relied on.
        Assert.Equal(0, chown.ExitCode);
    }
}
