/*
 * Sets out street scenes by walking the city plan: shop fronts, benches, breakable props, the
 * square, the park, the seafront and the club. Group makes the hidden object and its marker, Put
 * adds a place whose Tenant holds a template, and Chat, Show and Facing arrange people round the
 * middle. Random choices come from one seeded dice, so the order of calls in Lay, and of draws
 * within them, decides the result. An extra draw changes the scenes after it.
 */
using static Morvane.Game.StreetAnimation;

namespace Morvane.Content;

/// <summary>Lays out the little scenes of the streets. Each is a hidden group, whose contents are built when it is first shown.</summary>
public sealed class Gatherings(City city, Civilians civilians, SceneObject parent)
{
    private const float WallInset = 4.45f;

    private readonly Dice dice = new(CityPlan.Seed);
    private readonly List<SceneObject> markers = [];
    /// <summary>
    /// Loiterers are kept by look and pastime together, so a repeated pair reuses its template.
    /// </summary>
    private readonly Dictionary<(PersonModel, string), Template> loiterers = [];
    private int nextLook;

    /// <summary>A child at the middle of each group.</summary>
    public IReadOnlyList<SceneObject> Markers => markers;

    private CityPlan Plan => city.Plan;

    public void Lay()
    {
        District[] busy = [District.Downtown, District.Shops, District.Flats, District.Bank];
        foreach (CityBlock block in Plan.Blocks.Where(block => busy.Contains(block.District)))
            Frontages(block);
        // The filter runs lazily inside the loop, so each bench's chance is drawn after the
        // previous bench's offset. Collecting the benches first would change the layout.
        foreach (SceneObject bench in city.CopiesOf(StreetFixtures.Bench).Where(_ => dice.Chance(0.4f)))
            Put(Group(bench.Pose), Someone(Sit), dice.Between(-0.45f, 0.45f), 0.05f);
        foreach (var (i, spot) in Plan.Places.Breakables.Index())
            Clutter(Group(spot), i);
        Square(Plan[District.Plaza]);
        Show(new Pose(Plan[District.Park].Centre + Vector3.Up * 0.25f, 180f), Performers.Dancer(1, Cast.FlyingHero), 1.6f);
        Seafront();
        ClubFront();
    }

    public SceneObject Group(Pose pose)
    {
        var group = new SceneObject("Gathering", parent) { Pose = pose, IsShown = false };
        // The marker is recorded here, so anything that makes a group through this method also
        // appears in Markers.
        markers.Add(group.AddChild("Middle"));
        return group;
    }

    private static void Put(SceneObject group, Template template, float x = 0f, float z = 0f, float yaw = 0f) =>
        new SceneObject("Place", group) { LocalPose = new Pose(new Vector3(x, 0f, z), yaw) }.Add(new Tenant { Template = template });

    /// <summary>Cones round a barrier, or goods waiting at the kerb.</summary>
    private static void Clutter(SceneObject group, int number)
    {
        // Three layouts take turns: number 0 gives crate, barrel and crate; 1 gives barrier and
        // two cones; 2 gives crate, barrel and vase.
        bool isRoadworks = number % 3 == 1;
        Put(group, isRoadworks ? Breakables.Barrier : Breakables.Crate, yaw: isRoadworks ? 0f : 12f);
        Put(group, isRoadworks ? Breakables.Cone : Breakables.Barrel, 1.5f);
        Put(group, isRoadworks ? Breakables.Cone : number % 3 == 0 ? Breakables.Crate : Breakables.Vase, -1.4f, yaw: -20f);
    }

    private Template Someone(string pastime)
    {
        // The step comes before the lookup, so the first look used is 7. Looks has an even count
        // and 7 is odd, so successive calls alternate women and men, even after wrapping.
        PersonModel look = Civilians.Looks[(nextLook += 7) % Civilians.Looks.Count];
        if (!loiterers.TryGetValue((look, pastime), out Template? template))
            loiterers[(look, pastime)] = template = civilians.Loiterer(look, pastime);
        return template;
    }

    private void Frontages(CityBlock block)
    {
        for (int side = 0; side < 4; side++)
        {
            // The position is drawn for each side, even one that stays empty. A side has a chat
            // 45% of the time, a lone figure 0.55 × 0.6 = 33%, and nothing 22%.
            Pose spot = block.Kerbside(side, dice.Pick([-18f, -7f, 9f, 20f]), WallInset);
            if (dice.Chance(0.45f))
                Chat(spot, 2);
            else if (dice.Chance(0.6f))
                Put(Group(spot), Someone(dice.Pick([Phone, Listen])));
        }
    }

    private void Chat(Pose spot, int count)
    {
        SceneObject group = Group(spot);
        // The first person talks and the rest listen. Two stand at 90 and 270 degrees, 0.64 from
        // the middle; three stand 120 degrees apart at 0.76, so a larger group makes a wider ring.
        for (int i = 0; i < count; i++)
            Facing(group, Someone(i == 0 ? Talk : Listen), 90f + 360f * i / count, 0.4f + 0.12f * count);
    }

    /// <summary>A dancer, with onlookers in an arc before her.</summary>
    private void Show(Pose spot, Template dancer, float spread = 1f)
    {
        SceneObject group = Group(spot);
        Put(group, dancer);
        // Bearings are measured from the way the dancer faces. The spread widens the arc: 1.6 puts
        // onlookers between 3.68 and 4.48 away.
        foreach (var (bearing, pastime) in (ReadOnlySpan<(float, string)>)[(-70f, Cheer), (-38f, Listen), (42f, Stand), (75f, Cheer)])
            Facing(group, Someone(pastime), bearing, dice.Between(2.3f, 2.8f) * spread);
    }

    private static void Facing(SceneObject group, Template someone, float bearing, float distance)
    {
        Vector3 place = Quaternion.FromYaw(bearing) * Vector3.Forward * distance;
        // Adding 180 to the bearing turns the person back towards the middle.
        Put(group, someone, place.X, place.Z, bearing + 180f);
    }

    private void Square(CityBlock plaza)
    {
        Show(plaza.Spot(14f, -7f, 215f), Performers.Dancer(0));
        Chat(plaza.Spot(-2.5f, -14.5f, 20f), 2);
        Chat(plaza.Spot(-15.5f, 4f), 3);
        Chat(plaza.Spot(6f, 16f), 3);
        Put(Group(plaza.Spot(21.6f, -1f, 90f)), Someone(Talk));
        Put(Group(plaza.Spot(-21.6f, -1f, -90f)), Someone(Talk));
        Put(Group(plaza.Spot(1.5f, -7.4f, 170f)), Someone(Phone));
    }

    private void Seafront()
    {
        for (int cell = 0; cell < Plan.Cells; cell++)
        {
            var spot = new Pose(new Vector3(Plan.RoadAt(cell) + 56f, StreetSizes.Kerb, 0.9f - Plan.Edge));
            // Chats and dancers alternate by cell, and the cell number also picks the dancer's
            // look and routine.
            if (cell % 2 == 0)
                Chat(spot, 2);
            else
                Put(Group(spot), Performers.Dancer(cell));
        }
    }

    private void ClubFront()
    {
        // All three performers share one group, so they are shown together.
        SceneObject group = Group(Plan[District.Club].Kerbside(0, 0f, WallInset));
        Put(group, Performers.Projection(1), -6f);
        Put(group, Performers.Projection(2), 6f);
        Put(group, Performers.Biker, -7f, 3.6f, 90f);
    }
}
