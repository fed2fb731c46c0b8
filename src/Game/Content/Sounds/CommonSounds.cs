/*
 * Synthesises a square-wave recipe during registration and stores the finished clip under the name
 * ButtonClick.
 */
namespace Game;

/// <summary>The menus' sounds, synthesised at start-up.</summary>
public static class CommonSounds
{
    public const string ButtonClick = "ButtonClick";

    public static void Register(SoundRegistry sounds)
    {
        sounds.Register(new SoundRecipe(ButtonClick, Waveform.Square, 880, 440, 0.08f, 0.3f).Synthesize());
    }
}
