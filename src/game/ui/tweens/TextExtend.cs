using System.Globalization;

namespace RepsAndRunway.Game;

/// <summary>What stands in for the letters that are still to come.</summary>
public enum ScrambleMode
{
    None,
    Uppercase,
    Lowercase,
    Numerals,
}

/// <summary>Texts that count or spell themselves out.</summary>
public static class TextExtend
{
    /// <summary>As a time: longer for a larger number.</summary>
    public const float TimeByValue = -1;

    private const float SecondsPerUnit = .01f, ShortestCount = .25f, LongestCount = 1.5f;

    /// <summary>Counts from one number to another, in place of any count that the label is still running.</summary>
    public static void DOText(
        this Label uiText,
        int startValue,
        int endValue,
        float timeAnimation = TimeByValue,
        float delayTime = 0,
        string format = "{0}",
        Action<int>? onChanged = null,
        Action? onDone = null)
    {
        var id = new CountOf(uiText);
        Tween.Kill(id);
        if (timeAnimation == TimeByValue)
            timeAnimation = Math.Clamp(endValue * SecondsPerUnit, ShortestCount, LongestCount);

        int last = startValue;
        Tween.Value(0, 1, timeAnimation, Count).On(uiText).WithId(id).Delay(delayTime).OnComplete(() =>
        {
            Write(endValue);
            onDone?.Invoke();
        });

        void Count(float progress)
        {
            int value = (int)Math.Floor(double.Lerp(startValue, endValue, progress));
            if (value == last)
                return;
            Write(last = value);
            onChanged?.Invoke(value);
        }

        void Write(int value) => uiText.Text = string.Format(CultureInfo.InvariantCulture, format, value);
    }

    public static void DOText(
        this Label uiText,
        string text,
        float timeAnimation,
        float delayTime = 0,
        Action? onDone = null,
        ScrambleMode scrambleMode = ScrambleMode.None)
    {
        uiText.Text = text;
        Tween.Value(0, text.Length, timeAnimation, Spell).On(uiText).Delay(delayTime).OnComplete(onDone);

        void Spell(float letters) => uiText.Text = text[..(int)letters] + Scramble(text.Length - (int)letters, scrambleMode);
    }

    private static string Scramble(int length, ScrambleMode mode)
    {
        var (first, last) = mode switch { ScrambleMode.Uppercase => ('A', 'Z'), ScrambleMode.Lowercase => ('a', 'z'), _ => ('0', '9') };
        return mode == ScrambleMode.None ? "" : string.Concat(Enumerable.Range(0, length).Select(_ => (char)Dice.Range(first, last + 1)));
    }

    /// <summary>Tells a label's count from its other tweens.</summary>
    private sealed record CountOf(Label Label);
}
