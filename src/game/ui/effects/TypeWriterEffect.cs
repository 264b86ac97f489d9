/*
 * Shows ever longer beginnings of a text in a label, from a routine that waits between letters.
 * Starting a text and showing it whole both stop that routine first, so one text is typed at a
 * time. The label and text are kept in fields so that the rest can be shown at once.
 */
namespace RepsAndRunway.Game;

/// <summary>Types a text into a label letter by letter, in real time.</summary>
public sealed class TypeWriterEffect : Component
{
    private Label? currentDialogue;
    private string currentFullText = "";

    public static TypeWriterEffect? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<TypeWriterEffect?> InstanceSlot = new();

    /// <summary>Seconds for each letter.</summary>
    public float delay { get; set; } = .05f;

    public bool isTyping { get; private set; }

    public void startShowingText(Label dialogue, string fullText, float delay)
    {
        StopRoutines();
        (isTyping, currentDialogue, currentFullText) = (true, dialogue, fullText);
        StartRoutine(Type(dialogue, fullText, delay));
    }

    public void showAllText()
    {
        // Stopped first, or the routine would overwrite the whole text with a shorter piece.
        StopRoutines();
        isTyping = false;
        currentDialogue?.Text = currentFullText;
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> Type(Label dialogue, string fullText, float firstDelay)
    {
        // The argument is only the wait before typing; between letters the property counts.
        yield return Wait.RealSeconds(firstDelay);
        // Runs up to and including the length: "Hi" shows as "", "H", "Hi".
        for (int letters = 0; letters <= fullText.Length; letters++)
        {
            dialogue.Text = fullText[..letters];
            yield return Wait.RealSeconds(delay);
        }

        isTyping = false;
    }
}
