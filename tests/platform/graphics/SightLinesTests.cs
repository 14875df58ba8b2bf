/*
 * Tests occlusion against physics, using seeded random buildings, eyes and things so that a
 * failure can be repeated. Each building is both an occluder and a collider, and whatever the
 * sight lines call hidden must have every corner blocked for a cast line too.
 */
namespace Morvane.Tests;

public sealed class SightLinesTests : EngineTest
{
    [Fact]
    public void HidesMuchBehindBuildingsButNothingInPlainSight()
    {
        var dice = new Dice(5);
        Box[] buildings = [.. Enumerable.Range(0, 30).Select(_ => Somewhere(dice, 150f, new Vector3(30f, 60f, 30f)))];
        foreach (Box building in buildings)
        {
            SceneObject walls = new SceneObject("Building").Add(new Occluder(building)).Owner;
            // The collider stands out by 0.005 on each side, so a line that just grazes the
            // occluder still hits it.
            walls.Add(new BoxCollider { Centre = building.Centre, Size = building.Size + new Vector3(0.01f) });
        }

        var sightLines = new SightLines();
        int hidden = 0;
        for (int trial = 0; trial < 3000; trial++)
        {
            Vector3 eye = (dice.InDisc() * 100f).AtHeight(dice.Between(1f, 20f));
            Box thing = Somewhere(dice, 250f, new Vector3(dice.Between(1f, 40f)));
            sightLines.Survey(eye, LayerSet.All);
            if (!sightLines.Hides(thing))
                continue;
            hidden++;
            // The three bits of the number choose the least or greatest x, y and z, so 5 gives (1,
            // 0, 1).
            for (int corner = 0; corner < 8; corner++)
                Assert.True(Physics.CastLine(eye, thing.Min + thing.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), out _));
        }
        // The lower bound matters most, as hiding nothing at all would pass every check above.
        Assert.InRange(hidden, 600, 2900);
    }

    private static Box Somewhere(Dice dice, float reach, Vector3 largest)
    {
        Vector3 foot = (dice.InDisc() * reach).AtHeight(0f);
        return new Box(foot, foot + largest * new Vector3(dice.Between(0.3f, 1f), dice.Between(0.3f, 1f), dice.Between(0.3f, 1f)));
    }
}
