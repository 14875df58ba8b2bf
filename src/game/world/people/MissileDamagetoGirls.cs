namespace Morvane.Game;

/// <summary>A missile that bursts on the first thing it hits, and kills any fan that it hits.</summary>
public sealed class MissileDamagetoGirls : Component
{
    public required Template morvexplosion;

    private bool check = true;

    protected override void OnCollided(Contact contact)
    {
        if (check)
            morvexplosion.Spawn(new Pose(Owner.Position));
        check = false;
        if (contact.Other.Tag == Tags.Girl)
            contact.Other.Owner.Find<Girls_Controller>()?.DamageToEnemy();
    }
}
