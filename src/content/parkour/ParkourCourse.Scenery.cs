/*
 * Fills the sky with clouds, balloons and islets that get no colliders and hang under the scenery
 * object, so that Root stays a plain list of footings. Afloat turns a bearing, a distance and a
 * height into a place about the hub, and Drift keeps a thing bobbing without end. AddScenery
 * spreads things over the height the cursor has reached, so it must run after the last footing is
 * placed.
 */
namespace Morvane.Content;

// What floats round the course, out of reach.
public sealed partial class ParkourCourse
{
    /// <summary>Things set this many degrees apart never line up.</summary>
    private const float GoldenAngle = 137.5f;
    private const int LowClouds = 26, HighClouds = 22, Balloons = 9, Islets = 7;

    private readonly SceneObject scenery = new("Sky");
    /// <summary>
    /// The fixed seed repeats the same numbers on each load; one draw more or less changes those
    /// that follow it.
    /// </summary>
    private readonly Dice dice = new(7);

    private void AddScenery()
    {
        // The square root spreads the clouds evenly over a disc: 24 m out for i = 1, 48 m for i =
        // 4, 120 m for i = 25.
        for (int i = 0; i < LowClouds; i++)
            Cloud(Afloat(GoldenAngle * i, 24f * MathF.Sqrt(i), dice.Between(-34f, -22f)), dice.Between(1f, 1.9f));
        for (int i = 0; i < HighClouds; i++)
            Cloud(Afloat(GoldenAngle * i, dice.Between(95f, 210f), height * i / HighClouds), dice.Between(0.7f, 1.6f));
        for (int i = 0; i < Balloons; i++)
        {
            Vector3 place = Afloat(GoldenAngle * i - 40f, dice.Between(72f, 110f), height * i / Balloons);
            Drift(Paint(scenery, SkyModels.Balloon, NextColour, place), Vector3.Up * 5f);
        }

        // A string of islets leads the eye up the middle to the summit.
        for (int i = 0; i < Islets; i++)
        {
            float size = dice.Between(0.5f, 0.85f);
            SceneObject islet = Paint(scenery, SkyModels.Island, NextColour, Afloat(GoldenAngle * i, 11f, (height - 12f) * i / Islets));
            (islet.LocalScale, islet.LocalRotation) = (new Vector3(size), Quaternion.FromYaw(dice.Between(0f, 360f)));
            Paint(islet, SkyModels.Tree, Leaves[i % Leaves.Length]).LocalScale = new Vector3(2f);
            Drift(islet, Vector3.Up * 1.5f);
        }
    }

    private static Vector3 Afloat(float bearing, float distance, float height) =>
        Hub + Masonry.Bearing(bearing) * distance + Vector3.Up * height;

    private void Cloud(Vector3 place, float size)
    {
        var cloud = new SceneObject("Cloud", scenery) { Pose = new Pose(place, dice.Between(0f, 360f)), LocalScale = new Vector3(size) };
        cloud.Draw(SkyModels.Cloud).CastsShadow = false;
    }

    private void Drift(SceneObject thing, Vector3 reach) =>
        thing.MoveTo(thing.Position + reach, dice.Between(5f, 9f)).Eased(Ease.InOut).Repeating(Repeat.BackAndForth);
}
