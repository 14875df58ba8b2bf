namespace Morvane.Content;

/// <summary>How finely a person is modelled.</summary>
public enum BodyDetail
{
    /// <summary>Beyond the far figure: fewer sides and rings than a figure so small shows.</summary>
    Distant,

    Far,

    /// <summary>Between the far figure and the crowd's: the crowd's face and trimmings on fewer sides and rings.</summary>
    Middle,

    Crowd,
    Close,
}
