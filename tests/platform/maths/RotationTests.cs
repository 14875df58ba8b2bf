/*
 * Pins the rotation conventions, in degrees: yaw turns forward towards right, pitch turns it down,
 * and angles read back within one full turn from 0.
 */
namespace Morvane.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Negative angles come back with 360 added, so -10 reads as 350, yet -0.005 must read near 0
    /// and not as 359.995.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(-90, 40, 0, 270, 40, 0)]
    [InlineData(-0.005f, 0, 0, 0, 0, 0)]
    public void AnglesReadBackWithinAFullTurn(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Quaternion.FromAngles(pitch, yaw, roll).Angles, 0.05f);

    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        Near.Equal(Vector3.Right, Quaternion.FromYaw(90f) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromAngles(90f, 0f, 0f) * Vector3.Forward);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void LookingPointsTheForwardAxis(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        // A turned axis keeps its length of 1, while (1, 2, 3) is about 3.74 long, hence Unit.
        Near.Equal(direction.Unit, Quaternion.Looking(direction) * Vector3.Forward);
        Near.Equal(direction.Unit, Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward);
    }
}
