/*
 * Checks the consent flow in two ways. The tests that use Runs play whole starts of the game over
 * one data folder, by taps, keys and waits, so an answer stored in one start can be seen at work
 * in the next: in which scene follows the splash, and in the extras of the ad requests. The tests
 * that use ConsentScene load the gdpr scene directly in a GameFixture and call its handlers, to
 * check the country list, the picker and the fade. In both, the first consent value (gd000) means
 * the screen was passed, and the second (gd001) that ads must be non-personalised.
 */
using System.Text.Json;
using Engine;

public class ConsentTests
{
    /// <summary>
    /// Starts of the game over one data folder: each a <see cref="GameDriver"/> over the real
    /// content plus a scene holding every ad placement; a new start on the folder is the next
    /// start of the game.
    /// </summary>
    private sealed class Runs : IDisposable
    {
        /// <summary>
        /// Static, so the starts of all tests share this one dictionary and must not change it.
        /// ConsentScene, which replaces an entry, builds its own.
        /// </summary>
        private static readonly Dictionary<string, string> Scenes =
            AdsTest.Scenes(AdsTest.Header, AdsTest.Footer, AdsTest.OP, AdsTest.BG, AdsTest.END, AdsTest.Video)
                .Where(s => s.Key != "adsboot").ToDictionary();

        /// <summary>
        /// Outlives the single drivers, which is what carries the store from one start to the next.
        /// It is deleted with Runs, so a driver must be disposed before its Runs; the nesting of
        /// the using statements sees to that.
        /// </summary>
        private readonly DataFolder data = new();

        public string StorePath => data.StorePath;

        /// <summary>
        /// With no scene given, the game begins at the splash and finds its own way on; with a name
        /// such as "ads" it begins there, past splash and consent, but still over what earlier
        /// starts stored.
        /// </summary>
        public GameDriver Start(string? scene = null, SystemLanguage language = SystemLanguage.Other)
        {
            return new GameDriver(new GameFixture(Scenes, new Device { Language = language }, data: data), scene);
        }

        public void Dispose() => data.Dispose();
    }

    /// <summary>Taps the middle of the control bound to <paramref name="binding"/>, as the state lists it; it must take the tap.</summary>
    private static void Tap(GameDriver run, string binding) => Assert.Equal(binding, run.TapBinding(binding));

    /// <summary>Opens the country list, scrolls the country to the top row and taps it.</summary>
    private static void PickCountry(GameDriver run, string code)
    {
        // The numeric value of the enum member is also the row in the list, since the picker shows
        // the countries in enum order: AT is 11, and row 11 has the flag of AT.
        var index = (int)Enum.Parse<CountriesFlags.CountriesNames>(code);
        var box = run.World.FindObject("CountryList")!.WorldRect;
        run.TapAt(box);
        var list = run.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
        Assert.True(list.IsOpen);
        // Scrolls by the distance from the row now on top to the wanted one: with row 0 on top, CH
        // (42) needs 42. The pointer is held 10 units inside the popup so that the list gets the
        // scroll. Invariant formatting keeps a decimal point in the coordinates on a machine whose
        // culture writes a comma.
        run.Run(FormattableString.Invariant($"scroll {box.X + box.W / 2} {list.PopupRect.Y + 10} {index - list.FirstVisibleRow}"));
        // The tap below hits whichever row is on top. If the list did not get that far, the test
        // must stop here and not go on with a wrong country.
        Assert.Equal(index, list.FirstVisibleRow);
        // Half a row height below the popup's upper edge is the middle of the top row.
        run.Run(FormattableString.Invariant($"tap {box.X + box.W / 2} {list.PopupRect.Y + list.rowHeight / 2}"));
        Assert.False(list.IsOpen);
        Assert.Equal(index, list.value);
    }

    /// <summary>
    /// Needs a data folder in which the consent screen was not passed yet. With gd000 stored as 1,
    /// the same 2.5 s end on the title and the check fails.
    /// </summary>
    private static void ToConsentScene(GameDriver run)
    {
        run.Run("wait 2.5");
        Assert.Equal("gdpr", run.Scene());
    }

    [Fact]
    public void An_unlisted_country_goes_straight_to_the_title_and_stores_passed_but_not_non_personalised()
    {
        using var runs = new Runs();
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            PickCountry(run, "CH");
            // KUNI holds the text that Selectbutton judges, so this proves the pick has reached
            // it. The leading space belongs to the display name.
            Assert.Equal(" Switzerland", run.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!.text);
            Tap(run, "gdprSystem.Selectbutton");

            // TANK is the panel shown once consent is settled, GDAD the one that asks the
            // question; a country that is not listed skips the question.
            Assert.True(run.Object("TANK").Active);
            Assert.False(run.Object("GDAD").Active);
            // Comparing the whole store also shows that nothing else was written, and that the
            // "no" of gd001 is stored as an explicit 0, not left out.
            Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 0 }, run.Store());
            // Well beyond the 3 s fade that leads to the title.
            run.Run("wait 7");
            Assert.Equal("titel", run.Scene());
        }
        // the next start skips the consent scene, and ads are asked for without the extra
        using (var run = runs.Start())
        {
            run.Run("wait 2.5");
            Assert.Equal("titel", run.Scene());
        }
        using (var run = runs.Start("ads"))
        {
            run.Run("wait 9");
            var requests = run.Run("state").GetProperty("ads").GetProperty("requests").EnumerateArray().ToList();
            // One request for each placement except the video one, which does not show up in this
            // list.
            Assert.Equal(5, requests.Count);
            // Personalised requests carry no npa key at all, as opposed to one with the value 0.
            Assert.All(requests, r => Assert.Empty(r.GetProperty("extras").EnumerateObject()));
        }
    }

    [Fact]
    public void A_listed_country_asks_and_yes_makes_every_later_request_non_personalised()
    {
        using var runs = new Runs();
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            PickCountry(run, "NO");
            Tap(run, "gdprSystem.Selectbutton");
            Assert.True(run.Object("GDAD").Active);
            Assert.False(run.Object("TANK").Active);
            // Being asked is not yet an answer: until Yes is tapped, no key of the consent screen
            // may reach the store.
            Assert.DoesNotContain(run.Store().Keys, k => k.StartsWith("gd"));

            Tap(run, "gdprSystem.YesButton");
            Assert.True(run.Object("TANK").Active);
            Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 1 }, run.Store());
            run.Run("wait 7");
            Assert.Equal("titel", run.Scene());
        }
        using (var run = runs.Start("ads"))
        {
            run.Run("wait 9");
            var state = run.Run("state");
            var requests = state.GetProperty("ads").GetProperty("requests").EnumerateArray().ToList();
            // The order in which the placements ask is left open: the names are sorted before they
            // are compared, so the expected ones must be written in sorted order.
            Assert.Equal(new[] { "AdsBG", "AdsEND", "AdsFooter", "AdsHeader", "AdsOP" },
                requests.Select(r => r.GetProperty("placement").GetString()).Order());
            // The value is the string "1"; GetString would throw on a number.
            Assert.All(requests, r => Assert.Equal("1", r.GetProperty("extras").GetProperty("npa").GetString()));
            Assert.Equal("interstitial", state.GetProperty("ads").GetProperty("shown").GetProperty("fullScreen").GetProperty("kind").GetString());
            // The interstitial still holds the full-screen place. Closing it first makes sure that
            // what is read there after MoviePlay is the video.
            run.TapAdClose();

            // both video services are ready by now; with the wish for non-personalised ads the first is passed over
            run.Run("call AdsVideo.MoviePlay");
            var shown = run.Run("state").GetProperty("ads").GetProperty("shown");
            Assert.Equal("video-second", shown.GetProperty("fullScreen").GetProperty("kind").GetString());
        }
    }

    [Fact]
    public void Privacy_choices_on_the_title_open_the_screen_again_and_a_changed_answer_by_keys_is_stored()
    {
        using var runs = new Runs();
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            PickCountry(run, "NO");
            Tap(run, "gdprSystem.Selectbutton");
            Tap(run, "gdprSystem.YesButton");
            run.Run("wait 7");
            Assert.Equal("titel", run.Scene());
            Assert.Equal(1, run.Store()["gd001"]);
            // The opening interstitial may cover the title: the back key closes it.
            if (run.Run("state").GetProperty("ads").GetProperty("shown").GetProperty("fullScreen").ValueKind != JsonValueKind.Null)
                run.Run("key back");
            run.Run("frames 2");

            Tap(run, "MovesTitle.PrivacyChoices");
            run.Run("wait 2");
            Assert.Equal("gdpr", run.Scene());
            // The store still held gd001 = 1 before the tap, yet the flag in memory is off here:
            // opening the screen again clears the old wish, so the new answer starts from "not
            // set".
            Assert.False(run.Run("state").GetProperty("consent")[1].GetBoolean());

            // Without the pointer: Tab to the list, open it, type the country, close it, Tab to select.
            string? Focused(string key) => run.Run($"key {key}").GetProperty("focused").GetString();
            // The condition itself presses Tab, so the body is empty. The limit of 20 presses
            // keeps a list that never gets the focus from looping for ever; the check that the
            // list is open then fails instead.
            for (var i = 0; i < 20 && Focused("tab") != "CountryList"; i++) { }
            run.Run("key enter");
            var list = run.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
            Assert.True(list.IsOpen);
            // Three letters are needed: "sw" also begins Sweden and Swaziland. The match has to
            // look past the leading space of the display names.
            foreach (var c in "swi") run.Run($"key {c}");
            run.Run("key enter");
            Assert.False(list.IsOpen);
            Assert.Equal(" Switzerland", run.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!.text);
            // Goes on with Tab until the focused object is a button whose first tap handler is
            // Selectbutton. It looks before it presses, so no Tab is sent if the focus is there
            // already. It also ends when nothing has the focus or after 20 presses, and then the
            // next check fails.
            for (var i = 0; i < 20 && run.Run("state").GetProperty("focused").GetString() is { } f
                 && run.World.FindObject(f)?.GetComponent<Button>()?.onTap.FirstOrDefault()?.Text != "gdprSystem.Selectbutton"; i++)
                Focused("tab");
            // Enter on the focused button acts as a tap, and the answer names the handler it
            // reached.
            Assert.Equal("gdprSystem.Selectbutton", run.Run("key enter").GetProperty("hit").GetString());
            // gd001 was 1 before, so the new answer has to overwrite the old one and not merely
            // leave it out.
            Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 0 }, run.Store());
            run.Run("wait 7");
            Assert.Equal("titel", run.Scene());
        }
        using (var run = runs.Start("ads"))
        {
            run.Run("wait 9");
            var requests = run.Run("state").GetProperty("ads").GetProperty("requests").EnumerateArray().ToList();
            Assert.NotEmpty(requests);
            // Proves that the changed answer also holds in a new start, where the flags are read
            // from the store again.
            Assert.All(requests, r => Assert.Empty(r.GetProperty("extras").EnumerateObject()));
        }
    }

    [Fact]
    public void No_then_no_again_returns_to_the_question_and_yes_still_works()
    {
        using var runs = new Runs();
        using var run = runs.Start();
        ToConsentScene(run);
        PickCountry(run, "NO");
        Tap(run, "gdprSystem.Selectbutton");
        Tap(run, "gdprSystem.NoButton");
        // APPEND is the offer to quit that follows a No. Refusing it must lead back to the
        // question, which is still open beneath, and not on to the title.
        Assert.True(run.Object("APPEND").Active);
        Tap(run, "gdprSystem.AppNo");
        Assert.False(run.Object("APPEND").Active);
        Assert.True(run.Object("GDAD").Active);
        Assert.DoesNotContain(run.Store().Keys, k => k.StartsWith("gd"));

        Tap(run, "gdprSystem.YesButton");
        Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 1 }, run.Store());
    }

    [Fact]
    public void Quitting_from_the_quit_offer_stores_nothing_and_the_next_start_opens_the_consent_scene()
    {
        using var runs = new Runs();
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            PickCountry(run, "NO");
            Tap(run, "gdprSystem.Selectbutton");
            Tap(run, "gdprSystem.NoButton");
            Tap(run, "gdprSystem.AppYes");
            Assert.True(run.World.Device.QuitRequested);
        }
        // A game that stored nothing may have left no file, which counts as an empty text.
        // Searching the raw text for the key fails even if gd000 was written with the value 0.
        Assert.DoesNotContain("gd000", File.Exists(runs.StorePath) ? File.ReadAllText(runs.StorePath) : "");
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            Assert.Equal(new[] { false, false }, run.Run("state").GetProperty("consent").EnumerateArray().Select(e => e.GetBoolean()));
        }
    }

    // ---- the consent list and the picker, in the scene itself ---------------------------------

    private static GameFixture ConsentScene(string? json = null, Device? device = null)
    {
        // Built afresh for each call, without any ad placement, so replacing the gdpr entry below
        // touches no other test.
        var scenes = AdsTest.Scenes(Array.Empty<string>());
        if (json != null) scenes["gdpr"] = json;
        var g = new GameFixture(scenes, device);
        g.World.LoadSceneNow("adsboot");
        g.World.LoadSceneNow("gdpr");
        // One frame runs before the scene is handed over, so the tests see it after its first
        // update.
        g.Step();
        return g;
    }

    [Theory]
    [InlineData("CZ", true)]
    [InlineData("CH", false)]
    [InlineData("US", false)]
    [InlineData("JP", false)]
    [InlineData("DO", true)]
    [InlineData("LI", true)]
    [InlineData("NO", true)]
    [InlineData("GB", true)]
    [InlineData("IS", true)]
    [InlineData("LU", true)]
    public void Confirming_a_country_asks_exactly_for_the_32_listed_ones(string code, bool asks)
    {
        using var g = ConsentScene();
        var list = g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
        // The pick is queued as input and takes effect in the Step that follows. Without that
        // Step, Selectbutton would run before the country was chosen.
        g.World.Input.Enqueue(() => list.Pick((int)Enum.Parse<CountriesFlags.CountriesNames>(code)));
        g.Step();
        g.Call<gdprSystem>("Selectbutton");

        Assert.Equal(asks, AdsTest.Active(g, "GDAD"));
        Assert.Equal(!asks, AdsTest.Active(g, "TANK"));
        // The passed flag is set in memory as soon as a country is confirmed, even while the
        // question is still open. The store gets it later, with the answer.
        Assert.True(GdManager.Instance!.flags[0]);
        Assert.False(GdManager.Instance!.flags[1]);
        // The fade to the title starts at once for an unlisted country; for a listed one it waits
        // for the answer.
        Assert.Equal(!asks, FadeManager.Instance!.isFading);
    }

    // The countries asked about personalised ads, by code, in the order they are tested: a
    // second copy kept apart from the game's own list.
    private static readonly string[] ListedCodes =
    [
        "IS", "IE", "GB", "IT", "EE", "AT", "NL", "CY", "GR", "HR", "SE", "ES", "SK", "SI", "DO", "DK",
        "DE", "NO", "HU", "FI", "FR", "BG", "BE", "PL", "PT", "MT", "LV", "LT", "LI", "RO", "LU", "CZ",
    ];

    // The 27 members of the European Union: none may be left unasked.
    private static readonly string[] UnionCodes =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
    ];

    [Fact]
    public void The_consent_list_is_32_display_names_of_the_table_with_every_union_member()
    {
        Assert.Equal(32, gdprSystem.ConsentCountries.Count);
        Assert.Equal(32, gdprSystem.ConsentCountries.Distinct().Count());
        Assert.Equal(27, UnionCodes.Distinct().Count());
        // The 27 union members and IS, GB, NO, LI and DO make up the 32. DO is the Dominican
        // Republic.
        Assert.All(UnionCodes, c => Assert.Contains(CountriesFlags.countryCodes_NamesMapping[c], gdprSystem.ConsentCountries));
        // Selectbutton compares the shown text with this list, and the picker takes that text from
        // the table. A name spelled differently from the table could not be matched by any pick.
        Assert.All(gdprSystem.ConsentCountries, n => Assert.Contains(n, CountriesFlags.countryCodes_NamesMapping.Values));
        Assert.Equal(" Iceland", gdprSystem.ConsentCountries[0]);
        Assert.Equal(" Luxembourg", gdprSystem.ConsentCountries[30]);
        Assert.Equal(" Czech Republic", gdprSystem.ConsentCountries[31]);
        // Compares order as well as content, so moving an entry in the game's list fails here even
        // if the set stays the same.
        Assert.Equal(ListedCodes.Select(c => CountriesFlags.countryCodes_NamesMapping[c]), gdprSystem.ConsentCountries);
    }

    [Fact]
    public void Of_all_249_countries_exactly_the_listed_ones_are_asked()
    {
        using var g = ConsentScene();
        var consent = g.Find<gdprSystem>();
        var select = typeof(gdprSystem).GetMethod("Selectbutton")!;
        var asked = new List<string>();
        foreach (var code in Enum.GetNames<CountriesFlags.CountriesNames>())
        {
            // Writes the text straight into the label in place of a pick, so no frame is needed
            // for each country. CD and CG both give " Congo" and cannot be told apart by it;
            // neither is listed.
            consent.KUNI!.text = CountriesFlags.countryCodes_NamesMapping[code];
            g.World.Invoke(consent, select);
            if (consent.GDAD!.ActiveSelf) asked.Add(code);
            Assert.NotEqual(consent.GDAD!.ActiveSelf, consent.TANK!.ActiveSelf);
            // Both panels are put away again, since a GDAD left open would make the next countries
            // count as asked, and a TANK left open would fail the check that exactly one is shown.
            consent.GDAD!.SetActive(false);
            consent.TANK!.SetActive(false);
        }
        // Both sides are sorted because the codes were gathered in table order, while ListedCodes
        // keeps the order of the game's list.
        Assert.Equal(ListedCodes.Order(), asked.Order());
    }

    [Theory]
    [InlineData("CH", false)]
    [InlineData("CZ", true)]
    public void Leaving_for_the_title_fades_out_over_3_s(string code, bool listed)
    {
        using var g = ConsentScene();
        var list = g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
        g.World.Input.Enqueue(() => list.Pick((int)Enum.Parse<CountriesFlags.CountriesNames>(code)));
        g.Step();
        g.Call<gdprSystem>("Selectbutton");
        Assert.Equal(!listed, FadeManager.Instance!.isFading);
        // A listed country starts to fade only now, so for both cases the 3 s are counted from
        // this point.
        if (listed) g.Call<gdprSystem>("YesButton");

        // 2.95 s and 3.05 s enclose the 3 s: just before, the scene is still gdpr and nearly
        // covered; just after, it is the title.
        g.Wait(2.95f);
        Assert.Equal("gdpr", g.World.SceneName);
        Assert.True(FadeManager.Instance!.fadeAlpha > 0.95f);
        g.Wait(0.1f);
        Assert.Equal("titel", g.World.SceneName);
        // The second flag equals listed, because only a listed country was asked, and there the
        // answer was Yes.
        Assert.Equal(new[] { true, listed }, GdManager.Instance!.flags);
    }

    [Theory]
    [InlineData("Norway")]
    [InlineData(" norway")]
    [InlineData(" Norway ")]
    [InlineData("")]
    public void A_text_that_is_not_exactly_a_listed_display_name_counts_as_unlisted(string text)
    {
        using var g = ConsentScene();
        var kuni = g.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!;
        // Text and handler run within one queued input, so no frame comes between them in which
        // the scene could set the label to another country.
        g.World.Input.Enqueue(() =>
        {
            kuni.text = text;
            g.World.Invoke(g.Find<gdprSystem>(), typeof(gdprSystem).GetMethod("Selectbutton")!);
        });
        g.Step();
        Assert.False(AdsTest.Active(g, "GDAD"));
        Assert.True(AdsTest.Active(g, "TANK"));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, BuildSettings.PrivacyPolicyJapanese)]
    [InlineData(SystemLanguage.Korean, BuildSettings.PrivacyPolicyEnglish)]
    [InlineData(SystemLanguage.Other, BuildSettings.PrivacyPolicyEnglish)]
    public void The_privacy_policy_opens_in_Japanese_only_for_a_Japanese_system(SystemLanguage language, string page)
    {
        using var g = ConsentScene(device: new Device { Language = language });
        g.Call<gdprSystem>("PrivacyPolicyPUSH");
        // The whole list is compared, so a page opened twice, or a second page, fails too.
        Assert.Equal(new[] { page }, g.World.Device.Opened);
        Assert.Equal(new object[] { page }, g.World.Journal.Take("opened"));
    }

    [Fact]
    public void The_picker_lists_all_countries_with_flags_and_shows_Andorra_first()
    {
        using var g = ConsentScene();
        var list = g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
        Assert.Equal(249, list.options.Length);
        // The rows are sorted by code and not by name: AE (United Arab Emirates) comes before AF
        // (Afghanistan).
        Assert.Equal(new[] { " Andorra", " United Arab Emirates", " Afghanistan", " Antigua and Barbuda" }, list.options.Take(4).Select(o => o.text));
        Assert.Equal(" Zimbabwe", list.options[248].text);
        Assert.All(list.options, o => Assert.NotNull(o.picture));
        Assert.Equal("flags/AT", list.options[11].picture!.Name);
        Assert.Equal(" Andorra, AD", Caption(g));
        Assert.Equal("flags/AD", g.World.FindObject("Flag")!.GetComponent<Image>()!.picture?.Name);
    }

    [Theory]
    [InlineData(11, " Austria, AT", " Austria")]
    [InlineData(39, " Congo, CD", " Congo")]
    [InlineData(41, " Congo, CG", " Congo")]
    [InlineData(248, " Zimbabwe, ZW", " Zimbabwe")]
    public void A_pick_shows_its_flag_and_caption_and_the_consent_text_is_the_name_alone(int index, string caption, string name)
    {
        using var g = ConsentScene();
        var list = g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
        g.World.Input.Enqueue(() => list.Pick(index));
        g.Step();
        // The caption is the name, a comma and the code, so the two rows called Congo can be told
        // apart there, while the consent text is the same for both.
        Assert.Equal(caption, Caption(g));
        Assert.Equal(name, g.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!.text);
        // The last two characters of the caption are the code: " Austria, AT" gives "flags/AT".
        Assert.Equal("flags/" + caption[^2..], g.World.FindObject("Flag")!.GetComponent<Image>()!.picture?.Name);
    }

    [Fact]
    public void Right_after_the_start_the_caption_shows_Andorra_whatever_the_dropdown_shows()
    {
        // Makes the scene start with row 5 (Albania) selected. The text must match the file to the
        // letter, or nothing is replaced; the check of the dropdown's value below would show that.
        var json = File.ReadAllText(Path.Combine(AdsTest.RepoContent, "scenes", "gdpr.json")).Replace("\"value\": 0", "\"value\": 5");
        using var g = ConsentScene(json);
        Assert.Equal(5, g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!.value);
        Assert.Equal(" Andorra, AD", Caption(g));
    }

    private static string Caption(GameFixture g) => g.World.FindObject("CountryName")!.GetComponent<Label>()!.text;
}
