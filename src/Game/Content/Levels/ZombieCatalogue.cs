namespace Game;

/// <summary>The zombie catalogue every lawn carries: one entry per index of the index table, with the kind's template where one exists.</summary>
public static class ZombieCatalogue
{
    /// <summary>The template that makes a zombie kind is named after the kind.</summary>
    public static string TemplateName(ZombieType kind) => kind.ToString();

    /// <summary>The catalogue; a kind without a template keeps its slot with none, and requests for it are logged and skipped.</summary>
    public static List<ZombieListEntry> Build(TemplateRegistry templates)
    {
        var list = new List<ZombieListEntry>(ZombieProduceManager.CatalogueOrder.Length);
        foreach (var kind in ZombieProduceManager.CatalogueOrder)
        {
            var name = TemplateName(kind);
            list.Add(new ZombieListEntry(kind, templates.Contains(name) ? name : null));
        }
        return list;
    }
}
