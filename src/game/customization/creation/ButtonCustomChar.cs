/*
 * Draws one selectable option for a body, hairstyle or hair colour and reacts to its click.
 * InitIcon must be called from outside to fill the picture and mark; a click then moves the mark
 * among the sibling options and announces the choice on the event bus.
 */
namespace RepsAndRunway.Game;

/// <summary>One option of character creation.</summary>
public sealed class ButtonCustomChar : Component
{
    public enum TypeCustom
    {
        Body,
        Hair,
        ColorHair,
    }

    public required TypeCustom typeCustom { get; init; }

    /// <summary>
    /// Serves both as the picture's id and as an index into the option list, so it must lie within
    /// that list.
    /// </summary>
    public required int id { get; init; }

    public required Image icon { get; init; }

    public required SceneObject SelectedImg { get; init; }

    public required Button button { get; init; }

    protected override void OnCreate() => button.Clicked += OnclickBttCustomChar;

    /// <summary>Shows the option's picture, on the character as they look now, and its mark if it is the one in use.</summary>
    public void InitIcon()
    {
        var character = DataManager.CharacterAsset;
        var (options, table) = typeCustom switch
        {
            TypeCustom.Hair => (character.hairStyles, TableType.Hair),
            TypeCustom.ColorHair => (character.hairColors, TableType.Color),
            _ => (character.bodysList, TableType.Body),
        };
        (icon.Sprite, SelectedImg.Active) = (character.Icon(table, id), options[id].isUse);
    }

    public void OnclickBttCustomChar()
    {
        // Leaving before the marks move keeps the shown selection unchanged when the click is
        // refused.
        if (DataManager.CharacterAsset.isRole)
            return;

        // Clears every option under the shared parent, so each kind needs a parent of its own.
        foreach (var option in Owner.Parent!.FindAll<ButtonCustomChar>())
            option.SelectedImg.Active = option == this;

        switch (typeCustom)
        {
            case TypeCustom.Body:
                // Set before posting, so listeners that read the character data find the new body.
                DataManager.SetBodyUsedAndUnlock(id);
                this.PostEvent(EventID.OnChangeSkin, new ClotherParam(id, skinId: 0));
                break;
            case TypeCustom.Hair:
                this.PostEvent(EventID.OnChangHair, 0);
                Log.Info($"id{id}");
                break;
            case TypeCustom.ColorHair:
                this.PostEvent(EventID.OnChangHairColor, 0);
                break;
        }
    }
}
