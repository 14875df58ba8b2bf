/*
 * Runs the same tour of the proving ground twice from a fresh launch and requires every object to
 * end in an identical pose. Each tour works the panel, drives the car and then walks the figure
 * off the deck, checking each on the way. Nothing is carried between tours but the poses returned
 * by the first. Input and waits must therefore stay the same in both, or the comparison loses its
 * meaning.
 */
namespace Morvane.Playtest;

/// <summary>Tries everything in the proving ground, twice over, to see that the same input ends in the same state.</summary>
public sealed class ProvingGroundPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        Pose[] first = Tour(player);
        player.Expect(first.SequenceEqual(Tour(player)), "a second tour leaves everything exactly where the first did");
    }

    private static Pose[] Tour(Player player)
    {
        player.Launch(ProvingGround.Name);
        player.Wait(0.5f);
        UseThePanel(player);
        Drive(player);
        WalkTheCourse(player);
        // The poses are copied into an array before the next launch replaces the scene. An extra,
        // missing or reordered object also breaks the match.
        return [.. Scenes.Current.Roots.SelectMany(root => root.Subtree()).Select(part => part.Pose)];
    }

    private static void UseThePanel(Player player)
    {
        SceneObject panel = Scenes.Current.Roots.Single(root => root.Name == "Panel");
        NavigationAgent agent = Find<NavigationAgent>();
        player.Drag(Middle("Pace"), Middle("Pace") + new Vector2(200f, 0f));
        player.Expect(agent.Speed, 5f, "the agent's pace");

        player.ClickAt(Middle("Name"));
        player.Type("Test yard");
        player.Press(Key.Enter);
        player.Expect(panel.Descendant("Title").Get<Label>().Text, "Test yard", "the title");

        Widget list = panel.Descendant("Keys").Get<ScrollView>().Content;
        float listHeight = list.Area.Centre.Y;
        player.PointAt(Middle("Keys"));
        player.Scroll(-3f);
        player.WaitUntil(() => list.Area.Centre.Y > listHeight + 20f, "the list scrolls");

        player.ClickAt(Middle("Send"));
        // The agent's goal is reached round a wall, so a path longer than 11 shows that it has not
        // planned to go straight through.
        player.Expect(agent.RemainingDistance > 11f, "the agent sets off the long way, round the wall");
        player.Wait(1f);
        player.Shot("start");
        player.WaitUntil(() => agent.Owner.Position.DistanceTo(ProvingGround.AgentGoal) < 0.1f, "the agent arrives");

        Vector2 Middle(string name) => panel.Descendant(name).Get<Widget>().Area.Centre;
    }

    private static void Drive(Player player)
    {
        Body car = Find<ProvingCar>().Owner.Get<Body>();
        player.HoldFor(3f, Key.I);
        player.Expect(car.Velocity.Z > 10f, "the car gathers speed");
        player.HoldFor(2f, Key.K);
        // An upward Y above 0.99 allows a tilt of about 8 degrees, so a car on its side or roof
        // fails even when it has stopped.
        player.Expect(car.Speed < 0.1f && car.Owner.Up.Y > 0.99f, "the car stands still on its wheels");
    }

    private static void WalkTheCourse(Player player)
    {
        ProvingFigure figure = Find<ProvingFigure>();
        // The last root named Crate is taken as the top of the stack, so this relies on the order
        // in which the crates are added.
        Body topCrate = Scenes.Current.Roots.Last(root => root.Name == "Crate").Get<Body>();
        float stacked = topCrate.Owner.Position.Y;
        player.Hold(Key.W);
        player.WaitUntil(() => Find<ProvingGate>().Visits == 1, "the figure passes the gate");
        player.Expect(MathF.Abs(figure.Owner.Position.Y - ProvingGround.DeckHeight) < 0.02f, "the figure stands on the deck");
        // The height was read before the walk began, so this pairs a stack that started over 2
        // metres above the deck with a top crate still asleep now. W stays held from the start
        // until the figure falls.
        player.Expect(topCrate.IsAsleep && stacked > ProvingGround.DeckHeight + 2f, "the stack has stood until now");
        player.Shot("gate");
        player.WaitUntil(() => topCrate.Owner.Position.Y < stacked - 1f, "the stack topples");
        player.Shot("crates");
        player.WaitUntil(() => figure.Ragdoll.IsLimp, "the figure falls off the deck");
        player.Release(Key.W);
        player.WaitUntil(() => figure.Ragdoll.Position.Y < 0.4f && figure.Ragdoll.IsAtRest, "it lies on the ground");
        player.Wait(1f);
        player.Shot("limp");
        player.WaitUntil(() => figure.Mover.IsGrounded && figure.Ragdoll.Position.Y > 0.9f, "it stands again");
    }

    /// <summary>
    /// Stops the run with a message naming the missing component, where a null would fail later and
    /// less clearly.
    /// </summary>
    private static T Find<T>() where T : Component => Lookup.First<T>() ?? throw new PlaytestFailure($"there is no {typeof(T).Name}");
}
