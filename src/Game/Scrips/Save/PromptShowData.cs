/*
 * Carries flags between PromptShowSystem and the prompts file; they have no initial values, so a
 * fresh record reads false throughout until SavingPromptShowData or a loaded file sets them.
 */
namespace Game;

/// <summary>The prompts file: which help prompts have been shown.</summary>
public sealed class PromptShowData
{
    public bool PromptDetailPrompt;
    public bool ShortcutKeyDetailPrompt;
    public bool HpShowDetailPrompt;
    public bool VenomDetailPrompt;
    public bool CorrodeRainDetailPrompt;
    public bool WiltDetailPrompt;
    public bool ZombieArmorDetailPrompt;
    public bool GloveDetailPrompt;
    public bool ShopDetailPrompt;
    public bool TechDetailPrompt;
    public bool TestModeDetailPrompt;
    public bool StroyDetailPrompt;
    public bool TombstoneDetailPrompt;
    public bool PhantomDetailPrompt;
    public bool CdShowDetailPrompt;
}
