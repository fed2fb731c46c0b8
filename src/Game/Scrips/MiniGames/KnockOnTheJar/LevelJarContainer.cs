/*
 * Picks a template by the jar's look, finds the lawn cell by line and column, and creates the jar
 * there before filling in its fields. A step that finds nothing logs and returns, so the caller is
 * not told that no jar was made. The cells come from the InitLevel on the same object.
 */
namespace Game;

/// <summary>The jar factory on the level root: makes a jar of a look, with its contents, on a cell of the lawn.</summary>
public sealed class LevelJarContainer : Component
{
    /// <summary>How far in front of its cell a jar stands.</summary>
    public const float JarZ = -0.5f;

    public string RandomJar = "";
    public string PlantJar = "";
    public string ZombieJar = "";

    /// <summary>
    /// Look and contents are separate: RedJar passes Random as SpriteJarType and Zombie as jarType,
    /// so the template is RandomJar while the jar holds the zombie.
    /// </summary>
    public void ProduceTargetJar(JarType SpriteJarType, JarType jarType, bool IsProduceCard, bool IsSpecifiedCard,
        PlantType TargetPlantType, ZombieType TargetZombieType, CellLine TargetCellLine, CellColumn TargetCellColumn)
    {
        string? template = SpriteJarType switch
        {
            JarType.Random => RandomJar,
            JarType.Zombie => ZombieJar,
            JarType.Plant => PlantJar,
            _ => null,
        };
        if (template == null)
        {
            Log.Info("No Jar");
            return;
        }
        CellScript? cell = null;
        // Without an InitLevel the list is empty and the method ends at No Cell.
        foreach (var c in GetComponent<InitLevel>()?.Cells ?? [])
            if (c != null && c.cellLine == TargetCellLine && c.cellColumn == TargetCellColumn)
                cell = c;
        if (cell == null)
        {
            Log.Info("No Cell");
            return;
        }
        var at = cell.Transform.Position;
        var made = Instantiate(template, new Vector3(at.X, at.Y, JarZ), cell.Transform);
        var jar = made?.GetComponent<Jar>();
        if (jar == null)
        {
            Log.Info("No Jar");
            if (made != null)
                Destroy(made);
            return;
        }
        jar.jarType = jarType;
        jar.SpriteJarType = SpriteJarType;
        jar.IsSpecifiedCard = IsSpecifiedCard;
        jar.IsProduceCard = IsProduceCard;
        jar.SpecifiedPlantType = TargetPlantType;
        jar.SpecifiedZombieType = TargetZombieType;
        jar.OnCell = cell;
    }
}
