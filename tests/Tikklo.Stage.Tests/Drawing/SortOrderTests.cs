/*
 * Checks what ends up on the screen and what the pointer hits: sorting, tints, fills, blending and
 * the cost of a frame. Most tests build a small scene under Scenes.Root and read single pixels
 * through PixelAt. Two of them draw the same picture once by the stage's own pixel loop and once
 * by Skia and allow only small differences for each byte. The last one measures allocations over a
 * warm second of frames.
 */
using SkiaSharp;

namespace Tikklo.Stage.Tests;

public sealed class SortOrderTests : StageTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(0, 0, false)] // equal orders go by the tree
    [InlineData(5, 4, true)]
    [InlineData(4, 5, false)]
    public void What_is_drawn_on_top_is_hit_first(int earlierOrder, int laterOrder, bool earlierWins)
    {
        // The outer order of -50 must not count for the canvas inside it. Were it added, the case
        // 5 against 4 would become -45 against 4 and the later square would win.
        var nested = Spawn().Carrying(new SortingCanvas { Order = -50 });
        var earlier = nested.Add(Square(Red).Carrying(new SortingCanvas { Order = earlierOrder }));
        var later = Scenes.Root.Add(Square(Blue).With(image => image.SortOrder = laterOrder));
        var winner = earlierWins ? earlier : later;

        Assert.Equal(winner.Color, PixelAt(Middle));
        // Drawing and hit testing must name the same winner, or a tap would land on something
        // hidden.
        Assert.Same(winner, Input.HitTest(Middle));
    }

    [Theory]
    [InlineData("transparent", true)]
    [InlineData("graphic", false)]
    [InlineData("group", false)]
    [InlineData("canvas", false)]
    [InlineData("clipped", false)]
    public void The_pointer_passes_only_where_it_is_let_through(string how, bool caught)
    {
        // The cover has every means of letting the pointer through, and each case switches on one
        // of them. In the first case none is on: alpha 0 and a clear colour alone must not let the
        // pointer pass.
        var cover = Spawn().Sized(how == "clipped" ? 10 : 100)
            .Carrying(new Group { Alpha = 0, CatchesPointer = how != "group" })
            .Carrying(new SortingCanvas { CatchesPointer = how != "canvas" })
            .Carrying(new ClipArea());
        cover.Add(Square(Color.Clear).Catching(how != "graphic"));

        // The point lies 30 off the middle on both axes, inside the square of 100 but outside a
        // clip area of 10, which reaches only 5 each way.
        Assert.Equal(caught, Input.HitTest(Middle + new Vector2(30)) is not null);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(400)] // tinted as it is painted, with no untinted copy
    public void Images_that_share_a_sprite_keep_their_own_tints_at_rest_and_after_a_change(float side)
    {
        var white = Sprite.Painted("White", new Vector2(side), (canvas, _) => canvas.Clear(SKColors.White));
        // Places the two images 20 apart, with the middle of each at the pixel that is read.
        var apart = new Vector2((side / 2) + 10, 0);
        var left = Scenes.Root.Add(Image.Of(white).At(-apart.X, 0).Tinted(Red));
        Scenes.Root.Add(Image.Of(white).At(apart.X, 0).Tinted(Blue));

        Assert.Equal(Red, PixelAt(Middle - apart));
        Assert.Equal(Blue, PixelAt(Middle + apart));
        left.Color = Color.White;
        // White is no tint, so the sprite's own white must return rather than the red drawn
        // before.
        Assert.Equal(SKColors.White, PixelAt(Middle - apart));
    }

    [Fact]
    public void Up_is_up_and_a_fill_shows_only_its_share()
    {
        Scenes.Root.Add(Square(Red).At(0, 300).With(image => image.Fill = 0.5f));

        // The square spans -50 to 50 and half of it is filled from the left, so 25 left of its
        // middle is red and 25 right of it is the black background.
        Assert.Equal(Red, PixelAt(Middle + new Vector2(-25, 300)));
        Assert.Equal(SKColors.Black, PixelAt(Middle + new Vector2(25, 300)));
    }

    [Theory]
    [InlineData(30, 1.3f, false)]
    [InlineData(200, 0.7f, true)]
    [InlineData(90, -9, false)] // mirrored, and far larger than the screen
    [InlineData(0, 1.3f, false)] // only stretched
    [InlineData(0, -0.6f, true)]
    [InlineData(0, 1, false)] // copied pixel for pixel
    [InlineData(0, 1, true)]
    public void A_turned_picture_comes_out_the_same_from_our_loop_as_from_skia(float degrees, float scale, bool additive)
    {
        // A half-transparent layer below gives blending and adding something to work on. Over
        // plain black, mistakes in either could go unseen.
        Scenes.Root.Add(Image.Of(Blue.WithAlpha(0.5f)).Stretched());
        var picture = Image.Of(Resources.LoadSprite("DynamicImages/sunflower")).At(300, 600).Rotated(degrees).Scaled(scale).Faded(0.8f);
        Scenes.Root.Add(picture).Additive = additive;

        using var ours = Host.Picture();
        using var theirs = new SKBitmap(ours.Info);
        // A canvas made directly over a bitmap has no surface behind it, which leaves the drawing
        // to Skia, while Host.Picture takes the stage's own loop.
        using var canvasWithoutSurface = new SKCanvas(theirs);
        World.Draw(canvasWithoutSurface, theirs.Info.Rect);

        int[] differences = [.. ours.Bytes.Zip(theirs.Bytes, (a, b) => Math.Abs(a - b))];
        // The lower bound of 1 matters as well: two identical pictures would mean that both had
        // gone the same way and nothing was compared.
        Assert.InRange(differences.Max(), 1, 12);
    }

    [Theory]
    [InlineData(1, 0.5f, 0.2f, 1, false)]
    [InlineData(0.9f, 0.9f, 1, 0.6f, false)] // dimmed
    [InlineData(0.8f, 1, 0.7f, 1.4f, false)] // brightened, which lifts the dark and clips the light
    [InlineData(1, 1, 1, 1, true)]
    [InlineData(0.6f, 0.3f, 0.9f, 1.2f, true)]
    public void A_tinted_picture_comes_out_the_same_from_our_loop_as_from_skia(float r, float g, float b, float brightness, bool greyed)
    {
        var sprite = Resources.LoadSprite("DynamicImages/sunflower")!;
        var plain = RasterCache.Get(sprite, sprite.Size, new Vector2(0.7f));
        var filter = ColorFilters.For(new Color(r, g, b), brightness, greyed)!;

        using var ours = new SKBitmap(plain.Image.Info);
        using (var pixels = ours.PeekPixels())
        {
            // Writes straight into the pixels of ours, using the shade that belongs to the very
            // filter Skia is given below.
            Tinting.Apply(plain.Pixels, Pixels.Of(pixels), ColorFilters.ShadeOf(filter)!, ours.ColorType);
        }

        using var theirs = new SKBitmap(plain.Image.Info);
        using (var canvas = new SKCanvas(theirs))
        {
            // Src replaces the pixels instead of blending them, so what the new bitmap held
            // doesn't count.
            using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
            canvas.DrawImage(plain.Image, 0, 0, SKSamplingOptions.Default, paint);
        }

        int[] differences = [.. ours.Bytes.Zip(theirs.Bytes, (a, b) => Math.Abs(a - b))];
        Assert.InRange(differences.Max(), 0, 2);
        using var untinted = SKBitmap.FromImage(plain.Image);
        // Shows that the tint did something; otherwise two untouched copies would pass.
        Assert.NotEqual(untinted.Bytes, ours.Bytes);
    }

    [Fact]
    public void A_frame_of_tweens_particles_clips_and_text_allocates_nothing_once_it_is_warm()
    {
        var label = Scenes.Root.Add(Label.Of("Idle", new TextStyle("Font/Display", 40, Color.White)));
        // The tween, the emitter and the clip all loop, so none of them runs out before the
        // measured second.
        label.ScaleTo(1.1f, 0.2f).Loop(yoyo: true);
        Scenes.Root.Add(ParticleEmitter.Of(new ParticleStyle("DynamicImages/particle_dot") { Rate = 20, Loops = true, Speed = 50 }));
        Scenes.Root.Add(LineLayout.Row().Holding(Square(Red))).Carrying(new ClipPlayer(new Clip("Bob", 1).Y("", (0, 0), (1, 9)).Looping()) { AutoPlay = "Bob" });
        // One surface serves all the frames, since making one in each frame would itself allocate.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        Host.AfterFrame = () => World.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        // Two seconds let caches fill, pools grow and methods compile before counting starts.
        Host.Run(2);

        // Counts this thread only, so work on other threads doesn't disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Image Square(Color color) => Image.Of(color).Sized(100).Catching();

    private SKColor PixelAt(Vector2 screenPoint)
    {
        using var picture = Host.Picture();
        // Screen points count upwards from the bottom and bitmap rows downwards from the top, so a
        // point 300 above the middle is read 300 rows above it. A y below 1 would give a row
        // outside the bitmap.
        return picture.GetPixel((int)screenPoint.X, Screen.Height - (int)screenPoint.Y);
    }
}
