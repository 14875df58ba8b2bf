namespace Morvane.Tests;

/// <summary>The first mission's car driven off on the gas alone after the hero has knocked it a little askew at the kerb.</summary>
public sealed class AskewStartTests : CarTest
{
    [Theory]
    // Degrees askew: as running into it left it, the other way, and as much as a firmer knock.
    [InlineData(0.7f)]
    [InlineData(-0.7f)]
    [InlineData(2.5f)]
    public void TheGasAloneRunsItAlongTheKerbsLaneThroughTheNextJunction(float askew)
    {
        (CarController car, Pose spot) = AtTheFirstKerb(askew);
        Vector3 start = car.Owner.Position, way = spot.Rotation * Vector3.Forward;
        Vector3 across = Vector3.Cross(Vector3.Up, way);

        // Past the junction where the first turn is, and on to where the next block's kerb begins.
        Input.SetButton(CarInputs.Gas, true);
        float widest = 0f;
        TimeUntil(() =>
        {
            widest = MathF.Max(widest, MathF.Abs(Vector3.Dot(car.Owner.Position - start, across)));
            return Vector3.Dot(car.Owner.Position - start, way) > 90f;
        }, 12f);
        Input.SetButton(CarInputs.Gas, false);
        Within(0f, 0.3f, widest, "metres wide of the line that it stood on");
        Within(0f, 0.5f, MathF.Abs(Maths.Turn(way.Yaw, car.Owner.Forward.Yaw)), "degrees off the street's way");
    }
}
