namespace Morvane.Playtest;

/// <summary>Measures a few related figures. Each bench runs in a process of its own, so it starts cold.</summary>
public interface IBench
{
    /// <summary>Such a bench runs only with <c>--window</c>, and the others only without.</summary>
    bool NeedsWindow => false;

    IEnumerable<Figure> Measure(TestBed bed);
}
