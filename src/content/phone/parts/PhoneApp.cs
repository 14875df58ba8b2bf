using Tessavik;

namespace Morvane.Content;

/// <summary>An app's first page, which slides in over the home screen whenever it is shown.</summary>
public sealed class PhoneApp : PhonePage
{
    public PhoneApp(Widget screen, string title, Colour tint, Action<Animator> onBack)
    {
        (Colour, FadesTo, Back) = (Colour.Mix(PhoneParts.Black, tint, 0.26f), PhoneParts.Black, onBack);
        screen.Add(title, this).Hidden();
        Animator = this.Moved(PhoneMotions.AppOpens, PhoneMotions.AppCloses);
        Furnish(title, Close);
    }

    public event Action? Opened;

    public Animator Animator { get; }

    /// <summary>What the back button does with the app's animator.</summary>
    public Action<Animator> Back { get; set; }

    public void Open()
    {
        Owner.Show();
        Owner.Raise();
        Animator.Play(PhoneMotions.AppOpens.Name, from: 0f);
        Opened?.Invoke();
    }

    public void Close() => Back(Animator);

    protected override void OnEnabled() => Owner.Raise();
}
