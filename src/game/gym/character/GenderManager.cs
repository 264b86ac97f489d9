namespace RepsAndRunway.Game;

/// <summary>A popup that asks which character to train.</summary>
public sealed class GenderManager : Component
{
    public required UIAnimation anim { get; init; }

    /// <summary>Marks the girl as the one passed over.</summary>
    public required Image femaleSelected { get; init; }

    /// <summary>Marks the boy as the one passed over.</summary>
    public required Image maleSeleted { get; init; }

    public void MaleOnclick() => Choose(Gender.Boy);

    public void FemaleOnclick() => Choose(Gender.Girl);

    public void OkOnclick()
    {
        SaveUtils.SetUnlockCharacter(DataManager.CharacterAsset.gender);
        anim.Hide();
    }

    private void Choose(Gender gender)
    {
        femaleSelected.Active = gender == Gender.Boy;
        maleSeleted.Active = gender == Gender.Girl;
        SaveUtils.SaveGender = (int)gender;
        this.PostEvent(EventID.OnChangeGender, this);
    }
}
