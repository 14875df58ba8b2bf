/*
 * Builds the chase after the robbers' van, with the film of the robbery that comes before it.
 * BankVan makes a driven van with health, an autopilot and a route, a goal that Getaway holds as
 * its marker, and the places, banner and damage effects that Level_2_BankVanRobbery works with.
 * Robbery builds the film in the frame of the bank's front, so the van's starting place is first
 * turned into that frame. Van, goal, banner, effects and film all start hidden.
 */
namespace Morvane.Content;

public static partial class Missions
{
    private const float VanCruise = 11f;

    private static SceneObject BankVan()
    {
        var level = new SceneObject("Bank van");
        // Added before anything else because a level's goal must be its child 0. It is a child of
        // the level and not of the van, and reaches Getaway through Marker.
        SceneObject goal = level.AddChild("Getaway van");
        goal.Hide();
        BuiltCar van = VehicleDesigns.BankVan.BuildCar(hasDriver: true);
        van.Owner.Pose = Places.VanStart;
        van.Owner.Reparent(level);
        van.Owner.Tag = Tags.Extra;
        van.Owner.Hide();
        van.Owner.Add(new DamageManager { HitSound = [Sounds.MetalHit], Effect = VehicleDesigns.BankVan.BurningWreck() });
        van.Owner.Add(new Getaway { Driver = van.AddAutopilot(), Route = Places.VanRoute, Cruise = VanCruise, Marker = goal });
        goal.Marked("Wreck the bank van with your car's guns", Icons.Van, height: 1.6f).RoutedByRoad();

        Screen screen = Panel.Screen("Briefing", 10, level);
        return level.Add(new Level_2_BankVanRobbery
        {
            BankVan = van.Owner,
            CutScene = Robbery(level),
            objectivePanel = screen.Banner("Get in your car and stop that van!", Icons.Van, "Bank robbery").Hidden().Owner,
            Gangster_Positon =
                new SceneObject("Hero's place", level) { Pose = Places.VanStart.ToWorld(new Pose(new Vector3(-2.2f, 0.1f, -22f))) },
            Car_Positon = new SceneObject("Car's place", level) { Pose = Places.VanStart.ToWorld(new Pose(new Vector3(0f, 0f, -21f))) },
            ExplosionEffect = Damage(van.Owner, Effects.Hit, 2.5f),
            VanSmoke = Damage(van.Owner, Effects.Smoke, 1.2f),
            VanExplosion = Damage(van.Owner, Effects.Fire, 1.4f),
        }).Owner;

        // Hangs an effect 2.1 above the van's origin in a hidden holder. As a child of the van the
        // holder travels with it, and showing the holder is enough to bring the effect out.
        static SceneObject Damage(SceneObject van, Template effect, float scale)
        {
            SceneObject holder = van.AddChild("Damage", Vector3.Up * 2.1f);
            holder.AddEffect(effect, Vector3.Zero, scale);
            holder.Hide();
            return holder;
        }
    }

    private static SceneObject Robbery(SceneObject level)
    {
        var film = new Film("Robbery", level);
        film.Owner.Pose = Places.BankFront;
        film.Owner.Hide();
        // The van's starting place and heading as seen from the bank's front, so that the filmed
        // van stands just where the real one will start.
        Vector3 kerb = film.Owner.ToLocal(Places.VanStart.Position);
        float heading = Maths.Turn(Places.BankFront.Forward.Yaw, Places.VanStart.Forward.Yaw);

        SceneObject dash = film.Set("Dash", Pose.Origin);
        dash.Add(new SoundSource { Sound = Sounds.SirenLoop, Volume = 0.4f, Loops = true, PlaysOnEnable = true });
        VehicleDesigns.BankVan.AssembleClosed(new SceneObject("Van", dash) { LocalPose = new Pose(kerb, heading) });
        for (int i = 0; i < 3; i++)
        {
            // The three run abreast at -1.1, 0 and 1.1, each 0.6 behind the last. The first starts
            // 2.7 seconds' run from the van and the shot lasts 2.6, so it cuts just before he
            // reaches the van's origin.
            SceneObject robber = Film.Mark(dash, (i - 1) * 1.1f, kerb.Z - Gaits.Run.Speed * 2.7f - i * 0.6f, speed: Gaits.Run.Speed);
            robber.AddPerson(Cast.Gang[i], Locomotion.Run).RightHand.AddModel("Loot", PropModels.MoneyBundle);
        }
        Film.Mark(dash, -4f, -1f, 70f).AddPerson(Cast.Civilians[0], Gestures.Cower);
        Film.Mark(dash, 2f, 0.5f, 90f, Gaits.Run.Speed).AddPerson(Cast.Women[2], Gestures.PanicRun);

        // This set has the van's own frame, so the van simply drives forward from zero, and the
        // lens positions below are given in that frame too.
        SceneObject flight = film.Set("Flight", new Pose(kerb, heading));
        SceneObject van = Film.Mark(flight, 0f, 0f, speed: 8f);
        VehicleDesigns.BankVan.AssembleClosed(van, hasDriver: true);
        van.AddEffect(Effects.TyreSmoke, new Vector3(0f, 0.2f, -2f));
        // In the second shot the van covers 8 × 3.4 = 27.2 while the lens, 4 to the side, creeps
        // from 14 to 17 ahead, so the van sweeps past it after about two seconds.
        return film.Shoot(
            new Shot(new(-8f, 1.6f, 6f), new(-6.5f, 1.4f, 4.5f), new(0f, 1.8f, -2f), 2.6f)
            {
                Shows = [dash, film.Caption("The gang has cleaned out the bank...")],
            },
            new Shot(flight.LocalPose.ToWorld(new Vector3(-4f, 0.8f, 14f)), flight.LocalPose.ToWorld(new Vector3(-4f, 2f, 17f)),
                Vector3.Up * 1.2f, 3.4f)
            {
                Follows = van,
                Shows = [flight, film.Caption("...and stolen its van to get away!")],
            }).Owner;
    }
}
