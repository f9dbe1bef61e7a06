using Engine;

/// <summary>
/// What the player is told about the saved game, in their language: at start when the store
/// was damaged (and what could be read was kept) or cannot be used, and why a save failed.
/// </summary>
internal static class StoreNotices
{
    public static readonly (string English, string Japanese, string Korean) Salvaged = (
        "Your saved game was damaged; what could be read was kept.",
        "セーブデータが壊れていました。読み取れた部分は残しました。",
        "저장된 게임이 손상되었습니다. 읽을 수 있는 부분은 남겼습니다.");

    private static readonly (string English, string Japanese, string Korean) NotUsed = (
        "Your saved game cannot be used ({0}); nothing will be saved this time.",
        "セーブデータを使えません（{0}）。今回はセーブされません。",
        "저장된 게임을 사용할 수 없습니다({0}). 이번에는 저장되지 않습니다.");

    private static readonly (string English, string Japanese, string Korean) NotSaved = (
        "Could not save: {0}.",
        "保存できませんでした：{0}。",
        "저장하지 못했습니다: {0}.");

    private static readonly Dictionary<StoreProblem, (string English, string Japanese, string Korean)> Reasons = new()
    {
        [StoreProblem.TooLarge] = ("the file is too large", "ファイルが大きすぎます", "파일이 너무 큽니다"),
        [StoreProblem.Folder] = ("a folder is in its place", "ファイルの代わりにフォルダーがあります", "파일 대신 폴더가 있습니다"),
        [StoreProblem.NotAFile] = ("it is not a regular file", "通常のファイルではありません", "일반 파일이 아닙니다"),
        [StoreProblem.Unreadable] = ("it cannot be read", "読み取れません", "읽을 수 없습니다"),
        [StoreProblem.CannotSetAside] = ("it is damaged and no copy of it can be kept", "壊れていて、控えを残せません", "손상되었고 사본을 남길 수 없습니다"),
        [StoreProblem.DiskFull] = ("the disk is full", "ディスクがいっぱいです", "디스크가 가득 찼습니다"),
        [StoreProblem.Denied] = ("no permission to write", "書き込む権限がありません", "쓰기 권한이 없습니다"),
        [StoreProblem.FolderTaken] = ("another game uses the data folder", "別のゲームがデータフォルダーを使っています", "다른 게임이 데이터 폴더를 사용 중입니다"),
        [StoreProblem.WriteFailed] = ("the disk refused it", "ディスクに書き込めません", "디스크에 쓸 수 없습니다"),
    };

    private static string Pick(World world, (string English, string Japanese, string Korean) t) => world.Device.Language switch
    {
        SystemLanguage.Japanese => t.Japanese,
        SystemLanguage.Korean => t.Korean,
        _ => t.English,
    };

    private static string Reason(World world, StoreProblem p)
        => Reasons.TryGetValue(p, out var r) ? Pick(world, r) : Pick(world, Reasons[StoreProblem.WriteFailed]);

    /// <summary>The caption at start, when the store was damaged or is not used; none for a sound store.</summary>
    public static void AtStart(World world)
    {
        switch (world.Store.AtStart)
        {
            case StoreProblem.None: return;
            case StoreProblem.Damaged: world.Captions.Show(Pick(world, Salvaged), 10); return;
            default: world.Captions.Show(string.Format(Pick(world, NotUsed), Reason(world, world.Store.AtStart)), 12); return;
        }
    }

    /// <summary>The caption after a save that did not reach the disk, with its reason.</summary>
    public static void SaveFailed(World world)
        => world.Captions.Show(string.Format(Pick(world, NotSaved), Reason(world, world.Store.LastWrite)));
}
