/*
 * Swaps a zombie's head or hand for a falling motion picked at random. DropHead and DropHand pass
 * their own fields to the shared Drop, which hides the attached part and spawns the motion in its
 * place. With no motions listed or no part set, nothing changes and the part stays visible.
 */
namespace Game;

/// <summary>The head and hand a zombie can lose, and the falling motions they drop with.</summary>
public sealed class ZombieLost : Component
{
    public List<string> LostHeadLocusList = [];
    public List<string> LostHandLocusList = [];
    public GameObject? LostHead;
    public GameObject? LostHand;
    public bool IsHeadDesigned;
    public bool IsHandDesigned;

    public void DropHead() => Drop(LostHead, LostHeadLocusList, IsHeadDesigned);

    public void DropHand() => Drop(LostHand, LostHandLocusList, IsHandDesigned);

    private static void Drop(GameObject? part, List<string> locusList, bool isDesigned)
    {
        if (locusList.Count == 0 || part == null)
            return;
        part.SetActive(false);
        var position = part.Transform.Position;
        var fall = Instantiate(locusList[Random.Range(0, locusList.Count)], position);
        if (fall == null)
            return;
        if (isDesigned)
        {
            ToPropLayer(fall);
            return;
        }
        // The part was hidden above, so its copy is switched on explicitly; it then rides the
        // motion's first child, or stays unparented when the motion has none.
        var copy = Instantiate(part, position);
        copy.Transform.LocalScale = part.Transform.LocalScale;
        copy.SetActive(true);
        ToPropLayer(copy);
        if (fall.Transform.ChildCount > 0)
            copy.Transform.SetParent(fall.Transform.GetChild(0), true);
    }

    private static void ToPropLayer(GameObject go)
    {
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(true))
            r.SortingLayerName = "prop";
    }
}
