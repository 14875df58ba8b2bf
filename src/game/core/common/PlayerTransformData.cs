/*
 * Builds each stored key from the caller's key, a suffix for place or turn, and one for the axis:
 * PlayerTransform gives "PlayerTransformTPv3x". Changing a suffix would lose the poses already
 * stored.
 */
namespace Morvane.Game;

/// <summary>Keeps a pose in the preference store, as six floats.</summary>
public static class PlayerTransformData
{
    private const string Place = "TP", Turn = "TR";
    private const string X = "v3x", Y = "v3y", Z = "v3z";

    public static void SetVector3(string key, Vector3 val)
    {
        Preferences.SetFloat(key + X, val.X);
        Preferences.SetFloat(key + Y, val.Y);
        Preferences.SetFloat(key + Z, val.Z);
    }

    public static Vector3 GetVector3(string key) =>
        new(Preferences.GetFloat(key + X), Preferences.GetFloat(key + Y), Preferences.GetFloat(key + Z));

    public static void SetTransform(string key, SceneObject val)
    {
        SetVector3(key + Place, val.Position);
        // The turn is stored as angles, from which GetTransform rebuilds the quaternion.
        SetVector3(key + Turn, val.Angles);
    }

    public static void GetTransform(string key, SceneObject val) =>
        val.Pose = new Pose(GetVector3(key + Place), Quaternion.FromAngles(GetVector3(key + Turn)));
}
