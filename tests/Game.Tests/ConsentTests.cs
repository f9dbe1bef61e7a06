using System.Text.Json;
using Engine;

public class ConsentTests
{
    /// <summary>
    /// The game driven through the control protocol, in this process, over a data folder that
    /// outlives one run: a new <see cref="Run"/> on the same folder is the next start of the game.
    /// </summary>
    private sealed class Runs : IDisposable
    {
        private readonly string dataDir = Directory.CreateTempSubdirectory("consent-test-").FullName;
        private readonly string content;

        public Runs()
        {
            // the real content, plus a scene holding every ad placement and stand-ins for missing title scenes
            content = Path.Combine(dataDir, "content");
            Directory.CreateDirectory(Path.Combine(content, "scenes"));
            foreach (var sub in new[] { "art", "sounds", "fonts" })
                Directory.CreateSymbolicLink(Path.Combine(content, sub), Path.Combine(AdsTest.RepoContent, sub));
            foreach (var f in Directory.GetFiles(Path.Combine(AdsTest.RepoContent, "scenes")))
                File.Copy(f, Path.Combine(content, "scenes", Path.GetFileName(f)));
            foreach (var (name, json) in AdsTest.Scenes(AdsTest.Header, AdsTest.Footer, AdsTest.OP, AdsTest.BG, AdsTest.END, AdsTest.Video))
                if (name != "adsboot") File.WriteAllText(Path.Combine(content, "scenes", name + ".json"), json);
        }

        public string StorePath => Path.Combine(dataDir, "settings.json");

        public Run Start(string? scene = null, SystemLanguage language = SystemLanguage.Other)
            => new(GameBoot.CreateWorld(new WorldOptions
            {
                Assets = new Assets(content),
                StorePath = StorePath,
                LogPath = Path.Combine(dataDir, "errors.log"),
                Device = new Device { Language = language },
            }), scene);

        public void Dispose()
        {
            try { Directory.Delete(dataDir, true); } catch (IOException) { }
        }
    }

    private sealed class Run : IDisposable
    {
        private readonly HeadlessHost host;
        private readonly ControlSession session;

        public Run(World world, string? scene)
        {
            host = new HeadlessHost(world);
            session = new ControlSession(host);
            GameBoot.Start(world, scene);
        }

        public World World => host.World;

        public JsonElement Send(string command)
        {
            var answer = JsonDocument.Parse(session.Execute(command)).RootElement;
            Assert.True(answer.GetProperty("ok").GetBoolean(), $"{command}: {answer}");
            return answer;
        }

        public string Scene => Send("state").GetProperty("scene").GetString()!;

        public bool Active(string name) => Send($"object {name}").GetProperty("active").GetBoolean();

        public Dictionary<string, int> Store()
            => Send("store").GetProperty("store").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());

        /// <summary>Taps the middle of the control bound to <paramref name="binding"/>, as the state lists it.</summary>
        public void TapBinding(string binding)
        {
            var target = Send("state").GetProperty("tappable").EnumerateArray()
                .First(t => t.GetProperty("binding").GetString() == binding);
            var r = target.GetProperty("rect").EnumerateArray().Select(e => e.GetSingle()).ToArray();
            Assert.Equal(binding, Send($"tap {r[0] + r[2] / 2} {r[1] + r[3] / 2}").GetProperty("hit").GetString());
        }

        /// <summary>Opens the country list, scrolls the country to the top row and taps it.</summary>
        public void PickCountry(string code)
        {
            var index = (int)Enum.Parse<CountriesFlags.CountriesNames>(code);
            var box = World.FindObject("CountryList")!.WorldRect;
            Send($"tap {box.X + box.W / 2} {box.Y + box.H / 2}");
            var list = World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
            Assert.True(list.IsOpen);
            Send($"scroll {box.X + box.W / 2} {list.PopupRect.Y + 10} {index - list.FirstVisibleRow}");
            Assert.Equal(index, list.FirstVisibleRow);
            Send($"tap {box.X + box.W / 2} {list.PopupRect.Y + list.rowHeight / 2}");
            Assert.False(list.IsOpen);
            Assert.Equal(index, list.value);
        }

        public void Dispose() => host.Dispose();
    }

    private static void ToConsentScene(Run run)
    {
        run.Send("wait 2.5");
        Assert.Equal("gdpr", run.Scene);
    }

    [Fact]
    public void An_unlisted_country_goes_straight_to_the_title_and_stores_passed_but_not_non_personalised()
    {
        using var runs = new Runs();
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            run.PickCountry("CH");
            Assert.Equal(" Switzerland", run.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!.text);
            run.TapBinding("gdprSystem.Selectbutton");

            Assert.True(run.Active("TANK"));
            Assert.False(run.Active("GDAD"));
            Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 0 }, run.Store());
            run.Send("wait 7");
            Assert.Equal("titel", run.Scene);
        }
        // the next start skips the consent scene, and ads are asked for without the extra
        using (var run = runs.Start())
        {
            run.Send("wait 2.5");
            Assert.Equal("titel", run.Scene);
        }
        using (var run = runs.Start("ads"))
        {
            run.Send("wait 9");
            var requests = run.Send("state").GetProperty("ads").GetProperty("requests").EnumerateArray().ToList();
            Assert.Equal(5, requests.Count);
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
            run.PickCountry("NO");
            run.TapBinding("gdprSystem.Selectbutton");
            Assert.True(run.Active("GDAD"));
            Assert.False(run.Active("TANK"));
            Assert.DoesNotContain(run.Store().Keys, k => k.StartsWith("gd"));

            run.TapBinding("gdprSystem.YesButton");
            Assert.True(run.Active("TANK"));
            Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 1 }, run.Store());
            run.Send("wait 7");
            Assert.Equal("titel", run.Scene);
        }
        using (var run = runs.Start("ads"))
        {
            run.Send("wait 9");
            var state = run.Send("state");
            var requests = state.GetProperty("ads").GetProperty("requests").EnumerateArray().ToList();
            Assert.Equal(new[] { "AdsBG", "AdsEND", "AdsFooter", "AdsHeader", "AdsOP" },
                requests.Select(r => r.GetProperty("placement").GetString()).Order());
            Assert.All(requests, r => Assert.Equal("1", r.GetProperty("extras").GetProperty("npa").GetString()));
            Assert.Equal("interstitial", state.GetProperty("ads").GetProperty("shown").GetProperty("fullScreen").GetProperty("kind").GetString());
            run.Send("tap 1375 235");

            // both video services are ready by now; with the wish for non-personalised ads the first is passed over
            run.Send("call AdsVideo.MoviePlay");
            var shown = run.Send("state").GetProperty("ads").GetProperty("shown");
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
            run.PickCountry("NO");
            run.TapBinding("gdprSystem.Selectbutton");
            run.TapBinding("gdprSystem.YesButton");
            run.Send("wait 7");
            Assert.Equal("titel", run.Scene);
            Assert.Equal(1, run.Store()["gd001"]);
            // The opening interstitial may cover the title: the back key closes it.
            if (run.Send("state").GetProperty("ads").GetProperty("shown").GetProperty("fullScreen").ValueKind != JsonValueKind.Null)
                run.Send("key back");
            run.Send("frames 2");

            run.TapBinding("MovesTitle.PrivacyChoices");
            run.Send("wait 2");
            Assert.Equal("gdpr", run.Scene);
            Assert.False(run.Send("state").GetProperty("consent")[1].GetBoolean());

            // Without the pointer: Tab to the list, open it, type the country, close it, Tab to select.
            string? Focused(string key) => run.Send($"key {key}").GetProperty("focused").GetString();
            for (var i = 0; i < 20 && Focused("tab") != "CountryList"; i++) { }
            run.Send("key enter");
            var list = run.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
            Assert.True(list.IsOpen);
            foreach (var c in "swi") run.Send($"key {c}");
            run.Send("key enter");
            Assert.False(list.IsOpen);
            Assert.Equal(" Switzerland", run.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!.text);
            for (var i = 0; i < 20 && run.Send("state").GetProperty("focused").GetString() is { } f
                 && run.World.FindObject(f)?.GetComponent<Button>()?.onTap.FirstOrDefault()?.Text != "gdprSystem.Selectbutton"; i++)
                Focused("tab");
            Assert.Equal("gdprSystem.Selectbutton", run.Send("key enter").GetProperty("hit").GetString());
            Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 0 }, run.Store());
            run.Send("wait 7");
            Assert.Equal("titel", run.Scene);
        }
        using (var run = runs.Start("ads"))
        {
            run.Send("wait 9");
            var requests = run.Send("state").GetProperty("ads").GetProperty("requests").EnumerateArray().ToList();
            Assert.NotEmpty(requests);
            Assert.All(requests, r => Assert.Empty(r.GetProperty("extras").EnumerateObject()));
        }
    }

    [Fact]
    public void No_then_no_again_returns_to_the_question_and_yes_still_works()
    {
        using var runs = new Runs();
        using var run = runs.Start();
        ToConsentScene(run);
        run.PickCountry("NO");
        run.TapBinding("gdprSystem.Selectbutton");
        run.TapBinding("gdprSystem.NoButton");
        Assert.True(run.Active("APPEND"));
        run.TapBinding("gdprSystem.AppNo");
        Assert.False(run.Active("APPEND"));
        Assert.True(run.Active("GDAD"));
        Assert.DoesNotContain(run.Store().Keys, k => k.StartsWith("gd"));

        run.TapBinding("gdprSystem.YesButton");
        Assert.Equal(new Dictionary<string, int> { ["gd000"] = 1, ["gd001"] = 1 }, run.Store());
    }

    [Fact]
    public void Quitting_from_the_quit_offer_stores_nothing_and_the_next_start_opens_the_consent_scene()
    {
        using var runs = new Runs();
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            run.PickCountry("NO");
            run.TapBinding("gdprSystem.Selectbutton");
            run.TapBinding("gdprSystem.NoButton");
            run.TapBinding("gdprSystem.AppYes");
            Assert.True(run.World.Device.QuitRequested);
        }
        Assert.DoesNotContain("gd000", File.Exists(runs.StorePath) ? File.ReadAllText(runs.StorePath) : "");
        using (var run = runs.Start())
        {
            ToConsentScene(run);
            Assert.Equal(new[] { false, false }, run.Send("state").GetProperty("consent").EnumerateArray().Select(e => e.GetBoolean()));
        }
    }

    // ---- the consent list and the picker, in the scene itself ---------------------------------

    private static GameFixture ConsentScene(string? json = null, Device? device = null)
    {
        var scenes = AdsTest.Scenes(Array.Empty<string>());
        if (json != null) scenes["gdpr"] = json;
        var g = new GameFixture(scenes, device);
        g.World.LoadSceneNow("adsboot");
        g.World.LoadSceneNow("gdpr");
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
        g.World.Input.Enqueue(() => list.Pick((int)Enum.Parse<CountriesFlags.CountriesNames>(code)));
        g.Step();
        g.Call<gdprSystem>("Selectbutton");

        Assert.Equal(asks, AdsTest.Active(g, "GDAD"));
        Assert.Equal(!asks, AdsTest.Active(g, "TANK"));
        Assert.True(GdManager.Instance!.flags[0]);
        Assert.False(GdManager.Instance!.flags[1]);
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
        Assert.All(UnionCodes, c => Assert.Contains(CountriesFlags.countryCodes_NamesMapping[c], gdprSystem.ConsentCountries));
        Assert.All(gdprSystem.ConsentCountries, n => Assert.Contains(n, CountriesFlags.countryCodes_NamesMapping.Values));
        Assert.Equal(" Iceland", gdprSystem.ConsentCountries[0]);
        Assert.Equal(" Luxembourg", gdprSystem.ConsentCountries[30]);
        Assert.Equal(" Czech Republic", gdprSystem.ConsentCountries[31]);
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
            consent.KUNI!.text = CountriesFlags.countryCodes_NamesMapping[code];
            g.World.Invoke(consent, select);
            if (consent.GDAD!.ActiveSelf) asked.Add(code);
            Assert.NotEqual(consent.GDAD!.ActiveSelf, consent.TANK!.ActiveSelf);
            consent.GDAD!.SetActive(false);
            consent.TANK!.SetActive(false);
        }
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
        if (listed) g.Call<gdprSystem>("YesButton");

        g.Wait(2.95f);
        Assert.Equal("gdpr", g.World.SceneName);
        Assert.True(FadeManager.Instance!.fadeAlpha > 0.95f);
        g.Wait(0.1f);
        Assert.Equal("titel", g.World.SceneName);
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
        Assert.Equal(new[] { page }, g.World.Device.Opened);
        Assert.Equal(new object[] { page }, g.World.Journal.Take("opened"));
    }

    [Fact]
    public void The_picker_lists_all_countries_with_flags_and_shows_Andorra_first()
    {
        using var g = ConsentScene();
        var list = g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!;
        Assert.Equal(249, list.options.Length);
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
        Assert.Equal(caption, Caption(g));
        Assert.Equal(name, g.World.FindObjectAnyState("KUNI")!.GetComponent<Label>()!.text);
        Assert.Equal("flags/" + caption[^2..], g.World.FindObject("Flag")!.GetComponent<Image>()!.picture?.Name);
    }

    [Fact]
    public void Right_after_the_start_the_caption_shows_Andorra_whatever_the_dropdown_shows()
    {
        var json = File.ReadAllText(Path.Combine(AdsTest.RepoContent, "scenes", "gdpr.json")).Replace("\"value\": 0", "\"value\": 5");
        using var g = ConsentScene(json);
        Assert.Equal(5, g.World.FindObject("CountryList")!.GetComponent<Dropdown>()!.value);
        Assert.Equal(" Andorra, AD", Caption(g));
    }

    private static string Caption(GameFixture g) => g.World.FindObject("CountryName")!.GetComponent<Label>()!.text;
}
