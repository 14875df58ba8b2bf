namespace Morvane.Game;

/// <summary>Types out the statement of the mission that is stored as selected, if one is.</summary>
public sealed class missions : Typewriter
{
    private const float LetterSeconds = 0.08f;

    public required Label missionbottom;
    public required string[] bottomstatements;
    public required Sound[] bottomstatementsaudio;

    public void skipstartstatement()
    {
        long n = Preferences.GetInt(PreferenceKeys.SelectedLevel) - 1L;
        StopRoutines();
        missionbottom.Text = "";
        if (n >= 0 && n < bottomstatements.Length)
            Run(Type(missionbottom, bottomstatements[n], bottomstatementsaudio[n], LetterSeconds));
    }

    protected override void OnStarted() => skipstartstatement();
}
