namespace Morvane.Game;

/// <summary>A dancer who is there only while she dances.</summary>
public sealed class DanceGirlTurbo : DanceCycle
{
    protected override void SetDancing(bool dances) => Girl.IsShown = dances;
}
