using Engine;

/// <summary>
/// The consent screen. The player confirms a country; for one of the listed countries the game
/// asks whether ads may be personalised, and a yes asks for non-personalised ads from then on.
/// A no offers to quit. The answer is stored as the consent record.
/// </summary>
public sealed class gdprSystem : Component
{
    /// <summary>The picked country's display name, as the closed dropdown shows it.</summary>
    [Required] public Label KUNI = null!;

    /// <summary>Shown while the screen fades out to the title.</summary>
    [Required] public GameObject TANK = null!;

    /// <summary>The quit offer, after a no.</summary>
    [Required] public GameObject APPEND = null!;

    /// <summary>The question, for a listed country.</summary>
    [Required] public GameObject GDAD = null!;

    /// <summary>The countries asked about personalised ads, in the order they are tested: the European Economic Area's, and the Dominican Republic.</summary>
    public static readonly IReadOnlyList<string> ConsentCountries =
    [
        " Iceland", " Ireland", " United Kingdom of Great Britain", " Italy", " Estonia", " Austria",
        " Netherlands", " Cyprus", " Greece", " Croatia", " Sweden", " Spain", " Slovakia", " Slovenia",
        " Dominican Republic", " Denmark", " Germany", " Norway", " Hungary", " Finland", " France",
        " Bulgaria", " Belgium", " Poland", " Portugal", " Malta", " Latvia", " Lithuania",
        " Liechtenstein", " Romania", " Luxembourg",
        // Every member of the European Union is asked; the Dominican Republic stays, since asking one more country harms nobody.
        " Czech Republic",
    ];

    /// <summary>The country is chosen: a listed country is asked about personalised ads, any other goes on to the title.</summary>
    public void Selectbutton()
    {
        foreach (var entry in ConsentCountries)
        {
            if (string.Equals(KUNI.text, entry, StringComparison.Ordinal))
            {
                GdManager.Required.flags[0] = true;
                GDAD.SetActive(true);
                return;
            }
        }
        TANK.SetActive(true);
        GdManager.Required.flags[0] = true;
        Save();
        FadeManager.Required.LoadLevel("titel", 3);
    }

    /// <summary>Yes to personalised ads: recorded, then on to the title.</summary>
    public void YesButton()
    {
        GdManager.Required.flags[1] = true;
        TANK.SetActive(true);
        Save();
        FadeManager.Required.LoadLevel("titel", 3);
    }

    /// <summary>No to personalised ads: the quit offer comes up.</summary>
    public void NoButton() => APPEND.SetActive(true);

    /// <summary>Takes the quit offer: the game ends.</summary>
    public void AppYes() => World.Device.Quit();

    /// <summary>Declines the quit offer: back to the question.</summary>
    public void AppNo() => APPEND.SetActive(false);

    /// <summary>Opens the privacy policy in the browser, in Japanese or English.</summary>
    public void PrivacyPolicyPUSH()
        => WebPage.Open(World, World.Device.Language == SystemLanguage.Japanese ? BuildSettings.PrivacyPolicyJapanese : BuildSettings.PrivacyPolicyEnglish);

    /// <summary>Writes the consent record: gd000 and gd001, 1 or 0.</summary>
    public void Save() => SavedGame.WriteConsent(World.Store);
}
