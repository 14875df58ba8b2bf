namespace Morvane.Playtest;

/// <summary>The slowest frame, without drawing, while each of the hero's keys is tried for the first time.</summary>
public sealed class FirstUseBench : IBench
{
    // Each form and panel is left again by the key after it.
    private static readonly Key[] Keys =
    [
        Key.J, Key.P, Key.P, Key.I, Key.I, Key.M, Key.M, Key.U, Key.U, Key.G, Key.I, Key.Escape, Key.U, Key.U, Key.G,
        Key.MouseLeft, Key.Space, Key.X, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.MouseLeft, Key.Digit4, Key.K,
    ];

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        var player = new Player(bed);
        player.EnterCity();
        double worst = 0;
        HashSet<Steerable?> bodies = [];
        bed.Watch(() => Array.ForEach(Keys, Try), cost => worst = Math.Max(worst, cost.Milliseconds));
        player.Expect(bodies.OfType<Steerable>().Count() >= 4, "he is the hero, the goat and both flyers in turn");
        yield return new Figure("first_use_ms", worst);

        void Try(Key key)
        {
            player.Press(key);
            player.Wait(2f);
            bodies.Add(Steerable.Current);
        }
    }
}
