namespace Morvane.Content;

/// <summary>What an ordinary person wears above the waist.</summary>
public enum Garment
{
    TShirt,
    Striped,
    Vest,
    CropTop,
    Jumper,
    Hoodie,
    Jacket,
    Waistcoat,
    Suit,
    Uniform,
}
