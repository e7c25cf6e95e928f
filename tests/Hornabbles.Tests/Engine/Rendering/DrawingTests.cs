/*
 * Checks where a picture's pixels land, and in what colour, by playing small scenes and reading
 * pixels back from photos of the screen. The constructor writes the picture to a temporary file,
 * which the sprite tests load and `Dispose` deletes. `PixelAt` takes a new photo at each call, so
 * it needs a player already running.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    /// <summary>A part cut from a larger drawing: red on the left, white on the right.</summary>
    public DrawingTests() => File.WriteAllText(file, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="100 0 200 100" width="200" height="100">
        <rect x="100" width="100" height="100" fill="red"/><rect x="200" width="100" height="100" fill="white"/></svg>
        """);

    public void Dispose() => File.Delete(file);

    /// <summary>
    /// The origin is the lower left corner of the whole drawing, and the part starts 100 to its
    /// right. Its red middle, (150, 50) in the drawing, therefore lands at (1.5, 0.5). A flip
    /// negates that x, and a turn of 90 degrees takes the point to (-0.5, 1.5).
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1.5f, 0.5f)]
    [InlineData(true, 0, -1.5f, 0.5f)]
    [InlineData(false, 90, -0.5f, 1.5f)]
    public void A_sprite_keeps_its_place_in_its_drawing(bool flip, float turn, float redX, float redY)
    {
        using var player = TestScene.Play(
            new Node("Part", new SpriteRenderer(Sprite.FromSvg(file)) { Origin = new(0, 100), FlipX = flip }).Turned(turn));
        Assert.Equal(SKColors.Red, PixelAt(new(redX, redY)));
    }

    [Fact]
    public void Tint_opacity_and_masks_reach_the_pixels()
    {
        var sprite = new SpriteRenderer(Sprite.FromSvg(file)) { Color = new(0, 1, 0) };
        using var player = TestScene.Play(
            new Node("Ground", new Box(Color.Black)).Sized(9, 9),
            new Node("Window", new Mask(), new Group { Alpha = 0.5f }, new Node("Part", sprite)).Sized(1, 1));
        // White tinted green is green, and at half alpha over black it gives 128. The mask spans
        // -0.5 to 0.5, so the white half shows at 0.25 and is cut off at 0.75.
        Assert.Equal(new SKColor(0, 128, 0), PixelAt(new(0.25f, 0)));
        Assert.Equal(SKColors.Black, PixelAt(new(0.75f, 0)));
    }

    [Fact]
    public void A_deformer_carries_the_picture_with_its_mesh()
    {
        // A point rises by twice its share of the width: the red middle, at a quarter, by 0.5 and
        // the white one, at three quarters, by 1.5.
        var shear = new MeshDeformer(share => new(0, 2 * share.X));
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file)), shear));
        Assert.Equal((SKColors.Red, SKColors.White), (PixelAt(new(-0.5f, 0.5f)), PixelAt(new(0.5f, 1.5f))));
        Assert.NotEqual(SKColors.White, PixelAt(new(0.5f, 0)));
    }

    [Fact]
    public void A_photo_leaves_out_what_is_marked_so_though_the_player_sees_it_and_can_touch_it()
    {
        var hint = new Box(Color.White) { CatchesPointer = true };
        using var player = TestScene.Play(
            new Node("Ground", new Box(Color.Black)).Sized(9, 9),
            new Node("Hint", new LeftOutOfPhotos(), new Node("Finger", hint).Sized(1, 1)));
        using var photo = SKBitmap.Decode(Photo.OfScreen(new Rect(0, 0, Screen.Width, Screen.Height)).EncodePng());
        // The photo by `Rect` leaves the hint out, while the one by size, which `PixelAt` takes,
        // still shows it.
        Assert.Equal(SKColors.Black, photo.GetPixel(Screen.Width / 2, Screen.Height / 2));
        Assert.Equal(SKColors.White, PixelAt(Vector2.Zero));
        Assert.Same(hint, new DisplayList().Capture()[^1].Graphic);
    }

    static SKColor PixelAt(Vector2 world)
    {
        using var picture = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        var pixel = Vector2.Transform(Camera.MainView.ToScreen(world), Screen.ToViewport(new(0, 0, 270, 480)));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
