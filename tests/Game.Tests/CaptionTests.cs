using System.Numerics;
using System.Reflection;
using Engine;

/// <summary>
/// The captions over the view: what a click says where its picture does not change, how long
/// it stays, where it stands, the setting that turns it off, and that every caption of the
/// room names a handler row that exists, in every language.
/// </summary>
public class CaptionTests
{
    private static SpotCaptions Captions(RoomRig room) => room.World.FindFirst<SpotCaptions>()!;

    private static GameObject Box(RoomRig room) => room.Object("CaptionBox");

    private static string Text(RoomRig room) => room.Object("CaptionText").GetComponent<Label>()!.text;

    [Fact]
    public void A_locked_cabinet_says_so_near_the_click_until_time_runs_out_or_the_next_click()
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE15");
        room.Tap("View015GlassCabinetBig0");
        Assert.Equal("Moves.Item1use1quv/wrong", Captions(room).Showing);
        Assert.True(Box(room).ActiveInHierarchy);
        Assert.Contains("locked", Text(room));
        Assert.Equal(15, room.View);

        room.Game.Wait(1.5f);
        Assert.True(Box(room).ActiveSelf);
        room.Game.Wait(1f);
        Assert.False(Box(room).ActiveSelf);
        Assert.Null(Captions(room).Showing);

        // A click elsewhere (the back arrow) puts it away at once, and says nothing itself.
        room.Tap("View015GlassCabinetBig0");
        Assert.True(Box(room).ActiveSelf);
        room.Tap("View015Back");
        Assert.False(Box(room).ActiveSelf);
        Assert.Equal(8, room.View);
    }

    [Fact]
    public void A_key_puts_the_caption_away()
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE15");
        room.Tap("View015GlassCabinetBig0");
        Assert.True(Box(room).ActiveSelf);
        room.World.Input.Key("x");
        room.Game.Step();
        Assert.False(Box(room).ActiveSelf);
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "ガラス戸棚")]
    [InlineData(SystemLanguage.Korean, "유리 진열장")]
    public void The_caption_speaks_the_players_language(SystemLanguage language, string expected)
    {
        using var room = new RoomRig(language: language);
        room.Call<Moves>("STAGE15");
        room.Tap("View015GlassCabinetBig0");
        Assert.Contains(expected, Text(room));
    }

    [Fact]
    public void A_click_whose_picture_changes_says_nothing_and_the_setting_silences_the_rest()
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE24");
        room.Tap("View024DrawerLeft");
        Assert.Equal(3, room.View);
        Assert.Null(Captions(room).Showing);

        room.World.Store.SetInt(SpotCaptions.OffKey, 1);
        room.Call<Moves>("STAGE15");
        room.Tap("View015GlassCabinetBig0");
        Assert.False(Box(room).ActiveSelf);
    }

    [Fact]
    public void Look_without_an_item_selected_and_an_empty_slot_say_what_to_do()
    {
        using var room = new RoomRig();
        room.Tap("LookButton");
        Assert.Equal("MoveAboutItems.Item1Open/none", Captions(room).Showing);
        Assert.Null(room.Closeup);
        room.Tap("Slot4");
        Assert.Equal("ItemWaku.ITEM04waku/empty", Captions(room).Showing);
        // A slot with its item selects it, and says nothing.
        room.Flags[ItemFlags.Held(4)] = true;
        room.Tap("Slot4");
        Assert.Null(Captions(room).Showing);
        Assert.Equal([4], room.FramesShown);
    }

    // The charger and the flashlight go together one way round (the flashlight's close-up, then
    // a click on it with the charger selected); the other way round says so.
    [Fact]
    public void The_charger_clicked_with_the_flashlight_selected_says_which_way_round()
    {
        using var room = new RoomRig();
        foreach (var n in new[] { 9, 10 }) room.Flags[ItemFlags.Held(n)] = true;
        room.Flags[90] = room.Flags[91] = true;
        room.Tap("Slot10");
        room.Tap("LookButton");
        Assert.Equal(Closeups.ITEM10_1, room.Closeup);
        room.Tap("Slot9");
        room.Tap("Closeup31Zone1");
        Assert.Equal("Moves.Item10use1quv/none", Captions(room).Showing);
        Assert.Contains("charger", Text(room));
        Assert.False(room.Flags[104]);
    }

    [Fact]
    public void A_refused_code_shakes_the_dials_and_says_why_then_the_dials_come_to_rest()
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE40");
        var dial = room.Object("Lock1Dial1");
        var home = dial.LocalPosition;
        room.Tap("Lock1Check");
        Assert.Equal("Quvbox1Answer.AnswerButton/wrong", Captions(room).Showing);
        // The words stand clear of the dials and the check button, which stay in sight.
        foreach (var part in new[] { "Lock1Dial1", "Lock1Dial4", "Lock1Check" })
            Assert.True(Box(room).WorldRect.Intersect(room.Object(part).WorldRect).IsEmpty, $"the caption covers {part}");
        var moved = false;
        for (var i = 0; i < 20; i++)
        {
            room.Game.Step();
            moved |= dial.LocalPosition != home;
        }
        Assert.True(moved, "the dials never moved");
        room.Game.Wait(1f);
        Assert.Equal(home, dial.LocalPosition);

        // The right code without power: the lock says what is missing.
        var lock1 = room.World.FindFirst<Quvbox1Answer>()!;
        for (var d = 0; d < 4; d++)
            while (lock1.Dials[d] != lock1.combination[d]) room.Tap($"Lock1Dial{d + 1}");
        room.Tap("Lock1Check");
        Assert.Equal("Quvbox1Answer.AnswerButton/not yet", Captions(room).Showing);
        Assert.Contains("power", Text(room));
    }

    public static TheoryData<float, float> Clicks => new()
    {
        { 750, 900 },     // mid-view: above the click
        { 750, 230 },     // near the top: below it
        { 30, 1650 },     // the bottom-left corner, by the back arrow's row
        { 1490, 1250 },   // the right edge, over the right arrow's column
        { 600, 1950 },    // a click in the bar below the view
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void The_box_stays_in_the_view_clear_of_the_arrows_and_the_bar(float x, float y)
    {
        using var room = new RoomRig();
        var c = Captions(room);
        var frame = room.Object("ViewFrame").WorldRect;
        var size = Box(room).Size;
        var at = c.Place(frame, size, new Vector2(x, y));
        var box = new Rect(frame.X + at.X, frame.Y + at.Y, size.X, size.Y);
        Assert.True(box.X >= frame.X && box.Right <= frame.Right && box.Y >= frame.Y && box.Bottom <= frame.Bottom, $"{box} outside {frame}");
        foreach (var arrow in new[] { "View001Left", "View001Right", "View009Back", "LookButton" })
            Assert.True(box.Intersect(room.Object(arrow).WorldRect).IsEmpty, $"{box} over {arrow}");
        // Near the click: its middle is over the click's column wherever the arrows allow.
        if (x > 700 && x < 800) Assert.InRange(x, box.X, box.Right);
    }

    public static TheoryData<float, float, float, float> Spots => new()
    {
        { 500, 900, 300, 300 },     // room above: the box stands over the spot
        { 500, 260, 300, 200 },     // at the top of the view: below it
        { 400, 500, 700, 1000 },    // a spot that fills the view: above the click, as without a spot
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void The_box_keeps_clear_of_the_spot_clicked_where_there_is_room(float x, float y, float w, float h)
    {
        using var room = new RoomRig();
        var c = Captions(room);
        var frame = room.Object("ViewFrame").WorldRect;
        var size = Box(room).Size;
        var spot = new Rect(x, y, w, h);
        var click = new Vector2(x + w / 2, y + h / 2);
        var at = c.Place(frame, size, click, spot);
        var box = new Rect(frame.X + at.X, frame.Y + at.Y, size.X, size.Y);
        var roomy = spot.Y - frame.Y >= size.Y + SpotCaptions.SpotClearance + c.minY || frame.Y + c.maxY - spot.Bottom >= size.Y + SpotCaptions.SpotClearance;
        if (roomy) Assert.True(box.Intersect(spot).IsEmpty, $"{box} over the spot {spot}");
        else Assert.Equal(c.Place(frame, size, click), at);
        Assert.True(box.Y >= frame.Y + c.minY && box.Bottom <= frame.Y + c.maxY, $"{box} outside the allowed band");
    }

    // Every caption's key is "Class.Handler/row", with a row of that handler's table (or
    // "none"), and a text in every language: a renamed row or handler leaves no caption behind.
    [Fact]
    public void Every_caption_names_a_handler_row_that_exists_and_has_all_three_languages()
    {
        using var room = new RoomRig();
        var c = Captions(room);
        Assert.NotEmpty(c.keys);
        Assert.Equal(c.keys.Length, c.english.Length);
        Assert.Equal(c.keys.Length, c.japanese.Length);
        Assert.Equal(c.keys.Length, c.korean.Length);
        for (var i = 0; i < c.keys.Length; i++)
        {
            var key = c.keys[i];
            Assert.False(string.IsNullOrWhiteSpace(c.english[i]) || string.IsNullOrWhiteSpace(c.japanese[i]) || string.IsNullOrWhiteSpace(c.korean[i]), key);
            var (handler, row) = (key[..key.IndexOf('/')], key[(key.IndexOf('/') + 1)..]);
            Assert.Contains(row, RowsOf(handler));
        }
    }

    private static IEnumerable<string> RowsOf(string handler)
    {
        var (type, method) = (handler[..handler.IndexOf('.')], handler[(handler.IndexOf('.') + 1)..]);
        if (typeof(DialLock).Assembly.GetType(type) is { } t && t.IsSubclassOf(typeof(DialLock)))
            return method == nameof(DialLock.AnswerButton) ? ["wrong", "not yet"] : [];
        if (type == nameof(ItemWaku))
            return typeof(ItemWaku).GetMethod(method) != null ? [ItemWaku.Empty] : [];
        Type[] tables = type == nameof(MoveAboutItems) ? [typeof(OpenRules)] : [typeof(MovementRules), typeof(UseRules), typeof(PickupRules)];
        var rows = tables.Select(x => x.GetField(method, BindingFlags.Public | BindingFlags.Static)?.GetValue(null)).OfType<Row[]>().FirstOrDefault();
        Assert.True(rows != null, $"{handler} has no rule table");
        return rows!.Select(RuleController.RowLabel).Append(RuleController.NoRow);
    }
}
