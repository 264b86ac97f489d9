namespace RepsAndRunway.Game;

/// <summary>A tab button that brings its group of options up by itself.</summary>
public sealed class SkinCustomtab : Component
{
    public required TableCustomCharController tableCustomCharController { get; init; }

    public required int id { get; init; }

    public required SceneObject SlectedImg { get; init; }

    public required SceneObject NonSlectedImg { get; init; }

    public void OnClickSkinCustomTab()
    {
        tableCustomCharController.ShowGroup(id);
        tableCustomCharController.skinTabs[id].Owner.Active = true;
        (SlectedImg.Active, NonSlectedImg.Active) = (true, false);
    }
}
