namespace Morvane.Content;

/// <summary>The platform at the top of a ramp, where the heroes line up and the car waits.</summary>
internal sealed class StartDeck(RampCourse course, int number) : RoundDeck(course.Livery, Radius, course.Decks[0][0].Width)
{
    private const float Radius = 22f, SignAhead = 13f;

    protected override Pose Centre => new(At(0f, -ToRamp));

    /// <summary>A point on the deck, measured from the middle of the ramp's brink.</summary>
    public static Vector3 At(float x, float z) => new(x, RampCourse.StartHeight, z);

    public void Place(SceneObject level) => PlaceDeck(level, "Start deck");

    protected override void Furnish(MeshBuilder mesh) => RampFurniture.Gantry(
        mesh, course.Decks[0][0] with { Pose = new Pose(Vector3.Forward * (ToRamp + SignAhead)) }, $"RAMP {number}", course.Livery.Frame);
}
