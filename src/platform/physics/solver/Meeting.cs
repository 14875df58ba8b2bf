namespace Morvane.Platform;

/// <summary>Two colliders that overlap or touch, for as long as they do. The older one comes first.</summary>
internal sealed class Meeting
{
    private (int A, int B) spells;

    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public (long A, long B) Key => (A.Serial, B.Serial);

    public bool IsNew { get; set; }

    /// <summary>They were found together in this step.</summary>
    public bool IsSeen { get; set; }

    /// <summary>For how many steps running they have not been.</summary>
    public int Misses { get; set; }

    /// <summary>As the first sees it.</summary>
    public Contact Contact { get; set; }

    /// <summary>Neither has been switched off since they met.</summary>
    public bool IsUnbroken => A.IsRunning && B.IsRunning && spells == (A.Spell, B.Spell);

    public void Begin(Collider a, Collider b) => (A, B, spells, IsNew, IsSeen) = (a, b, (a.Spell, b.Spell), true, false);

    public void Clear() => (A, B, Contact) = (null!, null!, default);
}
