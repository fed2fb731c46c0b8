namespace Game.Tests.Campaign;

/// <summary>The second tool on the lawn's tool bar, as a player works it: its key takes it up, and once armed a click uses it.</summary>
public sealed class ToolHand(HeadlessHost host)
{
    private static HeldProp? Held =>
        LevelStaticManager.NowLevel!.GetComponentsInChildren<HeldProp>().FirstOrDefault(static p => p.GameObject.ActiveInHierarchy);

    /// <summary>Whether the tool of the kind is on the bar and has cooled.</summary>
    public static bool Ready(ChangePropKind kind) => TechTreeStaticManager.PropKind == kind && Held is { IsCooling: false };

    /// <summary>The seconds the tool's slot still counts down before it can be used: 0 once cooled, infinity when it is not on the bar.</summary>
    public static float ReadyIn(ChangePropKind kind) =>
        TechTreeStaticManager.PropKind != kind || Held is not { } held ? float.PositiveInfinity
        : held.IsCooling ? Math.Max(0, held.CoolingTime - held.CoolingTimer) : 0;

    /// <summary>Takes the tool up, waits for it to arm, and uses it where the zombie then stands.</summary>
    public void UseOn(Zombie zombie)
    {
        host.PressKey(Key.E);
        host.RunSeconds(HeldProp.ArmingTime + 0.05f);
        host.ClickWorld(zombie.Transform.Position);
        host.RunFrames(3);
    }
}
