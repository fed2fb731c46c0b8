namespace Game;

/// <summary>Marks the I-Zombie design's settings panel; its buttons carry the behaviour.</summary>
public sealed class IZSettingMenu : Component
{
}
