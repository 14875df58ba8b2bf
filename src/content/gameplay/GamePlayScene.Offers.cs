/*
 * Builds what the game offers in passing: a title card, a reward card with a larger sum for an
 * advert, and a feed of tips opened by a bell. The parts are handed to game and to the
 * NotificationManager, whose methods the buttons call. AddOffers reads game.Smart_Phone_UI and the
 * indicators field as it runs, so AddPhone and AddMap have to come first.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private const float FeedWidth = 330f, FeedTop = 100f, FeedHeight = 196f;

    private const float PlayRewardWidth = 200f;

    private static (Texture Icon, Colour Colour, string Title, string Detail)[] Tips =>
    [
        (Icons.Rope, Palette.Teal, "Take the high road", "T aims the rope, a click throws it"),
        (Icons.Car, Palette.Blue, "Any car is your car", "Walk up to its door and press E"),
        (Icons.Map, Palette.Green, "Lost?", "Press M, then double click a goal"),
        (Icons.Rifle, Palette.Red, "Gear up", "Press I to pick a weapon"),
        (Icons.Goat, Palette.Orange, "Feeling woolly?", "G turns you into the goat, and back"),
        (Icons.Phone, Palette.Violet, "You have messages", "Take out your phone with P"),
        (Icons.Gift, Palette.Pink, "Ten pumpkins are hidden", "Find them all for a special reward"),
    ];

    private void AddOffers()
    {
        Image title = LoadingCard.Backdrop(screens.Panels, "Title card");
        title.Title("The city needs a hero").Centred().At(Anchor.Bottom, 0f, 100f);
        game.ObjectivePanel = title.Owner.Add(new Rehearsal { Screen = game.Smart_Phone_UI }).Owner;
        AddPlayReward();
        AddFeed();
    }

    // Not modal: it comes up in the middle of a drive or a swing, and must not take the controls away.
    private void AddPlayReward()
    {
        Image card = screens.Overlay.Card(14f, 8f).Named("Play reward").At(Anchor.Left, Theme.EdgeGap, 16f).Sized(PlayRewardWidth, 0f).Popping()
            .Hidden();
        card.HidesWhenBlocked = true;
        // Plays on enabling, so showing the hidden card is enough to sound it.
        card.Owner.Add(new SoundSource { Sound = Sounds.Reward, PlaysOnEnable = true });
        Widget head = card.Row();
        Readout<Image> timer = head.Ring(44f, width: 4f);
        timer.Widget.Icon(Icons.Gift, 22f).At(Anchor.Centre);
        head.Heading("Well played!").Growing();
        // The label takes its amount from GameManager, as the advert's does below, so the text
        // follows a change made there.
        card.PrimaryButton($"Take ${GameManager.PlayReward}", Key.Enter, game.CloseWellPanel).Sized(0f, 42f);
        card.AdButton($"Get ${GameManager.DoubledPlayReward}", game.Rewar2XWelPlay, Key.O).Sized(0f, 42f);
        (game.WellPlayPanel, game.RewardTimer) = (card.Owner, timer);
        // It stays up until it is answered, through a drive or a mission, and the goal's marker must not go under it.
        indicators.KeepsClearOf.Add(card);
    }

    private void AddFeed()
    {
        Widget holder = screens.Overlay.Group("Feed").At(Anchor.TopRight, Theme.EdgeGap, FeedTop).Sized(FeedWidth, 0f).AsColumn(6f);
        NotificationManager feed = holder.Owner.Add(new NotificationManager { StoreAddress = Addresses.StorePage });
        feed.ScrollBar = holder.ScrollList(FeedHeight, gap: 6f);
        // Lets clicks over the list through to what lies behind, as the feed shares the screen
        // with play.
        feed.ScrollBar.BlocksPointer = false;
        // Rows follow the order of Tips, so moving an entry there moves it in the feed.
        feed.Notifications =
            [.. Tips.Select(tip => feed.ScrollBar.ListRow(tip.Title, tip.Detail, tip.Icon, tip.Colour).Popping(0.25f).Owner)];

        // Hidden until the feed opens, which keeps its Escape, Up and Down keys out of the way
        // while the list is shut.
        Widget foot = holder.Row(8f, gather: 1f).Hidden();
        foot.HidesWhenBlocked = true;
        foot.IconButton("Rate the game", Icons.Star, feed.RateUs, size: 36f);
        foot.IconButton("Next tip", Icons.Next, feed.MoveToNextContent, size: 36f);
        feed.UpButtonUI = foot.IconButton("Earlier tips", Icons.Up, feed.UpButton, Key.Up, 36f).Owner;
        feed.DownButtonUI = foot.IconButton("Later tips", Icons.Down, feed.DownButton, Key.Down, 36f).Owner;

        // Before the pause button, which shares its key: the open list is what the player means to put away.
        foot.IconButton("Close the tips", Icons.Close, feed.PressMobileNotifications, Key.Escape, 36f).Priority = 1f;
        feed.Opened += foot.Owner.Show;

        // The bell and the close button call the same method, so it has to serve for opening and
        // closing alike.
        HudButton bell = screens.Corner.HudButton("Tips", Icons.Bell, Key.N, feed.PressMobileNotifications, size: 40f).Explained(isBelow: true);
        // Taking the pause button's index puts the bell at that button's place in the corner's
        // order.
        bell.Owner.Index = game.Pause_Button.Index;
        (feed.MobileNotificationButton, feed.no_of_Notifications) = (bell, bell.AddCounter("0"));
        (game.NotificationPanel, game.Notification_mobile) = (holder.Owner, bell.Owner);
    }
}
