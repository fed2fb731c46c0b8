using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// Writes a record as pretty-printed JSON to a named file in the player's data folder and reads it back.
/// A write goes to a temporary file first, so a crash mid-save leaves the old file whole. A file that no
/// longer parses is kept beside the new one under a dated name rather than lost to the next save.
/// </summary>
public static class SaveSystem
{
    private const string FailureFormat = "Failed to save date to :{0}. \n{1}. ";

    public static void SaveByJson<T>(string SaveFileName, T Date)
    {
        var data = Engine.Current.Data;
        var path = data.PathOf(SaveFileName);
        try
        {
            data.WriteText(SaveFileName, Json.Serialize(Date));
        }
        catch (Exception e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, FailureFormat, path, e.Message));
            throw;
        }
        Log.Info("Successfully saved data to : " + path);
    }

    /// <summary>Reads a file into a fresh record; members the file lacks keep their record defaults.</summary>
    public static T LoadByJson<T>(string SaveFileName) where T : new() => LoadByJson(SaveFileName, new T());

    /// <summary>
    /// Reads a file over <paramref name="baseline"/>: a member the file lacks keeps the baseline's value, so
    /// an old or trimmed file never grants what the live state does not already hold.
    /// </summary>
    public static T LoadByJson<T>(string SaveFileName, T baseline)
    {
        var data = Engine.Current.Data;
        var path = data.PathOf(SaveFileName);
        string? text;
        try
        {
            text = data.ReadText(SaveFileName);
        }
        catch (Exception e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, FailureFormat, path, e.Message));
            throw;
        }
        if (text == null)
        {
            // A file not written yet is the normal state of a new game, not a fault.
            Log.Warning(string.Format(CultureInfo.InvariantCulture, FailureFormat, path, "The file does not exist"));
            throw new FileNotFoundException("The file does not exist.", path);
        }
        try
        {
            return Merge(text, baseline);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, FailureFormat, path, e.Message));
            KeepDamaged(data, SaveFileName);
            throw new InvalidDataException($"'{SaveFileName}' is damaged.", e);
        }
    }

    public static void DeleSaveFile(string SaveFileName)
    {
        var data = Engine.Current.Data;
        try
        {
            data.Delete(SaveFileName);
        }
        catch (Exception e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, FailureFormat, data.PathOf(SaveFileName), e.Message));
            throw;
        }
    }

    /// <summary>The name a damaged file is kept under: its own name with the time it was last written.</summary>
    public static string DamagedName(string SaveFileName, DateTime writtenUtc) =>
        $"{SaveFileName}.damaged-{writtenUtc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";

    private static T Merge<T>(string text, T baseline)
    {
        var stored = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The file does not hold a JSON object.");
        var merged = JsonNode.Parse(Json.Serialize(baseline))!.AsObject();
        foreach (var (name, value) in stored)
        {
            // A member that is absent, unknown or null leaves the baseline's value in place.
            if (value is not null && merged.ContainsKey(name))
                merged[name] = value.DeepClone();
        }
        return Json.Deserialize<T>(merged.ToJsonString()) ?? throw new JsonException("The file holds null.");
    }

    private static void KeepDamaged(DataStore data, string SaveFileName)
    {
        try
        {
            var written = File.GetLastWriteTimeUtc(data.PathOf(SaveFileName));
            var aside = DamagedName(SaveFileName, written);
            for (int n = 2; data.Exists(aside); n++)
                aside = DamagedName(SaveFileName, written) + "-" + n.ToString(CultureInfo.InvariantCulture);
            var kept = data.MoveAside(SaveFileName, aside[(SaveFileName.Length + 1)..]);
            Log.Error($"The damaged file '{SaveFileName}' is kept as '{kept}'; its record starts from its defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged file '{SaveFileName}' could not be kept aside: {e.Message}");
        }
    }
}
