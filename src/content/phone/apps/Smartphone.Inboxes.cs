/*
 * Builds the messages, mail and activity apps. Each method installs an app, then gives a manager
 * component its list asset, the rows container and a row template, and stores the manager, the
 * icon tile and the red dot on the notch. Rows start with blank texts, so what they say comes from
 * elsewhere.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    private static Template InboxRow => PhoneParts.RowTemplate("Entry", row =>
    {
        // The left margin of 62 leaves room for the avatar, which sits in the corner at 11.
        Label sender = row.AsColumn(3f, new Edges(62f, 11f, 12f, 11f)).Heading("", 15f);
        Avatar(row, sender).At(Anchor.TopLeft, 11f, 12f);
        row.Paragraph("");
        row.Note("", 11f);
    });

    private void AddMessages()
    {
        notch.msg = PhoneArt.Tile(Icons.Message, Palette.Blue);
        notch.messageManager = services.Add(new MessageManager
        {
            AssetFile = PhoneLists.Messages,
            messageParent = Install("Messages", Icons.Message, Palette.Blue, out notch.msgRedDot).Rows(),
            messagePrefab = InboxRow,
        });
        // The dot exists only once Install has filled the out argument inside the initialiser
        // above, so showing it has to come last.
        notch.msgRedDot.Show();
    }

    private void AddMail()
    {
        Colour colour = Palette.Cyan.Shaded(0.8f);
        notch.email = PhoneArt.Tile(Icons.Mail, colour);
        notch.emailManager = services.Add(new EmailManager
        {
            AssetFile = PhoneLists.Emails,
            emailParent = Install("Mail", Icons.Mail, colour, out notch.emailRedDot).Rows(),
            emailPrefab = InboxRow,
        });
        notch.emailRedDot.Show();
    }

    private void AddActivity()
    {
        notch.activity = PhoneArt.Tile(PhoneArt.Pulse, Palette.Violet);
        notch.activityManager = services.Add(new ActivityManager
        {
            AssetFile = PhoneLists.Activity,
            parent = Install("Activity", PhoneArt.Pulse, Palette.Violet, out notch.activityRedDot).Rows(),
            activityPrefab = PhoneParts.RowTemplate("Activity", row =>
            {
                // A margin of 28 is enough here, as the left side holds just a stripe 4 wide.
                row.AsColumn(3f, new Edges(28f, 11f, 12f, 11f)).Heading("", 15f);
                row.Paragraph("");
                row.Note("", 11f);
                row.Shape(Palette.Violet, Theme.Round).At(Anchor.LeftEdge, 12f, 13f).Sized(4f, 0f);
            }),
        });
    }
}
