/*
 * Builds the night club's moving parts once the places are known. Build hangs the doors and two
 * triggers on one object, makes the hidden dancers, and wires the question panel to the
 * GameManager. The enter and exit triggers hold each other as well as the doors and the dancers,
 * so they can swap over as the player goes in and out. The doors move through a two-state machine
 * whose clips slide the leaves.
 */
namespace Morvane.Content;

/// <summary>What is alive about the night club: its doors, the question at them, the dancers and the music.</summary>
public static class Club
{
    private const float LeafWidth = 2.2f, LeafHeight = 3.8f, SlideSpeed = 3.5f;

    /// <summary>
    /// One mesh serves both leaves. It is 0.02 narrower than LeafWidth, which leaves a fine gap
    /// between them when shut. The pink disc is slightly thicker than the ochre one, so it shows
    /// within it as a lit centre on both faces.
    /// </summary>
    private static Mesh Leaf => field ??= MeshBuilder.Make(mesh => mesh
        .Box(Vector3.Up * LeafHeight / 2f, new Vector3(LeafWidth - 0.02f, LeafHeight, 0.14f),
            Finish.Glossy(Colour.Mix(Palette.Violet, Palette.Ink, 0.6f)))
        .Cylinder(new Vector3(0f, 2.4f, -0.09f), new Vector3(0f, 2.4f, 0.09f), 0.5f, Palette.Ochre, 20)
        .Cylinder(new Vector3(0f, 2.4f, -0.1f), new Vector3(0f, 2.4f, 0.1f), 0.4f, Finish.Glowing(Palette.Pink), 20)
        .Box(Vector3.Up * 0.3f, new Vector3(LeafWidth - 0.2f, 0.4f, 0.18f), Palette.Ochre));

    /// <summary>
    /// The clips take their names from the constants on the two trigger classes, so a state asked
    /// for by those names is found here. Shut puts a leaf's centre at 1.1 from the middle, open at
    /// 1.1 + 2.2 = 3.3.
    /// </summary>
    private static StateMachine DoorMachine => field ??=
        StateMachine.Playing(Sliding(ExitNightClub.CloseState, 0f), Sliding(EnterNighClub.OpenState, LeafWidth));

    /// <summary>Returns the object that holds the triggers at the door.</summary>
    public static SceneObject Build(Places places, Screen panels, GameManager game, SoundSource music)
    {
        var door = new SceneObject("Club door") { Pose = places.ClubDoor };
        SceneObject doors = door.AddChild("Doors", Vector3.Forward * 2.5f), triggers = door.AddChild("Triggers");
        foreach (float side in (float[])[-1f, 1f])
        {
            SceneObject leaf = doors.AddModel("Leaf", Leaf, Vector3.Right * side * LeafWidth / 2f);
            leaf.Layer = Layers.Buildings;
            // Kinematic, because the clip sets the leaf's position and physics must not push it.
            // The collider is on the leaf, so it slides along with it.
            leaf.Add(new Body { IsKinematic = true });
            leaf.Add(new BoxCollider { Centre = Vector3.Up * LeafHeight / 2f, Size = new Vector3(LeafWidth, LeafHeight, 0.3f) });
        }
        // The clips move every child of this object, so nothing but the leaves should be added
        // under it.
        doors.Add(new Animator(DoorMachine));

        // Both trigger objects have to exist before either component is made, since each component
        // refers to the other's object.
        SceneObject dancers = Dancers(places), enter = triggers.AddChild("Enter"), exit = triggers.AddChild("Exit", Vector3.Back * 8f);
        dancers.Add(new MusicChange { Source = music, Music = Music.Club });
        enter.Layer = Layers.Triggers;
        enter.Add(new CapsuleCollider { IsTrigger = true, Radius = 2.4f, Height = 5f, Centre = Vector3.Up });
        enter.Add(new EnterNighClub { Dancers = dancers, Doors = doors, ExitTrigger = exit });
        exit.Triggering(new ExitNightClub { Dancers = dancers, Doors = doors, EnterTrigger = enter }, new Vector3(40f, 6f, 2f));
        // The exit starts hidden, so at first only the way in can be triggered.
        exit.Hide();

        Panel ask = Panel.Modal(panels, "Night club", icon: Icons.Club).Hidden();
        ask.Text("The bass is shaking the doors. Go in?");
        // OfferedClub is read when the button is pressed, not now, and if it is null the press
        // does nothing.
        game.EnterClubButton = ask.Button("Go in", Key.E, () => game.OfferedClub?.Enter_Club());
        game.CancelClubButton = ask.Button("Not now", Key.Escape, () => game.OfferedClub?.Cancel_Button());
        game.EnterClubPoPUp = ask.Owner;
        return triggers;
    }

    // From wherever the leaves are, so that neither state can make them jump.
    private static Clip Sliding(string name, float opening) => Clip.Driving(name, 1f, (doors, _) =>
    {
        for (int i = 0; i < doors.Children.Count; i++)
        {
            SceneObject leaf = doors.Children[i];
            // CopySign keeps a leaf on the side where it already is: at -1.1 it opens to -3.3 and
            // never crosses the middle. The goal has no height or depth, so the leaves must stand
            // at zero in both.
            Vector3 goal = Vector3.Right * MathF.CopySign(LeafWidth / 2f + opening, leaf.LocalPosition.X);
            // Moves by frame time and ignores the clip's own, so the second that the clip lasts
            // does not set the speed: opening takes 2.2 / 3.5, about 0.63 seconds. A leaf at its
            // goal is left alone.
            if (leaf.LocalPosition != goal)
                leaf.LocalPosition = leaf.LocalPosition.Approach(goal, SlideSpeed * Clock.FrameTime);
        }
    }, loops: true);

    private static SceneObject Dancers(Places places)
    {
        const int Count = 14;
        var floor = new SceneObject("Dancers") { Pose = places.ClubFloor, IsShown = false };
        Clip[] dances = [Dances.SideStep, Dances.Pointer, Dances.HandsUp];
        PersonModel[] crowd = [.. Cast.Dancers, Cast.Women[0], Cast.Civilians[7], Cast.Women[4]];
        var dice = new Dice(11);
        for (int i = 0; i < Count; i++)
        {
            // Either side of an aisle from the door to the stage.
            float side = i % 2 == 0 ? -1f : 1f;
            // The rows run from -5 to 4.75 in steps of 0.75, and a distance of at least 2 on
            // either side keeps the aisle 4 wide. The turn is mirrored by side, then varied by up
            // to 70 either way.
            SceneObject spot = Film.Mark(floor, side * dice.Between(2f, 6.5f), -5f + i * 0.75f, side * -60f + dice.Between(-70f, 70f));
            // The remainders reuse people and dances when there are more spots than entries, so
            // either list can change length but must not be empty.
            spot.AddPerson(crowd[i % crowd.Length], dances[i % dances.Length]);
        }
        return floor;
    }
}
