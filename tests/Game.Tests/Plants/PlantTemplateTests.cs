using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>
/// A card hands out the template named like its kind and draws the look of that name: every such
/// template must make a plant of that very kind, with its look, so that no shot or effect that
/// happens to share a kind's name can be planted from a card.
/// </summary>
public sealed class PlantTemplateTests
{
    [Fact]
    public void EveryTemplateNamedLikeAPlantKindMakesThatKindWithItsLook()
    {
        using var lawn = new BattleLawn();
        var engine = lawn.Host.Engine;
        var built = new List<PlantType>();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            string name = CardBankContent.PlantTemplate(kind);
            if (!engine.Templates.Contains(name))
                continue;
            var go = Component.Instantiate(name, new Vector3(0, 20, 0))!;
            var plant = go.GetComponent<Plant>();
            Assert.True(plant != null, $"template {name} makes no plant");
            Assert.Equal(kind, plant.plantType);
            Assert.True(engine.Looks.Contains(CardBankContent.PlantLook(kind)), $"kind {kind} has a template but no look for its card");
            Component.DestroyImmediate(go);
            built.Add(kind);
        }
        Assert.Contains(PlantType.PeaShooter, built);
        Assert.Contains(PlantType.SunShroom, built);
    }
}
