/*
 * The player-count choice that StartNewGame stores alongside the ChessesSiegesMode.
 */
namespace Game;

public enum ChessesSiegesGameMode
{
    OnePlayer = 0,
    TwoPlayers = 1,
}
