namespace Game;

/// <summary>The column of at most four prompt icons; each icon glides to the slot of its place in the list.</summary>
public sealed class PromptContainer : Component
{
    private const float Speed = 2;

    public List<PromptPositionUnit> PromptPositions = [];
    public List<Prompt> CurrentPromptList = [];
    public bool NowPromptCanMove = true;

    protected override void Update()
    {
        if (!NowPromptCanMove || CurrentPromptList.Count == 0)
            return;
        for (int i = 0; i < CurrentPromptList.Count && i < PromptPositions.Count; i++)
        {
            var icon = CurrentPromptList[i];
            if (icon == null)
            {
                RegetAllPromptInCurrentPromptList();
                return;
            }
            var from = icon.Transform.Position;
            var to = PromptPositions[i].Transform.Position;
            var step = Speed * Time.DeltaTime;
            var left = to - from;
            icon.Transform.Position = left.Length() <= step ? to : from + Vector3.Normalize(left) * step;
        }
    }

    /// <summary>Takes the oldest icon out of the column before it goes, so the rebuilt list no longer holds it.</summary>
    public void DestroyEarliestPrompt()
    {
        NowPromptCanMove = false;
        if (CurrentPromptList.Count > 0)
        {
            var earliest = CurrentPromptList[0];
            CurrentPromptList.RemoveAt(0);
            var level = LevelStaticManager.NowLevel;
            earliest.Transform.SetParent(level != null ? level.Transform : null);
            Destroy(earliest.GameObject);
        }
        RegetAllPromptInCurrentPromptList();
        NowPromptCanMove = true;
    }

    public void RegetAllPromptInCurrentPromptList()
    {
        CurrentPromptList.Clear();
        GameObject.GetComponentsInChildren(CurrentPromptList);
    }
}
