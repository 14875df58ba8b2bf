/*
 * Builds the show on the summit and the panel that pays the reward. Fireworks and Celebration are
 * made hidden while the scene loads, and are handed to CheckPoints and ParkourRun. FillSuccess has
 * to come after them, because its buttons act on the finished run.
 */
namespace Morvane.Content;

// The fireworks, the podium and the reward.
public sealed partial class ParkourScene
{
    /// <summary>The course pays as the third stunt ramp does.</summary>
    private const int RewardLevel = 3;

    private static void FillSuccess(Panel panel, ParkourRun run)
    {
        Widget buttons = RewardRows.Build(
            panel, run.Success, ("Summit reached", Icons.Mountain),
            ("Nerve", Icons.Heart), ("Rope work", Icons.Rope), ("Balance", Icons.Walk), ("Style", Icons.Sparkle));
        buttons.Text("The special flyer now waits for you at the airport.").Centred();
        Widget choice = buttons.Row();
        // The manager is looked up at the click, and without one the click does nothing. Claim
        // goes along as a callback, so the click itself does not give the tripled reward.
        choice.AdButton("Triple it", () => Lookup.First<Ads_Manager>()?.ShowRewardedVideo(() => Claim(RewardRows.Tripled))).Growing();
        choice.PrimaryButton("Claim", Key.Enter, () => Claim(RewardRows.Plain)).Growing();

        void Claim(int reward)
        {
            run.Success.GiveReward(reward);
            run.PayAndLeave();
        }
    }

    private SceneObject Fireworks()
    {
        // Hidden before the sound is added, so that PlaysOnEnable waits until the show appears.
        var show = new SceneObject("Fireworks", course.Summit) { IsShown = false };
        show.Add(new SoundSource { Sound = Sounds.Success, PlaysOnEnable = true });
        foreach (float side in (float[])[-1f, 1f])
        {
            show.AddEffect(Effects.Fireworks, new Vector3(side * 8f, -3f + side, 11f));
            SceneObject cannon = show.AddChild("Confetti cannon", new Vector3(side * 3f, 0f, 2f));
            cannon.AddEffect(Effects.Confetti);
            cannon.Add(new DestroyParticles());
        }
        return show;
    }

    private SceneObject Celebration()
    {
        var film = new Film("Celebration", course.Summit);
        film.Owner.Hide();
        // AddSummit puts the podium at z 2 too, and turns it by the same 180 degrees, so the two
        // must move together.
        new SceneObject("Winner", film.Owner) { LocalPose = new Pose(new Vector3(0f, 0.9f, 2f), 180f) }.AddPerson(Cast.Hero, Gestures.Cheer);
        return film.Shoot(
            new Shot(new(1.5f, 1.5f, -1.8f), new(-1f, 1.3f, -3.2f), new(0f, 2.3f, 2f), 2f) { Shows = [film.Caption("On top of the world!")] },
            new Shot(new(0f, 1.6f, -13f), new(0f, 2.5f, -26f), new(0f, 5.5f, 3f), 9f) { FieldOfView = 58f }).Owner;
    }
}
