namespace Game;

/// <summary>Lets an animation bring a named child out and put it away again, such as the hit object of a swing.</summary>
public sealed class PartSwitch : Component
{
    public void ShowPart(string part) => Transform.Find(part)?.GameObject.SetActive(true);

    public void HidePart(string part) => Transform.Find(part)?.GameObject.SetActive(false);
}
