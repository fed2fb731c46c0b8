using System.Reflection;

namespace Game;

/// <summary>
/// Sets the progress statics in bulk by their names: an adventure chapter's wins, mower records
/// and science-point awards, and the tech tree's plant and skill flags.
/// </summary>
public static class ProgressFlags
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;

    /// <summary>Levels 1 to <paramref name="levels"/> of chapter <paramref name="chapter"/>: won or not, with mowers and award.</summary>
    public static void SetChapter(int chapter, int levels, bool win, int marks)
    {
        for (int n = 1; n <= levels; n++)
        {
            var level = $"AD{chapter}_{n}_";
            Set(typeof(FinishLevelStaticManager), level + "Win", win);
            Set(typeof(FinishLevelStaticManager), level + "LawnMowers", marks);
            Set(typeof(SciencePoint), level + "Obtain_Sciences", marks);
        }
    }

    /// <summary>Clears every plant unlock flag (<c>Is…CanUse</c>) but the named ones.</summary>
    public static void ClearPlants(params string[] keep) => Clear(f => f.Name.StartsWith("Is", StringComparison.Ordinal) && f.Name.EndsWith("CanUse", StringComparison.Ordinal) && f.Name != nameof(TechTreeStaticManager.IsShavelCanUse), keep);

    /// <summary>Clears every plant skill flag (<c>…Skill</c> and <c>…Skill_n</c>) but the named ones.</summary>
    public static void ClearSkills(params string[] keep) => Clear(f => f.Name.Contains("Skill", StringComparison.Ordinal), keep);

    private static void Clear(Func<FieldInfo, bool> which, string[] keep)
    {
        foreach (var field in typeof(TechTreeStaticManager).GetFields(Statics))
        {
            if (field.FieldType == typeof(bool) && which(field) && !keep.Contains(field.Name))
                field.SetValue(null, false);
        }
    }

    private static void Set(Type owner, string name, object value) =>
        (owner.GetField(name, Statics) ?? throw new MissingFieldException(owner.Name, name)).SetValue(null, value);
}
