/*
 * Holds the country table of CountriesFlags against a second copy written out here, and checks the
 * flags that belong to it. ExpectedPairs turns the text into codes and names, which are compared
 * with the enum, its numbers and the mapping. The numbers matter as much as the names, because
 * they serve as rows of the picker and as indexes for LoadFlag. The other tests look at single
 * entries, at spelling and spaces, and at what LoadFlag gives for good and bad input.
 */
using Engine;

public class CountryTableTests
{
    // The country list as the consent screen must show it: code, then the display name with its
    // one leading space. Kept here as a second, separate copy so a slip in either shows up.
    private const string Expected = """
        AD Andorra
        AE United Arab Emirates
        AF Afghanistan
        AG Antigua and Barbuda
        AI Anguilla
        AL Albania
        AM Armenia
        AO Angola
        AQ Antarctica
        AR Argentina
        AS American Samoa
        AT Austria
        AU Australia
        AW Aruba
        AX Åland Islands
        AZ Azerbaijan
        BA Bosnia and Herzegovina
        BB Barbados
        BD Bangladesh
        BE Belgium
        BF Burkina Faso
        BG Bulgaria
        BH Bahrain
        BI Burundi
        BJ Benin
        BL Saint Barthélemy
        BM Bermuda
        BN Brunei Darussalam
        BO Bolivia
        BQ Bonaire
        BR Brazil
        BS Bahamas
        BT Bhutan
        BV Bouvet Island
        BW Botswana
        BY Belarus
        BZ Belize
        CA Canada
        CC Cocos (Keeling) Islands
        CD Congo
        CF Central African Republic
        CG Congo
        CH Switzerland
        CI Côte d'Ivoire
        CK Cook Islands
        CL Chile
        CM Cameroon
        CN China
        CO Colombia
        CR Costa Rica
        CU Cuba
        CV Cabo Verde
        CW Curaçao
        CX Christmas Island
        CY Cyprus
        CZ Czech Republic
        DE Germany
        DJ Djibouti
        DK Denmark
        DM Dominica
        DO Dominican Republic
        DZ Algeria
        EC Ecuador
        EE Estonia
        EG Egypt
        EH Western Sahara
        ER Eritrea
        ES Spain
        ET Ethiopia
        FI Finland
        FJ Fiji
        FK Falkland Islands (Malvinas)
        FM Micronesia
        FO Faroe Islands
        FR France
        GA Gabon
        GB United Kingdom of Great Britain
        GD Grenada
        GE Georgia
        GF French Guiana
        GG Guernsey
        GH Ghana
        GI Gibraltar
        GL Greenland
        GM Gambia
        GN Guinea
        GP Guadeloupe
        GQ Equatorial Guinea
        GR Greece
        GS South Georgia and the South Sandwich Islands
        GT Guatemala
        GU Guam
        GW Guinea-Bissau
        GY Guyana
        HK Hong Kong
        HM Heard Island and McDonald Islands
        HN Honduras
        HR Croatia
        HT Haiti
        HU Hungary
        ID Indonesia
        IE Ireland
        IL Israel
        IM Isle of Man
        IN India
        IO British Indian Ocean Territory
        IQ Iraq
        IR Iran
        IS Iceland
        IT Italy
        JE Jersey
        JM Jamaica
        JO Jordan
        JP Japan
        KE Kenya
        KG Kyrgyzstan
        KH Cambodia
        KI Kiribati
        KM Comoros
        KN Saint Kitts and Nevis
        KP North Korea
        KR Korea
        KW Kuwait
        KY Cayman Islands
        KZ Kazakhstan
        LA Lao People's Democratic Republic
        LB Lebanon
        LC Saint Lucia
        LI Liechtenstein
        LK Sri Lanka
        LR Liberia
        LS Lesotho
        LT Lithuania
        LU Luxembourg
        LV Latvia
        LY Libya
        MA Morocco
        MC Monaco
        MD Moldova
        ME Montenegro
        MF Saint Martin (French part)
        MG Madagascar
        MH Marshall Islands
        MK Macedonia
        ML Mali
        MM Myanmar
        MN Mongolia
        MO Macao
        MP Northern Mariana Islands
        MQ Martinique
        MR Mauritania
        MS Montserrat
        MT Malta
        MU Mauritius
        MV Maldives
        MW Malawi
        MX Mexico
        MY Malaysia
        MZ Mozambique
        NA Namibia
        NC New Caledonia
        NE Niger
        NF Norfolk Island
        NG Nigeria
        NI Nicaragua
        NL Netherlands
        NO Norway
        NP Nepal
        NR Nauru
        NU Niue
        NZ New Zealand
        OM Oman
        PA Panama
        PE Peru
        PF French Polynesia
        PG Papua New Guinea
        PH Philippines
        PK Pakistan
        PL Poland
        PM Saint Pierre and Miquelon
        PN Pitcairn
        PR Puerto Rico
        PS Palestine
        PT Portugal
        PW Palau
        PY Paraguay
        QA Qatar
        RE Réunion
        RO Romania
        RS Serbia
        RU Russian Federation
        RW Rwanda
        SA Saudi Arabia
        SB Solomon Islands
        SC Seychelles
        SD Sudan
        SE Sweden
        SG Singapore
        SH Saint Helena
        SI Slovenia
        SJ Svalbard and Jan Mayen
        SK Slovakia
        SL Sierra Leone
        SM San Marino
        SN Senegal
        SO Somalia
        SR Suriname
        SS South Sudan
        ST Sao Tome and Principe
        SV El Salvador
        SX Sint Maarten (Dutch part)
        SY Syrian Arab Republic
        SZ Swaziland
        TC Turks and Caicos Islands
        TD Chad
        TF French Southern Territories
        TG Togo
        TH Thailand
        TJ Tajikistan
        TK Tokelau
        TL Timor-Leste
        TM Turkmenistan
        TN Tunisia
        TO Tonga
        TR Turkey
        TT Trinidad and Tobago
        TV Tuvalu
        TW Taiwan
        TZ Tanzania
        UA Ukraine
        UG Uganda
        UM United States Minor Outlying Islands
        US United States of America
        UY Uruguay
        UZ Uzbekistan
        VA Holy See
        VC Saint Vincent and the Grenadines
        VE Venezuela
        VG Virgin Islands British
        VI Virgin Islands U.S.
        VN Viet Nam
        VU Vanuatu
        WF Wallis and Futuna
        WS Samoa
        YE Yemen
        YT Mayotte
        ZA South Africa
        ZM Zambia
        ZW Zimbabwe
        """;

    /// <summary>
    /// Cuts each line after its two-letter code and leaves the space with the name, because the
    /// display names begin with one: "AD Andorra" gives "AD" and " Andorra". An entry must
    /// therefore have a code of exactly two letters followed by one space. Blank lines are skipped.
    /// </summary>
    private static (string Code, string Name)[] ExpectedPairs()
        => Expected.Split('\n').Select(l => l.TrimStart()).Where(l => l.Length > 0)
            .Select(l => (l[..2], l[2..])).ToArray();

    [Fact]
    public void The_table_holds_the_249_codes_in_order_with_their_exact_names()
    {
        var expected = ExpectedPairs();
        // Guards the copy itself: a line lost here would otherwise look like a mistake in the
        // game's table.
        Assert.Equal(249, expected.Length);
        var codes = Enum.GetNames<CountriesFlags.CountriesNames>();
        // GetNames returns the members sorted by their values, so this compares the order of the
        // numbers.
        Assert.Equal(expected.Select(e => e.Code), codes);
        // The values must run from 0 to 248 without a gap, as a picked row is turned into a
        // country by its number alone.
        for (var i = 0; i < codes.Length; i++)
            Assert.Equal(i, (int)Enum.Parse<CountriesFlags.CountriesNames>(codes[i]));
        // the mapping was filled in the order of the codes, and holds exactly these names
        Assert.Equal(expected.Select(e => e.Code), CountriesFlags.countryCodes_NamesMapping.Keys);
        // Keys and Values of a dictionary come in matching order, so the two comparisons together
        // prove that each code has its own name. Looking names up the other way round would not
        // do, since " Congo" belongs to both CD and CG.
        Assert.Equal(expected.Select(e => e.Name), CountriesFlags.countryCodes_NamesMapping.Values);
    }

    [Theory]
    [InlineData("AD", 0, " Andorra")]
    [InlineData("AT", 11, " Austria")]
    [InlineData("CD", 39, " Congo")]
    [InlineData("CG", 41, " Congo")]
    [InlineData("CZ", 55, " Czech Republic")]
    [InlineData("NO", 166, " Norway")]
    [InlineData("ZW", 248, " Zimbabwe")]
    public void Landmarks_of_the_table(string code, int index, string name)
    {
        // A number without a member turns into its digits, such as "249", so a table that is too
        // short fails here with a readable message.
        Assert.Equal(code, ((CountriesFlags.CountriesNames)index).ToString());
        Assert.Equal(name, CountriesFlags.countryCodes_NamesMapping[code]);
    }

    [Theory]
    [InlineData("AX", " \u00C5land Islands")]
    [InlineData("BL", " Saint Barth\u00E9lemy")]
    [InlineData("CI", " C\u00F4te d\u0027Ivoire")]
    [InlineData("CW", " Cura\u00E7ao")]
    [InlineData("RE", " R\u00E9union")]
    [InlineData("LA", " Lao People\u0027s Democratic Republic")]
    public void Accents_are_single_precomposed_letters_and_the_apostrophe_is_plain(string code, string name)
        => Assert.Equal(name, CountriesFlags.countryCodes_NamesMapping[code]);

    [Fact]
    public void Every_name_starts_with_exactly_one_space_and_is_normalised()
    {
        foreach (var name in CountriesFlags.countryCodes_NamesMapping.Values)
        {
            Assert.StartsWith(" ", name);
            // Together with the check above it means exactly one space: the first character is a
            // space and the second is not.
            Assert.NotEqual(' ', name[1]);
            // Form C joins a letter and its accent into one character where such a character
            // exists. The name is passed as the message, so a failure shows which entry is wrong.
            Assert.True(name.IsNormalized(System.Text.NormalizationForm.FormC), name);
            Assert.DoesNotContain('\u2019', name);
        }
    }

    [Fact]
    public void A_flag_loads_for_every_code_and_by_every_index()
    {
        using var g = new GameFixture();
        foreach (var code in Enum.GetNames<CountriesFlags.CountriesNames>())
        {
            var byCode = CountriesFlags.LoadFlag(code);
            Assert.NotNull(byCode);
            // A picture object alone does not prove there is an image: its name must also lead to
            // a path among the assets of the world.
            Assert.NotNull(g.World.Assets.PicturePath(byCode!.Name));
            // The two overloads must agree, so that a flag found by row is the same as the one
            // found by code: 11 and "AT" give equal pictures.
            Assert.Equal(byCode, CountriesFlags.LoadFlag((int)Enum.Parse<CountriesFlags.CountriesNames>(code)));
        }
    }

    /// <summary>
    /// -1 and 249 lie just outside the valid range at either end, and the extreme integers show
    /// that no arithmetic on the index overflows into a valid one. The result is null and not an
    /// exception, so callers have to be ready for null.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(249)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void An_index_outside_0_to_248_gives_no_picture(int index)
    {
        using var g = new GameFixture();
        Assert.Null(CountriesFlags.LoadFlag(index));
    }

    /// <summary>
    /// Covers a code no country has, a code in lower case, an empty one, a path leading out of the
    /// flags folder, and a word that is no country code. Case counts, so "at" must not find the
    /// flag of AT even on a file system that ignores case. As with a bad index, the answer is null
    /// and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("XX")]
    [InlineData("at")]
    [InlineData("")]
    [InlineData("../ui/button")]
    [InlineData("LICENSE")]
    public void A_name_that_is_no_flag_of_the_build_gives_no_picture(string code)
    {
        using var g = new GameFixture();
        Assert.Null(CountriesFlags.LoadFlag(code));
    }
}
