using System.Runtime.CompilerServices;
using Cinnabar.Content;

namespace Cinnabar.Tools.Lint;

/// <summary>A city's scene, built but dormant, beside the tables that it must match.</summary>
public sealed record BuiltCity(CityData Row, DataSources Tables, IReadOnlyList<SceneObject> Roots)
{
    private static readonly ConditionalWeakTable<ContentSet, List<BuiltCity>> Built = [];

    public string Name => $"City{Row.Id}";

    public CityCom Director => All<CityCom>().Single();

    public PrisonCom Prison => Director.prison;

    public PrisonData PrisonRow => Tables.m_PrisonData.Single(row => row.Id == Row.PrisonId);

    public CarRoomData YardRow => Tables.m_CarRoomData.Single(row => row.Id == PrisonRow.CarRoomId);

    /// <summary>The cities that have a scene. They are built once for all the rules.</summary>
    public static List<BuiltCity> AllOf(ContentSet content) => Built.GetValue(content, _ =>
    {
        // The builders count the levels of each item in the loaded tables.
        DicStatic.Init(content.Data);
        return [.. content.Data.m_CityData.Select(row => Build(row, content.Data)).OfType<BuiltCity>()];
    });

    public IEnumerable<T> All<T>() where T : class => Roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true));

    private static BuiltCity? Build(CityData row, DataSources tables) =>
        GameContent.Catalog.Load<SceneAsset>($"Scene/City{row.Id}") is { } scene ? new BuiltCity(row, tables,
            scene.Build()) : null;
}
