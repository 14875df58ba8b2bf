namespace Morvane.Game;

/// <summary>Makes its dummies targets only while the player is near, so that their markers do not follow him about town.</summary>
public sealed class PracticeGround : Component
{
    public required PracticeDummy[] Dummies;

    public float Radius { get; init; } = 13f;

    protected override void OnFrame()
    {
        bool isVisited = Steerable.Current?.Owner.DistanceTo(Owner) < Radius;
        foreach (PracticeDummy dummy in Dummies)
            dummy.IsInPlay = isVisited;
    }
}
