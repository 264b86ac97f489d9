/*
 * Switches on one of two gym models by the saved gender, at the start and at each OnChangeGender.
 * The event's content is not used, so the new gender must be saved before it is posted.
 */
namespace RepsAndRunway.Game;

/// <summary>Shows the model of the chosen gender in the gym.</summary>
public sealed class CharacterManager : Component
{
    public required CharacterController girlCharacter { get; init; }

    public required CharacterController boyCharacter { get; init; }

    public int gender { get; private set; }

    public void ChangleCharacter()
    {
        gender = SaveUtils.SaveGender;
        // Any other saved value leaves both models as they are.
        if ((Gender)gender is not (Gender.Girl or Gender.Boy))
            return;

        girlCharacter.Owner.Active = gender == (int)Gender.Girl;
        boyCharacter.Owner.Active = gender == (int)Gender.Boy;
    }

    protected override void OnActivate() => this.Listen(EventID.OnChangeGender, ChangleCharacter);

    protected override void OnStart() => ChangleCharacter();

    protected override void OnUpdate()
    {
        if (Input.TakeKey(Key.B))
            ChangleCharacter();
    }
}
