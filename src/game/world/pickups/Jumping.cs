namespace Morvane.Game;

/// <summary>A pad that throws the goat higher with every bounce, or the zone round it, outside which its jump is its own again.</summary>
public sealed class Jumping : Component
{
    private const float OwnJump = 12f, Gain = 2f, StrongestJump = 40f;

    public bool JumpPad;

    private kxThirdPersonController? visitor;

    public event Action? Bounced;

    protected override void OnEntered(Collider other)
    {
        if (other.Owner == GameManager.Instance?.Gangster && other.Owner.Parent is null)
            GameManager.Instance.Instruct("Transform into Goat to Jump");
        if (GoatOf(other) is not { } goat)
            return;
        if (!JumpPad)
        {
            visitor = goat;
            return;
        }
        goat.jumpHeight = goat.jumpHeight <= StrongestJump ? goat.jumpHeight + Gain : StrongestJump;
        goat.Jump();
        Bounced?.Invoke();
    }

    protected override void OnLeft(Collider other)
    {
        if (GoatOf(other) is not null)
            SeeOff();
    }

    // A goat that turns back into the hero inside the zone is never reported to have left it.
    protected override void OnFrame()
    {
        if (visitor is { Owner.IsActive: false })
            SeeOff();
    }

    private static kxThirdPersonController? GoatOf(Collider other) =>
        other.Owner is { Tag: Tags.Player, Name: Car_Enter_Button.GoatName } goat ? goat.Find<kxThirdPersonController>() : null;

    private void SeeOff()
    {
        visitor?.jumpHeight = OwnJump;
        visitor = null;
    }
}
