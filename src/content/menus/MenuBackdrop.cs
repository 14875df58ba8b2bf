namespace Morvane.Content;

/// <summary>The live island that the menus and the intro stand in front of.</summary>
public static class MenuBackdrop
{
    public const float MusicVolume = 0.5f;

    /// <summary>A scene that raises the island step by step, and then builds whatever stands on it.</summary>
    public static SceneRecipe Scene(string name, Action<Places> build) => new(name, () => Steps(build));

    public static SoundSource Play(Sound music) =>
        new SceneObject("Music").Add(new SoundSource { Sound = music, Volume = MusicVolume, Loops = true, PlaysOnEnable = true });

    /// <summary>Circles the towers from high up.</summary>
    public static void Orbit()
    {
        var towers = new SceneObject("Towers") { Position = new Vector3(0f, 30f, 40f) };
        var camera = new SceneObject("Camera") { Pose = Pose.Looking(new Vector3(-150f, 130f, -250f), towers.Position) };
        camera.Add(new Camera { FieldOfView = 48f });
        camera.Add(new CameraRotate { target = towers, rotationSpeed = -2f });
    }

    /// <summary>The hero on the plaza with his car and the goat, right of the middle to leave room for a menu.</summary>
    public static void Portrait(Places places)
    {
        const float DriftSeconds = 14f;
        var stage = new SceneObject("Portrait") { Pose = places.HeroStart };
        Film.Mark(stage, 0.45f, 0f, 198f).AddPerson(Cast.Hero, Locomotion.HeroIdle);
        Film.Mark(stage, -0.85f, 1.5f, 150f).AddAnimal(Animals.Goat, StateMachine.Playing(Animals.Goat.Clips.Idle));
        VehicleDesigns.Drivable[0].Assemble(Film.Mark(stage, 2.9f, 4.4f, 228f));

        Vector3 left = new(-0.5f, 0.85f, -3.9f), right = new(0.5f, 0.95f, -3.7f), chest = new(0f, 1.3f, 0f);
        SceneObject camera = stage.AddChild("Camera");
        camera.Add(new Camera());
        camera.Add(new ShotSequence
        {
            Loops = true,
            Shots =
            [
                new(left, right, chest, DriftSeconds) { FieldOfView = 44f },
                new(right, left, chest, DriftSeconds) { FieldOfView = 44f },
            ],
        });
    }

    private static IEnumerable<float> Steps(Action<Places> build)
    {
        var city = new City { IsSolid = false };
        foreach (float progress in city.Steps())
            yield return progress;
        build(city.Plan.Places);
    }
}
