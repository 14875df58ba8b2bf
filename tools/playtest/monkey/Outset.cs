/*
 * Starts a stint of the monkey. Scenes other than the gameplay one are simply launched; there,
 * Begin draws a level and then one of four situations: a launch with a preference cleared, a
 * mission's target, the phone in hand, or a spot beside something usable. The last is the
 * commonest, at 62 in 100, and ends with an attempt to use what is there.
 */
namespace Morvane.Playtest;

/// <summary>Sets the monkey down where there is something to break: by chance alone it would never win a mission or find a fight.</summary>
internal static class Outset
{
    private static Places Places => CityPlan.Standard.Places;

    public static void Begin(Player player, string scene, Dice dice)
    {
        if (scene != SceneNames.GamePlay)
        {
            player.Launch(scene == SceneNames.Splash ? null : scene);
            return;
        }

        int level = dice.Whole(0, Missions.All.Length);
        switch (dice.Roll())
        {
            case < 0.06f:
                // Cleared before the launch, so that the scene already starts with the flag off.
                Preferences.SetFlag(PreferenceKeys.HeliScene, false);
                player.Launch(scene);
                break;
            case < 0.3f:
                // A stage without a target is no error: he then stays where EnterCity put him.
                if (player.EnterCity(level).StageHolder!.FindBelow<Target>() is { } goal)
                    player.StartAt(new Pose(goal.Owner.Position + Vector3.Up * 0.3f, 0f));
                break;
            case < 0.38f:
                player.EnterCity(level);
                player.TakeOutPhone();
                break;
            default:
                player.EnterCity(level, BesideSomething(dice));
                TakeWhatIsOffered(player);
                break;
        }
    }

    /// <summary>A few steps from something that can be used, and facing it.</summary>
    private static Pose BesideSomething(Dice dice)
    {
        // The kind is drawn first and the place second, so a kind with few places comes up as
        // often as one with many. Parking spots are listed twice and get two draws in ten; the
        // club door, one of three in the last entry, gets one in thirty.
        IReadOnlyList<Pose>[] kinds =
        [
            Places.ParkingSpots, Places.ParkingSpots, Places.AircraftPads, Places.Rides, Places.TransformationPads, Places.SkinPods,
            Places.JumpPads, Places.Throwables, Places.Shore, [Places.HeroStart, Places.ClubDoor, Places.PracticeRange],
        ];
        return dice.Pick(dice.Pick(kinds)).ToWorld(new Pose(new Vector3(-2.4f, 0.3f, 0f), 90f));
    }

    private static void TakeWhatIsOffered(Player player)
    {
        const float WalkSeconds = 0.3f;
        // He walks only if nothing answers to E yet, since a step could take him out of reach of
        // what does.
        if (Control.Serving(Key.E) is null)
            player.HoldFor(WalkSeconds, Key.W);
        player.Wait(0.4f);
        player.Press(Key.E);
    }
}
