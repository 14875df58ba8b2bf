/*
 * Steps through a fixed list of sample notifications with a next and a previous button. Both hand
 * an index to ShowSample, which wraps it, names the sample and sends it. Samples use the same
 * methods as other news, so they reach the apps as well: the money samples create transactions,
 * and the sending one is refused when the balance is below 500.
 */
namespace Tessavik;

public sealed partial class DynamicIslandController
{
    private const string FirstSender = "Odile Marrow", SecondSender = "Benno Quill", ThirdSender = "Tavi Renn";

    /// <summary>
    /// The table is static, so each entry receives the controller to act on. Its order is the order
    /// of the buttons, and its length sets where they wrap, so a new sample needs only a new entry.
    /// </summary>
    private static readonly (string Label, Action<DynamicIslandController> Send)[] Samples =
    [
        ("Email Notification", notch => notch.NewEmailDINotification(FirstSender, "Hello, this is an email notification.")),
        ("Call Notification", notch => notch.GetCallDINotification(SecondSender)),
        ("Trophy Notification", notch => notch.GetTrophyDINotification("Champion of Chaos", "Claimed", 100f, 2)),
        ("Message Notification", notch => notch.NewSMSDINotification(ThirdSender, "Hello, this is an messgae notification.")),
        ("Money Receive Notification", notch => notch.NewCashDINotification(SecondSender, 4500, MoneyManager.Receive)),
        ("Money Send Notification", notch => notch.NewCashDINotification(SecondSender, 500, MoneyManager.Send)),
        ("Loadout Notification", notch => notch.NewLoadoutDINotification("AK 47")),
        ("Weather Notification: Sunny", notch => notch.WeatherDINotification("London", 34f, WeatherController.Sunny)),
        ("Weather Notification: Overcast", notch => notch.WeatherDINotification("Mumbai", 36f, WeatherController.Overcast)),
        ("Weather Notification: Rainy", notch => notch.WeatherDINotification("New York", 34f, WeatherController.Rainy)),
        ("New Main Quest Notification", notch => notch.NewQuestDINotification(
            "New Main Quest Title", "Main Quest", "New Main Quest description text comes here.", 600, "location name")),
        ("New Side Quest Notification", notch => notch.NewQuestDINotification(
            "New Side Quest Title", "Side Quest", "New Side Quest description text comes here.", 300, "location name")),
        ("Quest Completed Notification", notch => notch.QuestCompletedDINotification("The Elemental Crystals", QuestManager.Completed)),
        ("Quest Tracking Notification", notch => notch.QuestCompletedDINotification("The Dark Veil Conspiracy", QuestManager.Tracking)),
        ("Activity Notification", notch => notch.NewActivityDINotification(FirstSender, "Hello, this is an Activity notification.")),
    ];

    /// <summary>Names the sample last shown.</summary>
    public Label notificationText = null!;

    public static int SampleCount => Samples.Length;

    /// <summary>
    /// Starts at 0 without that sample being sent, so the first press of next shows sample 1, the
    /// call.
    /// </summary>
    public int currentNotificationIndex { get; private set; }

    public void NextButton() => ShowSample(currentNotificationIndex + 1);

    /// <summary>
    /// Adding the length less one steps back without going below zero, where % would give a
    /// negative index. With 15 samples, 0 becomes 14, and 14 becomes 28, which wraps to 13.
    /// </summary>
    public void PreviousButton() => ShowSample(currentNotificationIndex + Samples.Length - 1);

    private void ShowSample(int index)
    {
        // Expects an index of zero or more; stepping on from the last sample gives 15 % 15 = 0.
        currentNotificationIndex = index % Samples.Length;
        notificationText.Text = Samples[currentNotificationIndex].Label;
        Samples[currentNotificationIndex].Send(this);
    }
}
