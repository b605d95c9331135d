using Cinnabar.Engine.Text;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// The families to try for a language, best first. They are named because a search by character alone gives Chinese text the
/// Japanese forms of its characters.
/// </summary>
internal static class FontFamilies
{
    public const string Brush = "LXGW WenKai";

    private static readonly string[] Western = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK HK", "Microsoft JhengHei", "PingFang HK"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    /// <summary>A character for each Debian package, by which its absence shows.</summary>
    public static readonly (char Sample, string Package)[] Samples = [('ก', "fonts-noto-core"), ('万', "fonts-noto-cjk")];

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
}
