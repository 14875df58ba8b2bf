/*
 * Builds a glowing launch pad, a two-shot film and the trigger that joins them, all under one
 * root. Build turns everything to the heading from pad to roof, then TakeOff and Cruise each lay
 * out a hidden set with the hero on it and a camera path beside him. The trigger receives the
 * film's object, the flyer that holds both sets, and the arrival point on the roof.
 */
namespace Morvane.Content;

/// <summary>The launch pad on the beach, and the film of the flight from it to a roof in the middle of town.</summary>
public static class RooftopFlight
{
    private const float LaunchSeconds = 1.4f, LaunchSpeed = 11f, CruiseSpeed = 34f, CruiseHeight = 28f;
    /// <summary>
    /// The two shots together last as long as the trigger's flight and fade, so a longer launch
    /// shortens the cruise by as much.
    /// </summary>
    private const float CruiseSeconds = FlyLastTrigger.FlightSeconds + FlyLastTrigger.FadeSeconds - LaunchSeconds;

    public static void Build(Pose launch, Pose roof)
    {
        var root = new SceneObject("Rooftop flight");
        float heading = (roof.Position - launch.Position).Yaw;
        var pad = new SceneObject("Launch pad", root) { Pose = new Pose(launch.Position, heading) };
        pad.Draw(PropModels.Stage, new Material { Tint = Palette.Cyan }).DrawDistance = 160f;
        pad.Add(new BoxCollider { Size = new Vector3(2.2f, 2f * PropModels.PadHeight, 2.2f) });

        SceneObject lights = pad.AddChild("Lights");
        lights.AddModel("Halo", PropModels.Halo, material: PropModels.Radiance with { Tint = Palette.Cyan }).LocalScale = new Vector3(1.3f);
        lights.AddChild("Sign", Vector3.Up * 2.6f).Spinning(90f)
            .AddModel("Arrow", PropModels.Arrow, material: new Material { Tint = Palette.Cyan }).LocalAngles = new Vector3(-90f, 0f, 0f);
        lights.Add(new MapMark { Icon = Icons.Fly, Colour = Palette.Cyan, Size = 18f });

        var film = new Film("Flight", root);
        // Showing this object is what starts the film, so it has to begin hidden.
        film.Owner.Hide();
        SceneObject flyer = film.Set("Flyer", Pose.Origin);
        var over = new Pose(roof.Position + Vector3.Up * CruiseHeight, heading);
        // Backs the start away from the roof by the cruise's distance plus half a second, so the
        // shot ends with him 17 units short of it and 28 above.
        Pose approach = over.ToWorld(new Pose(Vector3.Back * CruiseSpeed * (CruiseSeconds + 0.5f)));
        film.Shoot(TakeOff(flyer, pad.Pose), Cruise(film, flyer, approach));

        var arrival = new SceneObject("Arrival", root) { Pose = new Pose(roof.Position, heading) };
        var flight = new FlyLastTrigger { Anim_Cam = film.Owner, Flying_Gangster = flyer, BuildingSpawn = arrival };
        // Hangs on the pad rather than on the lights, which the handler hides.
        pad.AddChild("Trigger").Triggering(flight, new Vector3(1.6f, 2f, 1.6f)).TookOff += () =>
        {
            lights.Hide();
            Audio.Play(Sounds.HeavyWhoosh);
            Effects.Shockwave.PlayAt(pad.Position + Vector3.Up * PropModels.PadHeight);
        };
    }

    private static Shot TakeOff(SceneObject flyer, Pose pad)
    {
        // At 11 units a second for 1.4 seconds he covers 15.4 units along this steep axis.
        Pose skyward = pad.ToWorld(new Pose(Vector3.Zero, Quaternion.FromAngles(-75f, 0f, 0f)));
        var set = new SceneObject("Take-off", flyer) { Pose = skyward, IsShown = false };
        return new Shot(pad.ToWorld(new Vector3(3f, 1f, -5.5f)), pad.ToWorld(new Vector3(3f, 8f, -4f)), Vector3.Up, LaunchSeconds)
        {
            Follows = Fly(set, LaunchSpeed),
            Shows = [set],
        };
    }

    private static Shot Cruise(Film film, SceneObject flyer, Pose start)
    {
        var set = new SceneObject("Cruise", flyer) { Pose = start, IsShown = false };
        // He ends at CruiseSpeed * CruiseSeconds, so the camera drops from 1.5 to 5 units behind
        // him.
        Vector3 end = new(1.2f, 2.6f, CruiseSpeed * CruiseSeconds - 5f);
        return new Shot(start.ToWorld(new Vector3(3.2f, 2f, -1.5f)), start.ToWorld(end), Vector3.Up, CruiseSeconds)
        {
            Follows = Fly(set, CruiseSpeed),
            Shows = [set, film.Caption("The quick way into town.")],
            FieldOfView = 60f,
        };
    }

    /// <summary>The hero, head first along the set's forward axis.</summary>
    private static SceneObject Fly(SceneObject set, float speed)
    {
        // The mark's motion spans 10 seconds, so no shot here should outlast that.
        SceneObject mark = Film.Mark(set, 0f, 0f, speed: speed);
        mark.AddPerson(Cast.Hero, HeroAcrobatics.Cruise);
        return mark;
    }
}
