namespace RepsAndRunway.Game;

/// <summary>A tab button of the wardrobe or of character creation.</summary>
public sealed class SkinTab : Component
{
    public required SceneObject SeletedOP { get; init; }

    /// <summary>Left out where the selected look covers the plain one.</summary>
    public SceneObject? NonSeletedOP { get; init; }

    public bool isSeleted { get; private set; }

    public Button Button => (Button)Owner;

    public void SetSeleted(bool selected)
    {
        SeletedOP.Active = isSeleted = selected;
        NonSeletedOP?.Active = !selected;
    }

    public void SetTitleText(string text)
    {
        foreach (var title in Owner.FindAll<Label>())
            title.Text = text;
    }
}
