/*
 * Builds the two brawls, one with the gang in the walled yard and one with the boss on his roof.
 * Both make an ArenaLevel, mark its goal with a route on foot, fill its Gang object with an
 * objective and fighters, and close with Finish, which takes the fighters and returns the level's
 * object. The boss's level also hands Finish a film and its length. Places within an arena are
 * measured from its middle, with forward as the positive z axis.
 */
namespace Morvane.Content;

public static partial class Missions
{
    /// <summary>Out to the far side of the yard's walls, so that their tops can be stood on.</summary>
    private const float YardArena = Places.YardSize + 2.4f;

    private const float RoofArena = 51f;
    private const float GangRing = 4.6f, BossDistance = 6f;

    /// <summary>
    /// Made once and kept. Upright bars stand 0.35 apart across the gateway, and three rails at
    /// 0.4, 2.4 and 4.4 tie them together.
    /// </summary>
    private static Mesh YardGate => field ??= MeshBuilder.Make(mesh =>
    {
        const float Half = Places.YardGateWidth / 2f, Height = 5f;
        for (float x = 0.2f - Half; x < Half; x += 0.35f)
            mesh.Cylinder(new Vector3(x, 0f, 0f), new Vector3(x, Height, 0f), 0.05f, Palette.Iron, 6);
        foreach (float y in (float[])[0.4f, 2.4f, 4.4f])
            mesh.Cylinder(new Vector3(-Half, y, 0f), new Vector3(Half, y, 0f), 0.09f, Palette.Ochre, 6);
    });

    private static SceneObject GangInTheYard()
    {
        var arena = new ArenaLevel("Gang in the yard", Places.Yard, YardArena, WalledYard.CourtRing);
        arena.Goal.Marked("Face the gang in the yard", Icons.Punch).RoutedOnFoot();
        arena.Gang.Add(new Objective { Text = "Beat the whole gang" });
        // The gate and its clang belong to Gang rather than to the goal, so they come with the
        // fighters and not while the player is still on his way.
        arena.Gang.AddModel("Gate", YardGate, Vector3.Forward * (Places.YardSize / 2f + 1.1f));
        arena.Gang.Add(new SoundSource { Sound = Sounds.MetalHit, PlaysOnEnable = true });
        return arena.Finish([.. Cast.Gang.Select((thug, i) =>
        {
            // The half step keeps bearing 0, where the gate stands, free of thugs: four of them
            // would stand at 45, 135, 225 and 315 degrees.
            float bearing = 360f * (i + 0.5f) / Cast.Gang.Count;
            // The radius runs through 4.1, 4.6 and 5.1 in turn, so that the ring looks uneven, and
            // the added 180 degrees turns each thug to the middle.
            var place = new Pose(Quaternion.FromYaw(bearing) * Vector3.Forward * (GangRing + 0.5f * (i % 3 - 1)), bearing + 180f);
            arena.Gang.AddEffect(ArenaEffects.Poof, place.Position + Vector3.Up * 0.6f);
            return Fighters.Thug(arena.Gang, thug, place);
        })]);
    }

    private static SceneObject BossOnTheRooftop()
    {
        Pose roof = Places.BossRoof;

        // The hero faces the hoarding, which gives the boss his backdrop.
        Pose middle = roof.ToWorld(new Pose(Vector3.Zero, 180f));
        var arena = new ArenaLevel("Boss on the rooftop", middle, RoofArena);
        // The arrows end one step behind the ladder's foot, since the goal itself is up on the
        // roof.
        arena.Goal.Marked("Rope or climb up to the boss's roof", Icons.Crown).RoutedOnFoot(Places.BossLadder.Foot.ToWorld(Vector3.Back));
        arena.Gang.Add(new Objective { Text = "Beat the boss" });
        var film = new Film("Cut-scene", arena.Root);
        film.Owner.LocalPose = middle;
        SceneObject wide = film.Set("Stand-off", Pose.Origin), close = film.Set("Boss", Pose.Origin), reply = film.Set("Hero", Pose.Origin);
        Film.Mark(wide, 0f, 0f).AddPerson(Cast.FightingHero, Locomotion.HeroIdle);
        // He sets out from 9.6 and walks towards the hero. His pace is multiplied by his scale, as
        // a larger body covers more ground with each stride.
        Film.Mark(wide, 0f, BossDistance + 3.6f, 180f, Gaits.Walk.Speed * Cast.Boss.Scale).AddPerson(Cast.Boss, Locomotion.Walk);
        Film.Mark(close, 0f, BossDistance, 180f).AddPerson(Cast.Boss, GangMoves.Taunt);
        Film.Mark(reply, 0f, 0f).AddPerson(Cast.FightingHero, BrawlerMoves.Ready);
        Shot[] shots =
        [
            new(new(3.2f, 2.6f, -5f), new(1.5f, 1.3f, -2.8f), new(0f, 1.5f, 6f), 2f)
            {
                Shows = [wide, film.Caption("So you're the one who beat my boys.")],
            },
            new(new(-1.6f, 0.8f, 1.8f), new(-0.7f, 1.2f, 2.9f), new(0f, 1.75f, BossDistance), 3f)
            {
                Shows = [close, film.Caption("This skyline is mine. Come and take it!")],
                FieldOfView = 45f,
            },
            new(new(1.3f, 1.2f, 2.9f), new(0.8f, 1.3f, 2.2f), new(0f, 1.35f, 0f), 1.3f)
            {
                Shows = [reply, film.Caption("Gladly.")],
                FieldOfView = 42f,
            },
        ];
        // The same place and heading as in the film's close shot, so the boss does not jump when
        // play takes over.
        EnemyScript boss = Fighters.Boss(arena.Gang, new Pose(Vector3.Forward * BossDistance, 180f));
        return arena.Finish([boss], film.Shoot(shots), shots.Sum(shot => shot.Seconds));
    }
}
