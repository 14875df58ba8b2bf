namespace Morvane.Content;

/// <summary>How finely a person is modelled.</summary>
public enum BodyDetail
{
    Far,
    Crowd,
    Close,
}
