using System.Reflection;
using Cinnabar.Content;
using Cinnabar.Game.Tests.Framework;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Panels;

/// <summary>
/// A template and its binder meet only by node names, so each panel that the game ships is opened here and bound. A renamed
/// node, a widget of another kind or a handle that its binder forgets fails here rather than when a player opens the panel.
/// </summary>
public sealed class BinderTests
{
    [Fact]
    public void EveryPanelTemplateBindsWhole()
    {
        using var game = GameSession.InCity();
        var faults = PanelTemplates().SelectMany(panel => Bind(game, panel)).Concat(MissingViews()).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ARenamedNodeIsNamedWithItsPanelAndPath()
    {
        using var game = new GameSession(FrameworkTest.Options(assets => assets.Add("UI/loadingpanel", () =>
        {
            var template = GameContent.Catalog.Need<SceneObject>("UI/loadingpanel").Copy();
            template.At("Root/TipTxt").Name = "Tip";
            return template;
        })));
        var fault = Assert.Single(Bind(game, "loadingpanel"));
        Assert.Contains("loadingpanel", fault, StringComparison.Ordinal);
        Assert.Contains("\"Root/TipTxt\"", fault, StringComparison.Ordinal);
    }

    private static IEnumerable<string> PanelTemplates() => GameContent.Catalog.Paths
        .Where(path => path.StartsWith("UI/", StringComparison.Ordinal) && path != "UI/UI")
        .Select(path => path["UI/".Length..])
        .Order();

    /// <summary>Opens the template as the interface manager does, which runs its binders, and closes it again.</summary>
    private static List<string> Bind(GameSession game, string panel)
    {
        SceneObject? opened = null;
        var faults = game.CatchErrors(() => opened = Mgr.uiMgr.Add(panel))
            .Select(error => $"{panel}: {Headline(error)}")
            .ToList();
        if (opened is not null && faults.Count == 0)
        {
            faults.AddRange(UnboundHandles(opened).Select(handle => $"{panel}: {handle} is not bound"));
        }

        if (opened is not null)
        {
            opened.Destroy();
            game.Step();
        }

        return faults;
    }

    /// <summary>The handles that a binder declares as never null and still holds null.</summary>
    private static IEnumerable<string> UnboundHandles(SceneObject panel)
    {
        var nullability = new NullabilityInfoContext();
        return panel.Subtree()
            .Where(node => node.IsActive)
            .SelectMany(node => node.GetAll<Component>())
            .Where(binder => binder.GetType().Name.EndsWith("PanelCom", StringComparison.Ordinal))
            .SelectMany(binder => binder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType && field.GetValue(binder) is null)
                .Where(field => nullability.Create(field).WriteState == NullabilityState.NotNull)
                .Select(field => $"{binder.Owner.Path} {binder.GetType().Name}.{field.Name}"));
    }

    /// <summary>A panel class finds its binder on the root of the template of its own name.</summary>
    private static IEnumerable<string> MissingViews() => typeof(Mgr).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && BoundView(type) is not null)
        .Select(type => (Panel: type.Name.ToLowerInvariant(), View: BoundView(type)!))
        .Where(pair => GameContent.Catalog.Need<SceneObject>($"UI/{pair.Panel}").Get<Component>() is null
            || !GameContent.Catalog.Need<SceneObject>($"UI/{pair.Panel}").GetAll<Component>().Any(pair.View.IsInstanceOfType))
        .Select(pair => $"{pair.Panel}: the template's root has no {pair.View.Name}");

    private static Type? BoundView(Type? type) => type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(BoundPanel<>) ? type.GetGenericArguments()[0]
        : BoundView(type.BaseType);

    /// <summary>The message and the binder's line that raised it.</summary>
    private static string Headline(string error) => string.Join(' ', error.Split('\n')
        .Where((line, index) => index == 0 || line.Contains("Cinnabar.Game.", StringComparison.Ordinal))
        .Take(2)
        .Select(line => line.Trim()));
}
