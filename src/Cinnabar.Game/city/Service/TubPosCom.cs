/*
 * Ends a bather's use by walking him to changeClothPos to dress, where the seat is freed if still
 * his.
 */
namespace Cinnabar.Game.City;

/// <summary>A place in a bath tub.</summary>
public sealed class TubPosCom : NoLevelInteractiveCom
{
    public SceneObject changeClothPos = null!;

    public override void OnEndTorture()
    {
        if (people.IfAlive() is PrisonerCom bather)
        {
            FinishAtClothes(bather, changeClothPos);
        }
    }
}
