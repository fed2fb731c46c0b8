namespace Game;

/// <summary>
/// Raises a zombie on the plants' side: it is made at a line and an x, and turned round once it
/// has settled, so that it does not bite or block anything in the frames it is being set up.
/// </summary>
public static class ConfusedZombieSummon
{
    public const float SettleDelay = 0.05f;

    /// <summary>A random entry among the templates the game has; none when it has none of them.</summary>
    public static string? Pick(IReadOnlyList<string> templates)
    {
        var known = templates.Where(t => Engine.Current.Templates.Contains(t)).ToList();
        return known.Count == 0 ? null : known[Random.Range(0, known.Count)];
    }

    /// <summary>Makes the zombie and hypnotises it <see cref="SettleDelay"/> later; none when the game has no such template.</summary>
    public static Zombie? Summon(string? template, CellLine line, float x, float z)
    {
        if (template is null || !Engine.Current.Templates.Contains(template))
            return null;
        var level = LevelStaticManager.NowLevel;
        var at = new Vector3(x, Calculation.CellTransformLineY(line).Y, z);
        var made = Component.Instantiate(template, at, level != null ? level.Transform : null)?.GetComponent<Zombie>();
        if (made == null)
            return null;
        made.ZombieOnLine = line;
        var box = made.GetComponent<BoxCollider2D>();
        if (box != null)
            box.Enabled = false;
        made.StartCoroutine(Calculation.Delay(SettleDelay, () =>
        {
            if (box != null)
                box.Enabled = true;
            made.BeConfused();
        }));
        return made;
    }
}
