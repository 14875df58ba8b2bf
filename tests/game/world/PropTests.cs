/*
 * Checks that a cone gives way or stands firm according to the tag of what hits it.
 */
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
        // Held level and without gravity, 0.1 m clear of the floor, so only the cone can slow it.
        // A cone that stays immovable takes its speed; a toppled one lets it through and is gone 3
        // s later.
        Body body = mover.Add(new Body { Mass = 1200f, UsesGravity = false, Frozen = Freeze.PositionY | Freeze.Rotation });
        body.Velocity = Vector3.Forward * 10f;

        RunSeconds(0.6f);
        Assert.Equal(topples, !cone.mainRB.IsImmovable);
        Assert.Equal(topples, body.Speed > 5f);
        RunSeconds(3f);
        Assert.Equal(topples, !cone.Exists());
    }
}
