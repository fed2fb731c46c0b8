namespace Game;

/// <summary>The level's slow-motion notice; a click on it switches slow motion.</summary>
public sealed class TimeSlowFloatTip : Component
{
    protected override void OnPointerClick() => Click();

    public void Click() => LevelStaticManager.IsTimeSlowFloat = !LevelStaticManager.IsTimeSlowFloat;
}
