namespace Morvane.Game;

/// <summary>Opens the weapon-skin panel: its cover shows for a moment, stirs, and gives way to the skins.</summary>
public sealed class GunSkinAnimation : Component
{
    public const string Stirring = "frontImage", Opening = "frontImage 0";

    private const float PageSeconds = 1f;

    /// <summary>The cover, which has an animator.</summary>
    public required SceneObject First_Anim;

    public required SceneObject Second_Page;

    protected override void OnEnabled()
    {
        First_Anim.Show();
        Second_Page.Hide();
        After(PageSeconds, FIrstPage_Anim);
    }

    // Or a panel closed and opened again would be hurried on by its last opening.
    protected override void OnDisabled() => CancelAll();

    private void FIrstPage_Anim()
    {
        First_Anim.Get<Animator>().Play(Stirring);
        After(PageSeconds, Second_page);
    }

    private void Second_page()
    {
        First_Anim.Get<Animator>().Play(Opening);
        Second_Page.Show();
    }
}
