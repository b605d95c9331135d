namespace Cinnabar.Tables;

/// <summary>Turns the campaign's sources into the game's rows, in one language.</summary>
public sealed partial class TableCompiler
{
    private readonly Campaign campaign;
    private readonly Wording words;
    private readonly CompiledTables tables;
    private readonly DataSources data;

    private TableCompiler(Campaign campaign, Language language)
    {
        this.campaign = campaign;
        words = new Wording(language, campaign.Translations.GetValueOrDefault(language));
        tables = new CompiledTables(words);
        data = tables.Data;
    }

    /// <exception cref="SourceException">The sources cannot be put into rows.</exception>
    public static CompiledTables Compile(Campaign campaign, Language language)
    {
        var compiler = new TableCompiler(campaign, language);
        compiler.AddCities();
        compiler.AddRanks();
        compiler.AddQuests();
        compiler.AddAutopsies();
        compiler.AddCases();
        return compiler.tables;
    }
}
