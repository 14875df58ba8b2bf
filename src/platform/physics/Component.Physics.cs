namespace Morvane.Platform;

public abstract partial class Component
{
    /// <summary>A trigger and a collider began to overlap. Both sides hear it, on the collider's object and on its body's.</summary>
    protected internal virtual void OnEntered(Collider other) { }

    /// <summary>Every step of an overlap, from the first.</summary>
    protected internal virtual void OnStayed(Collider other) { }

    /// <summary>They moved apart. Switching either off, or destroying it, raises nothing.</summary>
    protected internal virtual void OnLeft(Collider other) { }

    /// <summary>Two solid colliders met. Both sides hear it, on the collider's object and on its body's.</summary>
    protected internal virtual void OnCollided(Contact contact) { }

    /// <summary>Every later step of the contact.</summary>
    protected internal virtual void OnTouching(Contact contact) { }

    protected internal virtual void OnSeparated(Contact contact) { }

    /// <summary>Inside <see cref="CapsuleMover.Move"/>, on the mover's object, for each thing that stopped or turned it.</summary>
    protected internal virtual void OnBumped(Hit hit) { }
}
