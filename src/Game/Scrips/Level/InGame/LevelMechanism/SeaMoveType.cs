/*
 * Gives the direction of Sea's drift: Rise lowers a zombie's x, Ebb raises it.
 */
namespace Game;

public enum SeaMoveType
{
    None = 0,
    Rise = 1,
    Ebb = 2,
}
