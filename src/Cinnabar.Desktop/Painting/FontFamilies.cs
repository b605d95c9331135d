using Cinnabar.Engine.Text;
using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// The families to try for a language, best first. They are named because a search by character alone gives Chinese text the
/// Japanese forms of its characters.
/// </summary>
internal static class FontFamilies
{
    public const string Brush = "LXGW WenKai";

    // Each list names the face of a Debian package, then those of Windows and macOS, and last an older Windows face for a
    // system whose fonts were trimmed. Windows has no brush face: its titles are set in the plain one.
    private static readonly string[] Western = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi", "Tahoma"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "SimSun"];
    private static readonly string[] Traditional = ["Noto Sans CJK HK", "Microsoft JhengHei", "PingFang HK", "MingLiU_HKSCS"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans", "MS Gothic"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo", "Gulim"];

    /// <summary>A character for each script that may be missing, the Debian package that has it, and a Windows face.</summary>
    public static readonly (char Sample, string Package, string Face)[] Samples =
        [('ก', "fonts-noto-core", "Leelawadee UI"), ('万', "fonts-noto-cjk", "Microsoft YaHei")];

    public static string[] For(string language, FontRole role)
    {
        string[] own = language switch
        {
            "zh" => Simplified,
            "zh-HK" => Traditional,
            "ja" => Japanese,
            "ko" => Korean,
            _ => [],
        };
        string[] plain = [.. own, .. Western, .. Thai, .. Simplified];

        // The brush face has no Thai, and its digits and marks would stand out in a Thai title.
        return role == FontRole.Title && language != "th" ? [Brush, .. plain] : plain;
    }

    /// <summary>
    /// The installed face of a family, or null. It is asked for by name, never looked up in the list of families: Windows
    /// lists a family under its name in the user's language (微软雅黑 on a Chinese system) and finds it under any.
    /// </summary>
    public static SKTypeface? Find(string family, SKFontStyle style) => SKFontManager.Default.MatchFamily(family, style);

    /// <summary>How to get a missing family, in the words of the system.</summary>
    public static string HowToGet(string package, string face) =>
        OperatingSystem.IsLinux() ? $"Install the package {package}" : $"Install a font such as {face}";
}
