/*
 * Puts together the wardrobe scene: a stage with a goat and its own camera, and a page with one
 * tab and one shelf of tiles per kind of accessory. The constructor makes the stage, then the
 * CharacterCustomization that handles choosing and buying, and then the page, whose buttons call
 * that component. Shelf hands its tiles to AccessoryPictures, which fills in their pictures when
 * the scene starts. Within a shelf, an item's position is its identity: names, prices, locks,
 * frames and the outfit's items must all run in the same order.
 */
namespace Morvane.Content;

/// <summary>Builds the goat's customization screen, and the stage that its preview stands on.</summary>
public sealed class GoatShop
{
    private const float CardWidth = 430f, PictureSize = 104f;
    /// <summary>
    /// These names serve twice, as states in Posing and as the pose of a shelf, so a shelf's pose
    /// has to be one that Posing defines.
    /// </summary>
    private const string GlassesPose = "Idle_2", CapPose = "Attack_1", ShoesPose = "Jump", ShirtPose = "Attack_3";

    // High over the island, where nothing shades it.
    private static readonly Pose StagePlace = new(new Vector3(0f, 400f, 0f), 40f);
    private static readonly Colour Backdrop = Colour.Hex(0x2F6F80);

    /// <summary>
    /// One price per tile, by position. The third shirt, Lightning, costs 200, and the first item
    /// of each kind is free.
    /// </summary>
    private static readonly int[] glassesprice = [0, 50, 100, 150], capsprice = [0, 100, 150, 400];
    private static readonly int[] shoesprice = [0, 50, 100, 150, 300], shirtsprice = [0, 100, 200, 300];

    private readonly SceneObject root = new("Customization");
    private readonly CharacterCustomization shop;
    private readonly AccessoryPictures pictures;
    private readonly Widget tabs, card;

    private GoatShop(GameManager game, SceneObject loading)
    {
        var stage = new SceneObject("Stage", root) { Pose = StagePlace };
        stage.AddModel("Plinth", PropModels.Stage, Vector3.Down * PropModels.PadHeight * 0.7f, new Material { Tint = Palette.Amber })
            .LocalScale = new Vector3(0.7f);
        var model = new SceneObject("Preview", stage) { LocalRotation = Quaternion.FromYaw(140f) };
        Animal goat = model.AddAnimal(Animals.Goat);
        GoatOutfit outfit = model.AddOutfit(goat);
        // Has to follow the plinth, the goat and its outfit, because the camera below sees nothing
        // outside this layer.
        stage.SetLayerThroughout(Layers.Preview);
        var view = new SceneObject("Camera", stage);
        // Eye and target share the same sideways offset of 0.7, so the view runs straight ahead
        // and the goat stands off-centre, leaving room for the card at the right.
        view.LocalPose = Pose.Looking(new Vector3(0.7f, 1.25f, -3.9f), new Vector3(0.7f, 0.78f, 0f));
        Camera camera = view.Add(
            new Camera { Priority = 10, FieldOfView = 36f, Sees = LayerSet.Of(Layers.Preview), Background = Backdrop });

        // Made before the page because AddShelves binds buttons to its methods and stores the
        // finished shelves in it.
        shop = root.Add(new CharacterCustomization
        {
            goat = outfit,
            customizationAnimator = Posing,
            selectionAnimator = model.Get<Animator>().Machine,
            LoadingPanel = loading,
        });
        pictures = root.Add(new AccessoryPictures(camera, goat, outfit));

        Panel page = Panel.Page(Panel.Screen("Wardrobe", 60, root), "Wardrobe", Leave, dims: false);
        page.Frame.HudText("Hunt the park's creatures for coins", 16f);
        shop.Coins = page.Frame.Chip(Icons.Coin);
        card = page.Card(18f).At(Anchor.Right).Sized(CardWidth, 0f);
        tabs = card.Grid(4, 8f);
        // Needs the card, the tabs, the shop and the picture taker to exist already. Its panels go
        // in between the tabs and the unlock button, so moving this call changes the layout.
        AddShelves();
        card.Button("Unlock everything", shop.UnlockAll).Sized(0f, 44f);

        void Leave()
        {
            shop.Back_to_GamePlay();
            game.Back_From_Customization_Scene();
        }
    }

    /// <summary>
    /// Each accessory has a pose that plays once and then blends back to idle over a quarter of a
    /// second.
    /// </summary>
    private static StateMachine Posing => field ??= new StateMachine("Wardrobe", static plan =>
    {
        AnimalClips clips = Animals.Goat.Clips;
        Clip peering = clips.Standing.Begin(GlassesPose).At(0.3f, pose => pose.Neck(6f, 14f).Head(4f, 18f, 14f).Ears(-10f), Pace.Smooth)
            .Hold(0.9f).Recover(1.4f);
        // A hop in three steps: the body dips by 0.14, is up 0.45 with the feet tucked at 0.38
        // seconds, and lands in a shallow crouch at 0.6 before standing again by 0.85.
        Clip prancing = clips.Standing.Begin(ShoesPose).At(0.15f, pose => pose.Body(-0.14f), Pace.Smooth)
            .At(0.38f, pose => pose.Body(0.45f).Tilt(-6f).Forefeet(0.65f, 0.1f, 0.5f).Hindfeet(0.55f, -0.1f, 0.4f).Ears(30f), Pace.Slowing)
            .At(0.6f, clips.Standing.Body(-0.12f), Pace.Quickening).Recover(0.85f);
        plan.State(clips.Idle.Name, clips.Idle);
        (string, Clip)[] poses = [(GlassesPose, peering), (CapPose, clips.Attack), (ShoesPose, prancing), (ShirtPose, clips.Cheer)];
        foreach (var (state, clip) in poses)
            plan.State(state, clip).Then(clips.Idle.Name, 0.25f);
    });

    /// <param name="loading">Covers the way back to the city, and hides itself.</param>
    public static Template Template(GameManager game, SceneObject loading) => new(() => new GoatShop(game, loading).root);

    private static string[] Names(IEnumerable<(string Name, Mesh Mesh)> items) => [.. items.Select(item => item.Name)];

    /// <summary>
    /// Each tab is made while the arguments of its shelf are worked out, so the order of these
    /// statements is the order of the tabs.
    /// </summary>
    private void AddShelves()
    {
        shop._shirts = Shelf(
            AccessoryKind.Shirt, Tab("Shirts", Icons.Shirt, shop.Shirt_Panel), ShirtPose, ["Stripes", "Spots", "Lightning", "Tartan"],
            shirtsprice, shop.Apply_Shirts, shop.Buy_Shirts, shop.Shirts_ForFree);
        shop._glasses = Shelf(
            AccessoryKind.Glasses, Tab("Glasses", Icons.Glasses, shop.Glasses_Panel), GlassesPose, Names(GoatAccessories.Glasses),
            glassesprice, shop.Apply_Glasses, shop.Buy_Glasses, shop.Glasses_ForFree);
        shop._caps = Shelf(
            AccessoryKind.Cap, Tab("Hats", Icons.Hat, shop.Caps_Panel), CapPose, Names(GoatAccessories.Caps),
            capsprice, shop.Apply_Caps, shop.Buy_Caps, shop.Caps_ForFree);
        shop._shoes = Shelf(
            AccessoryKind.Shoes, Tab("Shoes", Icons.Shoe, shop.Shoes_Panel), ShoesPose, Names(GoatAccessories.Shoes),
            shoesprice, shop.Apply_Shoes, shop.Buy_Shoes, shop.Shoes_ForFree);
    }

    private FacedButton Tab(string name, Texture icon, Action open) => tabs.Tile(name, icon, open, 28f);

    private AccessoryShelf Shelf(
        AccessoryKind kind, FacedButton tab, string pose, string[] names, int[] prices, Action<int> choose, Action buy, Action tryForFree)
    {
        // As tall on every tab, with or without the offers, so that nothing jumps under the pointer.
        Widget panel = card.Column().Named($"{kind} panel").Sized(0f, 392f).Hidden();
        Widget grid = panel.Grid(3, 8f, 154f);
        // The tab's icon fills in until the photograph replaces it. Each lambda has an index of
        // its own, so a tile chooses its own item.
        FacedButton[] tiles = [.. names.Select((name, i) => grid.Tile(name, tab.Icon.Sprite!, () => choose(i), PictureSize))];
        foreach (var (i, tile) in tiles.Index())
        {
            tile.Face.AsColumn(4f, new Edges(4f, 8f), gather: 0.5f);
            // The index queued here is the one that the outfit is asked to wear for the picture,
            // so it must match the index passed to choose.
            pictures.Add(kind, i, tile.Icon);
        }
        // Takes up the spare height, which keeps the offers at the bottom of the panel however few
        // tiles there are.
        panel.Spacer();
        Widget offers = panel.Row();
        FacedButton buyButton = offers.Button("Buy", buy, ButtonStyle.Primary, Icons.Cart).Growing();
        buyButton.Clicked += () => Audio.Play(Sounds.Cash);
        offers.Button("Try for free", tryForFree).Growing();
        // Bundles the widgets that the shop updates later. The price is written on the buy
        // button's own label, and the panel and its offers are passed separately so that either
        // can be hidden alone.
        return new AccessoryShelf
        {
            Kind = kind,
            Pose = pose,
            Panel = panel.Owner,
            TabMark = tab.Chosen,
            Locks = [.. tiles.Select(tile =>
                tile.Face.Emblem(Icons.Lock, Palette.Slate, 26f, isRound: true).At(Anchor.TopRight, 5f, 5f).Owner)],
            Frames = [.. tiles.Select(tile => tile.Chosen)],
            Prices = prices,
            Offers = offers.Owner,
            BuyButton = buyButton,
            Price = buyButton.Label,
        };
    }
}
