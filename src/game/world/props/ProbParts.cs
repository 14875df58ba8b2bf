namespace Morvane.Game;

/// <summary>
/// Stands for a whole prop, whose hidden pieces are its siblings. A blow, or anything that runs into it fast, bursts it into them.
/// </summary>
public sealed class ProbParts : Component, IDamageable
{
    private const float BlastForce = 500f, BlastRadius = 5f, LiesSeconds = 10f;
    private const float PartMass = 3f, Scatter = 3f, Spin = 8f, LeastSpeed = 4f, CarriedShare = 0.7f;

    public required Sound Crack;
    public required Template Dust;

    // Kept, since whatever picks the prop up takes it from its parent.
    private SceneObject? holder;
    private Vector3 carried;

    public IReadOnlyList<SceneObject> Parts { get; private set; } = [];

    public void TakeDamage(DamageRecord damage)
    {
        carried = damage.Push;
        DestroyProps();
    }

    public void DestroyProps()
    {
        if (!Owner.IsShown)
            return;
        Owner.Hide();

        // It may have been carried far from where its pieces wait.
        holder?.Reparent(null);
        holder?.Pose = Owner.Pose;
        Audio.PlayAt(Crack, Owner.Position);
        Dust.PlayAt(Owner.Position);
        foreach (SceneObject part in Parts.Where(part => part != Owner))
        {
            part.Tag = Tags.Untagged;
            part.Show();
            Body body = part.Add(new Body { Mass = PartMass });
            body.Velocity = carried + (part.Position - Owner.Position).Unit * Scatter;
            body.AngularVelocity = Dice.Shared.InBall() * Spin;
            body.AddExplosion(BlastForce, part.Position, BlastRadius);
        }
        holder?.Destroy(LiesSeconds);
    }

    protected override void OnStarted() => (holder, Parts) = (Owner.Parent, [.. Owner.Parent!.Children]);

    protected override void OnCollided(Contact contact)
    {
        if (contact.ImpactSpeed < LeastSpeed && contact.Other.Tag != Tags.Vehicle)
            return;
        carried = contact.RelativeVelocity * CarriedShare;
        DestroyProps();
    }
}
