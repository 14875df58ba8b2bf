/*
 * Pairs deeds with interruptions in the running game. Begin brings the hero to the middle of a
 * deed and waits until he is there, Interrupt breaks in, and ThePlayerIsLeftInControl then has the
 * player take the controls back and checks the result. Player acts and waits, while Watch reports
 * whether the hero can be steered.
 */
using Morvane.Playtest;

namespace Morvane.Tests;

/// <summary>Whatever breaks in on whatever the hero is in the middle of, the player gets the controls back.</summary>
public sealed class InterruptionTests : GameTest
{
    private const int RobberyLevel = 2;

    /// <summary>Longer than any timer that an interrupted deed may have left running.</summary>
    private const float AftermathSeconds = 2.5f;

    public enum Deed { RopePull, DashToACar, CarEntry, FadeToTheRobbery, RobberyFilm, HelicopterFilm, BecomingTheGoat, TakingWing }

    public enum Interruption { Pause, Death, Phone, Advert, LostFocus, SceneChange }

    /// <summary>
    /// Each deed meets each interruption, 8 * 6 = 48 cases. A new enum member joins by itself, but
    /// a deed without its own case in Begin falls into the default there and presses G.
    /// </summary>
    public static IEnumerable<object[]> Matrix =>
        Enum.GetValues<Deed>().SelectMany(_ => Enum.GetValues<Interruption>(), (deed, interruption) => new object[] { deed, interruption });

    /// <summary>
    /// Looked up at each use, because SceneChange loads GamePlay again and a stored manager could
    /// belong to the scene that is gone.
    /// </summary>
    private static GameManager Game => GameManager.Instance!;

    [Theory]
    [MemberData(nameof(Matrix))]
    public void ThePlayerIsLeftInControl(Deed deed, Interruption interruption)
    {
        Begin(deed);
        Interrupt(interruption);
        // Waiting both before and after RegainControl lets leftovers strike during the
        // interruption and once control is back.
        Player.Wait(AftermathSeconds);

        Player.RegainControl();
        Player.Wait(AftermathSeconds);

        Assert.True(Watch.IsSteering && !Watch.IsMuddled && !Watch.LacksWalkingControls && Clock.TimeScale == 1f, Watch.State);
        Assert.False(Game.HasFailed || Game.Gangster.Get<CharacterMotor>().IsDead);
        Assert.Same(Game.Pause_Button, Control.Serving(Key.Escape)?.Owner);
        Assert.True(Input.IsPointerCaptured);
    }

    private void Begin(Deed deed)
    {
        if (deed == Deed.HelicopterFilm)
            Player.Launch(SceneNames.GamePlay);
        else
            Player.EnterCity(deed is Deed.FadeToTheRobbery or Deed.RobberyFilm ? RobberyLevel - 1 : 0);
        switch (deed)
        {
            case Deed.RopePull:
                ThrowTheRope();
                break;
            case Deed.DashToACar or Deed.CarEntry:
                Player.WalkTo(Game.DummyCars[0], within: 0f, until: () => Player.ControlNamed("Drive") is not null);
                Player.Hold(Key.E);
                // Both deeds start with the same key and differ in the moment awaited: the dash
                // being active, or the rider being in action.
                Player.WaitUntil(() => deed == Deed.CarEntry ? Player.Rider.isOnAction : Game.Gangster.Get<DoorDash>().IsActive, "he goes");
                break;
            case Deed.FadeToTheRobbery or Deed.RobberyFilm:
                // The city was entered one level earlier, and this call leads into the robbery:
                // after 0.5 seconds no film plays yet, after 2 it does, which the assertion
                // confirms.
                Game.GenerateLevel(RobberyLevel, targert: true);
                Player.Wait(deed == Deed.RobberyFilm ? 2f : 0.5f);
                Assert.Equal(deed == Deed.RobberyFilm, ShotSequence.IsAnyPlaying);
                break;
            case Deed.HelicopterFilm:
                Player.WaitUntil(() => ShotSequence.IsAnyPlaying, "the film starts");
                break;
            default:
                Player.Hold(deed == Deed.TakingWing ? Key.U : Key.G);
                Player.WaitUntil(() => Game.Form is not null, "he changes");
                break;
        }
    }

    private void ThrowTheRope()
    {
        kxGrapplingRope rope = Game.Gangster.Get<kxGrapplingRope>();
        Player.Press(Key.T);
        // The yaw > 0 test makes the first look happen before isValidTarget counts. The view then
        // turns in steps of 20 degrees, at most 18 looks, until there is a target.
        for (float yaw = 0f; yaw < 360f && !(yaw > 0f && rope.isValidTarget); yaw += 20f)
            Player.LookTowards(yaw, pitch: -20f);
        Player.Press(Key.MouseLeft);
        Player.WaitUntil(() => rope.isOnMoveAction, "the rope holds", 2f);
        Player.Wait(0.2f);
    }

    private void Interrupt(Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.Pause:
                Player.Press(Key.Escape);
                break;
            case Interruption.Death:
                // A pull shields him from blows, which would leave this case untried.
                Game.Gangster.Get<kxGrapplingRope>().noDamageOnAction = false;
                // A hero who has changed form has another body, and the blow must land on that
                // one.
                new DamageRecord(100_000f).ApplyTo(Game.Form?.Body ?? Game.Gangster);
                Assert.True(Game.HasFailed || Game.IsInterlude, "only a cut-scene or its fade spares him");
                break;
            case Interruption.Phone:
                Player.Press(Key.P);
                break;
            case Interruption.Advert:
                Game.Rewar2XWelPlay();
                Player.WatchAd();
                break;
            case Interruption.LostFocus:
                Player.Focus(false);
                Player.Wait(1f);
                Player.Focus(true);
                // Getting the focus back does not start the clock again; that is left to
                // RegainControl.
                Assert.Equal(0f, Clock.TimeScale);
                break;
            case Interruption.SceneChange:
                Game.Return_to_Home();
                Player.WaitForScene(SceneNames.MainMenu);
                Scenes.Load(SceneNames.GamePlay);
                break;
        }
    }
}
