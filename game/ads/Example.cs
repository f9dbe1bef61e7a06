using Engine;

/// <summary>
/// The country picker: fills the dropdown with every country (its display name and flag) when
/// it starts, and shows the current pick as a flag and a caption "name, code".
/// </summary>
public sealed class Example : Component
{
    [Required] public Image Flag = null!;
    [Required] public Label CountryName = null!;
    [Required] public Dropdown CountryList = null!;

    public override void Start()
    {
        CountryList.options = [];
        var codes = Enum.GetNames<CountriesFlags.CountriesNames>();
        var options = new List<DropdownOption>(codes.Length);
        foreach (var code in codes)
            options.Add(new DropdownOption { text = CountriesFlags.countryCodes_NamesMapping[code], picture = CountriesFlags.LoadFlag(code) });
        CountryList.options = options.ToArray();
        OnCountriesListChange(0);
    }

    /// <summary>The dropdown's pick-changed handler (bound in the scene): shows the picked country.</summary>
    public void CountriesListChanged()
    {
        OnCountriesListChange(CountryList.value);
    }

    public void OnCountriesListChange(int flagIndex)
    {
        Flag.SetPicture(CountriesFlags.LoadFlag(flagIndex));
        var code = Enum.GetName((CountriesFlags.CountriesNames)flagIndex);
        if (code != null)
        {
            CountryName.text = CountriesFlags.countryCodes_NamesMapping[code] + ", " + code;
        }
    }
}
