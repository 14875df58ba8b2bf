/*
 * Builds the visit to the night club in three steps: reach the door, talk to the informer, take
 * the ledger. Each step's object starts hidden, while the room's own figure stands there from the
 * start. AddDialogue makes the panel for the talk and hands its parts to the dialogue trigger,
 * whose IsOver ends the second step. The ledger's trigger ends the third through HasFired.
 */
namespace Morvane.Content;

public static partial class Missions
{
    private const string Tip = "You wrecked their van? Then you'll want the man who paid for it. He runs the gang from the roof of the "
        + "Grimvolt building. His ledger is on the stage: take it before the song ends.";

    private static SceneObject NightClubVisit()
    {
        var level = new SceneObject("Night club");
        var door = new SceneObject("Door", level) { Pose = Places.ClubDoor, IsShown = false };
        door.Marked("Go to the night club", Icons.Club).RoutedOnFoot().Lit(2.2f);

        var inside = new SceneObject("Inside", level) { Pose = Places.ClubFloor };
        Attentive(Film.Mark(inside, -1.2f, 0.6f, 35f), Cast.Women[2], Gestures.Talk);
        SceneObject informer = inside.AddChild("Informer", Vector3.Forward * 1.2f)
            .Marked("Talk to Velvet on the dance floor", Icons.Message);
        informer.Hide();
        // The trigger sits on a child of the informer, so talk.Owner in the steps below is this
        // spot and not the informer.
        InsideClubDialogueTrigger talk = informer.AddChild("Spot").Lit(1.3f)
            .Triggering(new InsideClubDialogueTrigger(), new Vector3(2.6f, 3f, 2.6f));
        AddDialogue(level, talk);

        SceneObject ledger = inside.AddChild("Ledger", Vector3.Back * 7.5f);
        ledger.Hide();
        ledger.Marked("Take the gang's ledger", Icons.Book).Lit(1.3f);
        Mission_One_Success taken = ledger.Triggering(new Mission_One_Success(), new Vector3(2.6f, 3f, 2.6f));

        // The door step ends when the talk's spot is no longer shown or when the player's body is
        // in this box. The body is tested one unit above its origin, so that feet level with the
        // floor do not fall on the box's edge.
        Box room = Places.ClubRoom;
        return level.Add(new MissionSteps
        {
            Steps =
            [
                (door, () => !talk.Owner.IsShown || (Steerable.Current is { } body && room.Contains(body.Owner.Position + Vector3.Up))),
                (informer, () => talk.IsOver),
                (ledger, () => taken.HasFired),
            ],
        }).Owner;
    }

    /// <summary>
    /// The trigger must exist first, as the Next button calls its OnPressNext. The trigger in turn
    /// gets the canvas, the card and the button, which are built hidden apart from the card.
    /// </summary>
    private static void AddDialogue(SceneObject level, InsideClubDialogueTrigger talk)
    {
        Screen screen = Panel.Screen("Dialogue", 40, level).Hidden();
        Image card = screen.Card().At(Anchor.Bottom, 0f, 40f).Sized(770f, 0f).AsRow(18f, 20f).Popping(0.3f);
        card.FreesPointer = true;
        card.Emblem(Icons.Profile, Palette.Pink, 72f, isRound: true);
        Widget words = card.Column(6f).Growing();
        words.Overline("Velvet");
        // Left empty here because SpokenLine holds the words. The fixed height of 100 keeps the
        // card from growing as they appear.
        words.Text("", 19f).Set(Anchor.TopLeft).Sized(0f, 100f).Owner.Add(new SpokenLine { Line = Tip });
        // Keeps 110 of width for the hidden Next button, so the words do not reflow when it is
        // shown.
        Widget margin = card.Group().Sized(110f, 0f);
        talk.Next_Button = margin.PrimaryButton("Next", Key.E, talk.OnPressNext).At(Anchor.BottomRight).Sized(0f, 40f).Hidden().Owner;
        (talk.LevelCanvas, talk.DialoguePanel) = (screen.Owner, card.Owner);
    }
}
