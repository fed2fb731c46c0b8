using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;

namespace Game.Tests.Save;

/// <summary>Save records filled with values a test can tell apart from the defaults.</summary>
public static class SaveRecords
{
    /// <summary>A record whose every field differs from its default, so a field copied to the wrong place shows.</summary>
    public static object Distinct(Type record)
    {
        var value = Activator.CreateInstance(record)!;
        int n = 0;
        foreach (var field in record.GetFields())
        {
            n++;
            var type = field.FieldType;
            object? v = type switch
            {
                _ when type == typeof(bool) => !(bool)field.GetValue(value)!,
                _ when type == typeof(int) => Held(field, n + 1),
                _ when type == typeof(float) => n + 0.5f,
                _ when type == typeof(string) => "我的关卡 " + n,
                _ when type.IsEnum => Other(type, field.GetValue(value)!, n),
                _ when type.IsGenericType => List(type, n),
                _ => throw new InvalidOperationException(type.Name),
            };
            field.SetValue(value, v);
        }
        // The two members written with a fixed value.
        if (value is PropData prop)
            prop.IsShavelCanUse = true;
        if (value is PromptShowData prompts)
            prompts.CdShowDetailPrompt = false;
        return value;
    }

    /// <summary>A number the field can hold: inside the range it declares, and never its default 0.</summary>
    private static int Held(FieldInfo field, int n)
    {
        if (field.GetCustomAttribute<RangeAttribute>() is not { } range)
            return n;
        int min = Math.Max((int)range.Minimum, 1), max = (int)range.Maximum;
        return min + (n - min) % (max - min + 1);
    }

    private static IList List(Type type, int n)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var element = type.GetGenericArguments()[0];
        list.Add(element == typeof(bool) ? true : Other(element, Enum.ToObject(element, 0), n));
        list.Add(element == typeof(bool) ? false : Other(element, Enum.ToObject(element, 0), n + 1));
        return list;
    }

    /// <summary>A member of the enumeration other than <paramref name="not"/>: a file can only hold the type's own values.</summary>
    private static object Other(Type type, object not, int n)
    {
        var others = Enum.GetValues(type).Cast<object>().Where(v => !v.Equals(not)).ToArray();
        return others[n % others.Length];
    }
}
