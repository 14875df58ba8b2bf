/*
 * Marks the city's landmarks and lets the player set a destination, with a corner minimap, a full
 * map page and indicators for goals. One hidden Destination object carries the target, the route
 * and the pin, so arriving or clearing the route puts all three away by hiding it. AddMap sets up
 * the indicators first, then the marks and the route, and passes the map handler to the methods
 * that build the two views. AddOffers uses the indicators field, so it must run after AddMap.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private const float MinimapSize = 176f;
    private const string Diamond = "M12 2.5L21.5 12L12 21.5L2.5 12Z", Point = "M22 12L4 21L9 12L4 3Z";

    /// <summary>
    /// Built on first use and kept for later ones. The dark line goes down before the white fill,
    /// which covers its inner part and leaves an outline.
    /// </summary>
    private static Drawing Lozenge => field ??= new Pictogram()
        .In(Theme.Night).Line(Diamond, 4.4f).In(Colour.White).Fill(Diamond).In(Theme.Night).Dot(12f, 12f, 3f);

    private static Drawing Dart => field ??= new Pictogram().In(Theme.Night).Line(Point, 4f).In(Colour.White).Fill(Point);

    /// <summary>
    /// One list feeds the marks, the key of the full map and the phone, so a place added here is
    /// passed on to all three. The array is built anew at each read.
    /// </summary>
    private (string Name, Pose Place, Texture Icon, Colour Colour)[] Landmarks =>
    [
        ("Airport", Places.AircraftPads[1], Icons.Helicopter, Palette.Blue),
        ("Bank", Places.BankFront, Icons.Bank, Palette.Green),
        ("Night club", Places.ClubFloor, Icons.Club, Palette.Pink),
        ("Animal rides", Places.Rides[1], Icons.Horse, Palette.Wood),
        ("Transformation pads", Places.TransformationPads[1], Icons.Paw, Palette.Violet),
        ("Coin creatures", Places.Creatures[1], Icons.Coin, Palette.Slate),
    ];

    private OffScreenIndicator indicators = null!;

    private void AddMap()
    {
        AddIndicators();
        foreach (var (name, place, icon, colour) in Landmarks)
            new SceneObject(name, city.Root) { Pose = place }.Add(new MapMark { Icon = icon, Colour = colour });

        SceneObject destination = new SceneObject("Destination") { IsShown = false };
        destination.Add(new Target { TargetColor = Palette.Cyan, Height = 2f });
        MapRoute route =
            destination.Add(new MapRoute { Roads = new RoadFinder(city.Plan.Lanes.Junctions), Colour = Palette.Cyan, Enabled = false });
        route.Arrived += destination.Hide;

        var keeper = new SceneObject("Map");
        MapHandler_by_Tobrin map = keeper.Add(new MapHandler_by_Tobrin { MapRoute = route, UI_to_ON_OFF = [game.UI_Canvas] });
        MinimapMarker marker = keeper.Add(new MinimapMarker
        {
            marker = destination.Add(new MapMark { Icon = Icons.Pin, Colour = Palette.Blue, IsGoal = true, Size = 26f }),
        });
        AddMinimap(map);
        AddFullMap(map, marker);
    }

    /// <summary>
    /// The two maps differ here in their width in metres: the minimap asks for 170, the full page
    /// for 0.88 of the city's span, a little less than the whole.
    /// </summary>
    private static MapView MapOf(Widget parent, float metresAcross) => parent.Add("Map", new MapView
    {
        Picture = CityMap.Standard.Picture,
        Span = CityMap.Standard.Span,
        MetresAcross = metresAcross,
        Beyond = CityMap.Water,
        PlayerIcon = Icons.Arrow,
        PlayerColour = Palette.Teal,
        Radius = Theme.CardRadius,
    });

    private void AddMinimap(MapHandler_by_Tobrin map)
    {
        // Two layers give two switches: the game gets the holder in Minimap_Things and the corner
        // as minimap, and the map is seen while both are shown.
        Widget holder = screens.Overlay.Group("Minimap");
        holder.Owner.Add(new OutOfShot { Locks = true });
        Widget corner = holder.Group().At(Anchor.TopLeft, Theme.EdgeGap, Theme.EdgeGap).Sized(MinimapSize).Hidden();
        MapOf(corner, 170f).Follows = true;
        corner.Shape(Colour.Clear, Theme.CardRadius + 2f).Bordered(Theme.Surface, 4f).At(Anchor.Fill, -2f, -2f);
        corner.HudButton("Open the map", Icons.Map, Key.M, map.OnOpenFullMap, size: 36f).At(Anchor.BottomRight, -8f, -2f);
        (game.minimap, game.Minimap_Things) = (corner.Owner, [holder.Owner]);
    }

    private void AddFullMap(MapHandler_by_Tobrin map, MinimapMarker marker)
    {
        Panel page = Panel.Page(screens.Panels, "Map", map.OnCloseFullMap).Hidden();
        // M closes the page here and opens it from the minimap, so the one key works both ways.
        page.KeyButton("Close the map", Key.M, map.OnCloseFullMap);
        map.Minimap_UI = page.Owner;
        Widget columns = page.Row(20f);
        MapOf(columns, CityMap.Standard.Span * 0.88f).Growing().Tapped += marker.OnClickInMinimapRendererArea;

        Image key = columns.Card(18f, 6f).Sized(280f, 0f);
        key.Overline("On the map");
        Explain("You", Icons.Arrow, Palette.Teal);
        Explain("Your mission", Icons.Mission, Palette.Orange);
        Explain("Your destination", Icons.Pin, Palette.Blue);
        key.Divider();
        // These lines come from the list behind the marks, while the rest of the key is written
        // out by hand and has to be kept in step.
        foreach (var (name, _, icon, colour) in Landmarks)
            Explain(name, icon, colour);
        Explain("Practice range", Icons.Aim, Palette.Red);
        Explain("Gun crate", Icons.Rifle, Palette.Blue);
        Explain("Launch pad", Icons.Fly, Palette.Cyan);
        Explain("Pumpkin", Icons.Pumpkin, Palette.Violet);
        key.Spacer();
        key.Text("<b>Double click</b> anywhere to get a route there.");
        key.Button("Clear route", marker.marker.Owner.Hide, icon: Icons.Trash);

        void Explain(string name, Texture icon, Colour colour)
        {
            Widget line = key.Row();
            line.Emblem(icon, colour, 24f, isRound: true);
            line.Heading(name, 16f);
        }
    }

    private void AddIndicators()
    {
        // Behind every HUD, and listening from the start, since the first goal is marked before indicators are shown.
        Screen screen = Panel.Screen("Indicators", -1, game.UI_Canvas);
        screen.IgnoresPointer = true;
        screen.Owner.Add(new OutOfShot());
        // The game is handed the pools alone to show and hide; the screen above them stays on, so
        // the indicator component can take in goals while nothing is drawn.
        SceneObject pools = game.offscreenIndicator = screen.Group("Pools").Hidden().Owner;
        indicators = screen.Owner.Add(new OffScreenIndicator
        {
            screenBoundOffset = 0.56f,
            Arrows = pools.Add(new ArrowObjectPool { pooledObject = IndicatorOf(IndicatorType.ARROW, Dart) }),
            Boxes = pools.Add(new BoxObjectPool { pooledObject = IndicatorOf(IndicatorType.BOX, Lozenge) }),
        });
    }

    /// <summary>
    /// Gives the recipe for one indicator; the widgets are made when the template calls it. The
    /// picture is sized 30 for a box and 38 otherwise.
    /// </summary>
    private static Template IndicatorOf(IndicatorType type, Texture picture) => new(() =>
    {
        Widget holder = new SceneObject($"{type}").Add(new Widget()).At(Anchor.Centre).Sized(38f);
        Label distance = holder.Heading("", 14f).Centred().At(Anchor.Bottom, 0f, -24f).Sized(90f, 20f);
        (distance.Plate, distance.Radius) = (Theme.Smoke, Theme.ControlRadius);
        return holder.Owner.Add(new Indicator
        {
            Type = type,
            indicatorImage = holder.Icon(picture, type == IndicatorType.BOX ? 30f : 38f),
            distanceText = distance,
        }).Owner;
    });
}
