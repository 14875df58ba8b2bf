namespace Morvane.Game;

/// <summary>Asks for consent once in an installation, and then shows the splash screen.</summary>
public sealed class Splash_Script : Component
{
    public required SceneObject Consent_Panel, Splash_Screen;
    public required string PrivacyAddress;

    /// <summary>Consent stands, whether given just now or on an earlier run.</summary>
    public event Action? Consented;

    public void Consent_Panel_True()
    {
        Consent_Panel.Show();
        Splash_Screen.Hide();
    }

    public void Splash()
    {
        Consent_Panel.Hide();
        Splash_Screen.Show();
        Preferences.SetFlag(PreferenceKeys.ConsentCheck);
        Consented?.Invoke();
    }

    public void Privacy_Policy() => Device.OpenLink(PrivacyAddress);

    protected override void OnStarted()
    {
        if (Preferences.GetInt(PreferenceKeys.ConsentCheck) != 0)
            Splash();
        else
            Consent_Panel_True();
    }
}
