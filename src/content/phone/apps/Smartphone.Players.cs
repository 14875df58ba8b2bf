/*
 * Builds the video, music and radio apps and mutes the city's music while one of them plays. Music
 * and radio share one live activity in the notch, with its title label and equaliser, so AddMusic
 * must run before AddRadio, which takes the label from the music controller. HushWhilePlaying
 * reads both controllers at once and so comes after the two. The equaliser and the activity's tap
 * action read the radio later, which lets AddMusic refer to it before it exists.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    private const float LowestFrequency = 88f, HighestFrequency = 108f;

    /// <summary>
    /// Indexed by song number, so a song beyond the third needs a sleeve here or SleeveOf throws.
    /// </summary>
    private static readonly (Drawing Symbol, Colour Colour)[] Sleeves =
        [(Icons.City, Palette.Orange), (Icons.Swing, Palette.Blue), (Icons.Moon, Palette.Violet)];

    /// <summary>
    /// Matched by index to RadioController.Stations: the order must agree, and there must be a look
    /// for each station.
    /// </summary>
    private static readonly (string Style, Drawing Symbol, Colour Colour)[] StationLooks =
    [
        ("Rock", Icons.Bolt, Palette.Red), ("Synth pop", Icons.Sun, Palette.Pink), ("Funk", Icons.Dance, Palette.Green),
        ("Country", Icons.Horse, Palette.Wood), ("Ambient", Icons.Rocket, Palette.Blue),
    ];

    private PhoneApp musicApp = null!, radioApp = null!;
    private VideoPlayer projector = null!;

    private void AddVideos()
    {
        PhoneApp app = Install("Videos", Icons.Video, Palette.Red);
        // The page's back action and the play and pause buttons need the controls, which in turn
        // need the page and the buttons. The lambdas break that circle by reading the variable
        // only when they are used.
        VideoPlayers? controls = null;
        PhonePage cinema = app.AddPage("Film", () => controls!.ExitVideo());
        (cinema.Colour, cinema.FadesTo) = (Colour.Black, null);
        projector = cinema.Owner.Add(new VideoPlayer { Target = new RenderTarget(640, 360) });
        // The height follows from the width at 16 to 9, the same shape as the 640 by 360 target,
        // so the film is not stretched.
        Image film = cinema.Ground.Picture(projector.Target, 0f).Named("Picture").Sized(0f, ScreenSize.X * 9f / 16f);
        Widget overlay = cinema.Ground.Group("Controls").At(Anchor.Centre, 0f, -150f).Sized(ScreenSize.X - 40f, 90f);
        Image progress = overlay.ProgressBar(0f, Palette.Red, 6f).At(Anchor.TopEdge).Value;
        // Without a clip the time is divided by 1, which avoids a null length. With one, 30 of 120
        // fills a quarter of the bar.
        cinema.Owner.Add(new Upkeep(() => progress.Fill = projector.Time / (projector.Clip?.Length ?? 1f)));
        controls = cinema.Owner.Add(new VideoPlayers
        {
            vp = projector,
            videoPlayerPanel = cinema.Owner,
            vpUI = overlay.Owner,
            play = overlay.RoundButton("Play", Icons.Play, () => controls!.PlayVideo()).At(Anchor.Bottom).Owner,
            pause = overlay.RoundButton("Pause", Icons.Pause, () => controls!.PauseVideo()).At(Anchor.Bottom).Owner,
        });
        // The page's ground is the tap area that brings up the controls. The film lies over it, so
        // it must let the pointer through, as the next line sets.
        cinema.Ground.Owner.Add(new Button()).Clicked += controls.ShowUIOnTap;
        film.BlocksPointer = false;

        app.Owner.Add(new VideoGallery
        {
            vClip = PhoneFilms.All,
            thumbnails = PhoneFilms.Posters,
            parent = app.Rows(gap: 12f),
            videoPlayer = cinema.Owner,
            videoPrefab = PhoneParts.RowTemplate("Film", row =>
            {
                (row.Colour, row.Fit) = (Colour.White, SpriteFit.Cover);
                row.Sized(0f, 164f).HudText("", 14f).At(Anchor.BottomRight, 14f, 10f);
                Label title = row.HudText("", 17f).At(Anchor.BottomLeft, 14f, 9f);
                // A film's name is not known while the template is built, so the title is taken
                // from the row's object name when the row is shown.
                row.Owner.Add(new Showing(_ => title.Text = row.Owner.Name));
                row.Shape(Colour.Black.WithAlpha(0.45f), Theme.Round).At(Anchor.TopRight, 10f, 10f).Sized(34f).Icon(Icons.Play, 16f);
                row.Clickable(row.Owner.Add(new GetVideoID()).GetVideoIdOnClick);
            }),
        }).Opened += clip => cinema.Heading.Text = clip.Name;
    }

    private void AddMusic()
    {
        PhoneApp app = musicApp = Install("Music", Icons.Music, Palette.Pink.Shaded(0.88f));
        // The tap action is decided at the moment of tapping, since the same activity stands for
        // music and radio.
        Widget live = LiveActivity("Now playing", OpenWhatPlays, out notch.MusicNotchAnim, PhoneStates.MusicOpens);
        notch.musicIcon = live.Icon(notch.music = PhoneArt.Tile(Icons.Music, Palette.Pink), 20f);
        Label liveTitle = live.Heading("", 12.5f).Growing();
        // Reads the radio controller at upkeep, so AddRadio has to have run by the first one.
        Equaliser(live, () => notch.radioController.isRadioPlaying || notch.musicPlayerController.musicAudioSource.IsPlaying);

        Widget list = app.Column().Growing();
        PhonePage playing = app.AddPage("Now playing", app.Close);
        Image sleeve = playing.Icon(notch.music, 230f).Spaced(new Edges(0f, 14f));
        Label title = playing.Heading("", 21f).Centred();
        playing.Note("The Morvane Street Band", 13f).Centred();
        Slider progress = playing.Slider(0f);
        // The slider is for display: it takes no input, its knob is hidden, and an upkeep copies
        // its fraction into the bar's fill.
        progress.Enabled = false;
        playing.Owner.Add(new Upkeep(() => progress.Bar!.Fill = progress.Fraction));
        progress.Knob!.Hidden();
        // The first label made grows and so pushes the second to the right end. The negative top
        // margin draws the row up under the slider.
        Widget times = playing.Row().Spaced(new Edges(4f, -10f, 4f, 0f));
        MusicPlayerController player = notch.musicPlayerController = services.Add(new MusicPlayerController
        {
            songs = PhoneSounds.Songs,
            parent = list.Rows(),
            listPanel = list.Owner,
            musicPanel = playing.Owner,
            musicAudioSource = services.Add(new SoundSource()),
            songNameText = title,
            songNameDI = liveTitle,
            timerText2 = times.Note("").Growing(),
            timerText = times.Note(""),
            timerSlider = progress,
            TimeText = notch.TimeText,
            SigBatt = notch.SigBatt,
            musicPrefab = PhoneParts.RowTemplate("Song", row =>
            {
                row.Sized(0f, 80f).Heading("", 16f).At(Anchor.Left, 82f, 10f);
                row.Note("The Morvane Street Band").At(Anchor.Left, 82f, -11f);
                Image cover = row.Icon(notch.music, 58f).At(Anchor.Left, 11f);
                // The cover is chosen by the row's place among its siblings, so rows must stand in
                // song order with nothing else in front of them.
                row.Owner.Add(new Showing(_ => cover.Sprite = SleeveOf(row.Owner.Index)));
                row.Owner.Add(new SoundSource());
                row.Clickable(row.Owner.Add(new GetAudio()).GetAudioOnClick);
            }),
        });

        Widget buttons = playing.Row(18f, gather: 0.5f).Sized(0f, 84f);
        buttons.RoundButton("Previous", Icons.Previous, player.PreviousSong, 50f);
        SceneObject pause = buttons.RoundButton("Pause", Icons.Pause, player.PauseAudio, 70f, Palette.Chalk).Owner;
        SceneObject resume = buttons.RoundButton("Play", Icons.Play, player.UnPauseAudio, 70f, Palette.Chalk).Owner;
        buttons.RoundButton("Next", Icons.Skip, player.NextSong, 50f);
        playing.Pill("Stop", player.ExitPlayer, icon: Icons.Stop).Sized(120f, 38f);
        // Pause and resume stand side by side in the row with opposite visibility, so one of them
        // shows at a time. They change only when the player raises Changed, as does the large
        // sleeve.
        player.Changed += () =>
        {
            (pause.IsShown, resume.IsShown, sleeve.Sprite) = (!player.IsPaused, player.IsPaused, SleeveOf(player.index));
            EndLiveActivity(notch.MusicNotchAnim);
        };

        app.Back = notch.DIMusicAnimation;

        static Texture SleeveOf(int song) => PhoneArt.Tile(Sleeves[song].Symbol, Sleeves[song].Colour);

        // The radio takes precedence: the music app opens whenever the radio is not playing.
        void OpenWhatPlays() => (notch.radioController.isRadioPlaying ? radioApp : musicApp).Open();
    }

    private void AddRadio()
    {
        PhoneApp app = radioApp = Install("Radio", PhoneArt.Radio, Palette.Terracotta);
        notch.radio = PhoneArt.Tile(PhoneArt.Radio, Palette.Terracotta);
        Image dial = app.Plate().AsColumn(0f, new Edges(12f, 8f));
        Label frequency = dial.Figure("", 52f), station = dial.Heading("", 16f).Coloured(Palette.Amber).Centred();
        Widget scale = dial.Row(0f).Sized(0f, 18f).Spaced(new Edges(6f, 10f, 6f, -10f));
        // The 41 marks stand for steps of 0.5 across the 20 between the lowest and highest
        // frequency. Each fifth one is tall, which makes a tall mark every 2.5. A different range
        // needs a different count.
        for (int mark = 0; mark <= 40; mark++)
            scale.Shape(PhoneParts.Dim).Sized(1f, mark % 5 == 0 ? 16f : 7f).Growing();
        Slider tuner = dial.Slider(LowestFrequency).Named("Tuner");
        (tuner.Min, tuner.Max) = (LowestFrequency, HighestFrequency);
        RadioController radio = notch.radioController = services.Add(new RadioController
        {
            fmRangeText = frequency,
            fmSlider = tuner,
            radioTitle = station,
            notchTitle = notch.musicPlayerController.songNameDI,
            oldRadio = Sounds.StaticLoop,
            RadioChannelAudio = PhoneSounds.Stations,
            RadioSource = services.Add(new SoundSource { Loops = true }),
            TimeText = notch.TimeText,
            SigBatt = notch.SigBatt,
        });
        // Grabbing and letting go are reported separately, so the controller can tell a drag in
        // progress from a finished one.
        tuner.Grabbed += radio.OnPress;
        tuner.LetGo += radio.OnRelease;

        Widget list = app.Column(6f);
        // The index links three things: the station's name and frequency, its look, and the
        // channel number passed on click. Each pass has its own copy, so the lambda keeps the
        // right one.
        foreach (var (i, (name, megahertz)) in RadioController.Stations.Index())
        {
            var (style, symbol, colour) = StationLooks[i];
            list.Entry(name, $"{megahertz:0.0} · {style}", symbol, colour, () => radio.Channels(i), 56f);
        }

        Widget buttons = app.Grid(2, 8f);
        SceneObject mute = buttons.Pill("Mute", radio.pause, icon: Icons.Mute).Owner;
        SceneObject listen = buttons.Pill("Listen", radio.play, icon: Icons.Sound).Owner;
        buttons.Pill("Switch off", radio.ExitRadio, icon: Icons.Power);
        app.Owner.Add(new Upkeep(() =>
        {
            // The inner assignment shows the mute pill while there is volume, and the outer gives
            // the listen pill the opposite, so they take turns.
            listen.IsShown = !(mute.IsShown = radio.RadioSource.Volume > 0f);
            // While the radio is off, the prompt is written again at each upkeep and replaces
            // whatever station name was there.
            if (!radio.isRadioPlaying)
                station.Text = "Pick a station";
        }));
        app.Opened += radio.StartRadio;
        app.Back = notch.DIRadioAnimation;
        radio.Changed += () => EndLiveActivity(notch.MusicNotchAnim);
    }

    /// <summary>
    /// The two sources are fetched once, here, so they must already exist and must not be replaced
    /// later. The projector is read through its field at each upkeep.
    /// </summary>
    private void HushWhilePlaying(SoundSource cityMusic)
    {
        SoundSource music = notch.musicPlayerController.musicAudioSource, radio = notch.radioController.RadioSource;
        services.Add(new Upkeep(() => cityMusic.IsMuted = music.IsPlaying || radio.IsPlaying || projector.IsPlaying));
        // Lifts the mute when the services are shown or hidden, so that hiding them in the middle
        // of a song does not leave the city silent. If something still plays, the next upkeep
        // mutes it again.
        services.Add(new Showing(_ => cityMusic.IsMuted = false));
    }

    /// <summary>
    /// Draws five bars whose heights follow a sine of the clock while isPlaying holds, and which
    /// rest as small dots of 3 by 3 otherwise.
    /// </summary>
    private static void Equaliser(Widget parent, Func<bool> isPlaying)
    {
        const int Bars = 5;
        const float Width = 3f, Reach = 13f;
        Widget row = parent.Row(2f);
        Image[] bars = [.. Enumerable.Range(0, Bars).Select(_ => row.Shape(Palette.Pink, Theme.Round))];
        row.Owner.Add(new Upkeep(() =>
        {
            for (int i = 0; i < bars.Length; i++)
            {
                // The remainder applies to i * 3 before 4 is added, so the bars run at speeds 4,
                // 7, 5, 8 and 6, and the added i shifts their phases. Neighbours thus do not move
                // together. The level lies between 0 and 1, giving heights from 3 to 16.
                float level = isPlaying() ? (float)Math.Abs(Math.Sin(Clock.RealNow * (4 + i * 3 % Bars) + i)) : 0f;
                bars[i].Size = new Vector2(Width, Width + Reach * level);
            }
        }));
    }
}
