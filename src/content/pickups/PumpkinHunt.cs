/*
 * Sets out the pumpkins and the giant one that guards the prize, and ties them to the screens.
 * Collecting a pumpkin raises Collected, on which Announce brings up the tally and the notice and
 * shows the giant if Halloween_Reward_Car.IsDue. The giant's own trigger raises Claimed, which
 * brings out the prize car and paints it orange. Progress is read from static members of
 * PumpkinCollection and Halloween_Reward_Car and not kept here, so the constructor consults them
 * for what to show at the start.
 */
namespace Morvane.Content;

/// <summary>The ten pumpkins, their tally, and the car that is the prize for finding them all.</summary>
public sealed class PumpkinHunt
{
    private const float SeenWithin = FixtureModel.LeastDrawDistance, WatchesWithin = 16f, PumpkinScale = 1.6f, PrizeScale = 4.5f;

    private readonly GameManager game;
    private readonly SceneObject root = new("Pumpkin hunt"), prize;
    private readonly Readout<Label> tally, notice;

    public PumpkinHunt(GameManager game, PlayScreens screens, Places places)
    {
        this.game = game;
        // The chip begins with the present tally, and is put first in its corner. It stays hidden
        // until at least one pumpkin has been collected.
        tally = screens.Corner.Chip(Icons.Pumpkin, PumpkinCollection.Tally);
        (tally.Owner.Index, tally.Owner.IsShown) = (0, PumpkinCollection.CollectedPumpkin > 0);
        notice = Notice(screens, "", "Pumpkin found");
        notice.Owner.Add(new Dismissal { Seconds = 4f });

        // Made before the prize, whose trigger is handed this banner to show.
        SceneObject unlocked = Notice(screens, "The pumpkin racer is yours", "Special Halloween Reward").Owner;
        unlocked.Add(new SoundSource { Sound = Sounds.Success });
        prize = AddPrize(places.PumpkinPrize, unlocked);
        foreach (Pose place in places.Pumpkins)
            AddPumpkin(place);
    }

    public static VehicleDesign PrizeCar => VehicleDesigns.Supercar;

    // Midway between the minimap and the tips, which its longest lines would otherwise run into.
    private static Readout<Label> Notice(PlayScreens screens, string text, string overline) =>
        screens.Overlay.Banner(text, Icons.Pumpkin, overline, Palette.Orange).At(Anchor.Top, -80f, 130f).Hidden();

    private void AddPumpkin(Pose place)
    {
        // The lift of 0.7 is applied within the place's own pose, so on a tilted place it follows
        // the tilt.
        var pumpkin = new SceneObject("Pumpkin", root) { Pose = place.ToWorld(new Pose(Vector3.Up * 0.7f)), Layer = Layers.Earshot };
        pumpkin.LocalScale = new Vector3(PumpkinScale);
        pumpkin.Draw(PropModels.Pumpkin).DrawDistance = SeenWithin;
        pumpkin.Add(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        pumpkin.AddChild("Glimmer").Add(new BuiltNearby(SeenWithin / 2f, holder => holder.AddEffect(Effects.Glimmer)));
        pumpkin.AddChild("Mark").Add(new MapMark { Icon = Icons.Pumpkin, Colour = Palette.Violet, Size = 16f });

        // A sibling of the pumpkin and not its child, so that it can be shown even when the
        // pumpkin is not. It stays hidden until PumpkinCollection makes use of it.
        var burst = new SceneObject("Burst", root) { Position = pumpkin.Position, IsShown = false };
        burst.AddEffect(Effects.Sparkle, scale: 2f);
        burst.Add(new SoundSource { Sound = Sounds.Reward });
        pumpkin.Add(new PumpkinCollection { PumpkinBarText = tally, RemainingPumpkinText = notice, PumpkinParticles = burst })
            .Collected += Announce;

        // It turns its grin on whoever comes near.
        var gaze = new SceneObject("Gaze", root) { Position = pumpkin.Position, Layer = Layers.Earshot };
        // The wide trigger has an object to itself, so that coming within 16 is not taken for
        // touching the pumpkin's own small box, which collects it.
        gaze.Add(new SphereCollider { IsTrigger = true, Radius = WatchesWithin });
        gaze.Add(new Enabled_Rotation { Icon_Rotation = pumpkin.Add(new Rotatetowards_Player()) });
    }

    private void Announce()
    {
        tally.Owner.Show();
        // Showing a notice that is still up from the last pumpkin would change nothing. Hiding it
        // first makes this a new appearance, even for two found within its four seconds.
        notice.Owner.Hide();
        notice.Owner.Show();
        // Asked again after each find, so the giant appears with the one that makes the prize due
        // and stays hidden before that.
        prize.IsShown = Halloween_Reward_Car.IsDue;
    }

    private SceneObject AddPrize(Pose place, SceneObject unlocked)
    {
        var giant = new SceneObject("Giant pumpkin", root) { Pose = place, IsShown = Halloween_Reward_Car.IsDue };
        giant.AddModel("Model", PropModels.Pumpkin, Vector3.Up * 1.5f).Spinning(40f).LocalScale = new Vector3(PrizeScale);
        giant.AddModel("Beam", PropModels.Beam, material: PropModels.Radiance with { Tint = Palette.Orange });
        giant.Add(new Target { TargetColor = Palette.Violet, Height = 2f });
        giant.Add(new MapMark { Icon = Icons.Gift, Colour = Palette.Violet, IsGoal = true });
        giant.Triggering(new Halloween_Reward_Car { UnlockCar_image = unlocked }, new Vector3(4f)).Claimed += () =>
        {
            // Both banners come from Notice and have the same place on the screen, so this one
            // makes way for the news of the car.
            notice.Owner.Hide();
            Effects.Confetti.PlayAt(place.Position);
            // The design's number picks the car both here and in Player_Cars below, so it must be
            // a valid index there, and that car needs a Paintwork for its panels to be tinted.
            game.Cars_Spawn_through_Mobile(PrizeCar.Number);
            foreach (MeshView panel in game.Player_Cars[PrizeCar.Number].Get<Paintwork>().Panels)
                panel.Tint = Palette.Orange;
        };
        return giant;
    }
}
