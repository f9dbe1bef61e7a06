/*
 * Puts a sound, damaged or unusable store into a fresh data folder, starts the game inside the
 * test process on it, and compares the caption in the reported state with the sentence for the
 * device's language. The store has to be in place before GameFixture is built on the folder.
 */
using Engine;

/// <summary>What the player sees at start when the saved game was damaged or cannot be used.</summary>
public sealed class StoreNoticeTests
{
    public static TheoryData<string, SystemLanguage, string> Starts => new()
    {
        { "cut short", SystemLanguage.Other, "Your saved game was damaged; what could be read was kept." },
        { "cut short", SystemLanguage.Japanese, "セーブデータが壊れていました。読み取れた部分は残しました。" },
        { "cut short", SystemLanguage.Korean, "저장된 게임이 손상되었습니다. 읽을 수 있는 부분은 남겼습니다." },
        { "folder", SystemLanguage.Other, "Your saved game cannot be used (a folder is in its place); nothing will be saved this time." },
        { "too big", SystemLanguage.Japanese, "セーブデータを使えません（ファイルが大きすぎます）。今回はセーブされません。" },
        { "sound", SystemLanguage.Other, "" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_start_says_what_became_of_the_saved_game_in_the_players_language(string store, SystemLanguage language, string caption)
    {
        using var data = new DataFolder();
        switch (store)
        {
            // The text breaks off inside the third key, so two whole pairs come before the damage;
            // the last check reads flag001 back from them.
            case "cut short": File.WriteAllText(data.StorePath, """{"gd000": 1, "flag001": 1, "flag0"""); break;
            case "folder": Directory.CreateDirectory(data.StorePath); break;
            // The JSON around the padding adds 11 characters, so the file is 11 bytes larger than
            // MaxFileBytes.
            case "too big": File.WriteAllText(data.StorePath, "{\"pad\": \"" + new string('x', SettingsStore.MaxFileBytes) + "\"}"); break;
            case "sound": File.WriteAllText(data.StorePath, """{"gd000": 1, "flag001": 1}"""); break;
        }
        using var fixture = new GameFixture(device: new Device { Language = language }, data: data);
        using var rig = new GameDriver(fixture);
        rig.Run("wait 2.1");

        var shown = rig.State().GetProperty("caption");
        // A null caption counts as "", which is what the sound store expects.
        Assert.Equal(caption, shown.ValueKind == System.Text.Json.JsonValueKind.Null ? "" : shown.GetString());
        if (store == "cut short") Assert.Equal(1, rig.World.Store.GetInt("flag001")); // Continue has the progress that was read
    }
}
