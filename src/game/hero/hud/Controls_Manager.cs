/*
 * Switches the on-screen controls between arrangements for walking, roping, climbing, flying and
 * parachuting. Each situation's method goes through Arrange, which sets nearly the whole layout at
 * once, so the latest call wins and nothing has to be undone first. EnterClimb carries over
 * between calls, and has to be set before OnRope_Finish when a rope ends in a climb. Crouch_Button
 * and the goat's buttons lie outside Arrange.
 */
namespace Morvane.Game;

/// <summary>Shows the hero's on-screen controls that suit each situation. A hidden control's key is dead too.</summary>
public sealed class Controls_Manager : Component
{
    private const float SecondHidingDelay = 1f;

    public required SceneObject Unarmed_Button;
    public required SceneObject Mobile_Button;
    public required SceneObject Inventory_Button;
    public required SceneObject Lock_Button;
    public required SceneObject Shield_Button;
    public required SceneObject Run_Button;
    public required SceneObject Crouch_Button;
    public required SceneObject Jump_Button;
    public required SceneObject Shoot_Button;
    public required SceneObject RopeOn_Button;
    public required SceneObject RopeThrow_Button;
    public required SceneObject RopeCancel_Button;
    public required SceneObject Climb_Cancel_Button;
    public required SceneObject Joystick;
    public required SceneObject Fly_Button;
    public required SceneObject TryCarShortCut;
    public List<SceneObject> Goat_Buttons = [];

    /// <summary>The rope has delivered the hero into a climb.</summary>
    public bool EnterClimb;

    /// <summary>
    /// Reads as null once the manager has been destroyed, so callers must allow for that.
    /// </summary>
    public static Controls_Manager? Instance { get => field.IfExists(); private set; }

    public void All_Buttons_False()
    {
        Arrange(onFoot: false, rope: false, joystick: false, fly: false, letGo: false);
        After(SecondHidingDelay, shoot_buttonfalse);
    }

    public void All_Buttons_True()
    {
        // Read before Arrange, which ties the car shortcut to onFoot and would show it even if it
        // had been hidden.
        bool offersCars = TryCarShortCut.IsShown;
        Arrange(onFoot: true, rope: true, joystick: true, fly: true, letGo: true);
        TryCarShortCut.IsShown = offersCars;
    }

    /// <summary>
    /// The null leaves Climb_Cancel_Button as it was, so taking up a rope in mid-climb does not
    /// remove it.
    /// </summary>
    public void OnRope_On() => Arrange(onFoot: false, rope: true, joystick: false, fly: false, letGo: null);

    public void OnRope_Finish()
    {
        // After a rope that led into a climb, the layout stays as it is; the walking buttons would
        // otherwise cover the climb's.
        if (!EnterClimb)
            Arrange(onFoot: true, rope: false, joystick: true, fly: true, letGo: null);
    }

    /// <summary>
    /// RopeCancel_Button stays as it is, so a moving rope can still be cancelled.
    /// </summary>
    public void OnMovingRope() => RopeThrow_Button.Hide();

    public void OnClimbStart() => Arrange(onFoot: false, rope: false, joystick: true, fly: false, letGo: true);

    public void OnClimbFinish() => ArrangeForWalking();

    public void OnFlyStart() => Arrange(onFoot: false, rope: false, joystick: true, fly: true, letGo: false);

    public void OnFlyFinish() => ArrangeForWalking();

    public void OnParachuteOpen() => Arrange(onFoot: false, rope: false, joystick: true, fly: false, letGo: false);

    public void OnParachuteClose() => ArrangeForWalking();

    public void Enter_Bool_True() => EnterClimb = true;

    public void Enter_Bool_False() => EnterClimb = false;

    public void Button_True_Morvale() => Goat_Buttons.ForEach(static button => button.Show());

    public void Button_False_Morvale() => Goat_Buttons.ForEach(static button => button.Hide());

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => RopeThrow_Button.IsShown = RopeCancel_Button.IsShown = Climb_Cancel_Button.IsShown = false;

    private void shoot_buttonfalse() => Shoot_Button.Hide();

    public void ArrangeForWalking() => Arrange(onFoot: true, rope: false, joystick: true, fly: true, letGo: false);

    /// <summary>
    /// A null letGo keeps the climb's cancel button unchanged, while true or false sets it. The
    /// other groups are overwritten on each call.
    /// </summary>
    private void Arrange(bool onFoot, bool rope, bool joystick, bool fly, bool? letGo)
    {
        Unarmed_Button.IsShown = Mobile_Button.IsShown = Inventory_Button.IsShown = Lock_Button.IsShown = Shield_Button.IsShown = onFoot;
        Run_Button.IsShown = Jump_Button.IsShown = Shoot_Button.IsShown = RopeOn_Button.IsShown = TryCarShortCut.IsShown = onFoot;
        RopeThrow_Button.IsShown = RopeCancel_Button.IsShown = rope;
        Joystick.IsShown = joystick;
        Fly_Button.IsShown = fly;
        Climb_Cancel_Button.IsShown = letGo ?? Climb_Cancel_Button.IsShown;
    }
}
