/*
 * Gives the tech-tree tests a player's hands and eyes: it loads the scene on a headless host,
 * finds components, clicks nodes and buttons and runs the frames each click needs. A test selects
 * a plant with ClickNode first, because the panel's buttons act on the selected plant.
 */
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>The tech-tree scene on a headless host, clicked as a player clicks it: nodes on the tree, buttons on the panel.</summary>
public sealed class TechTreeScreen : IDisposable
{
    public TechTreeScreen(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(GameSetup.Install, seed: 7);
        // A host passed in keeps its game state, so a test can load a save first; it is still
        // disposed with this object.
        if (host == null)
            NewGame.Reset();
        Open();
    }

    public HeadlessHost Host { get; }

    public TechMenu Menu => Find<TechMenu>();

    public void Open()
    {
        // Loading replaces the scene, so components found before this call must be looked up
        // again.
        Host.LoadScene(TechTreeScene.Name);
        Host.RunFrames(2);
    }

    public TechIntersection Node(PlantType kind) => Find<TechIntersection>(n => n.PlantIntersection == kind);

    /// <summary>Brings the node to the left of the view, clear of the panel, and clicks it.</summary>
    public void ClickNode(PlantType kind)
    {
        var at = Node(kind).Transform.Position;
        Camera.Main!.Transform.Position = new Vector3(at.X + 5, at.Y, -10);
        Host.RunFrame();
        Host.ClickWorld(Camera.Main!.Transform.Position with { X = at.X, Y = at.Y, Z = 0 });
        Host.RunFrame();
    }

    public void Click(GameObject go)
    {
        // An element that was just shown can have no width until it is laid out, so up to three
        // frames are allowed for it.
        for (int i = 0; i < 3 && go.GetComponent<UIElement>()!.ScreenRect.Width == 0; i++)
            Host.RunFrame();
        Assert.True(go.ActiveInHierarchy, $"'{go.Name}' is not on screen");
        Host.Click(go.GetComponent<UIElement>()!.ScreenRect.Center);
        Host.RunFrame();
    }

    public void ClickUnlock() => Click(Find<TechUnlock>().GameObject);

    public void ClickBranch() => Click(Find<TechSkillButton>().GameObject);

    /// <summary>Turns the panel to a page with its page buttons.</summary>
    public void TurnTo(int page)
    {
        // Only turns forward; the plant must have the page asked for.
        while (Menu.PageIndex < page)
        {
            var button = Menu.PageIndex == 0
                ? Find<TechViewSkill>().GameObject
                : Find<TechShiftPage>(s => s.IsNext && s.GameObject.ActiveInHierarchy).GameObject;
            Click(button);
        }
    }

    public void ClickChoose() => Click(Find<TechPlantSkillButton>(b => b.GameObject.ActiveInHierarchy).GameObject);

    public int RefusalsPlayed => Find<TechUnlock>().CanNotUnlockAudio!.PlayCount + Find<TechSkillButton>().CanNotUnlockAudio!.PlayCount;

    public T Find<T>(Func<T, bool>? match = null) where T : Component
    {
        // Inactive objects are searched too, and Single throws unless exactly one component
        // matches.
        var all = new List<T>();
        foreach (var root in new[] { "Tech", "Canvas", "PanelCanvas", "Main Camera" })
            all.AddRange(GameObject.Find(root)!.GetComponentsInChildren<T>(true));
        return match is null ? all.Single() : all.Single(match);
    }

    public static TechTreeDate StoredTree(HeadlessHost host) => Json.Deserialize<TechTreeDate>(host.Data.ReadText("techTree.Qdv")!)!;

    public void Dispose()
    {
        Host.Dispose();
        NewGame.Reset();
    }
}
