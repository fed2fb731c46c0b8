namespace Game;

/// <summary>
/// The rolling wood's own part, beside its <see cref="HeldProp"/>: once armed, a left click on a cell sends a
/// roller down that line and its neighbour, pushing the zombies back. A roll cools for 75 s.
/// </summary>
public sealed class RollingWood : Component
{
    public const float BaseCoolingTime = 75;

    public GameObject? ShowRollingWood;
    public GameObject? FollowRollingWood;
    public string rollingWoodClickJudgment = "";

    private HeldProp Held => GetComponent<HeldProp>()!;

    public bool IsCooling => Held.IsCooling;
    public AudioSource? source => Held.source;

    /// <summary>A probe for the clicked cell; the probe finishes the use once it finds one.</summary>
    public void UseAt(Vector3 point)
    {
        if (Instantiate(rollingWoodClickJudgment, point)?.GetComponent<RollingWoodClickJudgment>() is { } judgment)
            judgment.rollingWoodBank = this;
    }

    public void FinishUse() => Held.FinishUse();
}
