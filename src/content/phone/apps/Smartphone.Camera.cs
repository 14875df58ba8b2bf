/*
 * Builds the phone's camera and photo apps. AddCamera hangs two lenses on a gimbal under the eyes,
 * draws them into one render target shown as the viewfinder, and hands the widgets to a
 * CameraController. AddPhotos gives that controller the list its photos go into and shares the
 * same list with a PhotoGallery. AddCamera therefore has to run before AddPhotos, which reads the
 * photographer field. The other way round is looser: the thumbnails read photosApp when clicked,
 * so it may still be null while the camera is being built.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    /// <summary>
    /// A drag of 100 units turns the gimbal by 20 degrees, and tilt stops at 70 degrees up or down.
    /// </summary>
    private const float FinderHeight = 400f, DegreesPerUnitDragged = 0.2f, MostTilt = 70f;

    private CameraController photographer = null!;
    private PhoneApp photosApp = null!;

    /// <summary>
    /// Builds a new template on each read, so the camera controller and the gallery get separate
    /// ones of the same design.
    /// </summary>
    private static Template PhotoRow => PhoneParts.RowTemplate("Photo", row =>
    {
        // The assignment inside the call rounds the row and its picture by the same 10 units.
        Image picture = row.Sized(0f, 190f).Picture(Icons.Gallery, row.Radius = 10f);
        row.Clickable(row.Owner.Add(new GetPhoto()).GetPhotoImagesOnClick);

        // A photo still being decoded breathes, so that its row does not pass for one that cannot be shown.
        PhotoGallery? gallery = null;
        // The gallery is looked up here rather than while the template is built, and a null result
        // is looked for again at the next upkeep. While loading, the opacity swings between 0.25
        // and 0.85.
        picture.Owner.Add(new Upkeep(() => picture.Colour = (gallery ??= Lookup.First<PhotoGallery>())?.IsLoading(picture) == true
            ? Colour.White.WithAlpha(0.55f + 0.3f * MathF.Sin((float)Clock.RealNow * 4f))
            : Colour.White));
    });

    private void AddCamera()
    {
        PhoneApp app = Install("Camera", Icons.Camera, Palette.Terracotta);
        SceneObject gimbal = eyes.AddChild("Gimbal");
        Camera back = Lens("Back camera", new Pose(Vector3.Forward * 0.6f));
        // The front lens stands 1.1 ahead of the eyes and is turned by 180 degrees to look back at
        // them.
        Camera front = Lens("Front camera", new Pose(new Vector3(0f, -0.1f, 1.1f), 180f));
        front.Enabled = gimbal.IsShown = false;
        // Runs on opening and on closing, so the lenses are shown only with the app and the aim
        // starts straight ahead again.
        app.Owner.Add(new Showing(isOpen => (gimbal.IsShown, gimbal.LocalRotation) = (isOpen, Quaternion.Identity)));

        var view = new RenderTarget(420, 560);
        Image finder = app.Picture(view, PhoneParts.Corner).Named("Viewfinder").Sized(0f, FinderHeight);
        // Tilt is taken as a turn from zero before it is clamped, so that an angle read back as
        // 350 counts as -10 and does not jump to the upper limit. Sideways turning has no limit,
        // and roll is held at zero.
        finder.Owner.Add(new Swipe(moved => gimbal.LocalAngles = new Vector3(
            Math.Clamp(Maths.Turn(0f, gimbal.LocalAngles.X) + moved.Y * DegreesPerUnitDragged, -MostTilt, MostTilt),
            gimbal.LocalAngles.Y - moved.X * DegreesPerUnitDragged,
            0f)));
        foreach (float third in (float[])[1f / 3f, 2f / 3f])
        {
            finder.Shape(Theme.Hairline).At(new Anchor(third, 0.5f, SpansY: true)).Sized(1f, 0f);
            finder.Shape(Theme.Hairline).At(new Anchor(0.5f, third, SpansX: true)).Sized(0f, 1f);
        }

        Widget zooms = finder.Row(12f).At(Anchor.Bottom, 0f, 14f);
        Image preview = finder.Picture(null, PhoneParts.Corner).Bordered(Colour.White, 4f).Named("Preview").Hidden();
        preview.IgnoresPointer = true;
        preview.Entering(fromScale: 1.1f);
        app.Note("Drag the picture to aim").Centred();

        Widget controls = app.Group("Controls").Growing();
        // Both thumbnails lie in the same spot, so one has to be hidden; Flip exchanges them along
        // with the cameras.
        Image recentBack = Thumbnail(), recentFront = Thumbnail().Hidden();
        controls.RoundButton("Flip", Icons.Reload, Flip, 48f).At(Anchor.Right, 16f);
        Image shutter = controls.Shape(Colour.Clear, Theme.Round).Bordered(Colour.White, 3.5f).Named("Shutter").At(Anchor.Centre)
            .Sized(74f);
        shutter.Shape(Colour.White, Theme.Round).Sized(59f);
        // The zoom buttons are made while this initialiser runs, so the order of its lines is also
        // their order in the row.
        photographer = app.Owner.Add(new CameraController
        {
            cBack = back,
            cFront = front,
            rt = view,
            hideObject = game.phone_in_Hand,
            screenShotPanel = preview.Owner,
            recentSnapBK = recentBack,
            recentSnapFR = recentFront,
            imagePrefab = PhotoRow,
            zoom05xButton = Zoom("0.5x"),
            zoom1xButton = Zoom("1x"),
            zoom5xButton = Zoom("5x"),
            zoom10xButton = Zoom("10x"),
            textSelectedColor = Palette.Amber,
        });
        shutter.Clickable(photographer.CaptureScreenshot, Key.Space).Clicked += () => Audio.Play(Sounds.Shutter);

        Camera Lens(string name, Pose place)
        {
            SceneObject mount = new(name, gimbal) { LocalPose = place };
            return mount.AddChild("Lens").Add(new ClearSight(eyes)).Owner
                .Add(new Camera { Near = 0.1f, FieldOfView = 70f, Sees = LayerSet.AllBut(Layers.Preview), Priority = int.MinValue });
        }

        // The button goes on the group that carries the caption as its name, one level above the
        // disc, so the disc and its text belong to what is clicked.
        Button Zoom(string caption)
        {
            Image disc = zooms.Group(caption).Sized(32f).Shape(Colour.Black.WithAlpha(0.55f), Theme.Round);
            disc.Heading(caption, 10.5f).Centred();
            Button button = disc.Owner.Parent!.Add(new Button());
            button.Clicked += () => Audio.Play(Sounds.Tick);
            return button;
        }

        Image Thumbnail()
        {
            Image picture = controls.Picture(null, 12f).Bordered(PhoneParts.Dim, 1.5f).Named("Recent photo").At(Anchor.Left, 16f)
                .Sized(48f);
            picture.Owner.Add(new Upkeep(() => picture.Colour = picture.Sprite is null ? PhoneParts.Frost : Colour.White));
            picture.Clickable(() => photosApp.Open());
            return picture;
        }

        // Exchanging the two flags works because one camera starts enabled and the other disabled.
        // The second assignment reads the flags after the exchange, so the thumbnail matches the
        // camera now in use.
        void Flip()
        {
            (back.Enabled, front.Enabled) = (front.Enabled, back.Enabled);
            (recentBack.Owner.IsShown, recentFront.Owner.IsShown) = (back.Enabled, front.Enabled);
        }
    }

    private void AddPhotos()
    {
        PhoneApp app = photosApp = Install("Photos", Icons.Gallery, Palette.Pink);
        // Camera and gallery must share this one container, since its child count also decides
        // whether the empty note shows.
        SceneObject photos = photographer.imageParent = app.Rows(columns: 2, gap: 6f);
        Widget empty = app.Ground.Column(10f).At(Anchor.Centre);
        empty.Icon(Icons.Camera, 54f, PhoneParts.Dim);
        empty.Note("Photos you take appear here", 14f);

        // Declared before the page because the page's back action refers to it, while the image
        // itself can only be made on the finished page.
        Image? large = null;
        PhonePage viewer = app.AddPage("Photo", () => large!.Owner.Hide());
        large = viewer.Ground.Add("Large photo", new Image()).Hidden();
        // The page follows the large photo: showing the photo brings the page up, and hiding it
        // takes the page away. Code that opens or closes a photo need only touch the photo's own
        // object.
        app.Owner.Add(new Upkeep(() => (viewer.Owner.IsShown, empty.Owner.IsShown) = (large.Owner.IsShown, photos.Children.Count == 0)));
        app.Opened += large.Owner.Hide;
        services.Add(new PhotoGallery { imagePrefab = PhotoRow, parent = photos, FullScreenPanel = large.Owner });
    }
}
