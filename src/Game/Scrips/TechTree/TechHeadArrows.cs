namespace Game;

/// <summary>The button that shows or hides every arrow of the tree.</summary>
public sealed class TechHeadArrows : Component
{
    public bool IsShow = true;
    public GameObject? Tech;
    public Label? Text;

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        IsShow = !IsShow;
        if (Tech != null)
        {
            foreach (var arrow in Tech.GetComponentsInChildren<HeadArrow>(true))
                arrow.GameObject.SetActive(IsShow);
        }
        if (Text != null)
            Text.Text = IsShow ? "隐藏箭头" : "显示箭头";
    }
}
