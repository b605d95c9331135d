using System.Globalization;

namespace Cinnabar.Game.Court;

/// <summary>
/// Reads <c>code,video,flag,label,extra fields,|body|*plaintiff's parting line*accused's parting line</c>, or a drawing of lots,
/// <c>won&amp;lost&amp;chance&amp;caption</c>. Each separator splits the whole text; a missing part reads as empty.
/// </summary>
public sealed class CourtCommand(string text)
{
    private const int DrawParts = 3;

    private readonly string[] fields = text.Split(',');
    private readonly string[] partings = text.Split('*');
    private readonly string[] draw = text.Split('&');

    public string Text => text;

    /// <summary>The table marks an unused button with a single character.</summary>
    public bool IsBlank => text.Length < 2;

    public bool HasButton => fields.Length > 1;

    public int FieldCount => fields.Length;

    public eCourtCommand Code => (eCourtCommand)Number(0);

    /// <summary>1 on a question that must be asked, and on a verdict that is right.</summary>
    public int Flag => Number(2);

    public string Label => Field(3);

    /// <summary>The dialogue, or on a verdict the outcome.</summary>
    public string Body => PartOf(text.Split('|'), 1);

    public string[] Lines => Body.Split(';');

    public bool IsFinal => !IsDraw && Code is >= eCourtCommand.End and <= eCourtCommand.EndWithoutArrests;

    public bool HasPartingLines => partings.Length > 1;

    public string PlaintiffParting => Parting(1);

    public string AccusedParting => Parting(2);

    public bool IsDraw => draw.Length >= DrawParts;

    public string DrawWon => draw[0];

    public string DrawLost => PartOf(draw, 1);

    public string DrawChance => PartOf(draw, 2);

    public string DrawCaption => draw[^1];

    public string Field(int index) => PartOf(fields, index);

    public bool IsNumber(int index) => int.TryParse(Field(index), CultureInfo.InvariantCulture, out _);

    /// <summary>A field as an integer; 0 when it is none.</summary>
    public int Number(int index) => int.TryParse(Field(index), CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static string PartOf(string[] parts, int index) => parts.ElementAtOrDefault(index) ?? "";

    private string Parting(int party) => PartOf(partings, party) is var line and not "0" ? line : "";
}
