namespace RepsAndRunway.Game;

/// <summary>
/// Ties a label to the language files. A fixed label has a key such as "tab_Decor". A text from the tables is its own key, so
/// saves and analytics keep the English name whatever the player reads.
/// </summary>
public static class LocalizedLabels
{
    extension(Label label)
    {
        /// <summary>Attached on first use: a label without a key needs none.</summary>
        public UILocalizedText Localized => label.Get<UILocalizedText>() ?? label.Attach(new UILocalizedText());

        /// <summary>Shows the text of a key, now and after every change of language.</summary>
        /// <param name="key">An empty one leaves the label to whoever writes its text.</param>
        /// <param name="finish">Works on each translation before it is shown, to put a figure into it for instance.</param>
        public void Localize(string key, Func<string, string>? finish = null) => label.Localized.Follow(key, finish);
    }
}
