/*
 * Builds the hero app: a menu of four choices, a code pad, a car picker and a fitting room. A
 * single CellPhoneHandler holds the state and does the work, while the methods here create pages
 * and buttons, store them in its fields and route clicks to its methods. AddHeroPanel creates that
 * handler first, because the helpers it calls afterwards read it through the panel field. In the
 * fitting room, a rack lists the pieces of one kind, and one pair of offer buttons serves the five
 * racks.
 */
namespace Morvane.Content;

public sealed partial class Smartphone
{
    private const float FittingFieldOfView = 40f;

    /// <summary>The fitting camera looks this far to the side, which keeps the hero clear of the phone.</summary>
    private const float FittingSideways = 9f;

    /// <summary>By their numbers. The others cost an advert.</summary>
    private static readonly int[] FreeCars = [1, 2, 3, 7, 9, 14];

    private CellPhoneHandler panel = null!;

    private void AddHeroPanel(Action leaveForStunts)
    {
        PhoneApp app = Install("Hero", Icons.Hero, Palette.Teal);
        panel = services.Add(new CellPhoneHandler { cheatCodeList = PhoneLists.PanelCodes });
        Widget menu = app.Grid(2, 10f, 262f);
        panel.Cellphone_Menu_Panel = menu.Owner;
        Choice("Cars", "Delivered to you", Icons.Car, Palette.Blue, panel.Car_Selection_Panel);
        Choice("Outfits", "Try them on", Icons.Shirt, Palette.Violet, panel.Charcter_Customize_Panel);
        Choice("Codes", "Dial up a ride", Icons.Keypad, Palette.Teal, panel.Dial_Pad);
        // Choice returns its button so that this one can also run leaveForStunts, besides the
        // handler's own method.
        Choice("Mega ramp", "Off to the stunts", Icons.Ramp, Palette.Orange, panel.Mega_Ramp_Play).Clicked += leaveForStunts;
        AddCodePad(app.AddPage("Codes", panel.Back_mobile));
        AddCarPicker(app.AddPage("Cars", panel.Back_mobile));
        AddFittingRoom(app);

        Button Choice(string title, string detail, Texture icon, Colour colour, Action onClick)
        {
            Image card = menu.Shape(colour, 22f).Bordered().Named(title);
            card.FadesTo = colour.Shaded(0.4f);
            card.Shape(Colour.White.WithAlpha(0.14f), Theme.Round).At(Anchor.Top, 0f, 44f).Sized(104f).Icon(icon, 60f);
            card.Title(title, 20f).At(Anchor.BottomLeft, 14f, 34f);
            card.Note(detail).At(Anchor.BottomLeft, 14f, 16f);
            return card.Clickable(onClick);
        }
    }

    private void AddCodePad(PhonePage page)
    {
        panel.Dial_Pad_Panel = page.Owner;
        panel.phoneNumberText = page.Figure("", 30f).Sized(0f, 84f);
        page.Note("Any number brings a car. Some bring a special one.").Centred();
        Widget keys = page.Grid(3, 10f, DialKeySize).Spaced(new Edges(8f, 30f));
        for (int digit = 1; digit <= 9; digit++)
            Digit(digit);
        // An empty cell takes the place left of the zero, so that 0 lands under 8 and the enter
        // key at the lower right.
        keys.Group("Blank");
        Digit(0);
        keys.RoundButton("Enter code", Icons.Check, panel.EnterCheatCodes, DialKeySize, Palette.Green).Key = Key.Enter;

        // The digit is a parameter so that each key's lambdas keep their own value. Capturing the
        // loop variable directly would leave the nine keys sharing one variable, which is 10 after
        // the loop. KeyTones is indexed by the digit and so needs entries 0 to 9.
        void Digit(int digit) =>
            keys.PadKey($"{digit}", DialKeySize, () => panel.TypeNumber(digit)).Clicked += () => Audio.Play(Sounds.KeyTones[digit]);
    }

    private void AddCarPicker(PhonePage page)
    {
        panel.Cars_Selection_Panel = page.Owner;
        ScrollView list = page.ScrollList(columns: 2);
        CarPortraits portraits = page.Owner.Add(new CarPortraits());
        // Cars are numbered before sorting, so a number still means the car's place in Drivable,
        // as FreeCars and the handler expect. False sorts before true and the sort is stable: 1,
        // 2, 3, 7, 9 and 14 come first, then 0, 4, 5 and so on.
        foreach (var (number, design) in VehicleDesigns.Drivable.Index().OrderBy(car => !FreeCars.Contains(car.Index)))
        {
            bool isFree = FreeCars.Contains(number);
            Image tile = list.Plate(122f).Named(design.Name);
            portraits.Add(design, tile.Icon(Icons.Car).At(Anchor.TopEdge, 4f, 4f).Sized(0f, 86f));
            tile.Heading(design.Name, 13.5f).At(Anchor.BottomLeft, 12f, 10f).Sized(82f, 18f);
            if (isFree)
                tile.Heading("Free", 12f).Coloured(Palette.Green).At(Anchor.BottomRight, 12f, 11f);
            else
                tile.Emblem(Icons.Advert, Palette.Teal, 24f).At(Anchor.BottomRight, 9f, 7f);
            // A free car is picked directly, while another goes through the advert with the same
            // number.
            tile.Clickable(isFree ? () => panel.Car_Selection(number) : () => panel.WatchVideoGetCar(number));
        }
    }

    private void AddFittingRoom(PhoneApp app)
    {
        // Each pair gives where the camera stands and the point it looks at, measured from the
        // hero's feet. The last has a negative Z and so views the hero from the opposite side to
        // the others.
        panel.Camera_Positons =
        [
            Viewpoint(new(0.5f, 1.45f, 3.4f), new(0f, 1f, 0f)), Viewpoint(new(-1.45f, 1.2f, 0.75f), new(-0.25f, 1.02f, 0f)),
            Viewpoint(new(0.2f, 1.66f, 1.4f), new(0f, 1.66f, 0f)), Viewpoint(new(0.25f, 1.64f, 1.2f), new(0f, 1.68f, 0f)),
            Viewpoint(new(-0.9f, 1.6f, -2.1f), new(0f, 1.3f, 0f)),
        ];
        SceneObject stand = panel.Customization_Camera = feet.AddChild("Fitting camera");
        stand.AddChild("Lens").Add(new ClearSight(eyes) { GoesRound = true }).Owner
            .Add(new Camera { Near = 0.1f, FieldOfView = FittingFieldOfView, Sees = LayerSet.AllBut(Layers.Preview) });
        // The stand starts hidden, so its camera stays out of use until the stand is shown.
        stand.Hide();

        PhonePage kinds = app.AddPage("Outfits", panel.Back_mobile);
        panel.Customize_Panel = kinds.Owner;
        panel.Costume_Panel =
            Rack("Clothes", CustomizationPanel.Cloth, Outfits.Costumes, Icons.Shirt, Palette.Violet, panel.Charcter_Skins_Panel);
        panel.Watches_Panel =
            Rack("Watches", CustomizationPanel.Watch, Outfits.Watches, PhoneArt.Watch, Palette.Ochre, panel.Charcter_Watches_Panel);
        panel.Face_Mask_Panel = Rack("Masks", CustomizationPanel.Mask, Outfits.Masks, Icons.Hero, Palette.Red, panel.Charcter_Masks_Panel);
        panel.Glasses_panel =
            Rack("Glasses", CustomizationPanel.Glasses, Outfits.Glasses, Icons.Glasses, Palette.Blue, panel.Charcter_Glasses_Panel);
        panel.Bags_Panel = Rack("Bags", CustomizationPanel.Bags, Outfits.Bags, Icons.Backpack, Palette.Leaf, panel.Charcter_Bags_Panel);

        // The offer hangs on the app and not on a page, which lets one pair of buttons serve
        // whichever rack is open. Both start hidden and share the same strip.
        Widget offer = app.Owner.AddChild("Offer").Add(new Widget()).At(Anchor.BottomEdge, 24f, 48f).Sized(0f, Theme.ControlHeight);
        panel.GetBtn = offer.AdButton("Unlock it", panel.WatchVideoGetCustomize).Hidden().Owner;
        panel.EquipBtn = offer.Button("Wear it", panel.EquipCustomize, ButtonStyle.Primary, Icons.Check).Hidden().Owner;

        // The extra yaw moves the aim off the given point. From the first viewpoint, about 3.5
        // units away, nine degrees come to roughly 0.55 units to the side.
        SceneObject Viewpoint(Vector3 from, Vector3 at) => new("Viewpoint", feet)
        {
            LocalPose = new Pose(from, Quaternion.FromYaw(FittingSideways) * Quaternion.Looking(at - from)),
        };

        // Adds an entry to the Outfits page and a page listing the pieces, and returns that page's
        // object for the handler. Piece 0 is treated as the choice that needs no unlocking: it has
        // the cancel icon, always reads as owned and is left out of the count, so 6 pieces are
        // announced as 5.
        SceneObject Rack(string name, CustomizationPanel kind, IReadOnlyList<OutfitPiece> pieces, Texture icon, Colour colour, Action open)
        {
            kinds.Entry(name, $"{pieces.Count - 1} to try on", icon, colour, open, 74f);
            PhonePage page = app.AddPage(name, panel.Back_mobile);
            Button[] rows = [.. pieces.Select(
                (piece, i) => page.Entry(piece.Name, "", i == 0 ? Icons.Cancel : icon, colour, () => panel.TryCustomization(i), 70f))];
            foreach (var (i, row) in rows.Index())
            {
                string key = CellPhoneHandler.UnlockKey(kind, i);
                // Reaches the detail line through the child order that Entry gives a row. If that
                // layout changes, this finds another object or fails.
                Label state = row.Owner.Children[1].Children[1].Get<Label>();
                // The flag is read again at each upkeep, so a newly unlocked piece changes its
                // text without the page being rebuilt.
                row.Owner.Add(new Upkeep(() => state.Text = i == 0 || Preferences.GetFlag(key) ? "Yours" : "Unlocks with an advert"));
                row.Clicked += () => Mark(row);
            }

            // Runs on showing and on hiding, so no outline is left over from an earlier visit.
            page.Owner.Add(new Showing(_ => Mark(null)));
            return page.Owner;

            // Sets the outline of the whole rack at once: 2 for the tried row, 0 for the rest.
            // Null matches no row and clears them.
            void Mark(Button? tried) => Array.ForEach(rows, row => row.Owner.Get<Image>().Bordered(Palette.Amber, row == tried ? 2f : 0f));
        }
    }
}
