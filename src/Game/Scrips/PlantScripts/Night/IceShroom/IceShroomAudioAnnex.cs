namespace Game;

/// <summary>Marks the object that plays the ice-shroom's blast.</summary>
public sealed class IceShroomAudioAnnex : Component
{
}
