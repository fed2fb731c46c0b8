/*
 * Names the tool sounds and makes them. Register synthesizes every recipe on the spot and stores
 * the result under the recipe's name, so it must run before a sound is asked for by one of these
 * constants. The tool bar and ToolTemplates refer to the sounds through the constants alone.
 */
namespace Game;

/// <summary>The sounds of the tools and the zombie cards.</summary>
public static class ToolSounds
{
    public const string Take = "ToolTake";
    public const string Back = "ToolBack";
    public const string Refuse = "ToolRefuse";
    public const string Place = "ToolPlace";
    public const string Blow = "ToolBlow";
    public const string Roll = "ToolRoll";
    public const string Snip = "ToolSnip";
    public const string Tick = "ToolTick";
    public const string Shine = "ToolShine";
    public const string ZombieDown = "ZombieCardDown";

    public static void Register(SoundRegistry sounds)
    {
        // Take and Back share their settings but swap 400 and 700, which makes putting a tool back
        // the reverse of taking it.
        sounds.Register(new SoundRecipe(Take, Waveform.Triangle, 400, 700, 0.08f, 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(Back, Waveform.Triangle, 700, 400, 0.08f, 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(Refuse, Waveform.Square, 200, 150, 0.14f, 0.22f).Synthesize());
        sounds.Register(new SoundRecipe(Place, Waveform.Sine, 300, 500, 0.1f, 0.3f).Synthesize());
        // The recipes built on the Noise waveform also set the named Noise amount; the tonal ones
        // leave it at its default.
        sounds.Register(new SoundRecipe(Blow, Waveform.Noise, 160, 60, 0.22f, 0.4f, Noise: 0.9f).Synthesize());
        sounds.Register(new SoundRecipe(Roll, Waveform.Noise, 120, 90, 0.2f, 0.35f, Noise: 0.6f).Synthesize());
        sounds.Register(new SoundRecipe(Snip, Waveform.Saw, 900, 1300, 0.06f, 0.25f).Synthesize());
        sounds.Register(new SoundRecipe(Tick, Waveform.Square, 1200, 1200, 0.05f, 0.2f).Synthesize());
        sounds.Register(new SoundRecipe(Shine, Waveform.Sine, 800, 1600, 0.25f, 0.25f).Synthesize());
        sounds.Register(new SoundRecipe(ZombieDown, Waveform.Noise, 140, 70, 0.15f, 0.3f, Noise: 0.5f).Synthesize());
    }
}
