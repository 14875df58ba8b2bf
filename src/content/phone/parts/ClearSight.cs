namespace Morvane.Content;

/// <summary>Holds its object at its parent's place, or nearer to the subject where a wall would come between them.</summary>
public sealed class ClearSight(SceneObject subject) : Component
{
    private const float Clearance = 0.2f;

    protected override void OnLateFrame()
    {
        Vector3 wanted = Owner.Parent!.Position;
        bool isBlocked = Physics.CastLine(subject.Position, wanted, out Hit wall, Layers.Scenery | LayerSet.Of(Layers.Vehicle));
        Owner.Position = isBlocked ? wall.Point + (subject.Position - wanted).Unit * Clearance : wanted;
    }
}
