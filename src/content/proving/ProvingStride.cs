namespace Morvane.Content;

/// <summary>Moves a person's legs as fast as something else moves the person.</summary>
public sealed class ProvingStride : Component
{
    public const string Speed = "Speed";

    protected override void OnFrame()
    {
        Vector3 velocity = Owner.Find<NavigationAgent>()?.Velocity ?? Owner.Get<CapsuleMover>().Velocity;
        Owner.Get<Animator>().Ease(Speed, velocity.Flat.Length(), 0.1f);
    }
}
