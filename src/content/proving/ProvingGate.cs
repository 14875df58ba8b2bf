namespace Morvane.Content;

/// <summary>Turns green once something has passed through it.</summary>
public sealed class ProvingGate : Component
{
    public int Visits { get; private set; }

    protected override void OnEntered(Collider other)
    {
        Visits++;
        Owner.Get<MeshView>().Tint = Palette.Green;
    }
}
