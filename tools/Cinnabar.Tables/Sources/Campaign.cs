namespace Cinnabar.Tables;

/// <summary>
/// Everything under content/tables and content/cases, as written, and the translations of its texts. The files' own headers
/// explain the fields.
/// </summary>
public sealed record Campaign(
    List<ItemSource> Items,
    RoomsSource Rooms,
    List<CitySource> Cities,
    List<RankSource> Ranks,
    QuestsSource Quests,
    CourtSource Court,
    List<CaseSource> Cases,
    IReadOnlyDictionary<Language, TranslationFile> Translations)
{
    /// <exception cref="SourceException">A file is missing or malformed.</exception>
    public static Campaign Load(string folder) => new(
        SourceReader.Read<List<ItemSource>>(folder, "tables/items.yaml"),
        SourceReader.Read<RoomsSource>(folder, "tables/rooms.yaml"),
        SourceReader.Read<List<CitySource>>(folder, "tables/cities.yaml"),
        SourceReader.Read<List<RankSource>>(folder, "tables/ranks.yaml"),
        SourceReader.Read<QuestsSource>(folder, "tables/quests.yaml"),
        SourceReader.Read<CourtSource>(folder, "tables/court.yaml"),
        [
            .. Directory.GetFiles(Path.Combine(folder, "cases"), "*.yaml")
                .Order(StringComparer.Ordinal)
                .SelectMany(path => SourceReader.Read<List<CaseSource>>(folder, "cases/" + Path.GetFileName(path)))
                .OrderBy(source => source.Id),
        ],
        Language.All.Select(language => TranslationFile.Load(folder, language)).OfType<TranslationFile>()
            .ToDictionary(file => file.Language));
}
