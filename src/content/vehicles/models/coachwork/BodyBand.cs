namespace Morvane.Content;

/// <summary>The strips that run along a car's body, from underneath, up its side and in across its top.</summary>
internal enum BodyBand
{
    Underside,
    Sill,
    Flank,
    SideStripe,
    UpperFlank,
    Shoulder,
    Ledge,
    OuterDeck,
    Deck,
    TopStripe,
    Spine,
}
