/*
 * Drives SaveData against a headless host's data folder and checks what reaches the disk and what
 * comes back into the game's statics. Those statics are shared by the whole process, so each test
 * calls NewGame.Reset before it acts and Dispose resets again afterwards. Some tests call SaveData
 * on a bare component; the others load the title scene, which reads the files, and then advance
 * frames so that the autosave writes. The round trip takes its cases from Files and finds the
 * matching SaveData methods by reflection, through Operations and SaveName.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Game.Tests.Save;

/// <summary>The nine save files: their names, fields and order, the round trip, the start-up load and the autosave.</summary>
public sealed class SaveFileTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Each row gives a file name, its record type and the number of members its JSON must have. A
    /// field added to a record fails the round trip until the count here is raised.
    /// </summary>
    public static TheoryData<string, Type, int> Files => new()
    {
        { "player.Qdv", typeof(PlayerData), 3 },
        { "level.Qdv", typeof(LevelData), 104 },
        { "money.Qdv", typeof(MoneyData), 1 },
        { "prop.Qdv", typeof(PropData), 10 },
        { "techTree.Qdv", typeof(TechTreeDate), 262 }, // with the two lists of what was paid for
        { "promptShow.Qdv", typeof(PromptShowData), 15 },
        { "customizeLevelSettings.Qdv", typeof(CustomizeLevelSettingsData), 28 },
        { "IAmZombie_CustomizeLevelSettings.Qdv", typeof(IAmZombie_CustomizeLevelData), 12 },
        { "KnockOnTheJar.Qdv", typeof(KnockOnTheJarData), 10 },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_file_round_trips_field_for_field_in_declared_order(string file, Type record, int fields)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        var save = new GameObject("Saver").AddComponent<SaveData>();
        var ops = Operations(record);

        var stored = SaveRecords.Distinct(record);
        // Loading is static and spreads the record over the game's statics; Saving, further down,
        // gathers them into a record again. Both are invoked on null for that reason, while Save
        // and Load need the component.
        ops.Loading.Invoke(null, [stored]);
        ops.Save.Invoke(save, null);
        // Clears the statics between save and load. Without this the values that Loading put there
        // would still be in place, and a Load that read nothing would pass.
        NewGame.Reset();
        ops.Load.Invoke(save, null);
        var back = ops.Saving.Invoke(null, null)!;

        var text = host.Data.ReadText(file)!;
        var json = JsonNode.Parse(text)!.AsObject();
        Assert.Equal(fields, json.Count);
        // Compares the names as a sequence, so a member written out of order fails just as a
        // renamed one does.
        Assert.Equal(record.GetFields().Select(f => f.Name), json.Select(m => m.Key));
        Assert.Contains("\n  \"", text);
        // Comparing the JSON text covers the fields and the contents of their lists without the
        // records needing an equality of their own.
        Assert.Equal(Json.Serialize(stored), Json.Serialize(back));
    }

    [Fact]
    public void A_new_game_starts_from_the_defaults_and_the_first_frame_writes_the_six_progress_files()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(TitleScene.Name);
        host.RunFrame();

        // Eight lines carry the failure prefix here although the next check finds nothing at error
        // level. The prefix alone therefore does not mean a failed write, which is why the failure
        // tests below filter by level too.
        Assert.Equal(8, host.Log.Count(e => e.Message.StartsWith("Failed to save date to :")));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
        foreach (var file in (string[])["level.Qdv", "money.Qdv", "player.Qdv", "prop.Qdv", "techTree.Qdv", "promptShow.Qdv"])
            Assert.True(host.Data.Exists(file), file);
        foreach (var file in (string[])["customizeLevelSettings.Qdv", "IAmZombie_CustomizeLevelSettings.Qdv", "KnockOnTheJar.Qdv"])
            Assert.False(host.Data.Exists(file), file);
        Assert.Equal("{\n  \"Money\": 0\n}", host.Data.ReadText("money.Qdv")!.ReplaceLineEndings("\n"));
        var tech = Json.Deserialize<TechTreeDate>(host.Data.ReadText("techTree.Qdv")!)!;
        // Picks the unlock flags by the ending of their names, so a field ending in CanUse must be
        // a bool or the cast throws. The expected two come in declaration order.
        var unlocked = typeof(TechTreeDate).GetFields().Where(f => f.Name.EndsWith("CanUse") && (bool)f.GetValue(tech)!).Select(f => f.Name);
        Assert.Equal(["IsSunFlowerCanUse", "IsPeaShooterCanUse"], unlocked);
        var prop = Json.Deserialize<PropData>(host.Data.ReadText("prop.Qdv")!)!;
        // PropData's own defaults own these five props, so this shows that starting without a prop
        // file does not hand them out.
        Assert.False(prop.IsGlovelBuy || prop.IsMirrorBuy || prop.IsHammerBuy || prop.IsWateringCanBuy || prop.IsClockBuy);
        Assert.Equal(NowDifficulty.Easy, LevelStaticManager.levelNowDifficulty);
    }

    [Fact]
    public void Progress_saved_in_one_run_is_there_in_the_next()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lawn-save-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first host before the second one opens the same folder.
            using (var first = new HeadlessHost(GameSetup.Install, seed: 7, dataFolder: folder))
            {
                NewGame.Reset();
                first.LoadScene(TitleScene.Name);
                FinishLevelStaticManager.AD1_1_Win = true;
                MoneySystem.Money = 320;
                PromptShowSystem.TechDetailPrompt = true;
                SciencePoint.AD1_1_Obtain_Sciences = 4;
                // Set as a counterexample: the second run expects this list to be empty, so the
                // save on quit does not carry it over.
                KnockOnTheJarManager.Tombstones = [true, false];
                // Inside the autosave's three seconds: only the save on quit keeps these.
                SaveRoot.SaveOnQuit();
            }
            using var second = new HeadlessHost(GameSetup.Install, seed: 7, dataFolder: folder);
            // Wipes what the first run left in the statics, so the values checked below can come
            // only from the folder.
            NewGame.Reset();
            second.LoadScene(TitleScene.Name);

            Assert.True(FinishLevelStaticManager.AD1_1_Win);
            Assert.Equal(320, MoneySystem.Money);
            Assert.True(PromptShowSystem.TechDetailPrompt);
            Assert.Equal(4, SciencePoint.AD1_1_Obtain_Sciences);
            Assert.Empty(KnockOnTheJarManager.Tombstones);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_with_its_time_and_the_other_files_still_load()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // Cut off inside the word true, so the text cannot be parsed as JSON.
        const string damaged = "{ \"Finish_AD1_1\": tru";
        host.Data.WriteText("level.Qdv", damaged);
        // Taken before the scene loads, because the name of the kept copy is built from this time
        // and the autosave later puts a new file under the old name.
        var written = File.GetLastWriteTimeUtc(host.Data.PathOf("level.Qdv"));
        host.Data.WriteText("money.Qdv", "{ \"Money\": 42 }");
        host.Data.WriteText("KnockOnTheJar.Qdv", "{ \"Tombstones\": [true] }");

        host.LoadScene(TitleScene.Name);
        host.RunFrame();

        Assert.Equal(42, MoneySystem.Money);
        Assert.Equal([true], KnockOnTheJarManager.Tombstones);
        // The level record falls back to its start values, while money and tombstones above come
        // from their intact files.
        Assert.False(FinishLevelStaticManager.AD1_1_Win);
        var aside = SaveSystem.DamagedName("level.Qdv", written);
        Assert.Equal(damaged, host.Data.ReadText(aside));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains(aside));
        // The autosave writes a fresh level file beside the kept one.
        Assert.False(Json.Deserialize<LevelData>(host.Data.ReadText("level.Qdv")!)!.Finish_AD1_1);
        Assert.Equal(42, Json.Deserialize<MoneyData>(host.Data.ReadText("money.Qdv")!)!.Money);
    }

    [Fact]
    public void A_file_that_an_editor_saved_with_a_byte_order_mark_is_read_as_it_stands()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        byte[] mark = [0xEF, 0xBB, 0xBF];
        // Written as raw bytes so that the mark is certain to stand before the JSON text.
        File.WriteAllBytes(host.Data.PathOf("money.Qdv"), [.. mark, .. System.Text.Encoding.UTF8.GetBytes("{\n  \"Money\": 42\n}")]);
        File.WriteAllBytes(host.Data.PathOf("level.Qdv"), [.. mark, .. System.Text.Encoding.UTF8.GetBytes("{ \"Finish_AD1_1\": true }")]);

        host.LoadScene(TitleScene.Name);
        host.RunFrame();

        Assert.Equal(42, MoneySystem.Money);
        Assert.True(FinishLevelStaticManager.AD1_1_Win);
        // A file taken for damaged would have been set aside under such a name, so an empty result
        // shows that the mark did not count as damage.
        Assert.Empty(Directory.GetFileSystemEntries(host.Data.Folder, "*.damaged-*"));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_member_missing_from_a_file_grants_nothing_and_fixed_members_are_ignored()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // IsShavelCanUse is stored here against its fixed value and must be ignored, while
        // PropKind 2 must arrive as Mirror. The five props left out would be owned if PropData's
        // defaults filled the gaps.
        host.Data.WriteText("prop.Qdv", "{ \"IsShavelCanUse\": false, \"PropKind\": 2, \"IsScissorsBuy\": true }");
        host.Data.WriteText("techTree.Qdv", "{ \"IsSunFlowerCanUse\": true, \"NowSciencePoint\": 3 }");
        host.Data.WriteText("promptShow.Qdv", "{ \"CdShowDetailPrompt\": true, \"GloveDetailPrompt\": true }");

        host.LoadScene(TitleScene.Name);

        Assert.Equal(ChangePropKind.Mirror, TechTreeStaticManager.PropKind);
        Assert.True(TechTreeStaticManager.IsScissorsBuy);
        Assert.False(TechTreeStaticManager.IsGlovelBuy || TechTreeStaticManager.IsMirrorBuy || TechTreeStaticManager.IsHammerBuy
            || TechTreeStaticManager.IsWateringCanBuy || TechTreeStaticManager.IsClockBuy);
        Assert.True(TechTreeStaticManager.IsShavelCanUse);
        // Missing from the file yet usable, because it is one of the two plants a new game starts
        // with.
        Assert.True(TechTreeStaticManager.IsPeaShooterCanUse);
        Assert.Equal(3, SciencePoint.NowSciencePoint);
        Assert.True(PromptShowSystem.GloveDetailPrompt);
        host.RunFrame();
        var prompts = Json.Deserialize<PromptShowData>(host.Data.ReadText("promptShow.Qdv")!)!;
        // The file said true; the autosave writes the fixed false back over it.
        Assert.False(prompts.CdShowDetailPrompt);
        Assert.True(Json.Deserialize<PropData>(host.Data.ReadText("prop.Qdv")!)!.IsShavelCanUse);
    }

    [Fact]
    public void A_failed_save_is_reported_as_a_failure_and_stops_its_row()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // A folder where the file should be: the write cannot replace it.
        Directory.CreateDirectory(host.Data.PathOf("money.Qdv"));
        var save = new GameObject("Saver").AddComponent<SaveData>();

        Assert.ThrowsAny<Exception>(save.SaveAll);
        // The same failure reaches the caller in two ways: SaveAll throws, while SaveAllOnQuit
        // logs it and returns false.
        Assert.False(save.SaveAllOnQuit());

        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.StartsWith("Failed to save date to :" + host.Data.PathOf("money.Qdv")));
        Assert.DoesNotContain(host.Log, e => e.Message == "Successfully saved data to : " + host.Data.PathOf("money.Qdv"));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.StartsWith("Saving on quit failed"));
        // Level comes before money in the row and player after it, so one exists and the other was
        // not reached.
        Assert.True(host.Data.Exists("level.Qdv"));
        Assert.False(host.Data.Exists("player.Qdv"));
        Assert.Empty(Directory.GetFiles(host.Data.Folder, "*.tmp"));
    }

    [Fact]
    public void An_autosave_that_keeps_failing_says_so_once_and_again_only_when_the_failure_changes_or_clears()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(TitleScene.Name);
        // Counts the error lines for one file. The flush and the delivery come first, so that
        // writes still under way have finished and put their results in the log.
        int Said(string file)
        {
            host.Data.Flush();
            host.Data.DeliverFinished();
            return host.Log.Count(e => e.Level == LogLevel.Error && e.Message.StartsWith("Failed to save date to :" + host.Data.PathOf(file)));
        }
        int Warnings() => host.Log.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Autosave"));

        // A folder where the file should be fails every write of it, as a read-only folder or a full disk does.
        host.Data.Flush();
        // The flush before this lets pending writes end; one finishing later could put the file
        // back where the folder has to go.
        File.Delete(host.Data.PathOf("money.Qdv"));
        Directory.CreateDirectory(host.Data.PathOf("money.Qdv"));
        MoneySystem.Money = 5;
        // Ten seconds hold three autosave periods, so a message repeated on each attempt would be
        // counted more than once.
        host.RunSeconds(10);
        // Tuple items are evaluated from left to right, so Said delivers the finished writes
        // before Warnings counts. Swapping the two could miss a warning.
        Assert.Equal((1, 1), (Said("money.Qdv"), Warnings()));

        // Another file fails first now: that is said once too.
        File.Delete(host.Data.PathOf("level.Qdv"));
        Directory.CreateDirectory(host.Data.PathOf("level.Qdv"));
        // The autosave skips unchanged files, so the level record has to differ before the blocked
        // path is tried at all.
        FinishLevelStaticManager.AD1_1_Win = true;
        host.RunSeconds(10);
        Assert.Equal((1, 1, 2), (Said("level.Qdv"), Said("money.Qdv"), Warnings()));

        Directory.Delete(host.Data.PathOf("level.Qdv"));
        Directory.Delete(host.Data.PathOf("money.Qdv"));
        host.RunSeconds(3.5f);
        // Called for its flush and delivery; the count it returns is not needed here.
        Said("money.Qdv");
        Assert.Single(host.Log, e => e.Level == LogLevel.Info && e.Message.StartsWith("Autosave works again"));
        // The 5 was set while writes were failing, so a failed write must not mark the record as
        // saved, or the autosave would skip it now.
        Assert.Equal(5, Json.Deserialize<MoneyData>(host.Data.ReadText("money.Qdv")!)!.Money);

        // A failure after that is news again.
        File.Delete(host.Data.PathOf("money.Qdv"));
        Directory.CreateDirectory(host.Data.PathOf("money.Qdv"));
        MoneySystem.Money = 6;
        host.RunSeconds(10);
        Assert.Equal((2, 3), (Said("money.Qdv"), Warnings()));
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_old_file_whole()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        var save = new GameObject("Saver").AddComponent<SaveData>();
        FinishLevelStaticManager.AD1_3_Win = true;
        save.SaveLevelDate();
        var before = host.Data.ReadText("level.Qdv");
        // The temporary file cannot be made, as when the disk fills mid-save.
        Directory.CreateDirectory(host.Data.PathOf("level.Qdv") + ".tmp");
        FinishLevelStaticManager.AD1_4_Win = true;

        Assert.ThrowsAny<Exception>(save.SaveLevelDate);
        // AD1_4_Win has changed since the first save, so identical text proves that nothing of the
        // second save reached the file.
        Assert.Equal(before, host.Data.ReadText("level.Qdv"));
    }

    [Fact]
    public void The_autosave_writes_at_creation_on_the_next_frame_then_every_three_seconds_of_game_time_and_skips_unchanged_files()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(TitleScene.Name);
        // Counts finished writes of the money file, after a flush and delivery so that none is
        // still on its way.
        int Saves()
        {
            host.Data.Flush();
            host.Data.DeliverFinished();
            return host.Log.Count(e => e.Message.StartsWith("Successfully saved data to : ") && e.Message.EndsWith("money.Qdv"));
        }

        Assert.Equal(1, Saves());
        MoneySystem.Money = 1;
        host.RunFrame();
        Assert.Equal(2, Saves());
        MoneySystem.Money = 2;
        // The period runs from the frame above: 2.9 seconds stay short of three, and the further
        // 0.2 bring it to 3.1.
        host.RunSeconds(2.9f);
        Assert.Equal(2, Saves());
        host.RunSeconds(0.2f);
        Assert.Equal(3, Saves());
        Assert.Equal(2, Json.Deserialize<MoneyData>(host.Data.ReadText("money.Qdv")!)!.Money);
        // Nothing changed: the next period writes nothing.
        host.RunSeconds(3.1f);
        Assert.Equal(3, Saves());

        MoneySystem.Money = 3;
        Time.TimeScale = 0;
        // With the time scale at 0 the frames advance no game time, so even 400 of them never
        // complete a period.
        host.RunFrames(400);
        Assert.Equal(3, Saves());
        Time.TimeScale = 1;
    }

    /// <summary>
    /// Finds the four SaveData methods that serve one record. The static pair is matched by type:
    /// Saving returns the record and Loading takes it as its sole parameter. The instance pair is
    /// matched by name, so LoadingLevelData leads to LoadLevelData. Single throws when no method
    /// fits or more than one does, so a second static method with the same record type would break
    /// this lookup.
    /// </summary>
    private static (MethodInfo Save, MethodInfo Load, MethodInfo Saving, MethodInfo Loading) Operations(Type record)
    {
        var methods = typeof(SaveData).GetMethods();
        var saving = methods.Single(m => m.IsStatic && m.ReturnType == record);
        var loading = methods.Single(m => m.IsStatic && m.GetParameters() is [{ } p] && p.ParameterType == record);
        var save = methods.Single(m => m.Name == "Save" + saving.Name["Saving".Length..] || m.Name == SaveName(record));
        var load = methods.Single(m => m.Name == "Load" + loading.Name["Loading".Length..]);
        return (save, load, saving, loading);
    }

    /// <summary>
    /// Save names that Operations tries beside the one it derives. Their endings follow no rule
    /// that could be computed from the record: LevelData goes with SaveLevelDate, but TechTreeDate
    /// with SaveTechTreeData.
    /// </summary>
    private static string SaveName(Type record) => record.Name switch
    {
        nameof(LevelData) => "SaveLevelDate",
        nameof(MoneyData) => "SaveMoneyDate",
        nameof(PropData) => "SavePropDate",
        nameof(TechTreeDate) => "SaveTechTreeData",
        nameof(IAmZombie_CustomizeLevelData) => "SaveIAmZombie_CustomizeLevelDate",
        nameof(KnockOnTheJarData) => "SaveKnockOnTheJarDate",
        _ => "",
    };
}
