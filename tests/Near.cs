/*
 * Compares two points by the distance between them, not axis by axis.
 */
namespace Morvane.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected} but found {actual}.");
}
