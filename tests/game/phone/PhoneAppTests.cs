/*
 * Drives the phone's apps through their own methods and buttons and checks the labels, pictures
 * and panels that result. A test calls TakeOut before it touches Phone, Notch or App, because
 * those look into the phone that TakeOut spawns. It then opens an app and lets frames or seconds
 * run, so that loads and animations can move on before the assertions. Tests that begin with
 * stored photos write the files before TakeOut, and WaitForPhotos steps the engine until no row is
 * loading.
 */
using SkiaSharp;
using Tessavik;

namespace Morvane.Tests;

public sealed class PhoneAppTests : PhoneTest
{
    /// <summary>
    /// Operators apply from left to right, so 2+3x4 is 20 and not 14. A doubled operator counts
    /// once, and a result carries into the next sum: 5++3=+2= goes 8, then 10. The sign key turns
    /// the second operand, so 8-3± is 8 minus -3. A number with two points gives ERROR once an
    /// operator or percent needs its value. A digit typed after ERROR starts afresh, and a
    /// sixteenth digit is dropped.
    /// </summary>
    [Theory]
    [InlineData("5+3=", "8")]
    [InlineData("5++3=+2=", "10")]
    [InlineData("2+3x4=", "20")]
    [InlineData(".1+.2=", "0.3")]
    [InlineData("50%", "0.5")]
    [InlineData("8-3±=", "11")]
    [InlineData("007", "7")]
    [InlineData("7÷0=", "ERROR")]
    [InlineData("7÷0=4+1=", "5")]
    [InlineData("1.2.3+", "ERROR")]
    [InlineData("1..%", "ERROR")]
    [InlineData("1234567890123456", "123456789012345")]
    public void TheCalculatorCalculates(string keys, string display)
    {
        TakeOut();
        Open("Calculator");
        // No frame runs between the keys or before the assertion, so the label must be right as
        // soon as buttonTapped returns.
        foreach (char key in keys)
            App<CalculatorManager>().buttonTapped(key);

        Assert.Equal(display, App<CalculatorManager>().digitLabel.Text);
    }

    [Fact]
    public void TheDialerNeedsThreeCharactersTakesTwelveAndKeepsItsCallWhenThePhoneIsPutAway()
    {
        TakeOut();
        CallManager dialer = App<CallManager>();
        dialer.GetSetNumberText("*");
        dialer.GetSetNumberText("1");
        // Two characters are one too few, so no call begins and the calling panel stays hidden.
        dialer.StartCall();
        Assert.False(dialer.callingPanel.IsShown);

        // Eleven more would make thirteen characters. The last is dropped, which leaves "*1" and
        // ten twos.
        for (int i = 0; i < 11; i++)
            dialer.GetSetNumberText("2");
        dialer.StartCall();
        Assert.Equal("*12222222222", dialer.callName.Text);

        Phone.Hide();
        // Hiding the phone must leave the call's panel shown and its delayed EndCall still
        // pending.
        Assert.True(dialer.callingPanel.IsShown && dialer.IsPending(dialer.EndCall));
    }

    [Fact]
    public void ALoadoutPanelEndsAtItsFirstButtonWithoutAPicture()
    {
        TakeOut();
        Open("Loadout");
        LoadoutManager loadout = App<LoadoutManager>();
        Button slot = loadout.EquippedButtonAll[0];
        Button[] items = [.. loadout.AvailablePanels[0].FindAllBelow<Button>(includeHidden: true)];
        Texture first = items[0].Owner.ImageAt(0).Sprite!, fourth = items[3].Owner.ImageAt(0).Sprite!;
        // The picture goes after the app has opened, and no frame runs before the clicks, so the
        // click itself has to notice the gap. Items 0 and 1 stand before it and still work; item 3
        // has a picture but lies beyond it, so it neither fills the slot nor gets its mark.
        items[2].Owner.ImageAt(0).Sprite = null;

        items[3].Click();
        Assert.NotSame(fourth, slot.Owner.ImageAt(0).Sprite);
        Assert.False(items[3].Owner.Children[2].IsShown);

        // Choosing item 1 and then item 0 shows that the mark, the third child, moves with the
        // choice and is not left on both.
        items[1].Click();
        items[0].Click();
        Assert.Same(first, slot.Owner.ImageAt(0).Sprite);
        Assert.Equal([true, false], items[..2].Select(item => item.Owner.Children[2].IsShown));
    }

    [Fact]
    public void TheMapMarksThePlayerFromWhereTheMapObjectStands()
    {
        TakeOut();
        MiniMapController map = App<MiniMapController>();
        map.player.Position = new Vector3(100f, 0f, 40f);
        Open("Map");
        RunSeconds(1f);
        Vector3 fromOrigin = map.playerMarker.Owner.LocalPosition;
        // The player is now 50 m from the map object along X instead of 100, and 0 along Z instead
        // of 40. The marker's X therefore halves and its Y, which follows world Z, falls to zero.
        map.miniMap.Position = new Vector3(50f, 0f, 40f);
        RunFrames(1);

        Assert.True(fromOrigin.X > 0f && fromOrigin.Y > 0f);
        Near.Equal(new Vector3(fromOrigin.X / 2f, 0f, 0f), map.playerMarker.Owner.LocalPosition, 0.01f);
    }

    [Fact]
    public void FacingAWallTheFittingCameraGoesRoundHimAndSeesHimFromItsOwnDistance()
    {
        TakeOut();
        // A wall 0.4 m before him, wider than any view of him reaches round.
        new SceneObject("Wall") { Position = new Vector3(0f, 2f, 0.6f), Layer = Layers.Buildings }
            .Add(new BoxCollider { Size = new Vector3(12f, 4f, 0.4f) });
        CellPhoneHandler panel = App<CellPhoneHandler>();
        Camera lens = panel.Customization_Camera.FindBelow<Camera>(includeHidden: true)!;
        Vector3 eyes = new(0f, 1.72f, 0f), chest = new(0f, 1.3f, 0f);
        // Each opener is paired with the index of its stand in Camera_Positons, from which the
        // wanted distance is measured.
        foreach (var (open, stand) in new (Action, int)[] { (panel.Charcter_Customize_Panel, 0), (panel.Charcter_Watches_Panel, 1), (panel.Charcter_Masks_Panel, 2) })
        {
            open();
            RunFrames(2);
            Vector3 at = lens.Owner.Position, seen = lens.ToScreen(chest);
            // The stand's distance to his eyes is the least the lens may keep, less 5 cm. The
            // wall's near face is at Z 0.4 (0.6 less half of 0.4), so a smaller Z means the lens
            // is on his side of it. Without the distance check, a lens pushed up against his face
            // would pass.
            float wanted = panel.Camera_Positons[stand].Position.DistanceTo(eyes);
            Assert.True(at.DistanceTo(eyes) > wanted - 0.05f && at.Z < 0.4f, $"Stand {stand}: the lens at {at}, {wanted:0.00} m wanted.");
            Assert.True(seen.Z > 0f && seen.X > 0f && seen.X < lens.Size.X && seen.Y > 0f && seen.Y < lens.Size.Y, $"Stand {stand}: his chest at {seen}.");
        }
    }

    [Fact]
    public void AnAppOpenedAgainWhileClosingStaysOpen()
    {
        TakeOut();
        Open("Mail").Close();
        // The app is opened again half a second into its closing. The full second afterwards
        // outlasts what was left of that closing, which would hide or lock the app if it still
        // ran.
        RunSeconds(0.5f);
        PhoneApp mail = Open("Mail");
        RunSeconds(1f);

        Assert.True(mail.Owner.IsShown && !mail.IsLocked && mail.Offset == Vector2.Zero);
    }

    [Fact]
    public void TheTimerCountsInThePocketAndItsNotchStaysClosedOnceItIsUp()
    {
        TakeOut();
        TimerUIController timer = Notch.timerController;
        // ResetTimer comes after startTime is set, so that the count begins from the new value.
        timer.startTime = 10f;
        timer.ResetTimer();
        timer.StartTimer();
        Open("Timer").Close();
        RunSeconds(1f);
        Phone.Hide();
        // With the second before it, 11 s have passed on a 10 s timer, nearly all of them with the
        // phone hidden. The count must go on there for the text to stand at zero.
        RunSeconds(10f);
        Phone.Show();
        Assert.Equal(("00:00:00", "Time's up!"), (timer.timerText.Text, timer.DITimerResponseText.Text));

        // This gives the "Time's up!" notch time to close. Hiding and showing the phone must then
        // bring back the plain time and not the finished timer's notch.
        RunSeconds(2.5f);
        Phone.Hide();
        Phone.Show();
        Assert.True(Notch.TimeText.IsShown && !timer.DITimer.Owner.IsShown);
    }

    [Fact]
    public void ATimerResetAsTheLastOneRunsOutShowsItsOwnNotchAndCaption()
    {
        TakeOut();
        TimerUIController timer = Notch.timerController;
        timer.startTime = 1f;
        timer.ResetTimer();
        timer.StartTimer();
        RunSeconds(1.2f);
        Assert.Equal("Time's up!", timer.DITimerResponseText.Text);

        // The new timer starts about 0.2 s after the last one ran out, while that one's notice is
        // still up. The 2.5 s below outlast the old notice, so its closing would show here if it
        // still acted on the shared notch.
        timer.startTime = 10f;
        timer.ResetTimer();
        timer.StartTimer();
        Open("Timer").Close();
        RunSeconds(2.5f);
        Assert.True(timer.DITimer.Owner.IsShown && !timer.DITimer.IsIn(PhoneStates.TimerCloses), "the running timer's notch stays open");
        Assert.Equal("Timer", timer.DITimerResponseText.Text);
    }

    [Fact]
    public void SteppingHandsShowTheTime()
    {
        WallClock.Set(new DateTimeOffset(2026, 12, 18, 13, 5, 30, TimeSpan.Zero));
        TakeOut();
        DateTimeManager clock = App<DateTimeManager>();
        clock.analog = false;
        RunFrames();

        // Angles grow anticlockwise, so 330 is 30 degrees past twelve: one hour, or five minutes.
        // The hands step in whole units, for at 13:05:30 a gliding hour hand would stand near 327
        // and a gliding minute hand at 327.
        Assert.Equal(("01:05", "Friday 18 December"), (clock.notchTime.Text, clock.DateText.Text));
        Assert.Equal([330f, 330f, 180f], new[] { clock.hours, clock.minutes, clock.seconds }.Select(hand => MathF.Round(hand.LocalAngles.Z)));
    }

    [Fact]
    public void APausedSongHoldsTimeUntilItGoesOnOrThePlayerIsLeft()
    {
        TakeOut();
        PhoneApp app = Open("Music");
        MusicPlayerController player = Notch.musicPlayerController;
        player.GetAudioFile(player.parent.Children[2]);
        player.PauseAudio();
        // Changing the song and closing the app must both leave the pause in force: the index
        // moves to 0 while the time scale stays 0. UnPauseAudio and ExitPlayer are the two ways
        // out tried below.
        player.NextSong();
        app.Close();
        RunFrames(2);
        Assert.Equal((0, 0f), (player.index, Clock.TimeScale));

        player.UnPauseAudio();
        Assert.Equal(1f, Clock.TimeScale);
        player.PauseAudio();
        player.ExitPlayer();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void PhotosThatDrawTheSameNumberAreBothKept()
    {
        // The same seed draws the same number in both runs.
        for (int run = 0; run < 2; run++)
        {
            TakeOut();
            Open("Camera");
            App<CameraController>().CaptureScreenshot();
            RunFrames();
            // The data files outlive the restart, so the second photo meets the first one's name.
            // Two files at the end mean that neither was overwritten.
            Restart();
        }

        Assert.Equal(2, DataFiles.List(PhoneFiles.Photos, "IMG_*.png").Length);
    }

    [Fact]
    public void ASecondPhotoGetsItsWholePreview()
    {
        TakeOut();
        Open("Camera");
        CameraController camera = App<CameraController>();
        for (int photo = 0; photo < 2; photo++)
        {
            camera.CaptureScreenshot();
            RunSeconds(1.5f);
        }

        // Now 3 s have passed since the first photo but 1.5 s since the second. The preview is
        // still up because its time is counted from the latest photo.
        Assert.True(camera.screenShotPanel.IsShown);
        RunSeconds(0.7f);
        Assert.Same(camera.imageParent.Children[0].ImageAt(0).Sprite, camera.recentSnapBK.Sprite);
    }

    [Fact]
    public void ADamagedPhotoIsLoggedAndTheOthersStillLoad()
    {
        DataFiles.WriteText($"{PhoneFiles.Photos}/IMG_1.png", "not a picture");
        DataFiles.Write($"{PhoneFiles.Photos}/IMG_2.png", new Texture(7, 7, _ => { }).ToPng());
        TakeOut();
        Open("Photos");
        WaitForPhotos();

        Assert.Contains("IMG_1.png", Assert.Single(Warnings));
        // The damaged file keeps its row, so the good picture is in the second one, known by its
        // width of 7.
        Assert.Equal(7, App<PhotoGallery>().parent.Children[1].ImageAt(0).Sprite!.Width);
    }

    [Fact]
    public void PhotosAreDecodedBesideThePlayOneAtATimeAndTheirRowsShowAsLoadingUntilThen()
    {
        using var noise = new SKBitmap(1200, 1200);
        // Random pixels hardly compress, which makes this picture slow to decode and keeps the
        // small one waiting behind it.
        new Random(3).NextBytes(noise.GetPixelSpan());
        using (SKData png = noise.Encode(SKEncodedImageFormat.Png, 100))
            DataFiles.Write($"{PhoneFiles.Photos}/IMG_1.png", png.ToArray());
        DataFiles.Write($"{PhoneFiles.Photos}/IMG_2.png", new Texture(7, 7, _ => { }).ToPng());
        TakeOut();
        var gallery = App<PhotoGallery>();
        Image large = gallery.parent.Children[0].ImageAt(0), small = gallery.parent.Children[1].ImageAt(0);
        Texture? template = small.Sprite;

        // The small one waits for the large one, however quickly a spare core takes each.
        Open("Photos");
        Assert.True(gallery.IsLoading(small));
        Assert.Same(template, small.Sprite);

        WaitForPhotos();
        // The large picture is reduced from 1200 to 720 pixels a side, while the small one keeps
        // its 7.
        Assert.Equal((720, 720), (large.Sprite!.Width, large.Sprite.Height));
        Assert.Equal(7, small.Sprite!.Width);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Decoding takes real time beside the engine, so each pass sleeps a little and then runs one
    /// frame in which a finished picture can reach its row. The limit uses a real stopwatch, since
    /// engine time says nothing about how long decoding takes.
    /// </summary>
    private void WaitForPhotos()
    {
        var gallery = App<PhotoGallery>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (gallery.parent.Children.Any(row => gallery.IsLoading(row.ImageAt(0))))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The photos never came.");
            Thread.Sleep(5);
            RunFrames(1);
        }
    }
}
