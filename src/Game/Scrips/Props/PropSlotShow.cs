using System.Globalization;

namespace Game;

/// <summary>What every tool slot shows and reads the same way: its cooldown numbers, the pointer, the customise-level multiplier.</summary>
public static class PropSlotShow
{
    /// <summary>The whole seconds cooled so far and the full time, while the numbers are switched on; otherwise nothing.</summary>
    public static void CdText(Label? text, bool cooling, float timer, float time)
    {
        if (text == null)
            return;
        bool show = cooling && LevelStaticManager.IsPlantCardCanShiftState && CardClick.IsShowCardCd;
        string value = show ? ((int)timer).ToString(CultureInfo.InvariantCulture) + "/" + Seconds(time) : "";
        if (text.Text != value)
            text.Text = value;
    }

    /// <summary>
    /// A cooldown's full time as the player reads it: to a single-precision value's seven digits, so a
    /// 6 s card scaled by 1.12 reads 6.72, not the 6.7200003 that the product holds.
    /// </summary>
    public static string Seconds(float time) => time.ToString("G7", CultureInfo.InvariantCulture);

    public static void Fill(Image? image, float amount)
    {
        if (image != null)
            image.FillAmount = amount;
    }

    /// <summary>One frame of a tool's cooldown, with its slot's shade draining as it cools.</summary>
    public static void Cool(ref bool isCooling, ref float timer, float time, Image? image)
    {
        if (!isCooling)
        {
            Fill(image, 0);
            timer = 0;
            return;
        }
        timer += Time.DeltaTime;
        Fill(image, (time - timer) / time);
        if (timer >= time)
        {
            timer = 0;
            isCooling = false;
        }
    }

    /// <summary>
    /// Whether an instant tool (the scissors, the clock) may act now. A cooling tool only plays its refusal,
    /// and only while nothing else is in hand.
    /// </summary>
    public static bool CanUseInstant(bool isCooling, AudioSource? source)
    {
        if (LevelStaticManager.IsLevelPaused)
            return false;
        bool handBusy = LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingShovel || LevelStaticManager.IsUsingGlovel
                        || LevelStaticManager.IsPlantOnHand;
        if (isCooling && !handBusy)
            source?.Play();
        return !isCooling && !handBusy && LevelStaticManager.IsLevelPlaying;
    }

    public static bool IsCustomizeLevel =>
        LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.CustomizeLevel;

    /// <summary>A cooldown scaled by the customisable level's prop multiplier; a zero product becomes a hundredth of a second.</summary>
    public static float Multiplied(float time)
    {
        if (!IsCustomizeLevel)
            return time;
        float scaled = time * PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier;
        return scaled == 0 ? 0.01f : scaled;
    }

    public static Vector3 PointerWorld()
    {
        var p = Input.MouseWorldPosition;
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>The middle of the view, where the instant tools let their effects loose.</summary>
    public static Vector3 CameraPoint()
    {
        var camera = Camera.Main;
        return camera != null ? new Vector3(camera.Transform.Position.X, camera.Transform.Position.Y, 0) : Vector3.Zero;
    }

    /// <summary>A left click on the lawn: a click on a button (the slot itself, the pause menu) is the button's alone.</summary>
    public static bool IsLawnClick => Input.GetMouseButtonDown(0) && !Input.IsPointerOverUI;

    /// <summary>Held cards and tools act only while the battle runs unpaused.</summary>
    public static bool IsLevelRunning => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;
}
