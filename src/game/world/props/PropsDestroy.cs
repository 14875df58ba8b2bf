namespace Morvane.Game;

/// <summary>Knocks loose the props that its object runs into. They are fixed again where they come to rest.</summary>
public sealed class PropsDestroy : Component
{
    private const float PropMass = 30f, BlastForce = 500f, BlastRadius = 5f, LooseSeconds = 5f;
    private const float RestingSpeed = 0.5f;

    private readonly List<SceneObject> objectsWithRigidbodies = [];

    protected override void OnCollided(Contact contact)
    {
        if (contact.Other.Tag != Tags.Props)
            return;
        SceneObject prop = contact.Other.Owner;
        Body body = prop.Find<Body>() ?? prop.Add(new Body { Mass = PropMass });
        body.AddExplosion(BlastForce, prop.Position, BlastRadius);
        if (objectsWithRigidbodies.Contains(prop))
            return;
        objectsWithRigidbodies.Add(prop);
        After(LooseSeconds, RemoveRigidbodiesFromList);
    }

    // One that is still on the move, or has been picked up, keeps its body a while longer: else it would hang in the air, or
    // stand fast before the bumper of the car that is pushing it along and stop that car dead.
    private void RemoveRigidbodiesFromList()
    {
        bool isAnyAloft = false;
        foreach (SceneObject prop in objectsWithRigidbodies.ToArray())
        {
            if (prop.IfExists()?.Find<Body>() is not { } body)
                continue;
            if (body.IsKinematic || body.Speed > RestingSpeed)
            {
                isAnyAloft = true;
                continue;
            }
            body.Destroy();
            objectsWithRigidbodies.Remove(prop);
        }
        if (isAnyAloft && !IsPending(RemoveRigidbodiesFromList))
            After(LooseSeconds, RemoveRigidbodiesFromList);
    }
}
