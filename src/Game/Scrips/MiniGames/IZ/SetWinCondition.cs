/*
 * Shows and steps IZManager.iZWinComdition, the static value that the design's reset also writes;
 * Click changes only that value, and the next Update brings the label into line.
 */
namespace Game;

/// <summary>The design phase's win-condition button: brains, any house entry, or an entry on every line.</summary>
public sealed class SetWinCondition : Component
{
    public Label? txt;

    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
            Destroy(GameObject);
    }

    protected override void Update()
    {
        if (txt == null)
            return;
        // Rewritten every frame, so a change made elsewhere shows too; an undefined value leaves
        // the old text standing.
        txt.Text = IZManager.iZWinComdition switch
        {
            IZWinComdition.EatAllBrains => "胜利条件 :\n吃掉所有脑子",
            IZWinComdition.EnterHouse => "胜利条件 :\n任意僵尸进家",
            IZWinComdition.EnterZombiePerLine => "胜利条件 :\n所有行都进家",
            _ => txt.Text,
        };
    }

    /// <summary>
    /// Three clicks return to the first condition, and an undefined value is kept.
    /// </summary>
    public void Click() => IZManager.iZWinComdition = IZManager.iZWinComdition switch
    {
        IZWinComdition.EatAllBrains => IZWinComdition.EnterHouse,
        IZWinComdition.EnterHouse => IZWinComdition.EnterZombiePerLine,
        IZWinComdition.EnterZombiePerLine => IZWinComdition.EatAllBrains,
        var other => other,
    };
}
