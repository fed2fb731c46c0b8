namespace Game;

/// <summary>
/// The rolling wood: E takes it in hand, and half a second later a left click on a cell sends a
/// roller down that line and its neighbour, pushing the zombies back. A roll cools for 75 s.
/// </summary>
public sealed class RollingWood() : HeldProp(75)
{
    public GameObject? ShowRollingWood;
    public GameObject? FollowRollingWood;
    public string rollingWoodClickJudgment = "";

    protected override GameObject? SlotPicture => ShowRollingWood;

    protected override GameObject? FollowPicture => FollowRollingWood;

    // The roll is finished by the probe once it finds the cell; a click off the lawn keeps the wood in hand.
    protected override void UseAt(Vector3 point)
    {
        if (Instantiate(rollingWoodClickJudgment, point)?.GetComponent<RollingWoodClickJudgment>() is { } judgment)
            judgment.rollingWoodBank = this;
    }
}
