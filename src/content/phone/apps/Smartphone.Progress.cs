/*
 * Builds the phone's bank, quest and trophy apps. Each method installs an app, lays out its fixed
 * widgets, then gives a manager the JSON text from PhoneLists, a parent for the rows and the row
 * templates. The managers are registered with services and kept on notch, which also holds the
 * recent trophy's picture and title. Most template labels start empty, so a row's wording has to
 * come from its manager.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    /// <summary>
    /// One constant feeds both the caption and the amount that each pill sends, so the two stay
    /// equal.
    /// </summary>
    private const int QuickTransfer = 100;

    /// <summary>
    /// Order matters: the SpriteIndex values in PhoneLists.Trophies run from 0 to 6 over these
    /// seven tiles, so the ramp trophy's 5 matches Icons.Ramp. Each read builds the tiles anew.
    /// </summary>
    private static Texture[] TrophyPictures =>
    [
        PhoneArt.Tile(Icons.Hero, Palette.Teal), PhoneArt.Tile(Icons.Swing, Palette.Blue), PhoneArt.Tile(Icons.Crown, Palette.Orange),
        PhoneArt.Tile(Icons.Wheel, Palette.Ochre), PhoneArt.Tile(Icons.Goat, Palette.Green), PhoneArt.Tile(Icons.Ramp, Palette.Red),
        PhoneArt.Tile(Icons.Dance, Palette.Violet),
    ];

    private void AddBank()
    {
        PhoneApp app = Install("Bank", Icons.Bank, Palette.Verdigris, out notch.bankRedDot);
        Image card = app.Shape(Palette.Shallows.Shaded(0.8f), 20f).Bordered().Sized(0f, 148f);
        (card.FadesTo, card.Clips) = (Palette.DeepTeal, true);
        // The negative offsets push this circle past the card's corner, and Clips on the card
        // trims what hangs over.
        card.Shape(PhoneParts.Frost, Theme.Round).At(Anchor.TopRight, -60f, -80f).Sized(220f);
        card.Shape(Palette.Amber, 5f).At(Anchor.TopRight, 18f, 18f).Sized(34f, 25f);
        card.Heading("Morvane Mutual", 14f).At(Anchor.TopLeft, 18f, 18f);
        card.Note("Balance in dollars").At(Anchor.BottomLeft, 18f, 58f);

        app.Note($"Send ${QuickTransfer} to");
        Widget friends = app.Grid(3, 8f);
        // The pill shows only the first word of a name, while the notification gets the full name.
        // The lambda reads notch when clicked, so the money manager can be created further down.
        foreach (string friend in PhoneLists.Friends)
            friends.Pill(
                friend.Split(' ')[0], () => notch.NewCashDINotification(friend, QuickTransfer, MoneyManager.Send), icon: Icons.Send);

        app.Note("Recent transfers");
        notch.cash = PhoneArt.Tile(Icons.Bank, Palette.Verdigris);
        notch.moneyManager = services.Add(new MoneyManager
        {
            AssetFile = PhoneLists.Transactions,
            BankBalanceText = card.Title("", 36f).At(Anchor.BottomEdge, 18f, 14f),
            transactionParent = app.Rows(),
            sendTransactionPrefab = Transfer(Icons.Minus, Palette.Red),
            receiveTransactionPrefab = Transfer(Icons.Plus, Palette.Green),
        });

        static Template Transfer(Texture sign, Colour colour) => PhoneParts.RowTemplate("Transfer", row =>
        {
            // The emblem starts at 12 and is 28 wide, so it ends at 40 and the text column's edge
            // of 52 leaves a gap of 12.
            row.AsColumn(2f, new Edges(52f, 11f, 10f, 11f)).Emblem(sign, colour, 28f, isRound: true).At(Anchor.Left, 12f);
            row.Heading("", 13.5f);
            row.Note("Just now", 11f);
        });
    }

    private void AddQuests() => notch.questManager = services.Add(new QuestManager
    {
        AssetFile = PhoneLists.Quests,
        questParent = Install("Quests", Icons.Flag, Palette.Orange, out notch.questRedDot).Rows(),
        questPrefab = PhoneParts.RowTemplate("Quest", row =>
        {
            // The top edge of 30 leaves room for the small quest type, which is pinned at 13
            // outside the column's flow.
            row.AsColumn(4f, new Edges(14f, 30f, 14f, 14f)).Heading("", 16.5f);
            row.Heading("", 11.5f).Coloured(Palette.Orange).At(Anchor.TopLeft, 14f, 13f);
            row.Icon(Icons.Pin, 12f, PhoneParts.Dim).At(Anchor.TopLeft, 13f, 55f);
            row.Note("").Spaced(new Edges(16f, 0f, 0f, 0f));
            row.Paragraph("");
            row.Heading("", 13f).Coloured(Palette.Amber).Spaced(new Edges(0f, 6f, 0f, 0f));
            // Zip pairs by position and stops at the shorter list, so a fourth status would get no
            // tag until a fourth colour is added. The tags share one corner and start hidden.
            foreach (var (status, colour) in QuestManager.Statuses.Zip([Palette.Iron, Palette.Blue, Palette.Green.Shaded(0.75f)]))
                row.Tag(status, colour).At(Anchor.BottomRight, 12f, 11f).Hidden().Owner.LabelAt(0).FontSize = 11f;
        }),
    });

    private void AddTrophies()
    {
        PhoneApp app = Install("Trophies", Icons.Trophy, Palette.Amber);
        app.Note("Every trophy comes with a car. Click one to call it.");

        // It takes the two places that the icons leave free.
        Image recent = grid.Shape(WidgetGround, 18f).Bordered().Named("Recent trophy")
            .At(Anchor.BottomRight, 10f, 9f).Sized(134f, IconRow - 9f);
        recent.Note("Recent trophy", 10f).At(Anchor.TopLeft, 50f, 11f);
        notch.recentTrophyImage = recent.Add("Picture", new Image()).At(Anchor.Left, 9f).Sized(34f);
        notch.recentTrophyText = recent.Heading("", 12f).Set(Anchor.TopLeft).At(Anchor.TopLeft, 50f, 25f).Sized(80f, 32f);
        notch.recentTrophyText.Wraps = true;
        recent.Clickable(app.Open);

        notch.trophyManager = services.Add(new TrophyManager
        {
            AssetFile = PhoneLists.Trophies,
            trophyParent = app.Rows(),
            trophySprites = TrophyPictures,
            recentTrophyImage = notch.recentTrophyImage,
            recentTrophyText = notch.recentTrophyText,
            trophyPrefab = PhoneParts.RowTemplate("Trophy", tile =>
            {
                tile.AsColumn(2f, new Edges(68f, 11f, 62f, 11f)).Icon(Icons.Trophy, 46f)
                    .Named(TrophyManager.PicturePart).At(Anchor.Left, 11f);
                // The names come from TrophyManager's own constants, so a part keeps its identity
                // if the layout order changes.
                tile.Heading("", 14.5f).Named(TrophyManager.TitlePart);
                tile.Paragraph("", 12f).Named(TrophyManager.DescriptionPart);
                tile.Heading("", 11f).Coloured(Palette.Amber).Named(TrophyManager.StatusPart);
                Readout<Image> ring = tile.Ring(46f, width: 4f).At(Anchor.Right, 10f);
                ring.Value.Named(TrophyManager.RingPart).Heading("", 11f).Centred().Named(TrophyManager.PercentPart);
                tile.Clickable(tile.Owner.Add(new CarSpwaning()).SpawnCar);
            }),
        });
        // This has to follow the assignment above, because the handler is bound to the manager
        // that notch holds at this moment.
        app.Head.RoundButton("First trophy's car", Icons.Car, notch.trophyManager.Car_Selection, 36f).Spaced(new Edges(0f, 0f, 6f, 0f));
    }
}
