using Cinnabar.Content;

namespace Cinnabar.Tools.Lint;

/// <summary>Every icon that the hearing's buttons name has a sprite.</summary>
public sealed class CaseIconRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from button in content.Sources.Court.Buttons
        where !GameContent.Catalog.Contains("Texture/CourtBtnIcon/" + button.Value.Icon)
        select Broken(content.Sources.Court.Origin, $"button {button.Key}", $"there is no icon \"{button.Value.Icon}\"");
}
