/*
 * Builds the loadout, health and map apps. Each method installs an app, creates its widgets and
 * passes them to a controller component added to that app, which works on them from then on. The
 * loadout ties slots to item panels by their index in Kit. The map leaves scaling and marker
 * placement to a MiniMapController, while an upkeep here slides the picture and holds the markers
 * at a steady size.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    private const float MapSide = 560f;

    /// <summary>
    /// The order carries meaning. A group's index picks its panel, its slot button and its entry in
    /// LoadoutManager.Slots, so there may be no more groups than slots. The first item of a group
    /// is the one shown as equipped at the start, so no group may be empty.
    /// </summary>
    private static readonly (string Slot, (string Name, Drawing Picture)[] Items)[] Kit =
    [
        ("Main", [("Assault rifle", Icons.Rifle), ("Shotgun", Icons.Shotgun), ("Sniper rifle", Icons.Sniper),
            ("Launcher", Icons.Launcher)]),
        ("Side", [("Hand gun", Icons.Pistol), ("Rope hook", Icons.Rope), ("Shield", Icons.Shield)]),
        ("Knife", [("Dagger", PhoneArt.Dagger), ("Sword", Icons.Sword)]),
        ("Grenade", [("Bomb", Icons.Bomb), ("Fire flask", Icons.Fire), ("Frost shell", Icons.Ice), ("Flash", Icons.Burst)]),
    ];

    private void AddLoadout()
    {
        PhoneApp app = Install("Loadout", Icons.Rifle, Palette.Leaf, out notch.loadoutRedDot);
        notch.loadout = PhoneArt.Tile(Icons.Rifle, Palette.Leaf);
        app.Note("Equipped");
        Widget slots = app.Grid(2, 8f, 108f);
        app.Note("Available");
        // One panel per group, in Kit order. Showing panel 0 below agrees with slot 0, the one
        // slot that starts highlighted.
        SceneObject[] panels = [.. Kit.Select(kind =>
        {
            Widget panel = app.Grid(2, 8f, 108f);
            foreach (var (name, picture) in kind.Items)
                Item(panel, name, picture, isChosen: name == kind.Items[0].Name);
            return panel.Owner;
        })];
        panels.ShowOnly(0);
        // Slot tiles are captioned from Kit, but their objects are then renamed from
        // LoadoutManager.Slots, so a caption can change without touching the object's name.
        app.Owner.Add(new LoadoutManager
        {
            AvailablePanels = panels,
            EquippedButtonAll =
                [.. Kit.Select((kind, i) => Item(slots, kind.Slot, kind.Items[0].Picture, i == 0).Named(LoadoutManager.Slots[i]))],
        });

        static Button Item(Widget parent, string name, Texture picture, bool isChosen)
        {
            Image tile = parent.Plate().Named(name);
            tile.Icon(picture, 60f).At(Anchor.Top, 0f, 12f);
            tile.Heading(name, 13f).Centred().At(Anchor.BottomEdge, 6f, 11f);
            // The amber frame is made for unchosen tiles too and merely hidden, so that choosing a
            // tile later is a matter of showing it.
            tile.Shape(Palette.Amber.WithAlpha(0.1f), tile.Radius).Bordered(Palette.Amber, 2f).Owner.IsShown = isChosen;
            return tile.Clickable(() => Audio.Play(Sounds.Pickup, 0.3f));
        }
    }

    private void AddHealth()
    {
        PhoneApp app = Install("Health", Icons.Heart, Palette.Red);
        ScrollView list = app.ScrollList(columns: 2);
        // Tiles are created in the order of these lines, which therefore sets their places in the
        // two columns. Moving one line shifts those after it and parts pairs such as systolic and
        // diastolic.
        app.Owner.Add(new HealthManager
        {
            heartRateText = Reading("Heart rate", Icons.Heart, Palette.Red),
            oxygenText = Reading("Blood oxygen", Icons.Water, Palette.Cyan),
            systolicText = Reading("Systolic", PhoneArt.Pulse, Palette.Pink),
            diastolicText = Reading("Diastolic", PhoneArt.Pulse, Palette.Pink),
            beforeGlucoseText = Reading("Glucose, fasting", Icons.Health, Palette.Yellow),
            afterGlucoseText = Reading("Glucose, fed", Icons.Health, Palette.Yellow),
            activeEnergyText = Reading("Active energy", Icons.Fire, Palette.Orange),
            restingEnergyText = Reading("Resting energy", Icons.Moon, Palette.Orange),
            stepsText = Reading("Steps", Icons.Shoe, Palette.Green),
            floorsClimbedText = Reading("Climbed", Icons.Climb, Palette.Green),
            walkingDistanceText = Reading("Walked", Icons.Walk, Palette.Shallows),
            runningDistanceText = Reading("Run", Icons.Run, Palette.Shallows),
            activeMoveText = Reading("Pace", Icons.Speed, Palette.Mist),
        });

        // Returns the value label, which stays blank until something writes a reading into it.
        Label Reading(string name, Texture icon, Colour colour)
        {
            Image tile = list.Plate(78f);
            tile.Icon(icon, 16f, colour).At(Anchor.TopLeft, 12f, 13f);
            tile.Heading(name, 12f).Coloured(colour).At(Anchor.TopLeft, 33f, 13f);
            return tile.Title("", 20f).At(Anchor.BottomEdge, 12f, 13f);
        }
    }

    /// <summary>
    /// The sights' names serve as keys between landmarks and their dots, so they need to be
    /// distinct: the lookup takes the first match.
    /// </summary>
    private void AddMap((string Name, Pose Place, Texture Icon, Colour Colour)[] sights)
    {
        PhoneApp app = Install("Map", Icons.Map, Palette.Green.Shaded(0.82f));
        Image window = app.Add("Window", new Image { Colour = CityMap.Water, Radius = PhoneParts.Corner, Clips = true }).Growing();
        Image map = window.Picture(CityMap.Standard.Picture, 0f).Sized(MapSide);
        Image you = map.Shape(Palette.Blue, Theme.Round).Bordered(Colour.White, 2.5f).Sized(26f);
        you.Icon(Icons.Arrow, 13f);
        // The scale modifier is the span of the city per unit of the map picture, divided by the
        // controller's own MetresPerUnit. A span of 1120 over a side of 560 would give 2 before
        // that last division. Changing MapSide thus keeps the markers in place.
        MiniMapController plotter = app.Owner.Add(new MiniMapController
        {
            player = game.Gangster,
            miniMap = map.Owner,
            playerMarker = you,
            miniMapScaleModifier = CityMap.Standard.Span / MapSide / MiniMapController.MetresPerUnit,
            miniMapSize = 1.4f,
            buildings = [.. sights.Select(sight => new SceneObject(sight.Name, services) { LocalPosition = sight.Place.Position })],
            buildingDotPrefab = PhoneParts.RowTemplate("Landmark", dot =>
            {
                Image symbol = dot.Bordered(Colour.White, 1.5f).Sized(24f).Icon(Icons.Pin, 14f);
                // The template is built before its landmark is known, so the look is fetched by
                // object name when the dot is shown. A dot whose name matches no sight makes First
                // throw.
                dot.Owner.Add(
                    new Showing(isShown => (_, _, symbol.Sprite, dot.Colour) = sights.First(sight => sight.Name == dot.Owner.Name)));
            }),
        });

        Widget foot = app.Row(8f).Spaced(new Edges(6f, 0f));
        foot.Icon(Icons.Minus, 14f);
        Slider zoom = foot.Slider(plotter.miniMapSize, size => plotter.miniMapSize = size).Named("Zoom").Growing();
        (zoom.Min, zoom.Max) = (MiniMapController.SmallestSize, MiniMapController.LargestSize);
        foot.Icon(Icons.Plus, 14f);

        // The map slides and grows beneath the hero's marker, and the markers keep their size. It slides by its margins, so that
        // the map object itself stays where the markers are measured from.
        Vector2 dragged = default;
        // Forgetting the drag on opening brings the view back to the player's marker.
        app.Opened += () => dragged = default;
        // Drags are stored in unscaled map units: at size 2, a drag of 10 counts as 5. The
        // multiplication by size in the upkeep turns it back into 10, so the map keeps pace with
        // the finger.
        window.Owner.Add(new Swipe(moved => dragged += moved / plotter.miniMapSize));
        app.Owner.Add(new Upkeep(() =>
        {
            // Subtracting the marker's offset centres the marker, and the drag is added to that.
            // The clamp keeps the middle of the window on the map. With no drag and a marker at
            // 300, -300 is held to -280, which at size 1.4 becomes a slide of -392.
            Vector2 slid = Vector2.Clamp(dragged - you.Offset, new Vector2(-MapSide / 2f), new Vector2(MapSide / 2f)) * plotter.miniMapSize;
            // Opposite edges get opposite amounts, which moves the map without resizing it.
            map.Margin = new Edges(slid.X, -slid.Y, -slid.X, slid.Y);
            // At size 1.4 a child is scaled by about 0.71, which cancels the growth of the map
            // around it.
            for (int i = 0; i < map.Owner.Children.Count; i++)
                map.Owner.Children[i].LocalScale = new Vector3(1f / plotter.miniMapSize);
        }));
    }
}
