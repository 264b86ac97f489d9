/*
 * Remembers the last skin, hair and hair color id passed to its select handlers, and posts one of
 * them as an event when the matching confirm method is called.
 */
namespace RepsAndRunway.Game;

/// <summary>Keeps a chosen look until its confirm buttons put it on the character.</summary>
public sealed class ButtonCustomCharOk : Component
{
    /// <summary>
    /// Until something is picked these are 0, and confirming posts 0.
    /// </summary>
    private int idSkin, idHair, idHairColor;

    public void OnSelectSkinHandle(int id)
    {
        idSkin = id;
        Log.Info($"{id}");
    }

    public void OnSelectHairHandle(int id) => idHair = id;

    public void OnSelectHairColorHandle(int id) => idHairColor = id;

    public void ButtonSkinOK() => this.PostEvent(EventID.OnChangeSkin, new ClotherParam(bodyId: -1, idSkin));

    public void ButtonHairOK() => this.PostEvent(EventID.OnChangHair, idHair);

    public void ButtonHairColorOK() => this.PostEvent(EventID.OnChangHairColor, idHairColor);
}
