/*
 * Tells what stands on a lot, as LotDivision assigns it.
 */
namespace Morvane.Content;

public enum LotUse
{
    Tower,
    Terrace,
    House,
    Warehouse,
    Bank,
    Club,
    BossRoof,
    LandingRoof,
}
