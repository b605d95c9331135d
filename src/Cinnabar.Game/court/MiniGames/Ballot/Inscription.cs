namespace Cinnabar.Game.Court;

/// <summary>The things of the draw that bear words: the lucky stick, the unlucky one and the bucket.</summary>
public enum Lot
{
    Lucky,
    Unlucky,
    Bucket,
}

/// <summary>
/// What is written on the lots and their bucket. Only a language that writes Chinese characters gets words, in the forms and
/// the phrase it uses; any other gets none, and its lots bear a charm instead, as nobody there could read the characters.
/// </summary>
public static class Inscription
{
    public static string For(string language, Lot lot) => (language, lot) switch
    {
        ("zh", Lot.Lucky) => "上\n上\n签",
        ("zh", Lot.Unlucky) => "下\n下\n签",
        ("zh", _) => "签",
        ("zh-HK", Lot.Lucky) => "上\n上\n籤",
        ("zh-HK", Lot.Unlucky) => "下\n下\n籤",
        ("ja", Lot.Lucky) => "大\n吉",
        ("ja", Lot.Unlucky) => "凶",
        ("zh-HK" or "ja", _) => "籤",
        _ => "",
    };
}
