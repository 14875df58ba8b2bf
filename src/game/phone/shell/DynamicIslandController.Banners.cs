/*
 * Announces news in the notch and passes what an app keeps to that app's manager. Calls, trophies
 * and quests have banners of their own; all other news fills one shared banner, so a later item
 * replaces the text of an earlier one. Flash shows a banner and starts the routine that hides it
 * again, while a call and a refused payment are shown without that routine. Red dots are lit here
 * along with the banner.
 */
namespace Tessavik;

public sealed partial class DynamicIslandController
{
    /// <summary>
    /// Counted in real time by HideAfterDelay, so a banner closes even while the game's clock
    /// stands still.
    /// </summary>
    private const float BannerSeconds = 3f;

    /// <summary>Child 0's child 2 names the caller.</summary>
    public SceneObject DIGetCall = null!;

    /// <summary>Child 0 holds the picture at 0 and the title at 2.</summary>
    public SceneObject DIGetTropy = null!;

    /// <summary>Child 0 holds the headline at 1 and the title at 2.</summary>
    public SceneObject DIQuest = null!;

    /// <summary>The banner that all other news shares. Child 0 is its icon, which holds the title at 0 and the body at 1.</summary>
    public SceneObject DIEmailSMSActivity = null!;

    public Label DICallerName = null!, recentTrophyText = null!;
    public Image recentTrophyImage = null!;
    public Texture email = null!, msg = null!, activity = null!, cash = null!, loadout = null!, weather = null!;
    public SceneObject questRedDot = null!, emailRedDot = null!, msgRedDot = null!;
    public SceneObject activityRedDot = null!, bankRedDot = null!, loadoutRedDot = null!;
    public TrophyManager trophyManager = null!;
    public QuestManager questManager = null!;
    public ActivityManager activityManager = null!;
    public MessageManager messageManager = null!;
    public EmailManager emailManager = null!;
    public MoneyManager moneyManager = null!;
    public WeatherController weatherController = null!;

    /// <summary>This banner stays until the dialer answers or rejects the call.</summary>
    public void GetCallDINotification(string callerName)
    {
        // The name goes both to the separately wired label and to the one inside the banner.
        DICallerName.Text = DIGetCall.Children[0].LabelAt(2).Text = callerName;

        // The last call's banner may still be closing, and must open afresh.
        DIGetCall.Hide();
        DIGetCall.Show();
        DIGetCall.Raise();
    }

    /// <param name="progress">In percent.</param>
    public void GetTrophyDINotification(string trophyTitle, string status, float progress, int spriteIndex)
    {
        // The index must lie within trophySprites. It is read first, so a bad one throws before
        // the banner shows or the trophy is marked as claimed.
        recentTrophyImage.Sprite = DIGetTropy.Children[0].ImageAt(0).Sprite = trophyManager.trophySprites[spriteIndex];
        recentTrophyText.Text = DIGetTropy.Children[0].LabelAt(2).Text = trophyTitle;
        trophyManager.SetTrophyClaimed(trophyTitle, status, progress, spriteIndex);
        Flash(DIGetTropy);
    }

    public void NewQuestDINotification(string title, string type, string description, int xpReward, string location)
    {
        AnnounceQuest("New Quest Add!", title);
        questManager.CreateNewQuest(title, type, description, xpReward, location);
    }

    public void QuestCompletedDINotification(string title, string status)
    {
        AnnounceQuest("Quest Completed!", title);
        questManager.UpdateQuestStatus(title, status);
    }

    public void NewActivityDINotification(string senderName, string body)
    {
        Announce(activity, "New Activity Recieved!", body, activityRedDot);
        activityManager.SaveIntoJson(senderName, body, PhoneFiles.Now);
    }

    public void NewEmailDINotification(string senderName, string body)
    {
        Announce(email, "New Email Recieved!", body, emailRedDot);
        emailManager.CreateNewEmail(senderName, body, PhoneFiles.Now);
    }

    public void NewSMSDINotification(string senderName, string body)
    {
        Announce(msg, "New Message Recieved!", body, msgRedDot);
        messageManager.CreateNewMessage(senderName, body, PhoneFiles.Now);
    }

    public void NewLoadoutDINotification(string weaponName) => Announce(loadout, "New weapon item acquired!", weaponName, loadoutRedDot);

    public void WeatherDINotification(string city, float temperature, string weatherCondition)
    {
        // Weather lights no red dot. The banner gives the temperature as it comes, such as 21.3,
        // while SetWeather rounds it to whole degrees.
        Announce(weather, "Weather has been update!", $"{city}, {temperature} °C, {weatherCondition}", redDot: null);
        weatherController.SetWeather(city, temperature, weatherCondition);
    }

    /// <summary>A payment beyond the balance is refused, and its banner stays.</summary>
    public void NewCashDINotification(string name, int amount, string type)
    {
        // Only sending is checked, and spending the whole balance is allowed: with 500 in the
        // bank, 500 goes through and 501 is refused.
        if (type == MoneyManager.Send && moneyManager.BankBalance < amount)
        {
            // Filled directly rather than through Announce, which would light a dot and start the
            // timed hide.
            Fill(cash, "Insufficient Bank Balance", $"${amount}");
            DIEmailSMSActivity.Show();
            DIEmailSMSActivity.Raise();
            // Leaves before CreateNewTransaction, so a refused payment is not recorded.
            return;
        }

        // Any type other than these two gives no title: the banner keeps the title it last had and
        // no dot is lit, yet the transaction is still passed on with that type.
        string? title =
            type switch { MoneyManager.Receive => $"{name} sent you cash", MoneyManager.Send => $"Cash sent to {name}", _ => null };
        Announce(cash, title, $"${amount}", title is null ? null : bankRedDot);
        moneyManager.CreateNewTransaction(name, amount, PhoneFiles.Now, type);
    }

    private void AnnounceQuest(string headline, string title)
    {
        (DIQuest.Children[0].LabelAt(1).Text, DIQuest.Children[0].LabelAt(2).Text) = (headline, title);
        questRedDot.Show();
        Flash(DIQuest);
    }

    /// <summary>
    /// A null title leaves the old one standing, and a null redDot lights nothing.
    /// </summary>
    private void Announce(Texture icon, string? title, string body, SceneObject? redDot)
    {
        Fill(icon, title, body);
        redDot?.Show();
        Flash(DIEmailSMSActivity);
    }

    private void Fill(Texture icon, string? title, string body)
    {
        // The icon is child 0 of the banner, and the labels are children of the icon, so they are
        // reached through the icon's owner.
        Image face = DIEmailSMSActivity.ImageAt(0);
        (face.Sprite, face.Owner.LabelAt(1).Text) = (icon, body);
        if (title is not null)
            face.Owner.LabelAt(0).Text = title;
    }

    /// <summary>
    /// Raising makes the banner the last of its siblings, so the newest news is drawn over a banner
    /// that is still open.
    /// </summary>
    private void Flash(SceneObject banner)
    {
        banner.Show();
        banner.Raise();
        Run(HideAfterDelay(banner, BannerSeconds));
    }
}
