namespace Game;

/// <summary>The panel's view-skills button: turns from the plant's page to its first skill.</summary>
public sealed class TechViewSkill : Component
{
    public TechMenu? Menu;

    protected override void OnPointerClick() => Menu?.NextPage();
}
