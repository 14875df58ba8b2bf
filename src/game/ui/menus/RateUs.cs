namespace Morvane.Game;

/// <summary>Five stars to rate the game with. A good rating leads on to the store page.</summary>
public sealed class RateUs : Component
{
    private const int GoodRating = 4;

    /// <summary>Child 0 of each is its filled look.</summary>
    public SceneObject[] stars = null!;

    public SceneObject VisitBtn = null!;
    public required string RateUsLink;

    private int rating;

    public void GiveRating(int r)
    {
        if (r > 0)
        {
            for (int i = 0; i < stars.Length; i++)
                stars[i].Children[0].IsShown = i < r;
            VisitBtn.Show();
        }
        Preferences.SetInt(PreferenceKeys.Rating, rating = r);
    }

    public void Visit()
    {
        if (rating < GoodRating)
            BackToMainmenu();
        else if (Device.IsOnline)
            Device.OpenLink(RateUsLink);
    }

    public void BackToMainmenu() => MainMenuManager.menumanager.IfExists()?.back_to_Menu();

    protected override void OnStarted() => GiveRating(Preferences.GetIndex(PreferenceKeys.Rating, stars.Length + 1));
}
