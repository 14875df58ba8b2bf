namespace Morvane.Game;

/// <summary>Shows for a moment what the device has to say, such as that a text went to the clipboard.</summary>
public sealed class DeviceNotice : Component
{
    private const float ShownSeconds = 2.5f;

    public required SceneObject Panel;
    public required Label Message;

    protected override void OnEnabled() => Device.Noticed += Show;

    protected override void OnDisabled() => Device.Noticed -= Show;

    private void Show(string notice)
    {
        Message.Text = notice;
        StopRoutines();
        Run(ShowBriefly());
    }

    private IEnumerable<Wait> ShowBriefly()
    {
        Panel.Show();
        yield return Wait.RealSeconds(ShownSeconds);
        Panel.Hide();
    }
}
