/*
 * Takes the phone through its apps in one long session in the city, then enters the city again to
 * see what was stored. Play sets the two shared fields first, and the other methods read them. Its
 * order matters: the stages up to Dress pass the phone on at its home screen, Transfer counts from
 * the cash left by the notifications, and Relaunch looks for the photos and the trophy made
 * earlier. Visit is the common frame for opening an app and leaving it.
 */
using SkiaSharp;
using Tessavik;

namespace Morvane.Playtest;

/// <summary>Uses every app of the phone by clicks, and finds its photos again after a relaunch.</summary>
public sealed partial class PhonePlaythrough : Playthrough
{
    /// <summary>
    /// Set by Play before anything else runs, so no other method may be called ahead of it.
    /// </summary>
    private Player player = null!;
    /// <summary>
    /// Belongs to one stay in the city, so Relaunch must replace it after entering again.
    /// </summary>
    private GameManager game = null!;

    /// <summary>
    /// Inactive objects are included, so the controller is found even while the phone is put away.
    /// </summary>
    private static DynamicIslandController Notch => Lookup.First<DynamicIslandController>(includeInactive: true)!;

    public override void Play(Player player)
    {
        this.player = player;
        game = player.EnterCity();
        Unlock();
        ReadLists();
        StepThroughNotifications();
        Transfer();
        Call();
        UseTools();
        RunTimer();
        TakePhotos();
        WatchFilms();
        Listen();
        Dress();
        SummonCars();
        PutAwayFromEveryApp();
        Relaunch();
    }

    private void Unlock()
    {
        player.Press(Key.P);
        player.Wait(1f);
        player.Shot("lock-screen");
        player.Expect(game.phone_in_Hand.IsActive && !Input.IsPointerCaptured, "the hero holds the phone and the pointer is free");
        // The lock screen opens by a drag and not by a tap. It starts in the middle, so it does
        // not depend on the screen's size.
        Vector2 middle = player.ControlNamed("Lock screen")!.Widget.Area.Centre;
        player.Drag(middle, middle + Vector2.UnitY * 200f);
        player.Wait(0.6f);
        player.Shot("home");
    }

    /// <summary>Opens an app, does something in it, takes its picture and goes back to the home screen.</summary>
    private void Visit(string app, Action? use = null)
    {
        // One Back is tapped at the end, so the steps given must finish on the app's first screen.
        // Those that open a photo or a film go back from it themselves.
        player.Tap(app);
        use?.Invoke();
        player.Shot(app.ToLowerInvariant());
        player.Tap("Back");
    }

    private void ReadLists()
    {
        Visit("Messages", () =>
            player.Expect(player.Sees("3278") && Notch.msgRedDot.IsShown, "a message tells a code, and reading it leaves the dot lit"));
        Visit("Quests", () =>
        {
            ScrollView list = Notch.questManager.questParent.FindAbove<ScrollView>()!;
            player.Drag(list.Area.Centre, list.Area.Centre + Vector2.UnitY * 150f);
            // The position runs up to 1, where the wheel must bring it again. The limit of 0.99
            // leaves room for rounding or a slide that has not quite settled.
            player.Expect(list.ScrollY < 0.5f, "a drag scrolls the list");
            player.Scroll(10f);
            player.WaitUntil(() => list.ScrollY > 0.99f, "the wheel scrolls it back");
        });
        Visit("Trophies");
    }

    private void StepThroughNotifications()
    {
        player.Tap("Alerts", "Next");
        player.Shot("call-banner");
        player.Tap("Reject");
        // The first sample is the call rejected above, so the count starts at the second.
        for (int sample = 2; sample <= DynamicIslandController.SampleCount; sample++)
        {
            player.Tap("Next");
            if (sample is 2 or 4 or 10)
                player.Shot($"banner-{sample}");
            player.Wait(2.6f);
        }

        player.Tap("Back");
        player.Shot("red-dots");
        // Transfer takes its 100 from this balance.
        player.ExpectCash(4000);
        SceneObject[] dots =
            [Notch.questRedDot, Notch.emailRedDot, Notch.msgRedDot, Notch.activityRedDot, Notch.bankRedDot, Notch.loadoutRedDot];
        // The message dot is among them although the messages were read earlier, which agrees with
        // ReadLists.
        player.Expect(dots.All(dot => dot.IsShown), "every red dot is lit");
        player.Expect(player.Sees("New York") && player.Sees("Champion of Chaos"), "the widgets show the news");
        (string File, string Text)[] written =
        [
            (PhoneFiles.Emails, "an email notification"), (PhoneFiles.Messages, "an messgae notification"), (PhoneFiles.Transactions, "4500"),
            (PhoneFiles.Activity, "an Activity notification"), (PhoneFiles.Quests, "New Main Quest Title"),
            (PhoneFiles.Quests, "New Side Quest Title"),
        ];
        // The text is compared letter for letter, so the entries above must be spelled just as the
        // samples write them. A null result counts as a failed check and does not throw.
        foreach (var (file, text) in written)
            player.Expect(DataFiles.ReadText(file, PhoneFiles.MostBytes)?.Contains(text) == true, $"{file} holds \"{text}\"");
        var quests = PhoneFiles.Parse<QuestManager.QuestDataList>(DataFiles.ReadText(PhoneFiles.Quests, PhoneFiles.MostBytes)!).quests;
        // Indexes from zero: the third quest in the file is being tracked and the fourth is done.
        player.Expect((quests[2].status, quests[3].status), (QuestManager.Tracking, QuestManager.Completed), "the two quests' status");
        var trophies = PhoneFiles.Parse<TrophyManager.TrophyDataList>(DataFiles.ReadText(PhoneFiles.Trophies, PhoneFiles.MostBytes)!).trophies;
        player.Expect((trophies[2].Status, trophies[2].ProgressPercentage), ("Claimed", 1f), "the trophy's status and progress");
        Visit("Mail", () => player.WaitToSee("an email notification"));
        Visit("Activity", () => player.WaitToSee("an Activity notification"));
    }

    private void Transfer() => Visit("Bank", () =>
    {
        player.Tap("Tavi");
        // 4000 less the 100 sent. The cash is checked at once, the bank's own lines only three
        // seconds later.
        player.ExpectCash(3900);
        player.Wait(3f);
        player.Expect(player.Sees("$3900") && player.Sees("You sent $100 to Tavi Renn"), "the bank shows the transfer");
    });

    private void Call()
    {
        player.Tap("Contacts");
        player.Shot("contacts");
        player.Tap("Contact");
        WaitForConversation();
        player.Shot("calling");
        player.Tap("End call");
        // The flag is true while the phone is away and false while it is out. SummonCars waits for
        // it to turn true after a dialled call.
        player.Expect(!game.mblclick && SummonedCars.Length == 0, "a contact's call summons nothing and leaves the phone out");
        // The first Back leaves the contact, the second the list of contacts.
        player.Tap("Back");
        player.Tap("Back");
    }

    /// <summary>
    /// Matches only while the timer reads exactly two seconds, so it must be called soon after the
    /// call starts. Reaching :02 shows that the timer is counting, not merely visible.
    /// </summary>
    private void WaitForConversation() =>
        player.WaitUntil(() => Lookup.First<CallManager>()!.timerTextS is { IsVisible: true, Text: ":02" }, "the call's timer runs");

    private void UseTools()
    {
        Visit("Calculator", () =>
        {
            // 128 × 4.5 = 576, which tries the decimal point as well as the multiplication.
            player.TapKeys("128x4.5=");
            player.WaitToSee("576");
        });
        Visit("Weather", () =>
        {
            player.Tap("Morvane");
            player.Wait(3f);
            player.WaitToSee("24°C");
        });
        Visit("Loadout", () =>
        {
            player.Tap("Granade", "Frost shell");
            player.Expect(player.ControlNamed("Granade")!.Owner.ImageAt(0).Sprite == Icons.Ice, "the slot shows the chosen item");
        });
        // Only the unit is looked for, so the number before it may vary.
        Visit("Health", () => player.WaitToSee(" bpm"));
        Visit("Map", () => player.Expect(Lookup.First<MiniMapController>()!.playerMarker.IsVisible, "the map marks the hero"));
        Visit("Unlock", () =>
        {
            player.Tap("Break the code");
            player.WaitToSee("ACCESS GRANTED");
            player.Wait(1f);
        });
    }

    private void RunTimer()
    {
        Visit("Timer", () =>
        {
            // The app is left about two seconds into the ten, so enough time remains to see the
            // countdown in the notch and take its picture.
            player.Tap("10 s", "Start");
            player.Wait(2f);
        });
        player.Wait(1f);
        // While the timer fills the notch the clock text is hidden. Its return at the end is the
        // sign that the notch is free again.
        player.Expect(Notch.TimerNotchAnim.Owner.IsActive && !Notch.TimeText.IsShown, "the timer runs on in the notch");
        player.Shot("live-timer");
        player.WaitToSee("Time's up!");
        player.WaitUntil(() => Notch.TimeText.IsShown, "the status bar comes back");
    }

    private void PutAwayFromEveryApp()
    {
        player.TakeOutPhone();
        // Collected from the phone's own objects, hidden ones included, so an app added later is
        // tried without a change here. The object's name must then also be the name that can be
        // tapped.
        string[] apps = [.. game.Smart_Phone_UI.FindAllBelow<PhoneApp>(includeHidden: true).Select(app => app.Owner.Name)];
        player.Press(Key.Escape);
        // One way for each app, then three that go deeper: a song, a clothing list and a contact's
        // call.
        string[][] ways = [.. apps.Select(app => new[] { app }), ["Music", "Golden Hour", "Pause"],
            ["Hero", "Outfits", "Bags"], ["Contacts", "Contact"]];
        foreach (string[] way in ways)
        {
            player.TakeOutPhone();
            player.Tap(way);
            player.Press(Key.P);
            // Named after the last tap of the way, which tells a failure in one app from a failure
            // in another.
            ExpectControlsBack(way[^1]);
        }

        Vector3 before = game.Gangster.Position;
        // The checks above read states only. This one proves that a key really moves him, by more
        // than one unit.
        player.HoldFor(0.6f, Key.S);
        player.Expect(game.Gangster.Position.DistanceTo(before) > 1f, "the hero walks again");
    }

    /// <summary>
    /// Asks for all of it together, since putting the phone away must restore several things at
    /// once: the flag, normal time, the captured pointer, the third-person camera and the two
    /// buttons on the screen.
    /// </summary>
    private void ExpectControlsBack(string after) => player.Expect(
        game.mblclick && Clock.TimeScale == 1f && Input.IsPointerCaptured && Camera.Main!.Owner.IsWithin(game.Third_Person_Cam)
            && player.ControlNamed("Jump") is not null && player.ControlNamed("Pause") is not null,
        $"the controls, the camera and the time are back after \"{after}\"");

    /// <summary>
    /// The big picture is written before the city is entered, so the gallery finds it among the
    /// earlier photos.
    /// </summary>
    private void Relaunch()
    {
        // Beside them lies a photo from a real camera's sensor, which takes a spare core a second or so to decode.
        DataFiles.Write($"{PhoneFiles.Photos}/IMG_0.png", new Texture(4200, 4200, canvas =>
        {
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 4200),
                [new SKColor(0x2B, 0x5F, 0x9E), new SKColor(0xF2, 0xA6, 0x5A)], SKShaderTileMode.Clamp)
            };
            canvas.DrawRect(0, 0, 4200, 4200, sky);
            using var sun = new SKPaint { Color = new SKColor(0xFF, 0xE0, 0x8A), IsAntialias = true };
            canvas.DrawCircle(2900, 2500, 600, sun);
        }).ToPng());
        game = player.EnterCity();
        // Three from TakePhotos and the one written above.
        player.Expect(DataFiles.List(PhoneFiles.Photos, "*.png").Length, 4, "the number of photos on the disk");
        player.TakeOutPhone();
        player.Expect(player.Sees("Champion of Chaos"), "the recent trophy is remembered");
        player.Tap("Photos");
        var gallery = Lookup.First<PhotoGallery>()!;
        player.Shot("photos-loading");
        // A gallery without rows would pass this at once, so the count below is needed as well.
        player.WaitUntil(() => gallery.parent.Children.All(row => !gallery.IsLoading(row.ImageAt(0))), "the photos are decoded", 30f);
        // A row still showing a Drawing is not counted, so a photo that failed to load cannot pass
        // for one.
        player.Expect(gallery.parent.Children.Count(row => row.ImageAt(0).Sprite is not Drawing), 4, "the number of photos in the gallery");
        player.Shot("photos-relaunched");
    }
}
