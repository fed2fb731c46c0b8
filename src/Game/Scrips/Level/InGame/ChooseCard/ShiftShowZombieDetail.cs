namespace Game;

/// <summary>An arrow of the zombie detail panel.</summary>
public sealed class ShiftShowZombieDetail : Component
{
    public ShiftShowKind shiftShowKind;
    public ShowZombieDetail? Show;

    public void ShiftShow()
    {
        if (shiftShowKind == ShiftShowKind.Next)
            Show?.Next();
        else
            Show?.Last();
    }
}
