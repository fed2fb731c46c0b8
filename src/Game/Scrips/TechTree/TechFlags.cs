using System.Linq.Expressions;

namespace Game;

/// <summary>
/// The tech tree's flags of one plant kind, found by the names they are saved under: the unlock flag
/// Is&lt;Plant&gt;CanUse, the branch flag &lt;Plant&gt;Skill and the numbered skill choices &lt;Plant&gt;Skill_&lt;n&gt;.
/// Each flag is a pair of compiled accessors, so the nodes can read them every frame without allocating.
/// </summary>
public static class TechFlags
{
    /// <summary>One static bool of <see cref="TechTreeStaticManager"/>.</summary>
    public sealed class Flag(Func<bool> get, Action<bool> set)
    {
        public bool Value
        {
            get => get();
            set => set(value);
        }
    }

    /// <summary>Kinds that can be viewed but have no skills: their pages show "暂无".</summary>
    public static readonly PlantType[] WithoutSkills =
        [PlantType.Torchwood, PlantType.Melonpult, PlantType.WinterMelo, PlantType.FireShooter];

    /// <summary>Kinds the tree has no rules for: every operation logs and changes nothing.</summary>
    public static readonly PlantType[] Outside =
        [PlantType.RandomPlantPresent, PlantType.ElderBamboo, PlantType.LilyPad, PlantType.PhantomNut, PlantType.Brain, PlantType.RedJar];

    /// <summary>Kinds the tree only marks: bought with coins in the shop, never with points.</summary>
    public static readonly PlantType[] ShopPlants = [PlantType.TwinsSunFlower, PlantType.GatlingPea, PlantType.GloomShroom];

    private static readonly Dictionary<PlantType, Flag> Unlocks = [];
    private static readonly Dictionary<PlantType, Flag> Branches = [];
    private static readonly Dictionary<PlantType, Flag[]> Groups = [];

    static TechFlags()
    {
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (Find("Is" + kind + "CanUse") is { } unlock)
                Unlocks[kind] = unlock;
            if (Find(SkillName(kind)) is { } branch)
                Branches[kind] = branch;
        }
        foreach (var (kind, count) in TechSkillTable.SkillCounts)
            Groups[kind] = Enumerable.Range(1, count).Select(n => Find(SkillName(kind) + "_" + n) ?? throw new InvalidOperationException($"No skill flag {SkillName(kind)}_{n}.")).ToArray();
    }

    /// <summary>The unlock flag of a kind, or null when the kind has none.</summary>
    public static Flag? Unlock(PlantType kind) => Unlocks.GetValueOrDefault(kind);

    /// <summary>The branch flag of a kind, or null when the kind has none.</summary>
    public static Flag? Branch(PlantType kind) => Branches.GetValueOrDefault(kind);

    /// <summary>The skill choices of a kind, skill 1 first; empty for a kind without skills.</summary>
    public static Flag[] Skills(PlantType kind) => Groups.GetValueOrDefault(kind, []);

    public static bool HasSkills(PlantType kind) => Groups.ContainsKey(kind);

    public static bool IsOutside(PlantType kind) => Array.IndexOf(Outside, kind) >= 0 || kind > PlantType.RedJar;

    public static bool IsWithoutSkills(PlantType kind) => Array.IndexOf(WithoutSkills, kind) >= 0;

    public static bool IsShopPlant(PlantType kind) => Array.IndexOf(ShopPlants, kind) >= 0;

    /// <summary>Kinds unlocked with science points, whose price a part reset gives back.</summary>
    public static bool IsBoughtWithPoints(PlantType kind) =>
        (HasSkills(kind) && kind is not (PlantType.SunFlower or PlantType.PeaShooter) && !IsShopPlant(kind))
        || kind is PlantType.Torchwood or PlantType.FireShooter;

    /// <summary>The kinds bought with points whose unlock flag is set.</summary>
    public static IEnumerable<PlantType> UnlockedWithPoints() => Unlocks.Where(u => IsBoughtWithPoints(u.Key) && u.Value.Value).Select(u => u.Key);

    /// <summary>The kinds with skills whose branch flag is set.</summary>
    public static IEnumerable<PlantType> OpenBranches() => Branches.Where(b => HasSkills(b.Key) && b.Value.Value).Select(b => b.Key);

    /// <summary>The sunflower's skill flags are spelled with a lower-case f.</summary>
    private static string SkillName(PlantType kind) => (kind == PlantType.SunFlower ? "Sunflower" : kind.ToString()) + "Skill";

    private static Flag? Find(string name)
    {
        var field = typeof(TechTreeStaticManager).GetField(name);
        if (field == null || field.FieldType != typeof(bool))
            return null;
        var access = Expression.Field(null, field);
        var value = Expression.Parameter(typeof(bool));
        return new Flag(
            Expression.Lambda<Func<bool>>(access).Compile(),
            Expression.Lambda<Action<bool>>(Expression.Assign(access, value), value).Compile());
    }
}
