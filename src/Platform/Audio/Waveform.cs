/*
 * Selects how SoundRecipe computes each sample; Noise uses the white value alone.
 */
namespace Platform;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
