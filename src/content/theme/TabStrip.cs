namespace Morvane.Content;

/// <summary>A strip of tabs of which one is chosen: the first, until another is clicked.</summary>
public sealed class TabStrip : Image
{
    private readonly List<(FacedButton Button, Widget? Page)> tabs = [];

    /// <summary>Setting it shows that tab's page and hides the others, and calls no action.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            foreach (var (i, (button, page)) in tabs.Index())
            {
                button.Face.Colour = i == value ? Theme.Accent : Colour.Clear;
                button.Label.Colour = button.Icon.Colour = i == value ? Theme.Night : Theme.Muted;
                page?.Owner.IsShown = i == value;
            }
        }
    }

    public FacedButton Tab(string text, Action? onChosen = null, Texture? icon = null, Widget? page = null)
    {
        int index = tabs.Count;
        FacedButton button = this.Button(text, () => Chosen = index, ButtonStyle.Quiet, icon).Sized(0f).Growing();
        button.Clicked += onChosen;
        button.Label.FontSize = 16f;
        button.Icon.Sized(20f);
        button.Face.AsRow(6f, new Edges(10f, 0f), gather: 0.5f);
        tabs.Add((button, page));
        Chosen = Chosen;
        return button;
    }
}
