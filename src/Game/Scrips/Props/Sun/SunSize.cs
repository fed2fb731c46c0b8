/*
 * Gives three sun sizes the fixed numeric values 0, 1 and 2.
 */
namespace Game;

public enum SunSize
{
    Small = 0,
    Normal = 1,
    Large = 2,
}
