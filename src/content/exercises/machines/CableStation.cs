namespace RepsAndRunway.Content;

/// <summary>One tower that is rigged with a rope, or with a seat and a bar, as the exercise needs.</summary>
internal sealed class CableStation : Equipment
{
    private readonly Equipment rope = new RopeStation(), bar = new LatPulldown();

    public CableStation()
        : base("Cable station") => Children = [rope, bar];

    protected override void Move(in Moment moment, in Pose pose)
    {
        bar.Active = moment.Exercise == LatPulldown.Exercise;
        rope.Active = !bar.Active;
    }
}
