using System.Reflection;
using Game.Tests.Cards;

namespace Game.Tests.Tools;

/// <summary>
/// A day lawn in battle with a chosen second prop and the glove bought, its chosen cards ready and
/// a full sun bank; plants are put down through their cards and zombies stand where a test puts them.
/// </summary>
public sealed class ToolLevel : IDisposable
{
    public ToolLevel(ChangePropKind prop, params PlantType[] cards)
        : this(prop, null, cards)
    {
    }

    public ToolLevel(ChangePropKind prop, Action? mode, params PlantType[] cards)
    {
        TechTreeStaticManager.PropKind = prop;
        TechTreeStaticManager.IsGlovelBuy = true;
        // A level's objects go with its scene; a test host that is only disposed leaves the held card's record behind.
        LevelStaticManager.ZombieCard = null;
        // The tutorial's notices would stand over the lawn and take the clicks meant for it.
        SetPrompts(true);
        Cards = new CardLevel(NowDifficulty.Easy, null, mode, cards);
        Cards.StartReady(5000, cards);
    }

    public CardLevel Cards { get; }

    public HeadlessHost Host => Cards.Host;

    public InitLevel Level => LevelStaticManager.NowLevel!;

    public T Tool<T>() where T : Component => Cards.Find<T>();

    public CellScript Cell(CellLine line, CellColumn column) => Cards.Cell(line, column);

    /// <summary>Plants through the kind's card, not waiting for its cooldown.</summary>
    public Plant Plant(PlantType kind, CellScript cell)
    {
        WriterMode.IsNoCooling = true;
        CardLevel.Sun = 5000;
        Host.RunUntil(() => Cards.Card(kind).cardState == CardState.Ready, 60 * 5, kind + " ready");
        var plant = Cards.Plant(kind, cell);
        WriterMode.IsNoCooling = false;
        Host.RunFrames(2);
        Assert.NotNull(plant);
        return cell.Plants().Last(p => p.plantType == kind);
    }

    /// <summary>A plain zombie set on a line, already walking as the level's own do.</summary>
    public Zombie Zombie(CellLine line, float x)
    {
        var go = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.NormalZombie),
            new Vector3(x, Calculation.CellTransformLineY(line).Y, 0), Level.Transform)!;
        var zombie = go.GetComponentInChildren<Zombie>()!;
        zombie.ZombieOnLine = line;
        Host.RunFrames(2);
        return zombie;
    }

    /// <summary>Lets game time pass with nobody defending: the level's zombies are cleared away before they reach the house.</summary>
    public void Idle(float seconds)
    {
        for (float left = seconds; left > 0; left -= 10)
        {
            RemoveZombies();
            Host.RunSeconds(Math.Min(10, left));
        }
    }

    /// <summary>Clears the lawn of the zombies the level has sent so far.</summary>
    public void RemoveZombies()
    {
        foreach (var zombie in Level.GetComponentsInChildren<Zombie>())
        {
            if (zombie.zombieType != ZombieType.Tombstone)
                Component.DestroyImmediate(zombie.zombie ?? zombie.GameObject);
        }
    }

    public void ClickWorld(Vector3 at, int button = 0) => Host.ClickWorld(at, button);

    public void ClickCell(CellScript cell, int button = 0) => Host.ClickWorld(cell.Transform.Position, button);

    public void ClickSlot(GameObject slot) => Cards.ClickUI(slot);

    public void Dispose()
    {
        Cards.Dispose();
        TechTreeStaticManager.PropKind = ChangePropKind.None;
        TechTreeStaticManager.IsGlovelBuy = false;
        WriterMode.IsNoCooling = false;
        IZManager.IZRedLineIndex = 0;
        IZManager.IsZombieSeed = false;
        ClearSkills();
        SetPrompts(false);
    }

    private static void SetPrompts(bool shown)
    {
        foreach (var field in typeof(PromptShowSystem).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.FieldType == typeof(bool))
                field.SetValue(null, shown);
        }
    }

    public static void ClearSkills()
    {
        foreach (var field in typeof(TechTreeStaticManager).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.FieldType == typeof(bool) && field.Name.Contains("Skill_", StringComparison.Ordinal))
                field.SetValue(null, false);
        }
    }
}
