namespace Engine.Ads;

/// <summary>One ad request: the key/value extras the ad service reads (for example "npa" = "1").</summary>
public sealed class AdRequest
{
    private AdRequest(IReadOnlyDictionary<string, string> extras) => Extras = extras;

    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>Builds a request: start empty, add extras, build.</summary>
    public sealed class Builder
    {
        private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

        public Builder AddExtra(string key, string value)
        {
            extras[key] = value;
            return this;
        }

        public AdRequest Build() => new(new Dictionary<string, string>(extras, StringComparer.Ordinal));
    }
}

/// <summary>Banner sizes. The full-width banner has no size of its own: the service fits it to the screen's width.</summary>
public enum AdSize { SmartBanner }

/// <summary>The screen edge a banner sits at.</summary>
public enum AdPosition { Top, Bottom }
