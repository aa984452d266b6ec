/*
 * Captures a camera's view as an image or a sprite. The RGB and RGBA shortcuts only fix the pixel
 * format; the sprite methods take the image from CameraScreenshotAsTexture and wrap it with
 * ConvertToSprite.
 */
using SkiaSharp;

namespace QZV;

/// <summary>Screenshots of what a camera sees.</summary>
public static class CameraExts
{
    public static SKImage CameraScreenshotAsTexture(this Camera camera, SKColorType format) => camera.Capture(format);

    /// <summary>
    /// Rgb565 stores a pixel in 16 bits without alpha, so transparent areas of the view do not
    /// survive.
    /// </summary>
    public static SKImage CameraScreenshotAsTextureRGB(this Camera camera) =>
        camera.CameraScreenshotAsTexture(SKColorType.Rgb565);

    /// <summary>
    /// Rgba8888 keeps alpha, at 32 bits a pixel.
    /// </summary>
    public static SKImage CameraScreenshotAsTextureRGBA(this Camera camera) =>
        camera.CameraScreenshotAsTexture(SKColorType.Rgba8888);

    public static Sprite CameraScreenshotAsSprite(this Camera camera, SKColorType format) =>
        camera.CameraScreenshotAsTexture(format).ConvertToSprite();

    public static Sprite CameraScreenshotAsSpriteRGB(this Camera camera) =>
        camera.CameraScreenshotAsSprite(SKColorType.Rgb565);

    public static Sprite CameraScreenshotAsSpriteRGBA(this Camera camera) =>
        camera.CameraScreenshotAsSprite(SKColorType.Rgba8888);
}

/// <summary>Images as sprites.</summary>
public static class SpriteExts
{
    /// <summary>The whole image, with its pivot at the lower-left corner.</summary>
    public static Sprite ConvertToSprite(this SKImage texture) => new ImageSprite(texture);
}
