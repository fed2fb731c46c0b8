using System.Reflection;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Game.Tests.Save;

/// <summary>
/// One bad save file, of whatever kind, costs the player nothing else: the game starts, the bad file is
/// kept aside (or, for a value no run can make, only that field is refused), and every other file is
/// loaded and written back by the first autosave exactly as it was.
/// </summary>
public sealed class BadFileTests : IDisposable
{
    public enum Damage
    {
        DuplicateKey,
        Oversized,
        NamedPipe,
        Folder,
        NonFiniteFloat,
        EnumOutOfRange,
    }

    private static readonly (string File, Type Record)[] Nine =
    [
        ("player.Qdv", typeof(PlayerData)),
        ("level.Qdv", typeof(LevelData)),
        ("money.Qdv", typeof(MoneyData)),
        ("prop.Qdv", typeof(PropData)),
        ("techTree.Qdv", typeof(TechTreeDate)),
        ("promptShow.Qdv", typeof(PromptShowData)),
        ("customizeLevelSettings.Qdv", typeof(CustomizeLevelSettingsData)),
        ("IAmZombie_CustomizeLevelSettings.Qdv", typeof(IAmZombie_CustomizeLevelData)),
        ("KnockOnTheJar.Qdv", typeof(KnockOnTheJarData)),
    ];

    public void Dispose() => NewGame.Reset();

    /// <summary>Every file with every kind of damage; an out-of-range enumeration only where the record holds one.</summary>
    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var (file, record) in Nine)
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                if (damage != Damage.EnumOutOfRange || FirstField(record, IsEnumField) != null)
                    cases.Add(file, damage);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_file_is_kept_aside_or_refused_field_by_field_and_the_others_are_untouched(string file, Damage damage)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        var record = Nine.Single(n => n.File == file).Record;
        var good = new Dictionary<string, string>();
        foreach (var (name, type) in Nine.Where(n => n.File != file))
        {
            good[name] = Json.Serialize(SaveRecords.Distinct(type));
            host.Data.WriteText(name, good[name]);
        }
        var start = JsonNode.Parse(Json.Serialize(Saving(record)))!.AsObject();
        var (badText, refused) = Spoil(host.Data, file, record, damage);

        host.LoadScene(TitleScene.Name);
        host.RunFrame();
        var save = SaveRoot.Find()!;
        // The customise settings are read only by their screen's load button.
        if (file == SaveData.CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME && refused is null)
            Assert.Throws<InvalidDataException>(save.LoadCustomizeLevelSettingsData);
        else if (file == SaveData.CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME)
            save.LoadCustomizeLevelSettingsData();
        host.Data.Flush();

        foreach (var (name, text) in good)
            Assert.True(text == File.ReadAllText(host.Data.PathOf(name)), $"{name} changed on disk");
        var aside = Directory.GetFileSystemEntries(host.Data.Folder, file + ".damaged-*");
        var loaded = JsonNode.Parse(Json.Serialize(Saving(record)))!.AsObject();
        if (refused is null)
        {
            var kept = Assert.Single(aside);
            if (badText != null)
                Assert.Equal(badText, File.ReadAllText(kept));
            Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains(Path.GetFileName(kept)));
            Assert.Equal(start.ToJsonString(), loaded.ToJsonString());
        }
        else
        {
            Assert.Empty(aside);
            Assert.Single(host.Log, e => e.Message.Contains($"{refused.Name} = ") && e.Message.Contains("not a value the game can have"));
            // That field keeps its start value; every other field was read.
            var expected = JsonNode.Parse(Json.Serialize(SaveRecords.Distinct(record)))!.AsObject();
            expected[refused.Name] = refused.Name == nameof(TechTreeDate.PaidPlants) ? PaidByFlags(expected) : start[refused.Name]!.DeepClone();
            Assert.Equal(expected.ToJsonString(), loaded.ToJsonString());
        }
        // Whatever the autosave now writes reads back.
        foreach (var name in Directory.GetFiles(host.Data.Folder, "*.Qdv"))
            Assert.NotNull(JsonNode.Parse(File.ReadAllText(name)));
    }

    /// <summary>Numbers of the right type that no run can reach are refused one field at a time; the rest of the file is read.</summary>
    [Theory]
    [InlineData("money.Qdv", "Money", -1L)]
    [InlineData("techTree.Qdv", "HasUsedSciencePoint", -3L)]
    [InlineData("techTree.Qdv", "TotalSciencePoint", -1L)]
    [InlineData("techTree.Qdv", "ResetTimes", -1L)]
    [InlineData("techTree.Qdv", "AD1_3_Obtain_Sciences", 6L)]
    [InlineData("techTree.Qdv", "AD2_12_Obtain_Sciences", (long)int.MaxValue)]
    [InlineData("techTree.Qdv", "AD1_1_Obtain_Sciences", -1L)]
    public void A_number_no_run_can_reach_is_refused_and_the_rest_of_the_file_is_read(string file, string member, long value)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        var text = file == "money.Qdv"
            ? $"{{ \"{member}\": {value} }}"
            : $"{{ \"AD1_2_Obtain_Sciences\": 4, \"AD2_11_Obtain_Sciences\": {int.MaxValue}, \"{member}\": {value}, \"IsWallnutCanUse\": true }}";
        host.Data.WriteText(file, text);

        host.LoadScene(TitleScene.Name);

        Assert.Single(host.Log, e => e.Message.Contains($"{member} = {value}") && e.Message.Contains("not a value the game can have"));
        Assert.Empty(Directory.GetFileSystemEntries(host.Data.Folder, file + ".damaged-*"));
        var stored = JsonNode.Parse(Json.Serialize<object>(file == "money.Qdv" ? SaveData.SavingMoneyData() : SaveData.SavingTechTreeDate()))!.AsObject();
        Assert.Equal(0, stored[member]!.GetValue<int>());
        if (file == "techTree.Qdv")
        {
            Assert.Equal(4, SciencePoint.AD1_2_Obtain_Sciences);
            Assert.True(TechTreeStaticManager.IsWallnutCanUse);
            SciencePoint.TotalSciencePointNumber();
            Assert.Equal(4, SciencePoint.TotalSciencePoint);
        }
    }

    /// <summary>Puts the damage in place; returns the text left in the file (none for a pipe or folder) and the one field to refuse, if any.</summary>
    private static (string? Text, FieldInfo? Refused) Spoil(DataStore data, string file, Type record, Damage damage)
    {
        var path = data.PathOf(file);
        var members = JsonNode.Parse(Json.Serialize(SaveRecords.Distinct(record)))!.AsObject();
        var first = record.GetFields()[0];
        string text;
        FieldInfo? refused = null;
        switch (damage)
        {
            case Damage.NamedPipe:
                MakeFifo(path);
                return (null, null);
            case Damage.Folder:
                Directory.CreateDirectory(path);
                return (null, null);
            case Damage.DuplicateKey:
                text = "{\n  \"" + first.Name + "\": " + members[first.Name]!.ToJsonString() + "," + members.ToJsonString()[1..];
                break;
            case Damage.Oversized:
                var whole = members.ToJsonString();
                text = whole[..^1] + new string(' ', DataStore.MaxReadBytes) + "}";
                break;
            case Damage.NonFiniteFloat:
                refused = FirstField(record, f => f.FieldType == typeof(float));
                // With no float field, the number lands in a field of another type: the file is damaged.
                members[(refused ?? first).Name] = JsonValue.Create(1e39);
                text = members.ToJsonString();
                break;
            default:
                refused = FirstField(record, IsEnumField)!;
                members[refused.Name] = refused.FieldType.IsEnum ? JsonValue.Create(9999) : new JsonArray(JsonValue.Create(1), JsonValue.Create(9999));
                text = members.ToJsonString();
                break;
        }
        File.WriteAllText(path, text);
        return (text, refused);
    }

    /// <summary>A paid list that cannot be read is taken as missing: every plant the file holds open counts as bought with points.</summary>
    private static JsonArray PaidByFlags(JsonObject tree) =>
        new([.. Enum.GetValues<PlantType>()
            .Where(k => TechFlags.IsBoughtWithPoints(k) && tree[$"Is{k}CanUse"]?.GetValue<bool>() == true)
            .Select(k => JsonValue.Create((int)k))]);

    private static FieldInfo? FirstField(Type record, Func<FieldInfo, bool> match) => record.GetFields().FirstOrDefault(match);

    private static bool IsEnumField(FieldInfo f) =>
        f.FieldType.IsEnum || (f.FieldType.IsGenericType && f.FieldType.GetGenericArguments()[0].IsEnum);

    /// <summary>The record as the live statics would be saved now.</summary>
    private static object Saving(Type record) =>
        typeof(SaveData).GetMethods().Single(m => m.IsStatic && m.ReturnType == record).Invoke(null, null)!;

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo") { ArgumentList = { path } })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
