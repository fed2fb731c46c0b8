/*
 * The side to move; StartNewGame gives Plant the first turn.
 */
namespace Game;

public enum CurrentPlayingPlayer
{
    Plant = 0,
    Zombie = 1,
}
