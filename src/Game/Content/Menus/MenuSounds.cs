/*
 * Synthesises five short sounds and puts them in the registry under the constant names, which are
 * the link to their users: MenuTemplates asks for the trophy fanfare and OptionKit for the click
 * by these names, so Register has to run before anything plays them.
 */
namespace Game;

/// <summary>The menus' sounds, synthesised at start-up.</summary>
public static class MenuSounds
{
    public const string Hover = "MenuHover";
    public const string Click = "MenuClick";
    public const string Trophy = "TrophyFanfare";
    public const string Mutation = "MutationRoar";
    public const string Page = "PromptPage";

    public static void Register(SoundRegistry sounds)
    {
        sounds.Register(new SoundRecipe(Hover, Waveform.Sine, 660, 880, 0.05f, 0.15f).Synthesize());
        sounds.Register(new SoundRecipe(Click, Waveform.Square, 880, 440, 0.08f, 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(Trophy, Waveform.Triangle, 523, 1046, 0.6f, 0.4f).Synthesize());
        sounds.Register(new SoundRecipe(Mutation, Waveform.Saw, 180, 60, 0.5f, 0.35f).Synthesize());
        sounds.Register(new SoundRecipe(Page, Waveform.Sine, 500, 700, 0.06f, 0.2f).Synthesize());
    }
}
