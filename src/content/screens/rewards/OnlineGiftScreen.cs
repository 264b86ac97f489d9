/*
 * Builds the gifts popup with its six cells, and the side button that carries a time text of its
 * own. One list of gifts supplies both the grid and UiOnlineGift, so their order agrees. The foot
 * holds the two claim buttons and, in the same space, a notice with the countdown or the message
 * that the gifts are claimed. The manager sits on Root, outside the popup, and works through the
 * button and the popup's animation.
 */
namespace RepsAndRunway.Content;

/// <summary>The day's gifts, with the time to the next or the buttons that claim it.
/// It draws <see cref="UiOnlineGift"/>, <see cref="OnlineGiftManager"/> and <see cref="ItemOnlineGift"/>.</summary>
public sealed class OnlineGiftScreen
{
    /// <summary>
    /// Six gifts fill two rows of three, 2 × 208 + 12 = 428 high; a third row would need 648 and
    /// run into the foot.
    /// </summary>
    private const int GiftCount = 6;

    public OnlineGiftScreen()
    {
        List<ItemOnlineGift> gifts = [.. Enumerable.Range(1, GiftCount).Select(Gift)];
        var popup = new Popup("Gifts", height: 724, Palette.Teal)
        {
            Key = "gifts_Title",
            Content =
            [
                RewardParts.Subtitle("gifts_Subtitle"),
                RewardParts.CellGrid([.. gifts.Select(gift => gift.Owner)]),
                RewardParts.ClaimButton("Claim gift").As(out var claim),
                RewardParts.DoubleButton("Double gift").As(out var claimDouble),
                RewardParts.Notice(
                    "gift",
                    new Widget("Countdown")
                    {
                        Children =
                        [
                            new PlainText(28) { Key = "gifts_Next", Align = Align.Left, Wraps = true, Place = Place.Left(0, 0, 210, 76) },
                            new OutlinedText(44) { Place = Place.Right(0, 0, 226, 64) }.As(out var time),
                        ],
                    }.As(out var countdown),
                    new PlainText(28) { Key = "gifts_AllClaimed", Wraps = true }.As(out var allClaimed)).As(out var notice),
            ],
        };
        var sparkle = new Image { Sprite = Resources.Sprite("fx/sparkle"), Place = Place.TopRight(-14, -18, 48, 48) };
        // claimDouble goes in as both button and image, so the colours and the clicks concern the
        // same object. txtFull is the whole notice, while countdown and allClaimed are parts of it
        // that overlap and so need showing one at a time.
        popup.Attach(new UiOnlineGift
        {
            uIAnimation = popup.Animation,
            btnClose = popup.Close,
            itemOnlines = gifts,
            btnClaim = claim,
            btnClaimX2 = claimDouble,
            imgClaimX2 = claimDouble,
            colorShow = Color.White,
            colorHide = Palette.Disabled,
            fxButton = claimDouble.Add(sparkle.Pulsing(growth: .4f)),
            txtTime = time,
            txtFull = notice,
            countdown = countdown,
            allClaimedNotice = allClaimed,
        });

        Root = new Widget("Online gifts") { Children = [popup] };
        Root.Attach(new OnlineGiftManager
        {
            uiAnimOnlineReaward = popup.Animation,
            BtnOnlineReward = Button,
            notiOnline = Button.Badge,
            animIcon = Button.Animator,
            txtTimeMain = Button.Add(new OutlinedText(20) { OutlineWidth = 3.5f, Place = Place.BottomBand(-12, 30, -10) }),
            caption = Button.Caption,
        });
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the button is ready when the body
    /// reads its badge, animator and caption.
    /// </summary>
    public SideButton Button { get; } = new("Gifts", "gift") { Key = "gifts_Button" };

    public Widget Root { get; }

    private static ItemOnlineGift Gift(int number)
    {
        var tile = RewardParts.Tile($"Gift {number}", Palette.Blue, out var view);
        var gift = tile.Attach(new ItemOnlineGift { view = view });
        gift.Paid += () => RewardParts.Celebrate(tile);
        return gift;
    }
}
