/*
 * Synthesizes each sound from a waveform recipe at registration and hands the result to the
 * registry; users then refer to it by its constant, as LooseCardContent does with NoSun and
 * Choose.
 */
namespace Game;

/// <summary>The sounds of the cards and the shovel.</summary>
public static class CardSounds
{
    public const string Choose = "CardChoose";
    public const string NoSun = "CardNoSun";
    public const string ShovelUp = "ShovelUp";
    public const string ShovelBack = "ShovelBack";
    public const string ShovelDig = "ShovelDig";

    public static void Register(SoundRegistry sounds)
    {
        sounds.Register(new SoundRecipe(Choose, Waveform.Triangle, 520, 780, 0.09f, 0.35f).Synthesize());
        sounds.Register(new SoundRecipe(NoSun, Waveform.Square, 220, 160, 0.16f, 0.25f).Synthesize());
        sounds.Register(new SoundRecipe(ShovelUp, Waveform.Saw, 300, 600, 0.08f, 0.25f).Synthesize());
        // The shovel-up recipe with its 300 and 600 swapped and the rest kept.
        sounds.Register(new SoundRecipe(ShovelBack, Waveform.Saw, 600, 300, 0.08f, 0.25f).Synthesize());
        sounds.Register(new SoundRecipe(ShovelDig, Waveform.Noise, 200, 80, 0.18f, 0.35f, Noise: 0.8f).Synthesize());
    }
}
