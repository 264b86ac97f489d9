namespace RepsAndRunway.Game;

/// <summary>Shows the picture of the saved gender whenever it becomes active.</summary>
public sealed class SwapImageGender : Component
{
    public required SceneObject maleImage { get; init; }

    public required SceneObject famaleImage { get; init; }

    protected override void OnActivate()
    {
        var gender = (Gender)SaveUtils.SaveGender;
        (maleImage.Active, famaleImage.Active) = (gender == Gender.Boy, gender == Gender.Girl);
    }
}
