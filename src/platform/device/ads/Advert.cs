namespace Morvane.Platform;

/// <summary>A loaded ad. It can be shown once.</summary>
public sealed class Advert(AdNetwork network, string unit)
{
    public string Unit => unit;

    public bool CanShow => network.Held == this;

    public void Show() => network.Show(unit);

    public void Discard()
    {
        if (CanShow)
            network.Held = null;
    }
}
