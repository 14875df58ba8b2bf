namespace Morvane.Content;

/// <summary>A screen-filling card with the logo, a tip and a bar. Add the component that fills the bar to <see cref="Owner"/>.</summary>
public sealed class LoadingCard
{
    public LoadingCard(Widget parent, string heading, string tip)
    {
        Image ground = Backdrop(parent, "Loading");
        Widget foot = ground.Column(10f).At(Anchor.Bottom, 0f, 70f).Sized(640f, 0f);
        Widget line = foot.Row();
        line.Heading(heading).Growing();
        Percent = line.Heading("0%").Coloured(Theme.Accent);
        Bar = foot.ProgressBar(0f);
        foot.Text(tip).Centred();
        Owner = ground.Owner;
    }

    /// <summary>Hidden at first.</summary>
    public SceneObject Owner { get; }

    public Image Bar { get; }

    public Label Percent { get; }

    /// <summary>The card without its bar.</summary>
    public static Image Backdrop(Widget parent, string name)
    {
        Image ground = parent.Add(name, new Image { Sprite = Skyline.Poster, Fit = SpriteFit.Cover, IsModal = true, Floats = true })
            .Hidden();
        ground.Logo(560f).At(Anchor.Centre, 0f, 150f);
        return ground;
    }

    /// <summary>A card that loads a scene as soon as it is shown.</summary>
    public static SceneObject Leading(Widget parent, string scene, string heading, string tip)
    {
        var card = new LoadingCard(parent, heading, tip);
        return card.Owner.Add(
            new LoadingSinglescene { progress_bar = card.Bar, progressTxt = card.Percent, Gameplay_loadScene = scene }).Owner;
    }
}
