namespace Game.Tests.Campaign;

/// <summary>
/// The tech tree as a player works it: the view panned with the keys until a node is in sight, the node
/// clicked, then the panel's buttons (unlock, the branch, the skill pages and their choose button).
/// </summary>
public sealed class TreeHand(HeadlessHost host)
{
    /// <summary>How near the view's centre must come to the spot that shows the node left of the panel.</summary>
    private const float Near = 0.4f;

    /// <summary>How far right of the node the view's centre stands, so that the node is clear of the panel.</summary>
    private const float ViewOffset = 5;

    public static int Points => SciencePoint.NowSciencePoint;

    public void ClickNode(PlantType kind)
    {
        var node = Find<TechIntersection>(n => n.PlantIntersection == kind)!;
        var at = node.Transform.Position;
        var mover = Camera.Main!.GetComponent<TechMoveButton>()!;
        var goal = new Vector2(Math.Clamp(at.X + ViewOffset, mover.MaxLeft, mover.MaxRight), Math.Clamp(at.Y, mover.MaxBottom, mover.MaxTop));
        for (int i = 0; i < 600; i++)
        {
            var view = Camera.Main!.Transform.Position;
            float dx = goal.X - view.X, dy = goal.Y - view.Y;
            host.SetKey(Key.D, dx > Near);
            host.SetKey(Key.A, dx < -Near);
            host.SetKey(Key.W, dy > Near);
            host.SetKey(Key.S, dy < -Near);
            if (MathF.Abs(dx) <= Near && MathF.Abs(dy) <= Near)
                break;
            host.RunFrame();
        }
        host.RunFrame();
        host.ClickWorld(at with { Z = 0 });
        host.RunFrame();
    }

    /// <summary>Buys the plant's node; false when the tree refused it.</summary>
    public bool Unlock(PlantType kind)
    {
        ClickNode(kind);
        Click(Find<TechUnlock>()!.GameObject);
        return TechFlags.Unlock(kind)?.Value == true;
    }

    /// <summary>Buys the plant's branch (unless owned) and chooses its skill of that number; one skill a plant is chosen at a time.</summary>
    public bool Skill(PlantType kind, int number)
    {
        ClickNode(kind);
        if (TechFlags.Branch(kind)?.Value != true)
            Click(Find<TechSkillButton>()!.GameObject);
        if (TechFlags.Branch(kind)?.Value != true)
            return false;
        host.RunFrame();
        for (int page = 0; page < number; page++)
        {
            var next = page == 0 ? Find<TechViewSkill>()?.GameObject : Find<TechShiftPage>(s => s.IsNext && s.GameObject.ActiveInHierarchy)?.GameObject;
            if (next == null)
                return false;
            Click(next);
        }
        if (Find<TechPlantSkillButton>(b => b.GameObject.ActiveInHierarchy) is not { } choose)
            return false;
        Click(choose.GameObject);
        return TechFlags.Skills(kind)[number - 1].Value;
    }

    private void Click(GameObject go)
    {
        for (int i = 0; i < 3 && go.GetComponent<UIElement>()!.ScreenRect.Width == 0; i++)
            host.RunFrame();
        host.Click(go.GetComponent<UIElement>()!.ScreenRect.Center);
        host.RunFrame();
    }

    private static T? Find<T>(Func<T, bool>? match = null) where T : Component
    {
        var all = new List<T>();
        foreach (var root in new[] { "Tech", "Canvas", "PanelCanvas", "Main Camera" })
        {
            if (GameObject.Find(root) is { } go)
                all.AddRange(go.GetComponentsInChildren<T>(true));
        }
        return match is null ? all.FirstOrDefault() : all.FirstOrDefault(match);
    }
}
