namespace Game;

/// <summary>What the three lawn-click switches share: off in their first frame, flipped by accepted clicks, shown by two marks.</summary>
public static class ClickSwitch
{
    public static void Begin(ref bool state, ref bool isStart, GameObject? turnOn, GameObject? turnOff)
    {
        state = false;
        isStart = true;
        Show(state, turnOn, turnOff);
    }

    /// <summary>A click while the level runs unpaused and the debounce allows it flips the switch.</summary>
    public static void Click(ref bool state, bool isStart, ref float clickTimer, AudioSource? source, GameObject? turnOn, GameObject? turnOff)
    {
        if (isStart && !LevelStaticManager.IsLevelPaused && ClickDebounce.Accept(ref clickTimer))
        {
            source?.Play();
            state = !state;
        }
        Show(state, turnOn, turnOff);
    }

    private static void Show(bool state, GameObject? turnOn, GameObject? turnOff)
    {
        turnOn?.SetActive(state);
        turnOff?.SetActive(!state);
    }
}
