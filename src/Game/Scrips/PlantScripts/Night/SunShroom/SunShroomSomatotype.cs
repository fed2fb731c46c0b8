/*
 * Growth stages of SunShroom, whose Grow moves one step up until Large.
 */
namespace Game;

public enum SunShroomSomatotype
{
    Small = 0,
    Medium = 1,
    Large = 2,
}
