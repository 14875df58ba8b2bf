namespace Morvane.Game;

/// <summary>Marks a prop that a monster could break, and finds its body.</summary>
public sealed class Monster_Break : Component
{
    public Body? rb { get; private set; }

    protected override void OnStarted() => rb = Owner.Find<Body>();
}
