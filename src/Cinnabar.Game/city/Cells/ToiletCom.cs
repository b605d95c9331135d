/*
 * Reads the toilet's poses from two scene objects at each call, so moving either one changes the
 * next answer.
 */
namespace Cinnabar.Game.City;

/// <summary>A cell's toilet.</summary>
public sealed class ToiletCom : BaseUpgradeCom
{
    public SceneObject peopleSitPos = null!;
    public SceneObject triggerPos = null!;

    public Vector3 GetLiedownPos() => peopleSitPos.Position;

    public Quaternion GetLiedownRot() => peopleSitPos.Rotation;

    public Vector3 GetTriggerPos() => triggerPos.Position;
}
