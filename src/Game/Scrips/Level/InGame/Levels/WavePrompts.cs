/*
 * Maps each help prompt kind to its own static flag on PromptShowSystem, with one switch to read
 * the flag and one to set it. Both switches list the same fourteen kinds and must stay in step.
 * Flags are only ever raised here; nothing in this class lowers them again.
 */
namespace Game;

/// <summary>Reads and sets the once-only flag of a help prompt by its kind.</summary>
public static class WavePrompts
{
    /// <summary>
    /// A kind with no flag reports true, so a caller that shows only unshown prompts passes over
    /// it. A new PromptType therefore counts as already shown until it gets an arm here.
    /// </summary>
    public static bool IsShown(PromptType type) => type switch
    {
        PromptType.PromptDetailPrompt => PromptShowSystem.PromptDetailPrompt,
        PromptType.ShortcutKeyDetailPrompt => PromptShowSystem.ShortcutKeyDetailPrompt,
        PromptType.HpShowDetailPrompt => PromptShowSystem.HpShowDetailPrompt,
        PromptType.VenomDetailPrompt => PromptShowSystem.VenomDetailPrompt,
        PromptType.CorrodeRainDetailPrompt => PromptShowSystem.CorrodeRainDetailPrompt,
        PromptType.WiltDetailPrompt => PromptShowSystem.WiltDetailPrompt,
        PromptType.ZombieArmorDetailPrompt => PromptShowSystem.ZombieArmorDetailPrompt,
        PromptType.GloveDetailPrompt => PromptShowSystem.GloveDetailPrompt,
        PromptType.ShopDetailPrompt => PromptShowSystem.ShopDetailPrompt,
        PromptType.TechDetailPrompt => PromptShowSystem.TechDetailPrompt,
        PromptType.TestModeDetailPrompt => PromptShowSystem.TestModeDetailPrompt,
        PromptType.StroyDetailPrompt => PromptShowSystem.StroyDetailPrompt,
        PromptType.TombstoneDetailPrompt => PromptShowSystem.TombstoneDetailPrompt,
        PromptType.PhantomDetailPrompt => PromptShowSystem.PhantomDetailPrompt,
        _ => true,
    };

    /// <summary>
    /// Sets the flag that IsShown reads for the same kind, so after marking VenomDetailPrompt,
    /// IsShown returns true for it and the other kinds are untouched. Marking a kind twice changes
    /// nothing more.
    /// </summary>
    public static void MarkShown(PromptType type)
    {
        // There is no default case, so a kind without a flag is ignored silently, which matches
        // IsShown already answering true for it. If a kind were added to IsShown alone, marking it
        // would have no effect and it would keep reading as its flag stands.
        switch (type)
        {
            case PromptType.PromptDetailPrompt:
                PromptShowSystem.PromptDetailPrompt = true;
                break;
            case PromptType.ShortcutKeyDetailPrompt:
                PromptShowSystem.ShortcutKeyDetailPrompt = true;
                break;
            case PromptType.HpShowDetailPrompt:
                PromptShowSystem.HpShowDetailPrompt = true;
                break;
            case PromptType.VenomDetailPrompt:
                PromptShowSystem.VenomDetailPrompt = true;
                break;
            case PromptType.CorrodeRainDetailPrompt:
                PromptShowSystem.CorrodeRainDetailPrompt = true;
                break;
            case PromptType.WiltDetailPrompt:
                PromptShowSystem.WiltDetailPrompt = true;
                break;
            case PromptType.ZombieArmorDetailPrompt:
                PromptShowSystem.ZombieArmorDetailPrompt = true;
                break;
            case PromptType.GloveDetailPrompt:
                PromptShowSystem.GloveDetailPrompt = true;
                break;
            case PromptType.ShopDetailPrompt:
                PromptShowSystem.ShopDetailPrompt = true;
                break;
            case PromptType.TechDetailPrompt:
                PromptShowSystem.TechDetailPrompt = true;
                break;
            case PromptType.TestModeDetailPrompt:
                PromptShowSystem.TestModeDetailPrompt = true;
                break;
            case PromptType.StroyDetailPrompt:
                PromptShowSystem.StroyDetailPrompt = true;
                break;
            case PromptType.TombstoneDetailPrompt:
                PromptShowSystem.TombstoneDetailPrompt = true;
                break;
            case PromptType.PhantomDetailPrompt:
                PromptShowSystem.PhantomDetailPrompt = true;
                break;
        }
    }
}
