namespace Game;

/// <summary>The title's sun; its clip calls <see cref="Pulse"/> once a turn.</summary>
public sealed class TitleSun : Component
{
    public int Pulses;

    public void Pulse() => Pulses++;
}
