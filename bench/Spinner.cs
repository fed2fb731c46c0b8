using System.Collections;

namespace Bench;

/// <summary>Turns every frame and runs a routine on a repeating wait, the common shape of a game's timers.</summary>
internal sealed class Spinner : Component
{
    private readonly WaitForSeconds pause = new(0.25f);

    protected override void Start() => StartCoroutine(Tick());

    protected override void Update()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Z = (e.Z + 90f * Time.DeltaTime) % 360f };
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return pause;
            Tally.RoutineSteps++;
            yield return null;
        }
    }
}
