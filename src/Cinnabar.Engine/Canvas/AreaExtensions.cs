namespace Cinnabar.Engine.Canvas;

/// <summary>Short ways to an object's rectangle.</summary>
public static class AreaExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle, added when it has none.</summary>
        public Area Area => owner.Get<Area>() ?? owner.Add<Area>();
    }

    extension(Component component)
    {
        /// <summary>The owner's rectangle, added when it has none.</summary>
        public Area Area => component.Owner.Area;
    }
}
