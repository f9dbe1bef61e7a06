/// <summary>What a start that cannot go on shows the player who double-clicked, in their language.</summary>
public static class StartNotices
{
    public static string AlreadyRunning(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => "ゲームはすでに起動しています。先に開いているゲームを閉じてください。",
        SystemLanguage.Korean => "게임이 이미 실행 중입니다. 먼저 열려 있는 게임을 닫아 주세요.",
        _ => "The game is already running. Close the open game first.",
    };
}
