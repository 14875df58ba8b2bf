namespace Morvane.Game;

/// <summary>The ways of getting in. Each name is that of the animator state to play.</summary>
public enum EnterAnimation
{
    None,
    Low_Enter_L,
    Low_Enter_NoDoor_L,
    Low_Enter_R,
    Low_Enter_NoDoor_R,
    Step_Enter_L,
    Step_Enter_NoDoor_L,
    Step_Enter_R,
    Step_Enter_NoDoor_R,
    Bus_Enter,
    Bend_Enter,
    Bend_Run_Enter,
    Stand_Enter,
}
