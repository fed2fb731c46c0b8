namespace Game;

/// <summary>The zombie catalogue of a level scene, in the order of <see cref="ZombieProduceManager"/>'s indices.</summary>
public sealed class ZombieListManager : Component
{
    public List<ZombieListEntry> zombieList = [];

    /// <summary>The template at a catalogue index, or none (logged) when the slot has no template.</summary>
    public string? TemplateAt(int index)
    {
        if (index < 0 || index >= zombieList.Count || zombieList[index].Template is not { } template)
        {
            Log.Info("No Zombie In List");
            return null;
        }
        return template;
    }

    /// <summary>A template of the kind, drawn among its entries in catalogue order; none (logged) when the kind has none.</summary>
    public string? FindTemplate(ZombieType zombieType)
    {
        int count = 0;
        foreach (var e in zombieList)
            if (e.zombieType == zombieType && e.Template != null)
                count++;
        if (count == 0)
        {
            Log.Info("No Zombie In List");
            return null;
        }
        int pick = Random.Range(0, count);
        foreach (var e in zombieList)
        {
            if (e.zombieType != zombieType || e.Template == null)
                continue;
            if (pick-- == 0)
                return e.Template;
        }
        return null;
    }
}
