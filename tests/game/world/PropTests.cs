namespace Morvane.Tests;

public sealed class PropTests : StreetTest
{
    [Theory]
    [InlineData("Player", true)]
    [InlineData("Vehicle", true)]
    [InlineData("Animal", false)]
    [InlineData("Traffic", false)]
    public void AConeTopplesOnlyForThePlayerAndHisCar(string tag, bool topples)
    {
        BreakAbleObjectsEffect cone = Breakables.Cone.Spawn(new Pose(Vector3.Forward * 4f)).Get<BreakAbleObjectsEffect>();
        var mover = new SceneObject("Mover") { Tag = tag, Layer = Layers.Vehicle, Position = Vector3.Up * 0.6f };
        mover.Add(new BoxCollider { Size = new Vector3(1.8f, 1f, 4f) });
        Body body = mover.Add(new Body { Mass = 1200f, UsesGravity = false, Frozen = Freeze.PositionY | Freeze.Rotation });
        body.Velocity = Vector3.Forward * 10f;

        RunSeconds(0.6f);
        Assert.Equal(topples, !cone.mainRB.IsImmovable);
        Assert.Equal(topples, body.Speed > 5f);
        RunSeconds(3f);
        Assert.Equal(topples, !cone.Exists());
    }

    [Fact]
    public void AKnockedPropIsFixedFiveSecondsAfterTheHitUnlessItIsStillHeld()
    {
        SceneObject resting = Prop(-1.2f), held = Prop(1.2f);
        var car = new SceneObject("Car") { Tag = Tags.Vehicle, Layer = Layers.Vehicle, Position = Vector3.Up * 0.6f };
        car.Add(new BoxCollider { Size = new Vector3(4f, 1f, 4f) });
        car.Add(new PropsDestroy());
        Body drive = car.Add(new Body { Mass = 1200f, UsesGravity = false, Frozen = Freeze.PositionY | Freeze.Rotation });
        drive.Velocity = Vector3.Forward * 8f;

        float hitAt = 0f;
        for (; resting.Find<Body>() is null && hitAt < 2f; hitAt += 0.02f)
            RunSeconds(0.02f);
        drive.Velocity = Vector3.Zero;
        car.Position += Vector3.Back * 3f;
        RunSeconds(4.6f - 0.02f);
        Assert.NotNull(resting.Find<Body>());
        held.Get<Body>().IsKinematic = true;

        RunSeconds(0.5f);
        Vector3 restedAt = resting.Position;
        Assert.Null(resting.Find<Body>());
        Assert.NotNull(held.Find<Body>());
        RunSeconds(1f);
        Assert.Equal(restedAt, resting.Position);

        // Let go, it falls and is fixed where it lands.
        held.Get<Body>().IsKinematic = false;
        RunSeconds(5.5f);
        Assert.Null(held.Find<Body>());
    }

    private static SceneObject Prop(float x)
    {
        var prop = new SceneObject("Bin") { Tag = Tags.Props, Position = new Vector3(x, 0.5f, 4f) };
        prop.Add(new BoxCollider { Size = new Vector3(0.8f, 1f, 0.8f) });
        return prop;
    }
}
