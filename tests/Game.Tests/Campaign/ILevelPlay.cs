namespace Game.Tests.Campaign;

/// <summary>A way of playing a level once it has started: one look at the screen and what the player does about it.</summary>
public interface ILevelPlay
{
    void Step();
}
