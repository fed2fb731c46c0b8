/*
 * Looks for three plant kinds in the places that build plants by kind, through the real screens
 * where a player can reach them and through direct calls where not. The tests loop over the shared
 * Kinds array, and CardBankContent.PlantTemplate turns a kind into the template the lists are
 * compared with. State is reset both before and after each test, as the constructor and Dispose
 * run around every case.
 */
using Game.Tests.Save;
using Game.Tests.TechTree;
using Game.Tests.Zombies;

namespace Game.Tests.Menus;

/// <summary>
/// The tall-nut, the torchwood and the fire shooter are never dealt as cards before a level, yet every list
/// that makes plants by their kind holds them: the almanac, the tech tree's panel, the jars, the presents,
/// the belt of the customisable level and the lawn's catalogue that saved layouts plant from. The tree
/// itself sells only plants the card choice offers, so no node opens the panel on them.
/// </summary>
public sealed class NeverDealtPlantsTests : IDisposable
{
    /// <summary>
    /// The names matter as well as the values: the tests click "Plant" + kind, such as
    /// "PlantTallnut", so renaming an enum member also changes the button that is looked for.
    /// </summary>
    private static readonly PlantType[] Kinds = [PlantType.Tallnut, PlantType.Torchwood, PlantType.FireShooter];

    public NeverDealtPlantsTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_almanac_shows_each_of_them_as_a_specimen_with_its_text()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 5);
        host.ToMainMenu();
        host.ClickUI("Almanac");
        host.WaitForScene("AlmanacMenu");
        host.ClickUI("Plants");
        host.WaitForScene(AlmanacScenes.PlantScene);
        host.RunFrames(2);
        // Inactive entries are included so that Single can tell a missing or doubled entry from
        // one that merely sits on a hidden page, which the next assertion reports by itself.
        var entries = GameObject.Find("Canvas")!.GetComponentsInChildren<PlantAlmanac>(includeInactive: true);
        foreach (var kind in Kinds)
        {
            var entry = Assert.Single(entries, e => e.PlantAlmanacType == kind);
            Assert.True(entry.GameObject.ActiveInHierarchy, $"{kind} is on the first page");
            host.ClickUI("Plant" + kind);
            host.RunFrames(3);
            var specimen = entry.almanacPlantBack!.ShowingPlant!;
            Assert.Equal(kind, specimen.plantType);
            Assert.Equal(PlantAlmanacTexts.Details[kind].Text, GameObject.Find("DetailText")!.GetComponent<Label>()!.Text);
        }
        // Checked after the loop, so an error logged while any of the three was shown fails the
        // test.
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_tech_tree_s_panel_shows_each_of_them_with_its_stats_though_no_node_sells_them()
    {
        using var tree = new TechTreeScreen();
        foreach (var kind in Kinds)
        {
            // No node leads to these kinds, which is why the panel is opened below by calling the
            // menu itself and not by a click.
            Assert.DoesNotContain(TechTreeNodes.All, n => n.Plant == kind);
            tree.Menu.Show();
            tree.Menu.ShowPlant(CardBankContent.PlantTemplate(kind));
            tree.Host.RunFrame();
            Assert.Equal(kind, tree.Menu.ShowingPlant!.plantType);
            Assert.Equal(kind.ToString(), tree.Menu.PlantPicture!.LookId);
            Assert.Equal(TechPlantDetails.Find(kind)!.Name, tree.Menu.NameText!.Text);
            Assert.Equal(TechPlantDetails.Find(kind)!.Block, tree.Menu.DetailText!.Text);
        }
        Assert.DoesNotContain(tree.Host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Jars_presents_and_the_lawn_s_catalogue_hold_each_of_them()
    {
        using var lawn = new BattleLawn();
        var jar = Component.Instantiate(JarContent.PlantJar, new Vector3(0, 20, 0))!.GetComponent<Jar>()!;
        // Assert.Subset takes the larger set first: the jar may hold other plants too, but must
        // hold these three.
        Assert.Subset(jar.DayPlantCards.ToHashSet(), Kinds.ToHashSet());
        var present = Component.Instantiate(RandomPlantPresentContent.Template, new Vector3(0, 20, 0))!.GetComponent<RandomPlantPresent>()!;
        Assert.Subset(present.DayPlants.ToHashSet(), Kinds.Select(CardBankContent.PlantTemplate).ToHashSet());
        // The card is searched with its inactive children, so it need not be showing. The
        // PlantPrefab built for the comparison is a new one and can match only by value, kind and
        // template together.
        var catalogue = lawn.Level.TargetCard!.GetComponentInChildren<CardClick>(true)!.PlantPrefabs;
        Assert.All(Kinds, kind => Assert.Contains(new PlantPrefab(kind, CardBankContent.PlantTemplate(kind)), catalogue));
    }

    [Fact]
    public void The_customisable_level_s_belt_offers_each_of_them()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrame();
        // The level is picked by its enum value and its action called directly; Single fails if no
        // button, or more than one, carries it.
        GameObject.Find("Levels")!.GetComponentsInChildren<TransformToMiniGame>().Single(b => b.miniGame == MiniGame.CustomizeLevel).TransformMiniGame();
        host.WaitForScene(CustomizeLevelSettingsScene.Name);
        host.RunFrames(2);
        host.ClickUI("ToSetConveyorBeltPlant");
        foreach (var kind in Kinds)
            host.ClickUI("Plant" + kind);
        // The chosen types are the larger set here, so whatever else the belt already holds does
        // no harm.
        Assert.Subset(ConveyorBeltSet.plantTypes.ToHashSet(), Kinds.ToHashSet());
    }
}
