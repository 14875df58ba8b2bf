namespace Morvane.Content;

/// <summary>The city scene. Each file of this class builds one subject and binds it to the controller.</summary>
public sealed partial class GamePlayScene
{
    /// <summary>The share of the loading bar that the island itself takes.</summary>
    private const float CityShare = 0.6f;

    private readonly GameManager game = new SceneObject("Game controller").Add(new GameManager());
    private readonly City city = new();
    private readonly SoundSource music =
        new SceneObject("Music").Add(new SoundSource { Sound = Music.City, Volume = 0.4f, Loops = true, PlaysOnEnable = true });

    private readonly PlayScreens screens;

    private GamePlayScene() => screens = new PlayScreens(game);

    public static SceneRecipe Recipe { get; } = new(SceneNames.GamePlay, () => new GamePlayScene().Steps());

    private Places Places => city.Plan.Places;

    /// <summary>Sets spare cores to making the island and everyone in it, roughly in the order that they are needed.</summary>
    public static void PrepareAssets()
    {
        CityPieces.Of(CityPlan.Standard);
        foreach (PersonModel hero in Cast.Heroes)
            hero.Prepare(inParts: true);
        foreach (VehicleDesign design in VehicleDesigns.All)
            design.Prepare();
        foreach (PersonModel person in Cast.Everyone)
            person.Prepare();
    }

    private IEnumerable<float> Steps()
    {
        PrepareAssets();
        game.Enviornment_City = city.Root;
        foreach (float progress in city.Steps())
            yield return progress * CityShare;

        // A subject may use whatever those before it have built.
        Action[] subjects =
        [
            AddHero, AddWeapons, AddDriving, AddVehicles, AddAircraft, AddPowers, AddForms, AddArenaHero, AddStreetLife,
            AddPickups, AddMap, AddStory, AddPhone, AddOffers, AddAmbience,
        ];
        for (int i = 0; i < subjects.Length; i++)
        {
            subjects[i]();
            yield return Maths.Mix(CityShare, 1f, (i + 1f) / subjects.Length);
        }
    }

    private void AddAmbience()
    {
        game.Fighting_Hero.Add(new MusicChange { Source = music, Music = Music.Fight });
        game.Owner.AddChild("Streets").Add(new SoundSource { Sound = Sounds.CityLoop, Volume = 0.5f, Loops = true, PlaysOnEnable = true });
    }
}
