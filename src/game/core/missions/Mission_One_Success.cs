/*
 * Announces the pass on the player's first entry and ends the mission 5 seconds later; HasFired
 * turns away repeat entries, which would otherwise schedule Game_Success again.
 */
namespace Morvane.Game;

/// <summary>Passes a mission, once, when the player reaches it.</summary>
public sealed class Mission_One_Success : PlayerTrigger
{
    private const float CelebrationSeconds = 5f;

    public bool HasFired { get; private set; }

    protected override void OnPlayerEntered()
    {
        if (HasFired)
            return;
        HasFired = true;
        Game.Vdk_Canvas.Hide();
        Game.AnnouncePassed("MISSION PASSED");
        After(CelebrationSeconds, OnSuccess);
    }

    private static void OnSuccess() => Game.Game_Success();
}
