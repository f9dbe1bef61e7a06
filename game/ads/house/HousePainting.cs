using Engine;
using Engine.Ads;

/// <summary>How the house ads look: the game's warm palette, flat shapes, text in the bundled font.</summary>
internal static class HousePainting
{
    /// <summary>
    /// HouseAds also uses this to size both bands and to place the bottom one, so the banner's
    /// offsets must fit within it.
    /// </summary>
    public const float BandHeight = 200;

    private static readonly Rgba Ink = new(0.23f, 0.16f, 0.11f);
    private static readonly Rgba SoftInk = new(0.42f, 0.29f, 0.18f);
    private static readonly Rgba Paper = new(0.98f, 0.95f, 0.86f);
    private static readonly Rgba Edge = new(0.48f, 0.35f, 0.23f);
    private static readonly Rgba Shade = new(0, 0, 0, 0.3f);
    private static readonly Rgba Cream = new(0.95f, 0.86f, 0.70f);

    /// <summary>The close button of a covering ad, top right, clear of the ad's card (tall or wide canvas).</summary>
    public static Rect CloseButton(bool wide) => wide ? new(2190, 20, 170, 170) : new(1290, 150, 170, 170);

    public static Rect InterstitialAction(bool wide) => wide ? new(1310, 990, 600, 180) : new(450, 1760, 600, 180);
    public static Rect VideoAction(bool wide) => wide ? new(900, 1300, 600, 180) : new(450, 1980, 600, 180);

    private static bool Wide(ScenePainter p) => p.Canvas.W > p.Canvas.H;

    /// <summary>
    /// Where a banner band lies: across the top or bottom of the tall canvas, or at the top or
    /// bottom of the column beside the view frame on the wide canvas (narrower, and taller so
    /// its words keep their size).
    /// </summary>
    public static Rect BannerBand(AdPosition position, bool landscape)
    {
        var top = position == AdPosition.Top;
        if (!landscape) return new Rect(0, top ? 0 : GameBoot.Canvas.H - BandHeight, GameBoot.Canvas.W, BandHeight);
        var wide = GameBoot.LandscapeCanvas;
        return new Rect(wide.W - WideColumn, top ? 0 : wide.H - WideBandHeight, WideColumn, WideBandHeight);
    }

    /// <summary>The wide layout's column beside the view frame, and its banner bands' height.</summary>
    public const float WideColumn = 900, WideBandHeight = 260;

    // A band narrower than the tall canvas has its Play button under the words.
    private static bool Narrow(Rect band) => band.W < 1200;

    /// <summary>The Play button of a banner drawn in <paramref name="band"/>.</summary>
    public static Rect BannerPlay(Rect band)
        => Narrow(band) ? new(band.Right - 290, band.Bottom - 124, 260, 100) : new(band.Right - 330, band.Y + 35, 300, 130);

    public static void Banner(ScenePainter p, Rect r, HouseGame g, SystemLanguage language)
    {
        var words = g.In(language);
        var labels = HouseLabels.In(language);
        var narrow = Narrow(r);
        p.Fill(r, Edge);
        var inner = new Rect(r.X + 8, r.Y + 8, r.W - 16, r.H - 16);
        p.Fill(inner, Paper);
        p.Fill(new Rect(inner.X, inner.Y, inner.W, 36), new Rgba(1, 1, 1, 0.35f));
        p.Fill(new Rect(r.X + 40, r.Y + 166, 130, 14), Shade);
        p.Picture(new Rect(r.X + 28, r.Y + 22, 150, 150), g.Icon, Rgba.White);
        var textW = narrow ? r.W - 240 : 900;
        p.TextInFixedBox(new Rect(r.X + 210, r.Y + 22, textW, 90), words.Title, 68, Ink, TextAlign.Left);
        p.TextInFixedBox(new Rect(r.X + 210, r.Y + 108, narrow ? r.W - 540 : 920, narrow ? 120 : 70), words.Tagline, 48, SoftInk, TextAlign.Left);
        Button(p, BannerPlay(r), labels.Play, g.Accent, 60);
        Badge(p, narrow ? r.Right - 150 : r.Right - 470, r.Y + 8, labels);
    }

    public static void Interstitial(ScenePainter p, HouseGame g, SystemLanguage language)
    {
        var words = g.In(language);
        var labels = HouseLabels.In(language);
        p.Fill(p.Canvas, new Rgba(0.11f, 0.08f, 0.06f, 0.94f));
        if (Wide(p))
        {
            WideInterstitial(p, g, words, labels);
            return;
        }
        var card = new Rect(150, 360, 1200, 1680);
        p.Fill(new Rect(card.X + 20, card.Y + 24, card.W, card.H), Shade);
        p.Fill(new Rect(card.X - 8, card.Y - 8, card.W + 16, card.H + 16), Edge);
        p.Fill(card, Paper);
        p.Fill(new Rect(card.X, card.Y, card.W, 420), Cream);
        p.Fill(new Rect(card.X, card.Y + 420, card.W, 12), g.Accent);
        p.Fill(new Rect(440, 1236, 640, 30), Shade);
        p.Picture(new Rect(390, 510, 720, 720), g.Icon, Rgba.White);
        p.TextInFixedBox(new Rect(card.X, 1290, card.W, 150), words.Title, 112, Ink, TextAlign.Center);
        p.TextInFixedBox(new Rect(card.X + 60, 1450, card.W - 120, 120), words.Tagline, 60, SoftInk, TextAlign.Center);
        p.TextInFixedBox(new Rect(card.X + 60, 1580, card.W - 120, 100), labels.NewEscape, 50, SoftInk, TextAlign.Center);
        Button(p, InterstitialAction(false), labels.GetIt, g.Accent, 72);
        Badge(p, card.X + 20, card.Y + 20, labels);
        Close(p, labels);
    }

    // Wide: the game's picture on the card's left, its words and the button on the right.
    private static void WideInterstitial(ScenePainter p, HouseGame g, HouseWords words, HouseLabels labels)
    {
        var card = new Rect(250, 170, 1900, 1160);
        p.Fill(new Rect(card.X + 20, card.Y + 24, card.W, card.H), Shade);
        p.Fill(new Rect(card.X - 8, card.Y - 8, card.W + 16, card.H + 16), Edge);
        p.Fill(card, Paper);
        p.Fill(new Rect(card.X, card.Y, 800, card.H), Cream);
        p.Fill(new Rect(card.X + 800, card.Y, 12, card.H), g.Accent);
        p.Fill(new Rect(card.X + 140, card.Y + 870, 520, 30), Shade);
        p.Picture(new Rect(card.X + 90, card.Y + 240, 620, 620), g.Icon, Rgba.White);
        p.TextInFixedBox(new Rect(card.X + 860, card.Y + 200, 1000, 150), words.Title, 112, Ink, TextAlign.Center);
        p.TextInFixedBox(new Rect(card.X + 880, card.Y + 380, 960, 200), words.Tagline, 60, SoftInk, TextAlign.Center);
        p.TextInFixedBox(new Rect(card.X + 880, card.Y + 600, 960, 100), labels.NewEscape, 50, SoftInk, TextAlign.Center);
        Button(p, InterstitialAction(true), labels.GetIt, g.Accent, 72);
        Badge(p, card.X + 20, card.Y + 20, labels);
        Close(p, labels);
    }

    public static void Video(ScenePainter p, HouseVideo v, float length, SystemLanguage language)
    {
        var words = v.Game.In(language);
        var labels = HouseLabels.In(language);
        p.Fill(p.Canvas, new Rgba(0.05f, 0.04f, 0.03f));
        var wide = Wide(p);
        p.TextInFixedBox(wide ? new Rect(60, 40, 900, 100) : new Rect(60, 190, 900, 100), labels.VideoAd, 56, Cream, TextAlign.Left);
        // The picture drifts slowly while it plays, so the frame visibly moves.
        var drift = (float)(v.Played / Math.Max(0.1f, length)) * 80;
        if (wide)
        {
            // The picture on the left of the band, the game's words on its right.
            p.Fill(new Rect(0, 200, 2400, 960), v.Game.Accent with { A = 0.35f });
            p.Picture(new Rect(300 + drift, 290, 780, 780), v.Game.Icon, Rgba.White);
            p.TextInFixedBox(new Rect(1180, 480, 1100, 150), words.Title, 112, Paper, TextAlign.Center);
            p.TextInFixedBox(new Rect(1180, 660, 1100, 200), words.Tagline, 60, Cream, TextAlign.Center);
        }
        else
        {
            p.Fill(new Rect(0, 520, 1500, 1220), v.Game.Accent with { A = 0.35f });
            p.Picture(new Rect(360 + drift, 600, 780, 780), v.Game.Icon, Rgba.White);
            p.TextInFixedBox(new Rect(0, 1440, 1500, 150), words.Title, 112, Paper, TextAlign.Center);
            p.TextInFixedBox(new Rect(100, 1600, 1300, 100), words.Tagline, 60, Cream, TextAlign.Center);
        }
        var bar = wide ? new Rect(300, 1220, 1800, 30) : new Rect(150, 1820, 1200, 30);
        p.Fill(bar, new Rgba(1, 1, 1, 0.2f));
        p.Fill(bar with { W = bar.W * (float)(v.Played / Math.Max(0.1f, length)) }, v.Game.Accent);
        if (v.CanClose)
        {
            Button(p, VideoAction(wide), labels.GetIt, v.Game.Accent, 72);
            Close(p, labels);
        }
        else
        {
            var left = (int)Math.Ceiling(length - v.Played);
            p.TextInFixedBox(wide ? new Rect(2140, 40, 200, 120) : new Rect(1240, 170, 200, 120), left.ToString(System.Globalization.CultureInfo.InvariantCulture), 80, Cream, TextAlign.Center);
        }
    }

    private static void Button(ScenePainter p, Rect r, string text, Rgba color, float size)
    {
        p.Fill(new Rect(r.X + 8, r.Y + 12, r.W, r.H), Shade);
        p.Fill(new Rect(r.X - 5, r.Y - 5, r.W + 10, r.H + 10), Ink);
        p.Fill(r, color);
        p.Fill(new Rect(r.X + 16, r.Y + 10, r.W - 32, r.H * 0.28f), new Rgba(1, 1, 1, 0.25f));
        // White on a dark colour, ink on a light one (the yellow games): the label stays readable.
        var light = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B > 0.6f;
        p.TextInFixedBox(r, text, size, light ? Ink : Rgba.White, TextAlign.Center);
    }

    private static void Badge(ScenePainter p, float x, float y, HouseLabels labels)
    {
        var r = new Rect(x, y, 130, 64);
        p.Fill(r, new Rgba(0.78f, 0.39f, 0.24f));
        p.TextInFixedBox(r, labels.Ad, 46, Rgba.White, TextAlign.Center);
    }

    private static void Close(ScenePainter p, HouseLabels labels)
    {
        var r = CloseButton(Wide(p));
        p.Fill(new Rect(r.X + 8, r.Y + 10, r.W, r.H), Shade);
        p.Fill(r, Cream);
        p.Fill(new Rect(r.X + 10, r.Y + 10, r.W - 20, r.H - 20), Ink);
        p.TextInFixedBox(new Rect(r.X + 14, r.Y + 10, r.W - 28, r.H - 20), labels.Close, 48, Paper, TextAlign.Center);
    }
}
