using Engine;

/// <summary>
/// Opens a page of <see cref="BuildSettings"/>: one that ships with the game in the system's
/// browser, or a web address through the device's safe opener (http and https only). When
/// nothing can open a page, a caption says so and where the page is.
/// </summary>
internal static class WebPage
{
    public const string LocalPrefix = "pages/";

    private static readonly (string English, string Japanese, string Korean) NoBrowser = (
        "No browser could open the page. It is here: {0}",
        "ページを開けるブラウザーがありません。ページの場所：{0}",
        "페이지를 열 브라우저가 없습니다. 페이지 위치: {0}");

    public static void Open(World world, string address)
    {
        if (!address.StartsWith(LocalPrefix, StringComparison.Ordinal))
        {
            if (world.Device.OpenUrl(address)) world.Journal.Add("opened", address);
            else world.Log.Error($"web address refused: {address}");
            return;
        }
        var hash = address.IndexOf('#');
        var file = Path.GetFullPath(Path.Combine(world.Assets.Root, hash < 0 ? address : address[..hash]));
        var fragment = hash < 0 ? null : address[(hash + 1)..];
        var caption = string.Format(world.Device.Language switch
        {
            SystemLanguage.Japanese => NoBrowser.Japanese,
            SystemLanguage.Korean => NoBrowser.Korean,
            _ => NoBrowser.English,
        }, file);
        var log = world.Log;
        if (world.Device.OpenPage(address, file, fragment, failed: why =>
            {
                log.Error($"page {file} could not be opened: {why}");
                world.Captions.Post(caption, 12);
            }))
            world.Journal.Add("opened", address);
        else
        {
            world.Log.Error($"page {file} is missing from the content");
            world.Captions.Show(caption, 12);
        }
    }
}
