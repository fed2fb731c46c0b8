namespace Game;

/// <summary>
/// The two sparks a shielded zombie shows where a hit strikes its door or shield: one of them
/// flashes with its clang for half a second, and neither shows once the armour is gone.
/// </summary>
public static class ArmourSparks
{
    public const float HitShowTime = 0.5f;

    /// <summary>Advances the spark clock by a frame; returns it reset when the sparks go out.</summary>
    public static float Update(float hitTimer, Zombie zombie, GameObject? first, GameObject? second)
    {
        hitTimer += Time.DeltaTime;
        if (hitTimer < HitShowTime && zombie.nowDefence > 0)
            return hitTimer;
        first?.SetActive(false);
        second?.SetActive(false);
        return 0;
    }

    /// <summary>A hit: one spark, drawn one time in three as the first, flashes with its clang.</summary>
    public static void Show(GameObject? first, GameObject? second)
    {
        bool isFirst = Random.Range(1, 4) > 2;
        var shown = isFirst ? first : second;
        (isFirst ? second : first)?.SetActive(false);
        if (shown == null)
            return;
        shown.SetActive(true);
        shown.GetComponent<AudioSource>()?.Play();
    }
}
