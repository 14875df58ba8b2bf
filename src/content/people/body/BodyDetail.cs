namespace Morvane.Content;

/// <summary>How finely a person is modelled.</summary>
public enum BodyDetail
{
    /// <summary>Beyond the far figure: fewer sides and rings than a figure so small shows.</summary>
    Distant,

    Far,
    Crowd,
    Close,
}
