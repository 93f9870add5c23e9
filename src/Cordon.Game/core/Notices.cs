using System.Diagnostics.CodeAnalysis;

namespace Cordon.Game;

/// <summary>Messages that the player must see whatever the scene. They wait here until the screen takes them.</summary>
public sealed class Notices : Singleton<Notices>
{
    public const string SaveFailed = "저장하지 못했습니다. 디스크 공간과 폴더 권한을 확인해 주세요. 다음 저장 때 모두 다시 기록합니다.";

    readonly Queue<string> waiting = [];

    public static string DamagedSaveKept(string fileName) =>
        $"저장 파일을 이어서 할 수 없어 새 게임을 시작합니다. 이전 파일은 {fileName} 이름으로 보관했습니다.";

    public static string OldSaveKept(string fileName) => $"새 게임을 시작합니다. 이전 저장 파일은 {fileName} 이름으로 보관했습니다.";

    public static string SaveInTheWay(string fileName) =>
        $"이전 저장 파일 {fileName}을 옮기지 못해 새 게임을 저장할 수 없습니다. 폴더 권한을 확인해 주세요.";

    /// <summary>Queues the text, unless the same one is already waiting.</summary>
    public static void Post(string text)
    {
        if (!Instance.waiting.Contains(text)) Instance.waiting.Enqueue(text);
    }

    public static bool TryTake([NotNullWhen(true)] out string? text)
    {
        text = null;
        return Existing is { } notices && notices.waiting.TryDequeue(out text);
    }
}
