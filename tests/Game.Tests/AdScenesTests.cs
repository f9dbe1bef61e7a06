using Engine;

/// <summary>
/// The real scenes hold the ad placements where players meet them, with their covers set, and
/// the consent scene wires its picker, label and answers as the consent screen needs them.
/// </summary>
public class AdScenesTests
{
    private static GameFixture Open(string scene)
    {
        var g = new GameFixture();
        GameBoot.Start(g.World, scene);
        Assert.Equal(scene, g.World.SceneName);
        return g;
    }

    private static IEnumerable<GameObject> SceneObjects(GameFixture g, string scene)
        => g.World.Roots.Where(r => r.SceneName == scene).SelectMany(r => r.SelfAndDescendants());

    private static List<T> Placed<T>(GameFixture g, string scene) where T : class
        => SceneObjects(g, scene).SelectMany(o => o.Components).OfType<T>().ToList();

    /// <summary>The objects of the scene whose control is bound to <paramref name="binding"/> ("Class.Method").</summary>
    private static List<GameObject> BoundTo(GameFixture g, string scene, string binding)
        => SceneObjects(g, scene).Where(o => o.Components.OfType<Control>().Any(c => c.Bindings.Any(b => b.Text == binding))).ToList();

    private static bool Inside(GameObject o, string ancestor)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.Name == ancestor) return true;
        return false;
    }

    [Theory]
    // scene, opening interstitial's cover (null: none), ending interstitial, video placement
    [InlineData("titel", "NowLoding1", false, true)]
    [InlineData("title", null, false, true)]
    [InlineData("room1", null, false, true)]
    [InlineData("ending1", null, true, false)]
    [InlineData("ending2", null, true, false)]
    public void Each_screen_holds_its_ad_placements(string scene, string? openingCover, bool ending, bool video)
    {
        using var g = Open(scene);

        Assert.Single(Placed<AdsHeader>(g, scene));
        Assert.Single(Placed<AdsFooter>(g, scene));
        var back = Assert.Single(Placed<AdsBG>(g, scene));
        Assert.NotNull(back.Load1);
        Assert.False(back.Load1!.ActiveSelf);

        var opening = Placed<AdsOP>(g, scene);
        if (openingCover == null) Assert.Empty(opening);
        else Assert.Equal(openingCover, Assert.Single(opening).nowload?.Name);

        Assert.Equal(ending ? 1 : 0, Placed<AdsEND>(g, scene).Count);
        Assert.Equal(ending, BoundTo(g, scene, "AdsEND.AdTitle").Count > 0);
        // the ending's way back to the title is the ad's: one tap must not start two fades
        if (ending) Assert.Empty(BoundTo(g, scene, "MoveEnd.OnTitle"));

        Assert.Equal(video ? 1 : 0, Placed<AdsVideo>(g, scene).Count);
        Assert.Equal(video, BoundTo(g, scene, "AdsVideo.MoviePlay").Count > 0);
    }

    [Fact]
    public void The_consent_scene_reads_the_closed_dropdown_and_keeps_each_answer_in_its_panel()
    {
        using var g = Open("gdpr");
        var consent = Assert.Single(Placed<gdprSystem>(g, "gdpr"));
        var picker = Assert.Single(Placed<Example>(g, "gdpr"));
        var follow = Assert.Single(Placed<DropdownText>(g, "gdpr"));

        // KUNI is the label that follows the picker's own dropdown
        Assert.Same(picker.CountryList, follow.list);
        Assert.Same(consent.KUNI, follow.label);
        Assert.NotSame(consent.KUNI, picker.CountryName);

        // the panels and the leaving cover start hidden
        Assert.False(consent.GDAD!.ActiveSelf);
        Assert.False(consent.APPEND!.ActiveSelf);
        Assert.False(consent.TANK!.ActiveSelf);

        Assert.False(Inside(Assert.Single(BoundTo(g, "gdpr", "gdprSystem.Selectbutton")), "GDAD"));
        Assert.False(Inside(Assert.Single(BoundTo(g, "gdpr", "gdprSystem.PrivacyPolicyPUSH")), "GDAD"));
        Assert.True(Inside(Assert.Single(BoundTo(g, "gdpr", "gdprSystem.YesButton")), "GDAD"));
        Assert.True(Inside(Assert.Single(BoundTo(g, "gdpr", "gdprSystem.NoButton")), "GDAD"));
        Assert.True(Inside(Assert.Single(BoundTo(g, "gdpr", "gdprSystem.AppYes")), "APPEND"));
        Assert.True(Inside(Assert.Single(BoundTo(g, "gdpr", "gdprSystem.AppNo")), "APPEND"));
    }
}
