namespace Morvane.Game;

/// <summary>The ways of getting out. Each name is that of the animator state to play.</summary>
public enum ExitAnimation
{
    None,
    Low_Exit_L,
    Low_Exit_NoDoor_L,
    Low_Exit_R,
    Low_Exit_NoDoor_R,
    Step_Exit_L,
    Step_Exit_NoDoor_L,
    Step_Exit_R,
    Step_Exit_NoDoor_R,
    Bus_Exit,
    Bend_Exit,
    Bend_Run_Exit,
    Stand_Exit,
}
