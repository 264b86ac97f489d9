/*
 * Builds the quests popup, its side button and the factory for its rows. The manager and the list
 * component sit on Root, the popup's parent, so hiding the popup does not take them along. Quest
 * turns a MissionCard into a row by attaching the component that fills it in.
 */
namespace RepsAndRunway.Content;

/// <summary>Draws <see cref="ItemDailyQuest"/>.
/// It draws <see cref="DailyQuestManager"/>, <see cref="UiDailyQuest"/> and <see cref="ItemDailyQuest"/>.</summary>
public sealed class DailyQuestScreen
{
    public DailyQuestScreen()
    {
        var popup = MissionCard.ListPopup("Quests", height: 1032, Palette.Blue, "quests_Title", "quests_Subtitle", out var list);
        Root = new Widget("Daily quests")
        {
            Components =
            [
                new DailyQuestManager
                {
                    uiAnimation = popup.Animation,
                    btnDailyQues = Button,
                    noti = Button.Badge,
                    animIcon = Button.Animator,
                },
                new UiDailyQuest { tfContent = list.Content, prItem = new Template<ItemDailyQuest>("Quest", Quest) },
            ],
            Children = [popup],
        };
    }

    public SideButton Button { get; } = new("Quests", "quests") { Key = "quests_Button" };

    public Widget Root { get; }

    private static ItemDailyQuest Quest()
    {
        var card = new MissionCard(Palette.Blue, "quests_Done");
        // The title ends at 24 + 42 = 66, which leaves 14 above the card's bar at 80.
        card.Row.Title.Place = Place.TopLeft(MissionCard.TextLeft, 24, MissionCard.TextWidth, 42);

        // The rules give the reward's icon its native size.
        card.Claim.Currency.LocalScale = new Vector3(.5f);
        // iconReward is the image inside the claim button, so a new sprite there changes what the
        // button shows.
        var quest = card.Row.Attach(new ItemDailyQuest
        {
            view = card.View,
            iconReward = card.Claim.Currency,
            spCoin = Icon.Named("money"),
            spDolar = Icon.Named("diamond"),
            spAutotap = Icon.Named("auto-tap"),
        });
        // The handler captures this row's card, so the row that was paid is the one that pops.
        quest.Paid += () => RewardParts.Celebrate(card.Row);
        return quest;
    }
}
