namespace Brakmoor.Game;

/// <summary>One weapon of the next-weapon progression: its picture fills up as levels are won.</summary>
public sealed record ProgressionItem(Node Node, Image Fill, Label Percentage, Label Description)
{
    /// <summary>Shows an element by growing it at an even pace.</summary>
    public static Tween Grow(Node element, float seconds)
    {
        element.LocalScale = new(0.1f);
        element.SetActive(true);
        return element.ScaleTo(1, seconds).Ease(Ease.Linear);
    }

    public Tween Appear(float seconds) => Grow(Node, seconds);

    public void ShowProgress(float share) => (Fill.FillAmount, Percentage.Text) = (share, $"%{(int)(share * 100)}");
}

/// <summary>The two lines that say what a run has earned for the town.</summary>
public sealed record IdleScores(Node Background, Node MedalPanel, Label MedalText, Node TagPanel, Label TagText)
{
    /// <summary>Where the tag line stands beside the medal line; alone, it takes the row's middle.</summary>
    readonly Vector3 _tagPlace = TagPanel.LocalPosition;

    /// <param name="medals">None where the claim pays no medals; the medal line is then hidden.</param>
    public void Show(int? medals, int tags, bool isAnimated)
    {
        Background.SetActive(true);
        TagText.Text = $"{tags}";
        TagPanel.LocalPosition = medals is null ? _tagPlace with { X = 0 } : _tagPlace;
        ProgressionItem.Grow(TagPanel, isAnimated ? 0.35f : 0);
        if (medals is { } count)
        {
            MedalText.Text = $"{count}";
            ProgressionItem.Grow(MedalPanel, isAnimated ? 0.35f : 0);
        }
        else
            MedalPanel.SetActive(false);
    }
}
