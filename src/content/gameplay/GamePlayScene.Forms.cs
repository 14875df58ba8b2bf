/*
 * Sets up the other shapes the hero can take: goat, winged forms, other heroes, suits, predators
 * and ridden animals. AddForms makes the shared FormBodies first, then calls one method per kind
 * to build the controls and, where the body changes, a template for the new one. The change itself
 * is left to game and to the rides, whose methods the buttons and banners call. It needs hero,
 * hud, game and screens to be ready.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private FormBodies bodies = null!;

    private void AddForms()
    {
        // Comes before the calls below, because AddFlyingForms binds methods of this object
        // straight away and would fail on null.
        bodies = new FormBodies(hero.Controller, game.ReturnFromForm);
        game.TransformParticles = [TransformationEffect(1f), TransformationEffect(0.8f)];
        hud.Forms.Owner.Show();
        AddGoat();
        AddFlyingForms();
        AddModels();
        AddSkinPods();
        AddPredators();
        AddRides();
    }

    private static SceneObject TransformationEffect(float pitch)
    {
        // Made hidden so that the sound, which plays on enabling, waits until the effect is shown.
        var effect = new SceneObject("Transformation") { IsShown = false };
        effect.AddEffect(Effects.Transformation);
        return effect.Add(new SoundSource { Sound = Sounds.Transform, Pitch = pitch, PlaysOnEnable = true }).Owner;
    }

    private FormHud FormHud(string name) => new(screens.Hud(name), hero.Controller);

    private HudButton FormButton(string name, Texture icon, Key key, Action onPress, string? caption = null) =>
        hud.Forms.TrayButton(name, icon, key, Theme.Accent, onPress, caption);

    private void AddGoat()
    {
        FormHud goatHud = FormHud("Goat").OnFourLegs();
        goatHud.Screen.Action("Spit", Icons.Water, Key.Q, ControlNames.Spit, 4);
        // Body is looked up at the press, and while it is null the press does nothing.
        goatHud.Screen.LesserAction("Size of spit", Icons.Swap, Key.Z, null, 1).Pressed +=
            () => game.Goat.Body?.Get<GoatSpit>().Weapons.SwitchWeapon();
        goatHud.Screen.Action("Lick", Icons.Tongue, Key.E, ControlNames.TongueGrab, 3);
        goatHud.Screen.LesserAction("Drop", Icons.Throw, Key.R, ControlNames.TongueRelease, 0);
        game.ReturnGoat = FormButton("Goat", Icons.Goat, Key.G, game.Transform_into_Goat).Owner;
        hud.Controls.Goat_Buttons = [game.ReturnGoat, goatHud.AddToBelt("Human", Icons.Human, Key.G, game.Transform_into_Gangster).Owner];
        goatHud.AddToBelt("Fly", Icons.Wings, Key.U, game.Fly_Goat_Animal);
        goatHud.AddToBelt("Wardrobe", Icons.Hat, Key.I, game.Go_to_Customization_Scene);

        Widget coats = goatHud.Belt.Tray("Coats");
        game.GoatTextureButtons = [.. GoatCoats.Furs.Select((fur, i) =>
        {
            // Label and key count from one, so i = 2 gives Coat 3 on Digit3; this relies on the
            // digit keys being consecutive in Key. The callback passes the index from zero.
            HudButton button = coats.TrayButton($"Coat {i + 1}", Icons.Goat, Key.Digit1 + i, fur);
            button.Pressed += () => game.Goat.Body?.Get<CustomGoatFunctions>().ChangeGoatTexture(i);
            button.Icon.Colour = Colour.Mix(fur, Colour.White, 0.2f);
            return button.Owner;
        })];

        Animals.Goat.Prepare();
        GoatWardrobe.Prepare();
        game.Goat = new HeroForm { Hud = goatHud.Owner, Template = new Template(BuildGoat) };
        var loading = new LoadingCard(screens.Panels, "Getting dressed", "E licks up a bin or a lamp post, and R lets it go.");
        loading.Owner.Add(new LoadingDelayNew { SliderBar = loading.Bar, loadingText = loading.Percent, Loading_Time = 16f });
        game.Customization = GoatShop.Template(game, loading.Owner);

        SceneObject BuildGoat()
        {
            SceneObject goat = bodies.Goat();
            AddGoatDriving(goat, goatHud.Prompts, goatHud.Owner);
            return goat;
        }
    }

    private void AddFlyingForms()
    {
        // One HUD serves both winged forms, so its belt carries two ways back under the same key,
        // one to the human and one to the goat.
        FormHud flyingHud = FormHud("Flying form").OnTheWing();
        FormButton("Wings", Icons.Wings, Key.U, game.Fly_Goat_Humanoid);
        game.HumanGoatButton = flyingHud.AddToBelt("Human", Icons.Human, Key.U, game.No_Fly_Human_Goat).Owner;
        game.AnimalGoatButton = flyingHud.AddToBelt("Goat", Icons.Goat, Key.U, game.No_Fly_Animal_Goat).Owner;
        game.HumanGoat = new HeroForm { Hud = flyingHud.Owner, Template = new Template(bodies.WingedHuman) };
        Animals.WingedGoat.Prepare();
        game.AnimalGoat = new HeroForm { Hud = flyingHud.Owner, Template = new Template(bodies.WingedGoat) };
    }

    private void AddModels()
    {
        // Showing one of these children enables its HeroModel, which puts that model on the hero,
        // so changing hero is a matter of which child is shown.
        game.Characters =
            [.. Cast.Heroes.Select(model => hero.Root.AddChild($"As {model.Name}").Add(new HeroModel(hero.Person, model)).Owner)];
        game.Characters.ShowOnly(0);
        // Taken from the same list in the same order, so one index fits both the child and its
        // skeleton.
        game.Character_Avatars = [.. Cast.Heroes.Select(model => model.Skeleton)];
        // The first model is worn only until the first change: after the last the row begins again at the second.
        Action[] successors = [game.Character_Change_1, game.Character_Change_2, game.Character_Change_3, game.Character_Change_1];
        // The current number picks its successor at the press: 0 leads to Character_Change_1, 2 to
        // Character_Change_3, and 3 to Character_Change_1 again. A number outside 0 to 3 would
        // throw.
        FormButton("Next hero", Icons.Hero, Key.J, () => successors[game.Character_Number](), "Hero");
    }

    private void AddSkinPods()
    {
        (game.morvanemanskinedmesh, game.morvaneskins) = ([.. hero.Person.Views], [.. PodSkins.All]);
        game.Morvane_Banner = FormStations.Banner(
            hud.Screen, "Skin pod", "A new suit for three minutes", Icons.Shirt, Palette.Violet, "Wear", game.MorvaneCharaterChanger);
        // Skins are counted from one here, so the first pod gets skin 1 and no pod gets skin 0.
        foreach (var (i, place) in Places.SkinPods.Index())
            FormStations.Pod(place, skin: i + 1);
    }

    private void AddPredators()
    {
        FormHud beastHud = FormHud("Animal form").OnFourLegs();
        beastHud.AddToBelt("Human", Icons.Human, Key.G, game.Transform_into_Gangster);
        (game.Horse, game.Horse_Banner) = Add(0, Beast.Horse, new SuperHorseScifiTrigger(), game.Transform_into_Horse);
        (game.Tiger, game.Tiger_Banner) = Add(1, Beast.Tiger, new SuperTigerScifiTrigger(), game.Transform_into_Tiger);
        (game.Wolf, game.Wolf_Banner) = Add(2, Beast.Wolf, new SuperWolfScifiTrigger(), game.Transform_into_Wolf);

        (HeroForm, SceneObject) Add(int pad, Beast beast, BannerTrigger trigger, Action transform)
        {
            FormStations.Pad(Places.TransformationPads[pad], beast, trigger);
            return (
                new HeroForm { Hud = beastHud.Owner, Template = new Template(() => bodies.Predator(beast)) },
                FormStations.Banner(
                    hud.Screen, "Hunt for coins", $"Become the {beast.Name}", beast.Icon, beast.Colour, "Transform", transform));
        }
    }

    private void AddRides()
    {
        FormHud rideHud = FormHud("Riding").OnFourLegs();
        // Zip stops at the shorter list: with three places, the buffalo would have no stand.
        foreach (var (beast, place) in new[] { Beast.Panda, Beast.Horse, Beast.Dino, Beast.Buffalo }.Zip(Places.Rides))
        {
            SceneObject dummy = FormStations.Dummy(place, beast);
            var ride = dummy.Add(new Ride_on_To_Animals
            {
                Animal_to_Ride = new Template(() => bodies.Ride(beast)),
                Dummy_Animal = dummy,
                animalType = beast.Name,
                Hud = rideHud.Owner,
            });
            ContextPrompt prompt = hud.AddPrompt($"Ride the {ride.animalType}", beast.Icon, ride.RideAnimal);
            (prompt.Subject, ride.RideEnterAnimal) = (dummy, prompt.Owner);
            // The rides share one belt and each adds its own button on Q, so it starts hidden
            // rather than stand beside the others.
            ride.RideExitAnimal = rideHud.AddToBelt("Get off", Icons.Exit, Key.Q, ride.RideAnimal_Exit).Hidden().Owner;
        }
    }
}
