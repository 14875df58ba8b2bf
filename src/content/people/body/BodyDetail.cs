namespace Morvane.Content;

/// <summary>How finely a person is modelled.</summary>
public enum BodyDetail
{
    /// <summary>Beyond the far figure: fewer sides and rings than a figure so small shows.</summary>
    Distant,

    /// <summary>The distant figure's outline without its colours, which is all that a shadow shows.</summary>
    Shadow,

    Far,

    /// <summary>Between the far figure and the crowd's: the crowd's face and trimmings on fewer sides and rings.</summary>
    Middle,

    Crowd,
    Close,
}
