namespace Morvane.Game;

/// <summary>Asks for a name and a flag on the first visit, and lets both be changed later.</summary>
public sealed class ProfileManager : Component
{
    private const string UsualGender = "Male";

    public SceneObject mainMenuPanel = null!, profileMenuPanel = null!, Create_Button = null!;
    public TextField playerName = null!;

    /// <summary>A button for each flag, which is its image. Child 0 marks it as chosen.</summary>
    public SceneObject[] Country = null!;

    public Image CountryImage = null!;
    public string gender = "";

    private int image;

    public Texture? StoredFlag => FlagOf(StoredCountry);

    private int StoredCountry => Preferences.GetIndex(PreferenceKeys.PlayerImage, Country.Length);

    public void SetCountry(int index)
    {
        MainMenuManager.menumanager.IfExists()?.Button_Click();
        Choose(index);
    }

    public void CreateProfileBtn()
    {
        string name = playerName.Text;
        Preferences.SetString(PreferenceKeys.PlayerName, name);
        Preferences.SetString(PreferenceKeys.PlayerGender, gender.Length == 0 ? UsualGender : gender);
        Preferences.SetInt(PreferenceKeys.PlayerImage, image);
        Preferences.SetFlag(PreferenceKeys.Profile);
        if (Owner.Find<MainMenuManager>() is { } menu)
        {
            menu.Button_Click();
            menu.PlayerName.Text = name;
            menu.Player_Country.Sprite = CountryImage.Sprite;
        }
        profileMenuPanel.Hide();
        mainMenuPanel.Show();
    }

    protected override void OnStarted()
    {
        bool hasProfile = Preferences.GetInt(PreferenceKeys.Profile) != 0;
        profileMenuPanel.IsShown = !hasProfile;
        mainMenuPanel.IsShown = hasProfile;
        if (!hasProfile)
            return;

        // Otherwise a later visit that only changes the flag would store an empty name.
        playerName.Text = Preferences.GetString(PreferenceKeys.PlayerName);
        Choose(StoredCountry);
    }

    private Texture? FlagOf(int index) => Country[index].Get<Image>().Sprite;

    private void Choose(int index)
    {
        for (int i = 0; i < Country.Length; i++)
            Country[i].Children[0].IsShown = i == index;
        CountryImage.Sprite = FlagOf(index);
        Create_Button.Show();
        image = index;
    }
}
