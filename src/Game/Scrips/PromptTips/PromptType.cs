/*
 * Numbers the prompts from 1 to 14; the value is the key for finding a template and for setting a
 * flag in PromptShowSystem.
 */
namespace Game;

/// <summary>The help prompts, one per mechanic they explain.</summary>
public enum PromptType
{
    None = 0,
    PromptDetailPrompt = 1,
    ShortcutKeyDetailPrompt = 2,
    HpShowDetailPrompt = 3,
    VenomDetailPrompt = 4,
    CorrodeRainDetailPrompt = 5,
    WiltDetailPrompt = 6,
    ZombieArmorDetailPrompt = 7,
    GloveDetailPrompt = 8,
    ShopDetailPrompt = 9,
    TechDetailPrompt = 10,
    TestModeDetailPrompt = 11,
    StroyDetailPrompt = 12,
    TombstoneDetailPrompt = 13,
    PhantomDetailPrompt = 14,
}
