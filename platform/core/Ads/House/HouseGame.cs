namespace Engine.Ads;

/// <summary>One of the studio's other games, as the house ads show it.</summary>
public sealed record HouseGame(string Title, string Tagline, string Icon, Rgba Accent, string Address);

/// <summary>The games our house ads take turns to show.</summary>
public static class HouseCatalogue
{
    public static readonly IReadOnlyList<HouseGame> Games =
    [
        new("Clock Attic", "Wind every clock, find the key.", "ads/clock_attic", new Rgba(0.78f, 0.39f, 0.24f), "https://example.com/games/clock-attic"),
        new("Lantern Cellar", "Light your way out of the cellar.", "ads/lantern_cellar", new Rgba(0.85f, 0.62f, 0.22f), "https://example.com/games/lantern-cellar"),
        new("Glasshouse", "Grow the clue, open the glass door.", "ads/glasshouse", new Rgba(0.42f, 0.58f, 0.33f), "https://example.com/games/glasshouse"),
    ];
}
