/*
 * Names the arena's own controls; Input.Axis reads the crawl pair, WasPressed the combo.
 */
namespace Morvane.Game;

public static partial class ControlNames
{
    public const string CrawlTurn = "HCrawlJoystick", CrawlAhead = "VCrawlJoystick";
    public const string Dock = "Dock";
    public const string Superkick = "superkick";
    public const string Combo = "combo";
}
