/*
 * Names the form controls by the strings that Input checks, as GoatTongue and GoatSpit do.
 */
namespace Morvane.Game;

public static partial class ControlNames
{
    public const string Boost = "Boost";
    public const string HeavyAttack = "HeavyAttack";
    public const string TongueGrab = "TongueGrab";
    public const string TongueRelease = "TongueRelease";
    public const string Spit = "Spit";
}
