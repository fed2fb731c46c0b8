namespace Game;

/// <summary>
/// The floating cannons' own object: their animation plays beside the gatling pea's and its
/// events are handed to the gatling pea, which owns the ammunition and the muzzles.
/// </summary>
public sealed class GatlingPeaCannons : Component
{
    public GatlingPea? gatlingPea;

    public void FirstFloatingCannonsAttack() => gatlingPea?.FirstFloatingCannonsAttack();

    public void SecondFloatingCannonsAttack() => gatlingPea?.SecondFloatingCannonsAttack();

    public void ThirdFloatingCannonsAttack() => gatlingPea?.ThirdFloatingCannonsAttack();

    public void FourthFloatingCannonsAttack() => gatlingPea?.FourthFloatingCannonsAttack();

    public void ExitFloatingCannonsAttack() => gatlingPea?.ExitFloatingCannonsAttack();
}
