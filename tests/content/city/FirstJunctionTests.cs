namespace Morvane.Tests;

/// <summary>The first mission's car driven off as a newcomer does: the gas held from the kerb to the junction where the way turns left.</summary>
public sealed class FirstJunctionTests : CarTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void TheGasHeldFromTheKerbReachesTheTurnAtASpeedThatAKeyAndALateBrakeTake(float pastStopLine)
    {
        (CarController car, _) = AtTheFirstKerb();
        Vector3 heading = car.Owner.Forward.Flat.Unit;
        // The junction ahead, not the one just behind the kerb where the car stands.
        Vector3 junction = CityPlan.Standard.JunctionNear(car.Owner.Position + heading * 60f)
            ?? throw new InvalidOperationException("no junction ahead");

        Input.SetButton(CarInputs.Gas, true);
        Within(3f, 8f, TimeUntil(() => CityPlan.Standard.IsAtJunction(car.Owner.Position), 10f), "seconds to the stop line");
        float atStopLine = car.ForwardSpeed * 3.6f;
        Vector3 stopLine = car.Owner.Position;
        TimeUntil(() => Vector3.Dot(car.Owner.Position - stopLine, heading) >= pastStopLine, 2f);

        // At the line, or a little past it, he lets the gas go, brakes for a moment and holds the key round until the nose is
        // down the new street.
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(CarInputs.Brake, true);
        Input.SetButton(CarInputs.Left, true);
        float offRoad = 0f;
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            if (frame == 24)
            {
                Input.SetButton(CarInputs.Brake, false);
                Input.SetButton(CarInputs.Gas, true);
            }
            if (car.Owner.Forward.Flat.AngleTo(heading) > 80f)
                Input.SetButton(CarInputs.Left, false);
            RunFrames();
            Vector3 off = car.Owner.Position - junction;
            offRoad = MathF.Max(offRoad, MathF.Min(MathF.Abs(off.X), MathF.Abs(off.Z)));
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(CarInputs.Brake, false);
        Input.SetButton(CarInputs.Left, false);
        Within(0f, StreetSizes.HalfRoad - 0.75f, offRoad, "farthest from the middle of either road");
        Within(80f, 100f, car.Owner.Forward.Flat.AngleTo(heading), "turned");
        Vector3 airport = (CityPlan.Standard.Places.AirportGate.Position - junction).Flat.Unit;
        Within(0.5f, 1f, Vector3.Dot(car.Owner.Forward.Flat.Unit, airport), "its heading along the way to the airport");
        // Brisk enough to be a quick car, and slow enough that a newcomer who leaves the turn late still makes it.
        Within(60f, 80f, atStopLine, "km/h at the junction's stop line");
    }
}
