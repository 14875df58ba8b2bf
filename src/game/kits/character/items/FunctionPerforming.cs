namespace Morvane.Game;

/// <summary>On a pickup that bobs, and that its <see cref="PickupSpawner"/> replaces a while after it was taken.</summary>
public sealed class FunctionPerforming : Component
{
    private const float RespawnSeconds = 4f;

    public bool isAnimate;
    public Vector3 startPos;

    /// <summary>The local height that it bobs to, and the seconds it takes to get there.</summary>
    public float y_pos, amin_Time = 1f;

    public bool isSpawn { get; private set; }

    public void Respawn()
    {
        if (isSpawn)
            return;
        isSpawn = true;
        After(RespawnSeconds, DestroyObject);
    }

    public void GoingUP() => Tween
        .Value(Owner, Owner.LocalPosition.Y, y_pos, amin_Time, height => Owner.LocalPosition = Owner.LocalPosition with { Y = height })
        .Eased(Ease.InOut).Repeating(Repeat.BackAndForth);

    private void DestroyObject()
    {
        Owner.Destroy();
        Owner.Parent?.Find<PickupSpawner>()?.Spawn();
    }
}
