/*
 * Sets sprites and colours on images and labels and does nothing when the target is null; the
 * longer SetSprite overloads end in the short one and SetColor, whose null-conditional assignments
 * do the test.
 */
namespace Morvane.Game;

/// <summary>Changes to images and texts that may be absent.</summary>
public static class ZORUI
{
    public static void SetSprite(Image? image, Texture? sprite) => image?.Sprite = sprite;

    /// <summary>
    /// White is chosen only when the image is null, and then it is painted on nothing.
    /// </summary>
    public static void SetSprite(Image? image, Texture? sprite, float alpha) =>
        SetSprite(image, sprite, image?.Colour ?? Colour.White, alpha);

    public static void SetSprite(Image? image, Texture? sprite, Colour color, float alpha)
    {
        SetSprite(image, sprite);
        SetColor(image, color.WithAlpha(alpha));
    }

    public static void ClearSprite(Image? image) => SetSprite(image, null, 0f);

    public static void SetAlpha(Image? image, float alpha) => image?.Colour = image.Colour.WithAlpha(alpha);

    public static void SetAlpha(Label? text, float alpha) => text?.Colour = text.Colour.WithAlpha(alpha);

    public static void SetColor(Image? image, Colour color) => image?.Colour = color;

    public static void SetColor(Label? text, Colour color) => text?.Colour = color;
}
