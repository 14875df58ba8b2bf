namespace Morvane.Playtest;

/// <summary>The four frames of a key press that takes out the phone: the first time, which builds it, and after that.</summary>
public sealed class PhoneBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        var player = new Player(bed);
        player.EnterCity();
        yield return new Figure("phone_first_opening_ms", Timings.Milliseconds(() => player.Press(Key.P)));
        player.Press(Key.P);
        yield return new Figure("phone_opening_ms", Timings.Milliseconds(() => player.Press(Key.P)));
    }
}
