/*
 * Builds the achievements popup and the side button that goes with it. The constructor wires the
 * parts of a MissionCard popup to a manager and a list component, both on Root, and gives the list
 * component a template around the row factory. Root holds the popup but not the button, which its
 * owner must place.
 */
namespace RepsAndRunway.Content;

/// <summary>Draws <see cref="ItemAchie"/>.
/// It draws <see cref="AchievementManager"/>, <see cref="UiAchievement"/> and <see cref="ItemAchie"/>.</summary>
public sealed class AchievementScreen
{
    private const int MostTiers = 5;
    private const float StarSize = 30;

    public AchievementScreen()
    {
        // The last row in view is cut in half, which shows that the list scrolls.
        var popup = MissionCard.ListPopup(
            "Achievements", height: 952, Palette.Orange, "achievements_Title", "achievements_Subtitle", out var list);
        Root = new Widget("Achievements")
        {
            Components =
            [
                new AchievementManager
                {
                    uiAnimation = popup.Animation,
                    btnAchie = Button,
                    notiAchie = Button.Badge,
                    animIcon = Button.Animator,
                },
                new UiAchievement { tfContentAchi = list.Content, prItemAchie = new Template<ItemAchie>("Achievement", Achievement) },
            ],
            Children = [popup],
        };
    }

    public SideButton Button { get; } = new("Achievements", "trophy") { Key = "achievements_Button" };

    public Widget Root { get; }

    /// <summary>
    /// Stars stand 30 apart from the text's left edge: tier 0 at 134, tier 4 at 254. They end at
    /// 78, just above the bar at 80.
    /// </summary>
    private static Image Star(int tier) => new() { Place = Place.TopLeft(MissionCard.TextLeft + tier * StarSize, 48, StarSize, StarSize) };

    private static ItemAchie Achievement()
    {
        var card = new MissionCard(Palette.Violet, "achievements_Done");
        List<Image> stars = [.. Enumerable.Range(0, MostTiers).Select(Star)];
        // Index 0 puts the stars before the cover that MissionCard has already added, so a
        // finished row hides them.
        card.Row.Add(new Widget("Tiers") { Children = stars }).SiblingIndex = 0;
        // The component gets the same images that the row shows, so a sprite it sets appears
        // there.
        var achievement = card.Row.Attach(new ItemAchie
        {
            view = card.View,
            tierStars = stars,
            spStarLit = Icon.Named("star"),
            spStarUnlit = Icon.Named("star-grey"),
        });
        achievement.Paid += () => RewardParts.Celebrate(card.Row);
        return achievement;
    }
}
