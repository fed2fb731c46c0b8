using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// Writes a record as pretty-printed JSON to a named file in the player's data folder and reads it back.
/// A write goes to a temporary file first, so a crash mid-save leaves the old file whole. A file that
/// cannot be read back, for whatever reason, is kept beside the new one under a dated name rather than
/// lost to the next save; when even that fails, the file is left alone and never written over this run.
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
            LogFailure(path, e);
            throw;
        }
        Log.Info("Successfully saved data to : " + path);
    }

    /// <summary>The autosave's last failure, as (store, file, error), until a write of that file succeeds.</summary>
    private static (DataStore Data, string Name, string Message)? autosaveFailure;

    /// <summary>
    /// The autosave's way to save a row of files: the texts are made now, on the game's thread, and the
    /// background writer puts them on disk in order, stopping the row at its first failure. Outcomes are
    /// logged as <see cref="SaveByJson"/> logs them, a frame or so later. A file whose text has not
    /// changed since its last save is not written again. A failure that comes back every period (a
    /// read-only folder, a full disk) is logged once, and again only when it changes or clears.
    /// </summary>
    public static void SaveInBackground(IReadOnlyList<(string SaveFileName, string Text)> row)
    {
        var data = Engine.Current.Data;
        data.WriteLater(row, (name, failure) =>
        {
            var last = autosaveFailure?.Data == data ? autosaveFailure : null;
            if (failure is null)
            {
                Log.Info("Successfully saved data to : " + data.PathOf(name));
                if (last?.Name == name)
                {
                    autosaveFailure = null;
                    Log.Info("Autosave works again.");
                }
                return;
            }
            if (last == (data, name, failure.Message))
                return;
            autosaveFailure = (data, name, failure.Message);
            LogFailure(data.PathOf(name), failure);
            Log.Warning("Autosave stopped early: " + failure.Message + " It tries again every period and says so again only when this changes.");
        });
    }

    /// <summary>A record's text as <see cref="SaveByJson"/> writes it.</summary>
    public static string ToJson<T>(T Date) => Json.Serialize(Date);

    /// <summary>Reads a file into a fresh record; members the file lacks keep their record defaults.</summary>
    public static T LoadByJson<T>(string SaveFileName) where T : new() => LoadByJson(SaveFileName, new T());

    /// <summary>
    /// Reads a file over <paramref name="baseline"/>: a member the file lacks keeps the baseline's value, so
    /// an old or trimmed file never grants what the live state does not already hold. A member holding a
    /// value no run of the game can make (a float that is not finite, an enumeration value outside its
    /// type, a number outside the range its field declares) keeps the baseline's value too, with one
    /// log line. A missing file throws
    /// <see cref="FileNotFoundException"/>; any other failure keeps the file aside and throws
    /// <see cref="InvalidDataException"/>.
    /// </summary>
    public static T LoadByJson<T>(string SaveFileName, T baseline)
    {
        var data = Engine.Current.Data;
        var path = data.PathOf(SaveFileName);
        try
        {
            var text = data.ReadText(SaveFileName);
            if (text != null)
                return Merge(SaveFileName, text, baseline);
        }
        catch (Exception e)
        {
            LogFailure(path, e);
            KeepDamaged(data, SaveFileName);
            throw new InvalidDataException($"'{SaveFileName}' could not be read.", e);
        }
        // A file not written yet is the normal state of a new game, not a fault.
        Log.Warning(string.Format(CultureInfo.InvariantCulture, FailureFormat, path, "The file does not exist"));
        throw new FileNotFoundException("The file does not exist.", path);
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
            LogFailure(data.PathOf(SaveFileName), e);
            throw;
        }
    }

    /// <summary>The name a damaged file is kept under: its own name with the time it was last written.</summary>
    public static string DamagedName(string SaveFileName, DateTime writtenUtc) =>
        $"{SaveFileName}.damaged-{writtenUtc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";

    private static void LogFailure(string path, Exception e) =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, FailureFormat, path, e.Message));

    private static T Merge<T>(string SaveFileName, string text, T baseline)
    {
        var stored = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The file does not hold a JSON object.");
        var merged = JsonNode.Parse(Json.Serialize(baseline))!.AsObject();
        foreach (var (name, value) in stored)
        {
            // A member that is absent, unknown or null leaves the baseline's value in place.
            if (value is null || !merged.ContainsKey(name))
                continue;
            var field = typeof(T).GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (field != null && !(CanHold(field.FieldType, value) && InRange(field, value)))
            {
                var kept = merged[name] is { } held ? "it keeps " + held.ToJsonString() : "it reads as absent";
                Log.Warning($"'{SaveFileName}': {name} = {value.ToJsonString()} is not a value the game can have; {kept}.");
                continue;
            }
            merged[name] = value.DeepClone();
        }
        return Json.Deserialize<T>(merged.ToJsonString()) ?? throw new JsonException("The file holds null.");
    }

    /// <summary>
    /// False for a number that no run of the game could have stored in a field of this type. Values of
    /// the wrong kind altogether are left to the reader, which refuses the whole file as damaged.
    /// </summary>
    private static bool CanHold(Type type, JsonNode value)
    {
        if (value is JsonArray items && type.IsGenericType && typeof(IList).IsAssignableFrom(type))
        {
            var element = type.GetGenericArguments()[0];
            foreach (var item in items)
            {
                if (item != null && !CanHold(element, item))
                    return false;
            }
            return true;
        }
        if (value is not JsonValue number || number.GetValueKind() != JsonValueKind.Number)
            return true;
        var raw = number.ToJsonString();
        if (type == typeof(float) || type == typeof(double))
        {
            if (!double.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out double d))
                return true;
            return type == typeof(float) ? float.IsFinite((float)d) : double.IsFinite(d);
        }
        if (type.IsEnum)
        {
            if (!long.TryParse(raw, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n))
                return true;
            return Enum.GetValuesAsUnderlyingType(type).Cast<object>().Any(v => Convert.ToInt64(v, CultureInfo.InvariantCulture) == n);
        }
        return true;
    }

    /// <summary>False for a whole number outside the range its field declares (a negative balance, an award above the most a level gives).</summary>
    private static bool InRange(FieldInfo field, JsonNode value)
    {
        if (field.GetCustomAttribute<RangeAttribute>() is not { } range
            || value is not JsonValue number || number.GetValueKind() != JsonValueKind.Number
            || !long.TryParse(number.ToJsonString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out long n))
            return true;
        return n >= Convert.ToInt64(range.Minimum, CultureInfo.InvariantCulture) && n <= Convert.ToInt64(range.Maximum, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Moves an unreadable file out of the way so the next save starts it afresh; when it cannot be moved,
    /// it is held: no save of this run writes over what was never read.
    /// </summary>
    private static void KeepDamaged(DataStore data, string SaveFileName)
    {
        try
        {
            var written = File.GetLastWriteTimeUtc(data.PathOf(SaveFileName));
            var aside = DamagedName(SaveFileName, written);
            for (int n = 2; Taken(data, aside); n++)
                aside = DamagedName(SaveFileName, written) + "-" + n.ToString(CultureInfo.InvariantCulture);
            var kept = data.MoveAside(SaveFileName, aside[(SaveFileName.Length + 1)..]);
            Log.Error($"The damaged file '{SaveFileName}' is kept as '{kept}'; its record starts from its defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            data.Hold(SaveFileName);
            Log.Error($"The damaged file '{SaveFileName}' could not be kept aside ({e.Message}); it is left as it is and not saved over this run.");
        }
    }

    private static bool Taken(DataStore data, string name)
    {
        var path = data.PathOf(name);
        return File.Exists(path) || Directory.Exists(path);
    }
}
