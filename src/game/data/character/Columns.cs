namespace RepsAndRunway.Game;

/// <summary>A price or income sheet: a column of level numbers, then one for each exercise.</summary>
public sealed class Columns
{
    public const int ExerciseCount = 12;

    public List<string> col0 = [], col1 = [], col2 = [], col3 = [], col4 = [], col5 = [], col6 = [];
    public List<string> col7 = [], col8 = [], col9 = [], col10 = [], col11 = [], col12 = [];

    public List<string>[] OfExercises() => [col1, col2, col3, col4, col5, col6, col7, col8, col9, col10, col11, col12];
}
