/*
 * Runs the desktop host in a real window and checks it through pixels, counters and logs. A
 * typical test calls Open, builds a small scene in the World, steps the host by hand with Frame or
 * PacedFrame, then reads a screenshot. Open and OpenUnsized set the host field that Shot, Settle
 * and Dispose use, so one of them has to come first. Scenes are laid out in canvas units, and a
 * Letterbox converts a canvas point to the window pixel to compare. Pictures are made inline, on
 * request or by a worker, depending on the mode passed to Open.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// Tests within one xUnit collection run one after another; DisableParallelization also keeps them
/// from running beside other collections.
/// </summary>
[CollectionDefinition("window", DisableParallelization = true)]
public sealed class WindowCollection;

/// <summary>
/// Opens the real window (Raylib allows one per process, so these run one at a time). They need
/// a display: CI runs them under xvfb-run.
/// </summary>
[Collection("window")]
public sealed class RaylibHostTests : IDisposable
{
    /// <summary>
    /// Holds the art, the screenshots and the saved window placement of one test.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("desktop-host-").FullName;
    /// <summary>
    /// Null until a window is opened, and set back to null by a test that disposes the host itself,
    /// so that Dispose does not do it twice.
    /// </summary>
    private RaylibHost? host;

    public RaylibHostTests()
    {
        // Stops with a readable message when neither an X nor a Wayland display is announced,
        // before any window call is made.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("these tests open a window and need a display: run them under xvfb-run");
        Directory.CreateDirectory(Path.Combine(root, "art"));
        // A Picture is named after its file without the extension, so "square" is the green one.
        File.WriteAllText(Path.Combine(root, "art", "square.svg"), Square("#00ff00"));
        File.WriteAllText(Path.Combine(root, "art", "red.svg"), Square("#ff0000"));
        File.WriteAllText(Path.Combine(root, "art", "blue.svg"), Square("#0000ff"));
        // The rectangle fills the top 5 of 10 units; the lower half stays transparent, which the
        // covering test relies on.
        File.WriteAllText(Path.Combine(root, "art", "half.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="5" fill="#0000ff"/></svg>""");
    }

    private static string Square(string fill)
        => $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10"><rect width="10" height="10" fill="{fill}"/></svg>""";

    public void Dispose()
    {
        // The window closes before the directory that its assets come from is deleted.
        host?.Dispose();
        Directory.Delete(root, true);
    }

    private World Open(int w, int h, PictureWork pictures = PictureWork.Inline)
    {
        host = RaylibHost.Open(new WindowSettings(w, h, "desktop test") { Pictures = pictures }, audio => new World(new WorldOptions { Assets = new Assets(root), Audio = audio }));
        // Several tests compare DrawnFrames before and after idle frames, so idling must not cause
        // drawing of its own.
        host.IdleRedraw = null;
        return host.World;
    }

    /// <summary>
    /// Takes the rectangle in canvas units even for a child, and subtracts the parent's origin to
    /// get the local position. A child at (-200, 1600) in a frame at (0, 1800) gets (-200, -200).
    /// Without a parent the origin is zero.
    /// </summary>
    private static Image Fill(World world, string name, Rect r, Rgba color, GameObject? parent = null)
    {
        var o = world.CreateObject(name, parent);
        var origin = parent?.WorldRect ?? default;
        o.LocalPosition = new Vector3(r.X - origin.X, r.Y - origin.Y, 0);
        o.Size = new Vector2(r.W, r.H);
        var img = world.Attach<Image>(o);
        img.color = color;
        return img;
    }

    /// <summary>
    /// Screenshot answers null on success and an error text otherwise. A later shot overwrites the
    /// same file, while the decoded bitmap belongs to the caller, who disposes it.
    /// </summary>
    private SKBitmap Shot()
    {
        var path = Path.Combine(root, "shot.png");
        Assert.Null(host!.Screenshot(path));
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Reads the pixel under a canvas point; the box must be built from the same window size as the
    /// screenshot.
    /// </summary>
    private static SKColor At(SKBitmap bmp, Letterbox box, float cx, float cy)
    {
        var p = box.ToPixels(new Vector2(cx, cy));
        return bmp.GetPixel((int)p.X, (int)p.Y);
    }

    /// <summary>
    /// Compares red, green and blue separately and ignores alpha. The tolerance absorbs rounding in
    /// blending and scaling.
    /// </summary>
    private static void Near(SKColor want, SKColor got, int tolerance = 3)
        => Assert.True(Math.Abs(want.Red - got.Red) <= tolerance && Math.Abs(want.Green - got.Green) <= tolerance && Math.Abs(want.Blue - got.Blue) <= tolerance,
            $"expected {want}, got {got}");

    [Fact]
    public void DrawsTheCanvasLetterboxedWithPicturesAndClipping()
    {
        var world = Open(900, 700);
        Fill(world, "bg", world.Canvas, Rgba.White);
        Fill(world, "red", new Rect(0, 0, 750, 1200), new Rgba(1, 0, 0));
        var pic = Fill(world, "pic", new Rect(750, 1200, 750, 1200), Rgba.White);
        pic.picture = new Picture("square");
        var frame = world.CreateObject("frame");
        frame.LocalPosition = new Vector3(0, 1800, 0);
        frame.Size = new Vector2(750, 300);
        frame.ClipsChildren = true;
        // The child spans x -200 to 950 and y 1600 to 2300, while the frame covers x 0 to 750 and
        // y 1800 to 2100. The points checked below lie inside the child, both within and outside
        // the frame.
        Fill(world, "child", new Rect(-200, 1600, 1150, 700), new Rgba(0, 0, 1), frame);   // spills out on three sides

        host!.Frame(GameHost.FixedStep);
        Assert.Equal((900, 700), (world.ScreenWidth, world.ScreenHeight));
        using var bmp = Shot();
        Assert.Equal((900, 700), (bmp.Width, bmp.Height));
        // The window is wider than the canvas's shape, so the height sets the scale and bars
        // remain at the left and right.
        var box = new Letterbox(900, 700);
        var bar = new SKColor(0x1b, 0x14, 0x10);
        Near(bar, bmp.GetPixel(5, 350));
        Near(bar, bmp.GetPixel(box.CanvasPixels.Right + 2, 10));
        Near(new SKColor(255, 0, 0), At(bmp, box, 375, 600));
        Near(new SKColor(0, 255, 0), At(bmp, box, 1125, 1500));       // the SVG
        Near(new SKColor(0, 0, 255), At(bmp, box, 375, 1950));        // the child inside its frame
        // x = 900 is still inside the child, which ends at 950, but beyond the frame's edge at
        // 750, so the green picture must show.
        Near(new SKColor(0, 255, 0), At(bmp, box, 900, 1950));        // ... and cut off beside it
        // y = 1700 is inside the child but above the frame, and the red fill ended at 1200, so the
        // white background must show.
        Near(SKColors.White, At(bmp, box, 375, 1700));                // ... and above it
        Assert.DoesNotContain(world.Log.All, l => l.Contains("picture"));
    }

    private sealed class Fader : Component
    {
        public readonly Engine.Texture Texture = new(4, 4);
        public float Opacity = 0.5f;

        /// <summary>
        /// Covers the left half of the window in screen pixels, not canvas units: 300 of 600 here,
        /// so x = 100 is darkened and x = 500 is not.
        /// </summary>
        public override void Overlay(OverlayPass pass)
            => pass.DrawTexture(new Rect(0, 0, pass.ScreenWidth / 2f, pass.ScreenHeight), Texture, new Rgba(0, 0, 0, Opacity));
    }

    [Fact]
    public void AnOverlayTextureTintedBlackDarkensByItsOpacity()
    {
        var world = Open(600, 960);
        Fill(world, "bg", world.Canvas, Rgba.White);
        var fader = world.Attach<Fader>(world.CreateObject("fader"));
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 4; y++) fader.Texture.SetPixel(x, y, new Rgba(1, 1, 0));   // the tint's black wins over any colour
        fader.Texture.Apply();
        host!.Frame(GameHost.FixedStep);
        using var bmp = Shot();
        // Black at opacity 0.5 over white gives 255 * 0.5 = 127.5, within the tolerance of 128.
        Near(new SKColor(128, 128, 128), bmp.GetPixel(100, 480));
        Near(SKColors.White, bmp.GetPixel(500, 480));

        fader.Opacity = 1;
        host.Frame(GameHost.FixedStep);
        using var dark = Shot();
        Near(SKColors.Black, dark.GetPixel(100, 480));
    }

    [Fact]
    public void IdleFramesDoNotDrawButChangesAndResizesDo()
    {
        var world = Open(600, 960);
        var bg = Fill(world, "bg", world.Canvas, Rgba.White);
        // A window that has just come into sight draws a few frames more (the display server may
        // show it only after its first frame): let that pass.
        for (var i = 0; i < 20; i++) host!.Frame(GameHost.FixedStep);
        // The baseline for the counts below, taken once the window has settled.
        var drawn = host!.DrawnFrames;
        Assert.True(drawn >= 1);
        for (var i = 0; i < 30; i++) host.Frame(GameHost.FixedStep);
        Assert.Equal(drawn, host.DrawnFrames);
        host.Frame(GameHost.FixedStep);
        Assert.Equal(drawn, host.DrawnFrames);

        bg.color = new Rgba(0, 0, 0);
        host.Frame(GameHost.FixedStep);
        // One change costs exactly one drawn frame.
        Assert.Equal(drawn + 1, host.DrawnFrames);

        // Goes straight to raylib, so the host has to notice the new size by itself.
        Raylib_cs.Raylib.SetWindowSize(700, 500);
        // The X server applies the new size asynchronously; run game frames until it shows.
        for (var i = 0; i < 120 && world.ScreenWidth != 700; i++) host.PacedFrame(0);
        Assert.Equal((700, 500), (world.ScreenWidth, world.ScreenHeight));
        host.Frame(GameHost.FixedStep);
        // One frame was for the colour and at least one for the resize. More are allowed, since
        // the window may need several frames to settle.
        Assert.True(host.DrawnFrames >= drawn + 2, "a resize draws again");
        for (var i = 0; i < 10; i++) host.Frame(GameHost.FixedStep);
        var afterResize = host.DrawnFrames;
        for (var i = 0; i < 10; i++) host.Frame(GameHost.FixedStep);
        Assert.Equal(afterResize, host.DrawnFrames);
    }

    /// <summary>
    /// Needs the xdotool program on the path and an X display.
    /// </summary>
    [Fact]
    public void A_window_made_huge_from_outside_is_shrunk_back_before_anything_is_drawn_into_it()
    {
        var world = Open(400, 640);
        Fill(world, "bg", world.Canvas, Rgba.White);
        for (var i = 0; i < 5; i++) host!.Frame(GameHost.FixedStep);

        // From outside, as a tool or a window manager would; software GL crashed on the next frame.
        using (var find = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("xdotool", ["search", "--pid", Environment.ProcessId.ToString()]) { RedirectStandardOutput = true })!)
        {
            // The output is read to its end before waiting; a child blocked on a full pipe would
            // otherwise never exit.
            var windows = find.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            find.WaitForExit();
            Assert.NotEmpty(windows);
            // The search can return several window ids for this process, so each one is resized.
            foreach (var id in windows)
                using (var resize = System.Diagnostics.Process.Start("xdotool", ["windowsize", id, "32767", "32767"])!)
                    resize.WaitForExit();
        }
        // The resize arrives asynchronously, and the host needs frames in which to see it and
        // shrink the window.
        for (var i = 0; i < 120; i++) host!.PacedFrame(0);

        Assert.InRange(Raylib_cs.Raylib.GetRenderWidth(), 1, RaylibHost.MaxWindowSide);
        Assert.InRange(Raylib_cs.Raylib.GetRenderHeight(), 1, RaylibHost.MaxWindowSide);
        Assert.InRange(world.ScreenWidth, 1, RaylibHost.MaxWindowSide);
    }

    [Fact]
    public void WithoutASoundDeviceTheGameRunsSilentAndSaysSoOnce()
    {
        var world = Open(300, 480);
        host!.Frame(GameHost.FixedStep);
        var silent = world.Log.All.Count(l => l.Contains("silent"));
        // Both outcomes pass, depending on the machine: with a sound device no line is logged,
        // without one exactly one line.
        if (world.Audio.Available) Assert.Equal(0, silent);
        else
        {
            Assert.IsType<NullAudio>(world.Audio);
            Assert.Equal(1, silent);
        }
    }

    [Fact]
    public void NewCharactersAreLoadedOnlyWhenTextNeedsThem()
    {
        var world = Open(600, 960);
        var o = world.CreateObject("label");
        o.Size = new Vector2(1500, 400);
        var label = world.Attach<Label>(o);
        label.text = "Hello";
        label.color = Rgba.White;
        label.fontSize = 100;
        host!.Frame(GameHost.FixedStep);
        var basic = host.Fonts.CodepointCount;
        // Codes 32 to 126 make 95 characters. They are loaded as a set, though "Hello" needs just
        // four of them.
        Assert.Equal(95, basic);                     // printable ASCII only

        label.text = "日本語 한국어";
        host.Frame(GameHost.FixedStep);
        // Three Japanese and three Korean characters are new; the space between them was already
        // loaded.
        Assert.Equal(basic + 6, host.Fonts.CodepointCount);
        using var bmp = Shot();
        var lit = 0;
        // The label is 1500 by 400 units, which at this window's scale of 0.4 is 600 by 160
        // pixels, the area scanned here.
        for (var x = 0; x < 600; x++)
            for (var y = 0; y < 160; y++)
                if (bmp.GetPixel(x, y).Red > 128) lit++;
        Assert.True(lit > 200, $"only {lit} bright pixels where the text should be");
    }

    [Fact]
    public void Font_sizes_made_side_by_side_measure_as_sizes_made_one_at_a_time_and_are_not_made_again()
    {
        // Opened for its graphics context, which raylib needs before it can create font textures.
        Open(300, 200);
        using var together = new FontCache([FontChoiceTests.GameFont()], _ => { });
        using var alone = new FontCache([FontChoiceTests.GameFont()], _ => { });
        const string text = "Escape Room 日本語 한국어";
        together.Require(text);
        alone.Require(text);
        List<float> pixels = [22.4f, 48, 100, 24];          // 22.4 and 24 share a size
        // Makes the sizes in one go, while the other cache makes each size when For first asks for
        // it. Four requests give three sizes.
        together.Prepare(pixels);
        var made = together.LoadedSizes;
        Assert.Equal(3, made);
        foreach (var p in pixels)
        {
            var a = together.For(p);
            var b = alone.For(p);
            Assert.Equal(b.BaseSize, a.BaseSize);
            // The advances are compared exactly, with no tolerance: the way a size was made must
            // not change the layout of text.
            foreach (var r in text.EnumerateRunes()) Assert.Equal(b.Advance(r.Value, 10), a.Advance(r.Value, 10));
        }
        // Every For above was served from a prepared size.
        Assert.Equal(made, together.LoadedSizes);
        together.Prepare(pixels);                            // all ready: nothing is made
        Assert.Equal(made, together.LoadedSizes);
    }

    /// <summary>
    /// In a 600 by 960 window the view is 600 by 600 pixels, and its centre is the canvas point
    /// (750, 950) that the tests sample.
    /// </summary>
    private static Image View(World world, string picture)
    {
        Fill(world, "bg", world.Canvas, Rgba.White);
        var view = Fill(world, "view", new Rect(0, 200, 1500, 1500), Rgba.White);
        view.picture = new Picture(picture);
        return view;
    }

    [Fact]
    public void APictureStillBeingMadeLeavesTheLastPictureThereUntilItIsReady()
    {
        // In manual mode no picture is made until RunQueued is called, so the test can look at the
        // frames in between.
        var world = Open(600, 960, PictureWork.Manual);
        var view = View(world, "red");
        host!.Frame(GameHost.FixedStep);
        Assert.True(host.Pictures.Waiting);
        using (var none = Shot()) Near(SKColors.White, At(none, new Letterbox(600, 960), 750, 950));   // nothing to show yet

        // Makes the queued picture; the frame after it is the one that shows it.
        host.Pictures.RunQueued();
        var drawn = host.DrawnFrames;
        host.Frame(GameHost.FixedStep);
        Assert.Equal(drawn + 1, host.DrawnFrames);          // its arrival alone draws the frame again
        using (var red = Shot()) Near(new SKColor(255, 0, 0), At(red, new Letterbox(600, 960), 750, 950));

        view.SetPicture(new Picture("blue"));
        host.Frame(GameHost.FixedStep);
        Assert.True(host.Pictures.Waiting);
        // Blue is still queued, so red stays on screen instead of a gap.
        using (var stale = Shot()) Near(new SKColor(255, 0, 0), At(stale, new Letterbox(600, 960), 750, 950));
        host.Pictures.RunQueued();
        host.Frame(GameHost.FixedStep);
        Assert.False(host.Pictures.Waiting);
        using (var blue = Shot()) Near(new SKColor(0, 0, 255), At(blue, new Letterbox(600, 960), 750, 950));

        // A new size of a picture on screen is stretched from the size it had while the new one is made.
        view.Owner.Size = new Vector2(1500, 1000);
        host.Frame(GameHost.FixedStep);
        Assert.True(host.Pictures.Waiting);
        // The view now ends at 200 + 1000 = 1200, so this point is close to its new lower edge.
        using (var stretched = Shot()) Near(new SKColor(0, 0, 255), At(stretched, new Letterbox(600, 960), 750, 1150));
        // Red and blue were made; the new size of blue is still waiting.
        Assert.Equal(2, host.Pictures.Rasterised);
    }

    [Fact]
    public unsafe void A_texture_dropped_from_the_budget_takes_the_next_picture_of_its_size_and_holds_only_that()
    {
        Open(300, 200);
        // The budget of 64 * 64 * 4 = 16384 bytes holds exactly one picture, so each new one
        // pushes out the one before.
        using var cache = new PictureCache(a => Path.Combine(root, "art", a + ".svg"), _ => { }, budgetBytes: 64 * 64 * 4, work: PictureWork.Manual);
        // Plays one whole frame: the first Get queues the picture, RunQueued makes its pixels,
        // Upload turns them into a texture without a time limit, and the second Get returns it.
        // EndFrame comes last because that is when pictures over the budget are dropped.
        Raylib_cs.Texture2D Make(string picture)
        {
            cache.Get(picture, 64, 64, out _);
            cache.RunQueued();
            cache.Upload(TimeSpan.MaxValue);
            var t = cache.Get(picture, 64, 64, out _)!.Value;
            cache.EndFrame();
            return t;
        }
        var red = Make("red");
        Assert.Equal(0, cache.SpareTextureCount);
        var blue = Make("blue");
        Assert.Equal(1, cache.SpareTextureCount);           // red's, dropped for blue
        var green = Make("square");
        Assert.Equal(red.Id, green.Id);                     // written over, not made anew
        Assert.NotEqual(blue.Id, green.Id);
        // Reads the texture back from the graphics card, to show that none of the red pixels
        // remain in the reused texture.
        var img = Raylib_cs.Raylib.LoadImageFromTexture(green);
        try
        {
            // Four bytes per pixel, red first. The span points into unmanaged memory, so it must
            // not be used after UnloadImage.
            var px = new ReadOnlySpan<byte>(img.Data, 64 * 64 * 4);
            for (var i = 0; i < px.Length; i += 4)
                Assert.True(px[i] == 0 && px[i + 1] == 255 && px[i + 2] == 0, $"pixel {i / 4} is not green");
        }
        finally { Raylib_cs.Raylib.UnloadImage(img); }
        Assert.Equal(1, cache.SpareTextureCount);           // blue's
        Assert.True(cache.CompiledBytes > 0);
        cache.ReleaseSpares();
        Assert.Equal(0, cache.SpareTextureCount);
        // ReleaseSpares empties the compiled pictures as well as the spare textures.
        Assert.Equal(0, cache.CompiledBytes);
        Assert.True(cache.IsReady("square", 64, 64));       // what is shown stays
    }

    [Fact]
    public void PicturesExpectedNextAreMadeAheadAndAStaleExpectationIsDropped()
    {
        var world = Open(600, 960, PictureWork.Manual);
        // The same rectangle that View uses, so the picture made ahead has the size that will be
        // needed.
        var r = new Rect(0, 200, 1500, 1500);
        world.LookAhead.Set([("red", r), ("blue", r)]);
        host!.Frame(GameHost.FixedStep);
        Assert.Equal(2, host.Pictures.Pending);
        // Set replaces the earlier expectations; it does not add to them.
        world.LookAhead.Set([("square", r)]);
        host.Frame(GameHost.FixedStep);
        Assert.Equal(1, host.Pictures.Pending);             // red and blue are no longer expected
        host.Pictures.RunQueued();
        host.Frame(GameHost.FixedStep);
        // 1500 units at a scale of 0.4 are 600 pixels. The size is part of the question, because a
        // picture is made for one pixel size.
        Assert.True(host.Pictures.IsReady("square", 600, 600));
        Assert.False(host.Pictures.IsReady("red", 600, 600));

        View(world, "square");
        host.Frame(GameHost.FixedStep);
        Assert.False(host.Pictures.Waiting);                // shown in the first frame that needs it
        using var bmp = Shot();
        Near(new SKColor(0, 255, 0), At(bmp, new Letterbox(600, 960), 750, 950));
    }

    [Fact]
    public void TheWorkerMakesPicturesWithoutTheFrameWaiting()
    {
        var world = Open(600, 960, PictureWork.Worker);
        View(world, "red");
        host!.Frame(GameHost.FixedStep);
        // Frames have to keep running, since a finished picture is taken over within a frame. The
        // limit of 10000 rounds turns a stuck worker into a failed assertion instead of a hang.
        for (var i = 0; i < 10000 && (host.Pictures.Waiting || host.Pictures.Pending > 0); i++)
        {
            Thread.Sleep(1);
            host.Frame(GameHost.FixedStep);
        }
        Assert.False(host.Pictures.Waiting);
        using var bmp = Shot();
        Near(new SKColor(255, 0, 0), At(bmp, new Letterbox(600, 960), 750, 950));
    }

    [Theory]
    [InlineData("red", 1)]      // the fill under the opaque picture is left out; the canvas fill and the fill on top are not
    [InlineData("half", 0)]     // a picture with transparent parts hides nothing
    [InlineData(null, 1)]       // an opaque fill hides what lies entirely under it too
    public void WhatAnOpaquePictureOrFillCoversIsNotDrawn(string? picture, int hidden)
    {
        var world = Open(600, 960);
        Fill(world, "bg", world.Canvas, Rgba.White);
        // Lies wholly inside the view, which covers y 200 to 1700. The canvas fill reaches beyond
        // the view and so can never be counted as hidden by it.
        Fill(world, "under", new Rect(100, 1300, 500, 300), new Rgba(0, 1, 0));
        var view = Fill(world, "view", new Rect(0, 200, 1500, 1500), new Rgba(1, 1, 0));
        if (picture != null) view.picture = new Picture(picture);
        Fill(world, "over", new Rect(900, 1300, 500, 300), new Rgba(0, 1, 0));
        host!.Frame(GameHost.FixedStep);
        Assert.Equal(hidden, host.HiddenInLastFrame);
        using var bmp = Shot();
        var box = new Letterbox(600, 960);
        Near(new SKColor(0, 255, 0), At(bmp, box, 1150, 1450));
        // The sampled point (350, 1450) is in the view's lower half, which starts at y = 950.
        // There "half" is transparent, so the green fill shows through, and the view's own yellow
        // appears only when it has no picture.
        var underShows = picture switch { "red" => new SKColor(255, 0, 0), "half" => new SKColor(0, 255, 0), _ => new SKColor(255, 255, 0) };
        Near(underShows, At(bmp, box, 350, 1450));
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenIsAnErrorNotACrash()
    {
        Open(300, 480);
        host!.Frame(GameHost.FixedStep);
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "");
        // A path beneath a regular file cannot be created, so Screenshot has to return an error
        // text.
        Assert.NotNull(host.Screenshot(Path.Combine(file, "under-a-file.png")));
        // A full disk: the write fails part way, and the answer says so instead of leaving a cut PNG.
        Assert.Contains("No space left", host.Screenshot("/dev/full"));
        // The host must go on running after both failures.
        host.Frame(GameHost.FixedStep);
        Assert.False(host.ShouldStop);

        var good = Path.Combine(root, "whole.png");
        Assert.Null(host.Screenshot(good));
        var png = File.ReadAllBytes(good);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // A PNG ends with a 12-byte chunk: 4 bytes of length, 4 of type and 4 of checksum. Finding
        // the type IEND there shows that the file was written to its end.
        Assert.Equal("IEND"u8.ToArray(), png[^8..^4]);
    }

    [Fact]
    public void AWindowLargerThanTheScreenIsClampedToItWithALine()
    {
        // Far beyond what the display server takes: asked for as it is, the process would end.
        var world = Open(60000, 40000);
        host!.Frame(GameHost.FixedStep);
        // Exactly one line is logged, and it names the size that was asked for.
        var line = Assert.Single(world.Log.All, l => l.Contains("larger than the screen"));
        Assert.Contains("60000x40000", line);
        var m = Raylib_cs.Raylib.GetCurrentMonitor();
        Assert.InRange(Raylib_cs.Raylib.GetScreenWidth(), 120, Raylib_cs.Raylib.GetMonitorWidth(m));
        Assert.InRange(Raylib_cs.Raylib.GetScreenHeight(), 120, Raylib_cs.Raylib.GetMonitorHeight(m));
        Assert.False(host.ShouldStop);
    }

    /// <summary>
    /// Opens without a requested size, so the window's size and place come from the placement file
    /// or, failing that, from the screen.
    /// </summary>
    private World OpenUnsized(string placement)
    {
        host = RaylibHost.Open(new WindowSettings(0, 0, "desktop test") { SizeAsked = false, PlacementPath = placement },
            audio => new World(new WorldOptions { Assets = new Assets(root), Audio = audio }));
        host.IdleRedraw = null;
        return host.World;
    }

    /// <summary>
    /// Runs frames until the condition holds, or gives up after 120. It does not fail by itself, so
    /// callers assert the result afterwards.
    /// </summary>
    private void Settle(Func<bool> done)
    {
        // The X server applies sizes and places asynchronously.
        for (var i = 0; i < 120 && !done(); i++) host!.PacedFrame(0);
    }

    [Fact]
    public void A_window_without_an_asked_size_fits_the_screen_and_comes_back_as_it_was_left()
    {
        var placement = Path.Combine(root, "window.json");
        OpenUnsized(placement);
        var m = Raylib_cs.Raylib.GetCurrentMonitor();
        // The expected size is computed with the same function from the current monitor, so the
        // test does not depend on one resolution.
        var fitted = WindowPlacement.Fitted(Raylib_cs.Raylib.GetMonitorWidth(m), Raylib_cs.Raylib.GetMonitorHeight(m));
        Settle(() => (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()) == fitted);
        Assert.Equal(fitted, (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));

        Raylib_cs.Raylib.SetWindowSize(480, 700);
        Raylib_cs.Raylib.SetWindowPosition(60, 40);
        Settle(() => Raylib_cs.Raylib.GetScreenWidth() == 480 && Raylib_cs.Raylib.GetWindowPosition().X == 60);
        // Disposing the host is what writes the placement file, so the file can be read only after
        // this.
        host!.Dispose();
        host = null;
        Assert.Equal(new WindowPlacement(60, 40, 480, 700, false), WindowPlacement.Load(placement));

        // The second start: where it was left.
        OpenUnsized(placement);
        // Waits for the width and x alone; the full size and position are asserted below.
        Settle(() => Raylib_cs.Raylib.GetScreenWidth() == 480 && Raylib_cs.Raylib.GetWindowPosition().X == 60);
        Assert.Equal((480, 700), (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));
        Assert.Equal(new System.Numerics.Vector2(60, 40), Raylib_cs.Raylib.GetWindowPosition());
        host!.Dispose();
        host = null;

        // A place off every screen falls back to the fitted window.
        new WindowPlacement(90000, 40, 480, 700, false).Save(placement);
        // x = 90000 lies beyond the screens, so the saved size of 480 by 700 is ignored along with
        // the position.
        OpenUnsized(placement);
        Settle(() => (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()) == fitted);
        Assert.Equal(fitted, (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));
    }

    /// <summary>Turns its picture red at a game time, asking the world to wake for it meanwhile.</summary>
    private sealed class TurnsRed : Component
    {
        /// <summary>
        /// In seconds on the world's clock, not the wall clock.
        /// </summary>
        public double at;
        public Image? picture;

        public override void Tick()
        {
            // While it is too early, each tick asks again for the wake-up, because a resting world
            // takes no steps until something wakes it.
            if (World.Clock.Time < at) World.WakeAt(at);
            else if (picture != null) picture.color = new Rgba(1, 0, 0, 1);
        }
    }

    [Fact]
    public void A_world_at_rest_is_neither_stepped_nor_drawn_until_its_timer_and_its_clock_keeps_up_with_the_wall()
    {
        var world = Open(300, 200);
        var red = world.Attach<TurnsRed>(world.CreateObject("timer"));
        red.picture = Fill(world, "square", new Rect(0, 0, 1500, 2400), new Rgba(0, 0, 1, 1));
        red.at = 0.6;
        // Started right after the window opens, so wall time and game time can be compared further
        // down.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        // The first frames settle the window (its size, its focus): the rest starts after them.
        for (var i = 0; i < 10 || (!host!.Resting && wall.Elapsed.TotalSeconds < 0.3); i++) host!.PacedFrame(null);
        Assert.True(host.Resting);
        // Baselines for the rest. The loop below stops at 0.45 s, well before the timer at 0.6 s
        // can wake the world.
        var (steps, drawn, frames) = (world.Clock.Frame, host!.DrawnFrames, 0);
        while (wall.Elapsed.TotalSeconds < 0.45) { host.PacedFrame(null); frames++; }
        // The display is shared with other windows, whose comings and goings may wake the rest a
        // time or two; a world stepped or drawn in every frame would be a dozen times more.
        Assert.True(frames >= 10, $"only {frames} frames were paced");
        Assert.InRange(world.Clock.Frame - steps, 0, 3);
        Assert.InRange(host.DrawnFrames - drawn, 0, 3);

        while (red.picture.color.R == 0 && wall.Elapsed.TotalSeconds < 3) host.PacedFrame(null);
        Assert.Equal(1, red.picture.color.R);
        // The clock must have caught up on the time spent resting. If skipped steps were lost, it
        // would read less than 0.6 or the colour would change late.
        Assert.InRange(world.Clock.Time, 0.6, 0.6 + 0.25);   // the skipped steps were all taken
        host.PacedFrame(null);
        Assert.True(host.DrawnFrames > drawn);

        // A key ends a rest at once.
        for (var i = 0; i < 5; i++) host.PacedFrame(null);
        Assert.True(host.Resting);
        steps = world.Clock.Frame;
        // Input arrives between two frames, and the very next paced frame has to step the world.
        world.Input.Key("m");
        host.PacedFrame(null);
        Assert.False(host.Resting);
        Assert.True(world.Clock.Frame > steps);
    }
}
