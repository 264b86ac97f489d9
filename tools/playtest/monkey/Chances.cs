namespace RepsAndRunway.Playtest;

/// <summary>The monkey has dice of its own, which last from run to run and leave the game's alone.</summary>
internal static class Chances
{
    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        /// <summary>Up to <paramref name="most"/>, but usually far less.</summary>
        public float MostlySmall(float most) => most * MathF.Pow(random.NextSingle(), 4);

        public Vector2 Point() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

        /// <summary>One of the controls that a press would reach, if there is any.</summary>
        public Widget? Control(Func<Widget, bool> wanted)
        {
            Widget[] controls = [.. Sight.Controls().Where(wanted)];
            random.Shuffle(controls);
            return Array.Find(controls, control => Sight.PointOn(control) is not null);
        }
    }
}
