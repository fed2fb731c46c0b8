using System.Text;

namespace Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DataStore store = new(Path.Combine(Path.GetTempPath(), "lawn-store-" + Guid.NewGuid().ToString("N")));

    public void Dispose() => Directory.Delete(store.Folder, recursive: true);

    [Fact]
    public void An_interrupted_write_leaves_the_old_file_whole_and_no_temporary_behind()
    {
        store.WriteText("level.json", "{ \"won\": true }");
        Assert.Throws<IOException>(() => store.WriteAtomic("level.json", s =>
        {
            s.Write(Encoding.UTF8.GetBytes("{ \"wo"));
            throw new IOException("power cut");
        }));
        Assert.Equal("{ \"won\": true }", store.ReadText("level.json"));
        Assert.Single(Directory.GetFiles(store.Folder));
    }

    [Fact]
    public void Text_round_trips_and_a_missing_file_reads_as_none()
    {
        store.WriteText("options.json", "音量 0.5");
        Assert.Equal("音量 0.5", store.ReadText("options.json"));
        Assert.Null(store.ReadText("absent.json"));
        store.Delete("options.json");
        Assert.False(store.Exists("options.json"));
    }

    [Theory]
    [InlineData("../escape.json")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("")]
    public void Names_that_are_paths_are_refused(string name) => Assert.Throws<ArgumentException>(() => store.WriteText(name, "x"));

    [Fact]
    public void A_damaged_file_can_be_moved_aside()
    {
        store.WriteText("money.json", "{{{");
        var aside = store.MoveAside("money.json", "damaged-20261226-101500");
        Assert.False(store.Exists("money.json"));
        Assert.Equal("{{{", store.ReadText(aside));
    }

    [Fact]
    public void Json_is_pretty_and_keeps_declared_field_names_and_order()
    {
        var text = Json.Serialize(new Record { nowHP = 3, IsWin = true, Name = "豌豆" });
        Assert.Contains("\n", text);
        Assert.True(text.IndexOf("\"nowHP\"") < text.IndexOf("\"IsWin\""));
        Assert.Contains("豌豆", text);
        Assert.Equal(3, Json.Deserialize<Record>(text)!.nowHP);
    }

    public sealed class Record
    {
        public int nowHP;
        public bool IsWin;
        public string Name = "";
    }
}
