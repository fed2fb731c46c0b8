/*
 * Registers the level's synthesised sounds under the names held in its constants. Register builds
 * each recipe and synthesises it at once, so the whole cost falls on that one call. The builders
 * in LevelTemplates fetch some of these sounds by the same constants while an object is being
 * built, so registration has to come before the first such build.
 */
namespace Game;

/// <summary>The lawn's sounds, synthesised at start-up.</summary>
public static class LevelSounds
{
    public const string PlantGrass = "Level.PlantGrass";
    public const string PlantPool = "Level.PlantPool";
    public const string ZombiesComing = "Level.ZombiesComing";
    public const string FlagRaised = "Level.FlagRaised";
    public const string MowerEngine = "Level.MowerEngine";
    public const string TombstoneRise = "Level.TombstoneRise";
    public const string TombstoneBreak = "Level.TombstoneBreak";
    public const string Splash = "Level.Splash";
    public const string Thunder = "Level.Thunder";

    public static void Register(SoundRegistry sounds)
    {
        // PlantPool, MowerEngine and this sound's neighbours differ only in recipe values; an
        // optional Noise argument mixes with a tonal waveform, as in the sine of PlantPool at 0.4.
        sounds.Register(new SoundRecipe(PlantGrass, Waveform.Noise, 200, 120, 0.15f, 0.35f).Synthesize());
        sounds.Register(new SoundRecipe(PlantPool, Waveform.Sine, 600, 200, 0.2f, 0.35f, Noise: 0.4f).Synthesize());
        sounds.Register(new SoundRecipe(ZombiesComing, Waveform.Saw, 110, 70, 1.2f, 0.4f, 0.05f).Synthesize());
        sounds.Register(new SoundRecipe(FlagRaised, Waveform.Square, 330, 660, 0.5f, 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(MowerEngine, Waveform.Saw, 90, 140, 1.5f, 0.35f, Noise: 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(TombstoneRise, Waveform.Noise, 80, 40, 0.6f, 0.4f).Synthesize());
        sounds.Register(new SoundRecipe(TombstoneBreak, Waveform.Noise, 300, 60, 0.4f, 0.45f).Synthesize());
        sounds.Register(new SoundRecipe(Splash, Waveform.Noise, 900, 300, 0.35f, 0.35f).Synthesize());
        sounds.Register(new SoundRecipe(Thunder, Waveform.Noise, 60, 30, 1.4f, 0.5f, 0.02f).Synthesize());
    }
}
