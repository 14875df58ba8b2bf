namespace Morvane.Game;

/// <summary>The course's way out, which bars the hero's way until he has chosen to leave or to stay.</summary>
public sealed class LeaveorStayParkour : PlayerTrigger
{
    public required SceneObject Gangster, Spawn_point;

    public void onStay()
    {
        Gangster.Get<CharacterMotor>().Teleport(Spawn_point.Pose);
        Owner.Get<BoxCollider>().IsTrigger = true;
    }

    protected override void OnPlayerEntered() => Owner.Get<BoxCollider>().IsTrigger = false;
}
