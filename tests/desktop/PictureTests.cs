/*
 * Checks how pictures become pixels: encoded files are unpacked and drawings painted by one shared
 * Rasteriser, and the bytes are read back. One test also splits a painted mask into covering
 * parts, and another asks only for the factor by which a blurred drawing may be shrunk, without
 * painting it.
 */
using SkiaSharp;
using Stillhunt.Desktop.Pictures;

namespace Stillhunt.Tests.Desktop;

public sealed class PictureTests
{
    readonly Rasteriser rasteriser = new(new());

    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 100, 128)]
    [InlineData(SKEncodedImageFormat.Jpeg, 90, 255)]
    [InlineData(SKEncodedImageFormat.Webp, 90, 255)]
    [InlineData(SKEncodedImageFormat.Webp, 90, 128)]
    [InlineData(SKEncodedImageFormat.Webp, 100, 128)]
    public void A_file_knows_its_size_and_unpacks_premultiplied(SKEncodedImageFormat format, int quality, byte alpha)
    {
        using var red = new SKBitmap(300, 70);
        red.Erase(new(255, 0, 0, alpha));
        var picture = new EncodedPicture(red.Encode(format, quality).ToArray());
        using var raster = rasteriser.Paint(picture, new(30, 7));

        Assert.Equal(new(300, 70), picture.Size);
        // Premultiplied red is 255 × alpha / 255, so at alpha 128 the first byte is about 128,
        // where plain red would still be 255. The 4 below leaves room for lossy formats and
        // rounding.
        Assert.InRange(raster.Bytes[0], alpha - 4, alpha);
        Assert.Equal(alpha, raster.Bytes[3]);
    }

    [Fact]
    public void All_of_a_mask_is_drawn_once_but_not_its_hole()
    {
        var outline = PathData.Rectangle(0, 0, 16, 9) + PathData.Circle(8, 4.5f, 4.4f);
        var mask = new Drawing(16, 9, new DrawingLayer(outline) { Fill = Color.Black });
        using var raster = rasteriser.Paint(mask, new(1000, 563));
        var parts = Coverage.Of(raster);

        // The hole takes π × 4.4², about 60.8 of 144, so some 0.58 of the area is drawn.
        // Rectangles cannot follow a circle exactly and may cover a little more, but 0.7 rules out
        // one part over everything.
        Assert.InRange(parts.Sum(part => (part.Z - part.X) * (part.W - part.Y)), 0.55f, 0.7f);
        for (var pixel = 0; pixel < raster.Width * raster.Height; pixel += 37)
        {
            var at = new Vector2(pixel % raster.Width + 0.5f, pixel / raster.Width + 0.5f) / raster.Size;
            if (raster.Bytes[pixel * 4 + 3] > 0)
                Assert.Single(parts, part => at.X > part.X && at.X < part.Z && at.Y > part.Y && at.Y < part.W);
        }
    }

    [Theory]
    [InlineData(0f, 14f, 1867, 1)] // one sharp layer keeps every pixel
    [InlineData(14f, 14f, 1867, 2)] // the binoculars' rim at 720 lines: 9 pixels of smear
    [InlineData(14f, 14f, 700, 1)] // the same at 270 lines: too little smear to spare
    [InlineData(60f, 80f, 2800, 4)] // never more than a quarter
    public void A_drawing_blurred_all_over_is_painted_smaller_while_its_smear_stays_smooth(
        float blur, float otherBlur, float width, float shrinking)
    {
        var sheet = new Drawing(2800, 1080,
            new DrawingLayer(PathData.Rectangle(0, 0, 2800, 1080)) { Fill = Color.Black, Blur = blur },
            new DrawingLayer(PathData.Circle(1400, 540, 490)) { Fill = Color.White, Blur = otherBlur });

        // Blur is in the sheet's units: 14 of 2800, painted 1867 wide, is about 9.3 pixels, but
        // only 3.5 at 700 wide.
        Assert.Equal(shrinking, PictureTextures.ShrinkingOf(sheet, new(width, width * 1080 / 2800)));
    }
}
