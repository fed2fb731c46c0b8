/*
 * Redraws the tips menu each frame from two fields that other components write: the index picks
 * the active panel, the topic picks the active list. PromptMenuUnit and PromptMenuLastIndex only
 * set these fields, and the next Update shows the result.
 */
namespace Game;

/// <summary>The tips menu: the list of topics or the entries of the chosen topic, every frame from its two indexes.</summary>
public sealed class PromptMenu : Component
{
    public PromptMenu_First_Scence Now_PromptMenu_First_Scence;
    public PromptMenu_Index Now_PromptMenu_Index;
    public List<GameObject> GeneralShow = [];
    public List<GameObject> DayShow = [];
    public List<GameObject> NightShow = [];
    public GameObject? FirstMenu;
    public GameObject? SecondMenu;

    protected override void Update()
    {
        FirstMenu?.SetActive(Now_PromptMenu_Index == PromptMenu_Index.First);
        SecondMenu?.SetActive(Now_PromptMenu_Index == PromptMenu_Index.Second);
        var chosen = Now_PromptMenu_First_Scence switch
        {
            PromptMenu_First_Scence.General => GeneralShow,
            PromptMenu_First_Scence.Day => DayShow,
            PromptMenu_First_Scence.Night => NightShow,
            _ => null,
        };
        // None has no list, so the three lists keep whatever state they had.
        if (chosen == null)
            return;
        // Clearing comes before lighting, so an object held by several lists still ends up active
        // when the chosen list holds it.
        foreach (var list in (List<GameObject>[])[GeneralShow, DayShow, NightShow])
        {
            foreach (var go in list)
                go.SetActive(false);
        }
        foreach (var go in chosen)
            go.SetActive(true);
    }
}
