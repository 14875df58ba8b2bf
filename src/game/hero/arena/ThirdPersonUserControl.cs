namespace Morvane.Game;

/// <summary>Reads the fighting HUD's stick and buttons, and steers the fighting hero relative to the camera.</summary>
public sealed class ThirdPersonUserControl : Component
{
    private ThirdPersonCharacter m_Character = null!;
    private SceneObject? m_Cam;

    // Not every frame has a physics step, so a press waits here for the next.
    private bool m_Jump;

    /// <summary>The jump button has come up since he last stood on the ground, so the next press swings.</summary>
    public bool jumped { get; set; }

    protected override void OnCreated() => m_Character = Owner.Get<ThirdPersonCharacter>();

    protected override void OnStarted()
    {
        m_Cam = Camera.Main?.Owner;
        if (m_Cam is null)
            Log.Warning("There is no main camera, so the fighting hero's controls cannot be relative to it.");
    }

    protected override void OnDisabled() => m_Jump = false;

    protected override void OnFrame()
    {
        m_Character.Roll |= Input.WasPressed(ControlNames.Roll);
        if (!m_Jump)
            ReadJump();
        jumped |= Input.WasReleased(ControlNames.Jump);
    }

    protected override void OnPhysicsStep()
    {
        float h = Input.Axis(ControlNames.Horizontal), v = Input.Axis(ControlNames.Vertical);
        Vector3 m_CamForward = m_Cam?.Forward.Flat.Unit ?? Vector3.Forward;
        Vector3 m_Move = v * m_CamForward + h * (m_Cam?.Right ?? Vector3.Right);
        m_Character.Move(m_Move, Input.IsHeld(ControlNames.Crouch), m_Jump, Input.IsHeld(ControlNames.Dock));
        if (h != 0f || v != 0f)
            m_Character.New_Animator_Move();
        m_Jump = false;
    }

    private void ReadJump()
    {
        m_Jump = Input.WasPressed(ControlNames.Jump);
        jumped &= !m_Character.m_IsGrounded;
        if (m_Jump)
            SlowMotion.Set(SlowMotion.Acrobatics);
        m_Character.Swing = m_Jump && jumped;
        if (m_Character.Swing)
            m_Character.RopeFlyStatus(true);

        if (m_Jump || !m_Character.IsCrawling)
            Owner.Find<weapons>()?.ShowJumpIcon(m_Character.m_IsGrounded && !m_Jump ? weapons.GroundIcon : weapons.AirborneIcon);
    }
}
