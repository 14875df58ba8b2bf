/*
 * Logs the identifier and saves it to the preferences as the component is created.
 */
namespace Morvane.Game;

/// <summary>Records the game's identifier.</summary>
public sealed class GameId : Component
{
    public string gameid = "";

    protected override void OnCreated()
    {
        Log.Debug(gameid);
        Preferences.SetString(PreferenceKeys.GameId, gameid);
    }
}
