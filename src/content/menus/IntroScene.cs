/*
 * Stages the opening film with posed people and moving vehicles set down at places on the island.
 * Build shoots six shots in story order, each made by a method that fills its own set and returns
 * the camera's path with what to show. On turns that path from the set's space into the world's.
 * The finished film goes to an IntroSceneManager, with a loading card that leads to the main menu.
 */
namespace Morvane.Content;

/// <summary>The half-minute film that introduces the island, its trouble and its hero.</summary>
public static class IntroScene
{
    /// <summary>
    /// The 6 is the number of shots given to Shoot, so adding or dropping one means changing it to
    /// keep the film to FilmSeconds.
    /// </summary>
    private const float ShotSeconds = IntroSceneManager.FilmSeconds / 6f;

    public static SceneRecipe Recipe { get; } = MenuBackdrop.Scene(SceneNames.Intro, Build);

    private static void Build(Places places)
    {
        MenuBackdrop.Play(Music.City);
        var film = new Film("Film");
        film.Shoot(Island(film), Plaza(film, places), Gang(film, places), Boss(film, places), Chase(film, places), Hero(film, places));

        var controller = new SceneObject("Intro");
        controller.Add(new IntroSceneManager
        {
            VideoPlayer = film.Owner,
            LoadingPanel = LoadingCard.Leading(Panel.Screen("Loading"), SceneNames.MainMenu, "Story", "Come back every day for a reward."),
        });
        RewardedVideoAdz ads = controller.Add(new RewardedVideoAdz());
        // The button only asks for the rewarded ad under the name Skip; what follows is left to
        // RewardedVideoAdz.
        film.Screen.AdButton("Skip", () => ads.ShowRewarded(RewardedVideoAdz.Skip), Key.Enter).At(Anchor.TopRight, Theme.EdgeGap, 16f)
            .Sized(0f, 44f);
    }

    /// <summary>
    /// The three points are in the set's space, so moving or turning a set carries its camera
    /// along.
    /// </summary>
    private static Shot On(SceneObject set, Vector3 from, Vector3 to, Vector3 lookAt, SceneObject caption) =>
        new(set.ToWorld(from), set.ToWorld(to), set.ToWorld(lookAt), ShotSeconds) { Shows = [set, caption], FieldOfView = 45f };

    /// <summary>
    /// This shot has no set, so its points are in the world's space and only the caption is shown
    /// with it.
    /// </summary>
    private static Shot Island(Film film) => new(new(-190f, 60f, -560f), new(-110f, 105f, -380f), new(0f, 20f, 40f), ShotSeconds)
    {
        Shows = [film.Caption("An island of sun, sea and very tall towers.")],
    };

    private static Shot Plaza(Film film, Places places)
    {
        SceneObject set = film.Set("Plaza", places.HeroStart);
        Film.Mark(set, -2.2f, 3f, 100f).AddPerson(Cast.Civilians[0], Gestures.Talk);
        Film.Mark(set, -1.1f, 2.8f, 275f).AddPerson(Cast.Women[1], Locomotion.Idle);
        Film.Mark(set, 2.6f, 4.5f, 200f).AddPerson(Cast.Civilians[6], Gestures.Wave);
        // Whoever walks or runs gets the speed of that gait, so that the feet keep pace with the
        // ground.
        Film.Mark(set, 5f, 1f, 270f, Gaits.Walk.Speed).AddPerson(Cast.Women[0], Gestures.Stroll);
        Film.Mark(set, -6f, 6.5f, 90f, Gaits.Walk.Speed).AddPerson(Cast.Civilians[3], Locomotion.Walk);
        Film.Mark(set, -9f, 9f, 90f, Gaits.Run.Speed).AddPerson(Cast.Civilians[11], Locomotion.Run);
        return On(set, new(-2f, 1.3f, -4.5f), new(1.5f, 1.5f, -4f), new(0f, 2.2f, 6f), film.Caption("Life was easy here."));
    }

    private static Shot Gang(Film film, Places places)
    {
        SceneObject set = film.Set("Gang", places.Yard.ToWorld(new Pose(Vector3.Zero, 30f)));
        // A wedge with number 2 at its point: he starts at 0, -5, while number 0 starts at -2.3,
        // -6.8. It is even on both sides only for a gang of five.
        for (int i = 0; i < Cast.Gang.Count; i++)
            Film.Mark(set, (i - 2) * 1.15f, -5f - Math.Abs(i - 2) * 0.9f, 0f, Gaits.Walk.Speed).AddPerson(Cast.Gang[i], Locomotion.Walk);
        // Heading 0 is toward positive z, so the camera backs away from 0.5 to 6.5 as they come
        // on.
        return On(set, new(0.8f, 0.6f, 0.5f), new(-0.8f, 0.7f, 6.5f), new(0f, 1.6f, -6f), film.Caption("Then the gang moved in."));
    }

    private static Shot Boss(Film film, Places places)
    {
        // Only the roof's position is used; the heading is chosen here for the shot.
        SceneObject set = film.Set("Boss", new Pose(places.BossRoof.Position, 170f));
        Film.Mark(set, 0f, 0f).AddPerson(Cast.Boss, Gestures.Talk);
        Film.Mark(set, -1.7f, -1.4f, 15f).AddPerson(Cast.WaveEnemies[0], Locomotion.HeroIdle);
        Film.Mark(set, 1.7f, -1.4f, -15f).AddPerson(Cast.WaveEnemies[1], Locomotion.HeroIdle);
        return On(set, new(2.2f, 0.7f, 5.5f), new(0.4f, 1f, 3f), new(0f, 1.65f, 0f),
            film.Caption("Their boss wants the bank, the club, the whole skyline."));
    }

    private static Shot Chase(Film film, Places places)
    {
        const float Speed = 16f;
        // The set is not turned, so the vehicles drive along Vector3.Forward, which has to be the
        // way the street runs.
        SceneObject set = film.Set("Chase", new Pose(places.MainStreet.From + Vector3.Forward * 170f));
        SceneObject van = Film.Mark(set, 0f, 0f, 0f, Speed);
        VehicleDesigns.BankVan.AssembleClosed(van, hasDriver: true);
        // The police are slower than the van and drop back: over 5 seconds the first one's gap
        // would grow from 8 to 10.5, the second's from 12 to 17.
        VehicleDesigns.Police[0].AssembleClosed(Film.Mark(set, -3f, -8f, 0f, Speed - 0.5f), hasDriver: true);
        VehicleDesigns.Police[1].AssembleClosed(Film.Mark(set, 0.3f, -12f, 0f, Speed - 1f), hasDriver: true);
        // The van covers Speed * ShotSeconds, so the camera goes from 10 ahead of it to 9 ahead.
        // The zero point is replaced below.
        Shot shot = On(
            set, new(-5.5f, 1f, 10f), new(-4f, 2.6f, Speed * ShotSeconds + 9f), Vector3.Zero, film.Caption("The police cannot keep up."));
        // LookAt is set after On, so it is not turned into world space and goes with the van that
        // the shot follows.
        return shot with { Follows = van, LookAt = new Vector3(-0.8f, 1.3f, -1f) };
    }

    private static Shot Hero(Film film, Places places)
    {
        SceneObject set = film.Set("Hero", new Pose(places.HelicopterJumpRoof.Position, 205f));
        Film.Mark(set, 0f, 0f).AddPerson(Cast.Hero, Locomotion.HeroIdle);
        Image logo = film.Screen.Logo(430f).At(Anchor.Centre, -330f, 60f).Popping(0.8f).Hidden();
        Shot shot = On(set, new(-1.5f, 0.5f, 5f), new(0.2f, 0.9f, 2.7f), new(0.6f, 1.3f, 0f), film.Caption("You can."));
        // The logo starts hidden and comes up with this shot. Setting Shows replaces the list, so
        // the set and caption are spread back into it.
        return shot with { Shows = [.. shot.Shows, logo.Owner] };
    }
}
