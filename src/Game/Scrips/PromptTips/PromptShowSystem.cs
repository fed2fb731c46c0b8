/*
 * Keeps one static flag per prompt type, with SetShown as the way to reach a flag through its
 * PromptType. Being static, the flags belong to no scene or component and hold their values until
 * something writes them again.
 */
namespace Game;

/// <summary>Which help prompts have been shown; a prompt is shown once per save.</summary>
public static class PromptShowSystem
{
    /// <summary>
    /// Every flag starts as false, which stands for not shown yet. A new prompt needs a PromptType
    /// value, a field here and a case in SetShown.
    /// </summary>
    public static bool PromptDetailPrompt;
    public static bool ShortcutKeyDetailPrompt;
    public static bool HpShowDetailPrompt;
    public static bool VenomDetailPrompt;
    public static bool CorrodeRainDetailPrompt;
    public static bool WiltDetailPrompt;
    public static bool ZombieArmorDetailPrompt;
    public static bool GloveDetailPrompt;
    public static bool ShopDetailPrompt;
    public static bool TechDetailPrompt;
    public static bool TestModeDetailPrompt;
    public static bool StroyDetailPrompt;
    public static bool TombstoneDetailPrompt;
    public static bool PhantomDetailPrompt;

    /// <summary>Sets the flag of a prompt type; <see cref="PromptType.None"/> has none.</summary>
    public static void SetShown(PromptType promptType, bool shown)
    {
        // There is no default case: None, or a value without a case, changes nothing and raises no
        // error.
        switch (promptType)
        {
            // The enum name must be written out in the labels, because inside this class the bare
            // name means the bool field.
            case PromptType.PromptDetailPrompt:
                PromptDetailPrompt = shown;
                break;
            case PromptType.ShortcutKeyDetailPrompt:
                ShortcutKeyDetailPrompt = shown;
                break;
            case PromptType.HpShowDetailPrompt:
                HpShowDetailPrompt = shown;
                break;
            // SetShown(PromptType.VenomDetailPrompt, true) marks this one flag and leaves the rest
            // alone; passing false clears it again.
            case PromptType.VenomDetailPrompt:
                VenomDetailPrompt = shown;
                break;
            case PromptType.CorrodeRainDetailPrompt:
                CorrodeRainDetailPrompt = shown;
                break;
            case PromptType.WiltDetailPrompt:
                WiltDetailPrompt = shown;
                break;
            case PromptType.ZombieArmorDetailPrompt:
                ZombieArmorDetailPrompt = shown;
                break;
            case PromptType.GloveDetailPrompt:
                GloveDetailPrompt = shown;
                break;
            case PromptType.ShopDetailPrompt:
                ShopDetailPrompt = shown;
                break;
            case PromptType.TechDetailPrompt:
                TechDetailPrompt = shown;
                break;
            case PromptType.TestModeDetailPrompt:
                TestModeDetailPrompt = shown;
                break;
            case PromptType.StroyDetailPrompt:
                StroyDetailPrompt = shown;
                break;
            case PromptType.TombstoneDetailPrompt:
                TombstoneDetailPrompt = shown;
                break;
            case PromptType.PhantomDetailPrompt:
                PhantomDetailPrompt = shown;
                break;
        }
    }
}
