/*
 * Builds the popup for the seven-day reward and the side button that opens it. Day makes a tile
 * with its component, LastDay enlarges one for the seventh, and the constructor lays them out and
 * passes them to UiDailyReward in day order. The claim buttons and the notice share the popup's
 * foot, and the component gets both so that it can swap them.
 */
namespace RepsAndRunway.Content;

/// <summary>Six small days and a large seventh. It draws <see cref="UiDailyReward"/> and <see cref="ItemDay"/>.</summary>
public sealed class DailyRewardScreen
{
    private const int SmallDays = 6;

    public DailyRewardScreen()
    {
        // Day numbers start at 1 while the list starts at 0: days[0] is day 1 and days[^1] is day
        // 7.
        List<ItemDay> days = [.. Enumerable.Range(1, SmallDays).Select(number => Day(number, Palette.Violet)), LastDay()];
        Popup = new Popup("Daily reward", height: 920, Palette.Pink)
        {
            Key = "daily_Title",
            Content =
            [
                RewardParts.Subtitle("daily_Subtitle"),
                RewardParts.CellGrid([.. days.Take(SmallDays).Select(day => day.Owner)]),
                days[^1].Owner,
                new Widget("Claim buttons")
                {
                    Children =
                    [
                        RewardParts.ClaimButton("Claim daily reward").As(out var claim),
                        RewardParts.DoubleButton("Double daily reward").As(out var claimDouble),
                    ],
                }.As(out var buttons),
                RewardParts.Notice("calendar", new PlainText(30) { Key = "daily_Claimed", Wraps = true }).As(out var notice),
            ],
        };
        Popup.Attach(new UiDailyReward
        {
            uIAnimation = Popup.Animation,
            btnClose = Popup.Close,
            btnClaim = claim,
            btnClaimX2 = claimDouble,
            itemDays = days,
            claimButtons = buttons,
            claimedNotice = notice,
        });
        // The component is not given this button, so its click is wired here.
        Button.Clicked += () => Popup.Animation.Show();
    }

    public SideButton Button { get; } = new("Daily reward", "calendar") { Key = "gym_Daily" };

    public Popup Popup { get; }

    private static ItemDay Day(int number, Color color)
    {
        var tile = RewardParts.Tile($"Day {number}", color, out var view);
        var day = tile.Attach(new ItemDay { view = view });
        day.Paid += () => RewardParts.Celebrate(tile);
        return day;
    }

    private static ItemDay LastDay()
    {
        var day = Day(SmallDays + 1, Palette.Pink);
        // The cast holds because Day attaches the component to the tile that RewardParts.Tile
        // made.
        var tile = (RewardTile)day.Owner;
        // Starting 100 + 20 = 120 from the bottom, the tile clears the foot by 20 and reaches up
        // to 308.
        tile.Place = Place.BottomBand(RewardParts.FootHeight + 20, 188);
        (tile.Picture.Place, tile.Picture.LocalScale) = (Place.Center(0, -16, 0, 0), new Vector3(1.3f));
        (tile.Amount.Place, tile.Amount.FontSize, tile.Amount.OutlineWidth) = (Place.Right(30, -16, 180, 70), 54, 6);
        // Taking the picture's index puts the chest behind the picture but in front of the shine,
        // which was put there earlier.
        tile.Add(new Icon("chest") { Place = Place.Left(64, -16, 112, 112) }.Swaying()).SiblingIndex = tile.Picture.SiblingIndex;
        return day;
    }
}
