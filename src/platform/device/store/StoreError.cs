/*
 * How a scripted store request fails; Storefront answers null for steps without one.
 */
namespace Morvane.Platform;

public enum StoreError
{
    Offline,
    Cancelled,
    Internal,
}
