namespace RepsAndRunway.Game;

/// <summary>Puts the events of an animation on the bus: the moment a kick lands, and each judge's mark.</summary>
public sealed class EventAnimationCatwalk : Component
{
    /// <summary>Who kicks, or who is being judged.</summary>
    public CharacterCatWalk? character { get; set; }

    public void OnEventAttack() => this.PostEvent(EventID.OnDeath, character);

    public void OnEventScore1() => PostMark(1);

    public void OnEventScore2() => PostMark(2);

    public void OnEventScore3() => PostMark(3);

    private void PostMark(int index) => this.PostEvent(EventID.OnAddScoreProcess, new MessagerEventAnim(character, index));
}
