namespace Cinnabar.Game.People;

/// <summary>The templates of people and props that are loaded by name.</summary>
internal static class Prefabs
{
    public static SceneObject Load(string name) => Mgr.assetMgr.LoadFromResource<SceneObject>(eAssetType.Prefab, name)
        ?? throw new InvalidOperationException($"There is no template \"{name}\".");

    public static T Spawn<T>(string name, Vector3 position) where T : Component =>
        Load(name).Instantiate(position, Quaternion.Identity).Need<T>();

    /// <summary>A person who will go back to the same place to vanish.</summary>
    public static T SpawnPerson<T>(string name, Vector3 birthPos) where T : BasePeopleCom
    {
        var person = Spawn<T>(name, birthPos);
        person.birthPos = birthPos;
        return person;
    }
}
