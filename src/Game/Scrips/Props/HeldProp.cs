namespace Game;

/// <summary>
/// What the held tools (the hammer, the magic knife, the rolling wood) share: E or the slot takes the tool in
/// hand and it arms half a second later; it follows the pointer; a right click or E again puts it back; an
/// armed left click on the lawn uses it.
/// </summary>
public static class HeldProp
{
    public const float ArmingTime = 0.5f;

    public static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    /// <summary>E and the slot's button: takes the tool in hand (and arms it soon after), or puts it back.</summary>
    public static void Use(Component owner, bool isCooling, AudioSource? source, GameObject? show, GameObject? follow, Action arm, Action putBack)
    {
        if (LevelStaticManager.IsLevelPaused)
            return;
        if (isCooling)
        {
            source?.Play();
            return;
        }
        if (LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel)
        {
            putBack();
            return;
        }
        if (LevelStaticManager.IsUsingShovel || LevelStaticManager.IsPlantOnHand || !LevelStaticManager.IsLevelPlaying)
            return;
        Show(show, follow);
        LevelStaticManager.IsUsingSecondProp = true;
        owner.StartCoroutine(Calculation.Delay(ArmingTime, arm));
    }

    public static void Follow(GameObject? follow)
    {
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && follow != null)
            follow.Transform.Position = PropSlotShow.PointerWorld();
    }

    public static bool IsPutBack => Input.GetMouseButtonDown(1) && LevelStaticManager.IsUsingSecondProp;

    /// <summary>An armed tool in a free hand, clicked on the lawn.</summary>
    public static bool IsUse(bool canUse) => PropSlotShow.IsLawnClick && LevelStaticManager.IsUsingSecondProp && IsHandFree && canUse;

    /// <summary>Where the tool acts: where its picture follows the pointer.</summary>
    public static Vector3 Point(GameObject? follow) => follow != null ? follow.Transform.Position : PropSlotShow.PointerWorld();

    public static void Show(GameObject? show, GameObject? follow)
    {
        show?.SetActive(false);
        follow?.SetActive(true);
        if (follow != null)
            follow.Transform.Position = PropSlotShow.PointerWorld();
    }

    public static void UnShow(GameObject? show, GameObject? follow, GameObject? removePoint)
    {
        show?.SetActive(true);
        follow?.SetActive(false);
        if (follow != null && removePoint != null)
            follow.Transform.Position = removePoint.Transform.Position;
    }
}
